/*
 * Lays out the title screen and puts it in a scene with the popups it opens. Build makes the toon
 * and the fantasy art together, and SetFantasy shows one of them by switching their root nodes.
 * The touch prompt, the status pill and the loading bar begin hidden, and the steps of the title's
 * chain switch them on when needed.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class TitleRootPanel
{
    /// <summary>
    /// The steps open these popups through the fields, but Build does not place them: BuildScene
    /// has to add each to the canvas.
    /// </summary>
    private readonly ServerSelectPopup mServerSelectPopup = new();
    private readonly AgreementPopup mAgreementPopup = new();
    private readonly LoginTypeSelectPopup mLoginTypeSelectPanel = new();

    private Node mObj_MainTitle = null!;
    private Node mObj_MainTitleFantasy = null!;
    private ProgressBar mLoadingBar = null!;
    private Label mStatusText = null!;
    private Node mStatusTextRoot = null!;
    private Node mTouchScreenObject = null!;

    /// <summary>The game's name, in each style of art.</summary>
    private readonly List<Node> mWordmarks = [];

    public static void BuildScene(Scene scene)
    {
        // The style panel needs no field, since CoChooseArtStyle reaches it through
        // IllustSelectPanel.Instance.
        var title = new TitleRootPanel();
        scene.Add(new Canvas(CanvasOrder.Windows,
            title, new IllustSelectPanel(), title.mAgreementPopup, title.mLoginTypeSelectPanel, title.mServerSelectPopup));
    }

    /// <param name="isOn">Despite the name, true shows the toon art.</param>
    public void SetFantasy(bool isOn)
    {
        mObj_MainTitle.Active = isOn;
        mObj_MainTitleFantasy.Active = !isOn;
    }

    protected override Node Build() => Stack(
        mObj_MainTitle = Art(isToon: true),
        mObj_MainTitleFantasy = Art(isToon: false),
        Column(Theme.Gap,
                mTouchScreenObject = TouchPrompt().Hidden(),
                mStatusTextRoot = Kit.Pill(mStatusText = Kit.Body().Centered()).At(Anchor.Center).Hidden(),
                mLoadingBar = Kit.ProgressBar().Width(560).Hidden())
            .At(Anchor.Bottom, 128, 64),
        Kit.Small(TITLE_COPYRIGHT).At(Anchor.BottomRight).Margin(Theme.Padding));

    protected override void OnWake()
    {
        base.OnWake();
        // Applies the saved style at once; CoChooseArtStyle applies it again after the player may
        // have chosen another.
        SetFantasy(BundleNames.IsToonIllust);
    }

    /// <summary>
    /// Each call adds its wordmark to mWordmarks, so Build leaves two there, and OnUpdate fades
    /// both, whichever style is showing.
    /// </summary>
    private Node Art(bool isToon) => Stack(
        TitleArt.Backdrop(isToon),
        TitleArt.Hero("Soul_Wren", isToon).Height(370).At(Anchor.BottomLeft, 205, -24),
        TitleArt.Hero("Soul_Pip", isToon).Height(360).At(Anchor.BottomLeft, -40, -16),
        TitleArt.Hero("Soul_Maren", isToon).Height(420).At(Anchor.BottomLeft, 60, -48),
        Kit.Embers(rate: isToon ? 6 : 3),
        TitleArt.Wordmark(isToon).At(Anchor.Point(0.5f, 0.74f)).Pivot(0.5f, 0.5f).Bobbing(4)
            .With(mWordmarks.Add));

    private static Node TouchPrompt() => Column(4,
        Kit.Text(TITLE_TOUCH_THE_SCREEN, TextStyle.LargeOutlined).Centered(),
        Kit.Divider().Width(360)).Pulsing();
}
