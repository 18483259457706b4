namespace Holdout.Playtest;

/// <summary>The battle that <c>bench</c> measures. The command finds the one class that has this interface.</summary>
public interface IBenchBattle
{
    /// <summary>Starts a game and brings it into a battle with this many zombies.</summary>
    TestGame Start(TestSetup setup, int zombies);

    /// <summary>Called before every frame, outside the measurement, to keep the battle going at its full weight.</summary>
    void Sustain(TestGame game);
}
