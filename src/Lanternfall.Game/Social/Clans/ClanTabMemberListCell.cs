/*
 * Shows one member's row and decides which controls it offers. Ending creates the master's and the
 * deputy's buttons, and UpdateContent has ShowControls switch them for each member that the row is
 * given. A click hands the row to one of the Actions, which the tab supplies.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// A member on the Member tab, ranked by the player's own clan record, with the controls that the player's rank
/// allows on them: the master hands over, appoints, demotes and expels; the deputy expels the other members.
/// </summary>
public sealed class ClanTabMemberListCell(ClanTabMemberListCell.Actions actions) : ClanMemberListCell
{
    private const float ControlsWidth = 360;

    /// <summary>
    /// Empty until Ending runs; ShowControls indexes it on a master's screen, so the row must be
    /// built before it is filled.
    /// </summary>
    private TextButton[] mObj_Master = [];
    private TextButton[] mObj_SubMaster = [];

    /// <summary>The master's controls, by their place in <see cref="mObj_Master"/>.</summary>
    public enum MasterTabType
    {
        /// <summary>
        /// The values are array indexes and must match the order in Ending: Degrade is 3, the
        /// fourth button there.
        /// </summary>
        Fired = 0,
        SubMaster = 1,
        Master = 2,
        Degrade = 3,
    }

    /// <summary>What the row's controls do, each given the row.</summary>
    public sealed record Actions(
        Action<ClanTabMemberListCell> Fire,
        Action<ClanTabMemberListCell> MandateSubMaster,
        Action<ClanTabMemberListCell> MandateMaster,
        Action<ClanTabMemberListCell> Degrade);

    public override void UpdateContent(ClanMemberData member)
    {
        base.UpdateContent(member);
        ShowControls(member.ID);
    }

    /// <summary>
    /// Looks the ID up and leaves the member's own Grade unread; the master is tested first, and
    /// whoever is neither counts as General.
    /// </summary>
    protected override ClanMemberGradeType RoleOf(ClanMemberData member) =>
        InterfaceUtility.IsClanMaster(member.ID) ? ClanMemberGradeType.Master
        : InterfaceUtility.IsClanSubMaster(member.ID) ? ClanMemberGradeType.SubMaster
        : ClanMemberGradeType.General;

    protected override IEnumerable<Node?> Ending()
    {
        // This order follows MasterTabType, while the Row below sets the order on screen, so the
        // buttons can be moved there without touching the indexes.
        mObj_Master =
        [
            Kit.DangerButton(CLAN_EXPEL, () => actions.Fire(this)).Compact(),
            Kit.Button(CLAN_APPOINT_SUB_MASTER, () => actions.MandateSubMaster(this)).Compact(),
            Kit.Button(CLAN_HAND_OVER, () => actions.MandateMaster(this)).Compact(),
            Kit.Button(CLAN_DEGRADE, () => actions.Degrade(this)).Compact(),
        ];
        mObj_SubMaster = [Kit.DangerButton(CLAN_EXPEL, () => actions.Fire(this)).Compact()];
        yield return Row(Theme.Gap,
                Spacer(),
                Control(MasterTabType.Master),
                Control(MasterTabType.SubMaster),
                Control(MasterTabType.Degrade),
                Control(MasterTabType.Fired),
                mObj_SubMaster[0])
            .Width(ControlsWidth);
    }

    private TextButton Control(MasterTabType type) => mObj_Master[(int)type];

    private void ShowControls(ulong memberId)
    {
        // Clears what the row showed for an earlier member; the player's own row, and rows seen by
        // ordinary members, stay without controls.
        foreach (var control in mObj_Master.Concat(mObj_SubMaster))
            control.Active = false;

        var isOwnRow = memberId == DataManager.UserData.ID;
        if (ClanRecord.IsMaster && !isOwnRow)
        {
            // On the deputy's row the master sees hand over, demote and expel; on an ordinary
            // member's, hand over, appoint and expel.
            var isSubMaster = InterfaceUtility.IsClanSubMaster(memberId);
            Control(MasterTabType.Master).Active = Control(MasterTabType.Fired).Active = true;
            Control(MasterTabType.SubMaster).Active = !isSubMaster;
            Control(MasterTabType.Degrade).Active = isSubMaster;
        }
        else if (ClanRecord.IsSubMaster && !isOwnRow && !InterfaceUtility.IsClanMaster(memberId))
        {
            foreach (var control in mObj_SubMaster)
                control.Active = true;
        }
    }
}
