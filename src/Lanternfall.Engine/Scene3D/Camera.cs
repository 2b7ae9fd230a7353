namespace Lanternfall.Engine.Scene3D;

/// <summary>Looks along its object's +z, and draws what it sees on the screen or into a texture.</summary>
public sealed class Camera : Tracked<Camera>
{
    public const float Near = 0.5f;
    public const float Far = 150;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>The layers that it draws; with none, it leaves the screen alone.</summary>
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>Of the screen's cameras that draw anything, the one of the greatest depth is shown.</summary>
    public int Depth { get; set; }

    /// <summary>What a screen camera shows where it sees no map.</summary>
    public Color Background { get; set; } = Color.Rgb(0x12152B);

    /// <summary>
    /// Takes the picture instead of the screen: models and effects only, on a transparent ground. The texture is
    /// blank whenever no running camera draws into it.
    /// </summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The size in pixels of what it draws on.</summary>
    public Vector2 PixelSize => Target?.Size ?? Application.ScreenSize;

    /// <summary>How far the view reaches to the right and up, one unit in front of the camera.</summary>
    public Vector2 Spread
    {
        get
        {
            var up = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return new(up * PixelSize.X / PixelSize.Y, up);
        }
    }

    /// <summary>From the world to the camera's own space; the camera's scale has no effect.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's space to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = 1 / Spread.X,
        M22 = 1 / Spread.Y,
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    /// <summary>The pixel, from the bottom left, at which a point shows; z is its distance along the view.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var centred = seen.AsVector2() / (Spread * (seen.Z == 0 ? Near : seen.Z));
        return new((centred + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var centred = pixel / PixelSize * 2 - Vector2.One;
        return new(Transform.Position, Transform.TransformDirection(new(centred * Spread, 1)));
    }

    /// <summary>False only when no part of the box can be in the picture.</summary>
    public bool Sees(Bounds bounds)
    {
        var (min, max) = bounds.Transformed(View);
        var reach = Spread * max.Z;
        return max.Z > Near && min.X < reach.X && max.X > -reach.X && min.Y < reach.Y && max.Y > -reach.Y;
    }
}
