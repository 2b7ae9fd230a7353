namespace Lanternfall.Engine.UI;

/// <summary>
/// A root of the interface that covers the window. It is at least <see cref="ReferenceSize"/> units large, and longer
/// on one axis when the window has another shape. Canvases are drawn in sort order, wherever their objects are.
/// </summary>
public class Canvas(int sortOrder = 0, params ReadOnlySpan<Node?> children) : Node(children)
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly List<Canvas> sCanvases = [];

    /// <summary>The floor under text sizes that the layouts were measured with.</summary>
    private static float sMeasuredFontSizeFloor;

    /// <summary>Window pixels to one interface unit.</summary>
    public static float ScaleFactor
    {
        get
        {
            var ratio = Application.ScreenSize / ReferenceSize;
            return Math.Max(0.01f, Math.Min(ratio.X, ratio.Y));
        }
    }

    /// <summary>The canvases of the loaded scenes, back to front.</summary>
    public static IReadOnlyList<Canvas> All => sCanvases;

    /// <summary>An opaque canvas is in sight, so the host need not draw the cameras.</summary>
    public static bool IsSceneCovered => FrontmostOpaque >= 0;

    public int SortOrder { get; } = sortOrder;

    /// <summary>The canvas paints the whole window, so nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set; }

    private static int FrontmostOpaque =>
        sCanvases.FindLastIndex(static canvas => canvas is { IsOpaque: true, IsVisible: true });

    /// <summary>For the host: fills the list with this frame's interface.</summary>
    public static void DrawAll(DrawList list)
    {
        LayOutAll();
        list.Clear(Application.ScreenSize);
        for (var i = Math.Max(0, FrontmostOpaque); i < sCanvases.Count; i++)
        {
            if (sCanvases[i].IsVisible)
                sCanvases[i].Draw(list);
        }

        CaptureImage.TakeRequests(list.Captures);
    }

    /// <summary>The frontmost node that takes the pointer at a place given in window pixels.</summary>
    public static Node? NodeAt(Vector2 pixels)
    {
        for (var i = sCanvases.Count - 1; i >= 0; i--)
        {
            if (sCanvases[i].IsVisible && sCanvases[i].HitTest(pixels, isParentOpen: true) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void LayOutAll()
    {
        if (Label.FontSizeFloor != sMeasuredFontSizeFloor)
        {
            sMeasuredFontSizeFloor = Label.FontSizeFloor;
            foreach (var canvas in sCanvases)
                canvas.ForgetLayoutBelow();
        }

        for (var i = 0; i < sCanvases.Count; i++)
        {
            sCanvases[i].PlaceAsRoot();
            if (sCanvases[i].IsVisible)
                sCanvases[i].LayOutVisible();
        }
    }

    protected override void OnWake()
    {
        sCanvases.Insert(sCanvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        PlaceAsRoot();
    }

    protected override void OnDestroy() => sCanvases.Remove(this);

    private protected override void PlaceAsRoot()
    {
        Pivot = Vector2.Zero;
        Scale = new(ScaleFactor);
        Resize(Application.ScreenSize / ScaleFactor);
    }
}
