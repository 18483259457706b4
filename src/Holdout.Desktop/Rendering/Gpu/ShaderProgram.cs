using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// Compiled when it is first used, so that the start does not wait for those of the battle. One that the driver refuses
/// throws, naming itself, and keeps nothing of what was made; later uses throw the same failure without asking again.
/// </summary>
/// <param name="gl">Used on the thread that makes the shader, which its context is current on, and there alone.</param>
/// <param name="title">Names the shader in its errors.</param>
public sealed class ShaderProgram(GL gl, string title, string vertexSource, string fragmentSource) : IDisposable
{
    const string Header = "#version 330 core\n";

    readonly ThreadBoundGl bound = new(gl);
    readonly Dictionary<string, int> locations = [];
    uint handle;
    ShaderException? refusal;

    GL Gl => bound.Gl;

    public void Use()
    {
        // The driver would refuse the same sources again, and a frame would ask it every time.
        if (refusal is not null)
            throw refusal;

        if (handle == 0)
            Link();

        Gl.UseProgram(handle);
    }

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => Gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.BindSampler((uint)unit, 0);
        Gl.Uniform1(Locate(name), unit);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Gl.GetUniformLocation(handle, name);

        return location;
    }

    void Link()
    {
        var program = Gl.CreateProgram();
        try
        {
            Attach(program, ShaderType.VertexShader, vertexSource);
            Attach(program, ShaderType.FragmentShader, fragmentSource);
            Gl.LinkProgram(program);
            if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new ShaderException($"The {title} shader does not link: {Gl.GetProgramInfoLog(program)}");
        }
        catch (Exception failure)
        {
            Gl.DeleteProgram(program);
            refusal = failure as ShaderException;
            throw;
        }

        handle = program;
    }

    void Attach(uint program, ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        try
        {
            Gl.ShaderSource(shader, Header + source);
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                var stage = type == ShaderType.VertexShader ? "vertex" : "fragment";
                throw new ShaderException(
                    $"The {stage} stage of the {title} shader does not compile: {Gl.GetShaderInfoLog(shader)}");
            }

            Gl.AttachShader(program, shader);
        }
        finally
        {
            // An attached shader goes with its program.
            Gl.DeleteShader(shader);
        }
    }
}
