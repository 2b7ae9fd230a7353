/*
 * Lays out the reveal window: rune, burst and rays over the name, property and confirm button.
 * Build also makes the frame and the animator that Open later retitles and starts.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupRuneUpAndMixResult
{
    private const float SlotSize = 120;

    private readonly ItemSlot mSlotItems = new(SlotSize);
    private readonly Label mText_ItemName = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.PaleGold).Centered();
    private readonly Label mText_Property = Kit.Strong().Centered();
    private PopupFrame mFrame = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Gold, count: 30, reach: 240);
        var rune = mSlotItems.Shining();
        // The rune grows from a fifth of its size to full by 0.45, while the burst starts at 0.25,
        // before the growth ends.
        mAnimator = UiAnimator.Playing(new UiClip("Reveal", 0.6f)
            .Scale(rune, new(0, 0.2f), new(0.45f, 1, Ease.Back))
            .Event(0.25f, burst.Play), usesRealTime: true);
        // This title is a starting value; Open replaces it for either outcome.
        return mFrame = Kit.Popup(RUNE_UPGRADE_SUCCESS, Close,
            Column(Theme.Padding,
                    Stack(Kit.Rays(Theme.Gold.WithAlpha(0.45f), 320).At(Anchor.Center), burst.At(Anchor.Center),
                            rune.At(Anchor.Center))
                        .Height(220)
                        .With(mAnimator),
                    Column(4, mText_ItemName, mText_Property),
                    Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("ConfirmRune")))
                .Width(560));
    }
}
