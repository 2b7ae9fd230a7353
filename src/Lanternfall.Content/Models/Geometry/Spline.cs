namespace Lanternfall.Content.Models;

/// <summary>Smooth curves through points. The fourth coordinate is carried along, as a strand's radius is.</summary>
public static class Spline
{
    /// <summary>Samples a Catmull-Rom curve. A point given twice makes a corner.</summary>
    /// <param name="stepsFor">How many samples a span of the given length gets.</param>
    /// <param name="beyond">From an end and its neighbour, the point that the curve heads for past that end.</param>
    public static List<Vector4> Through(
        IReadOnlyList<Vector4> points,
        Func<float, int> stepsFor,
        bool closed = false,
        Func<Vector4, Vector4, Vector4>? beyond = null)
    {
        var samples = new List<Vector4>();
        int spans = closed ? points.Count : points.Count - 1;
        for (int i = 0; i < spans; i++)
        {
            var (from, to) = (At(i), At(i + 1));
            if (from == to)
                continue;

            var leaving = At(i - 1) == from ? to - from : (to - At(i - 1)) / 2;
            var arriving = At(i + 2) == to ? to - from : (At(i + 2) - from) / 2;
            int steps = stepsFor((to - from).AsVector3().Length());
            for (int step = 0; step < steps; step++)
                samples.Add(Hermite(from, leaving, to, arriving, (float)step / steps));
        }

        if (!closed)
            samples.Add(points[^1]);
        return samples;

        Vector4 At(int i) =>
            closed ? points[(i + points.Count) % points.Count]
            : i < 0 ? beyond?.Invoke(points[0], points[1]) ?? points[0]
            : i >= points.Count ? beyond?.Invoke(points[^1], points[^2]) ?? points[^1]
            : points[i];
    }

    private static Vector4 Hermite(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
}
