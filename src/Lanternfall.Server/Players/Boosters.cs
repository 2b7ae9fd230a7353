namespace Lanternfall.Server;

/// <summary>When each booster that the player has started runs out.</summary>
public sealed class Boosters
{
    private const double Factor = 1.5;

    public static readonly UsableItemType[] Kinds =
        [UsableItemType.EXP_BOOSTER, UsableItemType.ITEM_BOOSTER, UsableItemType.CARD_BOOSTER];

    public Dictionary<UsableItemType, DateTime> Ends { get; init; } = [];

    public DateTime EndOf(UsableItemType kind) => Ends.GetValueOrDefault(kind);

    public double FactorOf(UsableItemType kind, DateTime now) => EndOf(kind) > now ? Factor : 1;

    /// <summary>A booster that is still running lasts that much longer.</summary>
    public void Start(UsableItemType kind, TimeSpan duration, DateTime now) =>
        Ends[kind] = (EndOf(kind) > now ? EndOf(kind) : now) + duration;
}
