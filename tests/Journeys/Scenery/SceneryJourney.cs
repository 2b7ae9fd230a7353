/*
 * Photographs the packed maps, the raid entrance and the effects without starting a battle.
 * StageProps supplies the content and the bodies, OpenField sets up each map with its light and
 * camera, and a picture is taken once the bodies stand in place. Each field or page is destroyed
 * and a frame stepped before the next. The light is shared by the whole scene, so the effects,
 * which set none, are seen under the tints of the raid map shown just before them.
 */
using Lanternfall.Data;
using Lanternfall.Engine.Scene3D;
using Lanternfall.Game.Battle;

namespace Lanternfall.Journeys.Scenery;

/// <summary>Shows every map from the battle camera with a fight standing in it, then every effect.</summary>
public sealed class SceneryJourney : Journey
{
    /// <summary>The fields of successive waves lie this far apart.</summary>
    private const float WaveLength = 15;

    private static readonly Vector3 sCameraAtRest = new(0, 8.1f, -17.2f);
    private static readonly Quaternion sCameraTilt = Maths.Euler(24, 0, 0);

    public override void Play(Driver game)
    {
        game.PackContent();
        using var props = new StageProps();
        ShowMaps(game, props);
        ShowRaid(game, props);
        ShowEffects(game, props);
    }

    private static void ShowMaps(Driver game, StageProps props)
    {
        foreach (var (index, name) in props.Maps.Names<MapAsset>().Index())
        {
            var map = props.Maps.Load<MapAsset>(name)!;
            var field = OpenField(map);
            var isRaid = map.Part<RaidPlaces>(RaidPlaces.PartName) is not null;
            // Maps at odd indexes are moved by one wave, so index 3 stands at 3 % 2 * 15 = 15,
            // while a map with raid places stays at the origin. The camera and the bodies are the
            // field's children and move with it.
            field.Transform.Position = Vector3.UnitX * (isRaid ? 0 : index % 2 * WaveLength);
            props.LineUp(field, index);

            game.Snap(name);
            field.Destroy();
            game.Step();
        }
    }

    /// <summary>The raid's ring as the boss's own camera sees it, during the entrance and at rest.</summary>
    private static void ShowRaid(Driver game, StageProps props)
    {
        // The first map that has raid places serves; without one, First throws.
        var (map, places) = props.Maps.LoadAll<MapAsset>()
            .Select(map => (map, places: map.Part<RaidPlaces>(RaidPlaces.PartName)))
            .First(raid => raid.places is not null);
        var field = OpenField(map);
        var (boss, mounting) = props.StandRaid(field, places!);
        var camera = field.FindInChildren<Camera>()!;
        camera.Object.GetComponent<CameraFovModifier>()!.DefaultFov = mounting.FieldOfView;

        var entry = boss.Asset.FindClip("Entry")!;
        var layer = boss.AddLayer([entry]);
        layer.SetWeight(0, 1);
        // The boss must be posed at the new time before its bones are read, or the camera would
        // take its place and its aim from the previous pose. A clip of 4 seconds is shown at 0.4,
        // 2 and 4.
        foreach (var percent in new[] { 10, 50, 100 })
        {
            layer.SetTime(0, entry.Length * percent / 100);
            boss.Pose();
            camera.Transform.Position = boss.FindBone(mounting.Bone)!.Position;
            camera.Transform.LookAt(boss.FindBone(mounting.LookAt)!.Position);
            game.Snap($"raid-entrance-{percent}");
        }

        field.Destroy();
        game.Step();
    }

    /// <summary>
    /// The camera is parented to the field, so destroying the field removes it too and the next map
    /// starts with its own.
    /// </summary>
    private static SceneObject OpenField(MapAsset map)
    {
        var field = map.Instantiate().Object;
        (Lighting.AmbientTint, Lighting.RimTint) = (map.AmbientTint, map.RimTint);
        var camera = SceneObject.Create("Camera", field).AddComponent<Camera>();
        camera.Transform.SetLocalPose(sCameraAtRest, sCameraTilt, Vector3.One);
        camera.Object.AddComponent<CameraFovModifier>();
        return field;
    }

    private static void ShowEffects(Driver game, StageProps props)
    {
        // True sorts before false, and the sort is stable, so effects within each group keep the
        // order they were loaded in. With 12 to a page, 30 effects make pages of 12, 12 and 6.
        var effects = props.Effects.LoadAll<EffectAsset>().OrderByDescending(IsElemental);
        foreach (var page in effects.Chunk(EffectSheet.Capacity))
        {
            var sheet = Scenes.Active.Add(new EffectSheet(page, props));
            // Trails grow only over frames that are drawn, so drawing is on just for the flight.
            game.DrawsEveryFrame = true;
            game.Wait(EffectSheet.FlightSeconds);
            game.DrawsEveryFrame = false;
            game.Snap($"effects-{page[0].Name}");
            sheet.Object.Destroy();
            game.Step();
        }
    }

    /// <summary>These come first, so that the four elements of an effect stand side by side.</summary>
    private static bool IsElemental(EffectAsset effect) =>
        effect.Name.Split('_') is [_, "Fire" or "Water" or "Leaf" or "Earth"];
}
