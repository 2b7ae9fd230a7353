namespace Lanternfall.Game.Modes;

/// <summary>
/// The campaign's drawings, and the places on them where buttons stand. Places are in the drawings' own units, from
/// the top left, so that they can be read off the files in content/art/campaign.
/// </summary>
public static class CampaignArt
{
    public const int BoosterAmountCount = 4;

    public static readonly Vector2 WorldSize = new(2560, 720);
    public static readonly Vector2 ChapterSize = new(1280, 720);
    public static readonly Vector2 LandSize = new(400, 360);

    /// <summary>The flame of the great lantern in every land's picture.</summary>
    public static readonly Vector2 LandLantern = new(200, 62);

    /// <summary>The flame of the great lantern on every chapter's map.</summary>
    public static readonly Vector2 ChapterLantern = new(1068, 160);

    /// <summary>The middle of each land on the world map.</summary>
    public static readonly IReadOnlyList<Vector2> Lands =
    [
        new(250, 490), new(500, 260), new(770, 515), new(1030, 265), new(1290, 510),
        new(1550, 260), new(1810, 515), new(2050, 262), new(2330, 450),
    ];

    /// <summary>The clearings along each chapter's road, the boss's last, beside the great lantern.</summary>
    private static readonly Vector2[][] sRoads =
    [
        [new(250, 530), new(440, 400), new(650, 520), new(820, 410), new(985, 420)],
        [new(250, 390), new(420, 530), new(610, 400), new(810, 525), new(985, 420)],
        [new(260, 520), new(490, 535), new(570, 375), new(790, 490), new(985, 420)],
        [new(230, 450), new(400, 540), new(660, 440), new(800, 370), new(985, 420)],
        [new(270, 540), new(450, 465), new(620, 495), new(770, 425), new(985, 420)],
        [new(240, 400), new(390, 480), new(580, 540), new(780, 395), new(985, 420)],
        [new(250, 470), new(470, 385), new(660, 470), new(805, 540), new(985, 420)],
        [new(240, 540), new(390, 415), new(560, 505), new(725, 385), new(985, 420)],
        [new(250, 410), new(430, 455), new(600, 380), new(765, 530), new(985, 420)],
    ];

    public static Sprite? World => Load("world_map");

    public static Sprite? Fog => Load("world_fog");

    public static IReadOnlyList<Vector2> StagePlaces(int chapter) => sRoads[chapter - 1];

    public static Sprite? Land(int chapter) => Load($"land_{chapter}");

    public static Sprite? ChapterMap(int chapter) => Load($"chapter_map_{chapter}");

    /// <summary>The clearing in which the chapter's monsters are shown.</summary>
    public static Sprite? Clearing(int chapter) => Load($"clearing_{chapter}");

    public static Sprite? BoosterAmount(int index) => Load($"booster_amount_{index + 1}");

    private static Sprite? Load(string name) => BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Campaign, name);
}
