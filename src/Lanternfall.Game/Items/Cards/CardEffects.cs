namespace Lanternfall.Game.Items;

/// <summary>The lights of card opening. Each plays from its start whenever it is activated.</summary>
internal static class CardEffects
{
    private const float WaveSeconds = 0.6f;

    /// <summary>Light that spills from behind the edges of its parent.</summary>
    public static Box Halo(Color color, float reach) =>
        new Box(Color.Clear) { Radius = Theme.Radius, ShadowSize = reach, ShadowColor = color, Additive = true }
            .Floating().Margin(2);

    /// <summary>Stars that rise from all over its parent.</summary>
    public static UiParticles Sparks(Color color, float rate) => new UiParticles(new()
    {
        Sprite = Icons.Sparkle,
        Rate = rate,
        Life = (0.8f, 1.6f),
        Speed = (20, 70),
        Angle = (70, 110),
        Size = (10, 28),
        FadeIn = 0.3f,
        StartColor = color.Lighter(0.6f),
        EndColor = color,
    }).Floating().Margin(-Theme.Gap);

    /// <summary>Motes that are drawn to the middle of its parent from that far out.</summary>
    public static UiParticles Gathering(Color color, float reach, float rate) => new UiParticles(new()
    {
        Sprite = Icons.Sparkle,
        Rate = rate,
        Life = (0.6f, 0.7f),
        StartRadius = reach,
        Speed = (-reach * 1.6f, -reach),
        Size = (reach / 24, reach / 9),
        FadeIn = 0.4f,
        StartColor = color,
    }).Floating().At(Anchor.Center);

    /// <summary>Paper lanterns that climb through its parent.</summary>
    public static UiParticles SkyLanterns(float rate) => new UiParticles(new()
    {
        Sprite = SummonArt.SkyLantern,
        Rate = rate,
        Life = (2.5f, 4),
        Speed = (50, 150),
        Angle = (82, 98),
        Size = (36, 120),
        EndScale = 0.7f,
        FadeIn = 0.2f,
    }).Floating();

    /// <summary>A flash, a ring that races outwards, and a shower of stars.</summary>
    public static Node Blast(Color color, float reach, int stars)
    {
        var flash = Kit.Glow(color.Lighter(0.5f), reach * 2.4f);
        var ring = new Image(Icons.Ring) { Color = color, Additive = true }.Size(reach * 2).At(Anchor.Center);
        var wave = new UiClip(nameof(Blast), WaveSeconds)
            .Alpha(flash, (0, 1), (WaveSeconds, 0))
            .Scale(ring, (0, 0.2f), (WaveSeconds, 1, Ease.Out))
            .Alpha(ring, (0.1f, 0.9f), (WaveSeconds, 0));
        return Stack(flash, ring, Kit.Burst(color, stars, reach))
            .With(UiAnimator.Playing(wave, usesRealTime: true))
            .Floating()
            .Hidden();
    }

    /// <summary>Fills the screen with light, as far as a clip raises its alpha.</summary>
    public static Box Flash() => new Box(Theme.PaleGold) { Alpha = 0 }.Floating();

    /// <summary>A quick swing to and fro, between plus and minus <paramref name="strength"/>.</summary>
    public static float Tremor(float strength) => strength * MathF.Sin(Clock.RealTime * 57);

    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }
}

/// <summary>Plays the sounds of card opening, from <see cref="Sounds"/>.</summary>
internal static class CardSounds
{
    public static void Play(string clipName) => SoundManager.Instance.PlayUISound(clipName);

    public static UiClip Sound(this UiClip clip, float time, string clipName) => clip.Event(time, () => Play(clipName));
}
