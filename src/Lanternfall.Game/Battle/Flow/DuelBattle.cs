/*
 * Sets up both teams in Prepare and passes only the player's souls to the screen in OnMapReady.
 * CoFight then runs one fight under a time limit. Whether the group is still in battle afterwards
 * tells a timeout from a decided fight, and each has its own rule for winning.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The player's team against another player's, in the arena or a clan war.</summary>
internal sealed class DuelBattle(BattleManager manager, BattleTeam team, BattleTeam opponent, StageType stageType)
    : BattleMode(manager)
{
    private static readonly Wait.Delay sAfterTimeUp = Wait.Seconds(2.5f);
    private static readonly Wait.Delay sAfterSlowMotion = Wait.Seconds(1);

    public override void Prepare()
    {
        SetupField();
        Souls = Deploy(team, isPlayer: true, stageType);
        Deploy(opponent, isPlayer: false, stageType).ForEach(soul => soul.AutoSkill = true);
    }

    public override void OnMapReady() => SetupScreen(stageType);

    public override IEnumerator CoFight()
    {
        yield return CoShowBattleStart();
        yield return CoFightUntil(BattleUtility.ARENA_TIMEOUT);
        SetCameraMode(BattleCameraAnimator.Mode.Stop);
        if (Group.IsInBattle)
        {
            // On timeout the higher total HP wins; a tie, such as 500 against 500, counts as a
            // loss.
            Group.EndBattle();
            yield return sAfterTimeUp;
            Screen.OnBattleEnded(win: Players.TotalHp > Enemies.TotalHp);
        }
        else
        {
            yield return Manager.CoPlayBattleEndCameraWork();
            yield return sAfterSlowMotion;
            Screen.OnBattleEnded(win: !Group.ForceEnded && Players.HasRemainder);
        }
    }
}
