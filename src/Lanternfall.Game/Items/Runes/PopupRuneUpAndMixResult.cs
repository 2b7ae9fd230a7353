/*
 * Shows a rune that the server has just made. The upgrade and mix coroutines pass the reply's item
 * to Open, which shows the window, fills its texts and slot, then plays the sound and the reveal.
 * Only the title depends on isUpgrade.
 */
namespace Lanternfall.Game.Items;

/// <summary>Reveals the rune that an upgrade or a mix made, how many of it, and what it gives: the name shows once.</summary>
public sealed partial class PopupRuneUpAndMixResult : WindowBase
{
    private const string RevealSound = Sounds.Reward;

    public override Type WindowType => Type.Popup;

    public WindowResult Open(ItemData itemData, bool isUpgrade)
    {
        var result = Show();
        var property = ((RuneItemProto)itemData.Proto!).MainProperty;
        mText_Property.Text = DescriptionStringHelper.BuildPropertyString(property.Type, property.Value);
        mSlotItems.SetupProtoItem(itemData.ProtoID, itemData.GetCount);
        mFrame.SetTitle(isUpgrade ? StringConstants.RUNE_UPGRADE_SUCCESS : StringConstants.RUNE_MIX_SUCCESS);
        mText_ItemName.Text =
            DescriptionStringHelper.MadeItemName(StringTable.GetString(itemData.Proto!.iName), itemData.GetCount);
        SoundManager.Instance.PlayUISound(RevealSound);
        this.StartUIAnimation(mAnimator, isLock: false);
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        // Keeps the clip from running on waking; Open starts it through StartUIAnimation once the
        // content is set.
        mAnimator.Enabled = false;
    }
}
