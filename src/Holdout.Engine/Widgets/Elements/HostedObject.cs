using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Widgets;

/// <summary>A 3D object that a graph has taken out of the scene's view and keeps across scene loads.</summary>
public sealed class HostedObject
{
    internal HostedObject(SceneObject target)
    {
        Target = target;
        target.SetParent(null, keepWorldPlace: false);
        target.Layer = Camera.InterfaceLayer;
        target.KeepAcrossScenes();
    }

    public SceneObject Target { get; }
    public bool Visible { get; set; } = true;

    /// <summary>Destroys the object.</summary>
    public void Dispose()
    {
        Visible = false;
        Target.OrNull()?.Destroy();
    }
}
