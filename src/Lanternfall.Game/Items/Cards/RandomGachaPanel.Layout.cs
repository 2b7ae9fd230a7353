/*
 * Builds the window's node tree once, around the places and buttons that a subclass supplies. The
 * places come first, because the opening animation and the table layers are all made from them.
 * Everything but the entrance goes into one room node, which the entrance lies over and can stop
 * drawing while it covers the screen. The other half of the class then only switches these nodes
 * on and off and fills them.
 */
namespace Lanternfall.Game.Items;

public abstract partial class RandomGachaPanel
{
    /// <summary>The table sits this far above the middle, to leave room for the buttons.</summary>
    private const float TableRise = 36;

    private readonly Image mBackdrop = new Image { Fit = ImageFit.Cover }.Blocking();
    private readonly Label mHintText = Kit.Outlined(StringConstants.CARDS_HINT).Pulsing();
    private readonly Label mWaitingTitle = Kit.Title().Centered().OneLine();
    private Node mWaiting = null!;
    private SoulEntrance mEntrance = null!;
    private PackOpening mOpening = null!;
    private TextButton mConfirmButton = null!;

    /// <summary>The rune names of a table share one size.</summary>
    private readonly FontSizeGroup mRuneNames = new();

    /// <summary>Makes the places, each with <see cref="Place"/>.</summary>
    protected abstract GachaInfo[] BuildPlaces();

    /// <summary>Buttons that stand before the one that confirms.</summary>
    protected virtual Node[] BuildButtons() => [];

    /// <summary>
    /// The card and its bursts are separate nodes given the same position, because Build stacks
    /// them in different layers. Subclasses should make their places here, or the click handler and
    /// the shared name size would be missing.
    /// </summary>
    protected GachaInfo Place(float width, Vector2 position = default)
    {
        var place = new GachaInfo(width, revealed => Reveal(revealed), mRuneNames).At(Anchor.Center, position.X, position.Y);
        place.Bursts.At(Anchor.Center, position.X, position.Y);
        return place;
    }

    protected sealed override Node Build()
    {
        // PackOpening takes this array and builds its flights from it, so the places must exist
        // before it does.
        Places = BuildPlaces();
        mOpening = new(Places);
        mConfirmButton = Kit.MainButton(StringConstants.CONFIRM, Close).Large();
        // A bottom inset of 72 raises the middle of what is left by 36, which is TableRise. The
        // cards and the opening use the same inset, so the pack bursts at the point from which the
        // cards fly.
        var table = new Insets(Bottom: TableRise * 2);
        // Later children lie on top: the bursts form a layer under all the cards, so one card's
        // burst does not cover its neighbours.
        var room = Stack(
            mBackdrop,
            Kit.Embers(rate: 5),
            Stack(SummonArt.Sigil(Theme.Violet.WithAlpha(0.22f), 600), Stack([.. Places.Select(place => place.Bursts)]), Stack([.. Places])).Margin(table),
            mOpening.Padding(table),
            mHintText.At(Anchor.Bottom, y: 46),
            mWaiting = Column(Theme.Gap,
                    mWaitingTitle,
                    Row(Theme.Gap, Kit.Icon(Icons.Lantern, 32).Pulsing(), Kit.Outlined(StringConstants.NETWORK_WAITING))
                        .With(row => row.Align = Align.Center))
                .With(column => column.Align = Align.Center)
                .At(Anchor.Center, y: TableRise)
                .Hidden(),
            Row(Theme.Padding, [.. BuildButtons(), mConfirmButton])
                .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin));
        // The entrance is a sibling of the room and not a child, since it switches off the drawing
        // of the room beneath it.
        return Stack(room, mEntrance = new(room));
    }
}
