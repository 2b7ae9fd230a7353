/*
 * Builds a small stage far from its neighbours on the first frame, films it into Picture, and from
 * then on keeps its effect at the moment worth showing. The start of the effect's name decides
 * everything: whether a soul stands by, how far back the camera is, and whether the effect flies,
 * is held still or plays on.
 */
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Journeys.Scenery;

/// <summary>A place of its own in the world, where one effect is held at its best moment and photographed.</summary>
internal sealed class EffectBooth(EffectAsset asset, int number, StageProps props) : Component
{
    private const float Spacing = 200;
    private const float FlightSpeed = 13;

    /// <summary>The share of a one-shot's length at which it is shown.</summary>
    private const float Climax = 0.3f;

    private static readonly string[] sFlying = ["Bolt", "Orb", "Arrow"];
    private static readonly string[] sAtChestHeight = [.. sFlying, "Hit", "Charge", "Breath"];
    private static readonly string[] sFarReaching = ["Wave"];
    private static readonly string[] sWide = [.. sFarReaching, "Nova", "Burst", "Pillar", "Rain", "Lantern"];

    private readonly SceneObject mPlace = new("Booth");
    private ParticleEffect mEffect = null!;

    public RenderTexture Picture { get; } = new(318, 238);

    protected override void OnFirstFrame()
    {
        Scenes.Active.Add(mPlace).Transform.Position = Vector3.UnitX * Spacing * number;
        var camera = SceneObject.Create("Camera", mPlace).AddComponent(new Camera { Target = Picture }).Transform;
        camera.LocalRotation = Maths.Euler(24, 0, 0);
        // The rotation must be set first, as the camera backs away from its aim point along its
        // own Forward.
        camera.LocalPosition = new Vector3(Is(sFarReaching) ? 4.5f : 0, 1.1f, 0) - camera.Forward * (Is(sWide) ? 16 : 8.5f);

        var stand = SceneObject.Create("Stand", mPlace);
        stand.Transform.LocalRotation = Maths.Euler(0, 90, 0);
        if (!Is(sFlying))
            props.StandSoul(stand, number);

        mEffect = asset.Instantiate(SceneObject.Create(asset.Name, stand));
        mEffect.Transform.LocalPosition = new(0, Is(sAtChestHeight) ? 1 : 0, Is(sFlying) ? -2 : 0);
        mEffect.Seek(Is(sFlying) ? 0 : 2);
    }

    /// <summary>
    /// Projectiles move and are not sought again, so their trails can grow: over the sheet's 0.2
    /// seconds one covers 13 * 0.2 = 2.6, from -2 to about 0.6. A one-shot is sought to the same
    /// time each frame, which holds it still. An endless effect plays on from second 2.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Is(sFlying))
            mEffect.Transform.LocalPosition += Vector3.UnitZ * FlightSpeed * Clock.DeltaTime;
        else if (float.IsFinite(asset.Duration))
            mEffect.Seek(asset.Duration * (Is(["Hit"]) ? Climax * 0.7f : Climax));
    }

    /// <summary>
    /// The place was added to the scene by itself, so it does not go with the booth's own object.
    /// </summary>
    protected override void OnDestroy() => mPlace.Destroy();

    private bool Is(string[] families) => families.Any(asset.Name.StartsWith);
}
