/*
 * Starts the game stand-alone and fills it with a made-up account for the kit's widgets. Start
 * packs the content, boots, waits for the tables and only then sets the user data, because the
 * account is itself built from table entries. The properties look their entries up afresh on each
 * read, so they work only once the tables have loaded.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;

namespace Lanternfall.Journeys;

/// <summary>The shipped tables with an account made up to fill the kit's widgets; no server takes part.</summary>
internal static class KitWorld
{
    /// <summary>
    /// Links the sword's representation to the item stored in the account, so both must use this
    /// same ID.
    /// </summary>
    private const ulong SwordID = 1;

    /// <summary>
    /// Not a table entry but an item the account owns, so it can be resolved only after Start has
    /// set the user data.
    /// </summary>
    public static ItemRepresentation Sword => new(SwordID, 1, IsProto: false, IsCardPiece: false);

    public static SoulProto Soul => DataManager.Souls.Values.First();

    /// <summary>One of every kind of item, and a rune of every level.</summary>
    public static List<ItemRepresentation> Rewards =>
    [
        Sword,
        ItemRepresentation.OfProto(SystemItemProto.GOLD, 12500),
        ItemRepresentation.OfProto(SystemItemProto.GEM, 30),
        ItemRepresentation.OfCardPieces(Soul.ID, 10),
        ItemRepresentation.OfProto(SystemItemProto.BP_TICKET, 3),
        ItemRepresentation.OfProto(Items<EquipmentItemProto>().Last().ID, 1),
        .. Items<RuneItemProto>().DistinctBy(rune => rune.Level).Select(rune => ItemRepresentation.OfProto(rune.ID, 1)),
    ];

    public static void Start(Driver game)
    {
        game.PackContent();
        GameBoot.StartStandAlone(new());
        var load = DataManager.Instance.LoadProtoDataAsync(includeLocked: false);
        // The lines below read GameSettings and Items, which the load fills.
        game.WaitUntil(() => load.IsDone);
        DataManager.Instance.SetUserData(new()
        {
            AccountLevel = DataManager.GameSettings.ContentsUnlockLevel_Arena,
            Gold = 128450,
            BonusGem = 1200,
            BattlePoint = new() { Current = 37, Max = 60, Internval = 300, RemainTimeSec = 130 },
            ArenaTicket = new() { Current = 5, Max = 5 },
            Items = { [SwordID] = EnchantedSword() },
        });
    }

    private static IEnumerable<T> Items<T>() => DataManager.Items.Values.OfType<T>();

    /// <summary>
    /// Takes the first three property types of the grade and gives them levels 2, 3 and 4. The sub
    /// property repeats the first, type and level alike, so change them together. First throws if
    /// the tables hold no equipment of tier 4.
    /// </summary>
    private static ItemData EnchantedSword()
    {
        const int grade = (int)ItemGradeType.Epic;
        var options = DataManager.ItemProperties[grade].Keys.Take(3).ToArray();
        return new()
        {
            ID = SwordID,
            ProtoID = Items<EquipmentItemProto>().First(item => item.Tier == 4).ID,
            Grade = grade,
            Count = 1,
            EnchantLevel = 7,
            mMainPropertyValue = 120,
            SubPropertyType = options[0],
            SubPropertyLevel = 2,
            Properties = [.. options.Select((type, i) =>
                new ItemData.Property { ItemGrade = grade, Type = type, Level = i + 2 })],
        };
    }
}
