using System.Globalization;

namespace Lanternfall.Content.Models;

/// <summary>Vertex colours: sRGB with each channel from 0 to 1.</summary>
public static class Rgb
{
    private static readonly Vector3 sShadeTint = new(0.16f, 0.1f, 0.3f);
    private static readonly Vector3 sLightTint = new(1f, 0.98f, 0.92f);

    public static Vector3 Of(int hex) => new Vector3((hex >> 16) & 0xFF, (hex >> 8) & 0xFF, hex & 0xFF) / 255;

    /// <summary>Reads "#RRGGBB".</summary>
    public static Vector3 Parse(string text) =>
        text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out int hex)
            ? Of(hex)
            : throw new FormatException($"'{text}' is not a colour such as #FFC857");

    /// <summary>Darkens towards violet as a painter would, since plain black makes colours muddy.</summary>
    public static Vector3 Darken(Vector3 color, float amount) =>
        Vector3.Lerp(color, color * color * sShadeTint, amount);

    public static Vector3 Lighten(Vector3 color, float amount) => Vector3.Lerp(color, sLightTint, amount);
}
