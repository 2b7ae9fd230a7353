namespace Lanternfall.Game.UI;

public static partial class Kit
{
    private const float PopSeconds = 0.3f;
    private const float SecondsForATurn = 24;
    private const float PulseSeconds = 1.6f;
    private const float ShineSeconds = 0.7f;
    private const float ShineInterval = 2.8f;

    /// <summary>Soft light behind the middle of its parent.</summary>
    public static Image Glow(Color color, float size) => Light(Icons.Glow, color, size);

    /// <summary>Slowly turning beams behind the middle of its parent.</summary>
    public static Image Rays(Color color, float size) => Light(Icons.Rays, color, size)
        .Looping(SecondsForATurn, (rays, phase) => rays.Rotation = -360 * phase);

    /// <summary>
    /// Faint golden beams in the middle of the space that an emblem or a medal has to itself, taking no room of
    /// their own: put it first in the stack that holds the picture.
    /// </summary>
    public static Image Backlight(float size) =>
        Rays(Theme.Gold.WithAlpha(0.25f), size).Floating().At(Anchor.Center).Overlaying();

    /// <summary>Warm motes that drift up through its parent.</summary>
    public static UiParticles Embers(float rate = 3) => new UiParticles(new()
    {
        Rate = rate,
        Life = (3, 6),
        Speed = (8, 28),
        Angle = (60, 120),
        Size = (6, 14),
        FadeIn = 0.3f,
        StartColor = Theme.Gold,
        EndColor = Theme.Amber,
    }).Floating();

    /// <summary>A burst of stars from the middle of its parent, each time it is activated or played.</summary>
    public static UiParticles Burst(Color color, int count = 20, float reach = 160) => new UiParticles(new()
    {
        Sprite = Icons.Sparkle,
        Burst = count,
        Life = (0.5f, 1.1f),
        Speed = (reach, reach * 3),
        Size = (14, 32),
        Spin = (-120, 120),
        Drag = 3,
        StartColor = color.Lighter(0.5f),
        EndColor = color,
    }).Floating().At(Anchor.Center);

    /// <summary>For a popup's body: a burst around the crest above it. It starts hidden.</summary>
    public static UiParticles TitleSparks() => Burst(Theme.Gold, count: 14, reach: 90).At(Anchor.Top, y: 100).Hidden();

    /// <summary>Makes the node breathe in and out of sight, like a prompt to press.</summary>
    public static T Pulsing<T>(this T node, float lowestAlpha = 0.45f) where T : Node =>
        node.Looping(PulseSeconds, (_, phase) => node.Alpha = float.Lerp(1, lowestAlpha, Swell(phase)));

    /// <summary>Makes the node float gently up and down.</summary>
    public static T Bobbing<T>(this T node, float height = 6) where T : Node =>
        node.Looping(PulseSeconds, (_, phase) => node.Shift = new(0, height * Swell(phase)));

    /// <summary>Sends a gleam across the node now and then, for what is rare or free.</summary>
    public static T Shining<T>(this T node) where T : Node => node.Looping(ShineInterval, (_, phase) =>
    {
        if (node.IsGrey)
            return;

        // A held-back action does not invite.
        var gleams = node is not TextButton { IsHeldBack: true };
        node.EffectAmount = phase * ShineInterval / ShineSeconds;
        node.Effect = gleams && node.EffectAmount < 1 ? EffectKind.Shine : EffectKind.None;
    });

    /// <summary>
    /// Poses the node over and over while it is in sight, with a phase from 0 to 1, on the real clock.
    /// </summary>
    public static T Looping<T>(this T node, float seconds, Action<T, float> pose) where T : Node =>
        node.With(new Loop(node, seconds, phase => pose(node, phase)));

    /// <summary>Lets the node spring into sight, as a reward does.</summary>
    public static TaskHandle Pop(this Node node, float delay = 0) => node.StartTask(CoPop(node, delay));

    private static IEnumerator CoPop(Node node, float delay)
    {
        try
        {
            node.Scale = Vector2.Zero;
            yield return Wait.RealSeconds(delay);
            yield return Tween.OverReal(PopSeconds, scale => node.Scale = new(scale), Ease.Back);
        }
        finally
        {
            node.Scale = Vector2.One;
        }
    }

    private static float Swell(float phase) => (1 - MathF.Cos(phase * MathF.Tau)) / 2;

    private static Image Light(Sprite? sprite, Color color, float size) =>
        new Image(sprite) { Color = color, Additive = true, Fit = ImageFit.Stretch }
            .Size(size).Floating().At(Anchor.Center);

    private sealed class Loop(Node node, float seconds, Action<float> pose) : Component
    {
        protected override void OnAnimate()
        {
            if (node.IsVisible)
                pose(Clock.RealTime / seconds % 1);
        }
    }
}
