namespace Lanternfall.Game.UI;

/// <summary>
/// One line of text above every screen, which stays a while and fades. A new toast replaces the one on show. It keeps
/// clear of a tall popup on top when there is room below the popup's frame, for as long as it shows: the popup may open
/// after it, or the window change its size. Its frame stays opaque while its line fades, and fades only once the line
/// has gone, so that its text is never drawn over what lies under it, and then briefly.
/// </summary>
public sealed class ToastManager() : Canvas(CanvasOrder.Toast)
{
    private const float FadeSeconds = 2;

    /// <summary>The share of the fade in which the frame, emptied of its line, goes.</summary>
    private const float FramePart = Theme.EaseSeconds / FadeSeconds;
    private const string ToastSound = Sounds.Toast;

    private Node mToast = null!;
    private Label mToastText = null!;

    public static ToastManager Instance { get; private set; } = null!;

    /// <param name="displayTime">Seconds of game time before the fade begins.</param>
    public static void Show(Caption message, float displayTime = 1)
    {
        Instance.StopAllTasks();
        Instance.StartTask(Instance.CoShowToast(message, displayTime));
    }

    /// <summary>Takes the toast away at once when it still shows this message, which has stopped being true.</summary>
    public static void Withdraw(Caption message)
    {
        if (Instance is not { mToast.Active: true } toasts || toasts.mToastText.Text != message.Text)
            return;

        toasts.StopAllTasks();
        toasts.mToast.Active = false;
    }

    protected override Node Build() =>
        mToast = new Surface(Skin.Toast, mToastText = Kit.Strong().Centered())
            .Padding((Theme.Margin + Theme.Gap, Theme.Padding))
            .MinSize(400)
            .MaxSize(1080)
            .At(Anchor.Point(0.5f, 0.24f))
            .Hidden();

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>A popup's controls sit at its foot, where a tall frame reaches down across the toast's usual line.</summary>
    private void KeepClearOfPopup()
    {
        mToast.Position = Vector2.Zero;
        if (PopupFrame.TopSheetIn(mToast) is not { } sheet)
            return;

        var toast = mToast.Bounds;
        var below = sheet.Y - Theme.Gap - toast.Height;
        if (toast.Overlaps(sheet) && below >= Theme.Gap)
            mToast.Position = new(0, below - toast.Y);
    }

    private IEnumerator CoShowToast(Caption message, float displayTime)
    {
        mToast.Active = true;
        SetFade(1);
        mToastText.Text = message.Text;
        KeepClearOfPopup();
        SoundManager.Instance.PlayUISound(ToastSound);
        yield return Tween.Over(displayTime, _ => KeepClearOfPopup());
        yield return Tween.OverReal(FadeSeconds, faded =>
        {
            SetFade(1 - faded);
            KeepClearOfPopup();
        });
        mToast.Active = false;
    }

    /// <summary>
    /// The line fades first, slowly and then faster, while the frame stays; the frame then goes within a window's ease,
    /// so that an emptied frame never lingers over the screen as a blank band.
    /// </summary>
    private void SetFade(float shown)
    {
        mToast.Alpha = Maths.Clamp01(shown / FramePart);
        mToastText.Alpha = 1 - Ease.In.Apply((1 - shown) / (1 - FramePart));
    }
}
