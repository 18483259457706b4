namespace Holdout.Engine.Scheduling;

enum WaitKind
{
    Seconds,
    RealSeconds,
    EndOfFrame,
}

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float length = 0) => (Kind, Length) = (kind, length);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait NextFrame => RealSeconds(0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}
