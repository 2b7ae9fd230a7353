/*
 * Builds the enchant result popup: the item's slot over a success or a failure backdrop, its
 * description, a result line and the retry and confirm buttons. Build also makes one animator for
 * each outcome, both moving the same item node; Open shows one backdrop and starts the animator
 * that belongs to it.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupItemEnchantResult
{
    private const float SlotSize = 112;

    private readonly ItemSlot mSlotItem = new(SlotSize);
    private readonly EquipInfo mEquipInfo = new();
    private readonly Label mText_Result = Kit.Body().Centered();
    private readonly Node mObj_DisableItem = new Box(Theme.Dim).Floating().Hidden();
    private PopupFrame mFrame = null!;
    private TextButton mButton_Retry = null!;
    private Node mObj_Success = null!;
    private Node mObj_Fail = null!;
    private UiAnimator mController_Success = null!;
    private UiAnimator mController_Fail = null!;

    protected override Node Build()
    {
        mButton_Retry = Kit.Button(FORGE_ENCHANT_AGAIN, OnClickRetry, Icons.Repeat).Named("EnchantAgain");
        // The slot and its dim cover share one node, so both clips move them together.
        var item = Stack(mSlotItem, mObj_DisableItem).Size(SlotSize);
        var burst = Kit.Burst(Theme.Gold, count: 30, reach: InfoItemBase.BurstReachBeside);
        mObj_Success = Stack(
            Kit.Rays(Theme.Gold.WithAlpha(0.45f), 320).At(Anchor.Center),
            burst.At(Anchor.Center));
        mObj_Fail = Stack(Kit.Glow(Theme.Quiet.WithAlpha(0.35f), 260).At(Anchor.Center));
        // The item grows from nothing to 1.5 times and settles at full size at 0.4 seconds; the
        // sparkles fly at 0.2, while it is still growing.
        mController_Success = UiAnimator.Playing(new UiClip("Success", 0.6f)
            .Scale(item, new(0, 1.5f), new(0.4f, 1, Ease.Back))
            .Event(0.2f, burst.Play), usesRealTime: true);
        // The item shakes sideways by 12 and then 6, and is back at 0 by 0.4 seconds, so it ends
        // where it began.
        mController_Fail = UiAnimator.Playing(new UiClip("Fail", 0.5f)
            .ShiftX(item, new(0, 0), new(0.1f, -12), new(0.2f, 12), new(0.3f, -6), new(0.4f, 0)), usesRealTime: true);

        return mFrame = Kit.Popup(ENCHANT_SUCCESS, Close,
            Column(Theme.Padding,
                    Row(Theme.Padding,
                        Stack(mObj_Success.With(mController_Success), mObj_Fail.With(mController_Fail),
                                item.At(Anchor.Center))
                            .Size(200),
                        mEquipInfo.Grow()),
                    mText_Result,
                    Kit.Buttons(mButton_Retry, Kit.MainButton(CONFIRM, Close).Named("ConfirmEnchant")))
                .Width(680));
    }
}
