using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Journeys;

/// <summary>
/// A first start on a Russian system, then every screen in each language in turn, chosen in the settings and kept
/// through a restart. Each screen is shot, and every text on it must fit its box, be in the language and show no id.
/// A language without a table of its own yet is passed over.
/// </summary>
public sealed class LanguagesJourney : Journey
{
    /// <summary>One that both the arena and dispatch are open to.</summary>
    private const int AccountLevel = 20;

    private static readonly (SupportedLanguage Language, int Name)[] sLanguages =
    [
        (EN, LANGUAGE_ENGLISH), (KR, LANGUAGE_KOREAN), (RU, LANGUAGE_RUSSIAN), (TU, LANGUAGE_TURKISH),
        (VT, LANGUAGE_VIETNAMESE), (TH, LANGUAGE_THAI),
    ];

    /// <summary>The screens beside the lobby, each reached from an idle lobby. A new screen takes one line.</summary>
    private static readonly (string Name, Action<Driver> Open)[] sScreens =
    [
        ("settings-game", game => game.Click("Settings")),
        ("settings-account", game => game.Click("Settings").Click(SETTING_TAB_ACCOUNT)),
        ("settings-language", game => game.Click("Settings").Click(SETTING_TAB_LANGUAGE)),
        ("settings-help", game => game.Click("Settings").Click(SETTING_TAB_HELP)),
        ("guide", _ => Linker.GuidePopup.Open()),
        ("quit", game => game.Press(Key.Escape)),
        ("souls", game => game.Click(LOBBY_SOULS)),
        ("teams", _ => Linker.TeamSettingPanel.Open(0, StageType.DUNGEON)),
        ("synergies", _ => Linker.SynergyInfoPopup.Open()),
        ("profile", _ => MainRootPanel.OnClickProfileButton()),
        ("world-map", game => game.Click(LOBBY_BATTLE)),
        ("chapter-map", _ => Linker.ChapterMapPanel.OpenChapter(1)),
        ("temples", game => game.Click(LOBBY_TEMPLES)),
        ("class-temples", _ => Linker.ClassDailyDungeonPanel.Open(false)),
        ("element-temples", _ => Linker.AttributeDailyDungeonPanel.Open(false)),
        ("practice", _ => Linker.PracticePopup.Open()),
        ("tower", game => game.Click(LOBBY_TOWER)),
        ("raids", game => game.Click(LOBBY_RAID)),
        ("raid-store", _ => Linker.RaidRewardStorePopup.Open()),
        ("arena", game => game.Click(LOBBY_ARENA)),
        ("arena-tiers", _ => Linker.ArenaTierInfoPopup.Open()),
        ("arena-ranking-rewards", _ => Linker.ArenaRankingRewardPopup.Open()),
        ("dispatch", game => game.Click(LOBBY_DISPATCH)),
        ("dispatch-develop", _ => Linker.DispatchDevelopPanel.Open()),
        ("summon", game => game.Click(LOBBY_SUMMON)),
        ("summon-list", _ => Linker.GachaListPopup.Open(withEvent: false)),
        ("probabilities", _ => Linker.ProbabilityInfoPopup.Open()),
        ("story", game => game.Click(LOBBY_STORY)),
        ("friends", game => game.Click(LOBBY_FRIENDS)),
        ("missions", game => game.Click(LOBBY_MISSIONS)),
        ("achievements", game => game.Click(LOBBY_ACHIEVEMENTS)),
        ("library", game => game.Click(LOBBY_LIBRARY)),
        ("attendance", _ => Linker.DailyAttendRewardPopup.Open()),
        ("play-time", _ => Linker.StayConnectRewardPopup.Open()),
        ("notices", _ => Linker.NoticePopup.Open()),
        ("mail", game => game.Click("Mail")),
        ("chat", _ => Linker.ChattingPopup.Open(ChattingPopup.TabType.All)),
    ];

    /// <summary>Each fault once, with the first screen that showed it: the lobby stays in view below popups.</summary>
    private readonly Dictionary<string, string> mFaults = [];

    private static MainWindowLinker Linker => MainWindowLinker.Instance;

    public override void Play(Driver game)
    {
        StartOnARussianSystem(game);
        game.RaiseAccount(AccountLevel);
        foreach (var (language, name) in sLanguages)
        {
            Choose(game, language, name);
            if (!HasOwnTable(language))
            {
                Console.WriteLine($"languages: {language} has no table of its own yet, and is passed over");
                continue;
            }

            game.RestartGame().SignIn().CheckEqual(language, LocalizationBase.Language, "the language after a restart");
            Look(game, "title");
            Look(game.EnterLobby(), "lobby");
            foreach (var (screen, open) in sScreens)
                Visit(game, screen, open);
        }

        if (mFaults.Count > 0)
        {
            var faults = mFaults.Select(fault => $"{fault.Value}: {fault.Key}");
            throw new JourneyException($"Texts that fail their language:\n  {string.Join("\n  ", faults)}");
        }
    }

    private static bool HasOwnTable(SupportedLanguage language) =>
        language == EN || StringTable.GetTable(language) != StringTable.GetTable(EN);

    /// <summary>The first screen is in the system's language, and so is the rest of the first start.</summary>
    private void StartOnARussianSystem(Driver game)
    {
        var environment = new Dictionary<string, string> { ["LANG"] = "ru_RU.UTF-8" };
        game.System.Language = PosixLocale.Language(environment.GetValueOrDefault);
        game.StartGame().WaitFor<LogoCanvas>().CheckEqual(RU, LocalizationBase.Language, "the first language");
        game.WaitFor(STYLE_QUESTION);
        LookIfTranslated(game, "art-style");
        game.Click(STYLE_TOON).WaitFor<AgreementPopup>().WaitUntil(() => game.Find<ScrollView>().Content.Active);
        LookIfTranslated(game, "terms");
        game.Click(TERMS_AGREE_SERVICE).Click(TERMS_AGREE_PERSONAL).WaitFor<LoginTypeSelectPopup>();
        LookIfTranslated(game, "sign-in");
        game.SignIn().EnterLobby().CheckEqual(RU, GameInstance.OptionSave.SelectedLanguage);
    }

    private void LookIfTranslated(Driver game, string screen)
    {
        if (HasOwnTable(LocalizationBase.Language))
            Look(game, screen);
    }

    /// <summary>Chooses in the settings, whose open texts must follow at once.</summary>
    private void Choose(Driver game, SupportedLanguage language, int name)
    {
        game.Click("Settings").Click(SETTING_TAB_LANGUAGE).Click(name)
            .CheckEqual(language, GameInstance.OptionSave.SelectedLanguage);
        LookIfTranslated(game, "chosen");
        game.ReturnToLobby();
    }

    private void Visit(Driver game, string screen, Action<Driver> open)
    {
        open(game);
        game.WaitUntil(() => NetworkManager.Instance.IsIdle && IsOpen(), what: screen);
        Look(game, screen);
        game.ReturnToLobby();
    }

    private static bool IsOpen() =>
        WindowManager.Instance.Top is not MainRootPanel || GlobalPopupManager.Instance.IsUsing;

    private void Look(Driver game, string screen)
    {
        var language = LocalizationBase.Language;
        game.Shot($"{language}-{screen}");
        foreach (var fault in LanguageCheck.Faults(language))
            mFaults.TryAdd($"{language} {fault}", screen);
    }
}
