using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Platform;

/// <summary>Marks the object to which the SDK's server API addresses its answers.</summary>
public sealed class CalveroMobileServicesManger : Component
{
    static CalveroMobileServicesManger() => Runtime.ResetAfterEachRun(() => Instance = null!);

    /// <summary>The first one made, kept for the rest of the run.</summary>
    public static CalveroMobileServicesManger Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;
        if (Object.Parent is null)
            Object.KeepAcrossScenes();
    }
}
