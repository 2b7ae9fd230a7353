/*
 * Asks the server for the friends who lend souls, filters them by the chosen class, and completes
 * the result of Open with the selected friend, or with null when none is selected. Both the
 * confirm button and the back key end in Close, so either returns the current choice.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Lists the souls that friends lend, by class. Its answer is the friend chosen, if any.</summary>
public sealed partial class PopupPrepareBattleFriendList : WindowBase<FriendData?>
{
    private Dictionary<ulong, FriendData> mFriends = [];
    private FriendData? mSelected;

    public override Type WindowType => Type.Popup;

    public WindowResult<FriendData?> Open()
    {
        var result = Show();
        mSelected = null;
        // The tab is set without its callback because the friends are not here yet; the coroutine
        // fills the list after the reply.
        mClassTabs.SelectTabWithoutCallback((int)CharacterType.ALL);
        StartTask(CoWaitForFriendList());
        return result;
    }

    public void Close()
    {
        mFriends = [];
        Hide(mSelected);
    }

    /// <param name="index">A class; the first tab holds each friend's favourite.</param>
    public void OnChangeValueTab(int index)
    {
        var type = (CharacterType)index;
        // A soul that is missing, null or of ProtoID 0 leaves its friend out.
        var lenders = mFriends.Values
            .Where(friend => friend.SoulData.GetValueOrDefault(type) is { ProtoID: not 0 })
            .ToList();
        lenders.ForEach(friend => friend.SoulIndex = type);
        mList.CellData = lenders;
    }

    public void OnClickCell(int index)
    {
        var friend = mList.CellData[index];
        mSelected = friend == mSelected ? null : friend;
        // Fixes the lent soul at the click, since changing tabs rewrites SoulIndex.
        mSelected?.CurrentSoulData = friend.SoulData[friend.SoulIndex];
        mList.UpdateSelection();
    }

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForFriendList()
    {
        mList.Drawn = false;
        var request = NetworkManager.Instance.SendRequest<StageFriendSoulListRequest, StageFriendSoulListResponse>(new());
        yield return request;
        if (request.IsSucceeded)
            mFriends = request.Result.Dic_Friends;

        OnChangeValueTab((int)CharacterType.ALL);
        mList.Drawn = true;
    }
}
