using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Effects;

/// <summary>What shows on a zombie while a status is on it.</summary>
static class StatusEffects
{
    /// <summary>Every zombie carries one, hidden until a doctor treats it.</summary>
    public static SceneObject Heal()
    {
        var heal = Effect.Looping("zhiliao+", Pieces.Rising(Sprite.Twinkle, Palette.Lime, perSecond: 14).Attached());
        heal.IsActive = false;
        return heal;
    }
}
