namespace Lanternfall.Engine.Text;

/// <summary>Everything but the text and the box that decides where glyphs go.</summary>
/// <param name="Alignment">0 to 1 from left to right and from bottom to top.</param>
/// <param name="LineSpacing">The distance between baselines, in ems.</param>
/// <param name="OneLineDownTo">A wrapping text shrinks to this size on one line before it wraps; 0 wraps first.</param>
/// <param name="Balances">Keeps no word alone on a last line, as centred text always does.</param>
/// <param name="KeepsMeasure">Balances by carrying words down to the last line, not by narrowing every line.</param>
/// <param name="BreaksWords">Wraps a word too long for a line across lines; otherwise such a text keeps to one.</param>
/// <param name="FillsLines">Wraps every line as full as it goes, and carries no word down to a lone last one.</param>
internal readonly record struct TextFormat(
    float FontSize, float MinFontSize, bool BestFit, bool Wraps, bool Ellipsis, Vector2 Alignment, float LineSpacing,
    float OneLineDownTo = 0, bool Balances = false, bool KeepsMeasure = false, bool BreaksWords = true,
    bool FillsLines = false);
