namespace Lanternfall.Game.Net;

/// <summary>
/// Keeps the player's hands off every window while a foreground request is under way. A quick request shows nothing;
/// during a slow one a lantern fades in, circled by sparks, over a line that says what it waits for.
/// </summary>
public sealed class NetworkClickBlocker() : Canvas(CanvasOrder.Blocker)
{
    private const float UnseenSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;
    private const float SecondsForATurn = 1.4f;
    private const float OrbitSize = 128;
    private const int SparkCount = 9;
    private const float DegreesBetweenSparks = 26;

    private Node mIndicator = null!;
    private Node mLantern = null!;
    private float mShownAt;

    protected override Node Build() => new Node(
        mIndicator = Stack(
            Kit.Dim(),
            mLantern = Column(0,
                    Stack(
                        new Image(Icons.Circle) { Color = Theme.Night }.Size(OrbitSize + Theme.Padding).At(Anchor.Center),
                        Kit.Glow(Theme.Amber, OrbitSize * 2).Pulsing().At(Anchor.Center),
                        Kit.Icon(Icons.Lantern, OrbitSize / 2).At(Anchor.Center),
                        Stack([.. Enumerable.Range(0, SparkCount).Select(Spark)])
                            .Size(OrbitSize)
                            .At(Anchor.Center)
                            .Looping(SecondsForATurn, (orbit, phase) => orbit.Rotation = -360 * phase))
                        .Size(OrbitSize + Theme.Padding),
                    Kit.Pill(Kit.Body(StringConstants.NETWORK_WAITING).OneLine()))
                .With(column => column.Align = Align.Center)
                .At(Anchor.Center)))
    {
        BlocksPointer = true,
    };

    public void SetVisible(bool isVisible) => Active = isVisible;

    protected override void OnEnable()
    {
        WindowManager.Instance.RegisterBlockControl(this);
        mShownAt = Clock.RealTime;
        mIndicator.Drawn = false;
    }

    protected override void OnDisable() => WindowManager.Instance.ReleaseBlockControl(this);

    protected override void OnUpdate()
    {
        mIndicator.Alpha = Math.Clamp((Clock.RealTime - mShownAt - UnseenSeconds) / FadeSeconds, 0, 1);
        mIndicator.Drawn = mIndicator.Alpha > 0;
        if (mIndicator.Drawn)
            KeepClearOfPopup();
    }

    /// <summary>Over a popup, the lantern waits under its frame, where it covers none of the popup's words.</summary>
    private void KeepClearOfPopup()
    {
        mLantern.Position = Vector2.Zero;
        if (PopupFrame.TopSheetIn(mLantern) is not { } sheet)
            return;

        var lantern = mLantern.Bounds;
        var below = sheet.Y / 2 - lantern.Height / 2;
        if (lantern.Overlaps(sheet) && below >= Theme.Gap)
            mLantern.Position = new(0, below - lantern.Y);
    }

    /// <summary>The first spark leads, and the others trail off behind it.</summary>
    private static Node Spark(int index)
    {
        var strength = 1 - (float)index / SparkCount;
        var spark = new Image(Icons.Sparkle) { Color = Theme.Gold }.Size(12 + 16 * strength).At(Anchor.Top);
        return new Node(spark) { Rotation = index * DegreesBetweenSparks, Alpha = strength };
    }
}
