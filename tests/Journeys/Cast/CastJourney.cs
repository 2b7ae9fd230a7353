/*
 * Photographs the cast as a series of contact sheets. Play packs the content and loads the tables,
 * then goes through the souls class by class, the guide, the monsters and the weapons. The helpers
 * turn models and textures into rows of cells, which Show puts on screen, snaps and takes away
 * again. Bundles are opened on demand, shared through one dictionary, and disposed before the
 * scenery journey runs.
 */
using Lanternfall.Data;
using Lanternfall.Engine.Scene3D;
using Lanternfall.Game.App;
using Lanternfall.Journeys.Scenery;
using static Lanternfall.Journeys.Cast.ContactSheet;

namespace Lanternfall.Journeys.Cast;

/// <summary>Contact sheets: each soul beside its pictures, monsters, weapons, clips, maps and effects.</summary>
public sealed class CastJourney : Journey
{
    private const int Width = 1280, Height = 720;
    private const int StripFrames = 10;
    private const string GuidePicture = "GuideCharacter";

    /// <summary>Yaws: nearly facing the camera, turned from it, and as each side stands in battle.</summary>
    private const float Posing = 140, FromBehind = 30, AsSoul = 90, AsMonster = -90;

    private static readonly string[] sPictureBundles = ["face_box", "face_round", "illust", "illust_stand"];

    private static readonly string[] sSkills = ["Skill01", "Skill02"];

    /// <summary>
    /// Each inner array is one row of a strip sheet. ShowStrips drops the clips that a model lacks,
    /// and a row left without any.
    /// </summary>
    private static readonly string[][] sStripRows =
    [
        [AnimationNames.Run, AnimationNames.Damage],
        [AnimationNames.Attack],
        sSkills,
        ["Entry", AnimationNames.Knockback],
        [AnimationNames.Death],
    ];

    /// <summary>These fight on the souls' side, and look the other way.</summary>
    private static readonly string[] sSummons = ["Mon_TideSprite", "Mon_CandleWisp"];

    /// <summary>One of each body plan, and a raid boss.</summary>
    private static readonly string[] sMonsterStrips =
        ["Mon_Mossling", "Mon_RimeWolf", "Mon_SquallGull", "Mon_SlagOgre", "Mon_BogWisp", "Raid_Pyrewing"];

    /// <summary>
    /// Play disposes these bundles but leaves their entries here, so nothing may call Open after
    /// that.
    /// </summary>
    private readonly Dictionary<string, Bundle> mBundles = [];

    public override void Play(Driver game)
    {
        // Open reads packed bundles, so packing has to come before the tables are loaded.
        game.PackContent();
        var tables = new GameTables();
        tables.Load(sheet => Open("gamedatas").Load<TextAsset>(sheet)!.Text);
        foreach (var souls in tables.Souls.Values.GroupBy(soul => soul.eClassType))
        {
            Show(game, $"souls-{souls.Key}", souls.Select(SoulRow));
            Show(game, $"close-{souls.Key}", [CloseUps(souls, Posing), CloseUps(souls, FromBehind)]);
            var fighters = souls.Select(soul => StillOf(soul) with { Yaw = AsSoul }).ToList();
            ShowStrips(game, fighters[0]);
            // Skills are not filtered by model here: a soul without one of them keeps its
            // captioned cells, and the booth applies no clip. Five souls would get strips 144
            // pixels high.
            Show(game, $"skills-{souls.Key}", fighters.Select(still => Strip(still, sSkills, Height / fighters.Count)));
        }

        Show(game, "guide", [PictureCells(GuidePicture, Width / 8, Height / 2)]);
        ShowMonsters(game);
        ShowWeapons(game);
        foreach (var bundle in mBundles.Values)
            bundle.Dispose();
        new SceneryJourney().Play(game);
    }

    private static void Show(Driver game, string name, IEnumerable<IEnumerable<Node>> rows)
    {
        var sheet = Scenes.Active.Add(new ContactSheet(rows));
        // A booth sets up its model and camera on its first frame, so frames must run before the
        // snap.
        game.Step(2);
        game.Snap(name);
        sheet.Object.Destroy();
        // Destroyed booths lower the count from which the next sheet's booths take their place in
        // the world.
        game.Step(2);
    }

