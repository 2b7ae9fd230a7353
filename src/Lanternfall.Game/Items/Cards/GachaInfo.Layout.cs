namespace Lanternfall.Game.Items;

public sealed partial class GachaInfo
{
    private const string Resting = "Resting";
    private const string LowTurn = "LowTurn";
    private const string HighTurn = "HighTurn";
    private const string Landing = "Landing";
    private const float Aspect = 4f / 3;
    private const float LargeFrom = 240;
    private const float BeyondAnyScreen = 6000;

    /// <summary>
    /// How far below the card's top edge, as a share of its width, the new mark hangs: under the crest, which a
    /// language's longer word would otherwise run into.
    /// </summary>
    private const float NewMarkDrop = 0.14f;

    /// <summary>The rune's side, at its largest, as a share of the card's width.</summary>
    private const float RuneShare = 0.62f;

    /// <summary>
    /// How far under the card's top edge, as a share of its width, a rune that gives up height for a small window's
    /// text begins: just under the crest.
    /// </summary>
    private const float RuneTopAtFloor = 0.15f;

    /// <summary>The room, in units, between the rune's stars and the name under them.</summary>
    private const float RuneGap = 4;

    /// <summary>The share of the card's width that its frame takes on each side.</summary>
    private const float FrameShare = 0.04f;

    /// <summary>
    /// The scrolls in the frame's lower corners fill a box at each corner: this share of the card's width wide and
    /// this share of it high. A rune's effect stands above them.
    /// </summary>
    public static readonly Vector2 CornerScrolls = new(0.18f, 0.11f);

    private readonly Image mCardImage = new();
    private readonly Image mFaceField = new(SummonArt.CardFace);
    private readonly Image mFaceFrame = new(SummonArt.CardFrame);
    private readonly Image mFaceCrest = new Image(SummonArt.CardCrest).Width(width * 0.4f).Floating();
    private readonly Box mFaceHalo = CardEffects.Halo(Theme.Gold, width * 0.16f);
    private readonly TeamSoulSlot mSoulSlot = new(new(width * (1 - FrameShare * 2), width * (Aspect - FrameShare * 2)));
    private readonly RuneSlot mRuneSlot = new(width * RuneShare, hasBackground: false);
    private readonly Label mCardPieceText = Kit.Text("", width < LargeFrom ? TextStyle.SmallStrong : TextStyle.LargeOutlined);
    private readonly Label mRuneNameText = Kit.Text("", width < LargeFrom ? TextStyle.Outlined : TextStyle.Title)
        .Aligned(TextAlignment.Bottom).ShrinksThenWraps(NameFloor(width)).With(label => label.SizeGroup = runeNames);

    private readonly Label mRuneOptionText = Kit.Text("", width < LargeFrom ? TextStyle.Small : TextStyle.Strong)
        .Colored(Theme.Good).Centered().With(label => label.WrapsAtFloor = true);
    private readonly Tag mNewMark = Kit.Tag(StringConstants.SOUL_NEW, Theme.Rose);
    private readonly Node mLowDefault = CardEffects.Halo(Theme.Water.WithAlpha(0.5f), width * 0.1f);

    private readonly Node mFiveStarBG = Stack(
        Kit.Rays(Theme.Gold, width * 3),
        CardEffects.Sparks(Theme.Gold, rate: 14));

    private readonly Node mHighDefault = Stack(
        Kit.Glow(Theme.Violet, width * 2.4f).Pulsing(),
        CardEffects.Halo(Theme.Violet, width * 0.18f).Pulsing(0.6f),
        CardEffects.Sparks(Theme.Gold, rate: 22));

    private readonly Node mCharge = Stack(
        new Box(Theme.Dim).Size(BeyondAnyScreen).Floating().At(Anchor.Center),
        Kit.Rays(Theme.Gold, width * 3.6f),
        SummonArt.Sigil(Theme.Gold, width * 2.4f),
        CardEffects.Gathering(Theme.Gold, width * 1.5f, rate: 60));

