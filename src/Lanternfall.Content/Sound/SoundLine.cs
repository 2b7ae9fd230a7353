/*
 * Splits sound sources into lines of words and settings, and groups the lines into blocks. Each
 * line keeps its file and line number, so that Fault can say where a problem lies, even one that
 * is found much later by the code that uses the line.
 */
using System.Globalization;

namespace Lanternfall.Content.Sound;

/// <summary>A line of a sound source: plain words, and settings written name=value.</summary>
public sealed class SoundLine
{
    private readonly Dictionary<string, string> mSettings = [];
    private readonly string mPlace;

    public SoundLine(string text, string place)
    {
        Text = text;
        mPlace = place;
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        // Where a setting is given twice on a line, the last one holds.
        foreach (var setting in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=')))
            mSettings[setting[0]] = setting[1];
    }

    public string Text { get; }

    public string[] Words { get; }

    public string? this[string setting] => mSettings.GetValueOrDefault(setting);

    /// <summary>A line that starts at the margin heads a block, and the indented lines after it are its body.</summary>
    public static List<(SoundLine Heading, List<SoundLine> Body)> ReadBlocks(string text, string fileName)
    {
        var blocks = new List<(SoundLine Heading, List<SoundLine> Body)>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Blank lines and comments neither end a block nor join it, but still count, so the
            // reported line numbers match the file.
            if (line.Trim() is "" or ['#', ..])
                continue;

            var read = new SoundLine(line, $"{fileName}, line {index + 1}");
            // An indented line before any heading has no block to join and becomes a heading
            // itself.
            if (line[0] == ' ' && blocks.Count > 0)
                blocks[^1].Body.Add(read);
            else
                blocks.Add((read, []));
        }

        return blocks;
    }

    /// <summary>
    /// The fallback stands in only for a missing setting; one that is there but is no number is a
    /// fault.
    /// </summary>
    public float Number(string setting, float fallback) => this[setting] is { } text ? Parse(text) : fallback;

    /// <summary>
    /// The invariant culture makes "0.5" read the same whatever the machine's regional settings.
    /// </summary>
    public float Parse(string number) => float.TryParse(number, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Fault($"'{number}' is not a number");

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    public ContentException Fault(string problem) => new($"{mPlace}: {problem}.");
}
