using Lanternfall.Content.Models;

namespace Lanternfall.Content.Portraits;

/// <summary>A way of painting the cast. Widths are in the model's units, so a close-up has bolder lines.</summary>
public abstract record ArtStyle(string BundleSuffix, float OuterLine, float InnerLine, float Aura)
{
    /// <summary>Towards the light, at the upper right; pictures look along -z, with -x on their right.</summary>
    public static Vector3 Light { get; } = Vector3.Normalize(new(-0.38f, 0.5f, 0.8f));

    public static ArtStyle Toon { get; } = new ToonStyle();

    public static ArtStyle Fantasy { get; } = new FantasyStyle();

    /// <summary>The share of a picture left free on each side of a whole figure; an aura needs room to fade.</summary>
    public float Margin => Aura > 0 ? 0.06f : 0.03f;

    protected static Vector3 Halfway { get; } = Vector3.Normalize(Light + Vector3.UnitZ);

    protected static Vector3 RimLight { get; } = Vector3.Normalize(new(0.85f, 0.35f, -0.4f));

    /// <param name="sunlit">0 where another part of the figure casts its shadow, up to 1.</param>
    /// <param name="accent">The colour of the figure's element.</param>
    public abstract Vector3 Shade(in Vertex surface, float sunlit, Vector3 accent);

    public abstract Vector3 LineColor(Vector3 surface);

    /// <summary>The ring of light that runs round a head of hair.</summary>
    protected static float HairSheen(Vector3 normal, float softness) =>
        Space.SmoothStep(0.06f + softness, 0.06f - softness, MathF.Abs(normal.Y - 0.5f + 0.1f * normal.X * normal.X))
        * Space.SmoothStep(0.45f, 0.7f, normal.Z);

    /// <summary>Flat and bright: two bands of colour, crisp glints and thick lines.</summary>
    private sealed record ToonStyle() : ArtStyle("", OuterLine: 0.0135f, InnerLine: 0.0058f, Aura: 0)
    {
        private static readonly Vector3 sShade = new(0.72f, 0.68f, 0.86f);
        private static readonly Vector3 sSkinShade = new(0.94f, 0.77f, 0.76f);

        public override Vector3 Shade(in Vertex surface, float sunlit, Vector3 accent)
        {
            var (color, normal) = (surface.Color, surface.Normal);
            float facing = Vector3.Dot(normal, Light);
            float lit = Space.SmoothStep(0.35f, 0.65f, sunlit)
                * Edge(facing, surface.Finish == Finish.Skin ? -0.04f : 0.36f);
            if (surface.Finish == Finish.Ink)
                return color * float.Lerp(0.93f, 1, lit);
            if (surface.Finish == Finish.Skin)
                return color * Vector3.Lerp(sSkinShade, Vector3.One, lit);

            float glint = surface.Finish switch
            {
                Finish.Hair => 0.34f * HairSheen(normal, 0.01f),
                Finish.Metal => 0.3f * Edge(facing, 0.86f) + 0.5f * Edge(Vector3.Dot(normal, Halfway), 0.985f),
                Finish.Wet => 0.75f * Edge(facing, 0.985f),
                _ => 0,
            };
            var shaded = Vector3.Lerp(color * sShade, Rgb.Lighten(color, glint), lit);
            return Vector3.Lerp(shaded, Rgb.Lighten(accent, 0.6f), 0.35f * Edge(Vector3.Dot(normal, RimLight), 0.64f));
        }

        public override Vector3 LineColor(Vector3 surface) => Rgb.Darken(surface * 0.66f, 0.72f);

        private static float Edge(float value, float threshold) =>
            Space.SmoothStep(threshold - 0.012f, threshold + 0.012f, value);
    }

    /// <summary>Dark and soft: lantern light from the front, the element's glow from behind, and fine lines.</summary>
    private sealed record FantasyStyle() : ArtStyle("_fantasy", OuterLine: 0.0045f, InnerLine: 0.0026f, Aura: 0.55f)
    {
        private static readonly Vector3 sNight = new(0.3f, 0.29f, 0.47f);
        private static readonly Vector3 sSkinNight = new(0.6f, 0.42f, 0.5f);
        private static readonly Vector3 sLantern = new(1.04f, 0.95f, 0.84f);

        public override Vector3 Shade(in Vertex surface, float sunlit, Vector3 accent)
        {
            var normal = surface.Normal;
            bool isFace = surface.Finish is Finish.Skin or Finish.Ink;
            float lit = Space.SmoothStep(isFace ? -0.55f : 0.05f, isFace ? 0.7f : 1.05f, Vector3.Dot(normal, Light))
                * float.Lerp(isFace ? 0.55f : 0.35f, 1, sunlit);
            if (surface.Finish == Finish.Ink)
                return surface.Color * Vector3.Lerp(sSkinNight, sLantern, 0.45f + 0.55f * lit);

            float mirror = MathF.Max(Vector3.Dot(normal, Halfway), 0);
            float glint = surface.Finish switch
            {
                Finish.Hair => 0.24f * HairSheen(normal, 0.12f),
                Finish.Metal => 0.55f * MathF.Pow(mirror, 26),
                Finish.Wet => 0.6f * MathF.Pow(mirror, 60),
                _ => 0,
            };
            var deepened = isFace ? surface.Color : Vector3.Lerp(surface.Color, surface.Color * surface.Color, 0.25f);
            float rim = Space.SmoothStep(0.3f, 0.85f, Vector3.Dot(normal, RimLight));
            return deepened * Vector3.Lerp(isFace ? sSkinNight : sNight, sLantern, lit)
                + sLantern * glint * sunlit
                + accent * rim * (isFace ? 0.35f : 0.75f);
        }

        public override Vector3 LineColor(Vector3 surface) => Rgb.Darken(surface * 0.6f, 0.7f);
    }
}
