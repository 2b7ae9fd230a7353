/*
 * Lists the pack jobs for battle models: a model and a JSON description for each soul, monster and
 * raid, and a model for each pairing of weapon and make. Jobs reads the recipes but leaves the
 * building to delegates, so figures are made only when a job runs. Both kinds of job build through
 * BuildForGame, which settles the level of detail and then paints in light from above.
 */
namespace Lanternfall.Content.Models;

/// <summary>Packs every soul, monster and weapon of content/models.</summary>
public sealed class ModelStep : PackStep
{
    public const string Souls = "battle_souls";
    public const string Monsters = "battle_monsters";
    public const string Weapons = "battle_weapons";

    /// <summary>The levels of detail that are tried, finest first.</summary>
    private static readonly float[] sDetails = [1.5f, 1.25f, 1.1f, 1, 0.9f, 0.8f, 0.7f, 0.6f];

    private static readonly Dictionary<Finish, float> sSkyLight =
        new() { [Finish.Matte] = 0.08f, [Finish.Hair] = 0.1f, [Finish.Wet] = 0.2f, [Finish.Metal] = 0.28f };

    public override IEnumerable<string> OtherCode => ["Lanternfall.Data/Assets"];

    /// <summary>Builds a figure for the game's renderer, as finely as its "triangles" setting allows.</summary>
    public static Figure BuildForGame(RecipeBook book, params RecipeBlock[] blocks)
    {
        // Each try builds the whole figure anew and the first within budget wins, so the levels
        // must stay in falling order.
        foreach (float detail in sDetails)
        {
            var figure = FigureBuilder.Build(book, detail, blocks);
            if (figure.Shape.TriangleCount <= figure.Number("triangles"))
            {
                // Painted only after the choice is made, and once, since it changes the colours in
                // place and a second pass would add to the first.
                figure.Shape.Paint(UnderSky);
                return figure;
            }
        }

        throw blocks[^1].Heading.Error($"{blocks[^1].Name} has too many triangles, even when made coarsely");
    }

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var book = RecipeBook.Read(content);
        var bodies = book.All(BlockKind.Soul, BlockKind.Monster, BlockKind.Raid)
            .SelectMany(body => BodyJobs(book, body));
        var weapons = book.All(BlockKind.Weapon)
            .SelectMany(weapon => book.All(BlockKind.Make).Select(make => WeaponJob(book, weapon, make)));
        return bodies.Concat(weapons);
    }

    /// <summary>The game shades in two flat bands, so form is painted in: lighter on top, and most on metal.</summary>
    private static Vector3 UnderSky(Vertex vertex)
    {
        // Metal facing straight up gives 1 * 0.28 and is lightened by that; facing down, it is
        // darkened as much. Finishes outside the table, such as Skin, get 0.
        float upward = vertex.Normal.Y * sSkyLight.GetValueOrDefault(vertex.Finish);
        return upward > 0 ? Rgb.Lighten(vertex.Color, upward) : Rgb.Darken(vertex.Color, -upward);
    }

    private static IEnumerable<PackJob> BodyJobs(RecipeBook book, RecipeBlock recipe)
    {
        string bundle = recipe.Kind == BlockKind.Soul ? Souls : Monsters;
        string source = book.TextBehind(recipe);
        // Both jobs share this, so whichever runs first builds the figure and the other reuses it.
        var maker = new Lazy<BodyMaker>(() => new(BuildForGame(book, recipe)));
        yield return new(bundle, recipe.Name + ".glb", () => maker.Value.MakeModel(), source);
        yield return new(bundle, recipe.Name + AssetJson.Extension, MakeJson, source);

        byte[] MakeJson() => Encoding.UTF8.GetBytes(AssetJson.Write(maker.Value.MakeData()));
    }

    /// <summary>
    /// The weapon goes last, as BuildForGame names the last block when no level fits.
    /// </summary>
    private static PackJob WeaponJob(RecipeBook book, RecipeBlock weapon, RecipeBlock make) => new(
        Weapons,
        $"Weapon_{weapon.Name}_{make.Name}.glb",
        () => new GlbWriter().AddMesh(weapon.Name, BuildForGame(book, make, weapon).Shape).ToBytes(),
        book.TextBehind(make, weapon));
}
