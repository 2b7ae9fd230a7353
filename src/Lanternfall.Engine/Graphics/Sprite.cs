namespace Lanternfall.Engine.Graphics;

/// <summary>A picture as the interface uses it: a part of a texture, with its natural size.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;

    public string Name { get; init; } = texture.Name;

    /// <summary>The part of the texture, in coordinates from 0 to 1 whose origin is the top left.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>Texture pixels to one interface unit.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The edges, in interface units, that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>The natural size in interface units.</summary>
    public Vector2 Size => Region.Size * Texture.Size / PixelsPerUnit;

    /// <summary>The texture coordinates of a point of the sprite, given as fractions from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => Region.PointAt(new(fraction.X, 1 - fraction.Y));
}
