namespace Lanternfall.Game.UI;

/// <summary>How long an element must be held before its tooltip shows.</summary>
public enum ToolTipPress
{
    Never,
    Short,
    Long,
}

/// <summary>
/// Asks for the tooltip of the provider on its object while the button is held down on it. Hovering does nothing.
/// </summary>
public sealed class ToolTipElement(bool isLongPress = false) : Component, IPressHandler, IHoverHandler
{
    private const float LongPressSeconds = 2;

    private IToolTipElementBase? mProvider;
    private bool mToolTipRequested;

    public void OnPress(PointerEvent pointer)
    {
        if (mProvider is null || !mProvider.IsTootipAvailable())
            return;

        mToolTipRequested = true;
        ToolTipCanvas.Instance.RequestToolTip(mProvider, isLongPress ? LongPressSeconds : 0);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (mToolTipRequested)
            StartTask(CoReleaseAfterClick());
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => Release();

    protected override void OnWake() => mProvider = Object.GetComponent<IToolTipElementBase>();

    protected override void OnDisable() => Release();

    /// <summary>The control that the tooltip switched off must stay off until this release has passed it by.</summary>
    private IEnumerator CoReleaseAfterClick()
    {
        yield return Wait.EndOfFrame;
        Release();
    }

    private void Release()
    {
        if (!mToolTipRequested)
            return;

        mToolTipRequested = false;
        ToolTipCanvas.Instance.ReleaseToolTip(mProvider!);
    }
}

/// <summary>Chained settings that give a node a tooltip.</summary>
public static class ToolTipExtensions
{
    /// <summary>For a node that is, or carries, a provider.</summary>
    public static T WithToolTip<T>(this T node, ToolTipPress press = ToolTipPress.Short) where T : Node =>
        press == ToolTipPress.Never ? node : node.With(new ToolTipElement(press == ToolTipPress.Long));

    public static T WithToolTip<T>(this T node, int titleId, int descriptionId) where T : Node =>
        node.With(new StringTooltip(titleId, descriptionId)).WithToolTip();
}
