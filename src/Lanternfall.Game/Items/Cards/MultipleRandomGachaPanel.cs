/*
 * Runs a table of ten cards on top of the base panel, which buys, deals and turns them. Opening
 * all reserves the closed places first, then turns them through the base's Reveal, plain cards
 * overlapping and rare ones in sequence. A retry asks about the gems and hands the same Product
 * back to Buy, which clears the table and starts a new round.
 */
namespace Lanternfall.Game.Items;

/// <summary>Opens ten cards, one by one or all at once, and offers a bought summon again.</summary>
public sealed partial class MultipleRandomGachaPanel : RandomGachaPanel
{
    private static readonly Wait.Delay sRipple = Wait.RealSeconds(0.09f);
    private static readonly Wait.Delay sSuspense = Wait.RealSeconds(0.5f);

    protected override IReadOnlyList<SummonedCard> ChooseCards(IReadOnlyList<SummonedCard> cards) =>
        [.. cards.Take(Places.Count)];

    protected override void RefreshButtons()
    {
        base.RefreshButtons();
        mOpenButton.Active = HasClosedCard;
        // A place that is neither closed nor revealed is still turning, and it keeps this button
        // disabled until it is done.
        mOpenButton.Interactable = Places.All(place => place.IsClosed || place.IsRevealed);
        // Cards from the mail have no Product, so they offer no retry.
        mRetryButton.Active = IsAllRevealed && Product is not null;
        if (Product is { } product)
            mRetryButton.SetCost(product.GetPriceInt(), product.HasEnoughMoney());
    }

    private void OnClickAllOpen() => StartTask(CoOpenAll([.. Places.Where(place => place.IsClosed)]));

    /// <summary>The plain cards turn in a ripple. The rare ones follow one at a time, the best of them last.</summary>
    private IEnumerator CoOpenAll(List<GachaInfo> closed)
    {
        // Every place is reserved before the first pause, so those still waiting their turn no
        // longer count as closed. CoReveal reserves each one again, so Reserve has to bear a
        // second call.
        closed.ForEach(place => place.Reserve());
        RefreshButtons();
        var byRarity = closed.ToLookup(place => place.Card is { IsFiveStar: true } or { HasEntrance: true });
        foreach (var place in byRarity[false])
        {
            Reveal(place);
            yield return sRipple;
        }

        // Each reveal is awaited here, unlike in the ripple above, so entrances do not pile up.
        // Grades 5, 3 and 4 turn as 3, 4 and 5.
        foreach (var place in byRarity[true].OrderBy(place => place.Card!.Grade))
        {
            yield return sSuspense;
            yield return Reveal(place);
        }
    }

    private void OnClickRetry()
    {
        var product = Product!;
        if (InterfaceUtility.IsNotEnoughGem(product.GetPriceInt()))
            GlobalPopupManager.Instance.OpenLackPopup();
        else
            StartTask(CoRetry(product));
    }

    private IEnumerator CoRetry(StoreProto product)
    {
        var answer = SummonStorePanel.AskToSpendGems();
        yield return answer;
        // The table is checked again because the panel may have begun to close while the question
        // was open.
        if (answer.Value && IsAllRevealed)
            Buy(product);
    }
}
