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

    /// <summary>How far past a small card's sides its name may run where a small window's text is larger.</summary>
    private const float FloorOverhang = -(Theme.Gap / 2 + 1);

    private Box mAttribugeBG = null!;
    private Box mFrame = null!;
    private ClassMark mClassMark = null!;
    private Label mLevelText = null!;
    private Label? mNameText;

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
        this.LoadImageOnce(Picture, illust ? BundleNames.Illust : BundleNames.Face_Box, proto.sResourceName);
    }

    /// <summary>The side of the class mark in the top left corner of a portrait this wide.</summary>
    public static float MarkSize(float width) => Math.Clamp(width * 0.32f, 24, 48);

    protected override Node Build()
    {
        var isTall = height > width;
        var isSmall = width < LargeFrom;
        var markSize = MarkSize(width);
        var nameStyle = width switch
        {
            < LargeFrom => TextStyle.SmallOutlined,
            < LargeFrom * 2 => TextStyle.Outlined,
            _ => TextStyle.LargeOutlined,
        };
        // Where a small window's text is larger, a name takes a second line where it can part, as Thai names do.
        mNameText = isTall ? Kit.Text("", nameStyle).Centered().OneLine().With(name => name.WrapsAtFloor = true) : null;
        mLevelText = Kit.Text("", isSmall ? TextStyle.Tiny : TextStyle.SmallOutlined);
        Stars = Kit.Stars(BaseSoulData.MaxGrade, Math.Min(width * 0.19f, 32)).Justify(Align.Center);

        this.Size(width, height);
        return Stack(
            mAttribugeBG = new Box(Theme.Raised) { Radius = Radius, ShadowSize = 3, ShadowColor = Theme.Ink },
            Picture = new Image { Fit = ImageFit.Cover, Focus = new(0.5f, 0.8f) }.Floating().Margin(Rim),
            Shade().Height(height * (isTall ? 0.4f : 0.34f)).At(Anchor.BottomEdge).Margin(Rim),
            mFrame = new Box(Color.Clear) { Radius = Radius, RimWidth = Rim + 0.5f },
            mClassMark = new ClassMark(markSize).Floating().At(Anchor.TopLeft, -2, 2),
            isTall || levelInCorner ? mLevelText.At(Anchor.TopRight, -(isSmall ? SmallInset : Theme.Gap), -Rim) : null,
            Column(gap: 0, mNameText ?? (levelInCorner ? null : mLevelText.Aligned(TextAlignment.Right)), Stars)
                .AtTextFloor((texts, atFloor) => texts.Padding = new(
                    SideInset(isSmall, isTall, atFloor), 0, SideInset(isSmall, isTall, atFloor), isTall ? Theme.Gap : 4))
                .Floating()
                .At(Anchor.BottomEdge));
    }

    /// <summary>
    /// How far the texts keep from the card's sides: a small card's name runs up to its rim, and where a small window's
    /// text is larger, over it and a little past, into the gap that a row of cards keeps between them, so that a name
    /// as long as the Thai "โอลีแอนเดอร์" fits whole. A level in the corner of a square card runs up to the rim only.
    /// </summary>
    private static float SideInset(bool isSmall, bool isTall, bool atFloor) =>
        isSmall ? (atFloor ? (isTall ? FloorOverhang : 0) : SmallInset) : 6;

    private static Box Shade() => new(Theme.Ink.WithAlpha(0)) { EndColor = Theme.Ink.WithAlpha(0.85f) };
}
