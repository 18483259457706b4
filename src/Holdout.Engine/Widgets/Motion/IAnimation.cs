namespace Holdout.Engine.Widgets;

/// <summary>Something the root advances every frame on real time.</summary>
interface IAnimation
{
    /// <summary>Returns whether it needs the next frame too.</summary>
    bool Advance(float seconds);
}
