namespace Lanternfall.Content.Sound;

/// <summary>The instruments by name, and the naming of pitches.</summary>
public sealed class Orchestra(string instrumentsText)
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    private readonly Dictionary<string, Instrument> mInstruments = SoundLine.ReadBlocks(instrumentsText, "instruments.txt")
        .ToDictionary(block => block.Heading.Words[0], block => new Instrument().With(block.Heading));

    /// <summary>Semitones from the C below octave 0, for a name such as "F#4".</summary>
    public static int NoteNumber(string name, SoundLine line) =>
        name is [>= 'A' and <= 'G', .., >= '0' and <= '9']
            ? Letters.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1)
            : throw line.Fault($"'{name}' is not a note");

    public static float Frequency(int noteNumber) => 440 * MathF.Pow(2, (noteNumber - ConcertA) / 12f);

    /// <summary>The named instrument, changed by the settings on the line that asks for it.</summary>
    public Instrument Get(string name, SoundLine line) =>
        mInstruments.GetValueOrDefault(name)?.With(line) ?? throw line.Fault($"there is no instrument '{name}'");
}
