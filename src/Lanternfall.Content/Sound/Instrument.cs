/*
 * Synthesises single notes as mono samples at Mix.Rate. Play sums the sine partials and the
 * filtered noise into one buffer and applies the envelope last, so that both share one attack,
 * decay and release. With builds a changed copy, taking whatever the line leaves out from the
 * instance it is called on. Nothing is kept between notes, so equal settings, pitch and length
 * give equal samples.
 */
namespace Lanternfall.Content.Sound;

/// <summary>Sine partials and filtered noise under one envelope; instruments.txt explains the settings.</summary>
public sealed record Instrument
{
    private const float VibratoRate = 5.2f;
    private const float VibratoDelay = 0.35f;

    /// <summary>Partials above this share of the sample rate would fold back as harsh tones.</summary>
    private const float HighestShare = 0.45f;

    private (float Ratio, float Level)[] Partials { get; init; } = [];

    private float Attack { get; init; } = 0.004f;

    /// <summary>
    /// Seconds in which the level falls to about 37%, counted from the end of the attack. The
    /// infinite default makes the exponent zero, so a note keeps its level until its release.
    /// </summary>
    private float Decay { get; init; } = float.PositiveInfinity;

    private float Damping { get; init; }

    private float Release { get; init; } = 0.08f;

    private float Vibrato { get; init; }

    private float Chorus { get; init; }

    /// <summary>
    /// The pitch at the start as a multiple of the note's own: 2 starts an octave high, and 1 does
    /// not glide.
    /// </summary>
    private float Glide { get; init; } = 1;

    private float GlideTime { get; init; } = 0.05f;

    private float Noise { get; init; }

    private float Centre { get; init; } = 2000;

    private float Sweep { get; init; } = 1;

    private float Width { get; init; } = 1;

    /// <summary>The pitch of a drum stroke, which names no note.</summary>
    public float Pitch { get; private init; } = 110;

    /// <summary>This instrument with the line's settings in place of its own.</summary>
    public Instrument With(SoundLine line) => new()
    {
        Partials = line["partials"] is { } list ? ReadPartials(list, line) : Partials,
        Attack = line.Number("attack", Attack),
        Decay = line.Number("decay", Decay),
        Damping = line.Number("damping", Damping),
        Release = line.Number("release", Release),
        Vibrato = line.Number("vibrato", Vibrato),
        Chorus = line.Number("chorus", Chorus),
        Glide = line.Number("glide", Glide),
        GlideTime = line.Number("glidetime", GlideTime),
        Noise = line.Number("noise", Noise),
        Centre = line.Number("centre", Centre),
        Sweep = line.Number("sweep", Sweep),
        Width = line.Number("width", Width),
        Pitch = line.Number("pitch", Pitch),
    };

    /// <summary>One note, held for so long and then released. It starts and ends in silence.</summary>
    public float[] Play(float frequency, float seconds)
    {
        var samples = new float[Mix.SamplesIn(seconds + Release)];
        foreach (var (ratio, level) in Partials)
        {
            // Fading grows with ratio - 1: with a damping of 2, the partial at ratio 1 does not
            // fade, while the one at ratio 3 falls by a factor of e^4 in a second.
            AddPartial(samples, frequency * ratio * (1 + Chorus), level, Damping * (ratio - 1));
            if (Chorus > 0)
                AddPartial(samples, frequency * ratio * (1 - Chorus), level * 0.7f, Damping * (ratio - 1));
        }

        if (Noise > 0)
            AddNoise(samples);

        ApplyEnvelope(samples, seconds);
        return samples;
    }

    /// <summary>
    /// An entry without a colon takes its place in the list as its ratio: "1,0.5,2.7:0.3" gives (1,
    /// 1), (2, 0.5) and (2.7, 0.3).
    /// </summary>
    private static (float, float)[] ReadPartials(string list, SoundLine line) =>
    [
        .. list.Split(',').Select((partial, index) => partial.Split(':') is [var ratio, var level]
            ? (line.Parse(ratio), line.Parse(level))
            : (index + 1, line.Parse(partial))),
    ];

    /// <summary>
    /// Multiplying by this once a sample makes a value fall by a factor of e^rate in a second; a
    /// rate of 0 keeps it whole.
    /// </summary>
    private static float KeptEachSample(float rate) => MathF.Exp(-rate / Mix.Rate);

    private void AddPartial(float[] samples, float frequency, float level, float fading)
    {
        var (phase, bend) = (0f, Glide - 1);
        // Ratios below 1 give a negative fading, which would make the partial grow, hence the
        // floor at 0.
        var (levelKept, bendKept) = (KeptEachSample(Math.Max(0, fading)), KeptEachSample(1 / GlideTime));
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            var time = (float)i / Mix.Rate;
            var waver = Vibrato == 0
                ? 0
                : Vibrato * Math.Min(1, time / VibratoDelay) * MathF.Sin(time * VibratoRate * MathF.Tau);
            var step = frequency * (1 + bend + waver) / Mix.Rate;
            // Step is in cycles per sample. Adding up the phase, rather than working it out from
            // the time, keeps the wave unbroken while the pitch bends.
            phase = (phase + step) % 1;
            samples[i] += step < HighestShare ? level * MathF.Sin(phase * MathF.Tau) : 0;
            level *= levelKept;
            bend = Math.Abs(bend) < 1e-5f ? 0 : bend * bendKept;
        }
    }

    /// <summary>Through a state-variable band-pass filter whose centre moves over the note.</summary>
    private void AddNoise(float[] samples)
    {
        // A seed taken from the settings makes the noise the same in every run.
        var random = new Random((int)Centre);
        var (band, low) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // The centre moves evenly in pitch, from Centre to nearly Centre * Sweep. The cap
            // keeps the tangent below finite, as it has a pole at a share of 0.5.
            var share = Math.Min(HighestShare, Centre * MathF.Pow(Sweep, (float)i / samples.Length) / Mix.Rate);
            var gain = MathF.Tan(MathF.PI * share);
            // Band and low carry the filter's state between samples, so they may change only after
            // this has used their old values.
            var passed = (band + gain * (random.NextSingle() * 2 - 1 - low)) / (1 + gain * (gain + Width));
            band = 2 * passed - band;
            low += 2 * gain * passed;
            // The power let through grows with share / Width, so the root evens out the loudness
            // as the centre sweeps.
            samples[i] += passed * Noise * MathF.Sqrt(Width / share) / 2;
        }
    }

    private void ApplyEnvelope(float[] samples, float held)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mix.Rate;
            // Stays 1 until the note is let go, then falls to 0 over Release. It is squared below,
            // so halfway through a quarter of the level is left.
            var released = Maths.Clamp01(1 - (time - held) / Release);
            var decayed = MathF.Exp(-Math.Max(0, time - Attack) / Decay);
            samples[i] *= Ease.InOut.Apply(time / Attack) * decayed * released * released;
        }
    }
}
