/*
 * Builds a right-aligned row of counters and rewrites their amounts from the account on enable and
 * in each frame while the bar is enabled. The constructor pairs a counter with a fill action for
 * each currency, and Refresh later runs those pairs, so no amount is read while the bar is being
 * built. Presses on a counter go to static handlers that open a ticket popup, ask to go to a store
 * or go there directly. The optional currencies are also indexed by kind, so that a screen can
 * hide or show them later.
 */
namespace Lanternfall.Game.UI;

/// <summary>The currencies that a bar can show besides battle points, gold and gems.</summary>
public enum Currency
{
    ArenaTickets,
    ArenaPoints,
    FriendPoints,
    RaidTickets,
    RaidPoints,
    ClanPoints,
    ClanRaidTickets,
    Mileage,
}

/// <summary>The account's currencies at the top of a screen, kept up to date, with the buttons that get more.</summary>
public sealed class TopCurrencyList : CanvasBehaviour
{
    /// <summary>
    /// In the order they were added to the row. A fill runs only from Refresh, behind its check for
    /// user data.
    /// </summary>
    private readonly List<(CurrencyCounter Counter, Action<CurrencyCounter> Fill)> mCounters = [];
    /// <summary>
    /// Holds only the currencies given to the constructor; ShowExtra throws for any other.
    /// </summary>
    private readonly Dictionary<Currency, CurrencyCounter> mExtras = [];
    private readonly LinearGroup mRow;

    public TopCurrencyList(params Currency[] extras)
    {
        mRow = Add(Row(Theme.Padding).Justify(Align.End));
        // Extras are added first, so they come before battle points, gold and gems in the row. A
        // currency passed twice gets two counters, of which ShowExtra reaches only the later.
        foreach (var currency in extras)
            AddExtra(currency);

        AddCounter("BattlePoints", Icons.BattlePoint, OnChargeBattlePointClicked, counter =>
        {
            counter.ShowAmount(Account.BattlePoint.Current, Account.BattlePoint.Max);
            counter.ShowRefill(Account.BattlePoint);
        });
        // Whether the store can be reached is asked once, here, for gold and gems alike; a later
        // change does not alter a bar already built.
        AddCounter("Gold", Icons.Gold, MainWindowLinker.CanGoto(MainPanelType.GoldStore) ? OnChargeGoldClicked : null,
            counter => counter.ShowAmount(Account.Gold));
        AddCounter("Gems", Icons.Gem, MainWindowLinker.CanGoto(MainPanelType.GemStore) ? OnChargeGemClicked : null,
            counter => counter.ShowAmount(Account.TotalGem));
    }

    /// <summary>
    /// Looked up anew at each use, so the fills follow a replaced user data object.
    /// </summary>
    private static UserData Account => DataManager.UserData;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    public static void OnChargeCurrencyClicked(int systemItemType)
    {
        Log.Info($"{nameof(OnChargeCurrencyClicked)} : {systemItemType}");
        OnChargeCurrencyClicked((SystemItemType)systemItemType);
    }

    public static void OnChargeCurrencyClicked(SystemItemType type) =>
        Log.Info($"{nameof(OnChargeCurrencyClicked)} : {type}");

    /// <summary>Shows or hides one of the currencies that the bar was made with.</summary>
    public void ShowExtra(Currency currency, bool isShown) => mExtras[currency].Active = isShown;

    /// <summary>
    /// Fills hidden extras too, so they are current when shown again. Without user data the
    /// counters keep what they last showed, since the fills read the account unconditionally.
    /// </summary>
    public void Refresh()
    {
        if (!DataManager.HasUserData)
            return;

        foreach (var (counter, fill) in mCounters)
            fill(counter);
    }

    /// <summary>
    /// Fills at once, without waiting for the first update.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private static void OnChargeBattlePointClicked()
    {
        Log.Info(nameof(OnChargeBattlePointClicked));
        GeneralUseItemPopup.Instance.OpenUseBattlePointTicket(isBattle: false);
    }

    private static void OnChargeGoldClicked()
    {
        Log.Info(nameof(OnChargeGoldClicked));
        GlobalPopupManager.Instance.AskToGo(StringConstants.BUY_GOLD_DESC, MainPanelType.GoldStore);
    }

