namespace Holdout.Playtest;

enum Gait
{
    Dodges,

    /// <summary>Runs about without a look at the zombies.</summary>
    Wanders,
    StandsStill,
}

/// <summary>How a bot plays.</summary>
sealed record Habits(string Name, Gait Gait, bool Upgrades)
{
    /// <summary>The sensible player comes first; each of the others lacks something that the game should ask for.</summary>
    public static readonly Habits[] All =
    [
        new("sensible", Gait.Dodges, Upgrades: true),
        new("still", Gait.StandsStill, Upgrades: true),
        new("miser", Gait.Dodges, Upgrades: false),
        new("novice", Gait.Wanders, Upgrades: false),
    ];

    /// <summary>A novice has not found the grenades, the trial buttons and the revive yet.</summary>
    public bool KnowsTheButtons => Gait != Gait.Wanders;
}
