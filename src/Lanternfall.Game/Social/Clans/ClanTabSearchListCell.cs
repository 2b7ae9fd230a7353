using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// A clan on the search list or among the player's applications: emblem, level and name, master, members, the
/// conditions for joining and the members' average arena grade, with the buttons of the list that shows it.
/// </summary>
public sealed class ClanTabSearchListCell(ClanTabSearchListCell.Actions actions) : ReuseCell<ClanData>
{
    public const float RowHeight = 112;
    private const float EmblemSize = 80;
    private const float ConditionWidth = 190;

    /// <summary>The tier's column keeps one width, so that the conditions line up from row to row.</summary>
    private const float TierWidth = 156;

    private readonly Image mImage_Emblem = Kit.Icon(size: EmblemSize);
    private readonly Label mText_ClanName = Kit.Strong().OneLine();
    private readonly Label mText_Master = Kit.Small().OneLine();
    private readonly Label mText_MemberCount = Kit.Small().OneLine();
    private readonly Label mText_ArenaCondition = Kit.Small().OneLine();
    private readonly Label mText_JoinWayCondition = Kit.Small().OneLine();
    private readonly TierBadge mTier = new(size: 48);
    private TextButton? mButton_Join;

    /// <summary>What the row's buttons do; a list without joining or cancelling leaves those out.</summary>
    public sealed record Actions(
        Action<ClanTabSearchListCell> Info,
        Action<ClanTabSearchListCell>? Join = null,
        Action<ClanTabSearchListCell>? Cancel = null);

    /// <summary>The clan that the row shows.</summary>
    public ClanData CurrentData { get; private set; } = new();

    public override void UpdateContent(ClanData clan)
    {
        CurrentData = clan;
        Name = clan.Name;
        this.LoadEmblem(mImage_Emblem, clan.EmblemID);
        var master = ClanRecord.MasterOf(clan);
        mText_ClanName.Text = $"Lv.{clan.Level} {clan.Name}";
        mText_Master.Text = $"Lv.{master.Level} {master.Name}";
        mText_MemberCount.Text = ClanRecord.MemberCountText(clan.MemberCount);
        ClanConditionPicker.Write(clan.ConditionArenaTier, clan.ConditionJoinWay, mText_ArenaCondition,
            mText_JoinWayCondition);
        mTier.Show(clan.Grade);
        // A greyed Join says why beside it: the arena grade that the player lacks reads in red.
        var meetsCondition = MeetsArenaCondition(clan);
        var mayJoin = mButton_Join is not null && !ClanRecord.IsInClan;
        mText_ArenaCondition.Colored(meetsCondition || !mayJoin ? Theme.Quiet : Theme.Bad);
        if (mButton_Join is { } join)
        {
            join.Active = mayJoin;
            join.Interactable = meetsCondition;
        }
    }

    /// <summary>Whether the player's arena grade reaches the lowest that the clan takes. Its size does not count.</summary>
    public static bool MeetsArenaCondition(ClanData clan) => DataManager.UserData.ArenaInfos.Arena.Grade
        >= InterfaceUtility.ClanArenaConditionChangeArenaGrade(clan.ConditionArenaTier);

    protected override Node Build()
    {
        if (actions.Join is { } join)
            mButton_Join = Kit.GoodButton(CLAN_JOIN, () => join(this), Icons.Send).Compact();
        var cancel = actions.Cancel is { } withdraw
            ? Kit.Button(CLAN_JOIN_CANCEL, () => withdraw(this)).Compact()
            : null;
        return Kit.Card(Row(Theme.Padding,
                    mImage_Emblem,
                    Column(2,
                            mText_ClanName,
                            Row(Theme.Gap, Kit.Icon(Icons.Crown, 22), mText_Master.Grow()),
                            Row(Theme.Gap, Kit.Icon(Icons.Friends, 22), mText_MemberCount.Grow()))
                        .Justify(Align.Center)
                        .Grow(),
                    Column(2,
                            Row(Theme.Gap, Kit.Icon(Icons.Arena, 22), mText_ArenaCondition.Grow()),
                            Row(Theme.Gap, Kit.Icon(Icons.Swap, 22), mText_JoinWayCondition.Grow()))
                        .Justify(Align.Center)
                        .Width(ConditionWidth),
                    mTier.Width(TierWidth),
                    Kit.IconButton(Icons.Info, () => actions.Info(this), Theme.ControlHeight).Named("ClanInfo"),
                    mButton_Join,
                    cancel)
                .Align(Align.Center))
            .Padding((12, Theme.Gap));
    }
}

/// <summary>Clans in the server's order.</summary>
public sealed class ClanDataScrollView(ClanTabSearchListCell.Actions actions)
    : ReuseScroller<ClanData>(ListLayout.Rows(ClanTabSearchListCell.RowHeight), () => new ClanTabSearchListCell(actions));
