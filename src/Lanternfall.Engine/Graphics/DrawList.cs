using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Graphics;

/// <param name="Position">Window pixels from the bottom left.</param>
/// <param name="Uv">Texture coordinates from the top left.</param>
/// <param name="Color">See <see cref="Graphics.Color.ToPremultiplied"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

public enum EffectKind
{
    None,
    Grey,

    /// <summary>A slanted band of light; it crosses the area as the amount goes from 0 to 1.</summary>
    Shine,

    /// <summary>Burns away in patches; at amount 1 all is shown, at 0 nothing.</summary>
    Dissolve,

    /// <summary>Is swept away in slanted bands; at amount 1 all is shown, at 0 nothing.</summary>
    Wipe,
}

/// <param name="Area">The window pixels over which the effect plays.</param>
public readonly record struct DrawEffect(EffectKind Kind, float Amount = 0, Rect Area = default);

/// <summary>A run of triangles that share their state. <paramref name="Clip"/> is in window pixels.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, DrawEffect Effect, int FirstIndex, int IndexCount);

/// <summary>One frame of the interface as batched triangles, back to front. It is refilled without allocating.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> mVertices = [];
    private readonly List<int> mIndices = [];
    private readonly List<DrawBatch> mBatches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(mVertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(mIndices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(mBatches);

    /// <summary>Textures into which the renderer copies the finished frame.</summary>
    public List<RenderTexture> Captures { get; } = [];

    /// <summary>Takes the coordinates of what is added next to window pixels.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every colour that is added next.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Additive { get; set; }

    public Rect Clip { get; set; }

    public DrawEffect Effect { get; set; }

    /// <summary>Window pixels to one unit under the current matrix.</summary>
    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(Matrix.GetDeterminant()));

    public void Clear(Vector2 screenSize)
    {
        mVertices.Clear();
        mIndices.Clear();
        mBatches.Clear();
        Captures.Clear();
        Matrix = Matrix3x2.Identity;
        Tint = Color.White;
        Additive = false;
        Clip = new(Vector2.Zero, screenSize);
        Effect = default;
    }

    /// <summary>Chooses the texture of the triangles that follow, under the current clip and effect.</summary>
    public void Use(Texture texture)
    {
        if (mBatches is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Effect == Effect)
            return;
        if (mBatches is [.., { IndexCount: 0 }])
            mBatches.RemoveAt(mBatches.Count - 1);

        mBatches.Add(new(texture, Clip, Effect, mIndices.Count, 0));
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        mVertices.Add(new(Vector2.Transform(position, Matrix), uv, (color * Tint).ToPremultiplied(Additive)));
        return mVertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        mIndices.Add(a);
        mIndices.Add(b);
        mIndices.Add(c);
        CollectionsMarshal.AsSpan(mBatches)[^1].IndexCount += 3;
    }

    /// <summary>Two triangles over four vertices given in order around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <param name="uv">The part of the texture; its origin is the top left.</param>
    public void AddRect(Texture texture, Rect rect, Rect uv, Color color) => AddRect(texture, rect, uv, color, color);

    public void AddRect(Texture texture, Rect rect, Rect uv, Color top, Color bottom)
    {
        Use(texture);
        var first = AddVertex(rect.Min, new(uv.X, uv.Top), bottom);
        AddVertex(new(rect.Right, rect.Y), uv.Max, bottom);
        AddVertex(rect.Max, new(uv.Right, uv.Y), top);
        AddVertex(new(rect.X, rect.Top), uv.Min, top);
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    public void AddRect(Rect rect, Color color) => AddRect(Texture.White, rect, Rect.Unit, color);
}
