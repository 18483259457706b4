using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>A rectangle of the plan cut into square cells, numbered row by row.</summary>
readonly struct Lattice(Vector2 min, Vector2 max, float cellSize)
{
    public int Columns { get; } = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize));

    public int Rows { get; } = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cellSize));

    public int Count => Columns * Rows;

    /// <summary>The cell of a point; for a point outside, the nearest one.</summary>
    public int CellAt(Vector2 point) => RowAt(point.Y) * Columns + ColumnAt(point.X);

    public int ColumnAt(float x) => Math.Clamp((int)((x - min.X) / cellSize), 0, Columns - 1);

    public int RowAt(float y) => Math.Clamp((int)((y - min.Y) / cellSize), 0, Rows - 1);

    public Vector2 CenterOf(int cell) => min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * cellSize;
}
