/*
 * Deploys the team and one monster from the pool, then fights without a time limit. Control leaves
 * CoFight through ReturnToLobby instead of an outcome call on the screen.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The player's team against the training monster, for as long as it takes. Nothing is reported.</summary>
internal sealed class PracticeBattle(BattleManager manager, BattleTeam team, int level, ElementalType elemental)
    : BattleMode(manager)
{
    private const int MaxLevel = 200;
    private static readonly Wait.Delay sBeforeFight = Wait.Seconds(2);
    private static readonly Wait.Delay sAfterFight = Wait.Seconds(3);

    public override void Prepare()
    {
        SetupField();
        Souls = Deploy(team, isPlayer: true, StageType.NONE);

        var proto = DataManager.Monsters[MonsterProto.PracticeMonster];
        // Deploy has left the shared formation on the player's side, so it is turned here to give
        // the monster its pose. Level 0 becomes 1, and 350 becomes 200.
        var dummy = MonsterPool.Current.LoadMonster(proto, TurnFormation(isPlayer: false), Math.Clamp(level, 1, MaxLevel));
        // All and None name no single element, so either becomes Earth.
        dummy.SetElemental(elemental is ElementalType.All or ElementalType.None ? ElementalType.Earth : elemental);
        dummy.SetBattleGroup(Group, isPlayer: false);
    }

    public override void OnMapReady() => SetupScreen(StageType.NONE);

    public override IEnumerator CoFight()
    {
        yield return CoWaitForSceneChange();
        yield return sBeforeFight;
        yield return CoFightUntil(float.PositiveInfinity);
        yield return sAfterFight;
        ReturnToLobby();
    }
}
