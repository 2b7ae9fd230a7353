namespace Lanternfall.Engine.Text;

/// <summary>
/// The stretch of a baseline that one character covers. In right-to-left text it ends left of its start.
/// </summary>
internal readonly record struct CharacterSpan(float Start, float End, float Baseline);

/// <summary>Translates between positions in a string and points in its layout.</summary>
internal sealed class CaretMap
{
    /// <summary>How far a character reaches below its baseline, in font sizes.</summary>
    private const float Descent = 0.3f;

    // One more than there are characters: the caret can stand after the last.
    private readonly List<CharacterSpan> mSpans = [];

    public CharacterSpan this[int index] => mSpans[Math.Min(index, mSpans.Count - 1)];

    public void Rebuild(TextLayout layout)
    {
        mSpans.Clear();
        foreach (var line in layout.Lines)
        {
            var glyphs = layout.Shaped.Glyphs[line.Line.FirstGlyph..line.Line.EndGlyph];
            bool endsParagraph = line.Line.EndGlyph == line.Line.Paragraph.EndGlyph;
            int end = endsParagraph ? line.Line.Paragraph.EndCharacter : layout.Shaped.Glyphs[line.Line.EndGlyph].Cluster;

            for (int i = 0; i < glyphs.Length; i++)
            {
                int next = i + 1 < glyphs.Length ? glyphs[i + 1].Cluster : end;
                if (next > glyphs[i].Cluster)
                    AddCluster(layout, line, glyphs[i], next - glyphs[i].Cluster);
            }

            if (endsParagraph)
            {
                float x = glyphs.IsEmpty ? line.Origin.X : mSpans[^1].End;
                mSpans.Add(new CharacterSpan(x, x, line.Origin.Y));
            }
        }
    }

    /// <summary>The position whose caret is nearest to a point on or near a baseline.</summary>
    public int IndexAt(Vector2 point)
    {
        var best = (Line: float.MaxValue, Column: float.MaxValue, Index: 0);
        for (int i = 0; i < mSpans.Count; i++)
        {
            var candidate = (MathF.Abs(mSpans[i].Baseline - point.Y), MathF.Abs(mSpans[i].Start - point.X), i);
            if (candidate.CompareTo(best) < 0)
                best = candidate;
        }

        return best.Index;
    }

    /// <summary>The character that covers a point, or -1.</summary>
    public int CharacterAt(Vector2 point, float fontSize) => mSpans.FindIndex(span =>
        point.X >= MathF.Min(span.Start, span.End) && point.X < MathF.Max(span.Start, span.End)
        && point.Y >= span.Baseline - fontSize * Descent && point.Y < span.Baseline + fontSize);

    // The characters of a ligature share its width evenly.
    private void AddCluster(TextLayout layout, PlacedLine line, ShapedGlyph cluster, int characterCount)
    {
        float left = float.MaxValue;
        float right = float.MinValue;
        for (int i = line.FirstGlyph; i < line.EndGlyph; i++)
        {
            var (glyph, pen) = layout.Glyphs[i];
            if (glyph.Cluster != cluster.Cluster)
                continue;

            left = MathF.Min(left, pen.X);
            right = MathF.Max(right, pen.X + glyph.Advance * layout.FontSize);
        }

        var (start, end) = cluster.Level % 2 == 1 ? (right, left) : (left, right);
        float step = (end - start) / characterCount;
        for (int i = 0; i < characterCount; i++)
            mSpans.Add(new CharacterSpan(start + step * i, start + step * (i + 1), line.Origin.Y));
    }
}
