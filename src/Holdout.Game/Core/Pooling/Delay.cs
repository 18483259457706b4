using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>Hides its object at the start, and shows it after a delay.</summary>
public sealed class Delay : Component
{
    public float delayTime = 1;

    protected override void OnStarted()
    {
        SetTreeActive(false);
        Schedule(DelayFunc, delayTime);
    }

    void DelayFunc() => SetTreeActive(true);

    void SetTreeActive(bool active)
    {
        foreach (var each in Object.Tree().ToList())
            each.IsActive = active;
    }
}
