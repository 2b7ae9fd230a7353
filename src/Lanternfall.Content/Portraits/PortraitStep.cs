using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Portraits;

/// <summary>
/// Packs faces, cards and standing pictures: of souls and speakers in both styles, and of raid bosses.
/// </summary>
public sealed class PortraitStep : PackStep
{
    public const string RaidBundle = "raid";

    private static readonly Format sFace = new(128, 128, 2, artist => artist.PaintFace);
    private static readonly Format sMedallion = new(96, 96, 2, artist => artist.PaintMedallion);
    private static readonly Format sCard = new(384, 512, 1.5f, artist => artist.PaintCard);
    private static readonly Format sStanding = new(640, 720, 1.5f, artist => artist.PaintStanding);
    private static readonly Format sBanner = new(512, 160, 1.5f, artist => artist.PaintBanner);
    private static readonly Format sWelcome = new(256, 320, 1.5f, artist => artist.PaintCard);

    private static readonly (string Bundle, Format Format)[] sStyledPictures =
        [("face_box", sFace), ("face_round", sMedallion), ("illust", sCard), ("illust_stand", sStanding)];

    private static readonly (string Suffix, Format Format)[] sRaidPictures =
        [("_p", sFace), ("_s", sCard), ("_h", sBanner), ("_b", sStanding)];

    private static readonly ArtStyle[] sStyles = [ArtStyle.Toon, ArtStyle.Fantasy];

    /// <summary>The title shows these before any download, so their standing pictures are also built in.</summary>
    private static readonly string[] sTitleSouls = ["Soul_Maren", "Soul_Wren", "Soul_Pip"];

    /// <summary>Every bundle that holds a picture of each soul and speaker.</summary>
    public static IEnumerable<string> StyledBundles =>
        sStyledPictures.SelectMany(picture => sStyles.Select(style => picture.Bundle + style.BundleSuffix));

    /// <summary>Every bundle that holds the pictures of the first week's days.</summary>
    public static IEnumerable<string> WelcomeBundles => sStyles.Select(style => WelcomeWeekArt.Bundle + style.BundleSuffix);

    public override IEnumerable<string> OtherCode => ["Lanternfall.Content/Models", "Lanternfall.Content/Art"];

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var book = RecipeBook.Read(content);
        return book.All(BlockKind.Soul, BlockKind.Speaker, BlockKind.Raid).SelectMany(recipe => JobsFor(book, recipe));
    }

    private static IEnumerable<PackJob> JobsFor(RecipeBook book, RecipeBlock recipe)
    {
        var artist = new Lazy<Portraitist>(() => new(book, recipe));
        string source = book.TextBehind(recipe);
        if (recipe.Kind == BlockKind.Raid)
        {
            return sRaidPictures.Select(picture =>
                Job(RaidBundle, recipe.Name + picture.Suffix, picture.Format, ArtStyle.Toon));
        }

        var builtIn = sStyles.Where(_ => sTitleSouls.Contains(recipe.Name))
            .Select(style => Job(Bundles.BuiltIn, $"title_{recipe.Name}{style.BundleSuffix}", sStanding, style));

        var welcome =
            from day in Enumerable.Range(1, WelcomeWeekArt.DaySouls.Count)
            where WelcomeWeekArt.DaySouls[day - 1] == recipe.Name
            from style in sStyles
            select Job(WelcomeWeekArt.Bundle + style.BundleSuffix, WelcomeWeekArt.PictureOf(day), sWelcome, style);

        // A speaker's heading lists the names that its pictures go by.
        return builtIn.Concat(welcome).Concat(
            from name in recipe.Kind == BlockKind.Speaker ? recipe.Heading.Words[2..] : [recipe.Name]
            from picture in sStyledPictures
            from style in sStyles
            select Job(picture.Bundle + style.BundleSuffix, name, picture.Format, style));

        PackJob Job(string bundle, string name, Format format, ArtStyle style) =>
            new(bundle, name + ".sprite", () => format.Make(artist.Value, style), source);
    }

    /// <summary>A kind of picture: its size in interface units, its pixels to a unit, and how it is painted.</summary>
    private sealed record Format(
        int Width, int Height, float Scale, Func<Portraitist, Action<SKCanvas, SKSizeI, ArtStyle>> Painter)
    {
        public byte[] Make(Portraitist artist, ArtStyle style)
        {
            var size = new SKSizeI((int)(Width * Scale), (int)(Height * Scale));
            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Painter(artist)(canvas, size, style);
            return SpriteEncoder.Encode(bitmap, Scale);
        }
    }
}
