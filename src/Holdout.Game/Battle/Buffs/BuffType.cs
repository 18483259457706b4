namespace Holdout.Game.Battle;

/// <summary>The <c>effectType</c> of a buff row.</summary>
public enum BuffType
{
    Attack = 1,
    BeatBack = 2,
    Lightning = 3,
    Bleeding = 4,

    /// <summary>A stun.</summary>
    XuanYun = 5,
    Slowdown = 6,
    Poisoning = 7,
    AddHP = 8,
    SpeedUp = 9,
    AtackSpeedUp = 10,
    AtackScopeUp = 11,
    Invincible = 12,
    GoldAdd = 13,
    CritAdd = 14,
    CritHurtAdd = 15,
    FireDamage = 16,
    FlyCutter = 17,
    Tank = 18,
    AddBullet = 19,
    ChangeGun = 20,
    Shield = 21,
    Freeze = 22,

    /// <summary>Vines.</summary>
    Enwind = 24,
}

/// <summary>The <c>campType</c> of a buff row: who puts it on whom.</summary>
public static class BuffCampType
{
    public const int PLAYER = 0;
    public const int Player2Zombie = 1;
    public const int Parnter2Zombie = 2;
}

/// <summary>Families of buff effects: lightning, fire and gold.</summary>
public static class BuffEffectType
{
    public const int Dian = 3;
    public const int Huo = 4;
    public const int Jinbi = 5;
}
