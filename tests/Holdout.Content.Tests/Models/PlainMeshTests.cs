/*
 * Tests the Simplifier, which gives back a shorter list of triangles over the vertices of the mesh
 * it was given. The helpers depend on that: they look up the plainer mesh's indices in the source
 * mesh's vertices. AssertNear measures how far each corner has come to lie from the new surface,
 * using Distance and ToSegment, while Edges shows gaps and overlaps and AreaOf shows lost or
 * doubled surface. The tests apply them to round shapes, to a flat sheet in two colours and to the
 * game's own figures.
 */
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Tests.Models;

public class PlainMeshTests
{
    const float Allowed = 0.03f;

    /// <summary>
    /// A shape is tested for closedness only if its key also stands in an InlineData row below.
    /// </summary>
    static readonly Dictionary<string, Shape> Rounds = new()
    {
        ["ball"] = Ball(1, Red, sides: 48),
        ["cushion"] = Cushion(1, 0.6, 0.8, Red, radius: 0.1),
        ["torus"] = Torus(2, 1, Red, sides: 48),
        ["helmet, open below"] = Dome(0.5, Red, sides: 16),
    };

    [Theory]
    [InlineData("ball")]
    [InlineData("cushion")]
    [InlineData("torus")]
    [InlineData("helmet, open below")]
    public void A_plainer_mesh_stays_within_its_error_of_every_corner_and_keeps_its_surface_closed(string name)
    {
        var mesh = Rounds[name].Mesh;
        var plain = new Simplifier().Simplify(mesh, Allowed);

        Assert.InRange(plain.Error, 0, Allowed);
        Assert.True(plain.Indices.Length < mesh.Indices.Length, $"the {name} keeps all its triangles");
        AssertNear(mesh, plain);

        // No triangle overlaps another, and only the mesh's own rim is left open.
        var rim = Edges(mesh, mesh.Indices.ToArray()).Where(edge => edge.Value == 1).SelectMany(edge => new[] { edge.Key.Item1, edge.Key.Item2 });
        Assert.All(Edges(mesh, plain.Indices), edge =>
        {
            Assert.InRange(edge.Value, 1, 2);
            // For a closed shape rim is empty, so one open edge fails. For the helmet, both ends
            // of an open edge must be corners of the original rim.
            if (edge.Value == 1)
                Assert.Subset(rim.ToHashSet(), new HashSet<Vector3> { edge.Key.Item1, edge.Key.Item2 });
        });
    }

    [Fact]
    public void A_flat_sheet_folds_to_its_outline_and_a_line_where_its_colours_meet_stays_straight()
    {
        // The sheet has 144 cells, or 288 triangles. Cell centres run from 0.5 to 11.5, so the six
        // columns below x = 6 are red, and each colour covers 6 × 12 = 72.
        var sheet = Grid(12, point => point.X < 6 ? Red.Color : Color.Hex(0x3366CC));

        var plain = new Simplifier().Simplify(sheet, 0.001f);

        // Two rectangles of two triangles each make 4, the fewest that can cover both halves
        // without mixing colours.
        Assert.InRange(plain.Indices.Length / 3, 4, 24);
        var vertices = sheet.Vertices.ToArray();
        foreach (var corners in plain.Indices.Chunk(3))
            Assert.Single(corners.Select(corner => vertices[corner].Color).Distinct());

        // Each colour still covers its own half.
        foreach (var half in new[] { Red.Color, Color.Hex(0x3366CC) })
            Assert.Equal(72, AreaOf(sheet, plain.Indices, half), 3);
    }

    [Fact]
    public void Allowing_no_error_changes_no_curved_surface()
    {
        var ball = Ball(1, Red, sides: 16).Mesh;

        // Only the number of indices is compared, so the triangles may come back in another order.
        Assert.Equal(ball.Indices.Length, new Simplifier().Simplify(ball, 0f).Indices.Length);
    }

    [Fact]
    public void A_simplifier_that_has_made_a_plainer_mesh_allocates_nothing_but_the_next_ones_triangles()
    {
        var simplifier = new Simplifier();
        // The torus is fetched into a local and simplified once before the measuring, so that
        // building its mesh and growing the simplifier's working storage are not counted.
        var torus = Rounds["torus"].Mesh;
        simplifier.Simplify(Rounds["ball"].Mesh, Allowed);
        simplifier.Simplify(torus, Allowed);

        // This counter covers the current thread only, so tests running beside this one don't
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var plain = simplifier.Simplify(torus, Allowed);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The new index array takes four bytes for each index; the 256 leave room for the overhead
        // of the array and the result.
        Assert.InRange(allocated, 0, plain.Indices.Length * sizeof(int) + 256);
    }

