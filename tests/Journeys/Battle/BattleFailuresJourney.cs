/*
 * Spoils tables, teams and opponents on purpose, then starts a battle with each and expects the
 * cause in the log and the main scene on screen. The spoiled tables stay spoiled for the whole
 * journey, so each fault has a stage of its own and stages[0] stays whole for the cases where the
 * team is at fault. Fails runs one case from registering the scenes to checking the log.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;
using static Lanternfall.Journeys.HeadlessBattles;

namespace Lanternfall.Journeys;

/// <summary>A battle that cannot be set up says why and returns to the lobby, through the real scene changes.</summary>
public sealed class BattleFailuresJourney : Journey
{
    public override void Play(Driver game)
    {
        game.PackContent();
        Prepare();
        var team = TeamMaker.AtLevel(TeamMaker.Starters, level: 20);
        var stages = DataManager.Stages.Values.Where(stage => stage.StageType == StageType.DUNGEON).ToList();
        stages[1].ResourceGround = "Map_nowhere";
        stages[2].WaveGrades = [1];
        stages[3].WaveFormationNames[0] = "Wave_Unknown";
        // Not one of the starters, so spoiling its resource name leaves the team used by the other
        // cases intact.
        var bodiless = DataManager.Souls.Values.Except(TeamMaker.Starters).First();
        bodiless.sResourceName = "Soul_Nobody";
        // These souls are passed on with an empty item list, and the battle is expected to fail
        // with a KeyNotFoundException.
        var overdressed = new ArenaBattleOpponentData { List_SoulData = team.AvailableSouls };
        var raid = DataManager.Raids.Values.First();
        raid.MapResources = BattleManager.PvPMapName;

        Fails(game, null, team, "without a battle");
        Fails(game, RecordFor(stages[0]), TeamMaker.AtLevel([], 1), "has no soul");
        Fails(game, RecordFor(stages[0]), TeamMaker.AtLevel([bodiless], 1), "Soul_Nobody");
        Fails(game, RecordFor(stages[1]), team, "Map_nowhere");
        Fails(game, RecordFor(stages[2]), team, "fewer wave grades");
        Fails(game, RecordFor(stages[3]), team, "Wave_Unknown");
        Fails(game, new RaidBattleInfo(StageType.FRIENDRAID, 1, Token, new() { ProtoID = raid.ID }), team, "no raid map");
        // This raid also has the wrong map by now, yet the log must name the kind.
        Fails(game, new RaidBattleInfo(StageType.EVENT, 1, Token, new() { ProtoID = raid.ID }), team, "of the kind EVENT");
        Fails(game, new ClanBattleInfo(new(), [], 1, Token), team, "opponent has no soul");
        Fails(game, new ClanBattleInfo(overdressed, [], 1, Token), team, nameof(KeyNotFoundException));
    }

    private static void Fails(Driver game, BattleInfoBase? record, UserData account, string cause)
    {
        var screen = new RecordingScreen();
        var logged = new List<LogEntry>();
        // An empty main scene that is ready at once stands in for the lobby, so only the return
        // itself is tested.
        Scenes.Register(SceneNames.Main, scene => scene.Add(new Canvas(0, new EmptyRoot(() => true))));
        Scenes.Register(SceneNames.Battle, scene =>
        {
            // Reports ready only once the battle has made a call to its recording screen.
            scene.Add(new Canvas(0, new EmptyRoot(() => screen.Calls.Count > 0)));
            BattleScene.Build(scene, screen);
        });
        DataManager.Instance.SetUserData(account);
        GameInstance.SetBattleInfo(record);
        Log.Message += logged.Add;

        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
        // Waits for the transition to end as well as for the main scene, so that the next case
        // does not change scenes in the middle of this one.
        game.AllowError(cause).WaitUntil(() => Scenes.Active.Name == SceneNames.Main && !GameInstance.IsInSceneTransition);

        // The listener is removed after each case, or later cases would go on writing to this
        // list. Two delegates made from the same list's Add compare equal, so this removes the one
        // added above.
        Log.Message -= logged.Add;
        game.Check(logged.Exists(entry => entry.Text.Contains(cause)), $"the log names {cause}");
        game.CheckEqual(1, Clock.Scale);
    }

    private sealed class EmptyRoot(Func<bool> isReady) : RootPanelBase
    {
        public override bool IsReady => isReady();
    }
}
