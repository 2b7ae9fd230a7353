/*
 * Names the text ids of the stores, of their purchase limits and of two events. StringTable turns
 * each number into words. The two dictionaries at the end are keyed by the event's kind as a
 * string, matched with case, and both hold ARENA and TOWER; indexing either with another kind
 * throws, so a new kind needs an entry in both. The ids come from several separate ranges, so none
 * can be worked out from its neighbour.
 */
namespace Lanternfall.Game.UI;

// The stores and their purchase limits.
public static partial class StringConstants
{
    public const int STORE_EXCHANGE = 602;
    public const int STORE_PRICE_FREE = 606;
    /// <summary>
    /// The LONG texts and those without the suffix cover the same five limits: daily, weekly,
    /// monthly, account and plain. The daily one, for instance, is 834 here and 900042 in the other
    /// set.
    /// </summary>
    public const int STORE_LIMIT_COUNT_DAILY_LONG = 834;
    public const int STORE_LIMIT_COUNT_WEEKLY_LONG = 835;
    public const int STORE_LIMIT_COUNT_MONTHLY_LONG = 836;
    public const int STORE_LIMIT_COUNT_ACCOUNT_LONG = 837;
    public const int STORE_LIMIT_COUNT_LONG = 844;
    public const int STORE_RESET = 845;
    public const int STORE_LIMIT_COUNT = 3045;
    /// <summary>
    /// The same id as STORE_LIMIT_COUNT, so both names read one text and an edit to it shows under
    /// both.
    /// </summary>
    public const int STORE_LIMIT_PERIOD = 3045;
    public const int STORE_GET_COUNT = 3046;
    public const int STORE_PURCHASE_COMPLETED = 105177;
    public const int STORE_LIMIT_OVER = 650059;
    public const int STORE_PAY_ATTENTION_PACKAGE = 700193;
    public const int STORE_PAY_ATTENTION_PERIOD = 700194;
    public const int STORE_BONUS_GOLD = 900040;
    public const int STORE_BONUS_GEM = 900041;
    public const int STORE_LIMIT_COUNT_DAILY = 900042;
    public const int STORE_LIMIT_COUNT_WEEKLY = 900043;
    public const int STORE_LIMIT_COUNT_MONTHLY = 900044;
    public const int STORE_LIMIT_COUNT_ACCOUNT = 900045;
    public const int STORE_QUANTITY = 900046;
    public const int STORE_QUANTITY_WITH_NAME = 900047;
    public const int STORE_FIRST_PURCHASE = 900048;
    public const int STORE_FIRST_PURCHASE_BONUS = 900049;
    public const int STORE_ADDITIONAL_BONUS = 900050;
    public const int STORE_RELAY_LOCKED = 900051;
    public const int STORE_WEEKLY_MARK = 900064;
    public const int STORE_TITLE = 951600;
    /// <summary>
    /// The tabs fill an unbroken run from 951601 to 951612 and STORE_BUY has the next number, so a
    /// further tab must take its id from elsewhere.
    /// </summary>
    public const int STORE_TAB_INSTANCE = 951601;
    public const int STORE_TAB_GEM = 951602;
    public const int STORE_TAB_GOLD = 951603;
    public const int STORE_TAB_PACKAGE = 951604;
    public const int STORE_TAB_CARD = 951605;
    public const int STORE_TAB_TICKET = 951606;
    public const int STORE_TAB_CONSUMABLE = 951607;
    public const int STORE_TAB_BOOSTER = 951608;
    public const int STORE_TAB_EXCHANGE = 951609;
    public const int STORE_TAB_ARENA = 951610;
    public const int STORE_TAB_MILEAGE = 951611;
    public const int STORE_TAB_FRIEND = 951612;
    public const int STORE_BUY = 951613;
    public const int STORE_SOLD_OUT = 951614;
    public const int STORE_QUANTITY_QUESTION = 951615;
    public const int STORE_PURCHASE = 951616;
    public const int STORE_PAYMENT_TITLE = 951617;
    public const int STORE_PAYMENT_NOTHING_CHARGED = 951618;
    public const int STORE_EMPTY = 951620;
    public const int STORE_INSTANCE_EMPTY = 951621;
    public const int STORE_PACKAGE_CONTENTS = 951622;
    public const int STORE_PAYMENT_RECEIVE = 951623;
    /// <summary>
    /// One text for each currency that can run short. Raid and clan points have one too, though no
    /// tab above bears their names.
    /// </summary>
    public const int STORE_LACK_GOLD = 951624;
    public const int STORE_LACK_GEMS = 951625;
    public const int STORE_LACK_ARENA_COINS = 951626;
    public const int STORE_LACK_MILEAGE = 951627;
    public const int STORE_LACK_FRIEND_POINTS = 951628;
    public const int STORE_LACK_RAID_POINTS = 951629;
    public const int STORE_LACK_CLAN_POINTS = 951630;
    public const int STORE_RELAY_STEP = 951631;

    /// <summary>An event's name, by its kind.</summary>
    public static readonly IReadOnlyDictionary<string, int> EVENT_NAME_DICT =
        new Dictionary<string, int> { ["ARENA"] = 105173, ["TOWER"] = 105174 };

    /// <summary>What an event counts, by its kind.</summary>
    public static readonly IReadOnlyDictionary<string, int> EVENT_COUNT_DICT =
        new Dictionary<string, int> { ["ARENA"] = 105175, ["TOWER"] = 105176 };
}
