/*
 * Loads the member list and carries out what its rows ask for. A click goes through Confirm to a
 * coroutine that sends the request and, on success, changes the player's clan record itself,
 * because the rows take ranks from that record. Then the list is loaded again, except after a
 * hand-over, which calls the callback given to Open instead.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The clan's members. The master hands the clan over, appoints or demotes the deputy and expels; the deputy expels
/// the other members. The list is loaded on opening and after every change.
/// </summary>
public sealed partial class ClanTabMember : ClanTabBase
{
    private Action mInitTab = () => { };

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mInitTab = callBack;
        StartTask(CoLoadMembers());
    }

    public void OnClickFire(ClanTabMemberListCell cell) =>
        Confirm(CLAN_ASK_FIRE_MEMBER, cell.CurrentData, member => CoFire(member));

    public void OnClickDegrade(ClanTabMemberListCell cell) => Confirm(CLAN_ASK_DEGRADE_MEMBER, cell.CurrentData,
        member => CoChangeGrade(member, ClanMemberGradeType.General));

    public void OnClickMandateSubMaster(ClanTabMemberListCell cell) => Confirm(CLAN_ASK_MANDATE_SUBMASTER,
        cell.CurrentData, member => CoChangeGrade(member, ClanMemberGradeType.SubMaster));

    public void OnClickMandateMaster(ClanTabMemberListCell cell) => Confirm(CLAN_ASK_MANDATE_MASTER, cell.CurrentData,
        member => CoChangeGrade(member, ClanMemberGradeType.Master));

    /// <summary>
    /// Takes the member's data, not the row, so the answer still concerns the person named in the
    /// question if the row has since been given another member. The coroutine is made only on yes.
    /// </summary>
    private void Confirm(int question, ClanMemberData member, Func<ClanMemberData, IEnumerator> action) =>
        GlobalPopupManager.Instance.Ask(StringTable.GetStringFormatKey(question, "ClanMember", member.Name), isYes =>
        {
            if (isYes)
                StartTask(action(member));
        });

    private IEnumerator CoLoadMembers()
    {
        // Both stay hidden if the read fails, so an outdated list is not shown as current.
        mText_MemberCount.Active = mScrollView.Active = false;
        var clan = ClanRecord.Mine;
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(clan.ID), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var members = request.Result.List_MemberData;
        mText_MemberCount.Active = mScrollView.Active = true;
        mScrollView.CellData = members;
        // The reply corrects the record's count, which CoFire leaves alone: after one of 30
        // members is expelled, the reload stores 29.
        clan.MemberCount = members.Count;
        mText_MemberCount.Text = ClanRecord.MemberCountText(members.Count);
    }

    private IEnumerator CoChangeGrade(ClanMemberData member, ClanMemberGradeType grade)
    {
        var request = NetworkManager.Instance.SendRequest<ClanChangeGradeRequest, SimpleResponse>(
            new(member.ID, grade), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var clan = ClanRecord.Mine;
        switch (grade)
        {
            // The player's own rank has changed too, so the callback runs in place of a reload,
            // and only after HandOver has updated the record.
            case ClanMemberGradeType.Master:
                HandOver(clan, member);
                mInitTab();
                yield break;
            case ClanMemberGradeType.SubMaster:
                clan.SubMaster = member;
                break;
            // Reached with General, from OnClickDegrade, whose control shows only on the deputy's
            // row; so the deputy's place is cleared.
            default:
                ClanRecord.ClearSubMaster(clan);
                break;
        }

        StartTask(CoLoadMembers());
    }

    /// <summary>The former master becomes an ordinary member, and loses what only managers may change.</summary>
    private static void HandOver(ClanData clan, ClanMemberData member)
    {
        clan.Master = member;
        // A deputy who becomes master must give up the deputy's place, or the record would name
        // them twice.
        if (InterfaceUtility.IsClanSubMaster(member.ID))
            ClanRecord.ClearSubMaster(clan);
        ClanRecord.MyDataOf(clan).Grade = ClanMemberGradeType.General;
    }

    private IEnumerator CoFire(ClanMemberData member)
    {
        var request = NetworkManager.Instance.SendRequest<ClanMemberFireRequest, SimpleResponse>(
            new(member.ID), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Without this the record would still name the expelled member as deputy.
        if (InterfaceUtility.IsClanSubMaster(member.ID))
            ClanRecord.ClearSubMaster(ClanRecord.Mine);
        StartTask(CoLoadMembers());
    }
}
