using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// A clan's conditions for joining, each a button that steps to the next value: the lowest arena grade that it takes,
/// and whether applicants wait for approval. The picker keeps its values until it is shown others. A compact picker
/// is a row of the two buttons, each under the small name of what it sets.
/// </summary>
public sealed class ClanConditionPicker(bool isCompact = false) : Node
{
    private const float ButtonWidth = 200;

    private TextButton mButton_ArenaGrade = null!;
    private TextButton mButton_JoinWay = null!;

    public ClanConditionArenaTier ArenaTier { get; private set; }

    public ClanConditionJoinWay JoinWay { get; private set; }

    private Label mText_ArenaGrade => mButton_ArenaGrade.Label;

    private Label mText_JoinWay => mButton_JoinWay.Label;

    public void Show(ClanConditionArenaTier arenaTier, ClanConditionJoinWay joinWay) =>
        (ArenaTier, JoinWay) = Write(arenaTier, joinWay, mText_ArenaGrade, mText_JoinWay);

    /// <summary>Writes a clan's conditions into two labels, as the buttons show them.</summary>
    public static (ClanConditionArenaTier, ClanConditionJoinWay) Write(
        ClanConditionArenaTier arenaTier, ClanConditionJoinWay joinWay, Label arenaText, Label joinWayText) =>
        (InterfaceUtility.SetClanConditionArenaGrade(arenaTier - 1, arenaText),
            InterfaceUtility.SetClanConditionJoinWay(Other(joinWay), joinWayText));

    public void OnClickArenaGrade() => ArenaTier = InterfaceUtility.SetClanConditionArenaGrade(ArenaTier, mText_ArenaGrade);

    public void OnClickJoinWay() => JoinWay = InterfaceUtility.SetClanConditionJoinWay(JoinWay, mText_JoinWay);

    protected override Node Build()
    {
        mButton_ArenaGrade = Kit.Button(CLAN_SORT_ALL, OnClickArenaGrade, Icons.Arena).Named("ArenaCondition");
        mButton_JoinWay = Kit.Button(CLAN_CREATE_CONDITION_APPROVE, OnClickJoinWay, Icons.Swap).Named("JoinWay");
        if (isCompact)
            return Row(Theme.Gap, Named(CLAN_CONDITION_ARENA, mButton_ArenaGrade), Named(CLAN_CONDITION_JOIN_WAY, mButton_JoinWay));
        return Column(Theme.Gap,
            Kit.StatRow(CLAN_CONDITION_ARENA, mButton_ArenaGrade.Compact().Width(ButtonWidth)),
            Kit.StatRow(CLAN_CONDITION_JOIN_WAY, mButton_JoinWay.Compact().Width(ButtonWidth)));
    }

    /// <summary>A compact button under the small name of what it sets, which its value alone ("All") would not say.</summary>
    private static Node Named(int name, TextButton button) =>
        Column(2, Kit.Small(name).Colored(Theme.Quiet).OneLine().Margin((4, 0)), button.Width(ButtonWidth)).Width(ButtonWidth);

    private static ClanConditionJoinWay Other(ClanConditionJoinWay way) =>
        way == ClanConditionJoinWay.Approve ? ClanConditionJoinWay.Auto : ClanConditionJoinWay.Approve;
}
