using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The player's friends, the requests received and sent, and players recommended by the server: points for friends,
/// answers to requests, new requests and a search by name. Every list is loaded afresh when its tab is shown.
/// </summary>
public sealed partial class MainFriendPanel : WindowBase
{
    private const int RecommendLimit = 10;
    private const int PointsPerFriend = 10;
    private const float ToastSeconds = 1;

    private readonly Dictionary<FriendsType, List<FriendData>> mDic_Friends = [];
    private readonly FriendSortOrder[] mSortOrder = new FriendSortOrder[TabCount];
    private readonly SortOrder[] mMainSortOrder = [.. Enumerable.Repeat(SortOrder.Descending, TabCount)];
    private int mCurrentTabIndex;
    private string mLastSearchUserName = "";
    private int mReceiveCount;

    private static int TabCount => Enum.GetValues<FriendsType>().Length;

    public override Type WindowType => Type.Panel;

    private FriendsType CurrentType => (FriendsType)mCurrentTabIndex;

    public void Open() => OpenPanel();

    public WindowResult OpenPanel()
    {
        var result = Show();
        mCurrentTabIndex = (int)FriendsType.Friends;
        OnOffBtnTypes();
        mTabGroup.SelectTabWithoutCallback(mCurrentTabIndex);
        ShowSortSettings();
        Unbind();
        StartTask(CoOpen());
        return result;
    }

    public void Close()
    {
        mDic_Friends.Clear();
        mScrollView.Active = false;
        Hide();
    }

    public override void OnBackButton() => Close();

    public void OnValueChangedTab(int index)
    {
        mCurrentTabIndex = index;
        OnOffBtnTypes();
        ShowSortSettings();
        Unbind();
        StartTask(CoLoadTab(CurrentType, isOpening: false));
    }

    public void OnValueChangeDropdown(int value)
    {
        mSortOrder[mCurrentTabIndex] = (FriendSortOrder)value;
        SortItems();
    }

    public void OnValueChangedSortOrder(int descending)
    {
        mMainSortOrder[mCurrentTabIndex] = (SortOrder)descending;
        SortItems();
    }

    public void OnEndEditInputField(string text) => mLastSearchUserName = text;

    /// <summary>Loads the friends, then counts the requests received, to mark them when they changed.</summary>
    private IEnumerator CoOpen()
    {
        yield return CoLoadTab(FriendsType.Friends, isOpening: false);
        yield return CoLoadTab(FriendsType.Receive, isOpening: true);
    }

    /// <param name="isOpening">Stores the received requests without showing them, and marks them when new.</param>
    private IEnumerator CoLoadTab(FriendsType type, bool isOpening)
    {
        var request = type switch
        {
            FriendsType.Receive => Load<ReciveFriendListRequest>(),
            FriendsType.Send => Load<SendFriendListRequest>(),
            FriendsType.Recommend => Load<RecommendFriendListRequest>(),
            _ => Load<MyFriendListRequest>(),
        };
        yield return request;
        if (!request.IsSucceeded || !IsCanvasActive)
            yield break;

        var reply = request.Result;
        if (isOpening)
        {
            Store(reply.List_Receive, FriendsType.Receive);
            NewMark(FriendsType.Receive).Active = reply.List_Receive.Count != mReceiveCount;
            mReceiveCount = reply.List_Receive.Count;
            yield break;
        }

        if (type != CurrentType)
            yield break;

        mText_Empty.Label.SetText(sEmptyTexts[type]);
        if (type is FriendsType.Friends or FriendsType.Receive)
            NewMark(type).Active = false;
        if (type == FriendsType.Recommend)
            mButton_SendAll.Active = true;
        SetDictionaryData(ListOf(reply, type), type);
    }

    private static NetworkRequest<FriendListResponse> Load<TRequest>() where TRequest : struct =>
        NetworkManager.Instance.SendRequest<TRequest, FriendListResponse>(new(), background: true);

    private static List<FriendData> ListOf(FriendListResponse reply, FriendsType type) => type switch
    {
        FriendsType.Receive => reply.List_Receive,
        FriendsType.Send => reply.List_Send,
        FriendsType.Recommend => reply.List_Recommend,
        _ => reply.List_Friend,
    };

    private void Store(List<FriendData> list, FriendsType type)
    {
        foreach (var entry in list)
            entry.Type = type;
        mDic_Friends[type] = list;
    }

