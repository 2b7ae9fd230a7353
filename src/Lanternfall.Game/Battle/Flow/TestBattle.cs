/*
 * Places one soul opposite rows of pooled copies of the same monster and gives each the same large
 * HP through Join. The fight has no time limit, and CoFight finishes without reporting an outcome
 * or leaving the scene.
 */
namespace Lanternfall.Game.Battle;

/// <summary>For development: one soul against a crowd, all with HP enough to watch every skill at length.</summary>
internal sealed class TestBattle(
    BattleManager manager, BaseSoulData soulData, MonsterProto monster, int monsterCount, StageType stageType)
    : BattleMode(manager)
{
    private const float Hp = 1_000_000;
    private const int MonstersPerRow = 7;
    private static readonly Wait.Delay sBeforeFight = Wait.Seconds(2);

    public override void Prepare()
    {
        SetupField();
        var place = TurnFormation(isPlayer: true);
        var soul = BattleUtility.LoadSoul(null, soulData, place, soulData.LeaderSkill, stageType, BattleUtility.NoItems);
        Souls = [soul];
        Players.LeaderMaxHp = soul.MaxHp;
        Join(soul, isPlayer: true);

        // A row shares one point; pushing spreads it out.
        var centre = TurnFormation(isPlayer: false);
        for (var i = 0; i < monsterCount; i++)
        {
            // Integer division makes the rows: monsters 0 to 6 stand one unit ahead of the centre,
            // 7 to 13 on it, and 14 to 20 one unit behind.
            var row = centre.Position + Formation.Transform.Forward * (1 - i / MonstersPerRow);
            Join(MonsterPool.Current.LoadMonster(monster, centre with { Position = row }), isPlayer: false);
        }
    }

    public override void OnMapReady() => SetupScreen(StageType.NONE);

    public override IEnumerator CoFight()
    {
        yield return CoWaitForSceneChange();
        yield return sBeforeFight;
        yield return CoFightUntil(float.PositiveInfinity);
    }

    private void Join(BattleControllerBase controller, bool isPlayer)
    {
        controller.SetBattleGroup(Group, isPlayer);
        // The right-hand assignment runs first, so the maximum is already raised when the current
        // HP is set to the same value.
        controller.CurrentHp = controller.MaxHp = Hp;
    }
}
