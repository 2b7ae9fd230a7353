/*
 * Waking, it first decides whether it is needed at all, then hosts the battle manager and runs
 * CoStart. A skill test is built from the tables alone; the other kinds fetch team A from a server
 * and go on in Start, which branches by battle type and for a duel fetches team B as well. A
 * setting that matches nothing, or a failed request, is logged through Fail and no battle starts.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Starts a battle of a chosen kind when the battle scene is opened by itself, without title or lobby.</summary>
public sealed class TestBattleManager(TestBattleSettings settings) : SceneService<TestBattleManager>
{
    private const int SkillTestLevel = 30;
    private const int SkillTestSlots = 6;
    private const int MostSpawns = 20;

    private static BattleManager Manager => BattleManager.Current;

    /// <summary>The two players whose teams a test duel sets against each other, left first; none in other tests.</summary>
    public (TeamInfoResponse Left, TeamInfoResponse Right)? Duellists { get; private set; }

    protected override void OnWake()
    {
        // Stage data that is already loaded means the game came here by its usual way, so this
        // service removes itself before it registers or touches the manager.
        if (DataManager.Stages is not null)
        {
            Remove();
            return;
        }

        base.OnWake();
        Manager.IsHosted = true;
    }

    protected override void OnFirstFrame() => StartTask(CoStart());

    private static void Fail(string reason) => Log.Error($"TestFailed : {reason}");

    /// <summary>
    /// OfType drops empty slots, so the party may be shorter than the team and its indexes no
    /// longer match the slot numbers.
    /// </summary>
    private static List<BaseSoulData> PartyOf(TeamInfoResponse team) => [.. team.Souls.Values.OfType<BaseSoulData>()];

    private static IEnumerator CoFetchTeam(ulong userID, int teamNumber, Action<TeamInfoResponse> onFetched)
    {
        // On failure onFetched is not called, so whatever waits on the team simply does not
        // happen.
        var request = NetworkManager.Instance.SendRequest<TeamInfoRequest, TeamInfoResponse>(
            new(userID, teamNumber), background: true, handleErrors: false);
        yield return request;
        if (request.IsSucceeded)
            onFetched(request.Result);
        else
            Fail("Can't fetch souls");
    }

    private IEnumerator CoStart()
    {
        yield return null;
        DataManager.StaticLoadProtoData(includeLocked: false);
        // Decided before any server is set, as this test needs none.
        if (settings.BattleType == BattleTestType.Skill)
        {
            StartSkillTest();
            yield break;
        }

        var needsStage = settings.BattleType is not (BattleTestType.Pvp or BattleTestType.Practice);
        if (needsStage && !DataManager.Stages.ContainsKey(settings.TestStageIndex))
        {
            Fail("No Stage");
            yield break;
        }

        // With no server given, the content root is cut down to its scheme, host and port, and its
        // path is dropped. The address must be set before the first request.
        var address = settings.GameServer ?? new Uri(GameConfig.Current.ContentRoot).GetLeftPart(UriPartial.Authority);
        NetworkManager.SetServerInformation(new() { GameServer = address });
        yield return CoFetchTeam(settings.TeamA_UserID, settings.TeamA_TeamNumber, Start);
    }

    private void StartSkillTest()
    {
        if (!DataManager.Souls.TryGetValue(settings.TestSoul, out var proto))
        {
            Fail("Can't fetch souls");
            return;
        }

        if (!DataManager.Monsters.TryGetValue(settings.TestMonster, out var monster))
        {
            Fail("Can't fetch monster");
            return;
        }

        // Built from the table at a fixed level, with six zeroed entries each for runes and
        // equipment.
        var soul = BattleUtility.CreateTableSoul(proto, SkillTestLevel);
        (soul.Runes, soul.Equipments) = (new ulong[SkillTestSlots], new ulong[SkillTestSlots]);
        // The count is forced into 1 to 20: a setting of 0 spawns one monster, and 50 spawns
        // twenty.
        Manager.StartTestBattle(soul, monster, Math.Clamp(settings.SpawnCount, 1, MostSpawns), settings.TestEventBonus);
    }

    private void Start(TeamInfoResponse team)
    {
        var (party, items) = (PartyOf(team), team.Items);
        switch (settings.BattleType)
        {
            case BattleTestType.Pvp:
                // The rival is fetched only once the first team is there, and the duel begins
                // inside this callback, when both are known.
                StartTask(CoFetchTeam(settings.TeamB_UserID, settings.TeamB_TeamNumber,
                    rival =>
                    {
                        // Set before the battle starts, so that code run by the start can already
                        // read both players. If the rival's request fails it stays null.
                        Duellists = (team, rival);
                        Manager.StartPvPBattle(party, items, PartyOf(rival), rival.Items, StageType.ARENA);
                    }));
                break;
            case BattleTestType.Practice:
                // Asked of the team, not the party, because only the team still knows its slots.
                // Both a missing and an empty slot 0 count as no leader.
                var hasLeader = team.Souls.GetValueOrDefault(0) is not null;
                Manager.StartPracticeBattle(
                    party, items, settings.PracticeMonsterLevel, settings.PracticeMonsterElemental, hasLeader);
                break;
            case BattleTestType.Raid:
                StartRaid(party, items);
                break;
            // Stage, Infinity, Daily and WorldTable arrive here, and IsChosen tells them apart.
            default:
                StartStage(party, items);
                break;
        }
    }

    private void StartRaid(List<BaseSoulData> party, Dictionary<ulong, ItemData> items)
    {
        if (!DataManager.Raids.TryGetValue(settings.RaidProtoID, out var proto))
        {
            Fail("No Stage");
            return;
        }

        // The boss enters at full health, as the current value is copied from the table's maximum.
        var raid = new RaidData { ProtoID = proto.ID, CurrentBossHp = proto.MaxHp };
        // The battle info and the manager get the same RaidData object, and the info is in place
        // before the battle starts.
        GameInstance.SetBattleInfo(new RaidBattleInfo(StageType.FRIENDRAID, selectedTeam: 1, battleToken: "", raid));
        Manager.StartRaidBattle(raid, party, items, StageType.FRIENDRAID);
    }

    private void StartStage(List<BaseSoulData> party, Dictionary<ulong, ItemData> items)
    {
        // Takes the first row that matches. The settings may name a chapter or floor that does not
        // exist, which ends the test here.
        if (DataManager.Stages.Values.FirstOrDefault(IsChosen) is not { } stage)
        {
            Fail("No Stage");
            return;
        }

        var runsIn = stage.StageType is not (StageType.DAILY or StageType.INFINITY or StageType.DEFENCE);
        Manager.StartStageBattle(stage, party, runsIn, items, friendSoulData: null);
    }

    /// <summary>
    /// Each kind reads its own settings. A Stage test also wants the row unlocked and of type
    /// DUNGEON or BOSS, whereas the last case, which serves WorldTable, compares the id alone.
    /// </summary>
    private bool IsChosen(StageProto stage) => settings.BattleType switch
    {
        BattleTestType.Stage =>
            stage is { LockType: ProtoLockType.Unlocked, StageType: StageType.DUNGEON or StageType.BOSS }
            && (stage.Chapter, stage.Stage) == (settings.TestChapter, settings.TestStage)
            && stage.Difficulty == settings.TestStageDifficulty,
        BattleTestType.Infinity => stage.StageType == StageType.INFINITY && stage.Stage == settings.TestFloor,
        BattleTestType.Daily => stage.StageType == StageType.DAILY
            && (stage.Difficulty, stage.Stage) == (settings.TestDailyDifficulty, settings.TestDailyWeek),
        _ => stage.ID == settings.TestStageIndex,
    };
}
