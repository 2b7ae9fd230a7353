/*
 * Builds the mix popup's window, with the rune list beside the sockets, gold lines and buttons.
 * Build creates the four sockets and the Mix button, so it must run before Open, Place or
 * ClearSlot touches them. Pressing a socket goes to OnClickClearRune, and pressing Mix to
 * OnClickMix.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupRuneMix
{
    /// <summary>
    /// Also the length of mPlaced, so one index names the same socket in both arrays, and the
    /// number of runes that Mix waits for.
    /// </summary>
    private const int MaterialSlots = 4;

    /// <summary>Four sockets of this size span the work's side.</summary>
    private const float SlotSize = 112;

    private ItemSlot[] mMixMaterials = null!;
    private TextButton mButton_Mix = null!;

    /// <summary>Why Mix stays greyed while a slot is empty.</summary>
    private readonly Label mText_ToSet = Kit.Small().Aligned(TextAlignment.Right);

    protected override Node Build()
    {
        // Hidden at first because nothing is placed yet; Place shows a socket and ClearSlot hides
        // it again.
        mMixMaterials = [.. Enumerable.Range(0, MaterialSlots).Select(_ => new ItemSlot(SlotSize, toolTip: ToolTipPress.Never).Hidden())];
        mButton_Mix = Kit.MainButton(FORGE_RUNE_MIX_BUTTON, OnClickMix, Icons.Sparkle).Named("MixRunes");
        return Kit.Popup(FORGE_RUNE_MIX_TITLE, Close,
            Row(Theme.Padding,
                    RuneList(hasOverlay: true, FORGE_RUNE_NONE),
                    Column(Theme.Padding,
                            Stack(Row(Theme.Gap, [.. mMixMaterials.Select(MaterialSlot)]).Justify(Align.Center),
                                WorkPicture(Theme.Violet)),
                            Kit.Small(FORGE_RUNE_MIX_HINT).Colored(Theme.Quiet).Balanced(),
                            GoldLines(),
                            Spacer(),
                            mText_ToSet,
                            Row(Theme.Gap, Spacer(), Kit.Button(CANCEL, Close), LitButton(mButton_Mix, mObj_ButtonEffect)))
                        .Grow())
                .Width(1080)
                .MinSize(height: WorkHeight));
    }

    /// <summary>A socket that gives its rune back when pressed.</summary>
    private Node MaterialSlot(ItemSlot slot, int index) =>
        Kit.Pressable(() => OnClickClearRune(index), Kit.Well().Padding(0), slot).Size(SlotSize).Named($"MixSlot{index + 1}");
}
