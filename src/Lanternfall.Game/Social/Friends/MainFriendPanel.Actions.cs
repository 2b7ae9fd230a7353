/*
 * Carries out the button presses of the friends screen. An OnClick method starts a coroutine that
 * sends one request, waits for it and, if it failed, ends without touching any state. On success
 * the coroutine changes the stored lists in mDic_Friends, binds the result to the scroll view and
 * updates counts, marks and bulk buttons, mostly through RemoveDictionaryData and its relatives. A
 * search is the exception: its result is bound but not stored, so the whole list stays at hand for
 * when the search is left.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

// What the buttons of the cells and of whole lists do. Each is one request; on success the panel mirrors it.
public sealed partial class MainFriendPanel
{
    public void OnClickSearch() => StartTask(CoSearch());

    /// <summary>Leaves a search result for the tab's whole list, loaded afresh.</summary>
    public void OnClickShowAll() => OnValueChangedTab(mCurrentTabIndex);

    public void OnClickRefreshRecommend() => StartTask(CoRefreshRecommend());

    /// <summary>
    /// Takes the cell and not just its data, because success also greys the button on that cell.
    /// </summary>
    public void OnClickSendPoint(FriendListCell cell) => StartTask(CoSendPoint(cell));

    public void OnClickDelete(FriendListCell cell) => GlobalPopupManager.Instance.Open(
        POPUP_TITLE_NOTICE,
        StringTable.GetStringFormatKey(POPUP_DELETE_FRIEND, "FriendName", cell.CurrentData.Name),
        CONFIRM, CANCEL, onComplete: isYes =>
        {
            if (isYes)
                StartTask(CoDelete(cell.CurrentData));
        });

    /// <summary>
    /// The player is read from the cell at the press, before the coroutine waits, so binding the
    /// cell to someone else meanwhile does not change who is answered.
    /// </summary>
    public void OnClickAccept(FriendListCell cell) => StartTask(CoAccept(cell.CurrentData));

    public void OnClickReject(FriendListCell cell) => StartTask(CoReject(cell.CurrentData));

    public void OnClickCancel(FriendListCell cell) => StartTask(CoCancel(cell.CurrentData));

    public void OnClickRequest(FriendListCell cell) => StartTask(CoRequest(cell.CurrentData));

    public void OnClickAllSendPoint() => StartTask(CoAllSendPoint());

    public void OnClickAllAccept() => StartTask(CoAllAccept());

    public void OnClickAllReject() => StartTask(CoAllReject());

    public void OnClickAllCancel() => StartTask(CoAllCancel());

    public void OnClickAllRequest() => StartTask(CoAllRequest());

    /// <summary>
    /// Callers yield the returned request and check IsSucceeded before they read Result. Unlike
    /// Load, this does not ask for a background request.
    /// </summary>
    private static NetworkRequest<TResponse> Send<TRequest, TResponse>(TRequest request) where TRequest : struct =>
        NetworkManager.Instance.SendRequest<TRequest, TResponse>(request);

    private static void Toast(Caption message) => ToastManager.Show(message, ToastSeconds);

    /// <summary>Friend points are the client's to add: the reply does not carry them.</summary>
    private static void GainFriendPoints(int friends)
    {
        // With 10 points a friend, reaching 3 friends gives 30, shown in the popup and added to
        // the balance.
        var gained = PointsPerFriend * friends;
        GlobalPopupManager.Instance.Open(
            [ItemRepresentation.OfProto(SystemItemProto.FRIEND_POINT, gained)],
            POPUP_TITLE_NOTICE, POPUP_MAIL_REWARD_DESCRIPTION, CONFIRM);
        DataManager.UserData.FriendPoint.Current += gained;
    }

    private IEnumerator CoSearch()
    {
        // Only a search from the friends tab sends 1; from any other tab it is 0.
        var isFriend = CurrentType == FriendsType.Friends ? 1 : 0;
        // Kept before the wait, because typing may change the field meanwhile and ClearSearch
        // empties it before the result line is put together.
        var sought = mLastSearchUserName;
        var request = Send<SearchFriendRequest, SearchFriendListResponse>(new(sought, isFriend));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // The reply holds one player at most. None gives an empty list, which brings up the empty
        // text below.
        List<FriendData> found = request.Result.List_Search is { } user ? [user] : [];
        // The type decides which buttons the cell shows, so it has to be set before the list is
        // bound.
        foreach (var entry in found)
            entry.Type = SearchedAs(entry);
        mScrollView.Active = true;
        // Bound without Store, so mDic_Friends still has the tab's whole list, and a later removal
        // shows that list again.
        mScrollView.CellData = found;
        // Recommendations count what is shown, so one hit reads 1/10; the other tabs keep the
        // count of their whole list.
        if (CurrentType == FriendsType.Recommend)
            UpdateCount(FriendsType.Recommend, found.Count);
        SortItems();
        ClearSearch();
        // The bulk request names no players, so it would not be limited to the one found.
        // CoRequest and a fresh load of the tab show the button again.
        mButton_SendAll.Active = false;
        mText_Empty.Active = found.Count == 0;

        // The field empties, so the list says whom it shows and how to see the whole tab again.
        mHintText.SetText(StringTable.GetStringFormatKey(FRIEND_SEARCH_RESULT, "Name", sought));
        mButton_ShowAll.Active = true;
    }

    /// <summary>
    /// A player found from the friends tab who is no friend yet is offered a request, not points or a farewell that
    /// the server would refuse.
    /// </summary>
    private FriendsType SearchedAs(FriendData found) =>
        CurrentType == FriendsType.Friends && !StoredList(FriendsType.Friends).Exists(friend => friend.FriendID == found.FriendID)
            ? FriendsType.Recommend
            : CurrentType;

    /// <summary>
    /// The new recommendations replace the stored ones and are shown as a loaded tab is, sorted and
    /// with the search field cleared. On failure the old ones stay.
    /// </summary>
    private IEnumerator CoRefreshRecommend()
    {
        var request = Send<RefreshRecommendFriendListRequest, FriendListResponse>(new());
        yield return request;
        if (request.IsSucceeded)
            SetDictionaryData(request.Result.List_Recommend, FriendsType.Recommend);
    }

    private IEnumerator CoSendPoint(FriendListCell cell)
    {
        // Held across the wait, so that the marks below go to the player whose button was pressed.
        var friend = cell.CurrentData;
        var request = Send<SendPointFriendRequest, SimpleResponse>(new(friend.FriendID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // A friend found by name is a copy of the stored one, which is marked too.
        foreach (var sent in StoredList(FriendsType.Friends).Where(entry => entry.FriendID == friend.FriendID).Append(friend))
            sent.SendPoint = FriendSendPointType.AlreadySend;
        // The list is not bound again here, so the cell's button is updated directly.
        cell.OnOffButtonInteractable(false);
        // Must follow the marking: the button for all goes grey once no bound friend is left with
        // SendPoint at None.
        OnOffInteractable(FriendsType.Friends);
        GainFriendPoints(1);
    }

    private IEnumerator CoDelete(FriendData friend)
    {
        var request = Send<DeleteFriendRequest, SimpleResponse>(new(friend.FriendID));
        yield return request;
        // Removal goes by id and binds the stored list, so deleting a friend found by search also
        // leads back to the whole tab.
        if (request.IsSucceeded)
            RemoveDictionaryData(FriendsType.Friends, friend);
    }

    private IEnumerator CoAccept(FriendData sender)
    {
        var request = Send<AcceptFriendRequest, SimpleResponse>(new(sender.FriendID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        RemoveDictionaryData(FriendsType.Receive, sender);
        // The list just bound is a copy of the stored one, so this is what remains. CoLoadTab
        // compares it at the next opening: with 5 requests and one accepted it is 4, and the tab
        // is marked only if the server then reports another number.
        mReceiveCount = mScrollView.CellData.Count;
        // Points to the new friend until the friends tab is next loaded and shown, when CoLoadTab
        // clears the mark.
        NewMark(FriendsType.Friends).Active = true;
        Toast(StringTable.GetStringFormatKey(TOAST_ACCEPT_FRIEND, "UserName", sender.Name));
    }

    private IEnumerator CoReject(FriendData sender)
    {
        var request = Send<RejectFriendRequest, SimpleResponse>(new(sender.FriendID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        RemoveDictionaryData(FriendsType.Receive, sender);
        // Keeps the next opening from marking the tab merely because this request has gone.
        mReceiveCount = mScrollView.CellData.Count;
        Toast(StringTable.GetStringFormatKey(TOAST_REJECT_FRIEND, "FriendName", sender.Name));
    }

    private IEnumerator CoCancel(FriendData receiver)
    {
        var request = Send<CancelRequestFriendRequest, RequestFriendResponse>(new(receiver.FriendID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        RemoveDictionaryData(FriendsType.Send, receiver);
        Toast(TOAST_CANCEL_FRIEND);
    }

    /// <summary>After a request from a search result, the stored recommendations show again.</summary>
    private IEnumerator CoRequest(FriendData player)
    {
        var request = Send<RequestFriendRequest, RequestFriendResponse>(new(player.FriendID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var recommended = StoredList(FriendsType.Recommend);
        // A player who is not among the stored recommendations is passed as found; the removal
        // then matches nothing and only binds the stored list again.
        RemoveDictionaryData(FriendsType.Recommend, recommended.Find(entry => entry.Name == player.Name) ?? player);
        // CoSearch hid this button, and the stored recommendations are now back in view.
        mButton_SendAll.Active = true;
        Toast(TOAST_REQUEST_FRIEND);
    }

    private IEnumerator CoAllSendPoint()
    {
        var request = Send<AllSendPointFriendRequest, AllFriendResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Until the list comes again, those reached show as such, so that nothing invites a second send.
        var reached = request.Result.List_SendPoint;
        // Over a search result the bound entry may be a separate copy, so both lists are marked.
        // Where they share entries, the second marking changes nothing.
        foreach (var friend in StoredList(FriendsType.Friends).Concat(mScrollView.CellData))
        {
            if (reached.Contains(friend.FriendID))
                friend.SendPoint = FriendSendPointType.AlreadySend;
        }

        // The entries were changed in place, so the visible cells must read them again to grey
        // their buttons.
        mScrollView.ReloadData(keepPosition: true);
        OnOffInteractable(FriendsType.Friends);
        GainFriendPoints(reached.Count);
        // Fetches the server's own state of the list. If the player has changed tabs by the time
        // it comes, CoLoadTab drops it.
        yield return CoLoadTab(FriendsType.Friends, isOpening: false);
    }

    /// <summary>Those whom the server did not accept stay on the list.</summary>
    private IEnumerator CoAllAccept()
    {
        var request = Send<AllAcceptFriendRequest, AllFriendResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Only the ids in the reply are removed, so the count below is taken from what is left and
        // may be above zero.
        RemoveDictionaryData(FriendsType.Receive, request.Result.List_Aceept);
        mReceiveCount = StoredList(FriendsType.Receive).Count;
        // An empty reply brought no new friend, so there is nothing to mark.
        if (request.Result.List_Aceept.Count > 0)
            NewMark(FriendsType.Friends).Active = true;
        Toast(TOAST_ALL_ACCEPT_FRIEND);
    }

    private IEnumerator CoAllReject()
    {
        var request = Send<AllRejectFriendRequest, AllFriendResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Unlike accepting all, success here empties the whole list without looking at the ids in
        // the reply.
        ResetDictionaryData(FriendsType.Receive);
        // From zero, even a single request found at the next opening marks the tab.
        mReceiveCount = 0;
        Toast(TOAST_ALL_REJECT_FRIEND);
    }

    private IEnumerator CoAllCancel()
    {
        var request = Send<AllCancelFriendRequest, AllFriendResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        ResetDictionaryData(FriendsType.Send);
        Toast(TOAST_ALL_CANCEL_FRIEND);
    }

    private IEnumerator CoAllRequest()
    {
        var request = Send<AllRequestFriendRequest, AllFriendResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Players missing from the reply stay on the list and can still be asked.
        RemoveDictionaryData(FriendsType.Recommend, request.Result.List_Request);
        Toast(TOAST_ALL_REQUEST_FRIEND);
    }
}
