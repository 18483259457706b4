using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;

namespace Holdout.Content.Scenes;

/// <summary>A rectangle of ground: x from west to east, z from south to north.</summary>
public readonly record struct Plot(double West, double South, double East, double North)
{
    public double Width => East - West;

    public double Depth => North - South;

    public Vector3 Middle => Xyz.Of((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(double x, double z, double reach) => new(x - reach, z - reach, x + reach, z + reach);

    public Plot Grown(double margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Holds(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Meets(Plot other) => other.East > West && other.West < East && other.North > South && other.South < North;

    public Shape Filled(Paint paint) => Shapes.Tile(Width, Depth, paint).At(Middle);

    public Shape Outlined(double line, Paint paint) => Marks.Frame(Width, Depth, line, paint).At(Middle);

    /// <summary>The plot cut into equal pieces of about this size.</summary>
    public IEnumerable<Plot> Cells(double size)
    {
        var (columns, rows) = ((int)Math.Max(1, Math.Round(Width / size)), (int)Math.Max(1, Math.Round(Depth / size)));
        var (width, depth) = (Width / columns, Depth / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (west, south) = (West + i % columns * width, South + i / columns * depth);
            yield return new Plot(west, south, west + width, south + depth);
        }
    }

    /// <summary>Points by chance that still leave no bare stretch: one in each cell.</summary>
    public IEnumerable<Vector3> Spots(double spacing, Dice dice) =>
        Cells(spacing).Select(cell => Xyz.Of(cell.West + dice.Value * cell.Width, 0, cell.South + dice.Value * cell.Depth));
}
