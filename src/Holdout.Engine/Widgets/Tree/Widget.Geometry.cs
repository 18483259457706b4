using System.Numerics;

namespace Holdout.Engine.Widgets;

public abstract partial class Widget
{
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>A shift on top of the position. Transitions move this, so they never fight a layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that scaling and rotation leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise degrees; never wrapped to one turn.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Maps the widget's own box, (0, 0) to its size, into its parent's, through groups and scrolling.</summary>
    public Matrix3x2 Matrix => MatrixOf(isShifted: true);

    /// <summary>The middle of the widget in the root's coordinates.</summary>
    public Vector2 Center => LocalToRoot(Size / 2f);

    private protected virtual Vector2 DrawnScale => Scale;

    Matrix3x2 RootMatrix => RootMatrixOf(isShifted: true);

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, RootMatrix);

    /// <summary>Where a point of the widget lies in the root once no transition shifts the widget or what holds it.</summary>
    public Vector2 LocalToRestingRoot(Vector2 point) => Vector2.Transform(point, RootMatrixOf(isShifted: false));

    public Vector2 RootToLocal(Vector2 point) => Untransform(point, RootMatrix);

    /// <summary>Moves the widget so that its middle lies on a point of the root.</summary>
    public void CenterOn(Vector2 rootPoint)
    {
        var frame = (Widget?)Group ?? Parent;
        Position = (frame?.RootToLocal(rootPoint) ?? rootPoint) - Size / 2f;
    }

    public void MakeFullScreen() => Size = UiRoot.DesignSize;

    Matrix3x2 MatrixOf(bool isShifted)
    {
        var pivot = Pivot * Size;
        var matrix = Matrix3x2.CreateScale(DrawnScale, pivot);
        if (Rotation != 0f)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);

        matrix.Translation += isShifted ? Position + Offset : Position;
        return matrix * (Group?.MatrixOf(isShifted) ?? Matrix3x2.CreateTranslation(-Parent?.Scroll ?? Vector2.Zero));
    }

    Matrix3x2 RootMatrixOf(bool isShifted) =>
        Parent is null ? MatrixOf(isShifted) : MatrixOf(isShifted) * Parent.RootMatrixOf(isShifted);

    /// <summary>A point of the parent in this widget's coordinates.</summary>
    internal Vector2 ParentToLocal(Vector2 point) => Untransform(point, Matrix);

    internal bool BoxContains(Vector2 point) => point.X >= 0f && point.Y >= 0f && point.X < Width && point.Y < Height;

    /// <summary>A widget scaled to nothing has no inverse: the result is not a number, and so inside nothing.</summary>
    static Vector2 Untransform(Vector2 point, Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
