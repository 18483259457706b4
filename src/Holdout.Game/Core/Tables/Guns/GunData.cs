namespace Holdout.Game.Core;

/// <summary>The gun level table's indexes as they are dumped to a file.</summary>
public sealed record GunData(
    Dictionary<int, List<GunWeaponDataTableItem>> weaponDic,
    Dictionary<int, Dictionary<int, List<GunWeaponDataTableItem>>> powerDic);
