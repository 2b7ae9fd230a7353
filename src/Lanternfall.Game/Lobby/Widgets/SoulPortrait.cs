namespace Lanternfall.Game.Lobby;

/// <summary>
/// The look that all soul cards share: a picture on the element's colour, framed by grade, with class, stars and level.
/// One that is taller than wide also carries the name.
/// </summary>
/// <param name="levelInCorner">
/// Whether a square card says its level in its top right corner, clear of the face, as a tall card does, rather than
/// over its stars: for a card beside a player's own level, which the soul's must not read as.
/// </param>
public sealed class SoulPortrait(float width, float height, bool levelInCorner = false) : Node
{
    private const float Radius = 10;
    private const float Rim = 3;
    private const float LargeFrom = 120;

    /// <summary>How far a small card keeps its texts from its rim: close, so that a name fits whole.</summary>
    private const float SmallInset = Rim + 1;

    /// <summary>The widest level that a tall card writes in its top right corner, which the class mark leaves room for.</summary>
    private const string WidestLevel = "Lv.100";

    /// <summary>The space between the class mark and the level beside it.</summary>
    private const float LevelAir = 2;

    /// <summary>The least share of its size that the class mark gives up to the level.</summary>
    private const float LeastMarkScale = 0.6f;

    /// <summary>How far the class mark stands out of the card's top left corner.</summary>
    private const float MarkOut = 2;

    /// <summary>How far past a small card's sides a name of one word may run where it would be cut inside them.</summary>
    private const float FloorOverhang = -(Theme.Gap / 2 + 1);

    private Box mAttribugeBG = null!;
    private Box mFrame = null!;
    private ClassMark mClassMark = null!;
    private Label mLevelText = null!;
    private Label? mNameText;
    private Node mTexts = null!;
    private bool mIsSmall;
    private bool mIsTall;

    /// <summary>The name, a word that cannot part, would be cut inside the card's margin, and runs past its sides.</summary>
    private bool mNameRunsOver;

    public Image Picture { get; private set; } = null!;

    public StarRow Stars { get; private set; } = null!;

    /// <summary>Off where the card is too small for its level to stand clear of its stars, and a level is said beside it.</summary>
    public bool ShowsLevel { get; set; } = true;

    /// <param name="grade">The grade that frame and stars show, the soul's own when none is given.</param>
    public void Show(BaseSoulData soul, bool illust, int? grade = null)
    {
        Show(soul.Proto, grade ?? soul.Grade, illust);
        mLevelText.Text = ShowsLevel ? $"Lv.{soul.Level}" : "";
    }

    /// <summary>Shows the soul as it is first summoned, without a level.</summary>
    public void Show(SoulProto proto, bool illust) => Show(proto, proto.iDefaultGrade, illust);

    /// <summary>Shows the soul at a grade, without a level.</summary>
    public void Show(SoulProto proto, int grade, bool illust)
    {
        var (element, rarity) = (Theme.Of(proto.Elemental), Theme.Grade(grade - 1));
        (mAttribugeBG.Color, mAttribugeBG.EndColor) = (element.Lighter(0.25f), element.Darker(0.55f));
        (mFrame.RimColor, mFrame.RimEndColor) = (rarity.Lighter(0.5f), rarity);
        mClassMark.Setup(proto.eClassType, proto.Elemental);
        Stars.SetCount(grade);
        mLevelText.Text = "";
        mNameText?.SetText(proto.iName);
        if (mNameRunsOver)
            mTexts.Padding = TextsPadding(TextFloorLayout.IsAtFloor, fresh: true);
        this.LoadImageOnce(Picture, illust ? BundleNames.Illust : BundleNames.Face_Box, proto.sResourceName);
    }

    /// <summary>The side of the class mark in the top left corner of a portrait this wide.</summary>
    public static float MarkSize(float width) => Math.Clamp(width * 0.32f, 24, 48);

