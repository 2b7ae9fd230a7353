namespace Lanternfall.Game.Battle;

public static partial class BattleUtility
{
    /// <summary>The items of a soul that belongs to nobody.</summary>
    public static IReadOnlyDictionary<ulong, ItemData> NoItems { get; } = new Dictionary<ulong, ItemData>();

    /// <summary>A soul's or monster's body without a mind, as viewers show it.</summary>
    /// <exception cref="BattleSetupException">The bundle has no such body.</exception>
    public static BattleActor LoadBody(string bundle, string name, Pose pose, SceneObject? parent = null) =>
        BattleActor.Create(Require<ModelAsset>(bundle, name), Require<BodyData>(bundle, name), pose, parent);

    /// <param name="items">The owner's items; none for the signed-in account's.</param>
    public static SoulController LoadSoul(
        List<SynergyProto>? synergies,
        BaseSoulData data,
        Pose pose,
        LeaderSkillProto? leaderSkill,
        StageType stageType,
        IReadOnlyDictionary<ulong, ItemData>? items)
    {
        var soul = LoadBody(BundleNames.Soul, data.Proto.sResourceName, pose).Object.AddComponent<SoulController>();
        soul.Setup(synergies, data, leaderSkill, stageType, items);
        return soul;
    }

    /// <summary>A soul as its row describes it, wearing nothing.</summary>
    public static BaseSoulData CreateTableSoul(SoulProto proto, int level) => new()
    {
        ProtoID = proto.ID,
        Grade = proto.iDefaultGrade,
        Level = level,
        PassiveProtoID = proto.iPassive,
        Skills = [proto.iSkillID01, proto.iSkillID02],
    };

    /// <summary>A level 1 soul at the origin that the player need not own, for a story's puppets.</summary>
    public static SoulController CreateEmptyBaseSoulData(SoulProto proto)
    {
        var data = CreateTableSoul(proto, level: 1);
        var leaderSkill = DataManager.LeaderSkills.GetValueOrDefault(proto.iLeaderSkillID);
        return LoadSoul(null, data, Pose.Origin, leaderSkill, StageType.DUNGEON, NoItems);
    }

    /// <summary>A new monster that is not set up yet. Battles take theirs from the <see cref="MonsterPool"/>.</summary>
    public static MonsterController LoadMonster(MonsterProto proto, Pose pose) =>
        LoadBody(BundleNames.Monster, proto.sResourceName, pose).Object.AddComponent<MonsterController>();

    public static BattleLoadResult<MonsterController> LoadMonsterAsync(Component owner, MonsterProto proto, Pose pose)
    {
        var result = new BattleLoadResult<MonsterController>();
        owner.StartTask(CoLoadMonster(proto, pose, result));
        return result;
    }

    public static RaidBossController LoadRaidMonster(RaidData raidData, Pose pose)
    {
        var body = LoadBody(BundleNames.Monster, raidData.Proto.MonsterProto.sResourceName, pose);
        var boss = body.Object.AddComponent<RaidBossController>();
        boss.Setup(raidData);
        return boss;
    }

    /// <exception cref="BattleSetupException">The bundle has no such asset.</exception>
    public static T Require<T>(string bundle, string name) where T : class =>
        BundleManager.LoadFromAssetBundle<T>(bundle, name)
        ?? throw new BattleSetupException($"The bundle '{bundle}' has no {typeof(T).Name} named '{name}'");

    private static IEnumerator CoLoadMonster(MonsterProto proto, Pose pose, BattleLoadResult<MonsterController> result)
    {
        yield return BundleManager.LoadFromAssetBundleAsync<ModelAsset>(BundleNames.Monster, proto.sResourceName);
        result.Asset = LoadMonster(proto, pose);
        result.IsDone = true;
    }
}