    private static void OnChargeGemClicked()
    {
        Log.Info(nameof(OnChargeGemClicked));
        MainWindowLinker.Goto(MainPanelType.GemStore);
    }

    private static void OnChargeArenaTicketClicked()
    {
        Log.Info(nameof(OnChargeArenaTicketClicked));
        GlobalPopupManager.Instance.OpenBuyTicket(
            SystemItemProto.ARENA_TICKET, Settings.LimitArenaPoint, StringConstants.ARENA_TICKET,
            Settings.ArenaRefillCost);
    }

    private static void OnChargeClanRaidTicket()
    {
        Log.Info(nameof(OnChargeClanRaidTicket));
        OfferRaidTickets(SystemItemProto.CLAN_RAID_TICKET, StringConstants.CLAN_RAID_TICKET);
    }

    private static void OnChargeFriendRaidTicket()
    {
        Log.Info(nameof(OnChargeFriendRaidTicket));
        OfferRaidTickets(SystemItemProto.FRIENDRAID_TICKET, StringConstants.FRIEND_RAID_TICKET);
    }

    /// <summary>
    /// Friend and clan raid tickets share one limit and one refill cost, so changing either setting
    /// affects both.
    /// </summary>
    private static void OfferRaidTickets(int ticket, int nameId) =>
        GlobalPopupManager.Instance.OpenBuyTicket(ticket, Settings.LimitRaidPoint, nameId, Settings.RaidRefillCost);

    /// <summary>
    /// The maximum comes from the settings, not from the points object as it does for battle
    /// points.
    /// </summary>
    private static void ShowRaidTickets(CurrencyCounter counter, IntervalPoint tickets)
    {
        counter.ShowAmount(tickets.Current, Settings.LimitRaidPoint, isGrouped: false);
        counter.ShowRefill(tickets);
    }

    /// <summary>
    /// The last arm takes whatever is not listed, so a new enum member would show mileage until it
    /// gets its own arm. Clan points are a sum: 120 from raids and 30 from wars show as 150.
    /// </summary>
    private void AddExtra(Currency currency)
    {
        (Sprite? Icon, Action? OnCharge, Action<CurrencyCounter> Fill) extra = currency switch
        {
            Currency.ArenaTickets => (Icons.ArenaTicket, OnChargeArenaTicketClicked,
                counter => counter.ShowAmount(Account.ArenaTicket.Current, Settings.LimitArenaPoint, isGrouped: false)),
            Currency.RaidTickets => (Icons.RaidTicket, OnChargeFriendRaidTicket,
                counter => ShowRaidTickets(counter, Account.RaidTicket)),
            Currency.ClanRaidTickets => (Icons.ClanRaidTicket, OnChargeClanRaidTicket,
                counter => ShowRaidTickets(counter, Account.ClanRaidTicket)),
            Currency.ArenaPoints => (Icons.ArenaPoint, null,
                counter => counter.ShowAmount(Account.ArenaInfos.Arena.Point)),
            Currency.FriendPoints => (Icons.FriendPoint, null,
                counter => counter.ShowAmount(Account.FriendPoint.Current)),
            Currency.RaidPoints => (Icons.RaidPoint, null,
                counter => counter.ShowAmount(Account.CurrentFriendRaidPoint)),
            Currency.ClanPoints => (Icons.ClanPoint, null,
                counter => counter.ShowAmount(Account.ClanRaidPoint + Account.ClanWarPoint)),
            _ => (Icons.Mileage, null, counter => counter.ShowAmount(Account.Mileage)),
        };
        AddCounter(currency.ToString(), extra.Icon, extra.OnCharge, extra.Fill);
        // Relies on AddCounter having just appended this currency's counter at the end of the
        // list.
        mExtras[currency] = mCounters[^1].Counter;
    }

    private void AddCounter(string name, Sprite? icon, Action? onCharge, Action<CurrencyCounter> fill) =>
        mCounters.Add((mRow.Add(new CurrencyCounter(icon, onCharge).Named(name)), fill));
}
