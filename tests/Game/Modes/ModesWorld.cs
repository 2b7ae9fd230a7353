using Lanternfall.Data.Tests;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The small world with extra sheets, and an account that owns its three plain souls 1 to 3.</summary>
public static class ModesWorld
{
    public static void Load(Action<Dictionary<string, string>> addSheets)
    {
        var sheets = SmallWorld.Sheets();
        sheets["character"] = Write<SoulProto>(
            [.. Enumerable.Range(1, 3).Select(id => $"ID={id} Job={id} Attr={id} HP=10 Grade=3 NumberPieces=10/20/30/40")]);
        addSheets(sheets);
        SmallWorld.Load(sheets);
        DataManager.UserData.AvailableSouls = Enumerable.Range(1, 3).ToDictionary(id => id, id => new BaseSoulData
        {
            ProtoID = id,
            Grade = 3,
            Level = 1,
            Skills = [1, 1],
        });
    }
}
