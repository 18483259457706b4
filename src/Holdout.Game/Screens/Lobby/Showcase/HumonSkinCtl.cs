using Holdout.Engine.Input;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Screens;

/// <summary>A development aid: E and Q step through a character's skins.</summary>
public sealed class HumonSkinCtl : Component
{
    const int Skins = 20;

    /// <summary>Its children are the skins.</summary>
    public SceneObject skin = null!;

    byte id;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.E))
            Step(1);
        if (Keys.WasPressed(Key.Q))
            Step(-1);
    }

    void Step(int by)
    {
        skin.Children[id].IsActive = false;
        id = (byte)((id + by + Skins) % Skins);
        skin.Children[id].IsActive = true;
    }
}
