using Lanternfall.Engine.Scene3D;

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
        using var props = new StageProps();
        ShowMaps(game, props);
        ShowEffects(game, props);
    }

    private static void ShowMaps(Driver game, StageProps props)
    {
        foreach (var (index, name) in props.Maps.Names<MapAsset>().Index())
        {
            var map = props.Maps.Load<MapAsset>(name)!;
            var field = SceneObject.Create("Field");
            field.Transform.Position = Vector3.UnitX * (map.Raid is null ? index % 2 * WaveLength : 0);
            map.Instantiate(field);
            (Lighting.AmbientTint, Lighting.RimTint) = (map.AmbientTint, map.RimTint);
            var camera = SceneObject.Create("Camera", field).AddComponent<Camera>();
            camera.Transform.SetLocalPose(sCameraAtRest, sCameraTilt, Vector3.One);
            props.LineUp(field, index);

            game.Snap(name);
            field.Destroy();
            game.Step();
        }
    }

    private static void ShowEffects(Driver game, StageProps props)
    {
        foreach (var page in props.Effects.LoadAll<EffectAsset>().OrderByDescending(IsElemental).Chunk(EffectSheet.Capacity))
        {
            var sheet = Scenes.Active.Add(new EffectSheet(page, props));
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
