using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Makes a renderer's material transparent when it starts.</summary>
public sealed class SetMaterialRenderingMode : Component
{
    public enum RenderingMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    public MeshRenderer? mat;

    /// <summary>
    /// Opaque and cutout write depth and come first, opaque never blending, cutout after it with its holes; fade and transparent
    /// blend, write no depth and come last, fade by the colour's alpha as it stands, transparent by colours that carry their
    /// alpha.
    /// </summary>
    public static void setMaterialRenderingMode(ref Material material, RenderingMode renderingMode) =>
        material.Blend = renderingMode switch
        {
            RenderingMode.Opaque => BlendMode.Opaque,
            RenderingMode.Cutout => BlendMode.Cutout,
            RenderingMode.Fade => BlendMode.Fade,
            _ => BlendMode.Transparent,
        };

    protected override void OnStarted()
    {
        if (mat is not null)
            setMaterialRenderingMode(ref mat.Material, RenderingMode.Transparent);
    }
}
