/*
 * Gathers rendered notes in one buffer of fixed length and turns it into a 16-bit WAV file.
 * Callers add the notes first, then call Reverberate, which echoes only what is already there, and
 * last a ToWav method, which takes its gain from the finished samples. The hall is a set of
 * parallel echo lines whose sum runs through diffusers one after another. A sound that is no loop
 * is cut at its length and faded out.
 */
namespace Lanternfall.Content.Sound;

/// <summary>One channel of sound in the making. In a loop, whatever rings past the end wraps round to the start.</summary>
public sealed class Mix(float seconds, bool isLoop)
{
    public const int Rate = 24000;

    private const float HighestPeak = 0.9f;
    private const float EchoFeedback = 0.8f;
    private const float EchoDullness = 0.35f;
    private const float Diffusion = 0.6f;
    private const float TailFadeSeconds = 0.05f;

    /// <summary>
    /// In samples, and all primes, so that the repeats of different lines seldom fall together and
    /// ring as one tone.
    /// </summary>
    private static readonly int[] sEchoDelays = [809, 907, 1019, 1129, 1249, 1373];
    private static readonly int[] sDiffuserDelays = [131, 241, 311];

    private readonly float[] mSamples = new float[SamplesIn(seconds)];

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    public void Add(float[] note, float time, float level)
    {
        // In a loop of 100 samples, a note added at 90 puts its sample 15 at 5; without a loop,
        // samples past the end are dropped.
        for (int i = 0, at = SamplesIn(time); i < note.Length && (isLoop || at < mSamples.Length); i++, at++)
            mSamples[at % mSamples.Length] += note[i] * level;
    }

    /// <summary>Adds a hall. A loop is run through twice, so that its start already holds the echo of its end.</summary>
    public void Reverberate(float amount)
    {
        var dry = isLoop ? [.. mSamples, .. mSamples] : mSamples;
        var wet = new float[dry.Length];
        foreach (var delay in sEchoDelays)
            AddEchoes(dry, wet, delay);
        foreach (var delay in sDiffuserDelays)
            Diffuse(wet, delay);

        // Reads the last stretch of wet, which for a loop is the second run; otherwise the offset
        // is 0. Dividing by the number of echo lines keeps their sum in proportion to amount.
        for (var i = 0; i < mSamples.Length; i++)
            mSamples[i] += wet[dry.Length - mSamples.Length + i] * amount / sEchoDelays.Length;
    }

    /// <summary>Scales the loudest moment to this level.</summary>
    public byte[] ToWavAtPeak(float peak) => ToWav(peak / mSamples.Max(Math.Abs));

    /// <summary>Scales the mean level to this one, or as near as it comes without clipping.</summary>
    public byte[] ToWavAtLoudness(float loudness) => ToWav(Math.Min(
        loudness / MathF.Sqrt(mSamples.Average(sample => sample * sample)), HighestPeak / mSamples.Max(Math.Abs)));

    /// <summary>
    /// The slot at i % delay was last written delay samples ago, so reading it before overwriting
    /// it gives the echo. The first comes after 809 samples, or 34 ms, in the shortest line.
    /// </summary>
    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var (line, dulled) = (new float[delay], 0f);
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            // Mixes 65% of the echo with 35% of the last dulled value, a low-pass filter that
            // takes more treble off at each round.
            dulled = float.Lerp(echo, dulled, EchoDullness);
            line[i % delay] = dry[i] + dulled * EchoFeedback;
            wet[i] += echo;
        }
    }

    /// <summary>
    /// An all-pass filter: it smears each echo into many without favouring any pitch. Fed must use
    /// the old sample, so it is worked out before the sample is replaced.
    /// </summary>
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var fed = samples[i] + line[i % delay] * Diffusion;
            samples[i] = line[i % delay] - fed * Diffusion;
            line[i % delay] = fed;
        }
    }

    private byte[] ToWav(float gain)
    {
        const int SampleBytes = sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var dataBytes = mSamples.Length * SampleBytes;
        writer.Write("RIFF"u8);
        // The RIFF size counts everything after itself: 36 bytes of header and then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // Uncompressed
        writer.Write((short)1); // One channel
        writer.Write(Rate);
        writer.Write(Rate * SampleBytes);
        writer.Write((short)SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < mSamples.Length; i++)
        {
            // Falls to exactly 0 at the last sample, over the last 1200, so that a cut tail does
            // not click. A loop must not fade, or its seam would be heard.
            var fade = isLoop ? 1 : Maths.Clamp01((mSamples.Length - 1f - i) / SamplesIn(TailFadeSeconds));
            writer.Write((short)(mSamples[i] * gain * fade * short.MaxValue));
        }

        return stream.ToArray();
    }
}
