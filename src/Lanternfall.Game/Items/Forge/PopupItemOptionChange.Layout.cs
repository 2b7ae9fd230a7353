/*
 * Builds the option change popup in two columns. On the left stand the item and material slots,
 * the item's options with a lock box each, and the count of lock tickets; on the right, the list
 * of materials over the cancel and change buttons. Build creates the scroller, the button and the
 * rows, and Slots creates the effect animator, so these fields are null until Build has run.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupItemOptionChange
{
    private const float SlotSize = 104;

    /// <summary>The popup hugs the options it shows, keeping room for a few rows of materials.</summary>
    private const float MinHeight = 400;

    private readonly ItemSlot mChangeSlotItem = new(SlotSize);
    private readonly ItemSlot mMaterialSlotItem = new(SlotSize);
    private readonly Amount mLockTickets = Kit.Amount(Icons.Lock);
    /// <summary>
    /// Slot i and lock box i belong to the same option: both arrays have MAX_COUNT entries and are
    /// paired by index in Build.
    /// </summary>
    private readonly ItemPropertySlot[] mPropertiesSlots =
        [.. Enumerable.Range(0, ItemPropertyProto.MAX_COUNT).Select(_ => new ItemPropertySlot())];
    /// <summary>
    /// Node names count from 1, so the box at index 0 is "Lock1" and sits in the row "Option1".
    /// </summary>
    private readonly CheckBox[] mToggle_Lock =
        [.. Enumerable.Range(0, ItemPropertyProto.MAX_COUNT).Select(i => Kit.CheckBox(FORGE_LOCK).Named($"Lock{i + 1}"))];
    /// <summary>Says, beside a count of none, that the lock boxes need locks from the store.</summary>
    private readonly Label mText_NoLocks = Kit.Reason().Aligned(TextAlignment.Left).With(label => label.SetText(FORGE_NO_LOCKS))
        .Named("NoLocks");
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(FORGE_OPTION_NO_MATERIAL);
    /// <summary>
    /// One row for each option, holding its slot and its lock box, so that switching a row's Active
    /// hides or shows both at once.
    /// </summary>
    private Node[] mOptionRows = null!;
    private OptionMaterialScrollView mScrollView = null!;
    private TextButton mButton_OptionChangeResult = null!;
    private UiAnimator mEffectAnimator = null!;

    private Label mText_OptionLockTicket => mLockTickets.Label;

    protected override Node Build()
    {
        // Made before the tree below, which places it in the well together with the note for an
        // empty list.
        mScrollView = new(OnClickCell);
        mButton_OptionChangeResult =
            Kit.MainButton(FORGE_OPTION_BUTTON, OnClickOptionChange, Icons.Refresh).Named("ChangeOptions");
        // Zip pairs each slot with the lock box of the same index; the slot grows, which pushes
        // the box to the row's right end.
        mOptionRows =
            [.. mPropertiesSlots.Zip(mToggle_Lock, (slot, toggle) => Row(Theme.Padding, slot.Grow(), toggle))
                .Select((row, i) => row.Named($"Option{i + 1}"))];
        return Kit.Popup(FORGE_OPTION_TITLE, Close,
            Row(Theme.Padding,
                    Column(Theme.Padding,
                            Row(Theme.Padding, Slots(), Spacer()),
                            Kit.Section(ITEM_OPTION_INFO, mOptionRows),
                            Spacer(),
                            Kit.Small(FORGE_LOCK_HINT).Colored(Theme.Quiet).Balanced().Named("LockHint"),
                            Row(Theme.Gap, Kit.Small(FORGE_LOCKS_HELD).Colored(Theme.Quiet), mLockTickets,
                                mText_NoLocks.Grow()))
                        .Width(520),
                    Column(Theme.Gap,
                            Kit.Small(FORGE_OPTION_CHOOSE).Colored(Theme.Quiet).Balanced(),
                            Kit.Well(mScrollView, mText_Empty).Padding(2).Grow(),
                            Row(Theme.Gap, Spacer(), Kit.Button(CANCEL, Close), mButton_OptionChangeResult))
                        .Grow())
                .Width(1040)
                .MinSize(height: MinHeight));
    }

    /// <summary>
    /// Lays out the item's slot, an arrow pointing left and the material's slot, and makes the
    /// animator for the change effect as it goes. The animator is attached to the returned row,
    /// while its clip drives only the rays laid over the item's slot.
    /// </summary>
    private Node Slots()
    {
        // Hidden from the start, so the rays stay out of sight until the clip's first event turns
        // them on.
        var effect = Stack(Kit.Rays(Theme.Water.WithAlpha(0.5f), 240).At(Anchor.Center)).Size(SlotSize).Hidden();
        // The rays fade in over the first 0.3 seconds and out again by 0.9, turning throughout.
        // The events at both ends switch the node on and off, so it is active only while the clip
        // plays.
        mEffectAnimator = new UiAnimator(new UiClip("Change", 0.9f)
            .Alpha(effect, new(0, 0), new(0.3f, 1), new(0.9f, 0))
            .Rotation(effect, new(0, 0), new(0.9f, 3.1f))
            .Event(0, () => effect.Active = true)
            .Event(0.9f, () => effect.Active = false))
        { DefaultState = "Change", UsesRealTime = true };
        return Row(Theme.Padding,
            Column(Theme.Gap, Kit.Small(FORGE_OPTION_ITEM).Colored(Theme.Quiet),
                Stack(mChangeSlotItem, effect.Overlaying())),
            Kit.Icon(Icons.Left, 32).At(Anchor.Center),
            Column(Theme.Gap, Kit.Small(FORGE_MATERIAL).Colored(Theme.Quiet), Kit.Well(mMaterialSlotItem).Padding(0)))
            .With(mEffectAnimator);
    }
}
