using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>How the meshes are shaded: lit at every pixel or only at the corners, and whether they may have holes.</summary>
enum MeshShading
{
    Exact,
    Quick,
    ExactHoles,
    QuickHoles,
}

/// <summary>What every mesh of one picture is lit and placed by. It holds no object of the context that drew it.</summary>
readonly record struct MeshLight(
    Lighting Lighting,
    Color Fog,
    Matrix4x4 WorldToClip,
    Vector3 Right,
    Vector3 Up,
    Vector3 Forward,
    ShadowSquare? Shadowed,
    bool IsGrounded,
    Vector2 PixelSize,
    uint BakedShadows,
    uint SoftShadows);

/// <summary>Draws queues of meshes with the shaders of one context, which it keeps with the meshes' buffers.</summary>
sealed class MeshPass(GraphicsDevice device) : IDisposable
{
    /// <summary>How far a surface looks up its shadow from outside itself, as a share of the shadowed ground's width.</summary>
    const float ShadowOffset = 0.003f;

    readonly ShaderProgram[] shaders =
    [
        new(device.Gl, MeshShaders.Vertex, MeshShaders.Fragment),
        new(device.Gl, MeshShaders.QuickVertex, MeshShaders.QuickFragment),
        new(device.Gl, MeshShaders.HolesVertex, MeshShaders.HolesFragment),
        new(device.Gl, MeshShaders.QuickHolesVertex, MeshShaders.QuickHolesFragment),
    ];

    public MeshStore Meshes { get; } = new(device);

    /// <param name="daylight">The share of the light that is taken from a clear day instead.</param>
    /// <param name="part">Which of the queue's meshes to draw, once it has dealt them out.</param>
    public void Draw(
        MeshQueue queue, MeshShading shading, in MeshLight light, float daylight = 0f, MeshQueue.Part part = MeshQueue.Part.All)
    {
        if (queue.IsEmpty)
            return;

        var shader = shaders[(int)shading];
        var lighting = light.Lighting;
        var fog = light.Fog;
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sideAwayFromSun = Vector3.Dot(toSun, light.Right) > 0f ? -light.Right : light.Right;
        shader.Use();
        shader.Set("worldToClip", light.WorldToClip);
        shader.Set("worldToShadow", light.Shadowed?.WorldToMap ?? default);
        shader.Set("shadowOffset", light.Shadowed?.Width * ShadowOffset ?? 0f);
        shader.Set("grounded", light.IsGrounded ? 1f : 0f);
        shader.Set("pixelSize", light.PixelSize);
        shader.Set("toSun", toSun);
        shader.Set("toEye", -light.Forward);
        shader.Set("toRim", Vector3.Normalize(light.Up + sideAwayFromSun * 0.8f));
        shader.Set("rim", lighting.Rim);
        shader.Set("fogRange", new Vector2(lighting.FogStart, 1f / Math.Max(0.01f, lighting.FogEnd - lighting.FogStart)));
        shader.Set("grain", lighting.GroundGrain);
        shader.Set("vignette", lighting.Vignette);
        shader.SetTexture("bakedShadows", 0, light.BakedShadows);
        shader.SetTexture("softShadows", 1, light.SoftShadows);
        shader.Set("sun", Color.Lerp(lighting.Sun, Lighting.Daylight.Sun, daylight));
        shader.Set("sky", Color.Lerp(lighting.Sky, Lighting.Daylight.Sky, daylight));
        shader.Set("bounce", Color.Lerp(lighting.Bounce, Lighting.Daylight.Bounce, daylight));
        shader.Set("fog", fog.WithAlpha(fog.A * (1f - daylight)));
        device.Gl.Enable(EnableCap.CullFace);
        device.Changed();
        queue.Draw(device, Meshes, part);
    }

    public void Sweep() => Meshes.Sweep();

    public void Dispose()
    {
        foreach (var shader in shaders)
            shader.Dispose();
        Meshes.Dispose();
    }
}
