namespace Lanternfall.Game.UI;

/// <summary>
/// Asks for a line of text. Confirming hands the text to the owner, who checks it and then closes the popup.
/// </summary>
public sealed partial class PopupInputText : WindowBase<bool>
{
    private Action<string>? mOnCompleteCallback;
    private bool mBlockBackButton;
    private bool mIsSecret;
    private bool mIsClosing;

    public static PopupInputText Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    /// <param name="blockBackButton">Hides the cancel button and ignores the back key.</param>
    /// <param name="onInputText">Gets the text at each confirmation.</param>
    public WindowResult<bool> Open(
        int title, int message, int label, int placeholder, bool blockBackButton, Action<string>? onInputText)
    {
        mFontEffect.Active = true;
        var result = Show();
        mFrame.SetTitle(title);
        mContentsText.SetText(message);
        mInputLabelText.SetText(label);
        mInputField.PlaceholderLabel.SetText(placeholder);
        mOnCompleteCallback = onInputText;
        mBlockBackButton = blockBackButton;
        mIsSecret = false;
        mCancelButton.Active = !blockBackButton;
        return result;
    }

    public WindowResult<bool> OpenChangeNicknamePopup(bool blockCancle, Action<string>? onComplete) => Open(
        StringConstants.POPUP_TITLE_CHANGE_NICKNAME, StringConstants.POPUP_CHANGE_NICKNAME_DESCRIPTION,
        StringConstants.INPUT_LABEL_NICKNAME, StringConstants.POPUP_CHANGE_NICKNAME_DESCRIPTION,
        blockCancle, onComplete);

    public WindowResult<bool> OpenInputCouponPopup(Action<string>? onComplete)
    {
        var result = Open(
            StringConstants.POPUP_TITLE_INPUT_COUPON, StringConstants.POPUP_INPUT_COUPON_DESCRIPTION,
            StringConstants.INPUT_LABEL_COUPON, StringConstants.POPUP_INPUT_COUPON_DESCRIPTION, false, onComplete);
        mIsSecret = true;
        return result;
    }

    /// <summary>
    /// The whole change of name: check, question, request. The answer is whether the name was changed.
    /// </summary>
    public WindowResult<bool> StartChangeNickname(bool blockCancle) =>
        OpenChangeNicknamePopup(blockCancle, name => StartTask(CoWaitChangeNickname(name)));

    public void Close(bool result)
    {
        if (mIsClosing)
            return;

        mIsClosing = true;
        mFontEffect.Active = false;
        mInputField.Blur();
        mInputField.Text = "";
        StartTask(CoWaitOutAnimation(result));
    }

    public void OnConfirmClicked()
    {
        if (IsLocked || mIsClosing)
            return;

        Log.Info("PopupInputText.OnConfirm : " + (mIsSecret ? "" : mInputField.Text));
        mOnCompleteCallback?.Invoke(mInputField.Text);
    }

    /// <summary>The player can type at once, also after a message has said what was wrong with the text.</summary>
    public override void OnFocusIn(bool fromBackground)
    {
        base.OnFocusIn(fromBackground);
        if (!IsLocked)
            mInputField.Focus();
    }

    public override void OnBackButton()
    {
        if (!mBlockBackButton)
            Close(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        mInputField.Submitted += _ => OnConfirmClicked();
        mInputField.EndEdit += _ => OnInputTextCompleted();
    }

    /// <summary>
    /// The field swallows the back key that ends its editing, and the player would have to press it twice.
    /// </summary>
    private void OnInputTextCompleted()
    {
        if (CanTakeInput && Input.IsKeyHeld(Key.Escape))
            WindowManager.Instance.RemoveUpmost();
    }

    private IEnumerator CoWaitOutAnimation(bool result)
    {
        yield return this.PlayUIAnimation(WindowTriggers.Out, blockUI: true);
        mIsClosing = false;
        Hide(result);
    }

    private IEnumerator CoWaitChangeNickname(string name)
    {
        if (!InputStringCheckUtility.Check(name))
            yield break;

        LockInput();
        var answer = GlobalPopupManager.Instance.Open(StringConstants.CONFIRM,
            StringTable.GetStringFormatKey(StringConstants.POPUP_CONFIRM_NICKNAME_DESCRIPTION, "NickName", name),
            StringConstants.CONFIRM, StringConstants.CANCEL);
        yield return answer;
        if (!answer.Value)
        {
            UnlockInput();
            yield break;
        }

        var request = NetworkManager.Instance.SendRequest<ChangeNicknameRequest, ChangeNickNameResponse>(new(name));
        yield return request;
        UnlockInput();
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        request.Result.Apply();
        DataManager.UserData.UserName = name;
        if (MainWindowLinker.Instance.Exists())
            MainWindowLinker.Instance.MainRootPanel.Refresh();

        yield return GlobalPopupManager.Instance.Notify(StringConstants.COMPLETED);
        Close(true);
    }
}
