/*
 * Narrows the shared panel to one large place in the middle of the table.
 */
namespace Lanternfall.Game.Items;

/// <summary>Opens one card.</summary>
public sealed class SingleRandomGachaPanel : RandomGachaPanel
{
    private const float CardWidth = 312;

    /// <summary>
    /// The last card of the pack is shown; an empty list would throw, but CoReceive deals only
    /// packs with cards.
    /// </summary>
    protected override IReadOnlyList<SummonedCard> ChooseCards(IReadOnlyList<SummonedCard> cards) => [cards[^1]];

    protected override GachaInfo[] BuildPlaces() => [Place(CardWidth)];
}
