namespace Holdout.Engine.Particles;

/// <summary>A value that each particle draws by chance between two limits.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static Interval operator *(Interval interval, float factor) => new(interval.Min * factor, interval.Max * factor);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
