/*
 * Resolves the references in collages to pictures of drawings or of figures, keeping one cutting
 * for each reference text. Looking one up finds its source text at once and reports a bad
 * reference there, so a collage can list what it depends on without painting. The pixels wait in a
 * Lazy until a collage is rasterised.
 */
using System.Collections.Concurrent;
using Lanternfall.Content.Models;
using Lanternfall.Content.Portraits;
using SkiaSharp;

namespace Lanternfall.Content.Illustrations;

/// <summary>A picture for a collage: the text that it is made from, and its pixels in Base64 once they are needed.</summary>
internal sealed record Cutting(string Source, Lazy<string> Png);

/// <summary>The pictures that collages refer to, each painted at most once.</summary>
internal sealed class Cuttings(ContentFolder content, SvgTemplates templates, RecipeBook book)
{
    private const string CastScheme = "cast:";
    private const float DrawingScale = 3;

    /// <summary>Only decides how hard the encoder tries; the pixels are lossless either way.</summary>
    private const int FastestCompression = 1;

    private static readonly SKSizeI sFaceSize = new(144, 144);
    private static readonly SKSizeI sStandingSize = new(400, 450);

    private readonly ConcurrentDictionary<string, Cutting> mCuttings = new();
    /// <summary>
    /// Holds a Lazy because GetOrAdd may run its factory more than once under contention; only the
    /// stored one is ever evaluated, so the face and the standing view share one artist.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<Portraitist>> mArtists = new();

    /// <summary>
    /// "cast:Soul_Wren#standing" goes to OfFigure with "Soul_Wren" and "standing". A path without
    /// "#" takes the drawing named like its file.
    /// </summary>
    public Cutting this[string reference] => mCuttings.GetOrAdd(reference, _ => reference.Split('#') switch
    {
        [var figure, var view] when figure.StartsWith(CastScheme, StringComparison.Ordinal) =>
            OfFigure(figure[CastScheme.Length..], view),
        [var path, var variant] => OfDrawing(path, variant),
        _ => OfDrawing(reference, Path.GetFileNameWithoutExtension(reference)),
    });

    /// <summary>
    /// The delegate hands over a new bitmap, which is disposed here after encoding. PeekPixels only
    /// views the bitmap's memory, so the bitmap must outlive it.
    /// </summary>
    private static Cutting Of(string source, Func<SKBitmap> paint) => new(source, new(() =>
    {
        using var bitmap = paint();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, FastestCompression))!;
        return Convert.ToBase64String(png.AsSpan());
    }));

    /// <summary>
    /// The caller owns the bitmap returned.
    /// </summary>
    private static SKBitmap Paint(SKSizeI size, Action<SKCanvas, SKSizeI, ArtStyle> painter)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter(canvas, size, ArtStyle.Toon);
        return bitmap;
    }

    private Cutting OfDrawing(string path, string name)
    {
        // A leading slash roots the path in the art folder, any other path in illustrations/.
        var file = content.File(path.StartsWith('/') ? SvgTemplates.ArtFolder + path : "illustrations/" + path);
        var drawing = templates.Expand(file).FirstOrDefault(drawing => drawing.Name == name)
            ?? throw new ContentException($"{file} draws no {name}.");
        // The source is the expanded SVG, so a change in a template that it draws on counts as a
        // change of the picture.
        return Of(drawing.Svg, () => SvgArt.Rasterise(drawing.Svg, DrawingScale));
    }

    private Cutting OfFigure(string name, string view)
    {
        var recipe = book.Find(name) ?? throw new ContentException($"An illustration shows {name}, who has no recipe.");
        var artist = mArtists.GetOrAdd(name, _ => new(() => new(book, recipe)));
        // The switch picks the painter now, so an unknown view throws at lookup and not while
        // painting.
        return Of(book.TextBehind(recipe), view switch
        {
            "face" => () => Paint(sFaceSize, artist.Value.PaintFace),
            "standing" => () => Paint(sStandingSize, artist.Value.PaintStanding),
            _ => throw new ContentException($"A figure has a face or is standing, not '{view}'."),
        });
    }
}
