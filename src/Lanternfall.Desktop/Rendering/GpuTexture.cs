namespace Lanternfall.Desktop.Rendering;

/// <summary>The graphics driver's copy of a texture. It is freed with the texture, or when that is collected.</summary>
internal sealed class GpuTexture(uint id, long bytes)
{
    private const int SharpeningBias = -50;

    private bool mHasMipmaps;
    private bool mUsesMipmaps;
    private bool? mRepeats;

    ~GpuTexture() => TextureCache.Release(this);

    public uint Id { get; } = id;

    public long Bytes { get; } = bytes;

    /// <summary>Someone else made it, and will free it.</summary>
    public bool IsBorrowed { get; init; }

    public void ForgetMipmaps() => mHasMipmaps = false;

    /// <summary>
    /// Mipmaps are dear in software, so they serve only while the texture is drawn much smaller than it is.
    /// </summary>
    public unsafe void Configure(Texture texture, bool isShrunk)
    {
        bool usesMipmaps = isShrunk && texture.HasPixels;
        if (usesMipmaps && !mHasMipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
            Rlgl.TextureParameters(Id, Gl.MipmapBiasPercent, SharpeningBias);
            mHasMipmaps = true;
        }

        if (usesMipmaps == mUsesMipmaps && texture.Repeats == mRepeats)
            return;

        mUsesMipmaps = usesMipmaps;
        mRepeats = texture.Repeats;
        Rlgl.TextureParameters(Id, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(Id, Gl.MinFilter, usesMipmaps ? Gl.LinearMipmapLinear : Gl.Linear);
        Rlgl.TextureParameters(Id, Gl.WrapS, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Rlgl.TextureParameters(Id, Gl.WrapT, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
    }
}
