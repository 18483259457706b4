using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

// Hits, slows and death.
public sealed partial class Player
{
    public const string playerDeath = "playerDeath";
    public const string playerBeDamage = "playerBeDamage";
    public const string Freeze = "freeze";
    public const string RecoverFreeze = "recoverFreeze";

    const float InvincibleAfterHit = 2;
    const float FrozenSpeed = 2;
    const float TextHeight = 1.3f;
    const int FlinchLayer = 2;

    /// <summary>The glow of invincibility.</summary>
    SceneObject wuDi = null!;

    /// <summary>His death animation has ended.</summary>
    public event Action? playerDeadEvent;

    public event Action<string>? playerEvent;

    /// <summary>How many freeze beams hold him.</summary>
    public int freezeEffectNum { get; private set; }

    /// <summary>A zombie's touch, shot or blast.</summary>
    public void getDamage(int value)
    {
        if (playerState == PlayerState.Dead || playerEntity.Invencible)
            return;

        playerEntity.Hp -= value;
        if (playerEntity.Hp <= 0)
            return;

        ShakeOffFreeze();
        Haptics.Haptic(HapticTypes.HeavyImpact);
    }

    /// <summary>A freeze beam takes hold, which it cannot while he is invincible, or lets go.</summary>
    public void getZombieEffect(string name)
    {
        // A beam that lets go while he is invincible still counts, or he would stay slowed once no beam holds him.
        if (name == Freeze && !playerEntity.Invencible)
            freezeEffectNum++;
        else if (name == RecoverFreeze && freezeEffectNum > 0)
            freezeEffectNum--;
        playerEntity.RunSpeed = freezeEffectNum > 0 && !playerEntity.Invencible ? FrozenSpeed : playerEntity.InitRunSpeed;
    }

    public void CloseInvencible() => Schedule(CancelInvencible, InvincibleAfterHit);

    public void CancelInvencible() => playerEntity.Invencible = false;

    void ShakeOffFreeze()
    {
        freezeEffectNum = 0;
        playerEntity.RunSpeed = playerEntity.InitRunSpeed;
    }

    void HpChanged(int hp, int damage)
    {
        if (damage != 0)
            FloatingText.ShowChange(FloatingText.HeroTemplate, Position + Vector3.UnitY * TextHeight, damage, scale: 2);

        collider.IsTrigger = hp <= 0;
        if (hp > 0)
        {
            speed = playerEntity.RunSpeed;
        }
        else
        {
            SetFireState(false);
            playerState = PlayerState.Dead;
            anim.SetBool("death", true);
            playerEvent?.Invoke(playerDeath);
        }

        if (damage < 0)
        {
            playerState = PlayerState.Damage;
            anim.Play("Hit", FlinchLayer);
            Say("playerHurt");
        }
    }

    void OnWuDiStatusChanged(bool status)
    {
        if (status)
            playerEntity.RunSpeed = playerEntity.InitRunSpeed;
        wuDi.IsActive = status;
    }

    // An animation event.
    void onDeathAni()
    {
        playerDeadEvent?.Invoke();
        DataManager.dataManagerSingleton.updateData(DataEventType.damagePlayer);
    }
}
