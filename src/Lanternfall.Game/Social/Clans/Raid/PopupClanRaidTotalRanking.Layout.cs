/*
 * Builds the season ranking popup and the rows of its two lists. Build makes the tabs, a clan
 * list, a member list and the header with the player's clan; the two lists lie in one stack, and
 * the popup's other half switches them by their Active flags. A clan row passes itself to
 * OnClickCellInfo when clicked, which opens that clan's card. The member row is also used by the
 * clan card popup.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanRaidTotalRanking
{
    private readonly Image mImage_Emblem = Kit.Icon(size: 72);
    private readonly Label mText_Level = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mText_ClanName = Kit.Heading().OneLine();
    private readonly Label mText_MasterName = Kit.Small().OneLine();
    private readonly ClanSeasonSummary mSeasons = new();
    /// <summary>
    /// The fields from here on are assigned in Build, so it has to have run before Open or a tab
    /// change touches them.
    /// </summary>
    private Node mHeader = null!;
    private TabGroup mTabGroup = null!;
    private ReuseScroller<ClanData> mClanScrollView = null!;
    private ReuseScroller<ClanMemberData> mMemberScrollView = null!;

    protected override Node Build()
    {
        // The order of the tabs must match RankingType, since the tab's index is compared with its
        // values: clans are 0, members are 1.
        mTabGroup = Kit.Tabs(OnValueChangedTab, [new Tab(CLAN_RAID_CLANS_TAB, Icons.Clan).Named("ClansTab"),
            new Tab(CLAN_RAID_MEMBERS_TAB, Icons.Friends).Named("MembersTab")]);
        // The row pitch is the cell's height plus the bottom margin it sets itself; change one and
        // the other has to follow.
        mClanScrollView = new(ListLayout.Rows(PopupClanRaidTotalClanRankingListCell.RowHeight + Theme.Gap),
            () => new PopupClanRaidTotalClanRankingListCell(OnClickCellInfo));

        // The server ranks clans of equal points by their founding, so a season of nothing but zeros still has an order.
        mClanScrollView.SetEndText(CLAN_RAID_SEASON_TIES_NOTE);
        mMemberScrollView = new(ListLayout.Rows(ClanMemberRow.RowHeight + Theme.Gap),
            () => new PopupClanRaidTotalMemberRankingListCell());
        mHeader = Kit.Card(Row(Theme.Padding,
                mImage_Emblem,
                Column(2, Row(Theme.Gap, mText_Level, mText_ClanName.Grow()), Row(Theme.Gap, Kit.Icon(Icons.Crown, 24), mText_MasterName.Grow()))
                    .Justify(Align.Center)
                    .Width(300),
                mSeasons.Grow()))
            .Padding(12);
        return Kit.Popup(CLAN_RAID_SEASON_RANKING, Close,
            Column(Theme.Gap,
                    mHeader,
                    mTabGroup.Height(44),
                    Kit.Well(Stack(mClanScrollView.Named("Clans"), mMemberScrollView.Named("Members"))).Padding(4).Height(360))
                .Width(880));
    }
}

/// <summary>A clan in the season's ranking, which opens its card.</summary>
public sealed class PopupClanRaidTotalClanRankingListCell(Action<PopupClanRaidTotalClanRankingListCell> onInfo)
    : ReuseCell<ClanData>
{
    public const float RowHeight = 64;

    private readonly Label mRankText = ClanText.RankLabel();
    private readonly Image mRankImage = Kit.Icon(size: 40);
    private readonly Image mEmblem = Kit.Icon(size: 48);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mMembers = Kit.Small().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine().Aligned(TextAlignment.Right);
    private CardButton mButton = null!;

    /// <summary>
    /// Null until the first UpdateContent, which is why the click handler checks it.
    /// </summary>
    public ClanData? CurrentData { get; private set; }

    /// <summary>
    /// Cells are reused for other clans as the list scrolls, so each value is set again here,
    /// including the selection, which would otherwise stay on a row that has moved to another clan.
    /// An ID of 0 never counts as the player's clan, even when the player's own clan ID is 0.
    /// </summary>
    public override void UpdateContent(ClanData item)
    {
        CurrentData = item;
        InterfaceUtility.SetRankMark(item.Rank, mRankText, mRankImage);
        this.LoadEmblem(mEmblem, item.EmblemID);
        mName.Text = ClanText.LevelAndName(item.Level, item.Name);
        // The limit comes from the game settings, not from the clan: 12 members under a setting of
        // 30 read "12/30".
        mMembers.Text = $"{item.MemberCount}/{DataManager.GameSettings.InitialMaxClanMemeberCount}";
        mPoints.Text = InterfaceUtility.FormatPoints(item.Point);

        // The player's own clan stands out among the others.
        mButton.IsSelected = item.ID != 0 && item.ID == DataManager.UserData.Clan.ID;
    }

    /// <summary>
    /// The click hands over the cell, not a clan, so the handler reads whichever clan the cell
    /// holds at that moment.
    /// </summary>
    protected override Node Build() =>
        mButton = Kit.CardButton(() => onInfo(this), Row(12,
                    Stack(mRankText, mRankImage.At(Anchor.Center)).Width(ClanText.RankWidth),
                    mEmblem,
                    mName.Grow(),
                    Kit.Icon(Icons.Friends, 24),
                    mMembers.Width(64),
                    mPoints.Width(160))
                .Height(RowHeight))
            .Named("ClanRow")
            .Margin(new(Bottom: Theme.Gap));
}

/// <summary>A member of the player's clan in the season's ranking.</summary>
public sealed class PopupClanRaidTotalMemberRankingListCell : ReuseCell<ClanMemberData>
{
    private readonly ClanMemberRow mRow = new(isRanked: true, hasPoints: true);

    /// <summary>
    /// Both lists that use this cell pass their members through RankMembers first, so Rank follows
    /// the season points by the time a row is set up.
    /// </summary>
    public override void UpdateContent(ClanMemberData item) => mRow.Setup(item);

    protected override Node Build() => Kit.Card(mRow).Padding((12, 4)).Margin(new(Bottom: Theme.Gap));
}
