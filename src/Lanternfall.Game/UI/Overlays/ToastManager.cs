namespace Lanternfall.Game.UI;

/// <summary>
/// One line of text above every screen, which stays a while and fades. A new toast replaces the one on show. For as
/// long as it shows it stands where it covers the fewest words, of the uppermost window above all: the popup may open
/// after it, or the window change its size. Its frame stays opaque while its line fades, and fades only once the line
/// has gone, so that its text is never drawn over what lies under it, and then briefly.
/// </summary>
public sealed class ToastManager() : Canvas(CanvasOrder.Toast)
{
    private const float FadeSeconds = 2;

    /// <summary>The share of the fade in which the frame, emptied of its line, goes.</summary>
    private const float FramePart = Theme.EaseSeconds / FadeSeconds;
    private const string ToastSound = Sounds.Toast;

    /// <summary>Where else on the screen, from its foot, the toast may stand, nearest its usual line first.</summary>
    private static readonly float[] sOtherLines = [0.12f, 0.36f, 0.5f, 0.64f, 0.76f, 0.88f];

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

    /// <summary>
    /// Moves the toast off the words under it: from its usual line to below a popup's frame, or up or down the screen,
    /// wherever it covers the fewest. A popup's controls sit at its foot, where a tall frame reaches down across the
    /// toast's usual line.
    /// </summary>
    private void KeepClear()
    {
        var home = mToast.Bounds.Moved(-mToast.Position);
        mToast.Position = MessagePlace.Choose(mToast, home, mToast.Position, Places(home));
    }

    private IEnumerable<Vector2> Places(Rect home)
    {
        yield return Vector2.Zero;
        if (PopupFrame.TopSheetIn(mToast) is { } sheet)
            yield return new(0, sheet.Y - Theme.Gap - home.Height - home.Y);

        var height = Size.Y;
        foreach (var line in sOtherLines)
            yield return new(0, line * height - home.Center.Y);
    }

    private IEnumerator CoShowToast(Caption message, float displayTime)
    {
        mToast.Active = true;
        SetFade(1);
        mToastText.Text = message.Text;
        mToast.Position = Vector2.Zero;
        KeepClear();
        SoundManager.Instance.PlayUISound(ToastSound);
        yield return Tween.Over(displayTime, _ => KeepClear());
        yield return Tween.OverReal(FadeSeconds, faded =>
        {
            SetFade(1 - faded);
            KeepClear();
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