    private readonly Dictionary<OpeningEffect, (Node Effect, string Sound)> mOpenings = new()
    {
        [OpeningEffect.Low] = (CardEffects.Blast(Theme.Water, width * 0.8f, stars: 10), Sounds.RevealRare),
        [OpeningEffect.Middle] = (CardEffects.Blast(Theme.Violet, width * 1.3f, stars: 28), Sounds.RevealEpic),
        [OpeningEffect.High] = (CardEffects.Blast(Theme.Gold, width * 2.2f, stars: 64), Sounds.RevealLegend),
    };

    /// <summary>
    /// The bursts of the card's opening, for a layer under all the cards of the table: their stars fly out behind the
    /// cards and never over a name. It lies where the card lies.
    /// </summary>
    public Node Bursts => field ??= Stack([.. mOpenings.Values.Select(opening => opening.Effect)])
        .Size(width, width * Aspect);

    private ScrollButton mButton = null!;
    private Node mFace = null!;
    private Node mSoulFace = null!;
    private Node mRuneFace = null!;
    private UiAnimator mAnimator = null!;

    private IEnumerable<Node> Effects =>
        [mLowDefault, mHighDefault, mCharge, mFiveStarBG, .. mOpenings.Values.Select(opening => opening.Effect)];

    protected override Node Build()
    {
        mButton = Kit.Pressable(() => onClick(this), mCardImage.Shining()).Named("Card");
        mButton.Feedback.GreysWhenDisabled = false;
        mFace = Stack(
            mFaceHalo,
            mFaceField,
            mFaceFrame,
            mSoulFace = SoulFace(),
            mRuneFace = RuneFace(),
            mFaceCrest.At(Anchor.Top, y: width * 0.04f));
        var card = Stack(mLowDefault, mHighDefault, mButton, mFace);
        mAnimator = new(Turns(card)) { UsesRealTime = true };
        this.Size(width, width * Aspect).With(mAnimator).Hidden();
        return Stack(mFiveStarBG, mCharge, card);
    }

    private Node SoulFace() => Stack(
        mSoulSlot.At(Anchor.Center),
        Kit.Pill(Row(gap: 2, Kit.Icon(SummonArt.Shard, width * 0.11f), mCardPieceText))
            .Padding((width * 0.05f, 1)).Floating().At(Anchor.Bottom, y: -width * 0.085f),
        mNewMark.Bobbing(3).Floating().At(Anchor.TopRight, 6, -width * NewMarkDrop));

    /// <summary>
    /// The name has room for two lines, standing on the effect's one, at the same place on every card, so that the
    /// names of a table stand in line however long each name is. An effect too long to read on one line takes the
    /// name's second line rather than shrinking out of sight. The effect stands clear of the corners' scrolls, which
    /// reach in further than its ends. Where a small window keeps text from shrinking, the effect has a second line
    /// of its own and the rune gives up the height for it, so that no name is pushed onto the rune or its stars.
    /// </summary>
    private Node RuneFace()
    {
        mRuneOptionText.Aligned(TextAlignment.Top);
        var texts = Column(gap: 0, mRuneNameText.Grow(), mRuneOptionText).Width(width * 0.84f)
            .At(Anchor.Bottom, y: width * CornerScrolls.Y);
        return Stack(mRuneSlot, texts).AtTextFloor((_, atFloor) => LayOutRuneFace(texts, atFloor));
    }

