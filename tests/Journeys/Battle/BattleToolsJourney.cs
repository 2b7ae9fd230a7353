/*
 * Starts the game from command lines, once for each kind of test battle, then with options that
 * must fail, and last with the effect preview. Start quits the running game and replaces its
 * tables before each launch, so no case sees data loaded by the one before. A battle passes when
 * its own sign is on screen once the fight has begun, and a failing start when its exact error is
 * logged and no soul appears.
 */
using Lanternfall.Data;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;
using static Lanternfall.Journeys.BattleSteps;

namespace Lanternfall.Journeys.Battle;

/// <summary>The test host with each kind of battle, and the effect preview, as their command lines start them.</summary>
public sealed class BattleToolsJourney : Journey
{
    /// <summary>
    /// Used both in the command line and in looking up the floor's name, so the two cannot drift
    /// apart.
    /// </summary>
    private const int TowerFloor = 12;

    /// <summary>Each battle's command line, and a text of its top bar that only that battle shows.</summary>
    private static readonly (string Options, Func<string> Sign)[] sBattles =
    [
        ("stage --chapter 4 --stage 2 --user-a 25", () => "Easy"),
        ($"infinity --floor {TowerFloor} --user-a 25", TowerFloorName),
        ("daily --daily-difficulty normal --user-a 30", () => "Normal"),
        ("worldtable --stage-id 10801015 --user-a 40", () => "Easy"),
        // The duel's bars name both players, as a duel of the arena does.
        ("pvp --user-a 50 --user-b 51", () => TestBattleManager.Instance?.Duellists?.Right.NickName ?? "both players"),
        ("practice --practice-level 7", () => "7"),
        ("skill --spawn-count 25", () => "Portrait"),
        ("raid --user-a 40", () => "Pyrewing"),
    ];

    /// <summary>
    /// The whole log text must match, not just a part of it, so rewording an error means changing
    /// it here too.
    /// </summary>
    private static readonly (string Options, string Error)[] sFailures =
    [
        ("stage --chapter 77", "TestFailed : No Stage"),
        ("pvp --user-b 9999", "TestFailed : Can't fetch souls"),
        ("skill --monster 1", "TestFailed : Can't fetch monster"),
    ];

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        foreach (var (options, sign) in sBattles)
        {
            // The first word of the options names the shot, so 'stage --chapter 4 --stage 2
            // --user-a 25' is saved as 'stage'.
            Start(game, $"--battle {options}").WaitForFight().Wait(3).Shot(options.Split(' ')[0]);
            // The sign is worked out only now, because some signs read the tables or the battle
            // manager, which the launch has just replaced.
            game.Check(game.Sees(sign()), $"'{options}' shows '{sign()}'");
        }

        game.Retreat().Wait(6).Check(BattleManager.Instance is not null, "without an account there is no lobby to go to");
        foreach (var (options, error) in sFailures)
            Fail(game, options, error);

        PreviewEffects(Start(game, "--effect-preview"));
    }

    /// <summary>The floor's name in the language played, as the tables give it once the battle has loaded them.</summary>
    private static string TowerFloorName()
    {
        var floor = DataManager.Stages.Values
            .First(stage => stage is { StageType: StageType.INFINITY, Stage: TowerFloor });
        return StringTable.GetStringFormatKey(floor.Name, "FLOOR", TowerFloor);
    }

    private static Driver Start(Driver game, string options)
    {
        game.QuitGame();
        GameTables.Current = new();
        // Options are split at each space, so a value cannot contain one: '--battle skill
        // --monster 1' becomes four arguments after '--dev'.
        return game.StartGame(["--dev", .. options.Split(' ')]);
    }

    private static void Fail(Driver game, string options, string error)
    {
        var hasFailed = false;
        // Listens before the start, because the error may be logged while the game is still
        // launching.
        Log.Message += Listen;
        Start(game.AllowError(error).AllowError("UserNotFound"), $"--battle {options}").WaitUntil(() => hasFailed);
        Log.Message -= Listen;
        // Gives the game another second, so that souls appearing late would still be noticed.
        game.Wait(1).Check(Souls is []);

        // Once set, the flag stays set, whatever is logged afterwards.
        void Listen(LogEntry entry) => hasFailed |= entry.Text == error;
    }

    private static void PreviewEffects(Driver game)
    {
        game.Click("Breath_Fire").Wait(2).Press(Key.Space).Shot("effect-preview");
        game.Check(game.Find<Engine.Scene3D.ParticleEffect>().IsPlaying);

        var eye = game.MoveTo(new(800, 400)).Wait(1).Find<EffectPreviewCamera>().Transform;
        // Kept from before the button goes down, as the starting point for the turn and the step
        // that follow.
        var (position, forward) = (eye.Position, eye.Forward);
        // The button stays down for both the turn and the key press below.
        Input.ReportKey(Key.RightButton, isDown: true);
        // The pointer moves 100 pixels to the right at the same height, so the view must swing
        // towards positive X while its tilt stays within 0.01.
        game.MoveTo(new(900, 400)).Wait(1).Check(eye.Forward.X > 0.5f && Math.Abs(eye.Forward.Y - forward.Y) < 0.01f);
        // A positive dot product means the camera moved the way it faces now, after the turn.
        game.Press(Key.W).Check(Vector3.Dot(eye.Position - position, eye.Forward) > 0);
    }
}
