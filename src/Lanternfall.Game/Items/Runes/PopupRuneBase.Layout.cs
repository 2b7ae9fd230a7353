using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public abstract partial class PopupRuneBase
{
    /// <summary>
    /// The popups hug the work's side, which is shorter than a long rune list; this keeps a few rows of runes in view.
    /// </summary>
    protected const float WorkHeight = 400;

    private readonly Amount mNeedGold = Kit.Amount(Icons.Gold);
    private readonly Amount mCurrentGold = Kit.Amount(Icons.Gold);
    private PopupRuneScrollView mScrollView = null!;
    private TabGroup mSortTabs = null!;
    private EmptyNote mText_Empty = null!;
    private Node mObj_Work = null!;
    private UiAnimator mAnimator = null!;

    /// <summary>Lights the work's button while it can be pressed.</summary>
    protected Node mObj_ButtonEffect { get; } = Kit.Glow(Theme.Gold.WithAlpha(0.5f), 300).Floating().Overlaying();

    private Label mText_NeedGold => mNeedGold.Label;

    private Label mText_CurrentGold => mCurrentGold.Label;

    protected override void OnWake()
    {
        base.OnWake();
        mAnimator.Enabled = false;
        mObj_Work.Active = false;
    }

    /// <param name="hasOverlay">Shades the runes that cannot be taken, instead of marking the chosen one.</param>
    protected Node RuneList(bool hasOverlay, Caption emptyReason)
    {
        mScrollView = new(this, hasOverlay, OnCellClicked);
        mText_Empty = Kit.EmptyNote(emptyReason);
        mSortTabs = Kit.Tabs(OnSortButton, [.. SOUL_RUNE_GROUPS.Select(id => (Caption)id)]);
        return Column(Theme.Gap, mSortTabs, Kit.Well(mScrollView, mText_Empty).Padding(2).Grow()).Width(560);
    }

    protected Node GoldLines() =>
        Column(4,
            Kit.StatRow(FORGE_GOLD, mNeedGold),
            Kit.StatRow(FORGE_GOLD_HELD, mCurrentGold))
        .Named("GoldLines");

    /// <summary>The picture of the work, over the part of the popup where it happens.</summary>
    protected Node WorkPicture(Color color)
    {
        var burst = Kit.Burst(color, count: 28, reach: 220);
        var rays = Kit.Rays(color.WithAlpha(0.55f), 320);
        mObj_Work = Stack(rays.At(Anchor.Center), burst.At(Anchor.Center)).Floating().Overlaying();
        mAnimator = UiAnimator.Playing(new UiClip("Work", 0.8f)
            .Alpha(rays, new(0, 0), new(0.3f, 1), new(0.8f, 0))
            .Rotation(rays, new(0, 0), new(0.8f, 1.6f))
            .Event(0.3f, burst.Play), usesRealTime: true);
        return mObj_Work.With(mAnimator);
    }

    /// <summary>The work's button, lit while it can be pressed.</summary>
    protected static Node LitButton(Node button, Node light) => Stack(light.At(Anchor.Center), button);
}
