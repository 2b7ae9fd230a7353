namespace Lanternfall.Game.Battle;

/// <summary>Idle monsters by row, for waves and summons to reuse.</summary>
public sealed class MonsterPool : SceneService<MonsterPool>
{
    private readonly Dictionary<int, Queue<MonsterController>> mProtoIDToMonsterController = [];

    /// <summary>A monster that is set up and has begun its entry, but has joined no side.</summary>
    public MonsterController LoadMonster(MonsterProto proto, Pose pose, int? customLevel = null)
    {
        if (QueueOf(proto).TryDequeue(out var monster))
        {
            pose.ApplyTo(monster.Transform);
            monster.Object.Active = true;
        }
        else
        {
            monster = BattleUtility.LoadMonster(proto, pose);
        }

        monster.Setup(proto, customLevel);
        return monster;
    }

    public void ReturnToPool(MonsterController controller)
    {
        QueueOf(controller.MonsterProto).Enqueue(controller);
        controller.GetActor().ClearAnimation();
        controller.Object.Active = false;
    }

    /// <summary>Makes as many of each of the stage's monsters as its most demanding wave needs.</summary>
    public void Warmup(StageProto proto, List<BattleFormationBase> formations)
    {
        foreach (var (index, id) in proto.UsingMonsterIDs.Index())
        {
            var needed = formations.Select((formation, wave) => formation.Elements.Count(
                element => element.MonsterIndex == index && element.IsUsedIn(proto, proto.WaveGrades[wave])));
            for (var left = needed.DefaultIfEmpty().Max(); left > 0; left--)
                AddIdle(DataManager.Monsters[id]);
        }
    }

    private void AddIdle(MonsterProto proto)
    {
        var monster = BattleUtility.LoadMonster(proto, Pose.Origin);
        monster.SetupOnlyProto(proto);
        ReturnToPool(monster);
    }

    private Queue<MonsterController> QueueOf(MonsterProto proto) =>
        mProtoIDToMonsterController.TryGetValue(proto.ID, out var queue)
            ? queue
            : mProtoIDToMonsterController[proto.ID] = new();
}
