namespace Lanternfall.Game.UI;

/// <summary>
/// The one message box. Its answer is true for the yes, price or single button, and false for the no button or the back
/// key. A message that is opened while another shows waits its turn.
/// </summary>
public sealed partial class GlobalPopupManager : WindowBase
{
    private readonly Queue<Message> mMessages = new();
    private bool mIsClosing;

    public static GlobalPopupManager Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    public override bool StaysOnTop => true;

    /// <summary>True from an opening until the last waiting message has closed.</summary>
    public bool IsUsing => mMessages.Count > 0;

    /// <summary>A notice with one button.</summary>
    public WindowResult<bool> Notify(Caption contents) =>
        Open(StringConstants.POPUP_TITLE_NOTICE, contents, StringConstants.CONFIRM);

    /// <summary>A notice that asks for a yes or a no.</summary>
    public WindowResult<bool> Ask(Caption contents, Action<bool>? onComplete = null) => Open(
        StringConstants.POPUP_TITLE_NOTICE, contents, StringConstants.CONFIRM, StringConstants.CANCEL, true, onComplete);

    /// <summary>One button. An empty title, or id 0, hides the title bar.</summary>
    public WindowResult<bool> Open(
        Caption title, Caption contents, Caption button, bool canReceiveBackButton = true, Action? onComplete = null) =>
        Open([], title, contents, button, canReceiveBackButton, onComplete);

    /// <summary>One button, under a row of items.</summary>
    public WindowResult<bool> Open(
        IReadOnlyList<ItemRepresentation> items, Caption title, Caption contents, Caption button,
        bool canReceiveBackButton = true, Action? onComplete = null) =>
        Enqueue(new(items, title, contents, button, No: null, canReceiveBackButton, _ => onComplete?.Invoke()));

    /// <summary>Yes and no.</summary>
    public WindowResult<bool> Open(
        Caption title, Caption contents, Caption yesButton, Caption noButton,
        bool canReceiveBackButton = true, Action<bool>? onComplete = null) =>
        Open([], title, contents, yesButton, noButton, canReceiveBackButton, onComplete);

    /// <summary>Yes and no, under a row of items.</summary>
    public WindowResult<bool> Open(
        IReadOnlyList<ItemRepresentation> items, Caption title, Caption contents, Caption yesButton, Caption noButton,
        bool canReceiveBackButton = true, Action<bool>? onComplete = null) =>
        Enqueue(new(items, title, contents, yesButton, noButton, canReceiveBackButton, onComplete));

    /// <summary>A question whose yes cannot be undone, such as a disbanding: its yes button wears the danger red.</summary>
    public WindowResult<bool> AskDestructive(
        Caption title, Caption contents, Caption yesButton, Caption noButton, Action<bool>? onComplete = null) =>
        Enqueue(new([], title, contents, yesButton, noButton, CanReceiveBackButton: true, onComplete)
        {
            IsDestructive = true,
        });

    /// <summary>A price in place of yes.</summary>
    public WindowResult<bool> Open(
        Caption title, Caption contents, Sprite? priceIcon, string priceValue, Caption yesButton, Caption noButton,
        bool canReceiveBackButton = true, Action<bool>? onComplete = null) =>
        Open([], title, contents, priceIcon, priceValue, yesButton, noButton, canReceiveBackButton, onComplete);

    /// <summary>A price in place of yes, under a row of items.</summary>
    public WindowResult<bool> Open(
        IReadOnlyList<ItemRepresentation> items, Caption title, Caption contents, Sprite? priceIcon, string priceValue,
        Caption yesButton, Caption noButton, bool canReceiveBackButton = true, Action<bool>? onComplete = null) =>
        Enqueue(new(items, title, contents, yesButton, noButton, canReceiveBackButton, onComplete)
        {
            Price = (priceIcon, priceValue),
        });

    public void OnYesButton() => Close(true);

    public void OnNoButton() => Close(false);

    /// <summary>Answers the message on show.</summary>
    public void Close(bool result)
    {
        if (IsUsing && !mIsClosing)
            StartTask(CoWaitOutAnimation(result));
    }

    public override void OnAfterAdd() => PlayOpenSound();

    public override void OnBackButton()
    {
        if (mMessages.TryPeek(out var message) && message.CanReceiveBackButton)
            Close(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    private WindowResult<bool> Enqueue(Message message)
    {
        mMessages.Enqueue(message);
        if (mMessages.Count == 1)
            Present(message);
        return message.Result;
    }

    private void Present(Message message)
    {
        mFrame.SetTitle(message.Title);
        mContentsText.SetText(message.Contents);
        // A short line names its rewards, so that a lone ticket reads as what was received; boosters differ only by a
        // badge on one hourglass, so a line that holds them names its rewards however long it is.
        var named = FitsNamed(message.Items.Count)
            || message.Items.Any(item => RewardListCell.BoosterTime(item) is not null);
        var (shown, hidden) = named ? (mNamedScrollView, mScrollView) : (mScrollView, mNamedScrollView);
        hidden.Active = false;
        shown.Active = message.Items.Count > 0;
        shown.CellData = [.. message.Items];
        FitBodyTo(message.Items.Count, named ? RewardScrollView.NamedStrip : RewardScrollView.CenteredStrip);
        PresentButtons(message);
        mTitleEffect.Active = message.Title.Text.Length > 0;
        Show();
    }

    private void PresentButtons(Message message)
    {
        mNoButton.Active = message.No is not null;
        mNoButton.Label.SetText(message.No ?? default);
        mYesButton.Active = message.Price is null;
        mYesButton.Label.SetText(message.Yes);
        mYesButton.SetStyle(message.IsDestructive ? ButtonStyle.Danger : ButtonStyle.Main);
        mPriceButton.Active = message.Price is not null;
        mPriceButton.Label.SetText(message.Yes);
        mPriceButton.Cost.Icon.Sprite = message.Price?.Icon;
        mPriceButton.Cost.Label.Text = message.Price?.Value;
    }

    private IEnumerator CoWaitOutAnimation(bool result)
    {
        mIsClosing = true;
        yield return this.PlayUIAnimation(WindowTriggers.Out, blockUI: true);

        var message = mMessages.Peek();
        Hide();
        mTitleEffect.Active = false;
        message.Result.Done(result);
        try
        {
            message.OnComplete?.Invoke(result);
        }
        finally
        {
            mIsClosing = false;
            mMessages.Dequeue();
            if (mMessages.TryPeek(out var next))
                Present(next);
        }
    }

    private sealed record Message(
        IReadOnlyList<ItemRepresentation> Items, Caption Title, Caption Contents, Caption Yes, Caption? No,
        bool CanReceiveBackButton, Action<bool>? OnComplete)
    {
        public (Sprite? Icon, string Value)? Price { get; init; }

        public bool IsDestructive { get; init; }

        public WindowResult<bool> Result { get; } = new();
    }
}
