/*
 * Shows the outcome of an enchant and answers its caller with true for another try or false to
 * finish. Open draws the success or the failure side and remembers the soul and the level of the
 * skill it now has. OnClickRetry checks that level against the soul's before it hides the window
 * with true; Close and the back button give false.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Tells how an enchant went, and offers to try the skill that the soul now has once more.</summary>
public sealed partial class PopupSkillEnchantResult : WindowBase<bool>
{
    private const string SuccessSound = Sounds.Reward;

    private UiAnimator mAnimator = null!;
    /// <summary>
    /// The level a retry would start from: the upgraded one after a success, the unchanged one
    /// after a failure.
    /// </summary>
    private int mCurrentSkillLevel;
    private BaseSoulData mSoulData = null!;

    public override Type WindowType => Type.Popup;

    public bool CanRetry => mObj_Retry.Interactable;

    public WindowResult<bool> Open(
        BaseSoulData soulData, int skillID, int upgradeSkillID, SkillEnchantType type, bool isFail)
    {
        var result = Show();
        mSoulData = soulData;
        mFrame.SetTitle(isFail ? StringConstants.SKILL_ENCHANT_FAILED : StringConstants.SKILL_ENCHANT_SUCCEEDED);
        mText_Result.SetText(isFail ? StringConstants.SKILL_ENCHANT_FAIL : StringConstants.SKILL_ENCHANT_SUCCESS);
        mObj_Success.Active = !isFail;
        mObj_Fail.Active = isFail;
        mAnimator = isFail ? mController_Fail : mController_Success;
        this.StartUIAnimation(mAnimator, isLock: false);

        // The row the soul holds after the roll. It decides both whether a retry is offered and
        // which soul level that needs.
        var now = EnchantRows.Row(type, isFail ? skillID : upgradeSkillID);
        if (isFail)
            ShowSkill(mImage_FailSkill, mText_FailSkill, now);
        else
        {
            ShowSkill(mImage_Skill[0], mText_SkillName[0], EnchantRows.Row(type, skillID));
            ShowSkill(mImage_Skill[1], mText_SkillName[1], now);
            SoundManager.Instance.PlayUISound(SuccessSound);
        }

        // After a failure too, so that a retry is offered exactly when the skill can still grow.
        mObj_Retry.Interactable = EnchantRows.CanGrow(now);
        mCurrentSkillLevel = now.iLevel;
        return result;
    }

    public void OnClickRetry()
    {
        // For a skill now at level 3 this reads entry 2 of the needed levels. A soul below it gets
        // a message and the window stays open, so the player can still close it.
        var need = EnchantRows.NeededSoulLevel(mCurrentSkillLevel);
        if (mSoulData.Level >= need)
            Hide(true);
        else
            ToastManager.Show(StringTable.GetStringFormatKey(StringConstants.TOAST_NOT_ENOUGH_SOUL_LEVEL, "SoulLv", need));
    }

    public void Close() => Hide(false);

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        // Neither animation may run until Open starts the one that fits the outcome.
        mController_Success.Enabled = mController_Fail.Enabled = false;
    }

    private void ShowSkill(Image icon, Label name, EnchantableProto row)
    {
        // The icon loads on its own time, so the name can be there before it.
        this.LoadImageAsync(icon, BundleNames.Icon_Skill, EnchantRows.IconOf(row));
        name.Text = EnchantRows.LevelAndName(row);
    }
}
