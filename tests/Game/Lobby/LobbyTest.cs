using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Newtonsoft.Json.Linq;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>
/// A test in the lobby's scene. The account owns souls 1 to 7 and lacks soul 8; its first team is 1, 2, 3; today's
/// login rewards have been seen.
/// </summary>
public abstract class LobbyTest : InterfaceTest
{
    /// <param name="moreSheets">Adds the tables that one screen needs beyond these.</param>
    protected LobbyTest(Action<Dictionary<string, string>>? moreSheets = null)
    {
        var sheets = Sheets();
        moreSheets?.Invoke(sheets);
        SmallWorld.Load(sheets);
        Account.AvailableSouls = DataManager.Souls.Values.ToDictionary(proto => proto.ID, proto => new BaseSoulData
        {
            ProtoID = proto.ID,
            Grade = proto.ID == 8 ? 0 : 3,
            Level = 1,
            Skills = [1, 1],
        });
        (DataManager.GameSettings.SoulLimitLevels, DataManager.GameSettings.SkillNeedSoulLevel) = ([10, 20, 30], [1]);
        DataManager.GameSettings.SkillMaxLevel = 2;
        Account.GetParty(1).SoulIDs = [1, 2, 3, 0, 0];
        Account.ReadStory = 1;
        Account.DailyRefreshTime = Clock.UtcNow.AddHours(1);

        // Today's rewards have been seen, so that the lobby opens no popup of its own.
        (Save.ShowDailyReward, Save.ShowSpecialAccessReward) = (false, false);
    }

    protected static MainWindowLinker Linker => MainWindowLinker.Instance;

    protected static MainRootPanel Lobby => Linker.MainRootPanel;

    protected static GameSaveData Save => GameInstance.GameSave;

    /// <summary>Loads the scene, and pushes the lobby.</summary>
    protected static void LoadLobby()
    {
        Scenes.Load(SceneNames.Main);
        Step();
        Windows.EndSceneChange();
    }

    /// <summary>Also waits for the buttons to have slid in.</summary>
    protected static void EnterLobby()
    {
        LoadLobby();
        StepSeconds(2);
    }

    /// <summary>Loads these tables with owned souls 1 to 3, of the first three classes, in place of the usual cast.</summary>
    /// <param name="moreSouls">Owned souls of the first class beside them.</param>
    protected static void LoadWithThreeSouls(Dictionary<string, string> sheets, params int[] moreSouls)
    {
        sheets["character"] = Write<SoulProto>([.. Enumerable.Range(1, 3).Concat(moreSouls).Select(id =>
            $"ID={id} Job={Math.Min(id, 3)} Attr=1 HP=10 Grade=3 NumberPieces=10/20/30/40")]);
        SmallWorld.Load(sheets);
        Account.AvailableSouls = DataManager.Souls.Keys.ToDictionary(id => id, id => new BaseSoulData
        {
            ProtoID = id,
            Grade = 3,
            Level = 1,
            Skills = [1, 1],
            Runes = new ulong[5],
        });
    }

    /// <summary>A new entry in the account's items, with an id above all others.</summary>
    protected static ItemData GiveItem(int protoId, int count = 1, int grade = 0, int wornBy = 0)
    {
        var id = Account.Items.Keys.DefaultIfEmpty(100UL).Max() + 1;
        return Account.Items[id] = new ItemData
        {
            ID = id,
            ProtoID = protoId,
            Count = count,
            Grade = grade,
            EquippedSoulID = wornBy,
            Properties = new ItemData.Property[ItemPropertyProto.MAX_COUNT],
        };
    }

    protected static T Find<T>(Node root) where T : Component => root.Object.FindAllInChildren<T>().First();

    protected static int[] IdsOf(IEnumerable<BaseSoulData?> souls) => [.. souls.Select(soul => soul?.ProtoID ?? 0)];

    /// <summary>Takes the next request, which must go to the path, and answers it.</summary>
    /// <returns>What the request said; nothing for a read without a body.</returns>
    protected JObject Serve(string path, string reply)
    {
        var exchange = Receive();
        Assert.Contains(path, exchange.Line);
        exchange.Answer(Plain(reply));
        StepUntil(() => Network.IsIdle);
        Step(2);
        return exchange.Body.Length == 0 ? [] : JObject.Parse(exchange.Body);
    }

    private static Dictionary<string, string> Sheets()
    {
        var sheets = SmallWorld.Sheets();
        string[] souls =
        [
            "ID=1 Job=1 Attr=3 HP=10 P_Attack=10 Synergy=7 LeaderSkill=1",
            "ID=2 Job=1 Attr=2 HP=30 Synergy=7 EventContent=INFINITY",
            "ID=3 Job=3 Attr=1 HP=10 Synergy=7/8",
            "ID=4 Job=3 Attr=4 HP=10 Synergy=7 LeaderSkill=1",
            "ID=5 Job=6 Attr=4 HP=10 Synergy=7/8 EventContent=INFINITY",
            "ID=6 Job=6 Attr=1 HP=20 Synergy=7/8",
            "ID=7 Job=4 Attr=2 HP=10 Synergy=6/7",
            "ID=8 Job=4 Attr=4 HP=10 Synergy=6",
        ];
        sheets["character"] = Write<SoulProto>([.. souls.Select(row => row + " Grade=3 NumberPieces=10/20/30/40")]);
        sheets["stat"] = Write<StatProto>("LEVEL=1 Hp=100 ATK=10", "LEVEL=2 Hp=100 ATK=10");
        sheets["leaderskill"] = Write<LeaderSkillProto>("ID=1");
        // Any of the game's texts serves a synergy as its name.
        string NameOf(CharacterType type) => $"name={StringConstants.CLASS_NAMES[type]}";
        sheets["synergy"] = Write<SynergyProto>(
            $"ID=6 minCount=2 {NameOf(CharacterType.Knight)}",
            $"ID=7 minCount=4 target=all damage_bonus=0.125 damage_reduce=0.1 hp=0.05 {NameOf(CharacterType.Archer)}",
            $"ID=8 minCount=3 {NameOf(CharacterType.Priest)}");
        sheets["quest"] = Write<QuestProto>("ID=1 main_type=DAILY", "ID=2 main_type=DAILY", "ID=3 main_type=WEEKLY");
        return sheets;
    }
}
