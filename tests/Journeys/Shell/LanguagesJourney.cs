using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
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
public sealed partial class LanguagesJourney : Journey
{
    /// <summary>One that both the arena and dispatch are open to.</summary>
    private const int AccountLevel = 20;

    /// <summary>Copies of one rune, so that the mix has enough to take.</summary>
    private const int RunesToMix = 4;

    private const int SquareWidth = 1024;
    private const int SquareHeight = 768;

    private static readonly (SupportedLanguage Language, int Name)[] sLanguages =
    [
        (EN, LANGUAGE_ENGLISH), (KR, LANGUAGE_KOREAN), (RU, LANGUAGE_RUSSIAN), (TU, LANGUAGE_TURKISH),
        (VT, LANGUAGE_VIETNAMESE), (TH, LANGUAGE_THAI),
    ];

    /// <summary>The shell's screens and the daily and social ones; the other areas keep theirs beside this file.</summary>
    private static readonly Stop[] sScreens =
    [
        new("settings-game", game => game.Click("Settings")),
        new("settings-account", game => game.Click("Settings").Click(SETTING_TAB_ACCOUNT)),
        new("settings-language", game => game.Click("Settings").Click(SETTING_TAB_LANGUAGE)),
        new("settings-help", game => game.Click("Settings").Click(SETTING_TAB_HELP)),
        new("nickname", _ => Linker.InputTextPopup.OpenChangeNicknamePopup(blockCancle: false, onComplete: null)),
        new("guide", _ => Linker.GuidePopup.Open()),
        new("quit", game => game.Press(Key.Escape)),
        new("friends", game => game.Click(LOBBY_FRIENDS)),
        new("missions", game => game.Click(LOBBY_MISSIONS)),
        new("achievements", game => game.Click(LOBBY_ACHIEVEMENTS)),
        new("attendance", _ => Linker.DailyAttendRewardPopup.Open()),
        new("login-rewards", _ => Linker.SpecialConnectRewardPopup.Open(withSkipToggle: false)),
        new("play-time", _ => Linker.StayConnectRewardPopup.Open()),
        new("notices", _ => Linker.NoticePopup.Open()),
        new("mail", game => game.Click("Mail")),
        new("chat", _ => Linker.ChattingPopup.Open(ChattingPopup.TabType.All)),
    ];

    /// <summary>Every screen reached from an idle lobby, in the order visited. A new screen takes one line.</summary>
    private static IEnumerable<Stop> Stops => [.. sScreens, .. sItemScreens, .. sModeScreens, .. sClanScreens];

    /// <summary>Each fault once, with the first screen that showed it: the lobby stays in view below popups.</summary>
    private readonly Dictionary<string, string> mFaults = [];

    private static MainWindowLinker Linker => MainWindowLinker.Instance;

    private static BaseSoulData FirstSoul => DataManager.UserData.OwnedSouls.First();

    private static ItemProto Helm => DataManager.Items.Values.OfType<EquipmentItemProto>()
        .Where(item => item.eSubType == EquipmentItemType.HELM).MinBy(item => (item.MinEquipLevel, item.Tier))!;

    private static ItemProto Rune => DataManager.Items.Values.OfType<RuneItemProto>()
        .Where(rune => rune.eSubType == RuneItemType.POWER).MinBy(rune => rune.Level)!;

    private static ItemData Owned(ItemProto proto) =>
        DataManager.UserData.Items.Values.First(item => item.ProtoID == proto.ID);

    public override void Play(Driver game)
    {
        StartOnARussianSystem(game);
        game.RaiseAccount(AccountLevel).ReceiveGift(Helm.ID, 1).ReceiveGift(Rune.ID, RunesToMix);
        PrepareModes(game);
        foreach (var (language, name) in sLanguages.Where(entry => IsPlayed(game, entry.Language)))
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
            foreach (var stop in Stops)
                Visit(game, stop);
        }

        if (mFaults.Count > 0)
        {
            var faults = mFaults.Select(fault => $"{fault.Value}: {fault.Key}");
            throw new JourneyException($"Texts that fail their language:\n  {string.Join("\n  ", faults)}");
        }
    }

    private static bool IsPlayed(Driver game, SupportedLanguage language) =>
        game.Options.Language is not { } only || only == language.ToString();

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

    /// <summary>Chooses in the settings: the open texts, there and in the lobby below, must follow at once.</summary>
    private void Choose(Driver game, SupportedLanguage language, int name)
    {
        game.Click("Settings").Click(SETTING_TAB_LANGUAGE).Click(name)
            .CheckEqual(language, GameInstance.OptionSave.SelectedLanguage);
        LookIfTranslated(game, "chosen");
        game.ReturnToLobby();
        LookIfTranslated(game, "chosen-lobby");
    }

    private void Visit(Driver game, Stop stop)
    {
        stop.Open(game);
        game.WaitUntil(() => NetworkManager.Instance.IsIdle && IsOpen(), what: stop.Name);
        Look(game, stop.Name);
        stop.Leave?.Invoke(game);
        if (!stop.LeadsOn)
            game.ReturnToLobby();
    }

    /// <summary>Through the chapter's map, whose buttons are named in every language.</summary>
    private static Driver PrepareFirstStage(Driver game)
    {
        Linker.ChapterMapPanel.OpenChapter(1);
        return game.WaitFor<MainChapterMapPanel>().PrepareStage("1-1");
    }

    private static void LeaveBattle(Driver game) => LeaveResult(game.Retreat().FightToResult());

    private static void LeaveResult(Driver game) => game.SettleResult().Click(RESULT_TO_LOBBY);

    private static bool IsOpen() =>
        WindowManager.Instance.Top is not MainRootPanel || GlobalPopupManager.Instance.IsUsing;

    /// <summary>
    /// Shoots and checks the screen at the window's size, then on a squarer screen, where boxes are laid out anew.
    /// </summary>
    private void Look(Driver game, string screen)
    {
        var (language, size) = (LocalizationBase.Language, Application.ScreenSize);
        game.Shot($"{language}-{screen}");
        Check(language, screen);
        game.Resize(SquareWidth, SquareHeight).Shot($"{language}-{screen}-{SquareWidth}");
        Check(language, $"{screen} at {SquareWidth} x {SquareHeight}");
        game.Resize((int)size.X, (int)size.Y);
    }

    private void Check(SupportedLanguage language, string screen)
    {
        foreach (var fault in LanguageCheck.Faults(language))
            mFaults.TryAdd($"{language} {fault}", screen);
    }

    /// <summary>
    /// A screen to show: how it is opened from the lobby, and how it is left where Escape does not. One that leads on
    /// leaves the game where the next stop opens, such as a battle's result after the battle.
    /// </summary>
    private sealed record Stop(string Name, Action<Driver> Open, Action<Driver>? Leave = null, bool LeadsOn = false);
}
