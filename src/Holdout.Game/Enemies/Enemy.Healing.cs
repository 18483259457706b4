using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

// Being patched up by a doctor.
public partial class Enemy
{
    const float addBloodInverTime = 0.1f;
    const float addBloodPercent = 0.1f;
    const float HealReach = 5;

    Enemy? docotorEnemy;

    /// <summary>The real time of the last heal tick.</summary>
    double addBloodTime;

    public bool isAddBlood { get; private set; }

    public SceneObject getBloodEffect => field ??= Object.Child("zhiliao+");

    ParticleSystem BloodEffectps => field ??= getBloodEffect.Require<ParticleSystem>();

    /// <summary>Starts a heal that lasts while that doctor lives, until the zombie is whole again.</summary>
    public void addBlood(Enemy enemy)
    {
        docotorEnemy = enemy;
        isAddBlood = true;
        addBloodTime = GameTime.RealNow;
        ShowHeal();
    }

    /// <summary>Ends the heal for good: only a new cast starts another, not a doctor risen from the pool nor the zombie's next life.</summary>
    void EndHeal()
    {
        (isAddBlood, docotorEnemy) = (false, null);
        getBloodEffect.IsActive = false;
    }

    /// <summary>The animation event at the end of a doctor's cast.</summary>
    protected virtual void addBloodOver() => getBloodEffect.IsActive = false;

    void TickHeal()
    {
        if (!isAddBlood || docotorEnemy is not { enemyEntity.Hp: > 0 } doctor)
        {
            EndHeal();
            return;
        }

        if (Vector3.Distance(Position, doctor.Position) > HealReach)
            return;

        if (enemyEntity.Hp >= oldBloodValue)
        {
            isAddBlood = false;
            BloodEffectps.Stop();
        }
        // Its beat runs on real time, which goes on in the pause menu; the heal must not.
        else if (GameTime.Scale > 0 && GameTime.RealNow - addBloodTime >= addBloodInverTime)
        {
            ShowHeal();
            addBloodTime = GameTime.RealNow;
            enemyEntity.Hp = Math.Min(enemyEntity.Hp + (int)(addBloodPercent * oldBloodValue), oldBloodValue);
        }
    }

    void ShowHeal()
    {
        getBloodEffect.IsActive = true;
        if (!BloodEffectps.IsPlaying)
            BloodEffectps.Play();
    }
}
