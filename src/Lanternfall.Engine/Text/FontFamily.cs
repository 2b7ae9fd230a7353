using SkiaSharp;

namespace Lanternfall.Engine.Text;

/// <summary>
/// Finds, for each character, the system font of one weight that can draw it. The preferred families are a list, such
/// as "Noto Sans, Noto Sans Thai": the first that the system has is the main one, the others are searched next.
/// </summary>
internal sealed class FontFamily(string? preferred, SKFontStyle style)
{
    private static readonly string[] sMainFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    // The system's own choice for these scripts is often a serif or a much lighter design.
    private static readonly string[] sMatchingFamilies =
        ["Noto Sans Thai", "Noto Sans Arabic", "Noto Sans CJK KR", "Noto Sans Symbols2", "Noto Sans Symbols"];

    private static readonly Dictionary<(string?, bool), FontFamily> sFamilies = [];

    private readonly Dictionary<string, FontFace?> mByName = [];
    private readonly Dictionary<int, FontFace> mByCharacter = [];

    private readonly string[] mPreferred = preferred?.Split(',', StringSplitOptions.TrimEntries) ?? [];

    private FontFace Main => field ??=
        mPreferred.Concat(sMainFamilies).Select(Open).FirstOrDefault(face => face != null)
        ?? new FontFace(SKTypeface.Default);

    /// <param name="preferred">The system families to try first, in order; none for the default.</param>
    public static FontFamily Of(string? preferred, bool bold)
    {
        if (!sFamilies.TryGetValue((preferred, bold), out var family))
            sFamilies[(preferred, bold)] = family = new(preferred, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return family;
    }

    /// <summary>Whether the preferred families, or those that all labels fall back to, can draw the character.</summary>
    public bool Draws(int codePoint) =>
        Main.Has(codePoint) || mPreferred.Concat(sMatchingFamilies).Any(name => Open(name)?.Has(codePoint) == true);

    public FontFace FaceFor(int codePoint)
    {
        if (!mByCharacter.TryGetValue(codePoint, out var face))
            mByCharacter[codePoint] = face = Search(codePoint);
        return face;
    }

    private FontFace Search(int codePoint)
    {
        if (codePoint < ' ' || Main.Has(codePoint))
            return Main;

        foreach (string name in mPreferred.Concat(sMatchingFamilies))
        {
            if (Open(name) is { } face && face.Has(codePoint))
                return face;
        }

        var match = SKFontManager.Default.MatchCharacter(null, style, null, codePoint);
        return match == null ? Main : mByName[match.FamilyName] = Open(match.FamilyName) ?? new FontFace(match);
    }

    private FontFace? Open(string name)
    {
        if (mByName.TryGetValue(name, out var face))
            return face;

        var typeface = SKFontManager.Default.MatchFamily(name, style);
        return mByName[name] = typeface?.FamilyName == name ? new FontFace(typeface) : null;
    }
}

/// <summary>Tells content checks what the system's fonts can draw, found as labels find them.</summary>
public static class FontCoverage
{
    public static bool IsInstalled(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal)?.FamilyName == family;

    /// <param name="families">A list of families, as <see cref="UI.Label.Family"/> takes it.</param>
    public static bool Draws(string? families, bool bold, int codePoint) =>
        FontFamily.Of(families, bold).Draws(codePoint);
}
