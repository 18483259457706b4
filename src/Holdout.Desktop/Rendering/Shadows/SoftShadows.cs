using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// The shadows of things that move. Each mesh throws the soft oval of its bounds, so a figure's ovals join into a shadow
/// that walks with it, for two triangles a part.
/// </summary>
sealed class SoftShadows(GraphicsDevice device, SpritePass sprites) : IDisposable
{
    const int Coarseness = 3;
    const float Blur = 0.09f;
    const float Spread = 1.42f;
    const float FadedAtHeight = 14f;

    readonly RenderTarget mask = new(device);
    readonly QuadList ovals = new();
    SunProjection sun;

    /// <summary>How deep the shadow is at each point of the screen, in the alpha channel.</summary>
    public uint Texture => mask.Texture;

    public void Begin(SunProjection sun)
    {
        this.sun = sun;
        ovals.Clear();
    }

    public void Add(View view, Mesh mesh, in Matrix4x4 world, in MeshBounds box, float alpha)
    {
        var half = mesh.Bounds.Size * 0.5f;
        var a = sun.OnGround(world.X.AsVector3() * half.X);
        var b = sun.OnGround(world.Y.AsVector3() * half.Y);
        var c = sun.OnGround(world.Z.AsVector3() * half.Z);

        // Two axes that span the same oval as those three.
        var squares = a * a + b * b + c * c + new Vector2(Blur * Blur);
        var width = MathF.Sqrt(squares.X);
        var skew = (a.X * a.Y + b.X * b.Y + c.X * c.Y) / width;
        var across = new Vector3(width, 0f, skew) * Spread;
        var along = new Vector3(0f, 0f, MathF.Sqrt(Math.Max(0f, squares.Y - skew * skew))) * Spread;

        var spot = sun.OnGround(box.Center);
        var center = new Vector3(spot.X, 0f, spot.Y);
        if (view.Sees(center, Vector3.Abs(across) + along))
        {
            var strength = alpha * Math.Min(1f, box.Max.Y * 4f) * Math.Min(1f, 1.2f - box.Min.Y / FadedAtHeight);
            ovals.Add(center, across, along, SpriteAtlas.Region(Sprite.Blob), new SpriteTint(Color.Black.WithAlpha(strength)));
        }
    }

    public void Draw(View view, int width, int height)
    {
        mask.Bind(Math.Max(1, width / Coarseness), Math.Max(1, height / Coarseness));
        device.Clear(Color.Clear);
        device.SetState(Blending.Greatest, Depth.Ignore);
        sprites.Draw(ovals, view);
    }

    public void Dispose() => mask.Dispose();
}
