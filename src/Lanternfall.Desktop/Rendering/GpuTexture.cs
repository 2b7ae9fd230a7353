namespace Lanternfall.Desktop.Rendering;

/// <summary>The graphics driver's copy of a texture. It is freed with the texture, or when that is collected.</summary>
internal sealed class GpuTexture(uint id, long bytes)
{
    private bool mUsesMipmaps;
    private bool? mRepeats;

    ~GpuTexture() => TextureCache.Release(this);

    public uint Id { get; } = id;

    public long Bytes { get; } = bytes;

    /// <summary>Someone else made it, and will free it.</summary>
    public bool IsBorrowed { get; init; }

    /// <summary>It has mipmaps, and they show the picture as it is now.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>
    /// Mipmaps are dear in software, so they serve only while the texture is drawn much smaller than it is.
    /// </summary>
    public void Configure(Texture texture, bool isShrunk)
    {
        bool usesMipmaps = isShrunk && HasMipmaps;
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
