namespace Lanternfall.Server;

/// <summary>How long one run of an event lasts; claims start afresh with each run.</summary>
public enum EventPeriod
{
    Week,
    Month,
}

/// <summary>One step of a progress event: the count that reaches it and what it gives.</summary>
public sealed record EventStep(int Key, int Count, params Reward[] Rewards);

/// <summary>An event that the server runs for everyone, again and again on its calendar.</summary>
/// <param name="Key">The event's key in the list, which claims name as its type.</param>
/// <param name="NameId">The string id of its tab's label.</param>
/// <param name="CountId">The string id of a step's title, which holds the step's count.</param>
/// <param name="GameUrl">The screen that its tab leads to, by name.</param>
/// <param name="LinkPage">The page of the content site that its banner opens.</param>
public sealed record ServerEvent(
    int Key, int Id, string Type, int NameId, EventPeriod Period, string Image = "", int CountId = 0,
    string GameUrl = "", string LinkPage = "", params EventStep[] Steps)
{
    public DateTime RunStart(DateTime now) => Period == EventPeriod.Month
        ? new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc)
        : now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));

    public DateTime RunEnd(DateTime now) =>
        Period == EventPeriod.Month ? RunStart(now).AddMonths(1) : RunStart(now).AddDays(7);

    /// <summary>Names the run that a claim belongs to.</summary>
    public string RunOf(DateTime now) => $"{Id}@{RunStart(now):yyyy-MM-dd}";

    /// <summary>The count of a progress event: the stars of the whole campaign.</summary>
    public static int CountOf(Player player) => Standings.StarsOf(player);
}

/// <summary>The events of the server: a progress event, a banner that opens a page, and a jump to a screen.</summary>
public static class EventCalendar
{
    public const string ProgressImage = "event_starlight.jpg";
    public const string BannerImage = "event_festival.jpg";

    private const int StarlightName = 974000;
    private const int StarlightStep = 974001;
    private const int FestivalName = 974002;
    private const int SummonMoonName = 974003;

    public static IReadOnlyList<ServerEvent> All { get; } =
    [
        new(1, 101, "PROGRESS", StarlightName, EventPeriod.Month, ProgressImage, StarlightStep, Steps:
        [
            new(1, 3, Reward.Of(SystemItemType.GOLD, 5000)),
            new(2, 9, Reward.Of(SystemItemType.GEM, 50)),
            new(3, 30, Reward.Of(SystemItemType.GEM, 100), Reward.Of(SystemItemType.GOLD, 20000)),
            new(4, 60, Reward.Of(SystemItemType.GEM, 200)),
        ]),
        new(2, 201, "BANNER", FestivalName, EventPeriod.Week, BannerImage, LinkPage: "community"),
        new(3, 301, "SUMMON", SummonMoonName, EventPeriod.Week, GameUrl: "EventSummonStore"),
    ];
}
