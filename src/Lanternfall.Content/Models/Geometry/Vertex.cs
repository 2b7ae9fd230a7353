namespace Lanternfall.Content.Models;

/// <summary>How a surface takes light. The game only weakens the shading of some; pictures add their sheens.</summary>
public enum Finish : byte
{
    Matte,
    Skin,
    Hair,
    Metal,
    Wet,

    /// <summary>Drawn on another surface, as eyes are, and hardly darkened by shade.</summary>
    Ink,
    Glow,
}

/// <summary>The two bones that carry a vertex; <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct SkinWeights(int First, int Second, float Blend)
{
    public static SkinWeights Rigid(int bone) => new(bone, bone, 0);
}

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>sRGB, each channel from 0 to 1.</summary>
    public Vector3 Color { get; init; } = Vector3.One;

    public Finish Finish { get; init; }

    /// <summary>Factor on the outline's width; 0 for none.</summary>
    public float Outline { get; init; } = 1;

    /// <summary>From 0 where the solid was begun to 1 where it ends; what gradients follow.</summary>
    public float Along { get; init; }

    /// <summary>Tells apart the solids merged into one shape, so that pictures can draw a line between them.</summary>
    public int Piece { get; init; }

    public SkinWeights Skin { get; init; }
}
