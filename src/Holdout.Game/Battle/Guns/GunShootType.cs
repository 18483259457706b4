namespace Holdout.Game.Battle;

/// <summary>The firing pattern that a gun's row chooses.</summary>
public enum GunShootType
{
    /// <summary>Parallel lanes.</summary>
    PingXing = 1,

    /// <summary>A fan.</summary>
    ShanXing,

    /// <summary>Scattered shot.</summary>
    ShanDan,

    /// <summary>One continuous beam.</summary>
    JiGuang,

    /// <summary>A flame.</summary>
    PenHuo,

    /// <summary>A beam for each of several zombies.</summary>
    ShanDian,

    /// <summary>Homing missiles.</summary>
    Curve,
    Rocket,
    Arc,
    Bounciness,
}
