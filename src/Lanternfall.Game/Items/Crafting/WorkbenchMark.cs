using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>
/// The workbench's spare room under a short list of materials: what the recipe makes, in a few lines (the class and
/// level that wear it, its tier, how many the player has), and the item itself, large in a warm light. Each stays away
/// where the room is too small to show it whole, so that a long list of materials keeps its place.
/// </summary>
public sealed class WorkbenchMark : Node
{
    // Drawn at its largest and shrunk to its room, so that a tall room shows it large and sharp.
    private const float ShowcaseSize = 216;

    /// <summary>The item would be taken for a material any smaller.</summary>
    private const float SmallestItem = 56;

    private readonly ItemSlot mResult = new(ShowcaseSize);
    private Node mShowcase = null!;

    /// <summary>The item in its light, which shrink together.</summary>
    private Node mLit = null!;
    private readonly Label mClass = Kit.Strong().OneLine();
    private readonly Label mLevel = Kit.Strong().OneLine();
    private readonly Label mTier = Kit.Strong().OneLine();
    private readonly Label mOwned = Kit.Strong().OneLine();
    private Node mClassRow = null!;
    private Node mLevelRow = null!;
    private Node mTierRow = null!;
    private Node mWornLines = null!;
    private Node mLoneHalf = null!;
    private Node mFacts = null!;

    public WorkbenchMark() => Grow = 1;

    /// <summary>Whether the item shows large, in the room that the layout gave.</summary>
    public bool IsShown => mShowcase.Drawn;

    /// <summary>Whether the lines on what the recipe makes show, in the room that the layout gave.</summary>
    public bool ShowsFacts => mFacts.Drawn;

    /// <summary>How many of the item the bag holds, as the lines say.</summary>
    public string OwnedText => mOwned.Text;

    /// <summary>Tells what the item is; an item that no one wears has only the count that the player has.</summary>
    public void Open(ItemProto item)
    {
        mResult.SetupProtoItem(item.ID, 0);
        var equipment = item as EquipmentItemProto;
        var className = equipment is null ? 0 : CLASS_NAMES.GetValueOrDefault(equipment.eClassType);
        mClassRow.Active = className != 0;
        if (className != 0)
            mClass.SetText(className);
        mLevelRow.Active = mTierRow.Active = equipment is not null;
        // An item that no one wears has its count alone: it takes the left half, where a weapon's class stands, so
        // that its label stays beside its number.
        mWornLines.Active = mClassRow.Active || mLevelRow.Active;
        mLoneHalf.Active = !mWornLines.Active;
        mLevel.Text = equipment is null ? "" : InterfaceUtility.FormatCurrency(equipment.MinEquipLevel);
        mTier.Text = $"T{item.Tier}";
        mOwned.Text = NumberCulture.Whole(MakeItemRules.OwnedCount(item.ID));
        Layout();
    }

    /// <summary>Asks for no room of its own: it takes what the materials leave.</summary>
    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected override Node Build()
    {
        mFacts = Kit.Section(CRAFTING_RESULT,
                Row(Theme.Padding,
                    mWornLines = Column(Theme.Gap,
                        mClassRow = Kit.StatRow(CRAFTING_CLASS, mClass),
                        mLevelRow = Kit.StatRow(EQUIPITEM_LEVEL, mLevel)).Grow().Named("Worn"),
                    Column(Theme.Gap,
                        mTierRow = Kit.StatRow(CRAFTING_TIER, mTier),
                        Kit.StatRow(CRAFTING_OWNED, mOwned).Named("Owned")).Grow(),
                    mLoneHalf = Spacer().Hidden()))
            .At(Anchor.TopEdge)
            .Named("Makes");
        mLit = Stack(Kit.Backlight(ShowcaseSize * 1.6f), mResult).At(Anchor.Center);
        mShowcase = Stack(mLit).At(Anchor.Fill).Named("Showcase");
        return Stack(mFacts, mShowcase);
    }

    protected override void OnResized() => Layout();

    /// <summary>
    /// The lines take the top of the room and the item what is left under them, where the room is tall enough for both;
    /// else the item stands at the left with the lines beside it; else the lines alone. The item shrinks to the room, down
    /// to the size of a material's.
    /// </summary>
    private void Layout()
    {
        var (room, gap) = (Size, Theme.Padding);
        var height = mFacts.Measure(room.X).Y;
        mFacts.Drawn = height <= room.Y;
        var under = (mFacts.Drawn ? room.Y - height - gap : room.Y) - 2 * Theme.Gap;
        var stacked = Math.Min(under, room.X) >= SmallestItem;
        var side = Math.Min(room.Y - 2 * Theme.Gap, ShowcaseSize);
        var beside = !stacked && mFacts.Drawn && side >= SmallestItem && mFacts.Measure(room.X - side - gap).Y <= room.Y;
        mShowcase.Drawn = stacked || beside;
        var size = stacked ? Math.Min(under, ShowcaseSize) : side;
        mLit.Scale = new(Math.Min(1, size / ShowcaseSize));
        mFacts.Margin = beside ? new(Left: side + gap, Top: MathF.Floor((room.Y - height) / 2)) : default;
        mShowcase.Margin = stacked && mFacts.Drawn ? new(Top: height + gap) : beside ? new(Right: room.X - side) : default;
    }
}
