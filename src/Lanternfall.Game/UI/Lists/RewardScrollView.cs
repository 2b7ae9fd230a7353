namespace Lanternfall.Game.UI;

/// <summary>A possible reward, with the range of its amount.</summary>
public record struct ItemRepresentationWithMinmax(ItemRepresentation Representation, int Min, int Max);

/// <summary>A list of item icons: a strip that scrolls sideways, unless it is given another layout.</summary>
public sealed class RewardScrollView(
    ListLayout? layout = null, Action<int>? onCellClick = null, Func<RewardListCell>? makeCell = null)
    : ReuseScroller<ItemRepresentation>(
        layout ?? Strip, makeCell ?? (() => new(isClickable: onCellClick is not null)), onCellClick)
{
    public static readonly ListLayout Strip = ListLayout.Strip(Theme.SlotSize, Theme.SlotSize);
    public static readonly ListLayout CenteredStrip = Strip with { IsCentered = true };

    /// <summary>
    /// A strip no taller than its cells, for a line of rewards that nothing is chosen from: the margins above and
    /// below would push the cells out of the bottom of the view.
    /// </summary>
    public static readonly ListLayout FlushStrip = Strip with { ContentPadding = (Strip.ContentPadding.Left, 0) };

    public static readonly ListLayout FlushCenteredStrip = FlushStrip with { IsCentered = true };

    /// <summary>With room for a line of text under each icon.</summary>
    public static readonly ListLayout CaptionedStrip = ListLayout.Strip(Theme.SlotSize, Theme.SlotSize + 24);

    /// <summary>
    /// With room for a name of two lines under each icon, and a margin of air between the names, which may fill their
    /// cells' width, so that two names never read as one line; centred. Where a small window's text is larger, the
    /// cells widen, so that a long name still keeps to two lines, as the Vietnamese boosters' do.
    /// </summary>
    public static readonly ListLayout NamedStrip =
        ListLayout.Strip(Theme.SlotSize + 3 * Theme.Margin, Theme.SlotSize + 44) with
        {
            IsCentered = true,
            Spacing = new(Theme.Margin),
            LengthAtTextFloor = Theme.SlotSize + 5 * Theme.Margin,
        };

    /// <summary>A grid of item icons that starts at the list's left edge, in line with the tabs and filters above it.</summary>
    public static readonly ListLayout Tiles = ListLayout.Tiles(Theme.SlotSize, Theme.SlotSize) with { CentresLines = false };

    /// <summary>How far a place of <see cref="Grid"/> may stray from the kit's slot size.</summary>
    public const float SlotLeeway = 4;

    /// <summary>
    /// Owned items to choose from, whose lines reach across the whole list, with no bare strip at their right, and
    /// down to its foot, with no band under the last whole line; with its free places drawn
    /// (<see cref="ReuseScroller{T}.ShowVacantPlaces"/>), a few items still show the list's room.
    /// </summary>
    public static readonly ListLayout Grid =
        Tiles with { SharesBreadthWithin = SlotLeeway, FillsLengthWithin = 3 * SlotLeeway };
}

/// <summary>A list of item icons, each with the range of its amount under it.</summary>
public sealed class RewardScrollViewWithMinmax(ListLayout? layout = null)
    : ReuseScroller<ItemRepresentationWithMinmax>(
        layout ?? RewardScrollView.CaptionedStrip, () => new RewardListCellWithMinmax());
