/*
 * Drives the summon store, from opening a tab to paying for a summon. Open shows the window and
 * then hands over to ShowTab, which switches the pages and refreshes the free summons; the refresh
 * starts a countdown while a ticket is missing. A click on an offer goes through OnSummonClicked,
 * which checks the money and starts CoSummon for packs of cards or CoBuy for other goods. Both
 * refresh the free summons at the end, since a purchase may have used one. mCurrentTabType decides
 * the list that is opened and the event that is logged.
 */
using System.Globalization;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Where souls and runes are summoned, for gems or once a day for free.</summary>
public sealed partial class SummonStorePanel : WindowBase
{
    private const string GuidePicture = "Gacha_GuideCharacter";
    private const string EventBanner = "event04_summon.jpg";
    private const string PlatformWithoutOdds = "JovPlatform";
    /// <summary>
    /// The goods subtype for which CoSummon first checks that the inventory has room.
    /// </summary>
    private const int RuneSummon = 6;

    /// <summary>
    /// Two ticks a second keep a clock that shows whole seconds from lagging noticeably.
    /// </summary>
    private static readonly Wait.Delay sCountdownTick = Wait.RealSeconds(0.5f);

    private TabType mCurrentTabType;
    private TaskHandle? mCountdown;

    /// <summary>
    /// The numbers serve as indices of the side tabs, and the names become part of picture names in
    /// SummonArt, so reordering or renaming a member affects both.
    /// </summary>
    public enum TabType
    {
        Soul,
        Rune,
        Event,
    }

    public override Type WindowType => Type.Panel;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Lobby => MainWindowLinker.Instance;

    /// <summary>
    /// The path below the server's root is the language in capitals, then a Fantasy folder unless
    /// toon pictures are on, then the file name.
    /// </summary>
    private static string EventBannerAddress => Address.Join(
        NetworkManager.ServerInfo!.CS_Path,
        LocalizationBase.Language.ToString().ToUpperInvariant()
        + (BundleNames.IsToonIllust ? "/" : "/Fantasy/") + EventBanner);

    public static bool HasFreeSoulTicket() => Account.FreeCardPickCount > 0;

    public static bool HasFreeRuneTicket() => Account.FreeRunePickCount > 0;

    public WindowResult Open(TabType type = TabType.Soul)
    {
        var result = Show();
        this.LoadImageAsync(mGuideImage, BundleNames.Illust_Stand, GuidePicture);
        // Selected without the callback because ShowTab follows at once; with it, the tab would be
        // set up twice.
        mTabGroup.SelectTabWithoutCallback((int)type);
        ShowTab(type);
        return result;
    }

    public void Close()
    {
        StopAllTasks();
        // With the handle dropped, the next opening starts a new countdown whatever state the
        // stopped one reports.
        mCountdown = null;
        Hide();
    }

    public override void OnBackButton() => Close();

    internal static WindowResult<bool> AskToSpendGems()
    {
        var gems = Array.ConvertAll([Account.BonusGem, Account.CashGem], InterfaceUtility.FormatCurrency);
        return GlobalPopupManager.Instance.Ask(DescriptionStringHelper.GetRegexStringFormat(gems, SUMMON_GEM_DESC));
    }

    private static void OnClickProbability() => Lobby.ProbabilityInfoPopup.Open();

    private static void OnClickEventInfo() => Lobby.SummonEventInfoPopup.Open();

    private void OnGachaListButton() => Lobby.GachaListPopup.Open(withEvent: mCurrentTabType == TabType.Event);

    private void OnTabClicked(int index) => ShowTab((TabType)index);

    private void ShowTab(TabType type)
    {
        mCurrentTabType = type;
        mFrame.Backdrop.Sprite = SummonArt.Backdrop(type);
        // Activating a page runs its OnEnable, which loads its pictures.
        foreach (var page in mPages)
            page.Active = page.Tab == type;

        mProbabilityButton.Active = GameInstance.Platform.GetType().Name != PlatformWithoutOdds;
        // The card list has no version for runes: it opens either with the event's souls or
        // without them.
        mGachaListButton.Active = type != TabType.Rune;
        if (type == TabType.Event)
            this.LoadImageAsyncFromURL(mEventBanner, EventBannerAddress);

        RefreshFreeSummons();
    }

    private void RefreshFreeSummons()
    {
        Offer(TabType.Soul, mFreeSoulButton, HasFreeSoulTicket());
        Offer(TabType.Rune, mFreeRuneButton, HasFreeRuneTicket());
        // With both tickets in hand there is nothing to wait for, so no countdown is started.
        if (!HasFreeSoulTicket() || !HasFreeRuneTicket())
            StartCountdown();
    }

