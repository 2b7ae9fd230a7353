namespace Lanternfall.Game.Lobby;

/// <summary>
/// An item that a growth popup offers to spend: its icon, how many are held, a mark while it is chosen, and a shade
/// while none is held.
/// </summary>
public sealed class PickableItemSlot(Action onClick) : Node
{
    private const float IconSize = 80;

    private readonly ItemSlot mIcon = new(IconSize);
    private readonly Node mSelect = Kit.SelectionMark();
    private readonly Box mDisable = new Box(Theme.Ink.WithAlpha(0.6f)) { Radius = Theme.Radius }.Hidden();

    public ScrollButton Button { get; private set; } = null!;

    public Label CountText { get; } = Kit.Text("", TextStyle.SmallStrong).Centered().OneLine();

    /// <summary>Above the icon, for what the item adds; empty by default.</summary>
    public Label CaptionText { get; } = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Good).Centered().OneLine();

    public bool IsSelected
    {
        get => mSelect.Active;
        set => mSelect.Active = value;
    }

    public bool IsDisabled
    {
        get => mDisable.Active;
        set => mDisable.Active = value;
    }

    public void Show(ItemProto proto)
    {
        mIcon.SetupProtoItem(proto.ID, 1);
        mIcon.SetCountVisible(false);
    }

    protected override Node Build() =>
        Column(gap: 2,
                CaptionText,
                Button = Kit.Pressable(onClick, Stack(mIcon, mDisable, mSelect).Size(IconSize)),
                CountText)
            .Width(IconSize + Theme.Padding);
}
