namespace Lanternfall.Game.Modes;

public sealed partial class DailyDungeonItem
{
    public const float CardWidth = 272;
    private const float PictureHeight = CardWidth * 9 / 16;

    private readonly Component mOwner;
    private readonly Image mImage = new() { Fit = ImageFit.Cover };
    private readonly Label mTitle = Kit.Strong().OneLine();
    private readonly Label mDay = Kit.Text(default, TextStyle.SmallStrong).OneLine();
    private readonly Amount mFreeCount = Kit.Amount(Icons.Temple);
    private readonly Amount mPayCount = Kit.Amount(Icons.Gem);
    /// <summary>A still glow: seven cards that each pulse or spark cost more than the panel's frame allows.</summary>
    private readonly Node mObj_Effects = Kit.Glow(Theme.Gold.WithAlpha(0.35f), 220).Floating();
    private readonly Tag mChosen = Kit.Tag(StringConstants.TEMPLE_CHOSEN_TODAY, Theme.Good);
    private readonly Node mObj_Disable;
    private readonly ScrollButton mCurrentButton;

    /// <param name="owner">Loads the picture.</param>
    public DailyDungeonItem(Component owner, Action<DailyDungeonItem> onClick)
    {
        mOwner = owner;
        mObj_Disable = new Box(Theme.Dim.WithAlpha(0.62f),
            Column(gap: 4, Kit.Icon(Icons.Lock, 44), Kit.Small(StringConstants.TEMPLE_CLOSED).Colored(Theme.Quiet))
                .At(Anchor.Center))
        { Radius = Theme.Radius }.Floating();
        var picture = Stack(
            mObj_Effects,
            Stack(mImage, Kit.PictureRim()).Clipped().Size(CardWidth - 24, PictureHeight),
            Kit.Pill(mDay).At(Anchor.TopLeft, 8, 8),
            mChosen.Hidden().At(Anchor.BottomRight, 8, 8));
        var counts = Row(Theme.Padding,
            Column(gap: 0, Kit.Small(StringConstants.TEMPLE_FREE_ENTRIES).Colored(Theme.Quiet), mFreeCount).Grow(),
            Column(gap: 0, Kit.Small(StringConstants.TEMPLE_GEM_ENTRIES).Colored(Theme.Quiet), mPayCount).Grow());
        var card = Kit.Card(Column(Theme.Gap, picture, mTitle, counts)).Padding(12);
        mCurrentButton = Kit.CardButton(() => onClick(this), card);
        Add(Stack(mCurrentButton, mObj_Disable).Width(CardWidth));
    }
}
