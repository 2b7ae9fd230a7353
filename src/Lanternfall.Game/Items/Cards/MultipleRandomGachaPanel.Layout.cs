/*
 * Sets ten card places in a centred grid of five columns by two rows, and makes the two extra
 * buttons that RefreshButtons later shows, hides and prices.
 */
namespace Lanternfall.Game.Items;

public sealed partial class MultipleRandomGachaPanel
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const float CardWidth = 186;

    private static readonly Vector2 sPitch = new(218, 284);

    private TextButton mOpenButton = null!;
    private CostButton mRetryButton = null!;

    protected override GachaInfo[] BuildPlaces() =>
        Repeat(Columns * Rows, index => Place(CardWidth, PositionOf(index)));

    protected override Node[] BuildButtons() =>
    [
        mOpenButton = Kit.MainButton(StringConstants.CARDS_OPEN_ALL, OnClickAllOpen).Large(),
        mRetryButton = Kit.CostButton(StringConstants.CARDS_RETRY, OnClickRetry, Icons.Gem, ButtonStyle.Plain).Large(),
    ];

    /// <summary>
    /// Offsets count from the table's middle, and the integer division picks the row: index 0 gives
    /// (-436, 142), index 9 gives (436, -142).
    /// </summary>
    private static Vector2 PositionOf(int index) =>
        sPitch * new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns);
}
