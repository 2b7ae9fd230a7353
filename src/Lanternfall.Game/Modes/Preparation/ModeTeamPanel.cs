namespace Lanternfall.Game.Modes;

/// <summary>
/// The team of a mode's preparation dialog: the five souls with their element marks, the leader's skill, and the way
/// to the team editor. The dialog remembers the index that it shows. A panel that has a column of its own beside the
/// battle shows its souls as tall cards with their skills, of the stage preparation's shape, which take a taller
/// window's height as that preparation's do; the cards show faces, not illustrations, as the modes' teams always have.
/// A face would be cut ever narrower by a taller card, so where the cards stop growing they stand in a stage of their
/// own (<see cref="TeamStage"/>) that takes the rest of the column's height.
/// </summary>
public sealed class ModeTeamPanel(Action onEdit, bool asCards = false) : Node
{
    /// <summary>The cards of a team that has a column of its own.</summary>
    public static readonly MemberStyle Cards = new(108, 176) { HasSkills = true, HasEventStats = true };

    private readonly Action mOnEdit = onEdit;
    private readonly Amount mPower = Kit.Amount(Icons.Power);
    private readonly LeaderSkillRow mLeaderSkill = new();
    private readonly TeamSoulSlotList mTeamSlots =
        new(asCards ? Cards : MemberStyle.Face with { HasEventStats = true }, _ => onEdit())
        {
            TeamNameText = Kit.Heading(),
        };

    /// <summary>The cards' stage, in a panel that has a column of its own.</summary>
    private TeamStage? mStage;

    private ElementalType mFoeElement = ElementalType.None;

    public int SoulSlotCount => mTeamSlots.SoulSlotCount;

    /// <summary>
    /// The battle's start, which wears the plain colours while the team has no soul, with <see cref="EmptyReason"/>
    /// saying so; a press still tells the player.
    /// </summary>
    public TextButton? Start { get; init; }

    /// <summary>The reason at the panel's foot, over the start, while the team has no soul.</summary>
    public Label EmptyReason { get; } = Kit.Reason().Named("TeamEmpty");

    public TeamSoulSlotList Slots => mTeamSlots;

    public void Refresh(int teamIndex, StageType stageType, ElementalType enemyElement)
    {
        mTeamSlots.RefreshMyTeamInfo(teamIndex, stageType, illust: false);
        mTeamSlots.SetupElement(enemyElement);
        mLeaderSkill.Setup(mTeamSlots.GetSoulSlots(0).SoulData);
        mFoeElement = enemyElement;
        Start?.HoldBack(EmptyReason, SoulSlotCount == 0 ? StringConstants.TOAST_TEAM_EMPTY : null);
        if (mStage is not null)
            mStage.FoeElement = enemyElement;
    }

    protected override Node Build()
    {
        mTeamSlots.BattlePowerText = mPower.Label;
        var content = Column(Theme.Gap,
                Row(Theme.Padding,
                    mTeamSlots.TeamNameText!.OneLine(),
                    Kit.Pill(mPower).At(Anchor.Center),
                    Spacer(),
                    Kit.Button(StringConstants.PREPARE_EDIT_TEAM, mOnEdit, Icons.Team).Compact()),
                asCards ? (mStage = new TeamStage(mTeamSlots, Cards.Width) { FoeElement = mFoeElement }).InWell() : mTeamSlots.Margin(new(Top: Theme.Gap)),
                Kit.Well(mLeaderSkill),
                EmptyReason)
            .Justify(Align.Stretch);
        return Kit.Panel(asCards ? new TallerWithTheWindow(mTeamSlots, Cards.Height, content) : content).Padding(12);
    }
}
