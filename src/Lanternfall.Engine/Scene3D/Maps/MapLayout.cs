namespace Lanternfall.Engine.Scene3D;

/// <summary>The measures that all maps share, between the packer that paints them and the renderer.</summary>
public static class MapLayout
{
    /// <summary>The way to the sun or moon, by which scenery is shaded and its shadows are painted.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new(0.55f, 0.7f, -0.46f));

    /// <summary>A map repeats along x after this distance, so that it serves any number of waves.</summary>
    public const float Period = 45;

    /// <summary>The x at which one repeat starts.</summary>
    public const float Left = -Period / 2;

    /// <summary>A repeat is cut into this many sections along x, to leave out those that are not in view.</summary>
    public const int Sections = 9;

    public const float SectionLength = Period / Sections;

    /// <summary>The z of the ground picture's bottom and top edges.</summary>
    public const float GroundNear = -11, GroundFar = 9;

    /// <summary>The sky picture repeats this often round the horizon.</summary>
    public const int SkyRepeats = 5;

    /// <summary>The elevations of the sky picture's edges, in degrees: low, as the battle looks down.</summary>
    public const float SkyBottom = -21, SkyTop = 9;

    /// <summary>The elevation in the sky picture that meets the ground's far edge, wherever the camera is.</summary>
    public const float SkyAtGroundEdge = -17.2f;
}
