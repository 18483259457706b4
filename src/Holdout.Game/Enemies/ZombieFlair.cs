using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>What a zombie shows and says for effect: the dirt it rises from, its flash when hit, its voice, its end.</summary>
public sealed class ZombieFlair : Component
{
    public const string RisePath = "Prefabs/ZombieSkill/Rise";
    public const string DefeatPath = "Prefabs/ZombieSkill/Defeat";
    public const string JackpotPath = "Prefabs/ZombieSkill/Jackpot";

    const float FlashTime = 0.12f;
    const float FlashStrength = 0.7f;
    const float Volume = 0.4f;
    const float LeapTime = 0.4f;
    const float TruckBedHeight = 1;

    public AudioClip? voice;
    public AudioClip? deathCry;

    Enemy enemy = null!;
    float flash;
    bool hasRisen;

    protected override void OnCreated()
    {
        enemy = Require<Enemy>();
        enemy.Wounded += OnWounded;
    }

    protected override void OnActivated()
    {
        ShowFlash(0);
        hasRisen = false;
    }

    // Late, so that the flash shows over the tint of a status.
    protected override void OnLateFrame()
    {
        if (!hasRisen)
            Appear();
        hasRisen = true;

        if (flash > 0)
            ShowFlash(MathF.Max(flash - GameTime.Delta / FlashTime, 0));
    }

    /// <summary>It rises from the ground, or in the gold run leaps from the truck.</summary>
    void Appear()
    {
        if (!enemy.isGoldModel)
        {
            Puff(RisePath);
            return;
        }

        enemy.animator.Play("Move");
        ShowLeap(enemy.body, 0);
        Tween.Value(enemy.body, 0f, 1f, LeapTime, static (body, share) => ShowLeap(body, share)).Eased(Ease.Linear);
    }

    static void ShowLeap(SceneObject body, float share)
    {
        body.LocalPosition = Vector3.UnitY * (TruckBedHeight * (1 - share) * (1 + 4 * share));
        body.LocalScale = new Vector3(MathF.Min(0.6f + share, 1));
    }

    void OnWounded()
    {
        // A stream of hits flickers instead of painting it white for good.
        if (flash == 0)
            ShowFlash(1);
        if (!enemy.isDeath)
            return;

        if (enemy.isGoldModel)
        {
            Puff(JackpotPath);
            return;
        }

        Puff(DefeatPath);
        AudioManager.Play(deathCry, Volume);
    }

    void ShowFlash(float amount)
    {
        flash = amount;
        enemy.Tint(Color.White.WithAlpha(amount * FlashStrength));
    }

    void Puff(string path) => Pool.Spawn(path, Position).LocalScale = Object.LocalScale;

    // An animation event. In a crowd, not everybody growls.
    void startAttackAni()
    {
        if (enemy.zombieType == ZombieType.Boss || Rng.Decor.Value < 0.6f)
            AudioManager.Play(voice, Volume);
    }
}
