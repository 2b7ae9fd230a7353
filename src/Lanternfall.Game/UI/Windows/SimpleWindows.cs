namespace Lanternfall.Game.UI;

/// <summary>A window with a layout and no logic of its own.</summary>
public abstract class SimpleWindow(params ReadOnlySpan<Node?> children) : WindowBase(children)
{
    public void Open() => Show();

    /// <summary>Eases in with input blocked, and is pushed only then.</summary>
    public void OpenWithAnimation() => StartTask(CoOpenWithAnimation());

    public override void OnBackButton() => Hide();

    private IEnumerator CoOpenWithAnimation()
    {
        SetCanvasVisible(true);
        yield return this.PlayUIAnimation(WindowTriggers.In, blockUI: true);
        TrackWindow();
    }
}

/// <inheritdoc/>
public class SimplePanel(params ReadOnlySpan<Node?> children) : SimpleWindow(children)
{
    public override Type WindowType => Type.Panel;

    public void Back() => Hide();
}

/// <inheritdoc/>
public class SimplePopup(params ReadOnlySpan<Node?> children) : SimpleWindow(children)
{
    public override Type WindowType => Type.Popup;

    public void Close() => Hide();
}
