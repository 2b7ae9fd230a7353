/*
 * Opens four packed bundles at construction and stands models from them under a parent, each in
 * its idle pose. The content has to be packed before an instance is made, as the journeys do with
 * PackContent. LineUp, StandRaid and StandSoul choose the places and name prefixes, and all go
 * through Stand. Disposing closes the bundles.
 */
using Lanternfall.Data;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Journeys.Scenery;

/// <summary>The packed maps, effects and bodies, opened without the game.</summary>
internal sealed class StageProps : IDisposable
{
    /// <summary>
    /// Distance from the middle line, then depth. Monsters take the place mirrored through the
    /// centre: (2, 0.4) puts a soul at (-2, 0, 0.4) and a monster at (2, 0, -0.4), turned towards
    /// each other.
    /// </summary>
    private static readonly Vector2[] sPlaces =
        [new(2, 0.4f), new(2.8f, -2.8f), new(3.4f, 3.2f), new(5.2f, -1.2f), new(5.8f, 1.8f)];

    private readonly Bundle mSouls = Open("battle_souls");
    private readonly Bundle mMonsters = Open("battle_monsters");

    public Bundle Maps { get; } = Open("maps");

    public Bundle Effects { get; } = Open("battle_effects");

    /// <summary>Stands five souls against five monsters; each turn brings others.</summary>
    public void LineUp(SceneObject field, int turn)
    {
        foreach (var (index, place) in sPlaces.Index())
        {
            Stand(mSouls, "Soul_", turn * sPlaces.Length + index, field, new(-place.X, 0, place.Y), yaw: 90);
            Stand(mMonsters, "Mon_", turn * sPlaces.Length + index, field, new(place.X, 0, -place.Y), yaw: -90);
        }
    }

    /// <summary>
    /// The boss is the first "Raid_" model; its camera data is looked up under the same name and
    /// must exist.
    /// </summary>
    public (ModelInstance Boss, BodyCameraData Camera) StandRaid(SceneObject field, RaidPlaces places)
    {
        foreach (var (index, place) in places.Players.Index())
            Stand(mSouls, "Soul_", index, field, place.Position, place.Yaw);

        var boss = Stand(mMonsters, "Raid_", 0, field, places.Boss.Position, places.Boss.Yaw);
        return (boss, mMonsters.Load<BodyData>(boss.Asset.Name)!.Camera!);
    }

    public ModelInstance StandSoul(SceneObject parent, int number) =>
        Stand(mSouls, "Soul_", number, parent, default, yaw: 0);

    public void Dispose() => Array.ForEach([mSouls, mMonsters, Maps, Effects], bundle => bundle.Dispose());

    private static Bundle Open(string name) => Bundle.Open(ContentLayout.BundlePath(ContentLayout.Packed, name));

    private static ModelInstance Stand(
        Bundle bundle, string prefix, int number, SceneObject parent, Vector3 place, float yaw)
    {
        // Numbers past the end wrap round: with 8 names, number 9 takes index 1. At least one name
        // must match the prefix, as the remainder by zero throws.
        var names = bundle.Names<ModelAsset>().Where(name => name.StartsWith(prefix)).ToList();
        var model = bundle.Load<ModelAsset>(names[number % names.Count])!;
        var body = model.Instantiate(SceneObject.Create(model.Name, parent));
        body.Transform.SetLocalPose(place, Maths.Euler(0, yaw, 0), Vector3.One);
        body.AddLayer([model.FindClip("DefaultA")]).SetWeight(0, 1);
        return body;
    }
}
