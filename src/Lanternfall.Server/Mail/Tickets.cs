/*
 * Turns a received mail ticket into its effect. Redeem picks the action by ticket type and puts
 * the result into the haul or starts boosters, while ChoicesOf lists the options of pick-one
 * tickets, which Redeem itself refuses. Both read their amounts by name from the ticket's
 * properties through Number. Player.HasRoomFor asks GivesItems whether a full inventory should
 * hold a ticket back.
 */
using System.Globalization;
using static Lanternfall.Data.UsableItemType;

namespace Lanternfall.Server;

/// <summary>
/// What usable items do. They never enter the inventory: they arrive by mail and act when it is received.
/// </summary>
public static class Tickets
{
    /// <summary>
    /// A ticket type that Redeem turns into inventory items belongs in this list, or its mail
    /// passes the room check while the inventory is full.
    /// </summary>
    public static bool GivesItems(UsableItemProto ticket) =>
        ticket.eSubType is RUNERANDOMTICKET or PREMIUMRUNEPACK or OPTIONSUMMONTICKET;

    public static void Redeem(Haul haul, UsableItemProto ticket)
    {
        switch (ticket.eSubType)
        {
            case SOULRANDOMTICKET or PREMIUMCARDPACK:
                var grade = ticket.Number("GRADE");
                // The function gives each soul its draw weight. GRADE 0 leaves all grades in at
                // their own GachaRate; GRADE 4 gives weight 0 to a soul whose default grade is not
                // 4.
                Summons.Souls(haul, ticket.Number("COUNT"), soul =>
                    grade == 0 || soul.iDefaultGrade == grade ? soul.GachaRate : 0);
                break;
            case RUNERANDOMTICKET or PREMIUMRUNEPACK:
                Summons.Runes(haul, ticket.Number("COUNT"), ticket.Number("LEVEL"));
                break;
            case OPTIONSUMMONTICKET:
                haul.OpenBoxes(ticket.Number("ITEM_GROUP"), 1);
                break;
            case EXP_BOOSTER or ITEM_BOOSTER or CARD_BOOSTER or BOOSTER_PACKAGE:
                // A bundle starts every booster that its receipt lists, each for as long as that booster runs alone.
                var boosters = ticket.eSubType == BOOSTER_PACKAGE
                    ? Tables.Items.Values.OfType<UsableItemProto>().Where(item => Boosters.Kinds.Contains(item.eSubType))
                    : [ticket];
                // Start extends a booster that still runs: with 10 minutes left, a TIME of 30
                // makes it end 40 minutes from now.
                foreach (var booster in boosters)
                    haul.Player.Boosters.Start(
                        booster.eSubType, TimeSpan.FromMinutes(booster.Number("TIME")), haul.Player.Now);
                break;
            default:
                throw new Refusal(GameError.InvalidMailRewardInfo);
        }
    }

    /// <summary>What a pick-one ticket offers.</summary>
    public static IEnumerable<Reward> ChoicesOf(UsableItemProto ticket) => ticket.eSubType switch
    {
        SOULSELECTTICKET =>
            Tables.Souls.Values.Where(soul => soul.iDefaultGrade == ticket.Number("GRADE")).Select(Reward.Of),
        RUNESELECTTICKET => Summons.RunesOf(ticket.Number("LEVEL")).Select(rune => new Reward(rune.ID, 1)),
        SKILLBOOKSELECT when ticket.GetSkillBookChoices() is var (books, count) =>
            books.Select(book => new Reward(book.ID, count)),
        _ => throw new Refusal(GameError.InvalidMailRewardInfo),
    };

    /// <summary>
    /// If a property is listed twice, the last entry counts. A missing or non-numeric one throws an
    /// ordinary exception, not a Refusal, so GameApi logs it and answers InvalidError.
    /// </summary>
    private static int Number(this UsableItemProto ticket, string property) =>
        int.Parse(ticket.MainProperties.Last(entry => entry.Type == property).Value!, CultureInfo.InvariantCulture);
}
