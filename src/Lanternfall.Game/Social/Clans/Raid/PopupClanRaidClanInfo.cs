/*
 * Shows one clan's card and its members, filled from a member list request. Open stores the clan
 * and the ranking it came from, hides the content and starts CoWaitForMembers, which fills the
 * card and the list when the reply arrives. mClanData also marks which clan the popup is waiting
 * for, so Close clears it and a reply for any other clan is ignored. The member order and the row
 * cell are shared with the season ranking popup.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Another clan's season card: its emblem, master, introduction, seasons, average tier and members.</summary>
public sealed class PopupClanRaidClanInfo : WindowBase
{
    private readonly Image mImage_Emblem = Kit.Icon(size: 80);
    private readonly Label mText_Level = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mText_ClanName = Kit.Heading().OneLine();
    private readonly Label mText_MasterName = Kit.Small().OneLine();
    private readonly Label mText_Introduce = Kit.Small().Colored(Theme.Quiet);
    private readonly Image mTierIcon = Kit.Icon(size: 48);
    private readonly Label mTierLevel = Kit.Outlined().OneLine();
    private readonly Label mTierName = Kit.Small().OneLine().Centered();
    private readonly ClanSeasonSummary mSeasons = new();
    /// <summary>
    /// Each row's pitch adds Theme.Gap to the row's height, which is the bottom margin that the
    /// cell gives its card.
    /// </summary>
    private readonly ReuseScroller<ClanMemberData> mMemberScrollView =
        new(ListLayout.Rows(ClanMemberRow.RowHeight + Theme.Gap), () => new PopupClanRaidTotalMemberRankingListCell());
    private Node mCard = null!;
    private ClanData? mClanData;
    private IReadOnlyList<ClanData>? mRanking;

    public override Type WindowType => Type.Popup;

    /// <summary>The card stands in for the season's ranking that it was opened from, rather than on top of it.</summary>
    public override bool TakesPlaceOfPopupBelow => true;

    /// <param name="ranking">The clan ranking that the card was opened from, which tells the last season's rank.</param>
    public WindowResult Open(ClanData clan, IReadOnlyList<ClanData>? ranking = null)
    {
        var closed = Show();
        (mClanData, mRanking) = (clan, ranking);
        // Hidden until the reply, so that the clan shown before is not seen under the new one's
        // name; the popup's frame and the list's well stay in view.
        mCard.Active = mMemberScrollView.Active = false;
        StartTask(CoWaitForMembers(clan));
        return closed;
    }

    public void Close()
    {
        Hide();
        (mClanData, mRanking) = (null, null);
    }

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForMembers(ClanData clan)
    {
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(clan.ID), background: true);
        yield return request;
        // If clan A's card is closed and B's opened before A's reply, mClanData is B by then and
        // A's reply stops here.
        if (!request.IsSucceeded || mClanData != clan)
            yield break;

        // The reply's clan data is preferred; without it, the data that the caller passed to Open
        // fills the card.
        var info = request.Result.ClanInfoData ?? clan;
        mCard.Active = mMemberScrollView.Active = true;
        // RankMembers sorts by season points and numbers the members, so the order of the reply
        // matters only between equal points.
        mMemberScrollView.CellData = PopupClanRaidTotalRanking.RankMembers(request.Result.List_MemberData);
        this.LoadEmblem(mImage_Emblem, info.EmblemID);
        mText_Level.Text = $"Lv.{info.Level}";
        mText_ClanName.Text = info.Name;
        // The master's own record comes first; a missing record, or one with a null or empty name,
        // falls back to the name stored on the clan.
        mText_MasterName.Text = info.Master?.Name is { Length: > 0 } master ? master : info.MasterName;
        mText_Introduce.Text = ClanText.Introduction(info.Introduction);
        // The one average tier value is split into a grade and a level within it, which together
        // set the icon and both labels.
        InterfaceUtility.SetArenaGradeInfo(InterfaceUtility.GetArenaGrade(info.AverageArenaTier),
            InterfaceUtility.GetArenaGradeLevel(info.AverageArenaTier), mTierIcon, mTierLevel, mTierName);
        mSeasons.Setup(info, mRanking);
    }

    protected override Node Build()
    {
        mCard = Column(Theme.Gap,
            Row(Theme.Padding,
                mImage_Emblem,
                Column(2,
                        Row(Theme.Gap, mText_Level, mText_ClanName.Grow()),
                        Row(Theme.Gap, Kit.Icon(Icons.Crown, 24), mText_MasterName.Grow()),
                        mText_Introduce)
                    .Grow(),
                Column(0, Stack(mTierIcon, mTierLevel.At(Anchor.BottomRight)).Size(48).At(Anchor.Center), mTierName).Width(120)),
            mSeasons);
        return Kit.Popup(CLAN_RAID_CLAN_CARD, Close,
            Column(Theme.Gap, mCard, Kit.Well(mMemberScrollView.Named("ClanMembers")).Padding(4).Height(300)).Width(800));
    }
}
