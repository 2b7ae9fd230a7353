using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Journeys.Cast;

/// <summary>A model with its weapon, held at a share of one of its clips.</summary>
internal sealed record Still(ModelAsset Model, ModelAsset? Weapon, string Clip, float Progress, float Yaw);

/// <summary>A place of its own in the world, where one still is photographed.</summary>
/// <param name="room">The height that the picture shows, as a multiple of the model's size.</param>
internal sealed class FigureBooth(Still still, int width, int height, float room) : Component
{
    private const float Spacing = 60;
    private const float FieldOfView = 16;
    private const float LookDown = 12;

    private static int sOpenBooths;

    private readonly SceneObject mPlace = new("Booth");

    public RenderTexture Picture { get; } = new(width, height);

    protected override void OnFirstFrame()
    {
        Scenes.Active.Add(mPlace).Transform.Position = Vector3.UnitY * Spacing * sOpenBooths++;
        var figure = still.Model.Instantiate(SceneObject.Create(still.Model.Name, mPlace));
        figure.Transform.LocalRotation = Maths.Euler(0, still.Yaw, 0);
        if (still.Model.FindClip(still.Clip) is { } clip)
        {
            var layer = figure.AddLayer([clip]);
            layer.SetWeight(0, 1);
            layer.SetTime(0, clip.Length * still.Progress);
        }

        foreach (string socket in still.Model.NodeNames.Where(name => name.StartsWith("Prop")))
            still.Weapon?.Instantiate(SceneObject.Create("Weapon", figure.FindBone(socket)!.Object));
        AimCamera(still.Model.Bounds);
    }

    protected override void OnDestroy()
    {
        sOpenBooths--;
        mPlace.Destroy();
    }

    private void AimCamera(Bounds bounds)
    {
        var camera = new Camera { Target = Picture, FieldOfView = FieldOfView };
        var transform = SceneObject.Create("Camera", mPlace).AddComponent(camera).Transform;
        float reach = room * MathF.Max(bounds.Extents.Y, MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        float distance = reach / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        transform.LocalRotation = Maths.Euler(LookDown, 0, 0);

        // More of the spare room goes above the figure, where it jumps.
        float lookAtHeight = bounds.Center.Y + (reach - reach / room) / 3;
        transform.LocalPosition = Vector3.UnitY * lookAtHeight - transform.Forward * distance;
    }
}
