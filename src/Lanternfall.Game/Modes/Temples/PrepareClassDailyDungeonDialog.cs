/*
 * Supplies the class temples' side of the preparation dialog: entry counts, opened difficulties,
 * title icon and the start request. The base dialog reads these when it opens and calls
 * CoBattleStart once its own checks have passed.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Prepares today's class temple.</summary>
public sealed class PrepareClassDailyDungeonDialog : PrepareDailyDungeonDialog
{
    /// <summary>
    /// Indexed by days since Monday, so the order matters: Wednesday minus Monday is 2, which gives
    /// Archer. Sunday has no place here and takes the ALL icon instead.
    /// </summary>
    private static readonly CharacterType[] sClassesFromMonday =
        [CharacterType.Knight, CharacterType.Assassin, CharacterType.Archer, CharacterType.Wizard, CharacterType.Shaman, CharacterType.Priest];

    protected override int EntriesLeft => Account.DailyDungeon.TotalCount;

    protected override int FreeEntriesLeft => Account.DailyDungeon.FreeCount;

    /// <summary>By today's weekday, whatever the rows.</summary>
    protected override int OpenedModes(List<TempleProto> rows) => Account.DailyDungeon.DayOfWeek switch
    {
        CustomDayOfWeek.Sunday => Account.DailyDungeon.Mode1,
        CustomDayOfWeek.Monday => Account.DailyDungeon.Mode2,
        CustomDayOfWeek.Tuesday => Account.DailyDungeon.Mode3,
        CustomDayOfWeek.Wednesday => Account.DailyDungeon.Mode4,
        CustomDayOfWeek.Thursday => Account.DailyDungeon.Mode5,
        CustomDayOfWeek.Friday => Account.DailyDungeon.Mode6,
        CustomDayOfWeek.Saturday => Account.DailyDungeon.Mode7,
        _ => 0,
    };

    /// <summary>
    /// A day outside the week gives null, and the dialog then keeps the icon it already has.
    /// </summary>
    protected override Sprite? TitleIconOf(TempleProto row) => row.DayOfWeek switch
    {
        CustomDayOfWeek.Sunday => StaticResourceManager.Instance.ClassIcons[CharacterType.ALL],
        >= CustomDayOfWeek.Monday and <= CustomDayOfWeek.Saturday =>
            StaticResourceManager.Instance.ClassIcons[sClassesFromMonday[row.DayOfWeek - CustomDayOfWeek.Monday]],
        _ => null,
    };

    /// <summary>
    /// Having no yield of its own, this builds the request as soon as it is called and hands back
    /// CoLaunch's enumerator to be run.
    /// </summary>
    protected override IEnumerator CoBattleStart(bool isGem, int teamIndex, TempleProto row)
    {
        var today = Account.DailyDungeon.DayOfWeek;
        var request = new ClassDailyDungeonStartRequest(teamIndex + 1, today, row.Difficulty);
        // The callback runs after a successful reply, so a failed start is not logged.
        return CoLaunch(request, reply =>
        {
            AnalyticsHelper.LogClassTempleStart(row.Difficulty, row.DayOfWeek, isGem);
            return reply.ToDailyInfo(teamIndex, row.StageID);
        });
    }
}
