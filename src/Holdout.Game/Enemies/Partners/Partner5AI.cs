/*
 * Runs two kinds of fire off one target search. Think calls the inherited Fight, which picks
 * targetEnemy and fires single bullets through FireBullet, while the skill timer calls Cast, which
 * starts a routine that fires fans over several frames. The two share isSKill: the routine raises
 * it, and CanShoot then holds back the single bullets. Both end in InitBullet, which picks the
 * speed and launches.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>Flurry, the ice creature. It shoots on the run, and its skill is fan after fan of icicles.</summary>
public sealed class Partner5AI() : ShootingPartnerAI<Partner5AI>(PartnerId.Ice)
{
    const float SkillShotSpeed = 18;
    const float FanInterval = 0.3f;

    /// <summary>The muzzle flash, of which every shot shows a copy.</summary>
    public SceneObject fireEffect = null!;

    /// <summary>Degrees between the bullets of a fan.</summary>
    public float averageAngle = 10;

    /// <summary>For tuning: the four settings below take the place of the usual values.</summary>
    public bool isEditorData;
    public float atackScope = 12;
    public int skillBulletCount = 1;
    public float BulletSpeed = ShotSpeed;
    public float SkillBulletSpeed = SkillShotSpeed;

    public bool isSKill { get; private set; }

    protected override float SearchRadius => isEditorData ? atackScope : base.SearchRadius;

    /// <summary>
    /// During the skill Fight still turns to the target and heads for it; only the single bullets
    /// wait.
    /// </summary>
    protected override bool CanShoot => !isSKill;

    protected override bool ReloadsOnActivation => false;

    Animator Gait => field ??= Require<Animator>();

    protected override void Think()
    {
        // Fight comes first because both set the agent's path: Follow then replaces the way to the
        // zombie with the way to the hero, or resets it when he is near.
        Fight();
        Gait.SetBool("Walk", Follow() && Agent.HasPath);
    }

    protected override void FireBullet() => GerernalAttack();

    protected override void Cast() => StartRoutine(StartFireSKill());

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // A routine cut short never reaches its own reset, and CanShoot would stay false in the
        // next life.
        isSKill = false;
    }

    void GerernalAttack()
    {
        Flash();
        InitBullet(Load(bulletPrefab, firePoint.Position, firePoint.Rotation), isSkillBullet: false);
    }

    IEnumerable<Wait> StartFireSKill()
    {
        // The table's delay counts only for the first fan; later ones are FanInterval apart.
        var fire = starDataTableItem.skiAttSpe / 1000;
        for (float time = starDataTableItem.timeskill; time > 0;)
        {
            isSKill = true;
            if (fire <= 0)
            {
                if (HitRule.IsAlive(targetEnemy))
                    FireShanXing();
                // Restarts even when no living target was there, so that fan is skipped, not
                // postponed.
                fire = FanInterval;
            }

            time -= GameTime.Delta;
            fire -= GameTime.Delta;
            yield return Wait.NextFrame;
        }

        isSKill = false;
    }

    void FireShanXing()
    {
        Flash();
        var count = isEditorData ? skillBulletCount : starDataTableItem.skiBulletCount;
        for (var i = 0; i < count; i++)
        {
            // Centred on the heading: at 10 degrees, 3 bullets go to -10, 0 and 10, and 4 go to
            // -15, -5, 5 and 15.
            var heading = Quaternion.Euler(0, Object.Forward.Yaw + averageAngle * (i - (count - 1) / 2f), 0);
            InitBullet(Load(skillPrefab, firePoint.Position, heading), isSkillBullet: true);
        }
    }

    void InitBullet(SceneObject bullet, bool isSkillBullet)
    {
        var (tuned, usual) = isSkillBullet ? (SkillBulletSpeed, SkillShotSpeed) : (BulletSpeed, ShotSpeed);
        Launch(bullet, isEditorData ? tuned : usual, isSkillBullet);
    }

    void Flash() => Pool.Spawn(fireEffect, fireEffect.Position, fireEffect.Rotation).LocalScale = fireEffect.Scale;
}
