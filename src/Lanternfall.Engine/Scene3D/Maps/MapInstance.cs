namespace Lanternfall.Engine.Scene3D;

/// <summary>The pictures and meshes of a map, which its instance owns.</summary>
public sealed record MapScenery(MapSection[] Sections, Texture Ground, Texture Sky) : IDisposable
{
    public void Dispose()
    {
        Ground.Dispose();
        Sky.Dispose();
    }
}

/// <summary>A battlefield in the scene. It always lies at the world's origin, and runs on for ever along x.</summary>
public sealed class MapInstance(MapAsset asset, Task<MapScenery>? preloaded) : Tracked<MapInstance>
{
    /// <summary>Motes have been drifting for this long when the map appears.</summary>
    private const float HeadStart = 60;

    private MapScenery? mScenery;

    public MapAsset Asset => asset;

    /// <summary>Unless preloaded, decoded when first drawn, so that a host without a window never does.</summary>
    public MapScenery Scenery => mScenery ??= preloaded?.Result ?? asset.LoadScenery();

    /// <summary>Lists the sections that a camera sees, each with the shift along x of the repeat that it is in.</summary>
    public void FindVisible(Camera camera, List<(MapSection Section, float Shift)> visible)
    {
        visible.Clear();
        var nearest = MathF.Round(camera.Transform.Position.X / MapLayout.Period);
        for (var repeat = nearest - 1; repeat <= nearest + 1; repeat++)
        {
            var shift = Vector3.UnitX * (repeat * MapLayout.Period);
            foreach (var section in Scenery.Sections)
            {
                var (min, max) = section.Scenery.Bounds;
                if (camera.Sees(new(min + shift, max + shift)))
                    visible.Add((section, shift.X));
            }
        }
    }

    public void DrawAmbience(MapSection section, float shift, ParticleBatch batch) => batch.Add(
        section.Ambience,
        new(Matrix4x4.CreateTranslation(shift, 0, 0), Clock.Time + HeadStart, (uint)Scenery.Sections.IndexOf(section)));

    protected override void OnDestroy() => mScenery?.Dispose();
}