    protected override Node Build()
    {
        var isTall = mIsTall = height > width;
        var isSmall = mIsSmall = width < LargeFrom;
        var markSize = MarkSize(width);
        var nameStyle = width switch
        {
            < LargeFrom => TextStyle.SmallOutlined,
            < LargeFrom * 2 => TextStyle.Outlined,
            _ => TextStyle.LargeOutlined,
        };
        // Where a small window's text is larger, a name takes a second line where it can part, as Thai names do.
        mNameText = isTall ? Kit.Text("", nameStyle).Centered().OneLine().With(name => name.WrapsAtFloor = true) : null;
        var levelStyle = isSmall ? TextStyle.Tiny : TextStyle.SmallOutlined;
        mLevelText = Kit.Text("", levelStyle);
        Stars = Kit.Stars(BaseSoulData.MaxGrade, Math.Min(width * 0.19f, 32)).Justify(Align.Center);

        this.Size(width, height);
        return Stack(
            mAttribugeBG = new Box(Theme.Raised) { Radius = Radius, ShadowSize = 3, ShadowColor = Theme.Ink },
            Picture = new Image { Fit = ImageFit.Cover, Focus = new(0.5f, 0.8f) }.Floating().Margin(Rim),
            Shade().Height(height * (isTall ? 0.4f : 0.34f)).At(Anchor.BottomEdge).Margin(Rim),
            mFrame = new Box(Color.Clear) { Radius = Radius, RimWidth = Rim + 0.5f },
            mClassMark = new ClassMark(markSize).Floating().At(Anchor.TopLeft, -MarkOut, MarkOut)
                .AtTextFloor((mark, _) => mark.Scale = new(isTall ? MarkScale(markSize, LevelInset(isSmall), levelStyle) : 1)),
            isTall || levelInCorner ? mLevelText.At(Anchor.TopRight, -LevelInset(isSmall), -Rim) : null,
            mTexts = Column(gap: 0, mNameText ?? (levelInCorner ? null : mLevelText.Aligned(TextAlignment.Right)), Stars)
                .AtTextFloor((texts, atFloor) => texts.Padding = TextsPadding(atFloor, fresh: true))
                .Floating()
                .At(Anchor.BottomEdge)
                .With(new CutNameWatch(this)));
    }

    /// <param name="fresh">Takes the name whole again, to be parted or let run over anew.</param>
    private static float LevelInset(bool isSmall) => isSmall ? SmallInset : Theme.Gap;

    /// <summary>
    /// How much of its size the class mark keeps in the top left corner of a tall card, so that the widest level in
    /// the other corner stands clear of it, as "Lv.100" once ran into it where a small window's text is larger.
    /// </summary>
    private float MarkScale(float markSize, float levelInset, TextStyle levelStyle)
    {
        var room = width - levelInset - Kit.Text(WidestLevel, levelStyle).Measure().X - LevelAir + MarkOut;
        return Math.Clamp(room / markSize, LeastMarkScale, 1);
    }

    private Insets TextsPadding(bool atFloor, bool fresh = false)
    {
        if (fresh && mNameText is not null)
            (mNameRunsOver, mNameText.Text) = (false, mNameText.Text.Replace("\n", ""));
        var side = SideInset(mIsSmall, mIsTall, atFloor, mNameRunsOver);
        return new(side, 0, side, mIsTall ? Theme.Gap : 4);
    }

    /// <summary>
    /// How far the texts keep from the card's sides: a small card's close to its rim, and never over it, so that a name
    /// fits whole; a name too long for that where a small window's text is larger takes a second line where it can
    /// part, as the Thai "โอลีแอนเดอร์" does, and only a word that cannot part, and would be cut, runs over the rim a
    /// little, into the gap that a row of cards keeps between them. A level in the corner of a small square card runs
    /// up to the rim there.
    /// </summary>
    private static float SideInset(bool isSmall, bool isTall, bool atFloor, bool nameRunsOver) =>
        !isSmall ? 6 : !atFloor ? SmallInset : !isTall ? 0 : nameRunsOver ? FloorOverhang : SmallInset;

    /// <summary>
    /// Where a name of one word would be cut inside the margin, it takes a second line at the start of a syllable that
    /// a leading vowel marks, as Thai names part ("โอลีแอน" over "เดอร์"); a word that cannot part so runs over the rim.
    /// </summary>
    private sealed class CutNameWatch(SoulPortrait card) : Component
    {
        protected override void OnLateUpdate()
        {
            if (card.mNameRunsOver || card.mNameText is not { IsCut: true } name || !TextFloorLayout.IsAtFloor)
                return;

            if (PartAtSyllable(name.Text) is { } parted)
            {
                name.Text = parted;
                return;
            }

            card.mNameRunsOver = true;
            card.mTexts.Padding = card.TextsPadding(atFloor: true);
        }
    }

    /// <summary>The word parted in two lines before the leading vowel nearest its middle, if it has one.</summary>
    internal static string? PartAtSyllable(string word)
    {
        if (word.Contains('\n'))
            return null;

        var starts = Enumerable.Range(1, Math.Max(0, word.Length - 2)).Where(at => word[at] is >= 'เ' and <= 'ไ');
        var middle = word.Length / 2f;
        return starts.OrderBy(at => Math.Abs(at - middle)).Select(at => $"{word[..at]}\n{word[at..]}").FirstOrDefault();
    }

    private static Box Shade() => new(Theme.Ink.WithAlpha(0)) { EndColor = Theme.Ink.WithAlpha(0.85f) };
}
