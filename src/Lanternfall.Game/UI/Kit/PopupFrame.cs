namespace Lanternfall.Game.UI;

/// <summary>Dims the screen and shows a body in a gilded frame, as large as the body asks.</summary>
public sealed class PopupFrame : Node, IWindowFrame
{
    private const float MinWidth = 480;
    private const float SidePadding = 32;
    private const float TitledTopPadding = 52;
    private const float ClosedScale = 0.9f;

    /// <summary>
    /// What a popup is darkened by while another stands above it, beyond that one's dim: enough to know it again when
    /// the upper one closes, too little to read as a second frame. It stays opaque, so that the screen behind it does
    /// not show through it.
    /// </summary>
    private static readonly Color sCoveredTint = Color.Rgb(0x666666);

    /// <summary>The plaque and crest stand above the frame; lowering it by this much centres the whole.</summary>
    private const float TitleAllowance = 22;

    /// <summary>How far the crest reaches above the frame's top edge.</summary>
    private const float CrestReach = 74;

    /// <summary>How far the ribbon of the title reaches above the frame's top edge.</summary>
    private const float RibbonReach = 28;

    /// <summary>
    /// Where the ribbon's top stands clear of a screen's header, from the window's top: below its band of currencies
    /// and buttons by a gap, so that the title reads on its own. The crest's lantern may rise into the band between them.
    /// </summary>
    private const float HeaderClearance = Theme.HeaderHeight + Theme.Gap;

    private readonly Node mTitleBar;
    private readonly Node mCrest = new Image(Icons.Crest).Size(210, 56).Floating().At(Anchor.Top, y: 42);
    private bool mHasTitle;
    private bool mIsCovered;
    private bool mIsUnderPage;

    public PopupFrame(Caption title, Action? onClose, Node body)
    {
        Title = Kit.Heading();
        mTitleBar = Stack(
            Kit.Glow(Theme.Amber.WithAlpha(0.55f), 190).At(Anchor.Center, y: 44).Pulsing(0.7f),
            mCrest,
            Kit.Plaque(Title));
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).Floating().At(Anchor.TopRight, 14, 14);
        Sheet = new Surface(Skin.Popup, body, mTitleBar.Floating().At(Anchor.Top, y: 32), CloseButton);
        Add(Kit.PopupDim());
        Add(Sheet.MinSize(MinWidth).At(Anchor.Center));
        SetTitle(title);
    }

    public Label Title { get; }

    /// <summary>
    /// The tallest body that a titled popup holds in this window with its ribbon clear of a screen's header and its foot
    /// a gap from the window's edge. A tall popup takes at most this much, as a list popup takes it all where the window
    /// is taller than its own height, as at 1024 x 768.
    /// </summary>
    public static float TallestBody => MathF.Floor(Application.ScreenSize.Y / Canvas.ScaleFactor
        - (HeaderClearance + RibbonReach + TitledTopPadding + SidePadding - 4 + Theme.Gap));

    /// <summary>
    /// How far below the window's top the crest of a popup as tall as <see cref="TallestBody"/> stands: its lantern rises
    /// into the header's band, and its ribbon stands below it.
    /// </summary>
    public const float TallestCrestDrop = HeaderClearance + RibbonReach - CrestReach;

    /// <summary>The framed part.</summary>
    public Surface Sheet { get; }

    public ScrollButton? CloseButton { get; }

    /// <summary>An empty title hides the title bar.</summary>
    public void SetTitle(Caption title)
    {
        var hasTitle = Title.SetText(title).Text.Length > 0;
        mHasTitle = hasTitle;
        ShowCrown();
        Sheet.Padding = new(SidePadding, hasTitle ? TitledTopPadding : SidePadding, SidePadding, SidePadding - 4);
        InvalidateLayout();
    }

    protected override void ArrangeChildren(Rect area)
    {
        base.ArrangeChildren(area);
        Sheet.Position = new(0, -Lowering(area.Height, Sheet.Size.Y));
    }

    /// <summary>
    /// How far below the middle the sheet stands. A sheet that leaves the crest too little room under the window's top,
    /// or would lay its ribbon over a screen's header, stands lower, as far as its foot allows: the foot keeps a margin
    /// of at most a gap's, and where the whole is taller than that allows, the crest keeps the same.
    /// </summary>
    private float Lowering(float room, float sheetHeight)
    {
        if (!mHasTitle)
            return 0;

        var whole = sheetHeight + CrestReach;
        var margin = Math.Clamp((room - whole) / 2, 0, Theme.Gap);
        var spare = (room - sheetHeight) / 2;
        var least = Math.Max(CrestReach + margin, HeaderClearance + RibbonReach) - spare;
        var most = spare - margin;
        return Math.Max(0, Math.Min(Math.Max(TitleAllowance, least), most));
    }

    /// <summary>
    /// While another popup stands above, this one gives up its title bar and close button and sinks into the shade
    /// under the upper one's dim, so that only the upper popup's frame, title and close button read.
    /// </summary>
    public void SetCovered(bool covered)
    {
        mIsCovered = covered;
        ShowCrown();
    }

    /// <summary>
    /// Where the sheet of the frontmost window's popup lies once it has opened, in the coordinates of another node's
    /// parent; none when that window is no popup.
    /// </summary>
    public static Rect? TopSheetIn(Node node)
    {
        if (WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is not { } frame)
            return null;

        var placed = frame.Sheet.Bounds;
        var (shownMin, shownMax) = (frame.ToScreen(placed.Min), frame.ToScreen(placed.Max));
        var (corner, otherCorner) = (node.Parent!.FromScreen(shownMin), node.Parent.FromScreen(shownMax));
        return Rect.Between(Vector2.Min(corner, otherCorner), Vector2.Max(corner, otherCorner));
    }

    /// <summary>Where the sheet lies on screen, with the crest and plaque above it while they show.</summary>
    public Rect Footprint
    {
        get
        {
            var sheet = Sheet.ScreenRect;
            if (!mTitleBar.Active)
                return sheet;

            var (plaque, crest) = (mTitleBar.ScreenRect, mCrest.ScreenRect);
            return Rect.Between(
                Vector2.Min(sheet.Min, Vector2.Min(plaque.Min, crest.Min)),
                Vector2.Max(sheet.Max, Vector2.Max(plaque.Max, crest.Max)));
        }
    }

    /// <summary>The sheet, and the plaque and crest above it while they show, each where it lies on screen.</summary>
    public IEnumerable<Rect> FootprintParts =>
        mTitleBar.Active ? [Sheet.ScreenRect, mTitleBar.ScreenRect, mCrest.ScreenRect] : [Sheet.ScreenRect];

    /// <summary>The same for a framed page of this popup's window, which stands over it as a popup of its own.</summary>
    public void SetCoveredByPage(bool covered)
    {
        mIsUnderPage = covered;
        ShowCrown();
    }

    private void ShowCrown()
    {
        var isCovered = mIsCovered || mIsUnderPage;
        mTitleBar.Active = mHasTitle && !isCovered;
        CloseButton?.Active = !isCovered;
        Sheet.Tint = mIsCovered ? sCoveredTint : Color.White;
    }

    /// <summary>Is standing under another popup, darkened.</summary>
    public bool IsCovered => mIsCovered;

    public void Pose(float openness) => Sheet.Scale = new(float.Lerp(ClosedScale, 1, Ease.Out.Apply(openness)));
}
