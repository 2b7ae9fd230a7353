namespace Lanternfall.Content.Models;

/// <summary>A triangle mesh under construction. Operations change it in place and return it, so they chain.</summary>
public sealed class Shape
{
    private int mPieceCount;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle, whose outside is where cross(b - a, c - a) points.</summary>
    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public (Vector3 Min, Vector3 Max) Bounds => (
        Vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position)),
        Vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position)));

    /// <summary>Adds a triangle between existing vertices, unless it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (Space.Unit(AreaNormal(a, b, c) * 100) != default)
            Indices.AddRange(a, b, c);
    }

    /// <summary>Merges copies of other shapes into this one.</summary>
    public Shape Add(params IEnumerable<Shape> others)
    {
        foreach (var other in others)
        {
            int firstVertex = Vertices.Count;
            int firstPiece = Vertices.Count == 0 ? 0 : mPieceCount + 1;
            Vertices.AddRange(other.Vertices.Select(vertex => vertex with { Piece = vertex.Piece + firstPiece }));
            Indices.AddRange(other.Indices.Select(index => index + firstVertex));
            mPieceCount = firstPiece + other.mPieceCount;
        }

        return this;
    }

    public Shape Copy() => new Shape().Add(this);

    public Shape Change(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    public Shape Paint(Vector3 color) => Change(vertex => vertex with { Color = color });

    public Shape Paint(Func<Vertex, Vector3> color) => Change(vertex => vertex with { Color = color(vertex) });

    public Shape Finished(Finish finish) => Change(vertex => vertex with { Finish = finish });

    public Shape Outlined(float width) => Change(vertex => vertex with { Outline = width });

    public Shape Bind(Func<Vector3, SkinWeights> weights) =>
        Change(vertex => vertex with { Skin = weights(vertex.Position) });

    public Shape Move(Vector3 offset) => Change(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    /// <summary>Turns about the origin by the angles of <see cref="Space.Euler"/>.</summary>
    public Shape Turn(Vector3 degrees) => Transform(Matrix4x4.CreateFromQuaternion(Space.Euler(degrees)));

    public Shape Turn(float pitch, float yaw, float roll) => Turn(new(pitch, yaw, roll));

    public Shape Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public Shape Scale(float factor) => Scale(new Vector3(factor));

    /// <summary>A copy on the other side of the plane x = 0.</summary>
    public Shape MirrorImage() => Copy().Scale(new Vector3(-1, 1, 1));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Space.Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? ReverseWinding() : this;
    }

    /// <summary>Bends the shape by any smooth function of position; the normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> warp) => Change(vertex =>
    {
        const float Step = 0.004f;
        var across = Space.SquareTo(vertex.Normal, Vector3.UnitX);
        var position = warp(vertex.Position);
        var first = warp(vertex.Position + across * Step) - position;
        var second = warp(vertex.Position + Vector3.Cross(vertex.Normal, across) * Step) - position;
        return vertex with { Position = position, Normal = Space.Unit(Vector3.Cross(first / Step, second / Step)) };
    });

    /// <summary>The inner side of an open sheet, which would otherwise be invisible from behind.</summary>
    public Shape Lining(float thickness) => Copy().ReverseWinding().Change(vertex => vertex with
    {
        Position = vertex.Position - vertex.Normal * thickness,
        Normal = -vertex.Normal,
    });

    /// <summary>Gives every triangle a normal of its own: the look of cut stone and blades.</summary>
    public Shape Faceted()
    {
        var corners = Indices.Chunk(3).SelectMany(triangle => triangle.Select(index =>
            Vertices[index] with { Normal = Space.Unit(AreaNormal(triangle[0], triangle[1], triangle[2]) * 100) }))
            .ToList();
        Vertices.Clear();
        Vertices.AddRange(corners);
        Indices.Clear();
        Indices.AddRange(Enumerable.Range(0, corners.Count));
        return this;
    }

    /// <summary>Works the normals out from the triangles, smooth across vertices that share a position.</summary>
    public Shape Smoothed()
    {
        const float WeldGrid = 20000;
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = 0; i < Indices.Count; i += 3)
        {
            var normal = Space.Unit(AreaNormal(Indices[i], Indices[i + 1], Indices[i + 2]) * 100);
            for (int corner = i; corner < i + 3; corner++)
            {
                var key = Key(Vertices[Indices[corner]]);
                sums[key] = sums.GetValueOrDefault(key) + normal;
            }
        }

        return Change(vertex => vertex with { Normal = Space.Unit(sums.GetValueOrDefault(Key(vertex))) });

        static Vector3 Key(Vertex vertex) => Vector3.Round(vertex.Position * WeldGrid) + Vector3.Zero;
    }

    private Shape ReverseWinding()
    {
        for (int i = 0; i < Indices.Count; i += 3)
            (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }

    private Vector3 AreaNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
