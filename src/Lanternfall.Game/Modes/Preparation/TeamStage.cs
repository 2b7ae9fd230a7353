namespace Lanternfall.Game.Modes;

/// <summary>
/// A preparation's team cards in a sunken stage of their own, softly lit from behind, which takes the height that the
/// cards cannot without cutting their faces, and says at its foot, where it has the room, what the marks over the
/// cards mean: at 1024 x 768 the team panels once showed bare bands above and below their cards. Over the cards, where
/// the room allows and the foes have an element, the stage shows the circle of the elements in a line with the foes'
/// own lit, so that the marks can be read against it.
/// </summary>
public sealed class TeamStage(TeamSoulSlotList team, float cardWidth) : Node
{
    private const float EmblemSize = 48;
    private const float WellPadding = Theme.Padding;

    /// <summary>The elements other than the foes' stand back.</summary>
    private static readonly Color Unlit = Color.White.WithAlpha(0.6f);

    private readonly TeamSoulSlotList mTeam = team;
    private readonly float mCardWidth = cardWidth;
    private readonly Node mLegend = Row(Theme.Margin,
            Mark(Icons.Rise, StringConstants.PREPARE_STRONG_MARK),
            Mark(Icons.Fall, StringConstants.PREPARE_WEAK_MARK))
        .Justify(Align.Center)
        .Named("MarkLegend");

    private readonly Dictionary<ElementalType, (Node Glow, Image Emblem)> mLit = [];
    private readonly List<Image> mEmblems = [];
    private Node mCycle = null!;
    private float mCycleDrop = float.NaN;
    private float mLegendRise;
    private float mTeamLift;

    /// <summary>The foes' element, which the circle lights; any other value hides the circle.</summary>
    public ElementalType FoeElement { get; set; } = ElementalType.None;

    /// <summary>The stage in its well, which grows to take what its column leaves.</summary>
    public static Node Around(TeamSoulSlotList team, float cardWidth) => new TeamStage(team, cardWidth).InWell();

    public Node InWell() => Kit.Well(this).Padding((Theme.Gap, WellPadding)).Grow().Named("TeamStage");

    protected override Node Build()
    {
        var line = Row(Theme.Gap).Align(Align.Center);
        foreach (var (index, element) in ElementChart.Circle.Append(ElementChart.Circle[0]).Index())
        {
            if (index > 0)
                line.Add(Kit.Icon(Icons.Arrow, 22));
            var glow = Kit.Glow(Theme.Of(element).WithAlpha(0.8f), EmblemSize * 2).Floating().At(Anchor.Center);
            var emblem = Kit.Icon(StaticResourceManager.Instance.AttributeSprites[element], EmblemSize);
            mEmblems.Add(emblem);
            if (index < ElementChart.Circle.Length)
                mLit[element] = (glow, emblem);
            else
                glow.Drawn = false;
            line.Add(Stack(glow, emblem));
        }

        mCycle = Column(4, line.Justify(Align.Center),
                Kit.Small(StringConstants.PREPARE_ELEMENT_HINT).Colored(Theme.Quiet).Centered())
            .At(Anchor.TopEdge).Named("ElementCycle");
        return Stack(Kit.Glow(Theme.Gold.WithAlpha(0.3f), mCardWidth * 4), mTeam.At(Anchor.Across), mCycle,
            mLegend.At(Anchor.BottomEdge));
    }

    /// <summary>The legend and the circle show where they keep clear of the cards and their skills.</summary>
    protected override void OnUpdate()
    {
        var beside = (Size.Y - mTeam.Size.Y) / 2;
        var known = mLit.TryGetValue(FoeElement, out var foes);
        foreach (var (glow, _) in mLit.Values)
            glow.Active = false;
        foreach (var emblem in mEmblems)
            emblem.Color = known && emblem.Sprite == foes.Emblem.Sprite ? Color.White : Unlit;
        if (known)
            foes.Glow.Active = true;

        // The circle stands in the middle of the band over the cards, and the legend then in the middle of its own.
        var height = mCycle.Measure(Size.X).Y;
        mCycle.Active = known && height + Theme.Gap * 2 <= beside;
        var drop = MathF.Floor((beside - height) / 2);
        if (mCycle.Active && drop != mCycleDrop)
            mCycle.At(Anchor.TopEdge, y: -(mCycleDrop = drop));

        var legend = mLegend.Measure(Size.X).Y;
        mLegend.Active = mTeam.ShowsMarks && legend + Theme.Gap <= beside;
        var rise = mCycle.Active ? MathF.Floor((beside - legend) / 2) : 0;

        // With both the circle and the legend, the legend reads as the cards' caption, a padding under their skills,
        // and the gaps above the circle, between it and the cards and under the legend are even, so that the short
        // legend leaves no wide empty band under the cards.
        var lift = 0f;
        if (mCycle.Active && mLegend.Active)
        {
            // The well's own padding, above and below, counts in the outer two gaps.
            var gap = MathF.Floor((Size.Y - mTeam.Size.Y - height - legend + Theme.Padding) / 3);
            drop = gap - WellPadding;
            rise = gap - WellPadding;
            lift = beside - (drop + gap + height);
            if (drop != mCycleDrop)
                mCycle.At(Anchor.TopEdge, y: -(mCycleDrop = drop));
        }

        else if (mLegend.Active)
        {
            // With the legend alone, the cards and their caption stand together in the middle, with even gaps, so
            // that no bare band is left over the cards.
            var gap = MathF.Floor((Size.Y - mTeam.Size.Y - legend + 2 * WellPadding) / 3);
            rise = gap - WellPadding;
            lift = beside - (gap - WellPadding);
        }

        if (lift != mTeamLift)
            mTeam.At(Anchor.Across, y: mTeamLift = lift);
        if (rise != mLegendRise)
            mLegend.At(Anchor.BottomEdge, y: mLegendRise = rise);
    }

    private static Node Mark(Sprite? arrow, Caption text) =>
        Row(Theme.Gap, Kit.Icon(arrow, 24), Kit.Small(text).Colored(Theme.Quiet).OneLine());
}
