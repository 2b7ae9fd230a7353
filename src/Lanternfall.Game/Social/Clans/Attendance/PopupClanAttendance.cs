namespace Lanternfall.Game.Social;

/// <summary>
/// The clan's daily check-in: opening it checks the player in once a day and claims the tiers that the clan has
/// reached, then lists who has checked in today beside the reward tiers.
/// </summary>
public sealed partial class PopupClanAttendance : WindowBase
{
    private WindowResult? mResult;
    private TaskHandle? mFollowing;

    public override Type WindowType => Type.Popup;

    private static ClanData Clan => DataManager.UserData.Clan;

    public WindowResult Open()
    {
        mResult = Show();
        var rewards = DataManager.GameSettings.ClanAttendReward;
        foreach (var (index, slot) in mRewardSlot.Index())
            slot.Open(index, rewards[index].RewardType1, rewards[index].RewardType2);

        mMemberScrollView.Active = false;
        StartTask(HasAttendedToday(Clan.MyData?.AttendTime ?? default) ? CoWaitForMembers() : CoWaitForAttendance());
        mFollowing?.Stop();
        mFollowing = StartTask(CoFollowCheckIns());
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult = null;
        mFollowing?.Stop();
        mFollowing = null;
    }

    public override void OnBackButton() => Close();

    /// <summary>Whole UTC dates: the same day of another month is another day, and "never" is no day at all.</summary>
    public static bool HasAttendedToday(DateTime attendTime) =>
        attendTime != default && attendTime.ToUniversalTime().Date == Clock.UtcNow.Date;

    private IEnumerator CoWaitForAttendance()
    {
        var request = NetworkManager.Instance.SendRequest<ClanCheckAttendRequest, ClanCheckAttendResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        if (Clan.MyData is { } mine)
            mine.AttendTime = Clock.UtcNow;
        yield return request.Result.isReward ? CoWaitForReward() : CoWaitForMembers();
    }

    private IEnumerator CoWaitForReward()
    {
        var request = NetworkManager.Instance.SendRequest<ClanAttendRewardRequest, SimpleResponse>(new(), background: true);
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        ToastManager.Show(StringConstants.CLAN_ATTENDANCE_REWARD_MAILED);
        yield return CoWaitForMembers();
    }

    /// <summary>While the popup is open, the members who check in show as they do, without opening it again.</summary>
    private IEnumerator CoFollowCheckIns()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ClanRecord.FollowSeconds);
            if (mMemberScrollView.Active)
                yield return CoWaitForMembers(quietly: true);
        }
    }

    /// <param name="quietly">Keeps the list in view while it is read again.</param>
    private IEnumerator CoWaitForMembers(bool quietly = false)
    {
        if (!quietly)
            mMemberScrollView.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(Clan.ID), background: true);
        yield return request;
        if (!request.IsSucceeded || mResult is null)
            yield break;

        var present = request.Result.List_MemberData.Where(member => HasAttendedToday(member.AttendTime)).ToList();
        mMemberScrollView.Active = true;
        mMemberScrollView.CellData = present;
        mMemberScrollView.SetEmptyText(StringConstants.CLAN_ATTENDANCE_NOBODY);
        mText_MemberCount.Text = $"{present.Count}/{Clan.MemberCount}";
        foreach (var slot in mRewardSlot)
            slot.ShowReached(present.Count);
        mText_NextRewardMemberCount.Text = "";
    }
}
