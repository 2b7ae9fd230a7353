/*
 * Lays out the upgrade popup: the rune list beside the chosen rune, the rune it becomes, the count
 * control, the costs and the buttons. Build creates the count field and the Upgrade button, so it
 * must run before Open or SetCount uses them. The count field reports to OnCountControl and the
 * button to OnClickUpgrade.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupRuneUpgrade
{
    private const float SlotSize = 96;

    /// <summary>
    /// Both cards stay inactive from Open until SetRuneInfos finds a rune of the next level.
    /// </summary>
    private readonly ItemSlot mSelectRuneInfo = new(SlotSize);
    private readonly ItemSlot mResultRuneInfo = new(SlotSize);
    private readonly Label mText_SelectName = Kit.Small().Centered();
    private readonly Label mText_ResultName = Kit.Small().Colored(Theme.Good).Centered();
    /// <summary>
    /// Free copies over needed copies, such as 10/15, coloured Theme.Bad when too few are free.
    /// </summary>
    private readonly Label mText_RuneCount = Kit.Strong().OneLine();
    private readonly Label mText_Hint = Kit.Small().Colored(Theme.Quiet);
    private CountField mInputField_ItemCount = null!;
    private TextButton mButton_Upgrade = null!;

    protected override Node Build()
    {
        // Made here because a field initializer can't refer to the instance method OnCountControl.
        mInputField_ItemCount = new(OnCountControl);
        mButton_Upgrade = Kit.MainButton(FORGE_RUNE_UPGRADE_BUTTON, OnClickUpgrade, Icons.Rise).Named("UpgradeRunes");
        return Kit.Popup(FORGE_RUNE_UPGRADE_TITLE, Close,
            Row(Theme.Padding,
                    RuneList(hasOverlay: false, FORGE_RUNE_NONE),
                    Column(Theme.Padding,
                            Stack(
                                Row(Theme.Padding,
                                        RuneCard(mSelectRuneInfo, mText_SelectName),
                                        Kit.Icon(Icons.Arrow, 32),
                                        RuneCard(mResultRuneInfo, mText_ResultName))
                                    .Justify(Align.Center),
                                WorkPicture(Theme.Gold)),
                            mText_Hint,
                            Kit.StatRow(FORGE_RUNE_COPIES, mText_RuneCount),
                            mInputField_ItemCount,
                            GoldLines(),
                            Spacer(),
                            Row(Theme.Gap, Spacer(), Kit.Button(CANCEL, Close),
                                LitButton(mButton_Upgrade, mObj_ButtonEffect)))
                        .Grow())
                .Width(1080)
                .MinSize(height: WorkHeight));
    }

    private static Node RuneCard(ItemSlot slot, Label name) =>
        Column(Theme.Gap, slot.At(Anchor.Center), name.Width(SlotSize * 2));
}
