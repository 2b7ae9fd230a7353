/*
 * Lays out the popup that shows an item's changed options: the item with its glow and burst, its
 * words, the rows of new options and the buttons. Build creates the title and the animator, which
 * OnWake and Open use, so it has to run before both. The slots and the item's words exist from
 * construction, and Open fills them for each showing.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupItemOptionChangeResult
{
    private const float SlotSize = 112;

    /// <summary>The room of the item and its glow, beside the item's words.</summary>
    private const float ItemArea = 160;

    private readonly ItemSlot mSlotItem = new(SlotSize);
    private readonly EquipInfo mInfo = new();
    /// <summary>
    /// One slot for each option an item can have; Open walks the slots by index and hides those
    /// without an option.
    /// </summary>
    private readonly ItemPropertySlot[] mAfterPropertySlots =
        [.. Enumerable.Range(0, ItemPropertyProto.MAX_COUNT).Select(_ => new ItemPropertySlot())];
    private Node mTitleTextObject = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Water, count: 24, reach: InfoItemBase.BurstReachBeside);
        var item = Stack(Kit.Glow(Theme.Water.WithAlpha(0.45f), 220).At(Anchor.Center), burst.At(Anchor.Center),
            mSlotItem.At(Anchor.Center)).Size(ItemArea);
        mTitleTextObject = Kit.Text(FORGE_OPTION_CHANGED, TextStyle.LargeOutlined).Colored(Theme.Good).Centered();
        // In the 0.6 s clip the slot shrinks from 1.4 times its size to its normal size by 0.4 s,
        // the title fades in by 0.5 s, and the burst fires at 0.15 s.
        mAnimator = UiAnimator.Playing(new UiClip("Changed", 0.6f)
            .Scale(mSlotItem, new(0, 1.4f), new(0.4f, 1, Ease.Back))
            .Alpha(mTitleTextObject, new(0, 0), new(0.5f, 1))
            .Event(0.15f, burst.Play), usesRealTime: true);
        var rows = mAfterPropertySlots.Select(slot => (Node)slot).ToArray();
        // The frame's close action and the confirm button both answer false; only the retry button
        // answers true.
        return Kit.Popup(FORGE_OPTION_TITLE, Close,
            Column(Theme.Padding,
                    mTitleTextObject,
                    Row(Theme.Padding, item.With(mAnimator), mInfo.Grow().Named("ItemWords")).Align(Align.Center),
                    Kit.Section(FORGE_OPTION_NEW, rows),
                    Kit.Buttons(
                        Kit.Button(FORGE_OPTION_AGAIN, OnClickRetry, Icons.Repeat).Named("ChangeAgain"),
                        Kit.MainButton(CONFIRM, Close).Named("ConfirmChange")))
                .Width(720));
    }
}
