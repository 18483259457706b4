namespace Holdout.Game.Battle;

/// <summary>The family of effect that a hero's bullet belongs to. Those without a note fly as plain bullets.</summary>
public enum WeaponSkillType
{
    None,
    ExplosionRepel,
    Lightning,
    Laser,
    LaserBullet,
    Fire,

    /// <summary>May slow what it hits.</summary>
    Freeze,
    Summon,
    Dizziness,

    /// <summary>A whirlwind: it always pierces, and may knock back.</summary>
    Xuanfeng,

    /// <summary>May hold what it hits in vines.</summary>
    TengMan,

    /// <summary>A blade: it pierces by chance.</summary>
    FeiDao,

    /// <summary>May electrify what it hits.</summary>
    ShanDian,
    TryFreeze,
}
