namespace Lanternfall.Game.Items;

/// <summary>The cards that a purchase or a mail gave, in order, and the new souls among them.</summary>
public sealed record CardPack(IReadOnlyList<SummonedCard> Cards, IReadOnlyList<BaseSoulData> NewSouls)
{
    /// <summary>Merges the reply into the account.</summary>
    public static CardPack Receive(ShopBuyResponse reply) =>
        Of(reply.ShowRunes, reply.ModifiedCardPieces.Values, reply.Apply().list_NewSouls);

    /// <summary>Merges the reply into the account, and marks the mail as received.</summary>
    public static CardPack Receive(ReceiveMailResponse reply, MailData mail)
    {
        mail.RewardReceived = true;
        mail.ReceiveDate = Clock.UtcNow;
        return Of(reply.ShowRunes, reply.ModifiedCardPieces.Values, reply.Apply().List_NewSouls);
    }

    private static CardPack Of(List<int> runes, IEnumerable<CardData> pieces, List<BaseSoulData> newSouls) =>
        new([.. runes.Count > 0 ? runes.Select(RuneCard) : SoulCards(pieces, newSouls)], newSouls);

    private static SummonedCard RuneCard(int id) =>
        new(CardType.Rune, id, ((RuneItemProto)DataManager.Items[id]).Level);

    /// <summary>Of a new soul that was drawn twice, only the first card is new.</summary>
    private static IEnumerable<SummonedCard> SoulCards(IEnumerable<CardData> pieces, List<BaseSoulData> newSouls)
    {
        var unmet = newSouls.Select(soul => soul.ProtoID).ToHashSet();
        foreach (var card in pieces)
        {
            yield return new(CardType.Soul, card.SkinID, DataManager.Souls[card.SkinID].iDefaultGrade)
            {
                Pieces = card.GetCount,
                IsNew = unmet.Remove(card.SkinID),
            };
        }
    }
}
