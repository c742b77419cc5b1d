namespace Fivefold.Authoring.Modeling;

/// <summary>
/// Makes a lighter stand-in for a skinned mesh by folding edges, each time the one whose fold moves the surface least,
/// until every further fold would move it by more than the tolerance. A fold keeps one of its two corners as it was,
/// place, bones and all, and lets the other go, so the stand-in bends as the mesh does; corners on different bones
/// never fold together. Where the mesh marks its triangles with areas, a corner where areas meet never folds away, so
/// that each area keeps its own border and leaving one out opens no gap in the others.
/// </summary>
public static class Simplifier
{
    /// <summary>How far apart two corners may lie and still count as the same point of the surface.</summary>
    private const float Welded = 1e-4f;

    /// <summary>How much a triangle's facing may turn in a fold before the fold is refused.</summary>
    private const float LeastTurnedFacing = 0.2f;

    private const double BlendedWeight = 4;

    /// <summary>Open edges, such as a hem's, are held to their line this many times as firmly as the surface.</summary>
    private const double RimWeight = 1;

    /// <param name="tolerance">The farthest, in metres, that the surface may move.</param>
    /// <param name="boneShift">
    /// How much of a corner's weight may pass to other bones when it folds into a neighbour: a little, where the
    /// weights blend smoothly, moves the stand-in far less than the tolerance as the joint bends.
    /// </param>
    /// <param name="keepsNormals">
    /// Whether corners must also agree in their normal and ink to be one point, as an outline needs; a shadow needs only
    /// the shape.
    /// </param>
    /// <param name="areas">For each triangle, the area it lies in; the stand-in's triangles keep theirs.</param>
    public static (Vertex[] Vertices, int[] Indices, int[] Areas) Simplify(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        float tolerance,
        bool keepsNormals = false,
        float boneShift = 0.1f,
        ReadOnlySpan<int> areas = default
    )
    {
        if (!areas.IsEmpty && areas.Length != indices.Length / 3)
            throw new ArgumentException("Each triangle needs its area, or none does.", nameof(areas));
        var folding = new Folding(vertices, indices, keepsNormals, boneShift, areas);
        folding.Run((double)tolerance * tolerance);
        return folding.Result();
    }

