namespace Lanternfall.Game.Social;

/// <summary>
/// The clan's daily check-in: opening it checks the player in once a day and claims the tiers that the clan has
/// reached, then lists who has checked in today beside the reward tiers.
/// </summary>
public sealed partial class PopupClanAttendance : WindowBase
{
    private WindowResult? mResult;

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
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult = null;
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

    private IEnumerator CoWaitForMembers()
    {
        mMemberScrollView.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(Clan.ID), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var present = request.Result.List_MemberData.Where(member => HasAttendedToday(member.AttendTime)).ToList();
        mMemberScrollView.Active = true;
        mMemberScrollView.CellData = present;
        mMemberScrollView.SetEmptyText(StringConstants.CLAN_ATTENDANCE_NOBODY);
        mText_MemberCount.Text = $"{present.Count}/{Clan.MemberCount}";
        mText_NextRewardMemberCount.Text = "";
    }
}