    /// <summary>
    /// Until the tab's list comes, nothing of an earlier list stays bound: a button for all of it would otherwise
    /// offer what the server no longer has.
    /// </summary>
    private void Unbind()
    {
        mScrollView.Active = mText_Empty.Active = false;
        mScrollView.CellData = [];
        OnOffInteractable(CurrentType);
    }

    private void SetDictionaryData(List<FriendData> list, FriendsType type)
    {
        Store(list, type);
        mScrollView.Active = true;
        UpdateCount(type, list.Count);
        ShowTabHint();
        mScrollView.CellData = list;
        SortItems();
        ClearSearch();
        mScrollView.UpdateSelection();
        OnOffInteractable(type);
        mText_Empty.Active = list.Count == 0;
    }

    /// <summary>
    /// Binds the tab's stored list in the server's order, after a player left it. A search result is a copy of the
    /// stored entry, so the player is found by id.
    /// </summary>
    private void RemoveDictionaryData(FriendsType type, FriendData data) => RemoveDictionaryData(type, [data.FriendID]);

    private void ResetDictionaryData(FriendsType type)
    {
        StoredList(type).Clear();
        ShowStored(type);
    }

    /// <summary>Forgets the entries that a bulk action dealt with, so that no later binding brings them back.</summary>
    private void RemoveDictionaryData(FriendsType type, IReadOnlyCollection<ulong> handled)
    {
        StoredList(type).RemoveAll(entry => handled.Contains(entry.FriendID));
        ShowStored(type);
    }

    private List<FriendData> StoredList(FriendsType type) =>
        mDic_Friends.TryGetValue(type, out var list) ? list : mDic_Friends[type] = [];

    private void ShowStored(FriendsType type)
    {
        var list = StoredList(type);
        ShowTabHint();
        mScrollView.CellData = [.. list];
        mScrollView.UpdateSelection();
        UpdateCount(type, list.Count);
        OnOffInteractable(type);
        mText_Empty.Active = list.Count == 0;
    }

    private void UpdateCount(FriendsType type, int count) =>
        mText_Count[(int)type].Text = $"{count}/{GetMaxCount(type)}";

    private static int GetMaxCount(FriendsType type)
    {
        var settings = DataManager.GameSettings;
        return type switch
        {
            FriendsType.Receive => settings.MaxFriendResponseCount,
            FriendsType.Send => settings.MaxFriendRequestCount,
            FriendsType.Recommend => RecommendLimit,
            _ => settings.MaxFriendCount,
        };
    }

    /// <summary>Enables the buttons for all of a list from the list that is bound.</summary>
    private void OnOffInteractable(FriendsType type)
    {
        var bound = mScrollView.CellData;
        switch (type)
        {
            case FriendsType.Friends:
                mButton_SendPointAll.Interactable = bound.Any(entry => entry.SendPoint == FriendSendPointType.None);
                // With friends on the list, a greyed send says that they all have their points; without, the empty
                // list says why, and over a search result its line does, as others may still wait for theirs.
                mButton_SendPointAll.Label.SetText(mButton_SendPointAll.Interactable || bound.Count == 0
                    || StoredList(FriendsType.Friends).Any(entry => entry.SendPoint == FriendSendPointType.None)
                    ? FRIEND_SEND_POINT_ALL
                    : FRIEND_POINT_SENT_ALL);
                break;
            case FriendsType.Receive:
                mButton_AcceptAll.Interactable = mButton_RejectAll.Interactable = bound.Count > 0;
                break;
            case FriendsType.Send:
                mButton_CancelAll.Interactable = bound.Count > 0;
                break;
            case FriendsType.Recommend:
                mButton_SendAll.Interactable = bound.Count > 0;
                break;
        }
    }

    private void OnOffBtnTypes()
    {
        mObj_Refresh.Active = CurrentType == FriendsType.Recommend;
        foreach (var (index, menu) in mObj_BottomMenus.Index())
            menu.Active = index == mCurrentTabIndex;
        foreach (var (index, count) in mText_Count.Index())
            count.Active = index == mCurrentTabIndex;
        ShowTabHint();
    }

    /// <summary>The tab's own hint, in place of a search result's line once the tab's list shows.</summary>
    private void ShowTabHint()
    {
        mHintText.SetText(sHints[CurrentType]);
        mButton_ShowAll.Active = false;
    }

    private void SortItems() => mScrollView.SortItems(
        mSortOrder[mCurrentTabIndex], mMainSortOrder[mCurrentTabIndex] == SortOrder.Descending);

    private void ClearSearch()
    {
        mInputField_Search.Text = "";
        mLastSearchUserName = "";
    }
}
