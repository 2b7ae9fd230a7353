/*
 * Gives tests of whole battles their view of the running group and of the calls its screen has
 * recorded. A subclass starts a battle, steps to a recorded call with WaitFor, then kills fighters
 * or moves the clock. Fighters from Team and Pacifist have no default attacks, so deaths come when
 * the test wants them.
 */
namespace Lanternfall.Game.Tests;

/// <summary>A whole battle, started as the development host starts one. Its fighters never attack.</summary>
public abstract class ModeTest : BattleTest
{
    protected BattleGroup Group => Screen.Group!;

    protected List<BattleControllerBase> Enemies => Group.GetGroup(isPlayer: false).Controllers;

    protected string Calls => string.Join(' ', Screen.Calls);

    protected static void Kill(IEnumerable<BattleControllerBase> fighters) =>
        fighters.ToList().ForEach(each => each.ForceDead());

    protected List<BaseSoulData> Team(int size = 2) => [.. Enumerable.Range(0, size).Select(_ =>
    {
        var record = SoulRecord();
        record.Proto.DefaultAttackIds = [];
        // Without default attacks a fighter may still use its skills, so their main-stat factor is
        // zeroed in the table rows.
        Array.ForEach(record.Skills, id => Tables.Skills[id].MainStatFactor = 0);
        return record;
    })];

    protected MonsterProto Pacifist(string body = TestBundles.Figure)
    {
        var row = MonsterRow(body: body);
        row.DefaultAttackIds = [];
        return row;
    }

    protected float WaitFor(string call) => TimeUntil(() => Screen.Calls.Contains(call));
}
