/*
 * Checks the geometry of shapes by two measures. Each entry of Solids, found by its name in the
 * test data, must enclose the expected volume and have normals that agree with its triangles. Each
 * row of Burials joins two shapes and must lose the stated number of hidden triangles.
 */
using System.Numerics;
using Holdout.Content.Models;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Tests.Models;

public class ShapeTests
{
    static readonly Dictionary<string, Shape> Solids = new()
    {
        ["block"] = Block(1, 2, 3, Red),
        ["bevelled box"] = Box(2, 2, 2, Red, bevel: 1),
        ["mirrored pair"] = Block(1, 1, 1, 0x336699).Turned(10, 20, 30).At(2, 0, 0).Mirrored(),
        ["cushion"] = Cushion(1, 2, 3, Red, radius: 0.1),
        ["wedge"] = Wedge(1, 2, 3, Red),
        ["concave outline, clockwise"] = Extrude(2, Red, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)),
        ["leaning block"] = Block(1, 2, 3, Red).Leaned(x: 0.5),
        ["ball"] = Ball(1, Red, sides: 96),
        ["cone"] = Cone(1, 3, Red, sides: 96),
        ["rod pointing down"] = Rod((0, 1, 0), (0, -1, 0), 1, Red, sides: 96),
        ["torus"] = Torus(2, 1, Red, sides: 96),
    };

    /// <summary>
    /// The volumes follow from the sizes: the concave outline is 3 × 2 less a 1 × 1 notch, 5 in
    /// area and 2 deep, so 10. Leaning keeps the block's 6, and the wedge is half of it.
    /// </summary>
    [Theory]
    [InlineData("block", 6)]
    [InlineData("bevelled box", 1.33)]
    [InlineData("mirrored pair", 2)]
    [InlineData("cushion", 5.94)]
    [InlineData("wedge", 3)]
    [InlineData("concave outline, clockwise", 10)]
    [InlineData("leaning block", 6)]
    [InlineData("ball", 4.18)]
    [InlineData("cone", 3.14)]
    [InlineData("rod pointing down", 6.28)]
    [InlineData("torus", 32.62)]
    public void A_solid_is_closed_and_faces_outwards(string name, double volume)
    {
        // Moving the solid off the origin matters: the sum below is independent of position only
        // for a closed surface, so a gap shows as a wrong volume.
        var mesh = Solids[name].At(3, 4, 5).Mesh;
        var vertices = mesh.Vertices.ToArray();
        double enclosed = 0;
        foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Adds the signed volume of the tetrahedron between the origin and the triangle. A
            // triangle wound the wrong way subtracts instead.
            enclosed += Vector3.Dot(a.Position, facing) / 6;
            // Being strict, this also rejects a triangle without area, whose facing is zero.
            Assert.All([a, b, c], corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }

        Assert.Equal(volume, enclosed, tolerance: 0.02);
    }

    static readonly Shape Cube = Block(2, 2, 2, Red);
    static readonly Shape Small = Block(0.5, 0.5, 0.5, Red);

    /// <summary>
    /// The number is how many triangles must vanish. The arm reaches from z = 0 to z = 2 and the
    /// cube ends at z = 1, so only the arm's inner end, two triangles, is hidden; its sides stick
    /// out and stay.
    /// </summary>
    public static TheoryData<string, Shape, Shape, int> Burials => new()
    {
        { "an arm's end in the body", Cube, Block(0.5, 0.5, 2, Red).At(0, 0, 1), 2 },
        { "a part wholly inside", Cube, Small, 12 },
        { "a part flush with the surface keeps what lies on it", Cube, Block(0.5, 0.5, 1, Red).At(0, 0, 0.5), 2 },
        { "a part inside glass", Block(2, 2, 2, Red.Color.WithAlpha(0.5f)), Small, 0 },
        { "a part behind an open face", Patch(2, 2, Red), Small.At(0, 0, -0.5), 0 },
        { "a part in the hole of a ring", Torus(2, 1, Red, sides: 12), Small, 0 },
        { "a part in a tapered box", Box(2, 2, 2, Red).Tapered(0.6), Small.At(0, 0.3, 0), 12 },
    };

    [Theory]
    [MemberData(nameof(Burials))]
    public void A_part_buried_in_another_loses_the_triangles_that_no_one_can_see(
        string name, Shape outer, Shape inner, int buried)
    {
        // For the arm this is 12 + 12 - 2 = 22.
        var together = (outer + inner).Mesh.TriangleCount;
        Assert.True(outer.Mesh.TriangleCount + inner.Mesh.TriangleCount - buried == together, name);
    }
}
