using System.Collections.Immutable;

namespace Lanternfall.Content.Models;

/// <summary>A colour and how it takes light.</summary>
public readonly record struct Paint(Vector3 Color, Finish Finish);

/// <summary>The named paints in force at some point of a recipe.</summary>
public sealed record Palette(ImmutableDictionary<string, Paint> Paints)
{
    private const float DarkerStep = 0.24f;
    private const float LighterStep = 0.3f;

    public static Palette Empty { get; } = new(ImmutableDictionary<string, Paint>.Empty);

    /// <summary>Applies the "name=paint" words that come next. A bare "#RRGGBB" keeps the name's finish.</summary>
    public Palette With(WordReader words)
    {
        var paints = Paints;
        foreach (var (name, value) in words.Assignments())
        {
            var kept = Paints.GetValueOrDefault(name).Finish;
            paints = paints.SetItem(name, Resolve(value, words, kept));
        }

        return new(paints);
    }

    /// <summary>Reads a name or "#RRGGBB", then a "-" or "+" for each step darker or lighter, then ":finish".</summary>
    public Paint Resolve(string text, WordReader words, Finish plainFinish = Finish.Matte)
    {
        if (text.Split(':') is [var color, var finish])
            return Resolve(color, words) with { Finish = words.Choice<Finish>(finish) };
        if (text is [.. var darker, '-'])
            return Shade(Resolve(darker, words, plainFinish), Rgb.Darken, DarkerStep);
        if (text is [.. var lighter, '+'])
            return Shade(Resolve(lighter, words, plainFinish), Rgb.Lighten, LighterStep);
        if (Paints.TryGetValue(text, out var paint))
            return paint;

        try
        {
            return new(Rgb.Parse(text), plainFinish);
        }
        catch (FormatException error)
        {
            throw words.Error(error.Message);
        }
    }

    private static Paint Shade(Paint paint, Func<Vector3, float, Vector3> shade, float step) =>
        paint with { Color = shade(paint.Color, step) };
}
