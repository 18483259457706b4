using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>A wave of one kind that trickles in, from a text such as "1101:12:800:3": id, count, pause, batch.</summary>
public sealed class GeneratEnemyPercentEvent : GenerateEnemyEvent
{
    public GeneratEnemyPercentEvent(string rule)
        : this(rule.Split(':'))
    {
    }

    GeneratEnemyPercentEvent(string[] parts)
        : base(parts[0], parts[1], $"{parts[2]}:{parts[3]}", isLastWave: false, wave: 1)
    {
    }

    protected override Wait BetweenZombies => Wait.Seconds(0.1f);
}
