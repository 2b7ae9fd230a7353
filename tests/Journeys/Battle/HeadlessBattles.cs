using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;

namespace Lanternfall.Journeys;

/// <summary>Plays battles of the shipped content one after another, with no interface, as fast as they compute.</summary>
public static class HeadlessBattles
{
    public const string Token = "token";
    public const float FastSpeed = 1.8f;

    /// <summary>Game time without anybody's HP changing, after which a battle counts as stuck.</summary>
    private const float Patience = 60;

    /// <summary>Stages have no time limit, so healers can hold out for ever. A player quits long before this.</summary>
    private const float StalemateSeconds = 1800;

    /// <summary>Practice has no end of its own to wait for, so the player leaves.</summary>
    private const float PracticeSeconds = 30;
    private const float BoundTolerance = 1e-3f;

    /// <summary>Multiplies the number of battles that a journey plays, for a longer look than the tests take.</summary>
    public static int Thoroughness =>
        int.TryParse(Environment.GetEnvironmentVariable("LANTERNFALL_THOROUGHNESS"), out var factor) ? factor : 1;

    public static void Prepare()
    {
        GameBoot.StartStandAlone(new());
        GameTables.Current.Load(name => BundleManager.LoadFromAssetBundle<TextAsset>(BundleNames.Proto, name)!.Text);
    }

    public static BattleInfoBase RecordFor(StageProto stage, FriendSoulData? friend = null) => stage.StageType switch
    {
        StageType.DAILY => new DailyDungeonBattleInfo(1, Token, stage.ID),
        StageType.DEFENCE => new DefenceBattleInfo(1, Token, stage.ID),
        StageType.INFINITY => new InfinityTowerBattleInfo(1, Token, stage.ID),
        StageType.STORY => new StoryBattleInfo(1, stage.ID),
        _ => new StageBattleInfo(1, stage.ID, Token, friend),
    };

    /// <summary>Loads the battle scene for the record, and steps until the battle is set up.</summary>
    public static RecordingScreen Begin(BattleInfoBase record, UserData account, float speed = 1, bool autoSkill = true)
    {
        var screen = new RecordingScreen { Speed = speed, AutoSkill = autoSkill };
        DataManager.Instance.SetUserData(account);
        GameInstance.SetBattleInfo(record);
        Scenes.Load(SceneNames.Battle, LoadMode.Single, scene => BattleScene.Build(scene, screen));
        while (screen.Calls.Count == 0)
            GameLoop.Step(Driver.FrameTime);

        return screen.Group is null ? throw new JourneyException("The battle could not be set up") : screen;
    }

    /// <summary>Plays the battle out, checking every body in every frame.</summary>
    public static Outcome Finish(this RecordingScreen screen, float frameTime)
    {
        var group = screen.Group!;
        var (hp, lastChange) = (0f, Clock.Time);
        var isPractice = GameInstance.NextBattleInfo is PracticeBattleInfo;
        while (isPractice ? !screen.Calls.Contains("over0") : screen.HasWon is null)
        {
            var wasFighting = group.IsInBattle;
            GameLoop.Step(frameTime);
            var hpNow = group.GetGroup(isPlayer: true).TotalHp + group.GetGroup(isPlayer: false).TotalHp;
            (hp, lastChange) = (hpNow, hpNow == hp ? lastChange : Clock.Time);
            if (Clock.Time - lastChange > Patience)
                throw new JourneyException($"The battle is stuck after: {string.Join(' ', screen.Calls)}");
            if (group.BattleTime > (isPractice ? PracticeSeconds : StalemateSeconds))
                group.EndBattle();

            // Between fights the souls are free to walk on to the next field.
            var bound = wasFighting && group.IsInBattle ? group.Bound : null;
            Inspect(group.GetGroup(isPlayer: true), bound);
            Inspect(group.GetGroup(isPlayer: false), bound);
        }

        return new(screen.HasWon == true, group.BattleTime);
    }

    private static void Inspect(BattleGroup.Group side, StageBound? bound)
    {
        foreach (var fighter in side.Controllers)
        {
            var position = fighter.Transform.Position;
            if (!float.IsFinite(position.Length() + fighter.Transform.Rotation.Length()))
                throw new JourneyException($"{fighter} has lost its place");
            if (!(fighter.CurrentHp > 0 && fighter.CurrentHp <= fighter.MaxHp))
                throw new JourneyException($"{fighter} fights with {fighter.CurrentHp} of {fighter.MaxHp} HP");
            if (bound is not null && Vector3.Distance(position, bound.ClampIntoStage(position)) > BoundTolerance)
                throw new JourneyException($"{fighter} has left the field, at {position}");
        }
    }

    /// <param name="Seconds">On the battle clock.</param>
    public readonly record struct Outcome(bool HasWon, float Seconds)
    {
        public bool IsStalemate => Seconds > StalemateSeconds;
    }
}
