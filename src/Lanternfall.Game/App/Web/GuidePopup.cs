/*
 * Shows a web page of the guide inside a popup frame. Open shows the window, loads the address for
 * a topic and lays the web view over mTargetRect; from then on PlacePage repeats that placement on
 * each late update. Close hides the window and closes the page, and power save mode hides the page
 * only while the popup is open.
 */
namespace Lanternfall.Game.App;

/// <summary>Frames the guide, whose pages come from the guide's server.</summary>
public sealed class GuidePopup : WindowBase
{
    private const int PositionsOnAPage = 32;

    private readonly Node mTargetRect = new();
    private bool mIsOpened;

    public override Type WindowType => Type.Popup;

    public WebPageHandler WebHandler { get; } = new();

    public static string AddressOf(WebGuideLinkType type)
    {
        // The topic's number holds both page and position: 35 gives page 1 and position 3, as 35 =
        // 1 * 32 + 3.
        var (page, position) = Math.DivRem((int)type, PositionsOnAPage);
        var language = LocalizationBase.Language.ToString().ToLowerInvariant();
        return Address.Join(GameConfig.Current.GuideHost, $"guide/index.php?type={language}&page={page}&pos={position}");
    }

    public void Open(WebGuideLinkType type = WebGuideLinkType.Soul)
    {
        Show();
        mIsOpened = true;
        WebHandler.OpenWebPage(AddressOf(type), transparent: true);
        PlacePage();
    }

    public void Close()
    {
        Hide();
        mIsOpened = false;
        WebHandler.CloseWebpage();
    }

    public override void OnBackButton() => Close();

    protected override Node Build() => Kit.Popup(StringConstants.GUIDE_TITLE, Close, mTargetRect.Size(1120, 528));

    protected override void OnWake()
    {
        base.OnWake();
        Object.AddComponent(WebHandler);
        Object.AddComponent(new PowerSaveModeElement(OnPowerSaveMode));
    }

    // The frame moves while it eases in, and whenever the window is resized.
    protected override void OnLateUpdate() => PlacePage();

    private void OnPowerSaveMode(bool isOn)
    {
        if (mIsOpened)
            WebHandler.SetVisible(!isOn);
    }

    private void PlacePage()
    {
        var (rect, screen) = (mTargetRect.ScreenRect, Application.ScreenSize);
        // Margins are distances from the window's edges, while the rect's Y counts up from the
        // bottom. On a screen 1080 high, a rect from 200 to 728 gets a bottom margin of 200 and a
        // top margin of 352.
        WebHandler.GetWebView()?.SetMargins(new(
            Left: MathF.Round(rect.X),
            Top: MathF.Round(screen.Y - rect.Top),
            Right: MathF.Round(screen.X - rect.Right),
            Bottom: MathF.Round(rect.Y)));
    }
}
