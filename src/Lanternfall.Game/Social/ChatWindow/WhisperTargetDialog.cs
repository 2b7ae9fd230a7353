/*
 * Loads the possible whisper partners whenever the dialog is enabled or its filter changes. A
 * coroutine asks the server for friends and then clan members, gathers both in one list, and gives
 * the scroll view a merged and sorted copy. Picking a row closes the dialog and passes on the
 * name; a load that finds nobody closes it with a notice.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Offers the player's friends and clan members as whisper partners.</summary>
/// <param name="onPicked">Gets the chosen partner's name.</param>
public sealed class WhisperTargetDialog(Action<string> onPicked) : SimpleDialog
{
    /// <summary>
    /// Only gathers what a load brings in. A row's index belongs to the scroll view's CellData,
    /// where merging and sorting have changed the order.
    /// </summary>
    private readonly List<WhisperTarget> mTargetList = [];
    private WhisperTargetScrollView mScrollView = null!;
    private DropDown mFilterDropDown = null!;
    private FilterType mFilter;
    private TaskHandle? mLoad;

    /// <summary>
    /// The values follow the drop-down's entries, whose index is cast to this type.
    /// </summary>
    public enum FilterType
    {
        All,
        Friend,
        Clan,
    }

    protected override Node Build() =>
        Kit.Popup(CHAT_PARTNER_TITLE, Close,
            Column(gap: 12,
                    Row(Theme.Padding,
                        Kit.Small(CHAT_PARTNER_HINT).Balanced().Grow(),
                        mFilterDropDown = Kit.DropDown(OnValueChangeDropdown, CHAT_TAB_ALL, LOBBY_FRIENDS, CHAT_TAB_CLAN)
                            .Named("Filter")),
                    Kit.Well(mScrollView = new(OnSelectCell)).Padding(2).Grow())
                .Size(560, 432));

    protected override void OnEnable() => Reload();

    private void OnValueChangeDropdown(int value)
    {
        // Also stops a needless reload when CloseForLackOfPartners sets the drop-down, since it
        // has changed mFilter beforehand.
        if (mFilter == (FilterType)value)
            return;

        mFilter = (FilterType)value;
        Reload();
    }

    private void OnSelectCell(int value)
    {
        Close();
        onPicked(mScrollView.CellData[value].Name);
    }

    private void Reload()
    {
        // Two loads at once would both fill mTargetList, so the running one is stopped first.
        mLoad?.Stop();
        mLoad = StartTask(CoWaitLoadFriend());
    }

    private IEnumerator CoWaitLoadFriend()
    {
        // The old rows stay in view until both requests are over. A failed request adds nothing
        // and so counts as an empty list; the clan filter without a clan sends no request and ends
        // the same way.
        mTargetList.Clear();
        if (mFilter != FilterType.Clan)
            yield return CoAddFriends();
        if (mFilter != FilterType.Friend && DataManager.UserData.HasClan)
            yield return CoAddClanMembers();

        mScrollView.CellData = Partners(mTargetList);
        if (mTargetList.Count == 0)
            CloseForLackOfPartners();
    }

    /// <summary>A friend who is also in the clan is one partner, shown as last seen by either list.</summary>
    public static WhisperTarget[] Partners(IEnumerable<WhisperTarget> targets) =>
    [
        .. targets.GroupBy(target => target.Name)
            .Select(same => same.MaxBy(target => target.LastUpdate)!)
            .OrderByDescending(target => target.LastUpdate),
    ];

    private IEnumerator CoAddFriends()
    {
        var request = NetworkManager.Instance.SendRequest<MyFriendListRequest, FriendListResponse>(new());
        yield return request;
        if (request.IsSucceeded)
            mTargetList.AddRange(request.Result.List_Friend.Select(friend => friend.GetWhisperTargetRepresentation()));
    }

    private IEnumerator CoAddClanMembers()
    {
        var account = DataManager.UserData;
        // Reached only when the player has a clan, whose ID the request needs.
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(account.Clan.ID), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // The clan's list can hold the player, who is no partner for a whisper.
        var others = request.Result.List_MemberData.Where(member => member.ID != account.ID);
        mTargetList.AddRange(others.Select(member => member.GetWhisperTargetRepresentation()));
    }

    /// <summary>Resets the filter, which would otherwise close the dialog at every opening.</summary>
    private void CloseForLackOfPartners()
    {
        Log.Info("Whisper target 0");
        ToastManager.Show(CHAT_ANNOUNCE_WHISPER_TARGET);
        mFilter = FilterType.All;
        mFilterDropDown.Value = (int)mFilter;
        Close();
    }
}