    private void Offer(TabType tab, FreeSummonButton button, bool isAvailable)
    {
        mTabGroup[(int)tab].Badge.Active = isAvailable;
        button.SetAvailable(isAvailable);
    }

    private void StartCountdown()
    {
        // The pattern holds for no countdown and for a finished one; one that still runs is left
        // alone, so two never write to the same labels.
        if (mCountdown is not { IsDone: false })
            mCountdown = StartTask(CoCountDown());
    }

    /// <summary>Only a reply gives the free summons back, so the buttons stay off when the time is up.</summary>
    private IEnumerator CoCountDown()
    {
        // The var pattern always matches and only names the time left. With 0.3 seconds left the
        // clock shows 00:00:00, and the next tick finds a negative time and ends the loop.
        while (Account.DailyRefreshTime - Clock.UtcNow is var left && left >= TimeSpan.Zero)
        {
            // Tickets are read anew at each tick, so a button whose ticket has come back changes
            // to the free look without a new countdown.
            mFreeSoulButton.ShowWait(HasFreeSoulTicket() ? null : left);
            mFreeRuneButton.ShowWait(HasFreeRuneTicket() ? null : left);
            yield return sCountdownTick;
        }

        mFreeSoulButton.ShowWait(null);
        mFreeRuneButton.ShowWait(null);
    }

    private void OnSummonClicked(int protoID)
    {
        var product = DataManager.Stores[protoID];
        // Only a price that reads as the whole number 0 is free; a text that is no number counts
        // as paid and must pass the money check.
        var isFree = int.TryParse(product.Goods_Price, CultureInfo.InvariantCulture, out var price) && price == 0;
        if (!isFree && !product.HasEnoughMoney())
            GlobalPopupManager.Instance.OpenLackPopup();
        else
            StartTask(product.Goods_Type == StoreGoodsType.GACHA ? CoSummon(product, isFree) : CoBuy(product));
    }

    private IEnumerator CoSummon(StoreProto product, bool isFree)
    {
        // Checked before the question about gems, so that nobody agrees to pay for runes that a
        // full inventory would turn away.
        if (product.Goods_Sub_Type == RuneSummon && GlobalPopupManager.Instance.OpenMaxInventory())
            yield break;

        if (!isFree)
        {
            var answer = AskToSpendGems();
            // The task sleeps until the player has answered; only then does Value hold the answer.
            yield return answer;
            if (!answer.Value)
                yield break;
        }

        // Logged after the player has agreed but before the cards open, so it counts attempts and
        // not results.
        if (product.Payment_Type == StorePaymentType.Gem)
            LogPremiumSummon(isTen: product.Goods_Count > 1);

        RandomGachaPanel cards =
            product.Goods_Count == 1 ? Lobby.SingleRandomGachaPanel : Lobby.MultipleRandomGachaPanel;
        // Waits for the card panel before reading the tickets again, as the summon may have used
        // one.
        yield return cards.Open(product.ID);
        RefreshFreeSummons();
    }

    /// <summary>For a product on a page that is no pack of cards.</summary>
    private IEnumerator CoBuy(StoreProto product)
    {
        var request = NetworkManager.Instance.SendRequest<ShopBuyRequest, ShopBuyResponse>(
            new(product.ID, GameInstance.Platform.GetStoreName()));
        yield return request;
        if (request.IsSucceeded)
        {
            // The goods are applied to the account first, then new souls are presented one after
            // another, and the list of items comes last.
            var goods = request.Result.Apply();
            yield return PopupSoulCollectComplete.CoOpenEach(goods.list_NewSouls);
            Log.Info($"Buy received items count: {goods.Items.Count}");
            GlobalPopupManager.Instance.Open(goods.Items, POPUP_TITLE_NOTICE, POPUP_MAIL_REWARD_DESCRIPTION, CONFIRM);
        }

        // Reached after a failed request too, so the tab always ends up matching the account.
        ShowTab(mCurrentTabType);
    }

    private void LogPremiumSummon(bool isTen)
    {
        Action<bool> log = mCurrentTabType switch
        {
            TabType.Event => AnalyticsHelper.LogEventPremiumSoulSummon,
            TabType.Rune => AnalyticsHelper.LogPremiumRuneSummon,
            _ => AnalyticsHelper.LogPremiumSoulSummon,
        };
        log(isTen);
    }
}
