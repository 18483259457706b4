using System.Numerics;

namespace Holdout.Engine.Rendering;

/// <summary>A mesh's triangles over fewer of its corners, and how far at most a corner of the mesh lies from them.</summary>
public readonly record struct PlainMesh(int[] Indices, float Error);

/// <summary>
/// Makes a plainer mesh for where a mesh is small on screen, by folding corners onto neighbours, the flattest first, while
/// every corner of the mesh stays within a given distance of the surface that is left. The vertices stay as they are, with
/// their colours and normals, and so do the lines where colours or creases meet and the rims of open surfaces.
/// One simplifier keeps its working space from mesh to mesh, so it serves one thread at a time.
/// </summary>
public sealed class Simplifier
{
    /// <summary>How strongly a rim or a seam keeps to its line when the folds are ordered.</summary>
    const double EdgeWeight = 10.0;

    /// <summary>A fold may turn no triangle further than about 70 degrees.</summary>
    const float LeastTurnCosine = 0.35f;

    readonly Dictionary<Vertex, int> alike = [];
    readonly Dictionary<Vector3, int> points = [];
    readonly PriorityQueue<(int From, int To), double> folds = new();
    readonly List<int> shared = [];
    readonly List<int> around = [];
    readonly List<int> aroundOther = [];
    readonly List<int> fan = [];
    readonly List<int> variants = [];
    readonly List<int> kept = [];
    readonly Dictionary<int, int> remap = [];

    /// <summary>Every array holds at least as many entries as the mesh has vertices, points or triangles.</summary>
    Vector3[] positions = [];

    /// <summary>For each vertex, the vertex alike to it that comes first.</summary>
    int[] same = [];

    /// <summary>For each vertex, the point where it lies.</summary>
    int[] pointOf = [];

    /// <summary>Three vertices a triangle; vertices alike in all but their number are one.</summary>
    int[] corners = [];

    bool[] isGone = [];
    List<int>[] trianglesAt = [];

    /// <summary>Where the corners that each point stands for were, its own included.</summary>
    List<Vector3>[] standsFor = [];

    Quadric[] quadrics = [];
    bool[] isFolded = [];
    int pointCount;
    int triangleCount;

    public PlainMesh Simplify(Mesh mesh, float largestError)
    {
        Begin(mesh);
        for (var point = 0; point < pointCount; point++)
            Offer(point);

        var error = 0f;
        var limit = (double)largestError * largestError;
        while (folds.TryDequeue(out var fold, out var cost))
        {
            if (isFolded[fold.From] || isFolded[fold.To])
                continue;

            // Costs only grow, so one that has grown since it was offered waits its turn again.
            var now = Cost(fold.From, fold.To);
            if (now > cost)
            {
                folds.Enqueue(fold, now);
                continue;
            }

            if (now > limit)
                break;
            if (CanFold(fold.From, fold.To, largestError, out var distance))
            {
                Fold(fold.From, fold.To);
                error = Math.Max(error, distance);
            }
        }

        kept.Clear();
        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            if (!isGone[triangle])
                kept.AddRange(corners.AsSpan(triangle * 3, 3));
        }

