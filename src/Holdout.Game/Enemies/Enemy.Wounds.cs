using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

// Being hit: the flinch, the blood bar and the numbers.
public partial class Enemy
{
    const float FullBar = 0.5f;
    const float BarShownFor = 2;

    /// <summary>How far from a zombie's feet its bar may show: above the tallest head, at its full width.</summary>
    const float BarReach = 3;

    SceneObject bloodParticle = null!;
    SceneObject bloodBar = null!;
    SceneObject bloodBarSize = null!;
    SceneObject shandow = null!;
    Tween barTween;

    /// <summary>Raised for every hit, the killing one included.</summary>
    public event Action? Wounded;

    /// <summary>Kept, because a zombie is hit many times a second.</summary>
    Action HideBloodCall => field ??= hideBlood;

    Vector3 TextPosition => Position + Vector3.UnitY * (enemyEntity.Hp >= enemyEntity.InitHp ? 2 : 1);

    /// <summary>Shows one tick of damage over time.</summary>
    public void buffShow(int damage) => FloatingText.ShowChange(FloatingText.EnemyTemplate, TextPosition, damage, scale: 3);

    protected virtual void StartBeDamaged(int damage)
    {
        Bleed();
        bloodBar.IsActive = !isGoldModel;
        CancelScheduled(HideBloodCall);
        Schedule(HideBloodCall, BarShownFor);
    }

    /// <summary>The animation event at the end of the flinch.</summary>
    protected virtual void endDamage()
    {
        if (!isDeath)
            enemyStateMachine.ChangeState<EnemyMoveState>();
    }

    void FindWoundParts()
    {
        bloodParticle = Object.Child("blood");
        bloodBar = Object.Child("bloodLine");
        bloodBarSize = bloodBar.Child("bar");
        shandow = Object.Child("Shadow");
    }

    void OnHpValueChange(int hp, int damage)
    {
        if (isDeath)
            return;

        barTween.Kill();
        barTween = bloodBarSize.TweenScale(new Vector3(FullBar * enemyEntity.Hp / oldBloodValue, 1, 1), 0.1f);
        flyText(damage);
        isDeath = hp <= 0;
        if (damage < 0)
            Wounded?.Invoke();

        if (isDeath)
        {
            Die(damage);
        }
        else if (damage < 0)
        {
            if (!animator.IsIn("damage") && !animator.IsIn("Death") && !animator.IsInTransition())
                enemyStateMachine.ChangeState<EnemyDamageState>();
            StartBeDamaged(damage);
        }
    }

    /// <summary>Only a critical hit shows its number.</summary>
    void flyText(int damage)
    {
        if (!CalcDamage.isCrit)
            return;

        CalcDamage.isCrit = false;
        FloatingText.ShowCrit(TextPosition, damage);
    }

    void Bleed()
    {
        bloodParticle.IsActive = true;
        bloodParticle.Require<ParticleSystem>().Play();
    }

    /// <summary>A bar out of sight is turned once it comes into view, before it is drawn.</summary>
    void FaceBloodBarToCamera()
    {
        if (CameraCtl.Instance.mainCamera.MaySee(Position, BarReach) && bloodBar.IsActive)
            bloodBar.Rotation = CameraCtl.Instance.Object.Rotation;
    }

    void hideBlood() => bloodBar.IsActive = false;

    void ResetBloodBar()
    {
        hideBlood();
        barTween.Kill();
        bloodBarSize.LocalScale = new Vector3(FullBar, 1, 1);
    }
}
