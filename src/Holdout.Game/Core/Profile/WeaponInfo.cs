using System.Text.Json.Serialization;

namespace Holdout.Game.Core;

/// <summary>The player's guns, and the table rows of the one in use.</summary>
public sealed partial class WeaponInfo : ProfilePart<WeaponInfo>
{
    public const int StarterGunId = 1;

    // The field is what is saved, so that reading it does not depend on the gun map having been read before it.
    [JsonPropertyName("UsedGunId"), JsonPropertyOrder(1)]
    public int usedGunId = StarterGunId;

    [JsonIgnore] public GunWeaponDataTableItem usedGunWeaponItem = null!;
    [JsonIgnore] public GunWeaponOrderDataTableItem usedGunOrderItem = null!;
    [JsonIgnore] public GunWeaponBaseInfoDataTableItem gunWeaponBaseInfoItem = null!;
    [JsonIgnore] public int addAtack;

    /// <summary>The trial gun of the running battle, or 0.</summary>
    [JsonIgnore] public int TryGunId;

    public Dictionary<int, GunWeaponData> GunWeponUpgradeInfo { get; set; } = [];

    /// <summary>Shards collected for each gun that is compounded from them.</summary>
    [JsonPropertyOrder(2)]
    public Dictionary<int, int> GunDebrisDic { get; set; } = [];

    /// <summary>A gun without a level is ignored.</summary>
    [JsonIgnore]
    public int UsedGunId
    {
        get => usedGunId;
        set
        {
            if (RecordOf(value) is not { gunWeaponLv: > 0 })
                return;
            usedGunId = value;
            usedGunWeaponItem = GetHaveWeaponInfo(value);
            usedGunOrderItem = GetWeaponOrderInfo(value);
            gunWeaponBaseInfoItem = Guns.GetInfoById(value);
            CoreLinks.ShowcaseHero?.UpdateGunWeapon();
        }
    }

    protected override string FilePath => DataPathManager.WeaponPath;

    protected override bool CanSave => GunWeponUpgradeInfo.Count > 0 && usedGunId != 0;

    protected override bool IsPlausible => GunWeponUpgradeInfo?.ContainsValue(null!) != true;

    static GunWeaponBaseInfoDataTable Guns => GunWeaponBaseInfoDataTable.Instance;
    static GunWeaponDataTable Levels => GunWeaponDataTable.Instance;
    static GunWeaponOrderDataTable Stars => GunWeaponOrderDataTable.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public override void DefaultInit()
    {
        GunWeponUpgradeInfo = Guns.dic.Values.ToDictionary(gun => gun.id, gun => new GunWeaponData
        {
            gunId = gun.id,
            gunWeaponLv = 1,
            isUnlock = gun.id == StarterGunId || Player.level >= gun.equipLimit,
        });
        GunDebrisDic = [];
        usedGunId = StarterGunId;
        CompleteLoad();
        Save();
    }

    /// <summary>The level row of a gun at the level the player has it.</summary>
    public GunWeaponDataTableItem GetHaveWeaponInfo(int gunType) => LevelRow(gunType, RecordOf(gunType)?.gunWeaponLv ?? 0);

    /// <summary>The star row of a gun at the star the player has it.</summary>
    public GunWeaponOrderDataTableItem GetWeaponOrderInfo(int gunType) => StarRow(gunType, RecordOf(gunType)?.gunOrderLv ?? 0);

    public int GetDamage() => usedGunWeaponItem.atack + addAtack;

    /// <summary>A gun picked up in battle fights at the level of the gun in use, as far as its own levels go.</summary>
    public GunWeaponDataTableItem GetChangeGunBuff(int gunType)
    {
        int level = usedGunWeaponItem.level;
        return LevelRow(gunType, gunType == usedGunId ? level : Math.Min(level, Levels.GetGunWeaponTypeMaxLv(gunType)));
    }

    /// <summary>A gun picked up in battle keeps its own star.</summary>
    public GunWeaponOrderDataTableItem GetChangeGunBuffOrder(int gunType)
    {
        int star = GetWeaponOrderInfo(gunType).starLv;
        return StarRow(gunType, gunType == usedGunId ? star : Math.Min(star, Stars.GetGunMaxOrderLv(gunType)));
    }

    protected override void CompleteLoad()
    {
        foreach (var gun in Guns.dic.Values)
        {
            GunWeponUpgradeInfo.TryAdd(gun.id, new() { gunId = gun.id });

            // Also for a gun saved before: without its entry, every shard picked up for it would be dropped.
            if (gun.pathway == (int)WeaponPathwayType.Syntheize)
                GunDebrisDic.TryAdd(gun.id, 0);
        }

        // The hero cannot be built without a gun, so the one to fall back on always has a level.
        var starter = GunWeponUpgradeInfo[StarterGunId];
        starter.gunWeaponLv = Math.Max(starter.gunWeaponLv, 1);

        bool isUsable = Guns.dic.ContainsKey(usedGunId) && GunWeponUpgradeInfo[usedGunId].gunWeaponLv > 0;
        UsedGunId = isUsable ? usedGunId : StarterGunId;
    }

    GunWeaponData? RecordOf(int gunId) => GunWeponUpgradeInfo.GetValueOrDefault(gunId);

    static GunWeaponDataTableItem LevelRow(int gunId, int level) =>
        Levels.GetWeaponLevelInfo(gunId, level) ?? Levels.GetWeaponLevelInfo(gunId, 1)!;

    static GunWeaponOrderDataTableItem StarRow(int gunId, int star) =>
        Stars.GetGunStarInfoByStarLv(gunId, star) ?? Stars.GetGunStarInfoByStarLv(gunId, 1)!;
}
