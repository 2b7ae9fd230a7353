/*
 * Shows a clan in two steps: Open writes what the given ClanData already holds, then CoLoadMembers
 * asks the server for the members by the clan's ID.
 */
namespace Lanternfall.Game.Social;

/// <summary>Another clan as a player looking for one sees it: its emblem, master and deputy, points, introduction and members.</summary>
public sealed partial class PopupClanInfo : WindowBase
{
    private ClanData mClanData = new();

    public override Type WindowType => Type.Popup;

    public WindowResult Open(ClanData clan)
    {
        var result = Show();
        mClanData = clan;
        FillClan(clan);
        StartTask(CoLoadMembers(clan.ID));
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    private void FillClan(ClanData clan)
    {
        mSummary.Show(clan);
        mText_Introduction.Text = ClanText.Introduction(clan.Introduction);
    }

    private IEnumerator CoLoadMembers(ulong clanId)
    {
        mScrollView.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(new(clanId));
        yield return request;
        // The popup may have been opened for another clan during the wait. If the answer for clan
        // 5 comes when mClanData is clan 9, it is dropped, and clan 9's own request fills the
        // list.
        if (!request.IsSucceeded || clanId != mClanData.ID)
            yield break;

        mScrollView.Active = true;
        mScrollView.CellData = request.Result.List_MemberData;
    }
}
