using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>A component that exists once per run and outlives scene loads. A second one lives on, unregistered.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    static T? _instance;

    static SingletonMono() => Runtime.ResetAfterEachRun(() => _instance = null);

    /// <summary>For code that runs only while there is one; null otherwise.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>For code that may run before the first one is created or after it is destroyed.</summary>
    public static T? InstanceOrNull => _instance.OrNull();

    protected override void OnCreated()
    {
        _instance = InstanceOrNull ?? (T)this;
        Object.KeepAcrossScenes();
    }

    /// <summary>Becomes the instance, whichever was registered before.</summary>
    protected void TakeOver() => _instance = (T)this;
}
