namespace Lanternfall.Game.Modes;

public sealed partial class DailyDungeonItem
{
    public const float CardWidth = 272;

    private readonly Node mCard;
    private readonly Node mPicture;
    private readonly Node mClosedMark;

    private readonly Component mOwner;
    private readonly Image mImage = new Image { Fit = ImageFit.Cover }.Named("Picture");
    private readonly Label mTitle = Kit.Strong().OneLine();
    private readonly Label mDay = Kit.Text(default, TextStyle.SmallStrong).OneLine();
    private readonly Node mDayTag;
    private readonly Amount mFreeCount = Kit.Amount(Icons.Temple);
    private readonly Amount mPayCount = Kit.Amount(Icons.Gem);
    /// <summary>A still glow: seven cards that each pulse or spark cost more than the panel's frame allows.</summary>
    private readonly Node mObj_Effects = Kit.Glow(Theme.Gold.WithAlpha(0.35f), 220).Floating();
    private readonly Tag mChosen = Kit.Tag(StringConstants.TEMPLE_CHOSEN_TODAY, Theme.Good);
    private readonly Label mClosedReason = Kit.Small(StringConstants.TEMPLE_CLOSED).Colored(Theme.Quiet).Named("ClosedReason");
    private readonly Node mObj_Disable;
    private readonly ScrollButton mCurrentButton;

    /// <param name="owner">Loads the picture.</param>
    public DailyDungeonItem(Component owner, Action<DailyDungeonItem> onClick)
    {
        mOwner = owner;
        mClosedMark = Column(gap: 4, Kit.Icon(Icons.Lock, 44), mClosedReason);
        mObj_Disable = new Box(Theme.Dim.WithAlpha(0.62f), mClosedMark) { Radius = Theme.Radius }.Floating();
        var picture = Stack(
            mObj_Effects,
            mPicture = Stack(mImage, Kit.PictureRim()).Clipped(),
            mDayTag = Kit.Pill(mDay).At(Anchor.TopLeft, 8, 8).Named("TempleDay"),
            mChosen.Hidden().At(Anchor.BottomRight, -8, 8).Named("ChosenToday"));
        var counts = Row(Theme.Padding,
            Column(gap: 0, Kit.Small(StringConstants.TEMPLE_FREE_ENTRIES).Colored(Theme.Quiet), mFreeCount).Grow(),
            Column(gap: 0, Kit.Small(StringConstants.TEMPLE_GEM_ENTRIES).Colored(Theme.Quiet), mPayCount).Grow());
        mCurrentButton = Kit.CardButton(() => onClick(this),
            Column(Theme.Gap, picture, mTitle, counts).Justify(Align.Stretch));

        // A closed card fades, and the night behind must not show through it.
        var backing = new Box(Theme.Panel) { Radius = Theme.Radius }.Floating();
        Add(mCard = Stack(backing, mCurrentButton, mObj_Disable));
        SetWidth(CardWidth);
    }

    /// <summary>How much taller the card is than its picture.</summary>
    public float HeightBesidePicture => mCard.Measure().Y - (mPicture.Height ?? PictureHeight(mCard.Width ?? CardWidth));

    /// <summary>The picture spans the card inside its padding, at the drawings' shape.</summary>
    public static float PictureHeight(float cardWidth) => MathF.Floor((cardWidth - 2 * Theme.Padding) * 9 / 16);

    /// <summary>
    /// A card of another width keeps its picture's shape, or takes a taller one that crops the drawing's sides, and the
    /// lock and its line in the picture's middle.
    /// </summary>
    public void SetWidth(float width, float? pictureHeight = null)
    {
        var height = pictureHeight ?? PictureHeight(width);
        mCard.Width = width;
        mPicture.Height = height;
        mClosedMark.At(Anchor.Top, y: -(Theme.Gap + height / 2 - 36));
    }
}
