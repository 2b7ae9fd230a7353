using SkiaSharp;

namespace Lanternfall.Content.Maps;

// The marks of the sky.
public sealed partial class Brush
{
    /// <summary>Billows on a level base; the aspect is its length over its height.</summary>
    private void Cloud(Vector2 at, float size, Vector3 color)
    {
        float length = size * how.Aspect;
        int billows = (int)how.Aspect + 2;
        canvas.Save();
        canvas.ClipRect(new(at.X - length, at.Y, at.X + length, Beyond), antialias: true);
        for (int i = 0; i < billows; i++)
        {
            float along = (i + 0.5f) / billows;
            float height = size * MathF.Sin(along * MathF.PI) * random.In(new(0.55f, 1));
            canvas.DrawOval(at.X + (along - 0.5f) * length, at.Y, MathF.Max(height * 1.3f, size), height, Flat(color));
        }

        canvas.Restore();
    }

    /// <summary>
    /// A range whose summits reach the band's end and whose passes its start. It fades from the first colour at the
    /// summits to the last at the size below the passes; a band that runs downwards hangs it from above.
    /// </summary>
    private void Ridge(bool isJagged)
    {
        float step = period / how.Count / 2;
        Vector2[] skyline = [.. Enumerable.Range(0, how.Count * 2).Select(i => new Vector2(
            (i + random.Within(0.35f)) * step - period / 2,
            float.Lerp(how.Band.X, how.Band.Y, random.In(i % 2 == 0 ? new(0.45f, 1) : new(0, 0.3f)))))];
        var points = new[] { -period, 0, period }
            .SelectMany(shift => skyline.Select(point => point with { X = point.X + shift }));

        float down = MathF.Sign(how.Band.X - how.Band.Y);
        Vector2[] outline = [new(-2 * period, down * Beyond), .. points, new(2 * period, down * Beyond)];
        Shade([Painting.Ink(colors[0]), Painting.Ink(colors[^1])], new(how.Band.Y, how.Band.X + down * how.Size.X));
        canvas.ClipRect(new(-period / 2 - 1, -Beyond, period / 2 + 1, Beyond));
        Fill(isJagged ? Painting.Outline(outline) : Painting.Curve(outline, closed: false), Vector3.One);
    }

    /// <summary>A pointed tower or tree trunk, as wide as the size, whose tip is at the place.</summary>
    private void Spire(Vector2 at, float size, Vector3 color)
    {
        var shoulder = new Vector2(size / 2, -size * how.Aspect);
        Vector2[] side =
            [shoulder, shoulder * new Vector2(1, 2), shoulder * new Vector2(1.7f, 2.4f), new(size, -Beyond)];
        var outline = side.Concat(side.Reverse().Select(point => point with { X = -point.X })).Append(Vector2.Zero);
        Fill(Painting.Outline(outline.Select(point => at + point)), color);
    }

    /// <summary>Northern lights: rays that rise from a wavering hem and fade through the colours.</summary>
    private void Curtain()
    {
        float width = period / 300;
        var (low, high) = (colors[0], colors[^1]);
        SKColor[] inks = [.. new[] { (low, 0), (low, 1), (high, 0.5f), (high, 0.15f), (high, 0) }
            .Select(stop => Painting.Ink(stop.Item1, stop.Item2))];
        foreach (var hem in Waver(how.Band.X))
        {
            float height = random.In(how.Size);
            Shade(inks, new(hem.Y, hem.Y + height));
            canvas.DrawRect(hem.X, hem.Y, width, height, Flat(Vector3.One));
        }
    }
}
