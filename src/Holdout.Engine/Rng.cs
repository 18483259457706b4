namespace Holdout.Engine;

/// <summary>The run's two generators, kept apart so that a puff of smoke never changes a fight.</summary>
public static class Rng
{
    /// <summary>Chance that matters: damage, drops, waves, prizes.</summary>
    public static Dice Game => PerRun<Generators>.Value.Game;

    /// <summary>Chance that decorates: particles, sounds, shakes.</summary>
    public static Dice Decor => PerRun<Generators>.Value.Decor;

    sealed class Generators
    {
        public Dice Game { get; } = new(Runtime.Current.Host.Seed);

        public Dice Decor { get; } = new(~Runtime.Current.Host.Seed);
    }
}
