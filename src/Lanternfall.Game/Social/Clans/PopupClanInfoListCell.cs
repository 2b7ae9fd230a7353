namespace Lanternfall.Game.Social;

/// <summary>A member of another clan, with the rank that their clan gives them and their clan raid points.</summary>
public sealed class PopupClanInfoListCell : ClanMemberListCell
{
    /// <summary>Room for a season's points, so that the names beside keep the lists' one size.</summary>
    private const float PointWidth = 96;

    private readonly Amount mText_ClanRaidPoint = Kit.Amount(Icons.ClanPoint);

    public override void UpdateContent(ClanMemberData member)
    {
        base.UpdateContent(member);
        mText_ClanRaidPoint.Label.Text = InterfaceUtility.FormatCurrency(member.RaidPoint);
    }

    protected override ClanMemberGradeType RoleOf(ClanMemberData member) => member.Grade;

    protected override IEnumerable<Node?> Ending() => [mText_ClanRaidPoint.Width(PointWidth)];
}
