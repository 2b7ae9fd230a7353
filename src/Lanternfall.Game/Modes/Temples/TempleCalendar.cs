namespace Lanternfall.Game.Modes;

/// <summary>Which temples are open today, as the server's calendar has it.</summary>
public static class TempleCalendar
{
    /// <summary>From Monday to Thursday each element temple has its day; on the other days one is chosen.</summary>
    public static bool IsChoiceDay(CustomDayOfWeek today) => today is not (>= CustomDayOfWeek.Monday and <= CustomDayOfWeek.Thursday);

    /// <summary>The element temple's number, 2 to 5: the weekday on which it opens of itself.</summary>
    public static int AttributeNumberOf(CustomDayOfWeek day) => day - CustomDayOfWeek.AttrMonday + (int)CustomDayOfWeek.Monday;

    public static bool IsAttribute(CustomDayOfWeek day) => day >= CustomDayOfWeek.AttrMonday;

    /// <summary>Whether the temple of this day can be entered today.</summary>
    /// <param name="chosen">The element temple entered today on a day of choice; 0 for none.</param>
    public static bool IsOpen(CustomDayOfWeek day, CustomDayOfWeek today, int chosen)
    {
        if (!IsAttribute(day))
            return day == today;
        if (!IsChoiceDay(today))
            return AttributeNumberOf(day) == (int)today;

        return chosen == 0 || chosen == AttributeNumberOf(day);
    }

    /// <summary>The weekday's name: a class temple's own day, or the day on which an element temple opens.</summary>
    public static int DayNameOf(CustomDayOfWeek day) => StringConstants.DAY_OF_WEEK[(DayOfWeek)(
        (IsAttribute(day) ? AttributeNumberOf(day) : (int)day) - (int)CustomDayOfWeek.Sunday)];

    public static List<TempleProto> RowsOf(CustomDayOfWeek day) =>
        [.. DataManager.Temples.Values.Where(row => row.DayOfWeek == day)];
}
