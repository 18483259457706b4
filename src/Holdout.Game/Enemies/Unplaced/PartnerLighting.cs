using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A beam from the lightning partner onto one zombie. It switches itself off when it loses its target.</summary>
public sealed class PartnerLighting : AnimatedBeam
{
    const int partnerId = PartnerId.Lightning;
    const float Reach = 8;

    public float DamageInterval = 0.3f;
    public bool isSkill;
    public Enemy? targetEnemy;

    float time;

    protected override int FrameTicks => BeamFrames.Length - 1;

    static SceneObject? Owner =>
        PartnerRows.IsOnTrial(partnerId) ? PartnerManager.Instance.tryPartner : PartnerManager.Instance.Partner;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HitRule.IsAlive(targetEnemy)
            || Owner is not { } owner
            || Vector3.Distance(owner.Position, targetEnemy.Position) > Reach)
        {
            Hide();
            return;
        }

        if (rayImpact is null)
        {
            Draw(Position, LevelWith(targetEnemy));
            return;
        }

        LockOn(targetEnemy);

        // While time stands the beat stands too; it would strike in every frame of the pause menu.
        if (time == 0 && GameTime.Delta > 0)
            Hit(targetEnemy);
        time = time + GameTime.Delta >= DamageInterval ? 0 : time + GameTime.Delta;
    }

    /// <summary>A plain hit needs the partner's own level rows; a trial without them strikes as its skill does.</summary>
    void Hit(Enemy enemy)
    {
        Haptics.Haptic(HapticTypes.LightImpact);
        if (!isSkill && PartnerInfo.Instance.usedPartnerPropItem.GetValueOrDefault(partnerId) is not null)
            HitRule.ByPartner(enemy, ShooterType.Partner, partnerId, isSkill: false);
        else if (PartnerRows.IsOnTrial(partnerId))
            enemy.enemyEntity.Hp -= CalcDamage.TryPartner2EnemySkill2EnmeyDamage(partnerId);
        else
            HitRule.ByPartner(enemy, ShooterType.Partner, partnerId, isSkill: true);
    }

    void Hide()
    {
        AudioManager.Play(audioClose, Volume);
        Collapse();
        (targetEnemy, time) = (null, 0);
        Object.IsActive = false;
    }
}
