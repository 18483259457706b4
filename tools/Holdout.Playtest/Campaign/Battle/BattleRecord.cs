namespace Holdout.Playtest;

/// <summary>How one battle went.</summary>
sealed class BattleRecord(int stage)
{
    float zombieSeconds;

    public int Stage { get; } = stage;

    public bool IsWon { get; set; }

    public bool WasRevived { get; set; }

    public int HitsTaken { get; set; }

    /// <summary>The steps of guns, partners and talents bought afterwards.</summary>
    public int Purchases { get; set; }

    public float Seconds { get; private set; }

    /// <summary>The time without a zombie on screen.</summary>
    public float EmptySeconds { get; private set; }

    public float BossSeconds { get; private set; }

    /// <summary>The time a boss spent staggering from a hit, unable to walk or strike.</summary>
    public float BossHeldSeconds { get; private set; }

    /// <summary>The average number of zombies on screen.</summary>
    public float Crowd => zombieSeconds / Seconds;

    public void Count(float seconds, int zombiesInView, bool isBossAbout, bool isBossHeld)
    {
        Seconds += seconds;
        zombieSeconds += seconds * zombiesInView;
        EmptySeconds += zombiesInView == 0 ? seconds : 0;
        BossSeconds += isBossAbout ? seconds : 0;
        BossHeldSeconds += isBossHeld ? seconds : 0;
    }
}
