using Holdout.Game.Core;

namespace Holdout.Game.Panels;

/// <summary>A gun as the player has it now, and what stands in the way of its next step.</summary>
public readonly record struct GunStanding(int Id)
{
    /// <summary>The guns that can be owned, in the order of the rack.</summary>
    public static IEnumerable<GunStanding> All => GunWeaponBaseInfoDataTable.Instance.dic.Keys
        .Select(id => new GunStanding(id))
        .Where(gun => gun.Pathway != WeaponPathwayType.Try);

    public GunWeaponBaseInfoDataTableItem Base => GunWeaponBaseInfoDataTable.Instance.GetInfoById(Id);
    public GunWeaponDataTableItem Level => Guns.GetHaveWeaponInfo(Id);
    public GunWeaponDataTableItem? NextLevel => Levels.GetWeaponLevelInfo(Id, Level.level + 1);
    public GunWeaponOrderDataTableItem Order => Guns.GetWeaponOrderInfo(Id);
    public GunWeaponData Record => Guns.GunWeponUpgradeInfo[Id];
    public WeaponPathwayType Pathway => (WeaponPathwayType)Base.pathway;

    public string Name => GameLanguage.Pick(Base.name, Base.name2, Base.name3);
    public string Description => GameLanguage.Pick(Base.desc, Base.desc2, Base.desc3);
    public string HowToGet => GameLanguage.Pick(Base.getDes, Base.getDes2, Base.getDes3);
    public string Icon => IsOwned ? Base.showICON_on : Base.showICON_off;

    /// <summary>What each order gives, from order 0.</summary>
    public List<string> OrderGains => [.. GunWeaponOrderDataTable.Instance.gunStarDic[Id].Values
        .OrderBy(row => row.starLv)
        .Select(row => GameLanguage.Pick(row.desc, row.desc3, row.desc5))];

    public int Shards => Guns.GetSyntheizeWeaponDebris(Id);
    public bool IsOwned => Guns.HasUnlockWeapon(Id);
    public bool IsInUse => Guns.usedGunId == Id;

    /// <summary>The last order reaches the last level.</summary>
    public bool IsAtTop => Order.equiprLv >= Levels.GetGunWeaponTypeMaxLv(Id);

    /// <summary>The next level lies in the next order, so diamonds buy it instead of gold.</summary>
    public bool NeedsOrder => NextLevel?.order > Level.order;

    public bool HasGoldForLevel => Player.gold >= Level.upgradeGold;
    public bool HasDiamondsForOrder => Player.diamond >= Order.diamonds;

    public bool CanStepUp => IsOwned && (NeedsOrder ? HasDiamondsForOrder : LevelUpRefusal is null && HasGoldForLevel && !IsAtTop);

    /// <summary>The rack's upgrade mark, whose two tests are its own: gold for the level lights it even where an order is due
    /// first.</summary>
    public bool IsMarked => IsOwned && (IsOrderUpReady || IsLevelUpReady);

    bool IsOrderUpReady => Order.starLv < LevelCount && NeedsOrder && HasDiamondsForOrder;

    bool IsLevelUpReady => Record.gunWeaponLv < LevelCount && Player.level >= Base.equipLimit && HasGoldForLevel
        && Player.level >= Level.limitRoleLevel;

    int LevelCount => Levels.GetGunWeaponTypeMaxLv(Id);

    public Refusal? EquipRefusal => this switch
    {
        { IsOwned: false } => Refusal.Tip(TipText.GunLocked),
        _ when Player.level < Base.equipLimit => Refusal.Tip(TipText.NeedsPlayerLevel, $"{Base.equipLimit}"),
        _ => null,
    };

    /// <summary>What refuses a level-up before its price is looked at: too little gold is no refusal, since the page offers
    /// more, and only then does the top refuse.</summary>
    public Refusal? LevelUpRefusal => this switch
    {
        { NeedsOrder: true } => Refusal.Tip(TipText.StarTooLow),
        { EquipRefusal: { } refusal } => refusal,
        _ when Player.level < Level.limitRoleLevel => Refusal.Tip(TipText.PlayerLevelTooLow),
        _ => null,
    };

    public Refusal? OrderUpRefusal => this switch
    {
        { HasDiamondsForOrder: false } => Refusal.Tip(TipText.NotEnoughDiamondsForOrder),
        { NextLevel: null } => Refusal.Tip(TipText.HighestLevel),
        _ => null,
    };

    static WeaponInfo Guns => WeaponInfo.Instance;
    static GunWeaponDataTable Levels => GunWeaponDataTable.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
}
