using Lanternfall.Data.Tests;

namespace Lanternfall.Game.Tests;

/// <summary>A test on the small tables, with a signed-in account.</summary>
public abstract class MirrorTest : EngineTest
{
    protected MirrorTest()
    {
        GameBoot.StartStandAlone(new());
        SmallWorld.Load();
        DataManager.Instance.SetUserData(SmallWorld.Read<UserData>(SmallWorld.AccountJson("""
            "id": 77, "level": 4, "gold": 500, "bonusGem": 50, "clanRaidPoint": 5, "clanRaidTotalPoint": 100,
            "battlePoint": {"cur": 10, "max": 10}, "arenaPoint": {"cur": 2, "max": 5},
            "raidTicket": {"cur": 3, "max": 3},
            "tower_sweep_use_gem": 40, "dayDungeon": {"mode2": 3}, "arenaInfos": {"arena": {"point": 30, "exp": 900}},
            "characters": {"1": {"skinId": 1, "grade": 3, "level": 1}, "2": {"skinId": 2, "level": 1}},
            "chapters": {"11": {"stageId": 11}}, "allStageRewards": {"1": {"EASY": "NOT", "HARD": "REWARD"}},
            "items": {"100": {"id": 100, "proto_id": 20, "count": 4}, "101": {"id": 101, "proto_id": 31, "count": 9}},
            "stores": {"70": {"limit_count": 5, "isBlock": 1}},
            "quests": {"1": {"status": "IN_PROGRESS"}}, "achievements": {"1": {"status": "IN_PROGRESS"}}
            """)));
    }

    protected static UserData Account => DataManager.UserData;

    /// <summary>
    /// A reward list in short: "p" for a prototype, "c" for card pieces, "i" for an owned item, then id and count.
    /// </summary>
    protected static string Shown(IEnumerable<ItemRepresentation> rewards) =>
        string.Join(' ', rewards.Select(entry => $"{KindOf(entry)}{entry.ID}x{entry.Count}"));

    private static char KindOf(ItemRepresentation entry) => entry.IsProto ? 'p' : entry.IsCardPiece ? 'c' : 'i';
}
