/*
 * Turns a heading, a line of chords and the part lines after it into a looping WAV file. The field
 * initialisers read the key, scale, tempo and chords, so a bad key or scale fails on construction.
 * Render then plays each part into one Mix: NotesOf splits the part into timed tokens,
 * FrequenciesOf turns each token into pitches, and the instrument renders them. The reverb comes
 * after all the parts, and the loudness is set last. Pitches are counted in scale steps from the
 * key until NoteAt turns them into semitones.
 */
namespace Lanternfall.Content.Sound;

/// <summary>Renders a piece of music as a seamless loop. The notation is told in music.txt.</summary>
public sealed class Score(Orchestra orchestra, SoundLine heading, List<SoundLine> body)
{
    private const float Loudness = 0.085f;
    private const float SoftStroke = 0.5f;
    private const int ScaleLength = 7;

    /// <summary>Patterns on chords from this degree up drop an octave, to stay in one register.</summary>
    private const int FirstLowChord = 4;

    private static readonly Dictionary<string, int[]> sScales = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
        ["desert"] = [0, 1, 4, 5, 7, 8, 10],
    };

    /// <summary>
    /// One chord to a bar, kept as a degree from 0, so "5" becomes 4. The line's first word and the
    /// bar marks are skipped, and only the first character of a chord counts.
    /// </summary>
    private readonly int[] mChords = [.. body[0].Words.Skip(1).Where(word => word != "|").Select(word => word[0] - '1')];
    private readonly int[] mScale = sScales.GetValueOrDefault(heading["scale"] ?? "") ?? throw heading.Fault("unknown scale");
    private readonly int mKey = Orchestra.NoteNumber(heading["key"] ?? "", heading);
    /// <summary>
    /// With the fallbacks, 4 beats at 100 a minute make a bar of 2.4 seconds.
    /// </summary>
    private readonly float mBarSeconds = 60 * heading.Number("beats", 4) / heading.Number("tempo", 100);

    public byte[] Render()
    {
        var mix = new Mix(mChords.Length * mBarSeconds, isLoop: true);
        foreach (var part in body.Skip(1))
            PlayPart(mix, part);

        mix.Reverberate(heading.Number("room", 0.5f));
        return mix.ToWavAtLoudness(Loudness);
    }

    private void PlayPart(Mix mix, SoundLine part)
    {
        var instrument = orchestra.Get(part.Words[1], part);
        // Repeated patterns ask for the same notes again and again, so each pitch and length is
        // rendered once for the part. Sharing the array works because Mix.Add only reads it.
        var played = new Dictionary<(float, float), float[]>();
        foreach (var (bar, token, start, length) in NotesOf(part))
        {
            foreach (var frequency in FrequenciesOf(token, bar, part, instrument))
            {
                if (!played.TryGetValue((frequency, length), out var samples))
                    played[(frequency, length)] = samples = instrument.Play(frequency, length);

                mix.Add(samples, start, part.Number("level", 1) * (token == "o" ? SoftStroke : 1));
            }
        }
    }

    /// <summary>A tune is played once from its first bar; a pattern or a beat is repeated up to its last.</summary>
    private List<(int Bar, string Token, float Start, float Length)> NotesOf(SoundLine part)
    {
        var bars = string.Join(' ', part.Words[2..]).Split('|', StringSplitOptions.TrimEntries);
        var first = (int)part.Number("from", 1) - 1;
        // Bars count from 1 in the text and from 0 here. "To" names the last bar played, which is
        // the same number as an exclusive end counted from 0.
        var end = part.Words[0] == "tune" ? first + bars.Length : (int)part.Number("to", mChords.Length);
        if (end > mChords.Length)
            throw part.Fault("it runs past the last chord");

        var notes = new List<(int Bar, string Token, float Start, float Length)>();
        for (var bar = first; bar < end; bar++)
        {
            var tokens = bars[(bar - first) % bars.Length].Split(' ');
            // The tokens share the bar evenly: 8 of them in a bar of 2.4 seconds last 0.3 each.
            var step = mBarSeconds / tokens.Length;
            foreach (var (index, token) in tokens.Index())
            {
                // A dash lengthens the note or rest before it, even across a bar line. One that
                // opens the part has nothing to lengthen, is added as a token, and is refused
                // later by DegreesOf.
                if (token == "-" && notes.Count > 0)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                else
                    notes.Add((bar, token, bar * mBarSeconds + index * step, step));
            }
        }

        return notes;
    }

    private IEnumerable<float> FrequenciesOf(string token, int bar, SoundLine part, Instrument instrument)
    {
        if (token is "x" or "o")
            return [instrument.Pitch];

        var chord = mChords[bar];
        // Only patterns move with the chord. Chord 4 (degree 3) keeps its root at 3, while chord 5
        // (degree 4) drops to -3.
        var root = part.Words[0] != "pattern" ? 0 : chord < FirstLowChord ? chord : chord - ScaleLength;
        var octave = (int)part.Number("octave", 0);
        return DegreesOf(token, part).Select(degree => Orchestra.Frequency(NoteAt(root + degree + octave * ScaleLength)));
    }

    /// <summary>
    /// Each digit is one note of a chord and each mark moves the digit before it by an octave:
    /// "13'5" gives 0, 9 and 4. A dot gives no degrees, which makes a rest.
    /// </summary>
    private static List<int> DegreesOf(string token, SoundLine part)
    {
        var degrees = new List<int>();
        foreach (var sign in token == "." ? "" : token)
        {
            if (sign is >= '1' and <= '7')
                degrees.Add(sign - '1');
            else if (sign is '\'' or ',' && degrees.Count > 0)
                degrees[^1] += sign == ',' ? -ScaleLength : ScaleLength;
            else
                throw part.Fault($"'{token}' is not a note");
        }

        return degrees;
    }

    private int NoteAt(int degree)
    {
        // Rounds down, not towards zero, so that the index stays within 0 to 6 for negative
        // degrees: -3 gives octave -1 and index 4, which in major is 5 semitones below the key.
        var octave = (int)MathF.Floor((float)degree / ScaleLength);
        return mKey + 12 * octave + mScale[degree - octave * ScaleLength];
    }
}
