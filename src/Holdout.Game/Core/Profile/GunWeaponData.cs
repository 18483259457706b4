namespace Holdout.Game.Core;

/// <summary>The saved record of one gun.</summary>
public sealed class GunWeaponData
{
    public int gunId;

    /// <summary>At 0 the gun cannot be put in use.</summary>
    public int gunWeaponLv;

    /// <summary>The gun's star, from 0.</summary>
    public int gunOrderLv;
    public bool isUnlock;
}
