namespace Lanternfall.Game.Lobby;

/// <summary>One place of a team: a soul's card and, as its style asks, active skills and event bonuses.</summary>
public sealed class TeamSoulSlot(MemberStyle style, bool isLeader = false, Action? onClick = null) : Node
{
    private const float LargestSkillSize = 56;

    private const float LargestCrown = 36;
    private const float CrownShare = 0.26f;

    /// <summary>
    /// How much of the crown's height sinks into the card's top edge: its picture's foot, which is clear, and the
    /// base of its band on the rim, above the level's figures.
    /// </summary>
    private const float CrownSunk = 0.15f;

    /// <summary>The foot of a card, which holds its name and stars.</summary>
    private const float NameHeight = 58;

    /// <summary>A card this wide holds its bonuses two to a row.</summary>
    private const float TwoBonusesWide = 136;

    /// <summary>Two rows of bonuses, as a card two bonuses wide shows its three or four.</summary>
    public const float BonusBandHeight = 44;

    private readonly EventStatSlots? mEventStatSlots =
        style.HasEventStats ? new(columns: style.Width >= TwoBonusesWide ? 2 : 1, compact: true) : null;

    /// <summary>
    /// The band under the card that holds the bonuses, where the style puts them there. The team shows it under every
    /// card while any of its members has bonuses, so that the skills under the cards keep one line (see
    /// <see cref="ShowBonusBand"/>).
    /// </summary>
    private Node? mBonusBand;

    private bool mShowsBand;

    /// <summary>Whether the card shows any event bonus.</summary>
    public bool HasEventBonuses => mEventStatSlots?.Active == true;
    private SkillSlot? mActive1Slot;
    private SkillSlot? mActive2Slot;

    public BaseSoulData? SoulData { get; private set; }

    /// <summary>A press that shows the tooltip is no click, so a card that is a button keeps it for a long one.</summary>
    public SoulSlot SoulSlot { get; } =
        new(style.Width, style.Height, onClick is null ? ToolTipPress.Short : ToolTipPress.Long) { ShowsLevel = style.HasLevel };

    /// <param name="onSelected">Marks the place, while it is empty, as one that can still be filled.</param>
    public void Setup(
        BaseSoulData? soulData, StageType stageType = StageType.NONE, bool onSelected = false, bool illust = false,
        bool isDefaultGrade = false)
    {
        SoulData = soulData;
        SoulSlot.Setup(soulData, illust, isDefaultGrade);
        SoulSlot.SetStageType(stageType);
        SoulSlot.SetSelected(onSelected && soulData is null);
        ShowSkill(mActive1Slot, soulData?.ActiveSkill_1);
        ShowSkill(mActive2Slot, soulData?.ActiveSkill_2);
        if (soulData is null)
            mEventStatSlots?.Active = false;
        else
            mEventStatSlots?.Setup(soulData.Proto, stageType);
    }

    /// <summary>Shows or hides the band under the card that holds its event bonuses, where the style has one.</summary>
    public void ShowBonusBand(bool shown)
    {
        mShowsBand = shown;
        mBonusBand?.Active = shown;
    }

    public void SetupWithProto(SoulProto protoData, bool isIllust)
    {
        if (isIllust)
            SoulSlot.SetupWithIllust(protoData);
        else
            SoulSlot.Setup(protoData);
    }

    /// <summary>Lets go of the picture; the next set-up loads it again.</summary>
    public void UnloadImage() => SoulSlot.GetRawImage().ShowSprite(null);

    protected override Node Build()
    {
        var under = style.EventStatsUnderCard && mEventStatSlots is not null;
        var card = Stack(
            SoulSlot,
            under ? null : mEventStatSlots?.Floating().At(Anchor.Bottom, y: NameHeight + Theme.Gap),
            isLeader ? Crown() : null);
        if (under)
            mBonusBand = Stack(mEventStatSlots!.At(Anchor.Top)).Height(BonusBandHeight).Named("BonusBand");
        mBonusBand?.Active = mShowsBand;
        return Column(Theme.Gap,
                onClick is null ? card : Kit.Pressable(onClick, card),
                mBonusBand,
                style.HasSkills ? Skills() : null)
            .Width(style.Width);
    }

    private static void ShowSkill(SkillSlot? slot, SkillProto? skill)
    {
        slot?.SetSkill(skill);
        slot?.Drawn = skill is not null;
    }

    /// <summary>
    /// Worn on the card's top edge, its base on the rim, so that it stands clear of the class mark and the level in
    /// the card's top corners, however long the level is.
    /// </summary>
    private Image Crown()
    {
        var size = Math.Min(style.Width * CrownShare, LargestCrown);
        return Kit.Icon(Icons.Crown, size).Floating().At(Anchor.Top, y: size * (1 - CrownSunk)).Named("Crown");
    }

    private Node Skills()
    {
        var size = Math.Min(style.Width * 0.36f, LargestSkillSize);
        return Row(Theme.Gap, mActive1Slot = new(size), mActive2Slot = new(size)).Justify(Align.Center);
    }
}
