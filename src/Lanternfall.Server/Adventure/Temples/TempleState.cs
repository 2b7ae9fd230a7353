namespace Lanternfall.Server;

/// <summary>A temple battle that has been paid for and has not ended.</summary>
public sealed record TempleBattle(string TokenHash, int TempleKey, int[] Team);

/// <summary>Where a player stands in the daily temples: today's entries and the difficulties opened for good.</summary>
public sealed class TempleState
{
    public const int FirstAttributeDay = (int)CustomDayOfWeek.AttrMonday;
    public const int AttributeDayOffset = CustomDayOfWeek.AttrMonday - CustomDayOfWeek.Monday;

    /// <summary>Hell is the last of the difficulties.</summary>
    private const int MostModes = (int)StageDifficulty.Hell;

    public int FreeLeft { get; set; }

    public int TotalLeft { get; set; }

    public int FreeAttributeLeft { get; set; }

    public int TotalAttributeLeft { get; set; }

    /// <summary>How many difficulties each temple has opened, by its day; a temple not listed has opened one.</summary>
    public Dictionary<int, int> Modes { get; init; } = [];

    /// <summary>On a day of free choice, the element temple entered today (2 to 5); 0 before the first.</summary>
    public int ChosenAttribute { get; set; }

    public TempleBattle? Battle { get; set; }

    public static bool IsAttributeDay(int day) => day >= FirstAttributeDay;

    public int ModesOf(int day) => Modes.GetValueOrDefault(day, 1);

    public void BeginDay()
    {
        FreeLeft = FreeAttributeLeft = Settings.DailyDungeonFreeTotalCount;
        TotalLeft = TotalAttributeLeft = Settings.DailyDungeonFreeTotalCount + Settings.DailyDungeonPayTotalCount;
        ChosenAttribute = 0;
    }

    /// <summary>A win at the highest difficulty opened opens the next one.</summary>
    /// <returns>Whether it did.</returns>
    public bool Advance(int day, StageDifficulty played)
    {
        if ((int)played != ModesOf(day) || ModesOf(day) >= MostModes)
            return false;

        Modes[day] = ModesOf(day) + 1;
        return true;
    }
}