    /// <summary>How much of a corner's weight moves to other bones if it takes another corner's bones: 0 to 1.</summary>
    private static float Shift(in Vertex a, in Vertex b)
    {
        ReadOnlySpan<float> bones = [a.Skin.X, a.Skin.Y, b.Skin.X, b.Skin.Y];
        var moved = 0f;
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[..i].IndexOf(bones[i]) < 0)
                moved += MathF.Abs(Weight(a, bones[i]) - Weight(b, bones[i]));
        }
        return moved / 2;

        static float Weight(in Vertex v, float bone) =>
            (v.Skin.X == bone ? 1 - v.Skin.Z : 0) + (v.Skin.Y == bone ? v.Skin.Z : 0);
    }

    private sealed class Folding
    {
        private readonly Vertex[] corners;
        private readonly int[] triangles;
        private readonly bool keepsNormals;
        private readonly float boneShift;
        private readonly List<int>[] around;
        private readonly Quadric[] quadrics;
        private readonly bool[] gone;
        private readonly int[] areas;

        /// <summary>The corners where triangles of different areas meet, which stay where they are.</summary>
        private readonly bool[] onBorder;
        private readonly PriorityQueue<(int From, int To), double> queue = new();

        public Folding(
            ReadOnlySpan<Vertex> vertices,
            ReadOnlySpan<int> indices,
            bool keepsNormals,
            float boneShift,
            ReadOnlySpan<int> areas
        )
        {
            (this.keepsNormals, this.boneShift, this.areas) = (keepsNormals, boneShift, areas.ToArray());
            (corners, triangles) = Weld(vertices, indices);
            onBorder = new bool[corners.Length];
            around = new List<int>[corners.Length];
            for (var i = 0; i < around.Length; i++)
                around[i] = [];
            gone = new bool[triangles.Length / 3];
            quadrics = new Quadric[corners.Length];
            for (var t = 0; t < gone.Length; t++)
            {
                var (a, b, c) = Corners(t);
                if (a == b || b == c || a == c)
                {
                    gone[t] = true;
                    continue;
                }
                around[a].Add(t);
                around[b].Add(t);
                around[c].Add(t);
                var plane = Quadric.OfPlane(corners[a].Position, corners[b].Position, corners[c].Position);
                quadrics[a] += plane;
                quadrics[b] += plane;
                quadrics[c] += plane;
            }
            HoldRims();
            MarkBorders();
        }

        public void Run(double most)
        {
            for (var v = 0; v < corners.Length; v++)
                Offer(v);
            while (queue.TryDequeue(out var fold, out var cost))
            {
                if (cost > most)
                    break;
                var (from, to) = fold;
                if (around[from].Count == 0 || onBorder[from] || !Neighbours(from, to))
                    continue;
                var now = Cost(from, to);
                if (now > cost * 1.0001 + 1e-12)
                {
                    queue.Enqueue(fold, now);
                    continue;
                }
                if (Keeps(from, to))
                    Fold(from, to);
            }
        }

        public (Vertex[], int[], int[]) Result()
        {
            var places = new int[corners.Length];
            Array.Fill(places, -1);
            List<Vertex> kept = [];
            List<int> indices = [];
            List<int> keptAreas = [];
            for (var t = 0; t < gone.Length; t++)
            {
                if (gone[t])
                    continue;
                if (areas.Length > 0)
                    keptAreas.Add(areas[t]);
                for (var k = 0; k < 3; k++)
                {
                    var corner = triangles[3 * t + k];
                    if (places[corner] < 0)
                    {
                        places[corner] = kept.Count;
                        kept.Add(corners[corner]);
                    }
                    indices.Add(places[corner]);
                }
            }
            return ([.. kept], [.. indices], [.. keptAreas]);
        }

        private void MarkBorders()
        {
            if (areas.Length == 0)
                return;
            for (var v = 0; v < corners.Length; v++)
            {
                foreach (var t in around[v])
                    onBorder[v] |= areas[t] != areas[around[v][0]];
            }
        }

        private (int, int, int) Corners(int t) => (triangles[3 * t], triangles[3 * t + 1], triangles[3 * t + 2]);

        /// <summary>Makes one corner of each point of the surface, so that the parts of a seam fold as one.</summary>
        private (Vertex[], int[]) Weld(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            Dictionary<(int, int, int), List<int>> cells = [];
            List<Vertex> welded = [];
            var places = new int[vertices.Length];
            for (var i = 0; i < vertices.Length; i++)
            {
                var p = vertices[i].Position / Welded;
                var cell = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
                if (!cells.TryGetValue(cell, out var here))
                    cells.Add(cell, here = []);
                places[i] = -1;
                foreach (var other in here)
                {
                    if (Alike(welded[other], vertices[i]))
                    {
                        places[i] = other;
                        break;
                    }
                }
                if (places[i] >= 0)
                    continue;
                places[i] = welded.Count;
                here.Add(welded.Count);
                welded.Add(vertices[i]);
            }
            var remapped = new int[indices.Length];
            for (var i = 0; i < indices.Length; i++)
                remapped[i] = places[indices[i]];
            return ([.. welded], remapped);
        }

        private bool Alike(in Vertex a, in Vertex b) =>
            Shift(a, b) < 1e-3f
            && (!keepsNormals || (Vector3.Dot(a.Normal, b.Normal) > 0.999f && a.Skin.W == b.Skin.W));

        /// <summary>
        /// Adds to each end of an open edge the plane through it that stands across its triangle, and to each end of
        /// an edge between different bones the plane that stands across the edge.
        /// </summary>
        private void HoldRims()
        {
            Dictionary<(int, int), int> uses = [];
            for (var t = 0; t < gone.Length; t++)
            {
                if (gone[t])
                    continue;
                foreach (var edge in Edges(t))
                    uses[Key(edge)] = uses.GetValueOrDefault(Key(edge)) + 1;
            }
            for (var t = 0; t < gone.Length; t++)
            {
                if (gone[t])
                    continue;
                var facing = Facing(t);
                foreach (var (a, b) in Edges(t))
                {
                    var (pa, pb) = (corners[a].Position, corners[b].Position);
                    // Where the bones change, a corner keeps its distance from the other bones' corners, or the
                    // surface between would fold as the joint bends.
                    if (!MayFold(a, b) && Vector3.DistanceSquared(pa, pb) > 1e-12f)
                    {
                        var towards = Vector3.Normalize(pb - pa);
                        quadrics[a] += Quadric.OfPlane(towards, pa) * RimWeight;
                        quadrics[b] += Quadric.OfPlane(towards, pb) * RimWeight;
                    }
                    if (uses[Key((a, b))] != 1)
                        continue;
                    var across = Vector3.Cross(pb - pa, facing);
                    if (across.LengthSquared() < 1e-20f)
                        continue;
                    var rim = Quadric.OfPlane(Vector3.Normalize(across), pa) * RimWeight;
                    quadrics[a] += rim;
                    quadrics[b] += rim;
                }
            }

            static (int, int) Key((int A, int B) edge) => edge.A < edge.B ? edge : (edge.B, edge.A);
        }

        private IEnumerable<(int, int)> Edges(int t)
        {
            var (a, b, c) = Corners(t);
            return [(a, b), (b, c), (c, a)];
        }

        private Vector3 Facing(int t)
        {
            var (a, b, c) = Corners(t);
            return Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        }

        /// <summary>Offers every fold of a corner into a neighbour, and of each neighbour into it.</summary>
        private void Offer(int v)
        {
            foreach (var t in around[v])
            {
                var (a, b, c) = Corners(t);
                foreach (var other in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (other == v)
                        continue;
                    if (MayFold(v, other))
                    {
                        queue.Enqueue((v, other), Cost(v, other));
                        queue.Enqueue((other, v), Cost(other, v));
                    }
                }
            }
        }

        /// <remarks>
        /// Where two bones blend, the surface between rings of different shares shears as the joint bends, so there the
        /// surface may move only half as far at rest.
        /// </remarks>
        private bool MayFold(int a, int b) => Shift(corners[a], corners[b]) <= boneShift;

        private double Cost(int from, int to) =>
            (quadrics[from] + quadrics[to]).At(corners[to].Position)
            * (corners[from].Skin.Z is > 0 and < 1 || corners[to].Skin.Z is > 0 and < 1 ? BlendedWeight : 1);

        private bool Neighbours(int from, int to)
        {
            foreach (var t in around[from])
            {
                var (a, b, c) = Corners(t);
                if (a == to || b == to || c == to)
                    return true;
            }
            return false;
        }

        /// <summary>
        /// Whether moving the corner onto its neighbour keeps the surface whole: no triangle around it turns over or
        /// collapses, and the two share no neighbours but those across their edge, which would pinch the surface.
        /// </summary>
        private bool Keeps(int from, int to)
        {
            var (shared, common) = (0, 0);
            foreach (var t in around[from])
            {
                var (a, b, c) = Corners(t);
                if (a == to || b == to || c == to)
                {
                    shared++;
                    continue;
                }
                var before = Facing(t);
                var (pa, pb, pc) = (At(a), At(b), At(c));
                var after = Vector3.Cross(pb - pa, pc - pa);
                if (after.LengthSquared() < before.LengthSquared() * 1e-4f)
                    return false;
                if (Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)) < LeastTurnedFacing)
                    return false;
            }
            var beside = NeighboursOf(to);
            foreach (var n in NeighboursOf(from))
            {
                if (n != to && beside.Contains(n))
                    common++;
            }
            return common <= shared;

            Vector3 At(int corner) => corners[corner == from ? to : corner].Position;
        }

        private HashSet<int> NeighboursOf(int v)
        {
            HashSet<int> found = [];
            foreach (var t in around[v])
            {
                var (a, b, c) = Corners(t);
                found.Add(a);
                found.Add(b);
                found.Add(c);
            }
            found.Remove(v);
            return found;
        }

        private void Fold(int from, int to)
        {
            foreach (var t in around[from])
            {
                var (a, b, c) = Corners(t);
                if (a == to || b == to || c == to)
                {
                    gone[t] = true;
                    foreach (var other in (ReadOnlySpan<int>)[a, b, c])
                    {
                        if (other != from)
                            around[other].Remove(t);
                    }
                    continue;
                }
                for (var k = 0; k < 3; k++)
                {
                    if (triangles[3 * t + k] == from)
                        triangles[3 * t + k] = to;
                }
                around[to].Add(t);
            }
            around[from].Clear();
            quadrics[to] += quadrics[from];
            Offer(to);
        }
    }

    /// <summary>The sum of squared distances to a set of planes, as a symmetric 4 × 4 matrix.</summary>
    private readonly record struct Quadric(
        double Xx,
        double Xy,
        double Xz,
        double Xw,
        double Yy,
        double Yz,
        double Yw,
        double Zz,
        double Zw,
        double Ww
    )
    {
        public static Quadric OfPlane(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            return normal.LengthSquared() < 1e-20f ? default : OfPlane(Vector3.Normalize(normal), a);
        }

        public static Quadric OfPlane(Vector3 normal, Vector3 through)
        {
            double x = normal.X,
                y = normal.Y,
                z = normal.Z,
                w = -Vector3.Dot(normal, through);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public double At(Vector3 p)
        {
            double x = p.X,
                y = p.Y,
                z = p.Z;
            return x * x * Xx
                + 2 * x * y * Xy
                + 2 * x * z * Xz
                + 2 * x * Xw
                + y * y * Yy
                + 2 * y * z * Yz
                + 2 * y * Yw
                + z * z * Zz
                + 2 * z * Zw
                + Ww;
        }

        public static Quadric operator +(Quadric a, Quadric b) =>
            new(
                a.Xx + b.Xx,
                a.Xy + b.Xy,
                a.Xz + b.Xz,
                a.Xw + b.Xw,
                a.Yy + b.Yy,
                a.Yz + b.Yz,
                a.Yw + b.Yw,
                a.Zz + b.Zz,
                a.Zw + b.Zw,
                a.Ww + b.Ww
            );

        public static Quadric operator *(Quadric a, double s) =>
            new(a.Xx * s, a.Xy * s, a.Xz * s, a.Xw * s, a.Yy * s, a.Yz * s, a.Yw * s, a.Zz * s, a.Zw * s, a.Ww * s);
    }
}
