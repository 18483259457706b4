namespace Holdout.Engine.Scenes;

enum Hook
{
    // The three that repeat come first: they index the world's lists.
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Activated,
    Started,
    Deactivated,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
