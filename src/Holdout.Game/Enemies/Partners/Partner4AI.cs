using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Sparky, the lightning orb. Its skill is a storm over the spot where it is.</summary>
public sealed class Partner4AI() : ShootingPartnerAI<Partner4AI>(PartnerId.Lightning)
{
    SceneObject? shiFa;

    /// <summary>Shows or hides the glow of casting. The storm hides it when it is over.</summary>
    public void showShiFaEffect(bool isShow) => (shiFa ??= Object.Find(nameof(shiFa)))?.IsActive = isShow;

    protected override void Cast()
    {
        fireEffectPs.Play();
        showShiFaEffect(true);
        for (var i = 0; i < starDataTableItem.skiBulletCount; i++)
            Pool.Spawn(skillPrefab, Position);
    }
}