    private static void ShowStrips(Driver game, Still still)
    {
        // Dropping empty rows also keeps Strip from dividing by zero. The rest share the height:
        // four rows get 180 pixels each, five get 144.
        var rows = sStripRows.Select(clips => Array.FindAll(clips, clip => still.Model.FindClip(clip) is not null))
            .Where(clips => clips.Length > 0).ToList();
        Show(game, $"clips-{still.Model.Name}", rows.Select(clips => Strip(still, clips, Height / rows.Count)));
    }

    /// <summary>A row of frames, which the clips share evenly.</summary>
    private static IEnumerable<Node> Strip(Still still, string[] clips, int height)
    {
        // Two clips get five frames each, at 0.18 to 0.91 of their length; a single clip gets ten,
        // up to 0.95. The extra half in the divisor keeps the last frame short of the clip's end.
        int frames = StripFrames / clips.Length;
        return
            from clip in clips
            from frame in Enumerable.Range(1, frames)
            let shown = still with { Clip = clip, Progress = frame / (frames + 0.5f) }
            select Cell(shown, Width / StripFrames, height, room: 1.45f, frame == 1 ? clip : "");
    }

    private IEnumerable<Node> SoulRow(SoulProto soul)
    {
        // Nine columns hold the model and its eight pictures, four bundles in two styles. Another
        // picture bundle needs more columns here and in the guide's sheet.
        const int CellWidth = Width / 9, CellHeight = Height / 4;
        return PictureCells(soul.sResourceName, CellWidth, CellHeight)
            .Prepend(Cell(StillOf(soul), CellWidth, CellHeight, room: 1.12f, soul.sResourceName));
    }

    /// <summary>The faces, the illustration and the standing picture, in the toon style and then the fantasy.</summary>
    private IEnumerable<Node> PictureCells(string sitter, int width, int height) => new[] { "", "_fantasy" }
        .SelectMany(style => sPictureBundles.Select(bundle => Open(bundle + style)))
        .Select(bundle => Cell(bundle.Load<Texture>(sitter)!, width, height));

    private IEnumerable<Node> CloseUps(IEnumerable<SoulProto> souls, float yaw) =>
        souls.Select(soul => Cell(StillOf(soul) with { Yaw = yaw }, Width / souls.Count(), Height / 2, room: 1.08f));

    private void ShowMonsters(Driver game)
    {
        const int Columns = 6, FewestRows = 3;
        var models = Open(BundleNames.Monster).LoadAll<ModelAsset>();
        var stills = Array.ConvertAll(models, model =>
            new Still(model, null, AnimationNames.Stand, 0, sSummons.Contains(model.Name) ? AsSoul : AsMonster));
        foreach (var page in stills.GroupBy(still => still.Model.Name.StartsWith("Mon_") ? "monsters" : "bosses"))
        {
            // Every monster is on its page: the rows grow shorter rather than run off it.
            var rows = page.Chunk(Columns).ToList();
            // Seven monsters make two rows but keep the 240 pixels of three; thirty make five rows
            // of 144.
            int height = Height / Math.Max(FewestRows, rows.Count);
            Show(game, page.Key, rows.Select(row =>
                row.Select(still => Cell(still, Width / Columns, height, room: 1.3f, still.Model.Name))));
        }

        foreach (var still in stills.Where(still => sMonsterStrips.Contains(still.Model.Name)))
            ShowStrips(game, still);
    }

    private void ShowWeapons(Driver game)
    {
        // The kind is the second part of the name, so a weapon's name must contain an underscore.
        var kinds = Open(BundleNames.Weapon).LoadAll<ModelAsset>().GroupBy(model => model.Name.Split('_')[1]).ToList();
        Show(game, "weapons", kinds.Select(kind => kind.Select(model => Cell(
            new Still(model, null, "", 0, AsSoul + 20), Width / kind.Count(), Height / kinds.Count, room: 1.04f))));
    }

    /// <summary>
    /// The soul's model must exist, while a missing weapon just leaves the hands empty.
    /// </summary>
    private Still StillOf(SoulProto soul) => new(
        Open(BundleNames.Soul).Load<ModelAsset>(soul.sResourceName)!,
        Open(BundleNames.Weapon).Load<ModelAsset>(soul.DefaultWeaponName),
        AnimationNames.Stand,
        Progress: 0,
        Posing);

    private Bundle Open(string name) => mBundles.TryGetValue(name, out var bundle)
        ? bundle
        : mBundles[name] = Bundle.Open(ContentLayout.BundlePath(ContentLayout.Packed, name));
}
