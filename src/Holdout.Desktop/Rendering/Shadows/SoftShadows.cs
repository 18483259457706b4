using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// The shadows of things that move. Each mesh throws the soft oval of its bounds, so a figure's ovals join into a shadow
/// that walks with it. They are painted here, small: a software driver would stall the frame until it had drawn them.
/// </summary>
sealed class SoftShadows(GraphicsDevice device) : IDisposable
{
    const int Width = 144;
    const int Height = 256;
    const float Blur = 0.09f;
    const float Spread = 1.42f;
    const float FadedAtHeight = 14f;

    /// <summary>The share of an oval's radius within which its shadow is at its deepest.</summary>
    const float Core = 0.55f;

    static readonly int Lanes = Vector<float>.Count;

    /// <summary>With room for the last pixel's lanes.</summary>
    readonly float[] mask = new float[Width * Height + Lanes];

    readonly byte[] pixels = new byte[Width * Height];
    SunProjection sun;

    /// <summary>How deep the shadow is at each point of the screen, in the red channel.</summary>
    public uint Texture { get; } = device.CreateTexture(Width, Height);

    public void Begin(SunProjection sun)
    {
        this.sun = sun;
        Array.Clear(mask);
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
        var strength = alpha * Math.Min(1f, box.Max.Y * 4f) * Math.Min(1f, 1.2f - box.Min.Y / FadedAtHeight);
        if (strength > 0f && view.Sees(center, Vector3.Abs(across) + along))
            Paint(OnMask(view, center, across, along), Math.Min(strength, 1f));
    }

    public void Upload()
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = float.ConvertToIntegerNative<byte>(mask[i] * byte.MaxValue);

        device.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        device.Gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Width, Height, 0, PixelFormat.Red, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => device.Gl.DeleteTexture(Texture);

    /// <summary>What turns the unit circle into an oval on the ground, as the mask sees it.</summary>
    static Matrix3x2 OnMask(View view, Vector3 center, Vector3 across, Vector3 along)
    {
        Vector2 At(Vector3 point) => view.ToViewport(point) * new Vector2(Width, Height);

        return Matrix3x2.Create(
            (At(center + across) - At(center - across)) / 2f, (At(center + along) - At(center - along)) / 2f, At(center));
    }

    void Paint(Matrix3x2 oval, float strength)
    {
        if (!Matrix3x2.Invert(oval, out var toCircle))
            return;

        var reach = Vector2.SquareRoot(oval.X * oval.X + oval.Y * oval.Y);
        var first = Vector2.Clamp(Vector2.Round(oval.Translation - reach), Vector2.Zero, new(Width, Height));
        var last = Vector2.Clamp(Vector2.Round(oval.Translation + reach), Vector2.Zero, new(Width, Height));
        for (var y = (int)first.Y; y < last.Y; y++)
        {
            for (var x = (int)first.X; x < last.X; x += Lanes)
            {
                var point = Vector2.Transform(new(x + 0.5f, y + 0.5f), toCircle);
                var (u, v) = (Vector.CreateSequence(point.X, toCircle.M11), Vector.CreateSequence(point.Y, toCircle.M12));
                var depth = Falloff(Vector.SquareRoot(u * u + v * v)) * strength;
                var inRow = Vector.LessThan(Vector.CreateSequence<float>(x, 1f), new Vector<float>(Width));
                var run = mask.AsSpan(y * Width + x);
                Vector.MaxNative(new Vector<float>(run), depth & inRow.As<int, float>()).CopyTo(run);
            }
        }
    }

    /// <summary>Eases from 1 in an oval's core to 0 at its rim.</summary>
    static Vector<float> Falloff(Vector<float> radius)
    {
        var inside = Vector.ClampNative((Vector<float>.One - radius) * (1f / (1f - Core)), Vector<float>.Zero, Vector<float>.One);
        return inside * inside * (new Vector<float>(3f) - inside * 2f);
    }
}
