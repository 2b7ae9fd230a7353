/*
 * Presents the outcome of an option change and answers whether the player wants another.
 * PopupItemOptionChange opens it once the reply is applied and waits for the bool: true brings the
 * player back to choosing a material, false closes that popup too. Every way out passes through
 * Close(bool), which delivers the answer.
 */
namespace Lanternfall.Game.Items;

/// <summary>Sets the options that an item had beside those that it has now, and offers another change.</summary>
public sealed partial class PopupItemOptionChangeResult : WindowBase<bool>
{
    public override Type WindowType => Type.Popup;

    public WindowResult<bool> Open(ItemData beforeItem, ItemData afterItem)
    {
        var result = Show();
        this.StartUIAnimation(mAnimator, isLock: true);
        // OnWake and Close both hide the title, so each opening has to show it again.
        mTitleTextObject.Active = true;
        mSlotItem.SetupItemData(afterItem);
        mInfo.SetItemInfo(beforeItem);
        mInfo.SetNameWithEnchantLevel(beforeItem.Proto!.iName, beforeItem.EnchantLevel);
        mInfo.SetNameColorWithGrade(beforeItem.GradeType);
        // Hides the option lines of the item's words, because the slots below show old and new
        // options together.
        for (var i = 0; i < mAfterPropertySlots.Length; i++)
            mInfo.GetPropertys(i).Active = false;
        // A missing list or a shorter one gives a default option: with two options before and
        // three after, index 2 compares a default with the third.
        for (var i = 0; i < mAfterPropertySlots.Length; i++)
            ShowOption(i, beforeItem.Properties?.ElementAtOrDefault(i) ?? default,
                afterItem.Properties?.ElementAtOrDefault(i) ?? default);
        return result;
    }

    public void OnClickRetry() => Close(true);

    public void Close() => Close(false);

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        mAnimator.Enabled = false;
        mTitleTextObject.Active = false;
    }

    private void Close(bool again)
    {
        mTitleTextObject.Active = false;
        Hide(again);
    }

    /// <summary>
    /// The new option alone decides whether the row shows, so an option with no successor at its
    /// index gets no row.
    /// </summary>
    private void ShowOption(int index, ItemData.Property before, ItemData.Property after)
    {
        var slot = mAfterPropertySlots[index];
        slot.Active = after.Type != ItemPropertyType.None;
        if (slot.Active)
            slot.ShowChange(before, after);
    }
}
