using Holdout.Engine.Input;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;

namespace Holdout.Game.Enemies;

/// <summary>Spins the whirlwind up from a pale gust to a blaze, and down again.</summary>
public sealed class UFORotateAni : Component
{
    const float TopSpeed = 20;
    const float SpinUpTime = 2;
    const float SpinDownTime = 1;

    /// <summary>Degrees a frame, about its own forward axis, whatever the time scale.</summary>
    public float RotateSpeed;

    /// <summary>The sparks.</summary>
    public ParticleSystem liang2 = null!;

    /// <summary>The slashes of wind, which show only until the fire takes over.</summary>
    public ParticleSystem daoguang_1PS = null!;

    /// <summary>The glow.</summary>
    public ParticleSystem glow_2PS = null!;

    Tween speedTween;

    public void AddSpeed()
    {
        RotateSpeed = 0;
        daoguang_1PS.Tint = Color.White;
        glow_2PS.Tint = new Color(0.52f, 0.52f, 0.52f, 0.34f);
        (liang2.Tint, liang2.RateScale) = (new Color(0.5f, 0.5f, 0.5f, 0.4f), 2);
        ChangeSpeed(TopSpeed, SpinUpTime).OnComplete(this, static spin => spin.HighSpeed());
    }

    public void HighSpeed()
    {
        RotateSpeed = TopSpeed;
        daoguang_1PS.Tint = Color.White.WithAlpha(0);
        glow_2PS.Tint = Color.White;
        (liang2.Tint, liang2.RateScale) = (new Color(1, 0.6f, 0.52f, 0.59f), 4);
    }

    public void SubSeed() => ChangeSpeed(0, SpinDownTime);

    protected override void OnFrame()
    {
        Object.Turn(0, 0, RotateSpeed);
        if (Keys.WasPressed(Key.A))
            AddSpeed();
        if (Keys.WasPressed(Key.S))
            SubSeed();
    }

    Tween ChangeSpeed(float to, float seconds)
    {
        speedTween.Kill();
        speedTween = Tween.Value(this, RotateSpeed, to, seconds, static (spin, speed) => spin.RotateSpeed = speed);
        return speedTween.Eased(Ease.Linear);
    }
}
