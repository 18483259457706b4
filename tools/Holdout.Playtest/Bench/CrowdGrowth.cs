namespace Holdout.Playtest;

/// <summary>
/// How much longer an update takes with a larger crowd. Two battles cannot share a run, so the two crowds take turns in fresh
/// battles, which replay the very same frames under the fixed clock and seed. Each frame counts at its quickest turn, in the
/// thread's processor time, so that neither the runtime's warming nor other work on the machine falls on one crowd alone.
/// </summary>
sealed class CrowdGrowth
{
    /// <summary>The crowded battle's own paths warm up over the first few.</summary>
    const int Turns = 4;

    /// <summary>Ten seconds of play, after the battle's opening.</summary>
    const int Frames = 600;

    readonly double[] normal = Quickest();
    readonly double[] crowded = Quickest();

    public CrowdGrowth(TestSetup setup, int stage, int factor)
    {
        for (var turn = 0; turn < Turns; turn++)
        {
            Play(new HeaviestBattle(setup, HeaviestBattle.Zombies, stage), normal);
            Play(new HeaviestBattle(setup, HeaviestBattle.Zombies * factor, stage), crowded);
        }
    }

    /// <summary>The median update of the normal crowd, in milliseconds of processor time.</summary>
    public double Normal => Median(normal);

    public double Crowded => Median(crowded);

    public double Growth => Crowded / Normal;

    static double[] Quickest() => Enumerable.Repeat(double.PositiveInfinity, Frames).ToArray();

    static double Median(double[] milliseconds) => milliseconds.Order().ElementAt((Frames - 1) / 2);

    static void Play(HeaviestBattle battle, double[] quickest)
    {
        using var game = battle.Game;
        for (var frame = 0; frame < Frames; frame++)
        {
            battle.Sustain();
            var start = ThreadClock.Milliseconds;
            game.Step();
            quickest[frame] = Math.Min(quickest[frame], ThreadClock.Milliseconds - start);
        }
    }
}
