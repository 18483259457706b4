using System.Numerics;
using Holdout.Engine.Widgets;

namespace Holdout.Desktop.Painting;

/// <summary>Where on the canvas a widget lies, and the look that it inherits.</summary>
readonly record struct Placement(Matrix3x2 Matrix, float Alpha = 1f, bool IsGrey = false, bool IsAdditive = false)
{
    /// <summary>Pixels per unit.</summary>
    public float Density => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    public Placement Of(Widget child) =>
        new(child.Matrix * Matrix, Alpha * child.Opacity, IsGrey || child.IsGreyed, IsAdditive || child.Blend == WidgetBlend.Add);

    /// <summary>The matrix, moved onto whole pixels when that lets a sprite be copied without blurring.</summary>
    public Matrix3x2 Snapped(float density) => Matrix.M12 == 0f && MathF.Abs(MathF.Abs(Matrix.M11) - density) < 0.0001f
        ? Matrix with { Translation = Vector2.Round(Matrix.Translation) }
        : Matrix;

    public Placement Flipped(PictureWidget picture) => this with
    {
        Matrix = Matrix3x2.CreateScale(picture.FlipX ? -1f : 1f, picture.FlipY ? -1f : 1f, picture.Size / 2f) * Matrix,
    };
}
