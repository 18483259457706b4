using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>The state of a gun's special skill.</summary>
public sealed class GunWeaponSkill : Component
{
    public float cdTime, effectTime;

    /// <summary>The skill has cooled down.</summary>
    public bool isSkillCd;

    public bool isStartEffect;

    public void StartSkill() => isStartEffect |= isSkillCd;
}
