using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>A gate that opens after some seconds.</summary>
public sealed class WaitEvent(float seconds) : EnemyEvent
{
    protected override IEnumerable<Wait> Steps()
    {
        for (; seconds > 0; seconds--)
            yield return Wait.Seconds(1);
    }
}
