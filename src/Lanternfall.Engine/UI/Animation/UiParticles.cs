using System.Runtime.InteropServices;

namespace Lanternfall.Engine.UI;

/// <summary>
/// How interface particles are born and move. Pairs are ranges to draw from; angles are degrees from the right.
/// </summary>
public sealed record UiParticleStyle
{
    /// <summary>None gives a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>
    /// Particles a second while playing. A style with a rate starts as if it had been running for a while.
    /// </summary>
    public float Rate { get; init; }

    /// <summary>Particles at each start.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (40, 120);

    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (8, 16);

    public (float Min, float Max) Spin { get; init; }

    /// <summary>Born this far out along its direction; with a negative speed it gathers inwards.</summary>
    public float StartRadius { get; init; }

    /// <summary>The size at the end of life, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which speed dies away, each second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of life spent fading in; the last half always fades out.</summary>
    public float FadeIn { get; init; } = 0.1f;

    public Color StartColor { get; init; } = Color.White;

    public Color? EndColor { get; init; }
}

/// <summary>Emits particles from anywhere in its rectangle, on the real clock. It plays whenever it is activated.</summary>
public sealed class UiParticles : Graphic
{
    private const int DotPixels = 64;
    private const float WarmUpStep = 0.1f;

    /// <summary>Its own generator: ornament must not disturb the game's rolls.</summary>
    private static readonly Random sRandom = new(1);

    private readonly List<Particle> mParticles = [];
    private float mOwed;
    private bool mIsStarting;

    public UiParticles(UiParticleStyle style)
    {
        Style = style;
        Additive = true;
    }

    /// <summary>A white dot that fades to its edge, for particles and glows.</summary>
    public static Sprite SoftDot { get; } = MakeSoftDot();

    public UiParticleStyle Style { get; set; }

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public int Count => mParticles.Count;

    public void Play() => mIsStarting = IsEmitting = true;

    /// <summary>Stops emitting; living particles run out.</summary>
    public void Stop() => mIsStarting = IsEmitting = false;

    /// <summary>Removes the living particles.</summary>
    public void Clear() => mParticles.Clear();

    /// <summary>Emits at a point in the node's coordinates, or without one all over it.</summary>
    public void Emit(int count, Vector2? at = null)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Style.Angle)));
            var direction = new Vector2(cos, sin);
            var origin = at ?? Size * new Vector2(sRandom.NextSingle(), sRandom.NextSingle());
            mParticles.Add(new()
            {
                Position = origin + direction * Style.StartRadius,
                Velocity = direction * Draw(Style.Speed),
                Life = Draw(Style.Life),
                Size = Draw(Style.Size),
                Spin = float.DegreesToRadians(Draw(Style.Spin)),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        mParticles.Clear();
    }

    protected override void OnAnimate()
    {
        if (!IsVisible)
            return;

        if (mIsStarting)
            Start();

        Simulate(Math.Min(Clock.RealDeltaTime, Clock.MaxStep));
    }

    protected override void Paint(DrawList list, Rect rect)
    {
        var sprite = Style.Sprite ?? SoftDot;
        var matrix = list.Matrix;
        foreach (var particle in mParticles)
        {
            var spent = particle.Age / particle.Life;
            var size = sprite.Size / sprite.Size.X * particle.Size * float.Lerp(1, Style.EndScale, spent);
            var color = Color.Lerp(Style.StartColor, Style.EndColor ?? Style.StartColor, spent) * Color;
            var fade = Maths.Clamp01(Math.Min(Style.FadeIn > 0 ? spent / Style.FadeIn : 1, 2 * (1 - spent)));
            list.Matrix = Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position) * matrix;
            list.AddRect(sprite.Texture, new(-size / 2, size), sprite.Region, color.WithAlpha(color.A * fade));
        }

        list.Matrix = matrix;
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, sRandom.NextSingle());

    private static Sprite MakeSoftDot()
    {
        var pixels = new byte[DotPixels * DotPixels * 4];
        for (var i = 0; i < DotPixels * DotPixels; i++)
        {
            var offset = new Vector2(i % DotPixels + 0.5f, i / DotPixels + 0.5f) / (DotPixels / 2) - Vector2.One;
            var strength = Maths.Clamp01(1 - offset.Length());
            pixels.AsSpan(i * 4, 4).Fill((byte)(Ease.InOut.Apply(strength) * MathF.Sqrt(strength) * 255));
        }

        return new(new(DotPixels, DotPixels, pixels) { Name = "Soft dot" });
    }

    private void Start()
    {
        mIsStarting = false;
        for (var time = 0f; Style.Rate > 0 && time < Style.Life.Max; time += WarmUpStep)
            Simulate(WarmUpStep);

        Emit(Style.Burst);
    }

    private void Simulate(float seconds)
    {
        mOwed += IsEmitting ? Style.Rate * seconds : 0;
        Emit((int)mOwed);
        mOwed %= 1;

        var speedKept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(mParticles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * speedKept;
            particle.Position += particle.Velocity * seconds;
        }

        mParticles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Spin);
}
