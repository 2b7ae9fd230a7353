/*
 * Lays the top-level groups of one SVG file out as cells of a fixed-size texture, and later paints
 * them there. The constructor settles every cell, so Find can give texture coordinates to recipes
 * before anything is drawn. Draw runs only with the pack job and uses the same cells, which keeps
 * coordinates and pixels in step.
 */
using System.Xml.Linq;
using Lanternfall.Engine.Scene3D;
using SkiaSharp;

namespace Lanternfall.Content.Effects;

/// <summary>The pictures of particles, laid out on shelves in one texture.</summary>
public sealed class ShapeAtlas
{
    private const string SourcePath = "effects/shapes.svg";
    private const int Width = 1024;
    private const int Height = 768;
    private const int Gutter = 2;

    private readonly XElement mRoot;
    private readonly Dictionary<string, (XElement Drawing, SKRectI Cell)> mShapes = [];

    public ShapeAtlas(ContentFolder content)
    {
        Source = content.File(SourcePath).Text;
        mRoot = XElement.Parse(Source);
        // Tallest first, so the first shape of a shelf sets its height and little room is lost
        // above lower neighbours.
        var drawings = mRoot.Elements(mRoot.Name.Namespace + "g").OrderByDescending(drawing => SizeOf(drawing).Height);
        var (left, top, nextShelf) = (0, 0, 0);
        foreach (var drawing in drawings)
        {
            var size = SizeOf(drawing);
            // Shapes 64 wide start 66 apart: the sixteenth would run from 990 to 1054, past 1024,
            // so it opens the next shelf.
            if (left + size.Width > Width)
                (left, top) = (0, nextShelf);

            // A group without an id, or with one already taken, makes Add throw.
            mShapes.Add((string)drawing.Attribute("id")!, (drawing, SKRectI.Create(new(left, top), size)));
            left += size.Width + Gutter;
            nextShelf = Math.Max(nextShelf, top + size.Height + Gutter);
        }

        // The last shelf's gutter may hang over the edge: eleven shelves of 64 end at 726 and
        // pass, twelve at 792 exceed 770.
        if (nextShelf > Height + Gutter)
            throw new ContentException($"{SourcePath}: the shapes do not fit in {Width} x {Height} pixels.");
    }

    public string Source { get; }

    /// <summary>The left, top, right and bottom of a shape, through the centres of its outermost pixels.</summary>
    public Vector4? Find(string name)
    {
        // Null for an unknown name leaves the error to the caller, who knows the statement that
        // asked.
        if (!mShapes.TryGetValue(name, out var shape))
            return null;

        var cell = shape.Cell;
        return new Vector4(cell.Left + 0.5f, cell.Top + 0.5f, cell.Right - 0.5f, cell.Bottom - 0.5f)
            / new Vector4(Width, Height, Width, Height);
    }

    public PackJob Job(string bundle) => new(bundle, EffectAsset.AtlasName + SpriteFile.Extension, Draw, Source);

    private static SKSizeI SizeOf(XElement drawing)
    {
        // "128x32" gives both sides; a single "48" is first and last at once, so it makes a
        // square.
        var sides = ((string?)drawing.Attribute("data-pixels") ?? "64").Split('x');
        return new(int.Parse(sides[0]), int.Parse(sides[^1]));
    }

    private byte[] Draw()
    {
        using var atlas = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(atlas);
        canvas.Clear();
        foreach (var (drawing, cell) in mShapes.Values)
        {
            // Each group gets a page of its own with the shared defs. XElement copies nodes that
            // already have a parent, so the source tree stays whole.
            var page = new XElement(mRoot.Name, mRoot.Attributes(), mRoot.Element(mRoot.Name.Namespace + "defs"), drawing);
            page.SetAttributeValue("width", cell.Width);
            page.SetAttributeValue("height", cell.Height);
            using var picture = SvgArt.Rasterise(page.ToString(), scale: 1);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, cell.Left, cell.Top, SKSamplingOptions.Default);
        }

        // Always exact: the channels are read apart, and a lossy format would smear them into each other.
        using var png = atlas.Encode(SKEncodedImageFormat.Png, quality: 100);
        return SpriteFile.Write(scale: 1, border: default, png.ToArray());
    }
}
