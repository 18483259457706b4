/*
 * Counts a number up by a random damage over duration seconds while it hangs over a target.
 * StartRoll sets the range and the flags, OnFrame advances the count, and OnLateFrame moves the
 * text as long as isFollow is set. EndRoll shows the final sum, lets the text glide to its resting
 * height and schedules HideIfIdle, which does nothing if a new roll has set isFollow again.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Input;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;

namespace Holdout.Game.Battle;

/// <summary>A number that rolls up over its target. The development keys A and B start a roll.</summary>
public sealed class ChangeValue : Component
{
    const int LeastDamage = 10;
    const int DamageLimit = 200;
    const float SwellTime = 0.5f;
    const float SwellCutOff = 0.3f;
    const float RestingHeight = 1;
    const float SettleTime = 1;
    const float HideDelay = 0.5f;

    public int value;

    /// <summary>What the last roll added.</summary>
    public int damage;

    public int startValue, endValue;

    /// <summary>Seconds since the roll began.</summary>
    public float startTime;

    public float duration = 1;
    public float normalDamageMutiple = 1.5f;
    public float volleyDamageMutiple = 2;
    public bool isFollow, isChangeTime;
    public WorldText damageShow = null!;

    /// <summary>The plane that the number stays in. The camera that shows it is on it or on one of its parents.</summary>
    public SceneObject? canvas;

    public SceneObject? target;
    public Vector3 pos_InMainCamScreen, pos_InCanvasCamWorld, pos_FinalInWorld;

    Tween swell;
    Tween settle;

    protected override void OnCreated()
    {
        damageShow = Require<WorldText>();
        damageShow.IsEnabled = false;
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
            StartRoll(normalDamageMutiple);
        if (Keys.WasPressed(Key.B))
            StartRoll(volleyDamageMutiple);
        if (!isChangeTime)
            return;

        startTime += GameTime.Delta;
        if (startTime > duration)
        {
            EndRoll();
            return;
        }

        // A roll from 0 to 50 over one second shows 25 at half time. The cast drops fractions, and
        // EndRoll writes the exact end.
        value = (int)float.Lerp(startValue, endValue, startTime / duration);
        damageShow.SetNumber("", value);
    }

    protected override void OnLateFrame()
    {
        if (!isFollow || !target.Exists() || canvas?.GetInParents<Camera>() is not { } canvasCamera)
            return;

        // The target's place on the main camera's screen is turned back into a world point of the
        // canvas camera, so the number appears over the target.
        pos_InMainCamScreen = CameraCtl.Instance.mainCamera.WorldToScreen(target.Position);
        pos_InCanvasCamWorld = canvasCamera.ScreenToWorld(pos_InMainCamScreen);
        Position = pos_FinalInWorld = pos_InCanvasCamWorld with { Z = canvas.LocalPosition.Z };
    }

    void StartRoll(float scale)
    {
        isFollow = isChangeTime = true;
        // A roll started during another goes on from the number reached: at 25 with a damage of 40
        // it heads for 65.
        damage = Rng.Decor.Range(LeastDamage, DamageLimit);
        (startValue, endValue, startTime) = (value, value + damage, 0);
        damageShow.IsEnabled = true;
        settle.Kill();
        // The old swell is rewound first, so that the new one does not grow from a half-swollen
        // scale.
        Shrink();
        swell = Object.TweenScale(scale, SwellTime);
        Schedule(Shrink, SwellCutOff);
    }

    void Shrink() => swell.Rewind();

    void EndRoll()
    {
        damageShow.SetNumber("", endValue);
        // The next roll starts from zero, although the text keeps the sum until it is hidden.
        value = 0;
        isFollow = isChangeTime = false;
        settle = Object.TweenPosition(Position with { Y = RestingHeight }, SettleTime);
        Schedule(HideIfIdle, HideDelay);
    }

    void HideIfIdle()
    {
        if (isFollow)
            return;

        startValue = 0;
        damageShow.Text = "0";
        damageShow.IsEnabled = false;
    }
}
