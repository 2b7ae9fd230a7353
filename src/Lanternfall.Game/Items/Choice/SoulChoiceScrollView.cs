namespace Lanternfall.Game.Items;

/// <summary>
/// The souls that a ticket offers, their cards as large as the list has room for; where the list's breadth stops them
/// growing, their rows stand in its middle.
/// </summary>
public sealed class SoulChoiceScrollView(Action<int> onCellClick) : ReuseScroller<BaseSoulData>(
    ListLayout.Tiles(SoulChoiceListCell.CardWidth, SoulChoiceListCell.CardHeight) with
    {
        Spacing = new(12),
        ZoomsToFill = 1.6f,
        IsCentered = true,
    },
    () => new SoulChoiceListCell(),
    onCellClick)
{
    /// <param name="index">A <see cref="CharacterType"/>, or 0 for every class.</param>
    public static List<BaseSoulData> Sort(IEnumerable<BaseSoulData> souls, int index) =>
        [.. souls.Where(soul => index == 0 || (int)soul.Proto.eClassType == index)];
}

/// <summary>A soul that can be chosen, marked if the account has it already.</summary>
public sealed class SoulChoiceListCell : ReuseCell<BaseSoulData>
{
    public const float CardWidth = 156;
    public const float CardHeight = 188;

    private readonly SoulPortrait mPortrait = new(CardWidth, CardWidth);
    private readonly Label mNameText = Kit.Strong().Centered().OneLine();
    private readonly Node mHasSoulMark = Kit.Tag(StringConstants.CHOICE_OWNED, Theme.Good).At(Anchor.TopRight);
    private readonly Node mSelectImage = Kit.SelectionMark();

    public override void UpdateContent(BaseSoulData soul)
    {
        // The list may have grown the cell to fill its room; the picture takes its width.
        mPortrait.Size(Width ?? CardWidth, Width ?? CardWidth);
        mPortrait.Show(soul.Proto, illust: false);
        mNameText.SetText(soul.Proto.iName);
        mHasSoulMark.Active = soul.HasSoul;
    }

    public override void OnSelectionUpdate(bool selected) => mSelectImage.Active = selected;

    protected override Node Build() =>
        Kit.Pressable(InvokeCellClick, Column(gap: 4, Stack(mPortrait, mHasSoulMark, mSelectImage), mNameText));
}
