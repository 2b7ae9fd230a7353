using Lanternfall.Content.Models;

namespace Lanternfall.Content.Portraits;

/// <summary>Draws a figure's lines: bold round its silhouette, finer where one piece lies over another.</summary>
public sealed class Inking(DepthMap view, Shape shape, ArtStyle style, float pixelsPerUnit)
{
    /// <summary>The step in depth at which an inner line has its full width, and one piece overlaps itself.</summary>
    private const float FullStep = 0.07f;

    /// <summary>The share of the width that is left where two pieces merely touch.</summary>
    private const float TouchingShare = 0.5f;

    private const float DepthSlack = 0.004f;

    /// <summary>An opaque pixel, red in its lowest byte.</summary>
    public static uint Pack(Vector3 color)
    {
        var bytes = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * byte.MaxValue;
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | 0xFF000000;
    }

    public void Draw(uint[] colors)
    {
        int[] neighbours = [-1, 1, -view.Width, view.Width];
        for (int y = 1; y < view.Height - 1; y++)
        {
            for (int x = 1; x < view.Width - 1; x++)
            {
                int pixel = y * view.Width + x;
                if (view.Triangles[pixel] == DepthMap.Nothing)
                    continue;

                float width = 0;
                foreach (int offset in neighbours)
                    width = MathF.Max(width, LineBetween(pixel, pixel + offset));
                if (width > 0)
                    Dab(colors, x, y, MathF.Max(width * pixelsPerUnit, 1));
            }
        }
    }

    private float LineBetween(int pixel, int neighbour)
    {
        if (view.Triangles[neighbour] == view.Triangles[pixel] || view.Depths[neighbour] > view.Depths[pixel])
            return 0;

        var here = VertexAt(pixel);
        if (view.Triangles[neighbour] == DepthMap.Nothing)
            return style.OuterLine * (here.Finish == Finish.Ink ? 1 : here.Outline);

        var there = VertexAt(neighbour);
        float step = MathF.Min((view.Depths[pixel] - view.Depths[neighbour]) / FullStep, 1);
        bool isOneSurface = here.Piece == there.Piece || there.Outline == 0;
        return isOneSurface && step < 1 ? 0 : style.InnerLine * here.Outline * float.Lerp(TouchingShare, 1, step);
    }

    /// <summary>Inks a disc, but only what lies behind its middle: a line runs outside its piece.</summary>
    private void Dab(uint[] colors, int x, int y, float radius)
    {
        int reach = (int)radius;
        float depth = view.Depths[y * view.Width + x];
        var edge = VertexAt(y * view.Width + x);
        uint color = Pack(style.LineColor(edge.Color));
        for (int row = Math.Max(y - reach, 0); row <= Math.Min(y + reach, view.Height - 1); row++)
        {
            int half = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
            for (int column = Math.Max(x - half, 0); column <= Math.Min(x + half, view.Width - 1); column++)
            {
                int pixel = row * view.Width + column;
                float behind = depth - view.Depths[pixel];
                if (behind > FullStep || behind > -DepthSlack && VertexAt(pixel).Piece != edge.Piece)
                    colors[pixel] = color;
            }
        }
    }

    private Vertex VertexAt(int pixel) => shape.Vertices[shape.Indices[view.Triangles[pixel]]];
}
