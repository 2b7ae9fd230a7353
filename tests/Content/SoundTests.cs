/*
 * Checks sound as 16-bit samples, which Samples cuts out of WAV bytes. One test takes the clips of
 * four shipped bundles and measures their peak and the jump where a loop closes. The other renders
 * a one-line score and counts its cycles to find the pitch.
 */
using System.Runtime.InteropServices;
using Lanternfall.Content.Sound;
using Lanternfall.Engine;
using Lanternfall.Engine.Audio;

namespace Lanternfall.Content.Tests;

public sealed class SoundTests
{
    private const int HeaderBytes = 44;

    [Fact]
    public void NoShippedSoundClipsOrClicks()
    {
        var clips = new[] { Bundles.BuiltIn, "battle_effects", "battle_bgms", "opening" }.SelectMany(name =>
        {
            using var bundle = Bundle.Open(ContentLayout.BundlePath(ContentLayout.Packed, name));
            return bundle.LoadAll<AudioClip>();
        }).ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = Samples(clip.Wav);
            var steps = samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).ToArray();
            // The cast to int is needed because Math.Abs throws on the short -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, 30000);

            // Played round and round, the seam is no steeper than its surroundings.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Math.Max(steps[..50].Max(), steps[^50..].Max()) * 1.5);
        });
    }

    [Theory]
    [InlineData("tune sine 1", 440)]
    [InlineData("tune sine 3'", 1047)]
    [InlineData("pattern sine 1", 330)]
    [InlineData("pattern sine octave=1 3", 784)]
    public void NotesFollowTheKeyAndPatternsTheChord(string part, int hertz)
    {
        // Four beats at tempo 240 last one second, so the upward zero crossings counted below
        // equal the hertz. In A minor 3' is C6 (1047); a pattern counts from the chord's root E4
        // (330), so 3 with octave=1 is G5 (784).
        var (heading, body) = SoundLine.ReadBlocks($"music A key=A4 scale=minor tempo=240 room=0\n chords 5\n {part}", "a")[0];
        var samples = Samples(new Score(new("sine partials=1 release=.001"), heading, body).Render());

        Assert.Equal(Mix.Rate, samples.Length);
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)), hertz - 3, hertz + 3);
    }

    private static short[] Samples(byte[] wav) => MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderBytes)).ToArray();
}
