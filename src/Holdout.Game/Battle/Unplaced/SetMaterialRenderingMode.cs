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

    /// <summary>Meshes have no holes to cut and all blending is premultiplied, so the modes come in two pairs.</summary>
    public static void setMaterialRenderingMode(ref Material material, RenderingMode renderingMode) =>
        material.Blend =
            renderingMode is RenderingMode.Fade or RenderingMode.Transparent ? BlendMode.Transparent : BlendMode.Normal;

    protected override void OnStarted()
    {
        if (mat is not null)
            setMaterialRenderingMode(ref mat.Material, RenderingMode.Transparent);
    }
}
