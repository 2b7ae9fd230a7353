/*
 * Carries a summon from request to closed window. Both Open methods and Buy lead to Begin, which
 * clears the table and shows the waiting sign; CoReceive then awaits the reply and either deals
 * the cards or closes. Reveal turns one card at a time, and RefreshButtons runs after each change
 * to derive the buttons from the places and mIsDealt. New souls gather in mNewSouls over any
 * number of retries and are presented when the panel closes.
 */
namespace Lanternfall.Game.Items;

/// <summary>Buys a summon or takes a pack from the mail, and deals its cards for the player to turn.</summary>
public abstract partial class RandomGachaPanel : WindowBase
{
    /// <summary>
    /// Filled by each reply and emptied only in CoClose, so souls from earlier rounds survive a
    /// retry.
    /// </summary>
    private readonly List<BaseSoulData> mNewSouls = [];
    /// <summary>
    /// True only between the end of the opening and the next clearing or closing. It keeps the
    /// buttons from reacting to places that are filled but still in flight.
    /// </summary>
    private bool mIsDealt;

    public override Type WindowType => Type.Panel;

    /// <summary>The places on the table, in the order in which they are filled.</summary>
    public IReadOnlyList<GachaInfo> Places { get; private set; } = [];

    /// <summary>What was bought; none when the cards came by mail.</summary>
    protected StoreProto? Product { get; private set; }

    protected bool HasClosedCard => mIsDealt && Places.Any(place => place.IsClosed);

    protected bool IsAllRevealed => mIsDealt && Places.All(place => place.IsRevealed);

    public WindowResult Open(int shopProtoID)
    {
        var result = Show();
        Buy(DataManager.Stores[shopProtoID]);
        return result;
    }

    public WindowResult Open(MailData mailData)
    {
        var result = Show();
        // This has to come before Begin, which reads Product for the waiting title. A product left
        // from an earlier purchase would also bring up the retry button.
        Product = null;
        Begin<ReceiveMailRequest, ReceiveMailResponse>(new(mailData.ID), reply => CardPack.Receive(reply, mailData));
        return result;
    }

    public void Close() => StartTask(CoClose());

    public override void OnBackButton()
    {
        // Going back does nothing while a card is unturned or the table is not dealt.
        if (IsAllRevealed)
            Close();
    }

    protected override void OnEnable() => GlobalSlidingCanvas.Instance.IsHeld = true;

    protected override void OnDisable() => GlobalSlidingCanvas.Instance.IsHeld = false;

    /// <summary>Which of a pack's cards go on the table.</summary>
    protected abstract IReadOnlyList<SummonedCard> ChooseCards(IReadOnlyList<SummonedCard> cards);

    protected virtual void RefreshButtons()
    {
        // Empty places are passed over, so a short pack still shows the hint until its first card
        // is turned.
        mHintText.Active = mIsDealt && Places.All(place => place.IsClosed || place.Card is null);
        mConfirmButton.Active = IsAllRevealed;
    }

    /// <summary>
    /// The returned handle lets a caller wait for the turn to end, as CoOpenAll does for rare
    /// cards, or let it run alongside others.
    /// </summary>
    protected TaskHandle Reveal(GachaInfo place) => StartTask(CoReveal(place));

    protected void Buy(StoreProto product)
    {
        Product = product;
        Begin<ShopBuyRequest, ShopBuyResponse>(new(product.ID, GameInstance.Platform.GetStoreName()), CardPack.Receive);
    }

    /// <summary>
    /// Product must already be set or cleared by the caller. The old cards are removed before the
    /// request goes out, so a retry waits at an empty table.
    /// </summary>
    private void Begin<TRequest, TReply>(TRequest message, Func<TReply, CardPack> receive) where TRequest : struct
    {
        mBackdrop.Sprite = SummonArt.Night;
        ClearTable();
        mWaitingTitle.SetText(Product is { } bought ? StringTable.GetStringFormat(StringConstants.SUMMON_TIMES, bought.Goods_Count) : "");
        mWaitingTitle.Active = Product is not null;
        mWaiting.Active = true;
        SoundManager.Instance.PlayBgSound(BgmSoundType.Gacha);
        StartTask(CoReceive(message, receive));
    }

    private IEnumerator CoReceive<TRequest, TReply>(TRequest message, Func<TReply, CardPack> receive)
        where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, TReply>(message, background: true);
        yield return request;
        mWaiting.Active = false;
        // A failed request gives no pack, and CoClose then handles it just like a pack without
        // cards.
        var pack = request.IsSucceeded ? receive(request.Result) : null;
        // New souls are taken from the whole pack, including any whose card ChooseCards leaves off
        // the table.
        mNewSouls.AddRange(pack?.NewSouls ?? []);
        yield return pack is { Cards.Count: > 0 } ? CoDeal(ChooseCards(pack.Cards)) : CoClose();
    }

    private IEnumerator CoDeal(IReadOnlyList<SummonedCard> cards)
    {
        // Places beyond the end of the list get null: three cards on ten places leave indices 3 to
        // 9 empty.
        foreach (var (index, place) in Places.Index())
            place.Setup(cards.ElementAtOrDefault(index));

        // Input stays locked while the cards fly, so none can be turned before it has landed.
        LockInput();
        yield return mOpening.CoPlay(cards);
        UnlockInput();

        foreach (var place in Places)
            place.ShowRestingEffect();

        mIsDealt = true;
        RefreshButtons();
    }

    /// <summary>
    /// The first refresh takes away the hint and holds back the open-all button as the turn starts.
    /// The second can bring up the confirm button if this was the last card.
    /// </summary>
    private IEnumerator CoReveal(GachaInfo place)
    {
        place.Reserve();
        RefreshButtons();
        yield return place.CoReveal(mEntrance);
        RefreshButtons();
    }

    private IEnumerator CoClose()
    {
        // Clearing this first hides the buttons and makes OnBackButton ignore further presses
        // while the soul popups are open.
        mIsDealt = false;
        RefreshButtons();
        yield return PopupSoulCollectComplete.CoOpenEach(mNewSouls);

        mNewSouls.Clear();
        Hide();
        // The table is cleared after the window is hidden, so the player does not see the cards
        // disappear.
        ClearTable();
        NetworkManager.RequestPendingSystemChatMessages();
        SoundManager.Instance.PlayBgSound(BgmSoundType.Lobby);
    }

    private void ClearTable()
    {
        // This must precede the refresh below, which would otherwise judge the emptied places as a
        // dealt table.
        mIsDealt = false;
        foreach (var place in Places)
            place.Setup(null);

        RefreshButtons();
    }
}
