namespace Holdout.Engine.Tweens;

public static class EaseCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change made after a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float Apply(this Ease ease, float time) => time switch
    {
        <= 0f => 0f,
        >= 1f => 1f,
        _ => Curve(ease, time),
    };

    static float Curve(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    static float Mirrored(Ease easeIn, float t) => 1f - Curve(easeIn, 1f - t);

    static float BothEnds(Ease easeIn, float t) =>
        t < 0.5f ? Curve(easeIn, 2f * t) / 2f : 1f - Curve(easeIn, 2f - 2f * t) / 2f;

    /// <summary>One fall and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        const float TimeInFalls = 2.75f;
        float time = t * TimeInFalls;
        (float apex, float halfLength) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
