using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>A step of a wave script that only carries a message.</summary>
public sealed class TipsEvent(string message) : EnemyEvent
{
    public string Message { get; } = message;

    protected override IEnumerable<Wait> Steps() => [];
}
