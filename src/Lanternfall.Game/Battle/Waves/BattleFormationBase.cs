namespace Lanternfall.Game.Battle;

/// <summary>One wave of monsters. Its local +z points at the souls, and its local x runs across the field.</summary>
public abstract class BattleFormationBase : Component
{
    /// <summary>The gap between the two sides' areas.</summary>
    public const float Distance = 5;

    /// <summary>The area of one side.</summary>
    public static readonly Vector3 MaxSize = new(10, 0, 5);

    /// <summary>The length of one field, along the direction of battle.</summary>
    public static float Width => 2 * MaxSize.Z + Distance;

    /// <summary>The breadth of the field.</summary>
    public static float Height => MaxSize.X;

    public List<BattleFormationElement> Elements { get; } = new(10);

    /// <summary>Makes a formation of the kind that the record describes, in the active scene.</summary>
    public static BattleFormationBase Create(string name, FormationData data)
    {
        var root = new SceneObject(name);
        foreach (var point in data.Elements)
        {
            var element = root.AddChild(new("SpawnPoint")).AddComponent(new BattleFormationElement(point));
            new Pose(point.Position, GroundMaths.Yaw(point.Yaw)).ApplyTo(element.Transform);
        }

        BattleFormationBase formation = data.Defence is { } defence
            ? new DefenceFormation(defence)
            : new BattleFormation();
        return Scenes.Active.Add(root.AddComponent(formation));
    }

    /// <summary>Throws a <see cref="BattleSetupException"/> if it cannot run a wave of that stage.</summary>
    public virtual void Validate(StageProto proto) { }

    /// <summary>Appends the monsters that stand there from the start. The caller joins them once they are ready.</summary>
    public abstract void SpawnInitialMonsters(
        int grade, StageProto proto, List<MonsterController> monsters, BattleGroup group);

    /// <summary>Starts the wave's fight. The task ends when the fight has.</summary>
    public TaskHandle ProcessFormation(int waveCount, int grade, StageProto proto, BattleGroup group) =>
        StartTask(CoProcessFormation(waveCount, grade, proto, group));

    /// <summary>Keeps every point on the ground of the field: in either side's area or in the gap.</summary>
    public void ClampPositions()
    {
        var min = -MaxSize / 2;
        var max = min + new Vector3(Height, 0, Width);
        foreach (var child in Object.Children)
            child.Transform.LocalPosition = Vector3.Clamp(child.Transform.LocalPosition, min, max);
    }

    protected abstract IEnumerator CoProcessFormation(int waveCount, int grade, StageProto proto, BattleGroup group);

    protected override void OnWake()
    {
        ClampPositions();
        Object.FindAllInChildren(Elements);
    }

    /// <summary>Starts a fight that does not end when the monsters run out, since more are to come.</summary>
    protected static void StartOpenEnded(BattleGroup group, int waveCount)
    {
        group.GetGroup(isPlayer: false).CanBeEnded = false;
        group.StartBattle(waveCount);
    }

    /// <summary>No more monsters will come: the fight ends with the last, or now if there is none.</summary>
    protected static void AllowEnd(BattleGroup group)
    {
        var enemies = group.GetGroup(isPlayer: false);
        enemies.CanBeEnded = true;
        group.EndIfBeaten(enemies);
    }
}
