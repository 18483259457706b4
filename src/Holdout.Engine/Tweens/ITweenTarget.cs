namespace Holdout.Engine.Tweens;

/// <summary>Something outside the scene, such as a widget, whose tweens end when it is disposed.</summary>
public interface ITweenTarget
{
    bool IsDisposed { get; }
}
