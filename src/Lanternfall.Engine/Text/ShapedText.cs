using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Lanternfall.Engine.Text;

/// <summary>
/// A glyph with its metrics in ems. The cluster is the index of the first character that it stands for.
/// </summary>
internal readonly record struct ShapedGlyph(
    FontFace Face, ushort Id, int Cluster, float Advance, Vector2 Offset, byte Level, Color? Color);

/// <summary>The glyphs between two hard line breaks, and the characters that they came from.</summary>
internal readonly record struct Paragraph(int FirstGlyph, int EndGlyph, int FirstCharacter, int EndCharacter, byte Level);

/// <summary>A text turned into glyphs in reading order. It holds for every size and width.</summary>
internal sealed class ShapedText
{
    private static readonly HarfBuzzSharp.Buffer sBuffer = new();
    private static readonly List<CharacterStyle> sStyles = [];
    private static readonly List<byte> sLevels = [];

    private readonly List<char> mCharacters = [];
    private readonly List<ShapedGlyph> mGlyphs = [];
    private HashSet<int>? mThaiWordStarts;
    private HashSet<int>? mGluedSpaces;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(mCharacters);

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(mGlyphs);

    public List<Paragraph> Paragraphs { get; } = [];

    /// <summary>The system font family that the next shaping prefers.</summary>
    public string? Family { get; set; }

    /// <summary>Whether a Thai word starts at the character index, right after another one.</summary>
    public bool StartsThaiWord(int index) => mThaiWordStarts?.Contains(index) ?? false;

    /// <summary>Whether the space at the character index lies inside a term that a line keeps whole.</summary>
    public bool IsGluedSpace(int index) => mGluedSpaces?.Contains(index) ?? false;

    public void Shape(string text, bool isRich, bool isBold)
    {
        ReadCharacters(text, isRich, isBold);
        FindThaiWords();
        mGluedSpaces?.Clear();
        SpacedTerms.FindGlued(Characters, mGluedSpaces ??= []);
        mGlyphs.Clear();
        Paragraphs.Clear();
        CollectionsMarshal.SetCount(sLevels, mCharacters.Count);

        foreach (var range in Characters.Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            int firstGlyph = mGlyphs.Count;
            byte level = Bidi.Resolve(Characters[range], CollectionsMarshal.AsSpan(sLevels)[range]);
            ShapeParagraph(start, end);
            Paragraphs.Add(new Paragraph(firstGlyph, mGlyphs.Count, start, end, level));
        }
    }

    private void ReadCharacters(string text, bool isRich, bool isBold)
    {
        mCharacters.Clear();
        sStyles.Clear();
        if (isRich)
        {
            RichText.Parse(text, isBold, mCharacters, sStyles);
        }
        else
        {
            mCharacters.AddRange(text.AsSpan());
            CollectionsMarshal.SetCount(sStyles, text.Length);
            CollectionsMarshal.AsSpan(sStyles).Fill(new CharacterStyle(isBold, null));
        }

        // Fonts have no glyph for these, and would draw a box.
        CollectionsMarshal.AsSpan(mCharacters).Replace('\t', ' ');
        CollectionsMarshal.AsSpan(mCharacters).Replace('\r', '\u200B');
    }

    private void FindThaiWords()
    {
        mThaiWordStarts?.Clear();
        if (ThaiWords.HasThai(Characters))
            ThaiWords.FindStarts(Characters, mThaiWordStarts ??= []);
    }

    private void ShapeParagraph(int start, int end)
    {
        FontFace? runFace = null;
        int runStart = start;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(Characters[i..end], out var rune, out int length);
            var face = runFace != null && ClingsToPrevious(rune) && runFace.Has(rune.Value)
                ? runFace
                : FontFamily.Of(Family, sStyles[i].IsBold).FaceFor(rune.Value);

            if (runFace != null && (face != runFace || sLevels[i] != sLevels[runStart]))
            {
                ShapeRun(runFace, runStart, i);
                runStart = i;
            }

            runFace = face;
            i += length;
        }

        if (runFace != null)
            ShapeRun(runFace, runStart, end);
    }

    private static bool ClingsToPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private void ShapeRun(FontFace face, int start, int end)
    {
        byte level = sLevels[start];
        bool isRightToLeft = level % 2 == 1;

        sBuffer.ClearContents();
        sBuffer.AddUtf16(Characters, start, end - start);
        sBuffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        sBuffer.GuessSegmentProperties();
        face.Shaper.Shape(sBuffer, []);
        if (isRightToLeft)
            sBuffer.Reverse();

        var infos = sBuffer.GetGlyphInfoSpan();
        var positions = sBuffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int cluster = (int)infos[i].Cluster;
            float advance = (float)positions[i].XAdvance / FontFace.UnitsPerEm;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm;
            mGlyphs.Add(new(face, (ushort)infos[i].Codepoint, cluster, advance, offset, level, sStyles[cluster].Color));
        }
    }
}
