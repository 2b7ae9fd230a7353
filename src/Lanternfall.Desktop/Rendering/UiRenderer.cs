/*
 * Draws the interface in three steps: BatchMerger spells the list out as triangle corners in
 * mCorners, which go to mBuffer in one upload; new pictures are decoded in parallel; then each
 * merged batch is drawn from its range of corners. The processor's copy is kept because the tests
 * for opacity and shrinking read it. Buffer and attributes belong to mVertexArray, which must be
 * bound whenever the buffer may grow.
 */
namespace Lanternfall.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>: one upload, then one draw call for each merged batch.</summary>
internal sealed unsafe class UiRenderer
{
    private const int InitialVertices = 16384;
    /// <summary>
    /// Alpha is the top byte of a corner's colour, so any colour below this value is partly
    /// transparent.
    /// </summary>
    private const uint OpaqueAlpha = 0xFF000000;

    // Plain filtering starts to skip texels when a picture is drawn at less than half its width and height.
    private const float ShrunkTexelsPerPixel = 4;

    private readonly uint mVertexArray = Rlgl.LoadVertexArray();
    private readonly BatchMerger mMerger = new();
    private readonly HashSet<Texture> mNewPictures = [];
    private UiVertex[] mCorners = [];
    private uint mBuffer;

    public void Draw(DrawList list)
    {
        // Bound before the upload, because Grow records the attribute layout in whichever vertex
        // array is bound.
        Rlgl.EnableVertexArray(mVertexArray);
        var batches = Upload(list);
        DecodeNewPictures(batches);

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        // The library skips a mode that it believes is already set. Passing through another one
        // makes it issue the premultiplied setting again.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // A change of blend mode flushes the library's own batch, which can unbind the vertex
        // array.
        Rlgl.EnableVertexArray(mVertexArray);
        Rlgl.EnableScissorTest();
        Rlgl.ActiveTextureSlot(0);

        foreach (ref readonly var batch in batches)
            Draw(batch);

        Rlgl.DisableScissorTest();
        // The last batch may have been opaque and left blending off for whatever draws next.
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
    }

    private static bool IsOpaque(ReadOnlySpan<UiVertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color < OpaqueAlpha)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Compares texels covered with pixels covered. Area returns twice a triangle's area, which
    /// cancels out as both sums use it. A 256 by 256 picture drawn at 128 by 128 gives 131072 on
    /// both sides and is not shrunk; at 100 by 100 it is 131072 against 80000, and is.
    /// </summary>
    private static bool IsShrunk(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        float covered = 0;
        float pixels = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            covered += Area(corners[i].Uv, corners[i + 1].Uv, corners[i + 2].Uv);
            pixels += Area(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
        }

        return covered * texture.Width * texture.Height > pixels * ShrunkTexelsPerPixel;

        static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Vector2.Cross(b - a, c - a));
    }

    /// <summary>A screen that opens brings dozens of pictures at once, which are decoded side by side.</summary>
    private void DecodeNewPictures(ReadOnlySpan<DrawBatch> batches)
    {
        // Picks pictures with pixels but no driver copy; the set keeps one that several batches
        // share from being prepared twice at the same time.
        foreach (ref readonly var batch in batches)
        {
            if (batch.Texture is { RendererData: null, HasPixels: true })
                mNewPictures.Add(batch.Texture);
        }

        if (mNewPictures.Count > 1)
            Parallel.ForEach(mNewPictures.ToArray(), static picture => picture.Prepare());
        mNewPictures.Clear();
    }

    private void Draw(in DrawBatch batch)
    {
        var corners = mCorners.AsSpan(batch.FirstIndex, batch.IndexCount);
        uint texture = TextureCache.IdOf(batch.Texture, IsShrunk(batch.Texture, corners));
        if (texture == 0)
            return;

        // Backdrops cover the window; not reading back what is under them saves a good part of the frame.
        if (batch.Texture.IsOpaque && batch.Effect.Kind == EffectKind.None && IsOpaque(corners))
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        // Rounds both edges and not the size, so that neighbouring clips meet without a gap. From
        // 10.4 to 20.6 becomes 10 to 21, 11 wide, where the rounded size would be 10.
        var min = Vector2.Round(batch.Clip.Min);
        var size = Vector2.Round(batch.Clip.Max) - min;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableTexture(texture);
        UiShader.Use(batch);
        Rlgl.DrawVertexArray(batch.FirstIndex, batch.IndexCount);
    }

    // The library draws with 16-bit indices only; spelling the triangles out lifts that limit.
    private ReadOnlySpan<DrawBatch> Upload(DrawList list)
    {
        if (list.Indices.Length > mCorners.Length)
            Grow(Math.Max(InitialVertices, list.Indices.Length * 2));

        var batches = mMerger.Merge(list, mCorners);
        fixed (UiVertex* corners = mCorners)
        {
            // Groups lie end to end, so the last one's end is the number of corners written. It
            // can be below the index count, as batches clipped away are dropped; with no batches
            // there is nothing to upload.
            if (batches is [.., var last])
                Rlgl.UpdateVertexBuffer(mBuffer, corners, (last.FirstIndex + last.IndexCount) * sizeof(UiVertex), 0);
        }

        return batches;
    }

    private void Grow(int capacity)
    {
        if (mBuffer != 0)
            Rlgl.UnloadVertexBuffer(mBuffer);

        mCorners = new UiVertex[capacity];
        mBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true);
        // The attributes point into the buffer just made, so they are set again after each growth.
        // Slots 0 to 2 match position, uv and color in UiShader, with the four colour bytes scaled
        // to 0 to 1.
        Rlgl.SetVertexAttribute(0, 2, Gl.Float, false, sizeof(UiVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Gl.Float, false, sizeof(UiVertex), sizeof(Vector2));
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(UiVertex), 2 * sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }
}
