namespace Lanternfall.Game.Modes;

/// <summary>
/// A preparation's team cards in a sunken stage of their own, softly lit from behind, which takes the height that the
/// cards cannot without cutting their faces, and says at its foot, where it has the room, what the marks over the
/// cards mean: at 1024 x 768 the team panels once showed bare bands above and below their cards.
/// </summary>
public sealed class TeamStage(TeamSoulSlotList team, float cardWidth) : Node
{
    private readonly TeamSoulSlotList mTeam = team;
    private readonly float mCardWidth = cardWidth;
    private readonly Node mLegend = Row(Theme.Margin,
            Mark(Icons.Rise, StringConstants.PREPARE_STRONG_MARK),
            Mark(Icons.Fall, StringConstants.PREPARE_WEAK_MARK))
        .Justify(Align.Center)
        .Named("MarkLegend");

    /// <summary>The stage in its well, which grows to take what its column leaves.</summary>
    public static Node Around(TeamSoulSlotList team, float cardWidth) =>
        Kit.Well(new TeamStage(team, cardWidth)).Padding((Theme.Gap, Theme.Padding)).Grow().Named("TeamStage");

    protected override Node Build() =>
        Stack(Kit.Glow(Theme.Gold.WithAlpha(0.3f), mCardWidth * 4), mTeam.At(Anchor.Across), mLegend.At(Anchor.BottomEdge));

    /// <summary>The legend shows where it keeps clear of the cards' skills.</summary>
    protected override void OnUpdate()
    {
        var under = (Size.Y - mTeam.Size.Y) / 2;
        mLegend.Active = mTeam.ShowsMarks && mLegend.Measure(Size.X).Y + Theme.Gap <= under;
    }

    private static Node Mark(Sprite? arrow, Caption text) =>
        Row(Theme.Gap, Kit.Icon(arrow, 24), Kit.Small(text).Colored(Theme.Quiet).OneLine());
}
