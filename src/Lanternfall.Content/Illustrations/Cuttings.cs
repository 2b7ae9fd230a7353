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
    private const float DrawingScale = 4;

    private static readonly SKSizeI sFaceSize = new(192, 192);
    private static readonly SKSizeI sStandingSize = new(480, 540);

    private readonly ConcurrentDictionary<string, Cutting> mCuttings = new();

    public Cutting this[string reference] => mCuttings.GetOrAdd(reference, _ => reference.Split('#') switch
    {
        [var figure, var view] when figure.StartsWith(CastScheme, StringComparison.Ordinal) =>
            OfFigure(figure[CastScheme.Length..], view),
        [var path, var variant] => OfDrawing(path, variant),
        _ => OfDrawing(reference, Path.GetFileNameWithoutExtension(reference)),
    });

    private static Cutting Of(string source, Func<SKBitmap> paint) => new(source, new(() =>
    {
        using var bitmap = paint();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return Convert.ToBase64String(png.AsSpan());
    }));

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
        var file = content.File(path.StartsWith('/') ? SvgTemplates.ArtFolder + path : "illustrations/" + path);
        var drawing = templates.Expand(file).FirstOrDefault(drawing => drawing.Name == name)
            ?? throw new ContentException($"{file} draws no {name}.");
        return Of(drawing.Svg, () => SvgArt.Rasterise(drawing.Svg, DrawingScale));
    }

    private Cutting OfFigure(string name, string view)
    {
        var recipe = book.Find(name) ?? throw new ContentException($"An illustration shows {name}, who has no recipe.");
        return Of(book.TextBehind(recipe), view switch
        {
            "face" => () => Paint(sFaceSize, new Portraitist(book, recipe).PaintFace),
            "standing" => () => Paint(sStandingSize, new Portraitist(book, recipe).PaintStanding),
            _ => throw new ContentException($"A figure has a face or is standing, not '{view}'."),
        });
    }
}
