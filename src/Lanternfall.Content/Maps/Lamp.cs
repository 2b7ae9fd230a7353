using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Maps;

/// <summary>A glowing piece of a prop. It lights what stands near, lays a pool on the ground and wears a halo.</summary>
public sealed record Lamp(Vector3 Position, Vector3 Color, float Size)
{
    /// <summary>Glowing pieces that are smaller are only bright, and those that are closer make one lamp.</summary>
    private const float Smallest = 0.12f, Closest = 0.7f;

    public float Reach => MathF.Min(1.2f + Size * 4.5f, 4);

    public static IEnumerable<Lamp> In(Shape prop)
    {
        var lamps = new List<Lamp>();
        var pieces = prop.Vertices.Where(vertex => vertex.Finish == Finish.Glow).GroupBy(vertex => vertex.Piece);
        foreach (var lamp in pieces.Select(Of).OrderByDescending(lamp => lamp.Size))
        {
            if (lamp.Size >= Smallest && lamps.All(other => Vector3.Distance(other.Position, lamp.Position) > Closest))
                lamps.Add(lamp);
        }

        return lamps;
    }

    /// <summary>The light that reaches a surface, a little of it round the back.</summary>
    public Vector3 LightOn(Vertex vertex)
    {
        var toLamp = Position - vertex.Position;
        float nearness = MathF.Max(0, 1 - toLamp.Length() / Reach);
        return Color * nearness * nearness * (0.6f + 0.4f * Vector3.Dot(toLamp.Normalized(), vertex.Normal));
    }

    /// <param name="picture">The halo's place in the atlas.</param>
    /// <param name="flickerSeconds">The length of one flicker.</param>
    public Emitter Halo(Vector4 picture, float flickerSeconds)
    {
        float width = MathF.Min(0.5f + Size * 3.6f, 3.6f);
        return new()
        {
            Picture = picture,
            At = Position,
            Loop = true,
            Life = new(flickerSeconds),
            Size = [width, width * 1.1f, width * 0.96f, width * 1.06f, width],
            Color = [Color],
            Alpha = [0.52f],
            Add = 0.85f,
            Lift = Size + 0.2f,
        };
    }

    private static Lamp Of(IEnumerable<Vertex> piece)
    {
        var bounds = piece.Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));
        var color = piece.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Color) / piece.Count();

        // Squared, because light that is added washes out: a pale flame needs a deep glow.
        return new(bounds.Center, color * color, Vector3.Dot(bounds.Extents, Vector3.One) * 2 / 3);
    }
}
