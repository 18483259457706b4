using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Enemies;

namespace Holdout.Content.Effects;

/// <summary>Washes the zombie that its object hangs on with a throbbing colour, for as long as it is active.</summary>
sealed class BodyTint : Component
{
    public Color Color;

    /// <summary>Throbs a second; 0 holds the colour still.</summary>
    public float Rate;

    Enemy? zombie;

    protected override void OnActivated() => zombie = Object.GetInParents<Enemy>();

    protected override void OnFrame()
    {
        var strength = 0.7f + 0.3f * (float)Math.Cos(GameTime.Now * Rate * Math.Tau);
        zombie?.Tint(Color.WithAlpha(Color.A * strength));
    }

    protected override void OnDeactivated() => zombie?.Tint(default);
}
