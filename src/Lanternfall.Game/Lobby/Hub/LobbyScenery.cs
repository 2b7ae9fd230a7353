namespace Lanternfall.Game.Lobby;

/// <summary>
/// The keepers' terrace at twilight: one painted picture, and over it the few small things that move. Their places are
/// those of the picture, from its top left.
/// </summary>
/// <param name="clearOf">
/// The lobby's buttons along the left edge and its player card at the top left, which the lanterns keep clear of.
/// </param>
public sealed class LobbyScenery(params Node[] clearOf) : Node
{
    private const float SwingDegrees = 4;

    /// <summary>The air between the lobby's buttons and the nearest lantern, in interface units.</summary>
    private const float ColumnAir = 16;

    /// <summary>Each lantern's place in the picture, the length of its cord, and its height.</summary>
    private static readonly (float X, float Y, float Cord, float Size, float Seconds)[] sLanterns =
        [(196, 164, 68, 76, 4.3f), (276, 140, 38, 60, 3.4f), (352, 112, 24, 48, 2.9f)];

    private Image mStage = null!;
    private Node mLanterns = null!;

    protected override Node Build()
    {
        mLanterns = Stack([.. sLanterns.Select(lantern =>
                HangingLantern(lantern.X, lantern.Y, lantern.Cord, lantern.Size, lantern.Seconds))])
            .Size(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).Floating();
        var stage = mStage = new Image(LobbyArt.Terrace,
            Place(Stack(Kit.Glow(Theme.Gold.WithAlpha(0.7f), 190).Pulsing(0.5f)), 985, 214),
            Place(SkyLanterns().Size(440, 120), 1010, 300),
            mLanterns,
            Fire(x: 392, y: 431, seconds: 1.1f),
            Fire(x: 836, y: 431, seconds: 1.3f),
            Place(Petals().Size(460, 100), 240, 60));

        // A wide window crops the sky rather than the floor that the soul stands on.
        stage.Size(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).Floating().At(Anchor.Point(0.5f, 0.15f));
        return Stack(stage).With(new SubCanvasExpendScaler());
    }

    /// <summary>
    /// A narrow window crops the picture's sides, and a wide one its sky, and the lanterns would hang behind the left
    /// column of buttons or the player card: they move along the branch until each is clear of what lies beside it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var shown = mStage.ScreenRect;
        if (shown.Width <= 0)
            return;

        var pixelsPerUnit = shown.Width / Canvas.ReferenceSize.X;
        var air = ColumnAir * Canvas.ScaleFactor;
        var shift = 0f;
        foreach (var (lantern, (x, _, _, size, _)) in mLanterns.Children.Zip(sLanterns))
        {
            var hung = lantern.ScreenRect;
            foreach (var edge in clearOf.Select(node => node.ScreenRect)
                         .Where(rect => rect.Y < hung.Top && hung.Y < rect.Top))
                shift = Math.Max(shift, (edge.Right + air - shown.X) / pixelsPerUnit + size / 2 - x);
        }

        mLanterns.Shift = new(shift, 0);
    }

    /// <summary>Centres the node on a point of the picture, or hangs it there.</summary>
    private static Node Place(Node node, float x, float y, float pivotY = 0.5f) =>
        node.Floating().At(Anchor.TopLeft, x, -y).Pivot(0.5f, pivotY);

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static Node HangingLantern(float x, float y, float cord, float size, float seconds)
    {
        var lantern = Column(gap: -2,
            new Box(Theme.Ink).Size(2, cord),
            Stack(Kit.Glow(Theme.Amber, size * 2.4f).At(Anchor.Center, y: -8), new Image(LobbyArt.Lantern).Height(size)));
        return Place(lantern, x, y, pivotY: 1)
            .Looping(seconds, (node, phase) => node.Rotation = SwingDegrees * Wave(phase));
    }

    private static Node Fire(float x, float y, float seconds)
    {
        var flame = new Image(LobbyArt.Flame).Pivot(0.5f, 0).Looping(seconds, (node, phase) =>
            node.Scale = new(1 + 0.05f * Wave(phase * 2), 1 + 0.08f * Wave(phase) - 0.05f * Wave(phase * 3)));
        var fire = Stack(Kit.Glow(Theme.Amber, 190).Pulsing(0.7f), flame, Kit.Embers(rate: 2));
        return Place(fire.Size(44, 60), x, y, pivotY: 0);
    }

    private static UiParticles SkyLanterns() => new(new()
    {
        Sprite = LobbyArt.SkyLantern,
        Rate = 0.6f,
        Life = (14, 22),
        Speed = (6, 14),
        Angle = (88, 108),
        Size = (24, 52),
        EndScale = 0.5f,
        FadeIn = 0.08f,
    })
    { Additive = false };

    private static UiParticles Petals() => new(new()
    {
        Sprite = LobbyArt.Petal,
        Rate = 2,
        Life = (8, 12),
        Speed = (45, 85),
        Angle = (-55, -20),
        Size = (10, 18),
        Spin = (-140, 140),
        EndScale = 0.8f,
    })
    { Additive = false };
}
