/*
 * Loads the models of a stage's monsters, stands them on a set far from the origin and runs a
 * camera there, whose picture the stage's details display. Show clears the old monsters and starts
 * a load; Hide destroys them and stops the camera. As loading takes time, mStageProto holds the
 * stage wanted now, and a load that ends for another stage spawns nothing.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Films a stage's monsters into a texture.</summary>
public sealed class StageMonsterViewer() : ModelViewer(new(686, 392))
{
    public const int PlaceCount = 3;

    private const float FieldOfView = 17;

    private static readonly Vector3 sSetPosition = new(-1000, 0, 0);
    private static readonly Vector3 sCameraPosition = new(0, 3.4f, -12.5f);
    private static readonly Vector3 sCameraTarget = new(0, 1.08f, 0);

    /// <summary>The leader stands in the middle, a step back, and the others turn a little towards it.</summary>
    private static readonly (Vector3 Position, float Yaw)[] sPlaces =
        [(new(-2.1f, 0, -0.3f), 158), (new(0, 0, 0.4f), 200), (new(2.1f, 0, -0.3f), 208)];

    private readonly List<BattleActor> mLoadedMonsters = [];
    /// <summary>
    /// Stages whose load is under way, so that none is loaded twice at once.
    /// </summary>
    private readonly HashSet<StageProto> mLoadingProto = [];
    private StageProto? mStageProto;

    public static StageMonsterViewer Instance { get; private set; } = null!;

    public IReadOnlyList<BattleActor> Monsters => mLoadedMonsters;

    public void Show(StageProto proto)
    {
        Hide();
        mStageProto = proto;
        // If A is shown, then B, then A again while A still loads, no second load starts: the
        // first one finds A wanted and spawns it.
        if (!mLoadingProto.Contains(proto))
            StartTask(CoLoadMonsters(proto));
    }

    public void Hide()
    {
        mLoadedMonsters.ForEach(monster => monster.Object.Destroy());
        mLoadedMonsters.Clear();
        Camera.Enabled = false;
        mStageProto = null;
    }

    protected override void OnWake()
    {
        Instance = this;
        BuildSet(sSetPosition, sCameraPosition, sCameraTarget, FieldOfView);
    }

    private IEnumerator CoLoadMonsters(StageProto proto)
    {
        var monsters = proto.ShownMonsters;
        // All loads start before the first wait, so they overlap.
        var loads = Array.ConvertAll(monsters, monster =>
            BundleManager.LoadFromAssetBundleAsync<ModelAsset>(BundleNames.Monster, monster.sResourceName));
        mLoadingProto.Add(proto);
        foreach (var load in loads)
            yield return load;

        mLoadingProto.Remove(proto);
        if (mStageProto != proto)
            yield break;

        // The places and sizes are matched by index, so a stage may show at most three monsters
        // and needs a size for each.
        for (var i = 0; i < monsters.Length; i++)
            mLoadedMonsters.Add(Spawn(monsters[i], sPlaces[i], proto.ShowMonsterSizes[i]));
        Camera.Enabled = true;
    }

    private BattleActor Spawn(MonsterProto monster, (Vector3 Position, float Yaw) place, float size)
    {
        // Places are offsets from the set: the middle one stands at (-1000, 0, 0.4).
        var pose = new Pose(sSetPosition + place.Position, GroundMaths.Yaw(place.Yaw));
        var body = BattleUtility.LoadBody(BundleNames.Monster, monster.sResourceName, pose, Object);
        body.Transform.LocalScale *= size;
        body.SetFireEvents(false);
        return body;
    }
}
