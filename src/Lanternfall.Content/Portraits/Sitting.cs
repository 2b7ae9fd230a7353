using Lanternfall.Content.Models;

namespace Lanternfall.Content.Portraits;

/// <summary>The part of the plane z = 0 that a picture shows: its middle and its height.</summary>
public readonly record struct Framing(Vector2 Centre, float Height);

/// <summary>A figure posed, armed and turned before a camera that looks along -z.</summary>
public sealed class Sitting
{
    private const float CameraDistancePerHeight = 3.5f;
    private const float LookDown = 4;

    private readonly Vector3 mCamera;

    /// <param name="yaw">How far it is turned towards the picture's right.</param>
    public Sitting(Figure figure, Shape? weapon, Posture posture, float yaw)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(-yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(LookDown));
        Shape = posture.Deform(figure.Shape);
        foreach (string hand in weapon is null ? [] : BodyMaker.WeaponHands(figure))
            Shape.Add(weapon!.Copy().Transform(posture.ToModel(figure.Skeleton.Anchors[hand].Bone)));
        Shape.Transform(view);

        var face = Vector3.Transform(posture.Locate(figure.Skeleton.Anchors["Face"]), view);
        mCamera = face with { Z = Shape.Bounds.Max.Y * CameraDistancePerHeight };
        Face = new(face.AsVector2(), figure.Number("portrait"));
        Accent = figure.Palette.Paints["glow"].Color;
    }

    public Shape Shape { get; }

    /// <summary>Head and shoulders.</summary>
    public Framing Face { get; }

    /// <summary>The colour of the figure's element.</summary>
    public Vector3 Accent { get; }

    /// <summary>Where a point appears on the plane z = 0.</summary>
    public Vector2 Project(Vector3 point) =>
        mCamera.AsVector2() + (point - mCamera).AsVector2() * mCamera.Z / (mCamera.Z - point.Z);

    /// <summary>All of the figure, standing near the bottom of a picture of the given width by height.</summary>
    /// <param name="leastHeight">Keeps the small from being enlarged to the size of the tall.</param>
    public Framing Whole(float aspect, float leastHeight = 0, float margin = 0.035f)
    {
        var points = Shape.Vertices.Select(vertex => Project(vertex.Position)).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        float height = MathF.Max(leastHeight, MathF.Max(max.Y - min.Y, (max.X - min.X) / aspect) / (1 - 2 * margin));
        float leeway = (height * aspect * (1 - 2 * margin) - (max.X - min.X)) / 2;
        float middle = (min.X + max.X) / 2;
        middle += Math.Clamp(Face.Centre.X - middle, -MathF.Max(leeway, 0), MathF.Max(leeway, 0));
        return new(new(middle, min.Y + height * (0.5f - margin)), height);
    }
}
