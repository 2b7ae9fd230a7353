/*
 * Reads the options that describe a test battle into a TestBattleSettings. LaunchOptions passes on
 * the options that its own arms do not match, along with the settings so far, or Defaults for the
 * first one. With returns a changed copy, or null for an option that it does not know, which
 * LaunchOptions then reports. The value callback runs only inside a matching arm, so an unknown
 * option takes no further word from the command line.
 */
using System.Globalization;
using Lanternfall.Data;
using Lanternfall.Game.Battle;

namespace Lanternfall.Desktop.Launch;

/// <summary>The options with which a development build starts in a test battle.</summary>
internal static class TestBattleOptions
{
    /// <summary>
    /// Has to stay a constant, because LaunchOptions.Usage builds it into a constant of its own. It
    /// also describes "--effect-preview", which LaunchOptions parses itself.
    /// </summary>
    public const string Usage = """
        With --dev, in place of the game:
          --effect-preview     look at the battle effects
          --battle KIND        start a battle, with those of the options below that its kind takes
            stage              --chapter N  --stage N  --difficulty easy|normal|hard|hell
            infinity           --floor N
            daily              --daily-week N  --daily-difficulty easy|normal|hard|hell
            worldtable         --stage-id ID
            raid               --raid ID
            practice           --practice-level N  --practice-element fire|leaf|earth|water
            pvp                --user-b ID  --team-b N
            skill              --soul ID  --monster ID  --spawn-count N  --event-bonus STAGETYPE
            all but skill      --user-a ID  --team-a N  --game-server URL
                               (users 1 to 60 are the simulated players, from the weakest up)
        """;

    /// <summary>Teams and rows that a fresh local server and the shipped tables have.</summary>
    public static readonly TestBattleSettings Defaults = new()
    {
        TeamA_UserID = 11,
        TeamA_TeamNumber = 1,
        TeamB_UserID = 12,
        TeamB_TeamNumber = 1,
        TestSoul = 104100201,
        TestMonster = 101001,
    };

    /// <returns>None when the option is not one of these.</returns>
    public static TestBattleSettings? With(this TestBattleSettings settings, string option, Func<string> value)
    {
        // Options are not compared with the battle kind: "--floor 3" sets TestFloor whatever
        // BattleType is. Their order is therefore free, and a repeated option takes its last
        // value.
        return option switch
        {
            "--battle" => settings with { BattleType = Choice<BattleTestType>() },
            "--game-server" => settings with { GameServer = LaunchOptions.ParseAddress(option, value()) },
            "--user-a" => settings with { TeamA_UserID = Number<ulong>() },
            "--team-a" => settings with { TeamA_TeamNumber = Number<int>() },
            "--user-b" => settings with { TeamB_UserID = Number<ulong>() },
            "--team-b" => settings with { TeamB_TeamNumber = Number<int>() },
            "--chapter" => settings with { TestChapter = Number<int>() },
            "--stage" => settings with { TestStage = Number<int>() },
            "--difficulty" => settings with { TestStageDifficulty = Choice<StageDifficulty>() },
            "--floor" => settings with { TestFloor = Number<int>() },
            "--daily-week" => settings with { TestDailyWeek = Number<int>() },
            "--daily-difficulty" => settings with { TestDailyDifficulty = Choice<StageDifficulty>() },
            "--stage-id" => settings with { TestStageIndex = Number<int>() },
            "--soul" => settings with { TestSoul = Number<int>() },
            "--monster" => settings with { TestMonster = Number<int>() },
            "--spawn-count" => settings with { SpawnCount = Number<int>() },
            "--event-bonus" => settings with { TestEventBonus = Choice<StageType>() },
            "--raid" => settings with { RaidProtoID = Number<int>() },
            "--practice-level" => settings with { PracticeMonsterLevel = Number<int>() },
            "--practice-element" => settings with { PracticeMonsterElemental = Choice<ElementalType>() },
            _ => null,
        };

        // The type argument sets the range: "-1" is refused for a user ID, which is a ulong, but
        // passes for an int, while 3000000000 is refused for an int as too large. The invariant
        // culture keeps the result the same on every machine.
        T Number<T>() where T : struct, IParsable<T> => T.TryParse(value(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw LaunchOptions.Wrong($"{option} needs a whole number");

        // TryParse also accepts digits, even for a value that no member has, so IsDefined is
        // needed to refuse those. Case is ignored, which lets the lower-case words of the usage
        // text match, and the error lists the names straight from the enum.
        T Choice<T>() where T : struct, Enum => Enum.TryParse(value(), ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw LaunchOptions.Wrong($"{option} needs one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");
    }
}
