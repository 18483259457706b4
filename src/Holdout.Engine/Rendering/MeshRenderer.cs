namespace Holdout.Engine.Rendering;

public enum ShadowKind : byte
{
    /// <summary>A soft oval on the ground, for things that move, appear or go.</summary>
    Soft,

    /// <summary>The exact shadow, for scenery. Moving or hiding such a mesh redraws all baked shadows, which is slow.</summary>
    Baked,
    None,
}

public sealed class MeshRenderer : Renderer
{
    /// <summary>A field, so that it can be changed in place: <c>renderer.Material.Alpha = 0.5f</c>.</summary>
    public Material Material = new();

    public Mesh? Mesh { get; set; }

    /// <summary>Unlit and additive meshes throw no shadow, whatever this says.</summary>
    public ShadowKind Shadow { get; set; }
}
