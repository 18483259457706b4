namespace Holdout.Engine.Tweens;

/// <summary>Tweens laid out on one time line. The sequence's own easing bends that time.</summary>
sealed class TweenSequence : TweenNode
{
    readonly List<(TweenNode Node, float Start)> parts = [];
    float lastStart;
    float shownTime;

    public void Add(TweenNode part, bool alongsideLast)
    {
        if (float.IsInfinity(part.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(part));

        TweenSystem.Current.HandOver(part);
        part.IsInSequence = true;
        if (!alongsideLast)
            lastStart = Duration;
        parts.Add((part, lastStart));
        Duration = MathF.Max(Duration, lastStart + part.Length);
    }

    public void AddPause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
    }

    public override void Release()
    {
        base.Release();
        foreach (var (node, _) in parts)
            TweenSystem.Current.Recycle(node);
        parts.Clear();
        lastStart = shownTime = 0;
    }

    protected override void Show(float progress)
    {
        var time = progress * Duration;
        var isGoingBack = time < shownTime;
        shownTime = time;

        // Parts that change the same value must have their say in the order in which time passes them.
        for (var i = 0; i < parts.Count && !IsOver; i++)
        {
            var (node, start) = parts[isGoingBack ? parts.Count - 1 - i : i];
            node.Seek(time - start);
        }
    }
}
