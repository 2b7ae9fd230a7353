/*
 * Renders the notes of all layers first, since the length of the mix depends on where the last one
 * ends, then adds them, the echo and the peak level.
 */
namespace Lanternfall.Content.Sound;

/// <summary>Renders a block of effects.txt: each line is an instrument playing one note, or a run of them.</summary>
public static class SoundEffect
{
    private const float EchoSeconds = 0.7f;

    public static byte[] Render(Orchestra orchestra, SoundLine heading, IEnumerable<SoundLine> layers)
    {
        var notes = layers.SelectMany(layer => NotesOf(orchestra, layer)).ToList();
        var room = heading.Number("room", 0);
        // The samples already include each note's release, so no tail is cut off.
        var end = notes.Max(note => note.Time + (float)note.Samples.Length / Mix.Rate);
        var mix = new Mix(end + (room > 0 ? EchoSeconds : 0), isLoop: false);
        foreach (var (samples, time, level) in notes)
            mix.Add(samples, time, level);

        // A room of 0 scales the echo to nothing and leaves the notes as they were.
        mix.Reverberate(room);
        return mix.ToWavAtPeak(heading.Number("peak", 0.4f));
    }

    private static IEnumerable<(float[] Samples, float Time, float Level)> NotesOf(Orchestra orchestra, SoundLine layer)
    {
        var instrument = orchestra.Get(layer.Words[0], layer);
        // A layer without note names plays once at the instrument's own pitch. Otherwise the notes
        // start "every" seconds apart: at=0.2 every=0.1 puts three at 0.2, 0.3 and 0.4, and
        // without "every" they sound together.
        return layer.Words.Skip(1)
            .Select(name => Orchestra.Frequency(Orchestra.NoteNumber(name, layer)))
            .DefaultIfEmpty(instrument.Pitch)
            .Select((frequency, index) => (
                instrument.Play(frequency, layer.Number("length", 0.1f)),
                layer.Number("at", 0) + index * layer.Number("every", 0),
                layer.Number("level", 1)));
    }
}
