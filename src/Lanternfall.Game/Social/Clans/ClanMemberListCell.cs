using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>A member of a clan with their rank in it. The list that shows the row says where the rank comes from.</summary>
public abstract class ClanMemberListCell : ReuseCell<ClanMemberData>
{
    public const float RowHeight = 104;
    private const float RoleWidth = 120;

    private readonly Image mImage_Grade = Kit.Icon(size: 32);
    private readonly Label mText_Grade = Kit.Small().OneLine();

    /// <summary>The member that the row shows.</summary>
    public ClanMemberData CurrentData { get; private set; } = new();

    protected ClanPlayerLine Line { get; private set; } = null!;

    public override void UpdateContent(ClanMemberData member)
    {
        CurrentData = member;
        Name = member.Name;
        Line.Show(member.Dic_SoulData, member.Level, member.Name, member.NationID, member.LastUpdate, member.Tier);
        var grade = RoleOf(member);
        mImage_Grade.Sprite = GradeIcon(grade);
        mText_Grade.SetText(GradeText(grade));
    }

    /// <summary>The member's rank as the row shows it.</summary>
    protected abstract ClanMemberGradeType RoleOf(ClanMemberData member);

    /// <summary>What follows the arena grade: a count or the row's buttons.</summary>
    protected abstract IEnumerable<Node?> Ending();

    protected override Node Build() =>
        Kit.Card(Line = new ClanPlayerLine([
                Column(2, mImage_Grade.At(Anchor.Center), mText_Grade.Centered()).Justify(Align.Center).Width(RoleWidth),
                .. Ending()]))
            .Padding((12, Theme.Gap));

    private static Sprite? GradeIcon(ClanMemberGradeType grade) =>
        ClanText.GradeIcon(grade is ClanMemberGradeType.Master or ClanMemberGradeType.SubMaster ? grade : ClanMemberGradeType.General);

    private static int GradeText(ClanMemberGradeType grade) => grade switch
    {
        ClanMemberGradeType.Master => CLAN_MASTER,
        ClanMemberGradeType.SubMaster => CLAN_SUB_MASTER,
        _ => CLAN_GENERAL_MEMBER,
    };
}

/// <summary>The members of a clan, in the server's order.</summary>
public sealed class ClanMemberScrollView(Func<ClanMemberListCell> makeCell)
    : ReuseScroller<ClanMemberData>(ListLayout.Rows(ClanMemberListCell.RowHeight), makeCell);
