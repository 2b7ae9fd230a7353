namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Indexed triangles on the graphics card, whose vertices are made of floats only.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly uint mArray = Rlgl.LoadVertexArray();
    private readonly uint mVertices;
    private readonly uint mIndices;

    /// <param name="attributeSizes">The number of floats in each field of the vertex, in order.</param>
    public VertexArray(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, params ReadOnlySpan<int> attributeSizes)
    {
        Rlgl.EnableVertexArray(mArray);
        fixed (T* data = vertices)
            mVertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), false);
        fixed (ushort* data = indices)
            mIndices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);

        var offset = 0;
        for (var i = 0; i < attributeSizes.Length; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, attributeSizes[i], Gl.Float, false, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += attributeSizes[i] * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    public void Rewrite(ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(mVertices, data, vertices.Length * sizeof(T), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(mArray);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(mArray);
        Rlgl.UnloadVertexBuffer(mVertices);
        Rlgl.UnloadVertexBuffer(mIndices);
    }
}
