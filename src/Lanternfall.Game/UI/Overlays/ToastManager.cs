namespace Lanternfall.Game.UI;

/// <summary>
/// One line of text above every screen, which stays a while and fades. A new toast replaces the one on show. For as
/// long as it shows it stands where it covers the fewest words, of the uppermost window above all: the popup may open
/// after it, or the window change its size. It speaks of the screen that raised it, and goes at once when the player
/// leaves that screen for another. Its line and its frame fade as one, so that neither shows without the other.
/// </summary>
public sealed class ToastManager() : Canvas(CanvasOrder.Toast)
{
    private const float FadeSeconds = 2;
    private const string ToastSound = Sounds.Toast;

    private Node mToast = null!;
    private Label mToastText = null!;

    /// <summary>The frame in which the toast on show was raised; what was in sight is taken on the frame after.</summary>
    private long mRaisedAt;
    private ScreenInSight? mRaisedOn;

    /// <summary>Whether the player has pressed since the toast was raised, and so may have gone on to something else.</summary>
    private bool mPressedSince;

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

        toasts.End();
    }

    private void End()
    {
        StopAllTasks();
        mToast.Active = false;
        mRaisedOn = null;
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
    /// Moves the toast off the words under it. Over a popup it keeps to the popup's middle: on its usual line where that
    /// is clear, else just under the popup's sheet, where the screen dimmed below matters least, rather than to one side
    /// or over the screen's header. Where the popup leaves no room under it, and on other screens, it goes up or down
    /// the screen and, where every line is taken in its middle, to one side, wherever it covers the fewest. A popup's
    /// controls sit at its foot, where a tall frame reaches down across the toast's usual line.
    /// </summary>
    private void KeepClear()
    {
        var home = mToast.Bounds.Moved(-mToast.Position);
        IEnumerable<Vector2> places = MessagePlace.UnderTopPopup(mToast, home) is { } under
            ? [Vector2.Zero, under]
            : MessagePlace.Places(mToast, home);
        mToast.Position = MessagePlace.Choose(mToast, home, mToast.Position, places);
    }

    private IEnumerator CoShowToast(Caption message, float displayTime)
    {
        mToast.Active = true;
        SetFade(1);
        mToastText.Text = message.Text;
        mToast.Position = Vector2.Zero;
        (mRaisedAt, mRaisedOn, mPressedSince) = (Clock.Frame, null, false);
        KeepClear();
        SoundManager.Instance.PlayUISound(ToastSound);
        yield return Tween.Over(displayTime, _ => Follow());
        yield return Tween.OverReal(FadeSeconds, faded =>
        {
            SetFade(1 - faded);
            Follow();
        });
        (mToast.Active, mRaisedOn) = (false, null);
    }

    /// <summary>
    /// Keeps the toast clear of the words under it for as long as the player stays on the screen that raised it, and
    /// ends it once the player has gone on, as to a popup that they open over it. What the screen opened or closed in
    /// the frame that raised the toast, as a popup that closes once it has said so, belongs to that screen, and so does
    /// a popup that it opens by itself, as with what a reply brings.
    /// </summary>
    private void Follow()
    {
        if (Clock.Frame > mRaisedAt)
        {
            mRaisedOn ??= ScreenInSight.Now();
            mPressedSince |= Input.IsPointerDown;
        }

        if (mRaisedOn?.IsLeft(mPressedSince) == true)
        {
            End();
            return;
        }

        KeepClear();
    }

    /// <summary>Line and frame fade as one: slowly and then faster.</summary>
    private void SetFade(float shown) => mToast.Alpha = 1 - Ease.In.Apply(1 - shown);

    /// <summary>
    /// The windows open and the pages open in them. The player has left it for another screen once a panel has opened
    /// or closed, or a page has opened or closed in a window that is still open, as when the player goes from a map to
    /// a stage's preparation, or once they have opened a popup over it (a stage's helpers over the sweep's "not yet");
    /// a popup that the screen opens by itself, or that closes back to it, leaves it in sight.
    /// </summary>
    private sealed record ScreenInSight(IReadOnlyList<WindowBase> Windows, IReadOnlyList<DialogBase> Pages)
    {
        public static ScreenInSight Now()
        {
            var windows = WindowManager.Instance.Windows.ToList();
            return new(windows, PagesOf(windows));
        }

        /// <param name="pressed">Whether the player has pressed since, so that a popup that opened is theirs.</param>
        public bool IsLeft(bool pressed)
        {
            var windows = WindowManager.Instance.Windows;
            var opened = windows.Except(Windows).ToList();
            if (opened.Concat(Windows.Except(windows)).Any(window => window.WindowType == WindowBase.Type.Panel))
                return true;
            if (pressed && opened.Count > 0)
                return true;

            var stayed = Windows.Intersect(windows).ToList();
            return !PagesOf(stayed).SequenceEqual(Pages.Where(page => WindowOf(page) is { } window && stayed.Contains(window)));
        }

        private static WindowBase? WindowOf(DialogBase page) => page.Object.FindInParents<WindowBase>();

        private static List<DialogBase> PagesOf(IEnumerable<WindowBase> windows) =>
            windows.SelectMany(window => window.Object.FindAllInChildren<DialogBase>())
                .Where(page => page.IsCanvasActive).ToList();
    }
}
