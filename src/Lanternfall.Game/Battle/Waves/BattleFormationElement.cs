namespace Lanternfall.Game.Battle;

/// <summary>A spawn point of a formation. Its object's pose is the monster's.</summary>
public sealed class BattleFormationElement(SpawnPointData data) : Component
{
    /// <summary>Index into the stage's monster list.</summary>
    public int MonsterIndex => data.MonsterIndex;

    public bool Delay => data.Delay;

    /// <summary>Seconds of battle clock from the start of the fight.</summary>
    public float DelayTime => data.DelayTime;

    public bool IsUsedIn(StageProto stage, int grade) =>
        grade >= data.Grade && MonsterIndex >= 0 && MonsterIndex < stage.UsingMonsterIDs.Length;

    public MonsterController Spawn(StageProto stage) => Spawn(DataManager.Monsters[stage.UsingMonsterIDs[MonsterIndex]]);

    public MonsterController Spawn(MonsterProto monster) => MonsterPool.Current.LoadMonster(monster, Pose.Of(Transform));
}
