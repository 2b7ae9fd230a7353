namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Draws quads that are made anew each frame.</summary>
internal sealed class QuadStream(int capacity)
{
    /// <summary>The vertex shader for such quads, given in world space.</summary>
    public const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 worldToClip;
        out vec3 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = uv;
            vColor = color;
            gl_Position = worldToClip * vec4(position, 1.0);
        }
        """;

    private const int CornersPerQuad = 4;

    private static readonly int[] sQuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray<ParticleVertex> mQuads =
        new(new ParticleVertex[capacity * CornersPerQuad], IndicesFor(capacity), 3, 3, 4);

    public void Draw(ReadOnlySpan<ParticleVertex> corners)
    {
        while (!corners.IsEmpty)
        {
            var count = Math.Min(corners.Length, capacity * CornersPerQuad);
            mQuads.Rewrite(corners[..count]);
            mQuads.Draw(0, count / CornersPerQuad * sQuadIndices.Length);
            corners = corners[count..];
        }
    }

    private static ushort[] IndicesFor(int quads)
    {
        var indices = new ushort[quads * sQuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / sQuadIndices.Length * CornersPerQuad + sQuadIndices[i % sQuadIndices.Length]);
        return indices;
    }
}
