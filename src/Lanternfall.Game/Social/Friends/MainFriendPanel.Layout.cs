/*
 * Builds the friends screen: tabs and search at the side, and beside them the list with its count,
 * sorting, hint and a row of bulk buttons. Build and its helpers also assign the control fields
 * that the rest of the panel uses, so those are null or empty until it has run. Tabs, icons,
 * counts and bottom menus are parallel sequences indexed by the number of a FriendsType; a new
 * type needs an entry in each, in the same place, as well as in the text tables.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class MainFriendPanel
{
    private const float SideWidth = 300;
    private const int LongestName = 20;

    /// <summary>
    /// CoLoadTab looks a tab's text up directly, so a type without an entry would throw when its
    /// list arrives.
    /// </summary>
    private static readonly Dictionary<FriendsType, int> sEmptyTexts = new()
    {
        [FriendsType.Friends] = FRIEND_LIST_EMPTY,
        [FriendsType.Receive] = FRIEND_RECEIVE_EMPTY,
        [FriendsType.Send] = FRIEND_REQUEST_EMPTY,
        [FriendsType.Recommend] = FRIEND_RECOMMEND_EMPTY,
    };

    /// <summary>
    /// ShowTabHint reads this on every change of tab, so each type needs an entry here too.
    /// </summary>
    private static readonly Dictionary<FriendsType, int> sHints = new()
    {
        [FriendsType.Friends] = FRIEND_HINT_FRIENDS,
        [FriendsType.Receive] = FRIEND_HINT_RECEIVED,
        [FriendsType.Send] = FRIEND_HINT_SENT,
        [FriendsType.Recommend] = FRIEND_HINT_RECOMMENDED,
    };

    /// <summary>
    /// Read by position beside FRIEND_TAB_NAMES, so it must have at least as many entries as there
    /// are names.
    /// </summary>
    private static readonly Sprite?[] sTabIcons = [Icons.Friends, Icons.Mail, Icons.Clock, Icons.Star];

    private readonly EmptyNote mText_Empty = Kit.EmptyNote(FRIEND_LIST_EMPTY);
    /// <summary>
    /// One label for each tab, stacked in the header. OnOffBtnTypes shows the current tab's, so the
    /// others can be updated unseen and keep their last count.
    /// </summary>
    private readonly Label[] mText_Count = [.. Enumerable.Range(0, TabCount).Select(_ => Kit.Strong().OneLine())];
    private readonly Label mHintText = Kit.Small();
    private DropDown mSortDropDown = null!;
    private SortDirectionToggle mSortToggle = null!;
    private TabGroup mTabGroup = null!;
    private FriendScrollView mScrollView = null!;
    private TextField mInputField_Search = null!;
    private Node[] mObj_BottomMenus = [];
    private Node mObj_Refresh = null!;
    private TextButton mButton_SendPointAll = null!;
    private TextButton mButton_AcceptAll = null!;
    private TextButton mButton_RejectAll = null!;
    private TextButton mButton_CancelAll = null!;
    private TextButton mButton_SendAll = null!;
    private TextButton mButton_ShowAll = null!;

    protected override Node Build()
    {
        var cellActions = new FriendListCell.Actions(
            OnClickSendPoint, OnClickDelete, OnClickAccept, OnClickReject, OnClickCancel, OnClickRequest);
        // Created before the tree below, because ListPanel places it. The cells share one set of
        // actions, and each passes itself as the argument.
        mScrollView = new(() => new FriendListCell(cellActions));
        // A tab's position is the index that OnValueChangedTab receives and casts to FriendsType,
        // so the names must follow the order of that enum.
        mTabGroup = Kit.SideTabs(OnValueChangedTab,
            FRIEND_TAB_NAMES.Select((name, index) => new Tab(name, sTabIcons[index]).Named($"{(FriendsType)index}Tab")));
        return Kit.FullPanel(LOBBY_FRIENDS, Close,
            Row(Theme.Padding,
                    Column(Theme.Padding, mTabGroup, Search(), Spacer()).Width(SideWidth),
                    Column(12, ListPanel().Grow(), BottomMenus()).Grow())
                .Align(Align.Stretch),
            Currency.FriendPoints);
    }

    /// <summary>
    /// The mark on a tab's button: set when something new awaits there, cleared when the tab's list
    /// is shown.
    /// </summary>
    private Badge NewMark(FriendsType type) => mTabGroup[(int)type].Badge;

    /// <summary>Sets the sort controls to the tab's own settings.</summary>
    private void ShowSortSettings()
    {
        // Set without notifying, since this only displays a stored choice; a callback would sort
        // the list that is about to be replaced.
        mSortDropDown.SetWithoutNotify((int)mSortOrder[mCurrentTabIndex]);
        mSortToggle.IsOn = mMainSortOrder[mCurrentTabIndex] == SortOrder.Descending;
    }

    private Node Search()
    {
        var box = Kit.TextBox(FRIEND_SEARCH_HINT, LongestName);
        mInputField_Search = box.Field.Named("Search name");
        // The search reads mLastSearchUserName and not the field, so each edit has to be copied
        // there.
        mInputField_Search.EndEdit += OnEndEditInputField;

        // A press of the button may come before the field has lost its focus.
        mInputField_Search.Changed += OnEndEditInputField;
        // Enter does the same as the button; the text is already stored by the handlers above.
        mInputField_Search.Submitted += _ => OnClickSearch();
        return Kit.Panel(Column(Theme.Gap,
                Kit.Strong(FRIEND_SEARCH),
                box,
                Kit.Button(FRIEND_SEARCH, OnClickSearch, Icons.Search).Named("Search"),
                mButton_ShowAll = Kit.Button(FRIEND_SHOW_ALL, OnClickShowAll, Icons.Friends).Named("Show all")))
            .Padding(12);
    }

    /// <summary>The list with its count, sorting and hint, on a panel of its own, clear of the backdrop's stars.</summary>
    private Node ListPanel() =>
        Kit.Panel(Column(12,
                Header(),
                mHintText.Padding((Theme.Gap, 0)),
                Kit.Well(mScrollView.Named("Friends list"), mText_Empty).Padding(2).Grow()))
            .Padding(12);

    /// <summary>The count and the sorting; the tab's hint takes the whole line below, where it wraps at full size.</summary>
    private Node Header() =>
        Row(Theme.Gap,
                Kit.Icon(Icons.Friends, 36),
                Stack(mText_Count).Width(96),
                Spacer(),
                mSortDropDown = Kit.DropDown(OnValueChangeDropdown, [.. FRIEND_SORT_NAMES]).Width(200).Named("SortKey"),
                mSortToggle = new SortDirectionToggle(isOn => OnValueChangedSortOrder(isOn ? 1 : 0)).Named("SortDirection"))
            .Height(Theme.ControlHeight);

    /// <summary>
    /// Makes a menu for each tab, in the order of FriendsType, as OnOffBtnTypes activates the one
    /// whose index is the current tab. Out of order, a tab would show the bulk actions of another
    /// list.
    /// </summary>
    private Node BottomMenus()
    {
        mObj_BottomMenus =
        [
            Menu(mButton_SendPointAll = Kit.MainButton(FRIEND_SEND_POINT_ALL, OnClickAllSendPoint, Icons.Heart)),
            Menu(
                mButton_RejectAll = Kit.DangerButton(FRIEND_REJECT_ALL, OnClickAllReject),
                mButton_AcceptAll = Kit.MainButton(FRIEND_ACCEPT_ALL, OnClickAllAccept)),
            Menu(mButton_CancelAll = Kit.Button(FRIEND_CANCEL_ALL, OnClickAllCancel)),
            Menu(
                mObj_Refresh = Kit.IconButton(Icons.Refresh, OnClickRefreshRecommend, Theme.ControlHeight)
                    .Named("Refresh"),
                mButton_SendAll = Kit.MainButton(FRIEND_REQUEST_ALL, OnClickAllRequest, Icons.Friends)),
        ];
        // Stacked at a fixed height, so the list above keeps its size when the tab changes.
        return Stack(mObj_BottomMenus).Height(Theme.ButtonHeight);
    }

    /// <summary>
    /// The leading spacer takes up the free width and pushes the buttons to the right, however many
    /// there are.
    /// </summary>
    private static Node Menu(params ReadOnlySpan<Node?> buttons) =>
        Row(12, [Spacer(), .. buttons]).Align(Align.Center);
}
