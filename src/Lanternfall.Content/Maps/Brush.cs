using SkiaSharp;

namespace Lanternfall.Content.Maps;

/// <summary>Paints one statement's marks. These are the kinds that serve both ground and sky.</summary>
public sealed partial class Brush(SKCanvas canvas, float period, Vector3[] colors, Strewing how, Random random)
    : IDisposable
{
    /// <summary>Further than any picture reaches.</summary>
    private const float Beyond = 100;

    private readonly SKPaint mPaint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Every kind of mark, by the word that asks for it.</summary>
    public static IReadOnlyDictionary<string, Action<Brush>> Kinds { get; } = new Dictionary<string, Action<Brush>>
    {
        ["wash"] = brush => brush.Wash(),
        ["belt"] = brush => brush.Belt(),
        ["blots"] = brush => brush.Each(brush.Blot),
        ["dots"] = brush => brush.Each(brush.Dot),
        ["ripples"] = brush => brush.Each(brush.Ripple),
        ["cracks"] = brush => brush.Each(brush.Crack),
        ["tufts"] = brush => brush.Each(brush.Tuft),
        ["flowers"] = brush => brush.Each(brush.Flower),
        ["pebbles"] = brush => brush.Each(brush.Pebble),
        ["pads"] = brush => brush.Each(brush.Pad),
        ["hoops"] = brush => brush.Each(brush.Hoop),
        ["sigils"] = brush => brush.Each(brush.Sigil),
        ["rounds"] = brush => brush.Each(brush.RoundPaving),
        ["flags"] = brush => brush.Flags(),
        ["diamonds"] = brush => brush.Diamonds(),
        ["clouds"] = brush => brush.Each(brush.Cloud),
        ["hills"] = brush => brush.Ridge(isJagged: false),
        ["peaks"] = brush => brush.Ridge(isJagged: true),
        ["spires"] = brush => brush.Each(brush.Spire),
        ["curtains"] = brush => brush.Curtain(),
    };

    public void Dispose() => mPaint.Dispose();

    private static Vector2 Polar(float turns, float radius) =>
        new Vector2(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau)) * radius;

    /// <summary>Makes a mark at each place, with a size and a colour of its own.</summary>
    private void Each(Action<Vector2, float, Vector3> mark)
    {
        foreach (float x in how.Places(period, random))
            mark(new(x, random.In(how.Band)), random.In(how.Size), random.Among(colors));
    }

    /// <summary>The whole picture, shading through the colours from the band's start to its end.</summary>
    private void Wash()
    {
        Shade(Array.ConvertAll(colors, color => Painting.Ink(color)), how.Band);
        canvas.DrawRect(-period / 2, -Beyond, period, 2 * Beyond, mPaint);
    }

    /// <summary>The band, with wavering edges: a road, a shore.</summary>
    private void Belt()
    {
        var edges = Waver(how.Band.X).Concat(Waver(how.Band.Y).Reverse());
        Fill(Painting.Outline(edges), colors[0]);
    }

    private void Blot(Vector2 at, float size, Vector3 color)
    {
        const int Lobes = 8;
        var rim = Enumerable.Range(0, Lobes).Select(lobe =>
            at + Polar((float)lobe / Lobes, size / 2 * (1 + random.Within(0.3f))) * new Vector2(how.Aspect, 1));
        Fill(Painting.Curve(rim, closed: true), color);
    }

    private void Dot(Vector2 at, float size, Vector3 color) =>
        canvas.DrawOval(at.X, at.Y, size / 2 * how.Aspect, size / 2, Flat(color));

    /// <summary>A thin wavy sliver, as long as the size; the aspect is its length over its width.</summary>
    private void Ripple(Vector2 at, float size, Vector3 color)
    {
        const int Steps = 12;
        float phase = random.NextSingle() * MathF.Tau;
        var along = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps).ToList();
        Fill(Painting.Outline(along.Select(t => Edge(t, 1)).Concat(along.Select(t => Edge(1 - t, -1)))), color);

        Vector2 Edge(float t, int side) => at + size * new Vector2(
            t - 0.5f, MathF.Sin(phase + t * MathF.Tau) * how.Wobble + side * MathF.Sin(t * MathF.PI) / how.Aspect / 2);
    }

    /// <summary>A jagged line that thins and forks; the aspect is its length over its width.</summary>
    private void Crack(Vector2 at, float size, Vector3 color)
    {
        const int Steps = 6;
        const float ShortestFork = 0.5f;
        float heading = random.NextSingle();
        for (int step = 0; step < Steps; step++)
        {
            var next = at + Polar(heading + random.Within(0.14f), size / Steps);
            canvas.DrawLine(at.X, at.Y, next.X, next.Y, Line(color, size / how.Aspect * (1 - (float)step / Steps)));
            at = next;
            if (step % 2 == 0 && size > ShortestFork && random.Next(2) == 0)
                Crack(at, size / 2, color);
        }
    }

    /// <summary>A line across one period that ends as it begins, so that it tiles.</summary>
    private IEnumerable<Vector2> Waver(float level)
    {
        const int Steps = 360;
        int[] wavesPerPeriod = [2, 5, 9, 17, 31];
        var waves = wavesPerPeriod.Select(count => (Count: count, Phase: random.NextSingle())).ToList();

        // One step too far at each end, so that the repeats overlap and leave no seam.
        return Enumerable.Range(-1, Steps + 3).Select(step => (float)step / Steps)
            .Select(t => new Vector2((t - 0.5f) * period, level + how.Wobble * Swell(t)));

        float Swell(float t) =>
            waves.Sum(wave => MathF.Sin((t * wave.Count + wave.Phase) * MathF.Tau) / MathF.Sqrt(wave.Count));
    }

    private void Fill(SKPath path, Vector3 color)
    {
        using (path)
            canvas.DrawPath(path, Flat(color));
    }

    private SKPaint Flat(Vector3 color, float alpha = 1)
    {
        mPaint.Color = Painting.Ink(color, alpha);
        mPaint.IsStroke = false;
        return mPaint;
    }

    private SKPaint Line(Vector3 color, float width)
    {
        Flat(color).IsStroke = true;
        mPaint.StrokeWidth = width;
        return mPaint;
    }

    private void Shade(SKColor[] inks, Vector2 span)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, span.X), new(0, span.Y), inks, SKShaderTileMode.Clamp);
        mPaint.Shader = shader;
        mPaint.IsDither = true;
    }
}
