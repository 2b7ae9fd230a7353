/*
 * Shows the outcome of an enchant and returns the player's choice as a bool. Open resets what an
 * earlier result left behind, fills the item's description, and hands over to ShowSuccess or
 * ShowFailure, which pick the animator that Open then starts. OnClickRetry closes with true, Close
 * and the back button with false, and PopupItemEnchant acts on that value.
 */
namespace Lanternfall.Game.Items;

/// <summary>Tells how an enchant went, showing the item as it is now, and offers to enchant it again.</summary>
public sealed partial class PopupItemEnchantResult : WindowBase<bool>
{
    /// <summary>The options' colour on a success.</summary>
    public static readonly Color OPTION_COLOR = new(0.5843138f, 0.7294118f, 1, 1);

    private const string SuccessSound = Sounds.Reward;

    private UiAnimator mAnimator = null!;

    public override Type WindowType => Type.Popup;

    public bool CanRetry => mButton_Retry.Interactable;

    public WindowResult<bool> Open(ItemData beforeItem, ItemData afterItem, bool isSuccess)
    {
        var result = Show();
        // An earlier success at the top level may have left the button off.
        mButton_Retry.Interactable = true;
        // With isDisable set this only clears the change display of each slot, before SetItemInfo
        // fills them.
        mEquipInfo.SetupChangeProperties(beforeItem, afterItem, isDisable: true);
        // A failure shows the item as it stood before the attempt.
        var shown = isSuccess ? afterItem : beforeItem;
        mEquipInfo.SetItemInfo(shown);
        mEquipInfo.SetColorDatas(shown, Theme.Text, OPTION_COLOR);
        mObj_DisableItem.Active = false;
        // Must follow SetItemInfo, which writes the name without its level; the grade colour below
        // must likewise follow SetColorDatas, which paints the name too.
        mEquipInfo.SetNameWithEnchantLevel(shown.Proto!.iName, shown.EnchantLevel);
        mEquipInfo.SetNameColorWithGrade(shown.GradeType);
        mSlotItem.SetupItemData(shown);
        mFrame.SetTitle(StringConstants.ENCHANT_SUCCESS);
        mObj_Success.Active = isSuccess;
        mObj_Fail.Active = !isSuccess;
        if (isSuccess)
            ShowSuccess(beforeItem, afterItem);
        else
            ShowFailure(shown);

        this.StartUIAnimation(mAnimator, isLock: true);
        return result;
    }

    public void OnClickRetry() => Hide(true);

    public void Close() => Hide(false);

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        // Neither animation may run until Open has chosen one.
        mController_Success.Enabled = mController_Fail.Enabled = false;
    }

    private void ShowSuccess(ItemData beforeItem, ItemData afterItem)
    {
        mAnimator = mController_Success;
        mEquipInfo.SetupChangeProperties(beforeItem, afterItem, isDisable: false);
        // No further try is offered once the item has reached the last level.
        mButton_Retry.Interactable = afterItem.EnchantLevel < EnchantEquipmentProtoSet.MaxEnchantLevel;
        mText_Result.SetText(StringConstants.FORGE_ENCHANT_ROSE);
        mText_Result.Color = Theme.Good;
        SoundManager.Instance.PlayUISound(SuccessSound);
    }

    private void ShowFailure(ItemData item)
    {
        mAnimator = mController_Fail;
        // Grays the name as well, so it has to run after Open has given it the grade's colour.
        mEquipInfo.SetColorDatas(item, ItemPropertySlot.Gray, ItemPropertySlot.Gray);
        mObj_DisableItem.Active = true;
        mFrame.SetTitle(StringConstants.ENCHANT_FAIL);
        mText_Result.SetText(StringConstants.FORGE_ENCHANT_HELD);
        mText_Result.Color = Theme.Quiet;
    }
}
