namespace Lanternfall.Game.Items;

/// <summary>
/// An item in a warm light that takes the room its pane leaves it: drawn at its largest and shrunk to fit, never
/// smaller than a slot and a half, so that a tall pane shows the item large rather than a small one in a wide glow.
/// </summary>
public sealed class ItemShowcase : Node
{
    /// <summary>The largest the item stands, in a tall pane; its slot is drawn at this size.</summary>
    public const float LargestItem = 264;

    private const float SmallestItem = Theme.SlotSize * 1.5f;

    /// <summary>The item with its light, which shrink together.</summary>
    private readonly Node mLit;

    public ItemShowcase(ItemSlot slot)
    {
        Grow = 1;
        mLit = Stack(Kit.Backlight(LargestItem * 1.8f).At(Anchor.Center), slot.At(Anchor.Center)).At(Anchor.Center);
        Add(mLit);
    }

    /// <summary>How large the item stands in the room that the layout gave.</summary>
    public float ItemSize => LargestItem * mLit.Scale.X;

    /// <summary>Asks for the room of the smallest item only: it takes what the words leave.</summary>
    protected override Vector2 MeasureContent(float availableWidth) => new(SmallestItem, SmallestItem);

    protected override void OnResized() =>
        mLit.Scale = new(Math.Clamp(Math.Min(Size.X, Size.Y) / LargestItem, SmallestItem / LargestItem, 1));
}
