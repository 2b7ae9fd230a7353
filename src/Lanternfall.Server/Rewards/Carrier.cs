using static Lanternfall.Data.SystemItemType;

namespace Lanternfall.Server;

/// <summary>
/// What the client's merge of one kind of reply can learn of. A reward that a reply cannot carry goes by mail,
/// under the given title, so that the client's account never differs from ours.
/// </summary>
public sealed record Carrier(string MailTitle, params SystemItemType[] Currencies)
{
    public bool CarriesItems { get; init; }

    public bool CarriesPieces { get; init; }

    /// <summary>
    /// Items are kept even beyond the inventory's limit; the handler refuses to begin when it is full.
    /// </summary>
    public bool Overfills { get; init; }

    public static Carrier FirstClear { get; } =
        new(MailTitles.FirstClear, GOLD, GEM) { CarriesItems = true, CarriesPieces = true };

    public static Carrier Stage { get; } = FirstClear with { MailTitle = MailTitles.Event };

    public static Carrier Chapter { get; } = new(MailTitles.FirstClear, GEM);

    public static Carrier Quest { get; } = new(MailTitles.Quest, GOLD, GEM, ARENAPOINT) { CarriesItems = true };

    public static Carrier Achievement { get; } =
        new(MailTitles.Achievement, GOLD, GEM, ARENAPOINT, FRIENDRAIDTICKET, CLANRAIDTICKET) { CarriesItems = true };

    public static Carrier Shop { get; } = new(MailTitles.Store)
    {
        Currencies = [GOLD, GEM, MILEAGE, FRIENDPOINT, ARENAPOINT, ARENATICKET, FRIENDRAIDTICKET, CLANRAIDTICKET],
        CarriesItems = true,
        CarriesPieces = true,
    };

    public static Carrier Summon { get; } = Shop with { Overfills = true };

    /// <summary>A package's contents all come by mail.</summary>
    public static Carrier Package { get; } = new(MailTitles.Package);

    /// <summary>Mail is where everything else ends up, so it turns no currency away.</summary>
    public static Carrier Mail { get; } =
        Summon with { MailTitle = MailTitles.Event, Currencies = Enum.GetValues<SystemItemType>() };
}
