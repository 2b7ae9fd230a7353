namespace Lanternfall.Game.UI;

/// <summary>An item icon for a reward list or a fixed place in a row, with its chance or name under it if asked.</summary>
/// <param name="nameSizes">The names of one list, which then show at one size.</param>
/// <param name="growsWithCell">
/// Where the list makes the cell larger than the icon and its name need, the icon grows into the room, keeping two
/// lines for the name.
/// </param>
public sealed class RewardListCell(
    float size = Theme.SlotSize, bool showsPercent = false, bool isClickable = false,
    ToolTipPress toolTip = ToolTipPress.Short, bool showsName = false, FontSizeGroup? nameSizes = null,
    bool growsWithCell = false)
    : ReuseCell<ItemRepresentation>
{
    private const float NameGap = 2;

    /// <summary>The more air that a name takes under its icon's stars where the cell has the height to spare.</summary>
    private const float NameAir = 2;
    private const int NameLines = 2;

    private Node mSelectMark = null!;
    private Node mIcon = null!;
    private Node mContent = null!;
    private Label? mPercentText;
    private Label? mNameText;

    public ItemSlot Slot { get; private set; } = null!;

    public override void UpdateContent(ItemRepresentation item)
    {
        Slot.Setup(item);
        var lasting = BoosterTime(item);
        if (lasting is not null && mNameText is null)
            Slot.ShowAmount(lasting);
        mPercentText?.Text = Percent.Of(item.Percent);
        if (mNameText is not { } name)
            return;

        name.Text = NameOf(item, lasting);
        var iconSize = GrownIconSize();
        var (room, twoLines) = NameRoom(iconSize);
        // Every name of a row takes the same height and starts at its top, so that the first lines of a row's names
        // stand level whether a name takes one line or two.
        var spare = Math.Max(0, (Height ?? 0) - iconSize - NameGap - twoLines);
        var air = Math.Min(spare, NameAir);
        name.Padding = new(Top: air);
        (name.MinSize, name.MaxSize) = (new(0, room + air), new(float.PositiveInfinity, room + air));
        name.OneLineDownTo = room < twoLines ? name.MinFontSize : 0;

        // The icon with room for two lines stands in the middle of a tall cell, so that a row's icons line up.
        mContent.Padding = new(Top: (spare - air) / 2);
    }

    public override void OnSelectionUpdate(bool selected) => mSelectMark.Active = selected;

    /// <summary>
    /// An item's name, and a booster's time after it, which stands there rather than on its icon, where the art's
    /// badge of what it boosts lies; a reward that is no item's prototype has none. The time holds to the name's last
    /// word, so that a name that wraps never leaves it alone on its last line.
    /// </summary>
    private static string NameOf(ItemRepresentation item, string? lasting)
    {
        if (item is not { IsProto: true, IsCardPiece: false } || DataManager.Items.GetValueOrDefault((int)item.ID) is not { } proto)
            return "";

        var name = StringTable.GetString(proto.iName);
        return lasting is null ? name : $"{name}\u00A0({lasting.Replace(' ', '\u00A0')})";
    }

    /// <summary>
    /// The height under the icon that a name may take, and what two lines take: where the list has made the cell tall
    /// enough, a long name wraps; where not, it shrinks on its one line.
    /// </summary>
    private (float Room, float TwoLines) NameRoom(float iconSize)
    {
        var twoLines = TwoLines();
        return (Height is { } height ? Math.Clamp(height - iconSize - NameGap, 0, twoLines) : twoLines, twoLines);
    }

    /// <summary>The height of two lines of the name at the size that it shows, larger where a small window's text is.</summary>
    private float TwoLines() => NameLines * Math.Max(mNameText!.FontSize, Label.FontSizeFloor) * mNameText.LineSpacing;

    /// <summary>The icon's side: its own size, or as large as the cell leaves room for, if it grows with the cell.</summary>
    private float GrownIconSize()
    {
        var grown = size;
        if (growsWithCell && Width is { } width && Height is { } height)
        {
            var twoLines = TwoLines();
            grown = Math.Max(size, Math.Min(width, height - NameGap - twoLines));
        }

        mIcon.Size(grown);
        Slot.Scale = new(grown / size);
        return grown;
    }

    /// <summary>
    /// A booster received is so much time, which its icon would not tell: a count of one or none shows nothing.
    /// </summary>
    public static string? BoosterTime(ItemRepresentation item) =>
        item is { IsProto: true, IsCardPiece: false }
        && DataManager.Items.GetValueOrDefault((int)item.ID) is UsableItemProto { Lasting: { } lasting }
            ? InterfaceUtility.FormatLasting(lasting)
            : null;

    protected override Node Build()
    {
        var icon = mIcon = Stack(Slot = new ItemSlot(size, toolTip).At(Anchor.Center), mSelectMark = Kit.SelectionMark())
            .Size(size);
        return mContent = Column(NameGap,
            (isClickable ? Kit.Pressable(InvokeCellClick, icon) : icon).At(Anchor.Top),
            mPercentText = showsPercent ? Kit.Small().Centered() : null,
            mNameText = showsName
                ? Kit.Text("", TextStyle.SmallStrong).Aligned(TextAlignment.Top).With(name => name.SizeGroup = nameSizes)
                : null);
    }
}

