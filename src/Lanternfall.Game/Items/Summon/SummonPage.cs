/*
 * Lays out one tab of the summon store: a gate with figures before it, and beside it the words and
 * the offers that the caller hands in. Build makes the frame with an empty showcase and leaves the
 * page hidden. When the store activates the page, OnEnable loads the gate and fills the showcase
 * by tab: a trio of usual souls, the event's guests, or runestones that circle a gold one. The
 * moving parts are functions of a looping phase and keep no state of their own.
 */
using static Lanternfall.Game.Items.SummonStorePanel;

namespace Lanternfall.Game.Items;

/// <summary>One tab of the summon store: its gate with the best that can come through it, and its offers.</summary>
internal sealed class SummonPage(TabType tab, Caption title, Caption description, Node offers) : Node
{
    private const float OffersWidth = 336;
    private const float FigureHeight = 420;
    private const float BreathSeconds = 3;

    private readonly Image mGate = new();
    private readonly Node mShowcase = new();

    public TabType Tab => tab;

    protected override Node Build()
    {
        var stage = Stack(mGate, SummonArt.Sigil(Color.White.WithAlpha(0.4f), 430), mShowcase)
            .Size(730, 576)
            .At(Anchor.Bottom, x: -80);
        var words = Kit.Panel(Column(Theme.Gap,
            Kit.Title(title).Centered().OneLine(),
            Kit.Divider(),
            Kit.Body(description).Centered()));
        words.Background.Color = Color.White.WithAlpha(0.88f);
        var side = Column(gap: 12, words, Kit.Panel(offers)).Width(OffersWidth).At(Anchor.BottomRight);

        var arrival = new UiClip(nameof(SummonPage), 0.4f)
            .Alpha(mShowcase, (0, 0), (0.25f, 1))
            .Scale(mShowcase, (0, 0.85f), (0.4f, 1, Ease.Back))
            .Alpha(words, (0, 0), (0.3f, 1))
            .ShiftX(words, (0, 32), (0.4f, 0, Ease.Out));
        // Pages start hidden, so that OnEnable loads nothing large for a tab that nobody has
        // opened; the store's ShowTab activates the one it needs.
        this.With(UiAnimator.Playing(arrival, usesRealTime: true)).Hidden();
        return Stack(stage, side);
    }

    /// <summary>The pictures are large, so they wait until the page is looked at.</summary>
    protected override void OnEnable()
    {
        mGate.Sprite = SummonArt.Gate(tab);
        // OnEnable runs at each return to the tab, so the old figures must go before new ones are
        // added.
        mShowcase.DestroyChildren();
        mShowcase.Add(tab switch
        {
            TabType.Soul => Trio([.. SummonOdds.Souls(withEvent: false).Except(SummonOdds.EventGuests)]),
            TabType.Event => Guests([.. SummonOdds.EventGuests]),
            _ => Runestones(),
        });
    }

    /// <summary>
    /// Souls come sorted from the highest grade down, so the first takes the middle at full size
    /// and the next two stand smaller at its sides. The event's guests were taken out before, as
    /// they have their own tab.
    /// </summary>
    private static Node Trio(SoulProto[] souls) => Stack(
        Figure(souls.ElementAtOrDefault(1), x: -176, y: 92, scale: 0.84f),
        Figure(souls.ElementAtOrDefault(2), x: 176, y: 92, scale: 0.84f),
        Figure(souls.ElementAtOrDefault(0), x: 0, y: 40, scale: 1));

    private static Node Guests(SoulProto[] souls) => Stack(
        Figure(souls.ElementAtOrDefault(0), x: -124, y: 48, scale: 1, isRaised: true),
        Figure(souls.ElementAtOrDefault(1), x: 124, y: 48, scale: 1, isRaised: true));

    /// <summary>Those on the right are mirrored, so that everyone looks inwards.</summary>
    private static Node? Figure(SoulProto? soul, float x, float y, float scale, bool isRaised = false)
    {
        // With fewer souls than places ElementAtOrDefault gives null, and that place stays empty.
        if (soul is null)
            return null;

        var facing = x > 0 ? -1 : 1;
        // The offset from x keeps neighbours from breathing in step: at x = 176 the phase runs 176
        // / 420, about 0.42 of a breath, ahead of the middle figure.
        var picture = new Image(BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Illust_Stand, soul.sResourceName))
            .Pivot(0.5f, 0)
            .Looping(BreathSeconds, (image, phase) => image.Scale = new(facing, Breath(phase + x / FigureHeight)));
        var plate = Column(gap: 2,
                isRaised ? Kit.Tag(StringConstants.SUMMON_RATE_UP, Theme.Rose).Margin(new(Bottom: 6)) : null,
                Kit.Outlined(soul.iName),
                Kit.Stars(size: 22).With(stars => stars.SetCount(soul.iDefaultGrade)))
            .Align(Align.Center);
        return Stack(picture, plate.Floating().At(Anchor.Bottom, y: isRaised ? -52 : -28))
            .Size(FigureHeight * scale)
            .At(Anchor.Bottom, x, y);
    }

    /// <summary>
    /// One full sine for each whole phase, between 0.992 and 1.008, so the loop closes without a
    /// jump and a shifted phase may leave the range 0 to 1.
    /// </summary>
    private static float Breath(float phase) => 1 + 0.008f * float.SinPi(phase * 2);

    private static Node Runestones()
    {
        string[] colors = ["fire", "water", "leaf", "violet"];
        // Four colours start at 0, 0.25, 0.5 and 0.75 of the circle, which spaces them evenly; the
        // float cast avoids an integer division that would put them all at 0.
        var orbiters = colors.Select((color, index) => Orbiter(color, (float)index / colors.Length));
        var heart = Kit.Icon(SummonArt.Runestone("gold"), 260).Shining().Bobbing(12);
        return Stack([Kit.Rays(Theme.PaleGold.WithAlpha(0.7f), 560), heart, .. orbiters]);
    }

    private static Node Orbiter(string color, float start) =>
        Kit.Icon(SummonArt.Runestone(color), 112).Looping(24, (stone, phase) =>
        {
            // A phase of 1 is one full circle: at 0 the stone is at (0, 172), at a quarter at
            // (172, 0), where it also leans furthest, by 12 degrees.
            var (sin, cos) = float.SinCosPi((phase + start) * 2);
            stone.Shift = new Vector2(sin, cos) * 172;
            stone.Rotation = -12 * sin;
        });
}
