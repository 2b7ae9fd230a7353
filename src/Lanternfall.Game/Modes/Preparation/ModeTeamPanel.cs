namespace Lanternfall.Game.Modes;

/// <summary>
/// The team of a mode's preparation dialog: the five souls with their element marks, the leader's skill, and the way
/// to the team editor. The dialog remembers the index that it shows.
/// </summary>
public sealed class ModeTeamPanel(Action onEdit) : Node
{
    private readonly Action mOnEdit = onEdit;
    private readonly Amount mPower = Kit.Amount(Icons.Power);
    private readonly LeaderSkillRow mLeaderSkill = new();
    private readonly TeamSoulSlotList mTeamSlots = new(MemberStyle.Face with { HasEventStats = true }, _ => onEdit())
    {
        TeamNameText = Kit.Heading(),
    };

    public int SoulSlotCount => mTeamSlots.SoulSlotCount;

    public TeamSoulSlotList Slots => mTeamSlots;

    public void Refresh(int teamIndex, StageType stageType, ElementalType enemyElement)
    {
        mTeamSlots.RefreshMyTeamInfo(teamIndex, stageType, illust: false);
        mTeamSlots.SetupElement(enemyElement);
        mLeaderSkill.Setup(mTeamSlots.GetSoulSlots(0).SoulData);
    }

    protected override Node Build()
    {
        mTeamSlots.BattlePowerText = mPower.Label;
        return Kit.Panel(Column(Theme.Gap,
                Row(Theme.Padding,
                    mTeamSlots.TeamNameText!.OneLine(),
                    Kit.Pill(mPower).At(Anchor.Center),
                    Spacer(),
                    Kit.Button(StringConstants.PREPARE_EDIT_TEAM, mOnEdit, Icons.Team).Compact()),
                mTeamSlots.Margin(new(Top: Theme.Gap)),
                Kit.Well(mLeaderSkill))
            .Justify(Align.Stretch))
            .Padding(12);
    }
}
