namespace Lanternfall.Game.Modes;

/// <summary>Prepares an element temple. On a day of choice the first entry chooses the element for the day.</summary>
public sealed class PrepareAttributeDailyDungeonDialog : PrepareDailyDungeonDialog
{
    private static readonly ElementalType[] sElementsFromMonday =
        [ElementalType.Water, ElementalType.Fire, ElementalType.Leaf, ElementalType.Earth];

    protected override int EntriesLeft => Account.DailyDungeon.TotalAttrCount;

    protected override int FreeEntriesLeft => Account.DailyDungeon.FreeAttrCount;

    protected override int OpenedModes(List<TempleProto> rows) => rows[0].DayOfWeek switch
    {
        CustomDayOfWeek.AttrMonday => Account.DailyDungeon.Mode12,
        CustomDayOfWeek.AttrTuesday => Account.DailyDungeon.Mode13,
        CustomDayOfWeek.AttrWednesday => Account.DailyDungeon.Mode14,
        CustomDayOfWeek.AttrThursday => Account.DailyDungeon.Mode15,
        _ => 0,
    };

    protected override Sprite? TitleIconOf(TempleProto row) =>
        row.DayOfWeek is >= CustomDayOfWeek.AttrMonday and <= CustomDayOfWeek.AttrThursday
            ? StaticResourceManager.Instance.AttributeSprites[sElementsFromMonday[row.DayOfWeek - CustomDayOfWeek.AttrMonday]]
            : null;

    /// <summary>Whether this entry chooses the element for the rest of the day.</summary>
    public static bool CheckMessage() =>
        TempleCalendar.IsChoiceDay(Account.DailyDungeon.DayOfWeek) && Account.DaliyDungeonAttrNum == 0;

    /// <summary>The question that a day's choice asks first names the temple that it keeps for the day.</summary>
    public static string ChoiceQuestion(string temple) =>
        StringTable.GetStringFormatKey(StringConstants.TOAST_DAILYDUNGEON_SELECT_ATTRIBUTE, "Temple", temple);

    protected override IEnumerator CoBattleStart(bool isGem, int teamIndex, TempleProto row)
    {
        if (CheckMessage())
        {
            var agrees = GlobalPopupManager.Instance.Ask(
                ChoiceQuestion(StringTable.GetString(DataManager.Stages[row.StageID].Name)));
            yield return agrees;
            if (!agrees.Value)
                yield break;
        }

        var request = new AttributeDailyDungeonStartRequest(teamIndex + 1, row.DayOfWeek, row.Difficulty);
        yield return CoLaunch(request, reply =>
        {
            AnalyticsHelper.LogAttrTempleStart(row.Difficulty, row.DayOfWeek, isGem);
            return reply.ToDefenceInfo(teamIndex, row.StageID);
        });
    }
}