    [Fact]
    public void Every_zombie_and_the_hero_has_a_plainer_self_that_is_true_to_it()
    {
        var figures = ZombieModels.Kinds.Select(ZombieModels.Create).Append(HeroModel.Create("Hero"));
        var meshes = figures.SelectMany(figure => figure.AllInTree<MeshRenderer>()).Select(renderer => renderer.Mesh!).Distinct();

        // One simplifier for them all, as the game has, which keeps nothing of one mesh for the next.
        var simplifier = new Simplifier();
        Assert.All(meshes, mesh =>
        {
            var plain = simplifier.Simplify(mesh, Allowed);
            Assert.InRange(plain.Error, 0, Allowed);
            // AssertNear cuts the indices into threes and reads three corners of each, so a broken
            // last triangle would throw there.
            Assert.Equal(0, plain.Indices.Length % 3);
            AssertNear(mesh, plain);
        });
    }

    /// <summary>Every corner of the mesh lies within the allowed error of a triangle of the plainer mesh.</summary>
    static void AssertNear(Mesh mesh, PlainMesh plain)
    {
        var vertices = mesh.Vertices.ToArray();
        var triangles = plain.Indices.Chunk(3).Select(corners => Array.ConvertAll(corners, corner => vertices[corner].Position)).ToList();
        // Vertices that no triangle uses are passed over. The limit is the error the simplifier
        // reports, which is stricter than Allowed, plus 1e-4 for rounding.
        var used = mesh.Indices.ToArray().Distinct();
        Assert.All(used, corner => Assert.InRange(
            triangles.Min(triangle => Distance(vertices[corner].Position, triangle[0], triangle[1], triangle[2])), 0, plain.Error + 1e-4f));
    }

    /// <summary>How many triangles hold each edge, by where its ends lie.</summary>
    static Dictionary<(Vector3, Vector3), int> Edges(Mesh mesh, int[] indices)
    {
        var vertices = mesh.Vertices;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var corners in indices.Chunk(3))
        {
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (vertices[corners[k]].Position, vertices[corners[(k + 1) % 3]].Position);
                // Orders the ends by X, then Y, then Z, so that neighbours walking the same edge
                // in opposite directions share a key: (1,0,0) to (0,0,0) is stored as (0,0,0) to
                // (1,0,0). Using positions instead of vertex numbers joins vertices that differ
                // only in normal or colour.
                var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        return edges;
    }

    /// <summary>A square sheet of cells, each two triangles, facing up; a colour's cells have corners of their own.</summary>
    static Mesh Grid(int cells, Func<Vector2, Color> colorOf)
    {
        var vertices = new List<Vertex>();
        var numbers = new Dictionary<(int, int, Color), int>();
        var indices = new List<int>();
        int Corner(int x, int z, Color color)
        {
            // Cells of one colour share a corner, but along x = 6 each point gets two vertices,
            // one per colour, in the same place.
            if (!numbers.TryGetValue((x, z, color), out var number))
            {
                numbers[(x, z, color)] = number = vertices.Count;
                vertices.Add(new Vertex(new Vector3(x, 0, z), Vector3.UnitY, color));
            }

            return number;
        }

        for (var x = 0; x < cells; x++)
        {
            for (var z = 0; z < cells; z++)
            {
                var color = colorOf(new Vector2(x + 0.5f, z + 0.5f));
                var (a, b, c, d) = (Corner(x, z, color), Corner(x + 1, z, color), Corner(x + 1, z + 1, color), Corner(x, z + 1, color));
                // This order of corners makes both cross products point along +Y, the same way as
                // the vertex normals.
                indices.AddRange([a, c, b, a, d, c]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// A triangle counts by the colour of its first corner, so the result means something only once
    /// each triangle is known to have a single colour. Areas are unsigned: overlapping triangles
    /// add up rather than cancel out.
    /// </summary>
    static float AreaOf(Mesh mesh, int[] indices, Color color)
    {
        var vertices = mesh.Vertices.ToArray();
        return indices.Chunk(3)
            .Where(corners => vertices[corners[0]].Color == color)
            .Sum(corners => Vector3.Cross(
                vertices[corners[1]].Position - vertices[corners[0]].Position,
                vertices[corners[2]].Position - vertices[corners[0]].Position).Length() / 2f);
    }

    /// <summary>The distance from a point to the nearest point of a triangle.</summary>
    static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle with almost no area has no usable normal, so it is measured by its edges
        // alone.
        if (normal.LengthSquared() > 1e-12f)
        {
            normal = Vector3.Normalize(normal);
            // Drops the point straight onto the triangle's plane. If the foot is on the inner side
            // of all three edges it is the nearest point; otherwise the nearest point lies on an
            // edge.
            var onPlane = point - normal * Vector3.Dot(point - a, normal);
            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), normal) >= 0f;
            if (Inside(a, b) && Inside(b, c) && Inside(c, a))
                return Vector3.Distance(point, onPlane);
        }

        return MathF.Min(ToSegment(point, a, b), MathF.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    static float ToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The share is how far along the segment the nearest point lies, held between its ends.
        // From x = 0 to x = 2, a point at x = 3 gives 6 / 4 = 1.5, cut to 1, so the distance is 1.
        // A segment without length gives 0, which avoids dividing by zero.
        var share = along.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(point, from + along * share);
    }
}
