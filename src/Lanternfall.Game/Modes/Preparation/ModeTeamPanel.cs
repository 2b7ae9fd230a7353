namespace Lanternfall.Game.Modes;

/// <summary>
/// The team of a mode's preparation dialog: the five souls with their element marks, the leader's skill, and the way
/// to the team editor. The dialog remembers the index that it shows. A panel that has a column of its own beside the
/// battle shows its souls as tall cards with their skills, of the stage preparation's shape, which take a taller
/// window's height as that preparation's do; the cards show faces, not illustrations, as the modes' teams always have.
/// A face would be cut ever narrower by a taller card, so where the cards stop growing the heading, the cards and the
/// leader's skill stand together in the middle of the column rather than apart with wide bands between them.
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
        var content = Column(Theme.Gap,
                Row(Theme.Padding,
                    mTeamSlots.TeamNameText!.OneLine(),
                    Kit.Pill(mPower).At(Anchor.Center),
                    Spacer(),
                    Kit.Button(StringConstants.PREPARE_EDIT_TEAM, mOnEdit, Icons.Team).Compact()),
                asCards ? Stage() : mTeamSlots.Margin(new(Top: Theme.Gap)),
                Kit.Well(mLeaderSkill))
            .Justify(Align.Stretch);
        return Kit.Panel(asCards ? new TallerWithTheWindow(mTeamSlots, Cards.Height, content) : content).Padding(12);
    }

    /// <summary>
    /// The cards stand in a sunken stage of their own, softly lit from behind, which takes the height that the cards
    /// cannot, and says at its foot, where it has the room, what the marks over the cards mean: at 1024 x 768 the
    /// heading, the cards and the leader's skill once stood in the middle of the column with some 150 units of bare
    /// panel above and below them.
    /// </summary>
    private Node Stage() =>
        Kit.Well(new TeamStage(mTeamSlots)).Padding((Theme.Gap, Theme.Padding)).Grow().Named("TeamStage");

    private sealed class TeamStage(TeamSoulSlotList team) : Node
    {
        private readonly Node mLegend = Row(Theme.Margin,
                Mark(Icons.Rise, StringConstants.PREPARE_STRONG_MARK),
                Mark(Icons.Fall, StringConstants.PREPARE_WEAK_MARK))
            .Justify(Align.Center)
            .Named("MarkLegend");

        protected override Node Build() =>
            Stack(Kit.Glow(Theme.Gold.WithAlpha(0.3f), Cards.Width * 4), team.At(Anchor.Across), mLegend.At(Anchor.BottomEdge));

        /// <summary>The legend shows where it keeps clear of the cards' skills.</summary>
        protected override void OnUpdate()
        {
            var under = (Size.Y - team.Size.Y) / 2;
            mLegend.Active = team.ShowsMarks && mLegend.Measure(Size.X).Y + Theme.Gap <= under;
        }

        private static Node Mark(Sprite? arrow, Caption text) =>
            Row(Theme.Gap, Kit.Icon(arrow, 24), Kit.Small(text).Colored(Theme.Quiet).OneLine());
    }
}
