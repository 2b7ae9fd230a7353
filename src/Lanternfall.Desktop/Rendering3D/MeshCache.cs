namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Uploads meshes when they are first drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class MeshCache
{
    /// <summary>The inputs of a vertex shader that draws meshes.</summary>
    public const string Attributes = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 outline;
        layout(location = 3) in vec4 color;
        layout(location = 4) in vec3 skin;
        """;

    private const float IdleSeconds = 10;

    private readonly Dictionary<Mesh, Uploaded> mUploaded = [];

    public void DrawSurface(Mesh mesh) => Use(mesh).Triangles.Draw(0, mesh.Indices.Length);

    /// <summary>Draws only the triangles that have an outline.</summary>
    public void DrawOutlined(Mesh mesh)
    {
        var uploaded = Use(mesh);
        uploaded.Triangles.Draw(0, uploaded.OutlinedIndexCount);
    }

    /// <summary>Call once a frame.</summary>
    public void FreeIdle()
    {
        foreach (var (mesh, uploaded) in mUploaded)
        {
            if (Math.Abs(Clock.RealTime - uploaded.LastDrawn) <= IdleSeconds)
                continue;

            uploaded.Triangles.Dispose();
            mUploaded.Remove(mesh);
        }
    }

    private static Uploaded Upload(Mesh mesh)
    {
        List<ushort> outlined = [], plain = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var hasOutline = HasOutline(triangle[0]) || HasOutline(triangle[1]) || HasOutline(triangle[2]);
            (hasOutline ? outlined : plain).AddRange(triangle);
        }

        return new(new(mesh.Vertices, [.. outlined, .. plain], 3, 3, 3, 4, 3), outlined.Count);

        bool HasOutline(ushort corner) => mesh.Vertices[corner].Outline != Vector3.Zero;
    }

    private Uploaded Use(Mesh mesh)
    {
        if (!mUploaded.TryGetValue(mesh, out var uploaded))
            mUploaded[mesh] = uploaded = Upload(mesh);

        uploaded.LastDrawn = Clock.RealTime;
        return uploaded;
    }

    private sealed record Uploaded(VertexArray<MeshVertex> Triangles, int OutlinedIndexCount)
    {
        public float LastDrawn { get; set; }
    }
}
