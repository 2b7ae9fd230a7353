using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Benchmarks;

/// <summary>
/// The slowest change of language in the settings, from the click to the first frame that shows every text in the new
/// language, its table loaded on first use included; over the lobby, in the window.
/// </summary>
public sealed class LanguageSwitchBenchmark : Benchmark
{
    private static readonly int[] sLanguageNames =
        [LANGUAGE_KOREAN, LANGUAGE_RUSSIAN, LANGUAGE_TURKISH, LANGUAGE_VIETNAMESE, LANGUAGE_THAI, LANGUAGE_ENGLISH];

    public override double Budget => 0.25;

    public override string Unit => "s";

    public override double Measure()
    {
        using var game = new Driver(new());
        game.ReachLobby().Click("Settings").Click(SETTING_TAB_LANGUAGE);
        return sLanguageNames.Max(name =>
        {
            var chip = game.Find(TitleSteps.Text(name));
            game.DrawsEveryFrame = true;
            var seconds = Time(() => game.Click(chip).Step()).TotalSeconds;
            game.DrawsEveryFrame = false;
            Console.Error.WriteLine($"{LocalizationBase.Language} {seconds:0.###}");
            return seconds;
        });
    }
}
