namespace Holdout.Engine.Scheduling;

/// <summary>The run's clocks, in seconds: scaled time, which the game can slow or stop, and real time.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>After a stall the game loses time instead of leaping ahead.</summary>
    const float LongestFrame = 1 / 3f;

    static double scaled;
    static double real;
    static double unstepped;
    static float frameDelta;
    static bool inPhysicsStep;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of this physics step while one runs.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static double Now => scaled;

    public static double RealNow => real;

    public static int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Geometry.Clamp01((float)(unstepped / PhysicsStep));

    internal static void Reset()
    {
        scaled = real = unstepped = 0;
        frameDelta = RealDelta = 0;
        inPhysicsStep = false;
        Frame = 0;
        Scale = 1;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        real += realSeconds;
    }

    /// <summary>Comes after the frame's input, so that a click which stops time stops it for that very frame.</summary>
    internal static void AdvanceScaledTime()
    {
        frameDelta = MathF.Min(RealDelta, LongestFrame) * Scale;
        scaled += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        inPhysicsStep = unstepped >= PhysicsStep;
        if (inPhysicsStep)
            unstepped -= PhysicsStep;
        return inPhysicsStep;
    }
}
