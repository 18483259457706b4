using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tweens;

/// <summary>The pooled object behind a <see cref="Tween"/>: a time line with a delay, loops and an easing.</summary>
abstract class TweenNode
{
    /// <summary>Frame times do not add up exactly; without this a tween would often end a frame late.</summary>
    const float TimeTolerance = 1e-5f;

    double elapsed;
    int loops;
    bool goesBackAndForth;
    bool hasBegun;
    bool isAtEnd;

    /// <summary>Counts the node's uses, so that an old handle cannot reach a new tween.</summary>
    public int Generation { get; private set; }

    public object? Target { get; private set; }

    public bool IsOver { get; private set; }

    public bool IsInSequence { get; set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public TweenCompletion Completion { get; set; }

    /// <summary>From the start of the delay to the end of the last loop.</summary>
    public float Length => loops < 0 ? float.PositiveInfinity : Delay + Duration * loops;

    protected float Duration { get; set; }

    bool HasLostTarget =>
        Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or ITweenTarget { IsDisposed: true };

    public void Reset(object target, float seconds)
    {
        Generation++;
        Target = target;
        Duration = MathF.Max(seconds, 0);
        Ease = Ease.OutQuad;
        elapsed = Delay = 0;
        loops = 1;
        IsOver = IsInSequence = goesBackAndForth = hasBegun = isAtEnd = false;
    }

    /// <summary>Lets go of everything the node refers to, on its way back to the pool.</summary>
    public virtual void Release()
    {
        IsOver = true;
        Target = null;
        Completion = default;
    }

    public void Loop(int times, bool backAndForth) => (loops, goesBackAndForth) = (times == 0 ? 1 : times, backAndForth);

    public void Kill() => IsOver = true;

    public void Rewind()
    {
        Seek(-1);
        Kill();
    }

    public void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at a time. An exception from the game's callbacks is logged and ends this tween alone.</summary>
    public void Seek(double time)
    {
        IsOver |= HasLostTarget;
        if (IsOver)
            return;

        try
        {
            MoveTo(time);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the delay is over: the moment to look where the target starts from.</summary>
    protected virtual void Begin() { }

    /// <summary>Writes the state for a share of the change, which some easings take beyond 0 and 1.</summary>
    protected abstract void Show(float progress);

    void MoveTo(double time)
    {
        var wasUnderWay = hasBegun && elapsed >= Delay;
        var wasAtEnd = isAtEnd;
        elapsed = time;
        isAtEnd = time >= Length - TimeTolerance;
        if (isAtEnd ? wasAtEnd : time < Delay && !wasUnderWay)
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;
        Show(Ease.Apply(TimeInLoop()));
        if (!isAtEnd || IsOver)
            return;

        // A part of a sequence may be played again by the sequence's next loop.
        IsOver = !IsInSequence;
        Completion.Run();
    }

    float TimeInLoop()
    {
        if (isAtEnd)
            return goesBackAndForth && loops % 2 == 0 ? 0 : 1;
        if (elapsed < Delay || Duration == 0)
            return 0;

        var played = (elapsed - Delay) / Duration;
        var share = (float)(played % 1);
        return goesBackAndForth && (long)played % 2 == 1 ? 1 - share : share;
    }
}