/// <summary>An item icon with its amount, or the range of its amount, under it.</summary>
public sealed class RewardListCellWithMinmax : ReuseCell<ItemRepresentationWithMinmax>
{
    private ItemSlot mRewardSlot = null!;
    private Label mMinmaxText = null!;
    private Node mSelectMark = null!;

    public override void UpdateContent(ItemRepresentationWithMinmax item)
    {
        var isFixed = item.Min == item.Max;
        mMinmaxText.Text = isFixed ? InterfaceUtility.FormatCurrency(item.Min) : $"{item.Min}~{item.Max}";
        mRewardSlot.Setup(isFixed ? item.Representation : item.Representation with { Count = 1 });

        // The amount stands under the icon alone: on the icon as well it would read twice.
        mRewardSlot.SetCountVisible(false);
    }

    public override void OnSelectionUpdate(bool selected) => mSelectMark.Active = selected;

    protected override Node Build() =>
        Column(gap: 2,
            Stack(mRewardSlot = new(), mSelectMark = Kit.SelectionMark()).Size(Theme.SlotSize),
            mMinmaxText = Kit.Small().Centered().OneLine());
}

/// <summary>
/// One day of the attendance grid: its reward, its number, and a tick that is stamped on once it is received.
/// </summary>
public sealed class RewardListWithNameCell : ReuseCell<ItemRepresentation>
{
    private const string PlayTrigger = "Play";
    private const float StampSeconds = 0.45f;
    private const float TickSize = 44;

    private ItemSlot mRewardSlot = null!;
    private Label mNumberText = null!;
    private Node mRewardedObj = null!;
    private UiAnimator mAnimator = null!;

    public override void UpdateContent(ItemRepresentation item) => mRewardSlot.Setup(item);

    public ItemSlot GetSlotItemBase() => mRewardSlot;

    public void SetNumberText(string numberText) => mNumberText.Text = numberText;

    public void SetRewarded(bool isRewarded) => mRewardedObj.Active = isRewarded;

    public void SetAnimatorEnabled(bool isEnabled) => mAnimator.Enabled = isEnabled;

    public void PlayRewardAnimation()
    {
        Log.Info("DailyReward.PlayRewardAnimation");
        StartTask(CoPlayRewardAnimation());
    }

    protected override Node Build()
    {
        // The tick stands over the icon's upper part, so that the amount at its foot still reads on a day received.
        var tick = Kit.Icon(Icons.Check, TickSize).At(Anchor.Center, y: TickSize / 10);
        mRewardedObj = new Box(Theme.Dim, tick) { Radius = Theme.Radius }.Floating().Hidden().Named("Received");
        mAnimator = Object.AddComponent(new UiAnimator(new UiClip(PlayTrigger, StampSeconds)
            .Show(mRewardedObj)
            .Alpha(mRewardedObj, new(0, 0), new(StampSeconds / 2, 1))
            .Scale(tick, new(0, 3), new(StampSeconds, 1, Ease.Back))));
        return Kit.Card(Column(gap: 0, mNumberText = Kit.Small().Centered(), mRewardSlot = new(72)), mRewardedObj)
            .Padding(new(Theme.Gap, 2, Theme.Gap, Theme.Gap));
    }

    private IEnumerator CoPlayRewardAnimation()
    {
        yield return this.PlayUIAnimation(PlayTrigger, blockUI: false);
        mAnimator.Enabled = false;
    }
}