    /// <summary>
    /// Gives the name its two lines and the effect its one, or two where text keeps to the floor, and fits the rune
    /// into what is left between the crest and the name, keeping its top where it was.
    /// </summary>
    private void LayOutRuneFace(Node texts, bool atFloor)
    {
        var floor = Label.FontSizeFloor;
        var nameHeight = 2 * Math.Max(NameFloor(width), floor) * mRuneNameText.LineSpacing;
        var optionLine = Math.Max(mRuneOptionText.FontSize, floor) * mRuneOptionText.LineSpacing;
        var optionHeight = (atFloor ? 2 : 1) * optionLine;
        mRuneOptionText.Height = atFloor ? optionHeight : null;
        texts.Height = nameHeight + optionHeight;

        var side = width * RuneShare;
        var top = width * (atFloor ? RuneTopAtFloor : Aspect / 2 - (CornerScrolls.Y - 0.01f) - RuneShare / 2);
        var textsTop = width * (Aspect - CornerScrolls.Y) - texts.Height.Value;
        var shown = Math.Min(side, textsTop - RuneGap - top);
        mRuneSlot.Scale = new(shown / side);
        mRuneSlot.At(Anchor.Center, y: width * Aspect / 2 - top - shown / 2);
    }

    /// <summary>
    /// An effect whose name can part between its words takes a second line before it shrinks far; one whose name is a
    /// single word shrinks on its line, so that its number never stands alone under it, unless a small window's text
    /// may shrink no further: then the number goes under the whole word. A longer name's second line carries its last
    /// word with the number.
    /// </summary>
    private void ShowEffect(string effect)
    {
        var value = effect.LastIndexOf(" +", StringComparison.Ordinal);
        var name = value < 0 ? effect : effect[..value];
        var parts = name.Contains(' ') || name.Any(IsThai);
        if (parts)
            mRuneOptionText.ShrinksThenWraps(OptionFloor(width));
        else
            mRuneOptionText.OneLine();

        // The number holds to the last word of a name that parts, so that a second line never shows it alone.
        mRuneOptionText.Text = parts && value >= 0 ? $"{name}\u00A0{effect[(value + 1)..]}" : effect;

        // Thai writes no spaces: its lines part where its words meet.
        static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';
    }

    /// <summary>The size down to which a rune's effect shrinks on one line before it takes a second.</summary>
    private static float OptionFloor(float width) => (width < LargeFrom ? TextStyle.Small.Size : TextStyle.Strong.Size) * 0.9f;

    /// <summary>The size down to which a rune's name shrinks on one line before it takes a second.</summary>
    private static float NameFloor(float width) => width < LargeFrom ? TextStyle.SmallOutlined.Size : TextStyle.Heading.Size;

    /// <summary>Both turns end with the card edge-on; the landing brings its face round.</summary>
    private UiClip[] Turns(Node card)
    {
        var lift = 1f;
        return
        [
            Turn(Resting, 0, lifts: [(0, 1)], angles: [(0, 0)]),
            Turn(LowTurn, 0.16f, lifts: [(0, 1), (0.16f, 1.15f)], angles: [(0, 0), (0.16f, 90, Ease.Linear)])
                .Sound(0, Sounds.CardFlip),
            Turn(HighTurn, 1.5f, lifts: [(0, 1), (0.15f, 0.92f), (1.5f, 1.35f)],
                    angles: [(0.6f, 0), (1.5f, 810, Ease.In)])
                .Track(strength => card.Rotation = CardEffects.Tremor(strength), (0, 0), (0.8f, 4), (1.3f, 0))
                .Show(mCharge)
                .Show(mHighDefault, until: 0.3f)
                .Alpha(mCharge, (0, 0), (0.5f, 1))
                .Sound(0, Sounds.SummonCharge)
                .Sound(1.3f, Sounds.CardFlip),
            Turn(Landing, 0.4f, lifts: [(0.1f, 1.2f), (0.4f, 1, Ease.Back)], angles: [(0, 90), (0.2f, 0, Ease.Out)])
                .Event(0.4f, Settle),
        ];

        UiClip Turn(string name, float seconds, CurveKey[] lifts, CurveKey[] angles) => new UiClip(name, seconds)
            .Track(value => lift = value, lifts)
            .Track(angle => card.Scale = new Vector2(MathF.Abs(float.CosPi(angle / 180)), 1) * lift, angles);
    }
}
