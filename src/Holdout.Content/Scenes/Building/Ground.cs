using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Scenes;

/// <summary>
/// A map's floor, painted coat over coat and joined into a few meshes. Marks of one coat may only overlap where they have
/// the same colour.
/// </summary>
public sealed class Ground(Dice dice)
{
    const float CoatHeight = 0.002f;
    const float PatchSize = 12;
    const double SoilCell = 4;

    readonly Dictionary<(int X, int Z), List<Shape>> patches = [];

    /// <summary>What is larger than a patch, and would keep its patch from ever being culled.</summary>
    readonly List<Shape> wide = [];

    float height;

    /// <summary>The last coat comes first in each, so that what it hides is not shaded.</summary>
    public IReadOnlyList<Mesh> Meshes =>
        field ??= [.. patches.Values.Append(wide).Select(shapes => Shapes.Group(Enumerable.Reverse(shapes)).Mesh)];

    /// <summary>The first coat: two colours that drift into each other.</summary>
    public void Soil(Plot plot, Color one, Color other)
    {
        Vertex Corner(double x, double z)
        {
            var share = 0.5 + 0.35 * Math.Sin(x * 0.23 + 2 * Math.Sin(z * 0.15)) + 0.25 * Math.Sin(z * 0.31 + x * 0.11);
            return new Vertex(Xyz.Of(x, 0, z), Vector3.Up, Color.Lerp(one, other, (float)share));
        }

        var soil = new ShapeBuilder();
        foreach (var (west, south, east, north) in plot.Cells(SoilCell))
            soil.AddFace(Corner(west, south), Corner(east, south), Corner(east, north), Corner(west, north));
        wide.Add(soil.ToShape());
    }

    public void Coat(params IEnumerable<Shape> marks)
    {
        height += CoatHeight;
        foreach (var mark in marks)
            Add(mark.At(0, height, 0));
    }

    /// <summary>A coat of marks about so far apart, each picked, turned and sized by chance.</summary>
    public void Dapple(Plot plot, double spacing, Shape[] marks, float turn = 180) =>
        Coat(plot.Spots(spacing, dice).Select(spot => Varied(marks, spot, turn)));

    /// <summary>A coat of slabs, each in one of the paints, with joints through which the coat below shows.</summary>
    public void Pave(IEnumerable<Plot> plots, double size, params Paint[] paints) =>
        Coat(plots.SelectMany(plot => plot.Cells(size)).Select(slab => slab.Grown(-0.04).Filled(dice.Pick(paints))));

    /// <summary>Small solid things, which lie on every coat.</summary>
    public void Strew(IEnumerable<Vector3> spots, Shape[] things)
    {
        foreach (var spot in spots)
            Add(Varied(things, spot, 180));
    }

    Shape Varied(Shape[] shapes, Vector3 spot, float turn)
    {
        var size = dice.Range(0.7f, 1.25f);
        return dice.Pick(shapes).Transformed(
            Matrix4x4.CreateScale(size, 1, size)
            * Matrix4x4.CreateRotationY(dice.Range(-turn, turn) * Geometry.DegreesToRadians)
            * Matrix4x4.CreateTranslation(spot));
    }

    void Add(Shape shape)
    {
        var bounds = shape.Bounds;
        var key = ((int)MathF.Floor(bounds.Center.X / PatchSize), (int)MathF.Floor(bounds.Center.Z / PatchSize));
        if (bounds.Size.Length() > PatchSize)
            wide.Add(shape);
        else if (!patches.TryAdd(key, [shape]))
            patches[key].Add(shape);
    }
}