        return new([.. kept], error);
    }

    void Begin(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        alike.Clear();
        points.Clear();
        folds.Clear();
        Fit(ref same, vertices.Length);
        Fit(ref pointOf, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            same[i] = alike.TryAdd(vertices[i], i) ? i : alike[vertices[i]];
            if (!points.TryGetValue(vertices[i].Position, out pointOf[i]))
                points[vertices[i].Position] = pointOf[i] = points.Count;
        }

        pointCount = points.Count;
        Fit(ref positions, pointCount);
        foreach (var (position, point) in points)
            positions[point] = position;

        var indices = mesh.Indices;
        Fit(ref corners, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            corners[i] = same[indices[i]];

        triangleCount = indices.Length / 3;
        Fit(ref isGone, triangleCount);
        Fit(ref quadrics, pointCount);
        Fit(ref isFolded, pointCount);
        FitLists(ref trianglesAt, pointCount);
        FitLists(ref standsFor, pointCount);
        Array.Clear(quadrics, 0, pointCount);
        Array.Clear(isFolded, 0, pointCount);
        for (var point = 0; point < pointCount; point++)
        {
            trianglesAt[point].Clear();
            standsFor[point].Clear();
            standsFor[point].Add(positions[point]);
        }

        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            var (a, b, c) = (PointAt(triangle, 0), PointAt(triangle, 1), PointAt(triangle, 2));
            isGone[triangle] = a == b || b == c || c == a;
            for (var k = 0; k < 3 && !isGone[triangle]; k++)
                trianglesAt[PointAt(triangle, k)].Add(triangle);
        }

        Weigh();
    }

    static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(length, array.Length * 2)];
    }

    static void FitLists<T>(ref List<T>[] lists, int length)
    {
        if (lists.Length >= length)
            return;

        var grown = new List<T>[Math.Max(length, lists.Length * 2)];
        lists.CopyTo(grown, 0);
        for (var i = lists.Length; i < grown.Length; i++)
            grown[i] = [];
        lists = grown;
    }

    int PointAt(int triangle, int corner) => pointOf[corners[triangle * 3 + corner]];

    Vector3 Corner(int triangle, int corner, int moved, Vector3 movedTo) =>
        PointAt(triangle, corner) == moved ? movedTo : positions[PointAt(triangle, corner)];

    Vector3 Normal(int triangle, int moved = -1, Vector3 movedTo = default)
    {
        var a = Corner(triangle, 0, moved, movedTo);
        return Vector3.Cross(Corner(triangle, 1, moved, movedTo) - a, Corner(triangle, 2, moved, movedTo) - a);
    }

    /// <summary>
    /// Each point weighs the planes of its triangles by their area, and a plane across each rim or seam beside it, so
    /// that folds that leave the surface, or bend those lines, cost the most.
    /// </summary>
    void Weigh()
    {
        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            var normal = isGone[triangle] ? default : Normal(triangle);
            var twiceArea = normal.Length();
            if (twiceArea <= 0f)
                continue;

            normal /= twiceArea;
            var face = Quadric.Of(normal, positions[PointAt(triangle, 0)], twiceArea / 2.0);
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (PointAt(triangle, k), PointAt(triangle, (k + 1) % 3));
                quadrics[a] += face;
                if (EdgeKind(a, b) == Kind.Inner)
                    continue;

                var edge = positions[b] - positions[a];
                var across = Quadric.Of(Vector3.Normalize(Vector3.Cross(edge, normal)), positions[a], EdgeWeight * edge.LengthSquared());
                quadrics[a] += across;
                quadrics[b] += across;
            }
        }
    }

    /// <summary>The mean square of the distances from the neighbour to the planes that the point weighs.</summary>
    double Cost(int from, int to) => quadrics[from].MeanSquare(positions[to]);

    void Offer(int point)
    {
        Neighbours(point, around);
        foreach (var neighbour in around)
            folds.Enqueue((point, neighbour), Cost(point, neighbour));
    }

    void Neighbours(int point, List<int> found)
    {
        found.Clear();
        foreach (var triangle in trianglesAt[point])
        {
            for (var k = 0; k < 3; k++)
            {
                var other = PointAt(triangle, k);
                if (other != point && !found.Contains(other))
                    found.Add(other);
            }
        }
    }

    /// <summary>Fills <see cref="shared"/> with the triangles that hold both points.</summary>
    void Shared(int a, int b)
    {
        shared.Clear();
        foreach (var triangle in trianglesAt[a])
        {
            if (trianglesAt[b].Contains(triangle))
                shared.Add(triangle);
        }
    }

    int VertexAt(int triangle, int point)
    {
        for (var k = 0; k < 3; k++)
        {
            if (PointAt(triangle, k) == point)
                return corners[triangle * 3 + k];
        }

        throw new ArgumentException("The point is no corner of the triangle.", nameof(point));
    }

    Kind EdgeKind(int a, int b)
    {
        Shared(a, b);
        return shared.Count switch
        {
            1 => Kind.Rim,
            2 when VertexAt(shared[0], a) != VertexAt(shared[1], a) || VertexAt(shared[0], b) != VertexAt(shared[1], b) =>
                Kind.Seam,
            2 => Kind.Inner,
            _ => Kind.Fixed,
        };
    }

    /// <summary>A point on one line of rim or seam may move along it; one where lines meet or branch stays.</summary>
    Kind PointKind(int point)
    {
        var (rims, seams) = (0, 0);
        Neighbours(point, aroundOther);
        foreach (var neighbour in aroundOther)
        {
            switch (EdgeKind(point, neighbour))
            {
                case Kind.Rim:
                    rims++;
                    break;
                case Kind.Seam:
                    seams++;
                    break;
                case Kind.Fixed:
                    return Kind.Fixed;
            }
        }

        variants.Clear();
        foreach (var triangle in trianglesAt[point])
        {
            var vertex = VertexAt(triangle, point);
            if (!variants.Contains(vertex))
                variants.Add(vertex);
        }

        return (rims, seams, variants.Count) switch
        {
            (0, 0, 1) => Kind.Inner,
            (2, 0, 1) => Kind.Rim,
            (0, 2, 2) => Kind.Seam,
            _ => Kind.Fixed,
        };
    }

    bool CanFold(int from, int to, float largestError, out float distance)
    {
        distance = 0f;
        var kind = PointKind(from);
        if (kind == Kind.Fixed || (kind != Kind.Inner && EdgeKind(from, to) != kind))
            return false;

        // Each vertex of the point becomes the neighbour's vertex on its own side of the edge.
        Shared(from, to);
        remap.Clear();
        foreach (var triangle in shared)
        {
            var (mine, theirs) = (VertexAt(triangle, from), VertexAt(triangle, to));
            if (remap.TryGetValue(mine, out var already) && already != theirs)
                return false;
            remap[mine] = theirs;
        }

        foreach (var triangle in trianglesAt[from])
        {
            if (!remap.ContainsKey(VertexAt(triangle, from)))
                return false;
        }

        // The points round the two may meet only at the edge's own triangles, or the surface would pinch.
        var sharedCount = shared.Count;
        Neighbours(from, around);
        Neighbours(to, aroundOther);
        var meeting = 0;
        foreach (var neighbour in around)
        {
            if (aroundOther.Contains(neighbour))
                meeting++;
        }

        if (meeting != sharedCount)
            return false;

        foreach (var triangle in trianglesAt[from])
        {
            if (trianglesAt[to].Contains(triangle))
                continue;

            var (before, after) = (Normal(triangle), Normal(triangle, from, positions[to]));
            var lengths = before.Length() * after.Length();
            if (lengths <= 0f || Vector3.Dot(before, after) < LeastTurnCosine * lengths)
                return false;
        }

        distance = Farthest(from, to);
        return distance <= largestError;
    }

    /// <summary>
    /// How far, once the first point is folded onto the second, the corners that they and the first one's neighbours
    /// stand for would lie from the triangles left round the point that stands for them.
    /// </summary>
    float Farthest(int from, int to)
    {
        Shared(from, to);
        fan.Clear();
        AddUnshared(trianglesAt[to]);
        AddUnshared(trianglesAt[from]);
        var farthest = Math.Max(FarthestOf(standsFor[from], from, to), FarthestOf(standsFor[to], from, to));

        Neighbours(from, around);
        foreach (var neighbour in around)
        {
            if (neighbour == to)
                continue;

            fan.Clear();
            AddUnshared(trianglesAt[neighbour]);
            farthest = Math.Max(farthest, FarthestOf(standsFor[neighbour], from, to));
        }

        return farthest;
    }

    /// <summary>Adds to <see cref="fan"/> those of the triangles that are not in <see cref="shared"/>.</summary>
    void AddUnshared(List<int> triangles)
    {
        foreach (var triangle in triangles)
        {
            if (!shared.Contains(triangle))
                fan.Add(triangle);
        }
    }

    /// <summary>How far the farthest of the points lies from the nearest triangle of <see cref="fan"/>.</summary>
    float FarthestOf(List<Vector3> standing, int from, int to)
    {
        var farthest = 0f;
        foreach (var point in standing)
        {
            var nearest = float.MaxValue;
            foreach (var triangle in fan)
            {
                var (a, b, c) = (Corner(triangle, 0, from, positions[to]), Corner(triangle, 1, from, positions[to]),
                    Corner(triangle, 2, from, positions[to]));
                nearest = Math.Min(nearest, Distance(point, a, b, c));
            }

            farthest = Math.Max(farthest, nearest);
        }

        return farthest;
    }

    void Fold(int from, int to)
    {
        foreach (var triangle in trianglesAt[from])
        {
            if (trianglesAt[to].Contains(triangle))
            {
                isGone[triangle] = true;
                for (var k = 0; k < 3; k++)
                {
                    var point = PointAt(triangle, k);
                    if (point != from)
                        trianglesAt[point].Remove(triangle);
                }

                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                var index = triangle * 3 + k;
                if (pointOf[corners[index]] == from)
                    corners[index] = remap[corners[index]];
            }

            trianglesAt[to].Add(triangle);
        }

        trianglesAt[from].Clear();
        isFolded[from] = true;
        quadrics[to] += quadrics[from];
        standsFor[to].AddRange(standsFor[from]);
        Offer(to);

        // Offering fills the list of the point's neighbours, so these are gathered in the other.
        Neighbours(to, aroundOther);
        foreach (var neighbour in aroundOther)
            Offer(neighbour);
    }

    /// <summary>What a point of the mesh may do: fold anywhere, fold along its rim or seam, or stay.</summary>
    enum Kind
    {
        Inner,
        Rim,
        Seam,
        Fixed,
    }

    /// <summary>The distance from a point to a triangle.</summary>
    static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f)
            return ap.Length();

        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3)
            return bp.Length();

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            return Vector3.Distance(point, a + ab * (d1 / (d1 - d3)));

        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6)
            return cp.Length();

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            return Vector3.Distance(point, a + ac * (d2 / (d2 - d6)));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            return Vector3.Distance(point, b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6))));

        var denominator = 1f / (va + vb + vc);
        return Vector3.Distance(point, a + ab * (vb * denominator) + ac * (vc * denominator));
    }

    /// <summary>A sum of squared distances to weighted planes, and the sum of their weights.</summary>
    readonly record struct Quadric(
        double XX, double XY, double XZ, double XW, double YY, double YZ, double YW, double ZZ, double ZW, double WW,
        double Weight)
    {
        public static Quadric Of(Vector3 normal, Vector3 through, double weight)
        {
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var w = -(x * through.X + y * through.Y + z * through.Z);
            return new Quadric(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w, 1.0) * weight;
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.XW + b.XW, a.YY + b.YY, a.YZ + b.YZ, a.YW + b.YW, a.ZZ + b.ZZ,
            a.ZW + b.ZW, a.WW + b.WW, a.Weight + b.Weight);

        public static Quadric operator *(Quadric a, double s) => new(
            a.XX * s, a.XY * s, a.XZ * s, a.XW * s, a.YY * s, a.YZ * s, a.YW * s, a.ZZ * s, a.ZW * s, a.WW * s, a.Weight * s);

        public double MeanSquare(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            var sum = XX * x * x + YY * y * y + ZZ * z * z + WW
                + 2.0 * (XY * x * y + XZ * x * z + XW * x + YZ * y * z + YW * y + ZW * z);
            return Weight > 0.0 ? Math.Max(0.0, sum) / Weight : 0.0;
        }
    }
}
