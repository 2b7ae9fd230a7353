namespace Lanternfall.Game.UI;

/// <summary>An item icon for a reward list or a fixed place in a row, with its chance or name under it if asked.</summary>
public sealed class RewardListCell(
    float size = Theme.SlotSize, bool showsPercent = false, bool isClickable = false,
    ToolTipPress toolTip = ToolTipPress.Short, bool showsName = false)
    : ReuseCell<ItemRepresentation>
{
    private Node mSelectMark = null!;
    private Label? mPercentText;
    private Label? mNameText;

    public ItemSlot Slot { get; private set; } = null!;

    public override void UpdateContent(ItemRepresentation item)
    {
        Slot.Setup(item);
        mPercentText?.Text = Percent.Of(item.Percent);
        mNameText?.SetText(DataManager.Items[(int)item.ID].iName);
    }

    public override void OnSelectionUpdate(bool selected) => mSelectMark.Active = selected;

    protected override Node Build()
    {
        var icon = Stack(Slot = new(size, toolTip), mSelectMark = Kit.SelectionMark()).Size(size);
        return Column(gap: 2,
            (isClickable ? Kit.Pressable(InvokeCellClick, icon) : icon).At(Anchor.Top),
            mPercentText = showsPercent ? Kit.Small().Centered() : null,
            mNameText = showsName ? Kit.Text("", TextStyle.SmallStrong).Centered().OneLine() : null);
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
        var tick = Kit.Icon(Icons.Check, 56);
        mRewardedObj = new Box(Theme.Dim, tick) { Radius = Theme.Radius }.Floating().Hidden();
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
