using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Game.UI.SupportedLanguage;
using static Lanternfall.Journeys.BattleSteps;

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

    /// <summary>The campaign's first boss, whose stage is cleared with those before it.</summary>
    private const int BossStage = 5;

    private const int GoldGift = 500;

    /// <summary>Enough for every battle that the languages fight, whatever they cost.</summary>
    private const int BattlePointsGift = 300;

    /// <summary>The server list offers two, so that the title asks which.</summary>
    private const string SecondServer = "Second Hearth";

    private const string AccountCheck = "/user/checkAccount";

    /// <summary>What the game logs of the refused sign-in: the server's answer, and the step that failed.</summary>
    private static readonly string[] sRefusedSignIn = ["Http Error Code : 503", "CheckAccountRequest is failed"];

    /// <summary>Each of the film's captions holds for one shot of this length.</summary>
    private const float FilmShotSeconds = 5;

    private const int SquareWidth = 1024;
    private const int SquareHeight = 768;

    private static readonly (SupportedLanguage Language, int Name)[] sLanguages =
    [
        (EN, LANGUAGE_ENGLISH), (KR, LANGUAGE_KOREAN), (RU, LANGUAGE_RUSSIAN), (TU, LANGUAGE_TURKISH),
        (VT, LANGUAGE_VIETNAMESE), (TH, LANGUAGE_THAI),
    ];

    private static readonly int[] sFilmCaptions = [OPENING_1, OPENING_2, OPENING_3, OPENING_4, OPENING_5];

    /// <summary>The shell's screens and the daily and social ones; the other areas keep theirs beside this file.</summary>
    private static readonly Stop[] sScreens =
    [
        new("settings-game", game => game.Click("Settings"))
        {
            Views =
            [
                new("settings-account", game => game.Click(SETTING_TAB_ACCOUNT)),
                new("settings-language", game => game.Click(SETTING_TAB_LANGUAGE)),
                new("settings-help", game => game.Click(SETTING_TAB_HELP)),
            ],
        },
        new("nickname", _ => Linker.InputTextPopup.OpenChangeNicknamePopup(blockCancle: false, onComplete: null)),
        new("guide", game => ReadGuide(game, GuideTopics[0]))
        {
            Views =
            [
                .. GuideTopics.Index().Skip(1).Select(entry =>
                    new View($"guide-{entry.Item}".ToLowerInvariant(), game => ChooseGuideTopic(game, entry))),
            ],
        },
        new("quit", game => game.Press(Key.Escape)),
        new("friends", game => game.Click(LOBBY_FRIENDS)
            .WaitUntil(() => NetworkManager.Instance.IsIdle && Screen.Shown<FriendScrollView>().Any(list => list.CellData.Count > 0))
            .WaitForPortraits()),
        new("missions", game => game.Click(LOBBY_MISSIONS).Click("Daily"))
        {
            Views =
            [
                new("missions-weekly", game => game.Click("Weekly")),
                new("missions-monthly", game => game.Click("Monthly")),
            ],
        },
        new("achievements", game => game.Click(LOBBY_ACHIEVEMENTS).Click($"{AchievementCategories[0]}"))
        {
            Views =
            [
                .. AchievementCategories.Skip(1).Select(category =>
                    new View($"achievements-{category}".ToLowerInvariant(), game => game.Click($"{category}"))),
            ],
        },
        new("attendance", _ => Linker.DailyAttendRewardPopup.Open()),
        new("login-rewards", _ => Linker.SpecialConnectRewardPopup.Open(withSkipToggle: false)),
        new("play-time", _ => Linker.StayConnectRewardPopup.Open()),
        new("notices", game => OpenNotices(game))
        {
            Views = [new("notice-banner", game => game.Click(TabsOf<NoticePopup>(game)[1]))],
        },
        new("mail", game => game.OpenMailbox().Click(MAIL_TAB_TICKETS))
        {
            Views =
            [
                new("mail-currencies", game => game.Click(MAIL_TAB_CURRENCIES)),
                new("mail-items", game => game.Click(MAIL_TAB_ITEMS)),
                new("mail-history", game => game.Click(MAIL_TAB_LOG)),
                new("mail-received", game => game.Click(MAIL_TAB_CURRENCIES).Click(MAIL_COLLECT).AwaitPopup()),
            ],
        },
        new("chat", _ => Linker.ChattingPopup.Open(ChattingPopup.TabType.All))
        {
            Views = [new("chat-whisper", game => game.Click(CHAT_TAB_WHISPER))],
        },
        new("opening-1", OpenFilm)
        {
            Views =
            [
                .. Enumerable.Range(1, sFilmCaptions.Length - 1).Select(caption =>
                    new View($"opening-{caption + 1}", game => ShowCaption(game, caption, FilmShotSeconds))),
            ],
        },
        new("dialogue", OpenDialogue, game => game.Click(STORY_SKIP)),
        new($"question-{Questions[0]}", _ => Ask(Questions[0]))
        {
            Views = [.. Questions.Skip(1).Select(topic => new View($"question-{topic}", _ => Ask(topic)))],
        },
        new($"help-{HelpPages[0].Page.Picture}", game => ReadHelp(game, HelpPages[0]))
        {
            Views =
            [
                .. HelpPages.Skip(1).Select(help =>
                    new View($"help-{help.Page.Picture}", game => ReadHelp(game, help))),
            ],
        },
    ];

    /// <summary>Every screen reached from an idle lobby, in the order visited. A new screen takes one line.</summary>
    private static IEnumerable<Stop> Stops => [.. sScreens, .. sItemScreens, .. sModeScreens, .. sClanScreens];

    private static WebGuideLinkType[] GuideTopics => Enum.GetValues<WebGuideLinkType>();

    private static AchievementProto.CategoryType[] AchievementCategories =>
        Enum.GetValues<AchievementProto.CategoryType>();

    /// <summary>The topics on which the guide asks: at the first login and the first cluster, it only points.</summary>
    private static TutorialType[] Questions =>
    [
        .. Enum.GetValues<TutorialType>()
            .Except([TutorialType.None, TutorialType.FirstLogin, TutorialType.FirstCluster]),
    ];

    private static (HelpTutorialType Type, int Index, HelpPage Page)[] HelpPages =>
    [
        .. Enum.GetValues<HelpTutorialType>()
            .SelectMany(type => HelpPage.Of(type).Select((page, index) => (type, index, page))),
    ];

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
        using var relay = RelayToAServerWhoseClockMoves(game).OfferASecondServer(SecondServer);
        foreach (var error in sRefusedSignIn)
            game.AllowError(error);
        StartOnARussianSystem(game);
        game.RaiseAccount(AccountLevel).ReceiveGift(Helm.ID, 1).ReceiveGift(Rune.ID, RunesToMix);
        PrepareShell(game);
        PrepareItemScreens(game);
        PrepareModes(game);
        MeetTheOthers(game);
        foreach (var (language, name) in sLanguages.Where(entry => IsPlayed(game, entry.Language)))
        {
            Choose(game, language, name);
            if (!HasOwnTable(language))
            {
                Console.WriteLine($"languages: {language} has no table of its own yet, and is passed over");
                continue;
            }

            SignOutAndComeBack(game, relay);
            Look(game.EnterLobby(), "lobby");
            foreach (var stop in Stops)
                Visit(game, stop);
            WatchTheBossStage(game);
            LoseTheFirstStage(game);
            WatchTheCutScene(game);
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

    /// <summary>
    /// What the shell's screens need once: the stages before the first boss, points for every language's battles, and
    /// a gift of gold in the mail for each language to take.
    /// </summary>
    private static void PrepareShell(Driver game)
    {
        for (var number = 1; number <= BossStage; number++)
            game.SkipStage(CampaignStage(1, number));

        game.ReceiveGift(SystemItemProto.BATTLE_POINT, BattlePointsGift);
        foreach (var _ in sLanguages)
            game.PostMail(SystemItemProto.GOLD, GoldGift);
    }

    private static bool IsGoldGift(MailData mail) =>
        mail.RewardProtoID == SystemItemProto.GOLD && mail.RewardCount == GoldGift;

    /// <summary>The first screen is in the system's language, and so is the rest of the first start.</summary>
    private void StartOnARussianSystem(Driver game)
    {
        var environment = new Dictionary<string, string> { ["LANG"] = "ru_RU.UTF-8" };
        game.System.Language = PosixLocale.Language(environment.GetValueOrDefault);
        game.StartGame().WaitFor<LogoCanvas>().CheckEqual(RU, LocalizationBase.Language, "the first language");
        AnswerTheFirstQuestions(game);
        game.SignIn().EnterLobby().CheckEqual(RU, GameInstance.OptionSave.SelectedLanguage);
    }

    /// <summary>The style of the pictures and the terms, up to the question of how to sign in.</summary>
    private void AnswerTheFirstQuestions(Driver game)
    {
        game.WaitFor(STYLE_QUESTION);
        LookIfTranslated(game, "art-style");
        game.Click(STYLE_TOON).WaitFor<AgreementPopup>().WaitUntil(() => game.Find<ScrollView>().Content.Active);
        LookIfTranslated(game, "terms");
        game.Click(TERMS_AGREE_SERVICE).Click(TERMS_AGREE_PERSONAL).WaitFor<LoginTypeSelectPopup>();
        LookIfTranslated(game, "sign-in");
    }

    /// <summary>
    /// Signs out in the settings and quits. The next start keeps the language, and asks again what a first start asks:
    /// as after a new installation that kept the settings, the style and the terms too. A refused sign-in is retried.
    /// </summary>
    private void SignOutAndComeBack(Driver game, FaultyRelay relay)
    {
        var language = LocalizationBase.Language;
        game.Click("Settings").Click(SETTING_TAB_ACCOUNT).Click(SETTING_LOG_OUT).AwaitPopup();
        Look(game, "sign-out");
        game.ConfirmPopup().WaitFor<LogoCanvas>();
        (GameInstance.OptionSave.IsIllustStyleSelected, GameInstance.GameSave.AgreementShown) = (false, false);

        game.RestartGame().WaitFor<LogoCanvas>()
            .CheckEqual(language, LocalizationBase.Language, "the language after a restart");
        AnswerTheFirstQuestions(game);
        relay.Refuses = path => path.EndsWith(AccountCheck);
        game.Click(LOGIN_GUEST).WaitFor<ServerSelectPopup>();
        Look(game, "server");
        game.Click(CONFIRM).WaitFor(RETRY);
        Look(game, "sign-in-refused");
        relay.Refuses = _ => false;
        game.Click(RETRY).SignIn();
        Look(game, "title");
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
        foreach (var view in stop.Views)
        {
            view.Show(game);
            game.WaitUntil(() => NetworkManager.Instance.IsIdle, what: view.Name);
            Look(game, view.Name);
        }

        stop.Leave?.Invoke(game);
        game.ReturnToLobby();
    }

    private static Driver ReadGuide(Driver game, WebGuideLinkType topic)
    {
        Linker.GuidePopup.Open(topic);
        return game.AwaitGuidePage(topic);
    }

    /// <summary>Through the guide's menu, whose entries come in the order of the topics.</summary>
    private static void ChooseGuideTopic(Driver game, (int Index, WebGuideLinkType Topic) entry)
    {
        var menu = game.Find<WebView>().Object.FindAllInChildren<Button>();
        game.Click(menu[entry.Index]).AwaitGuidePage(entry.Topic);
    }

    private static Driver OpenNotices(Driver game)
    {
        Linker.NoticePopup.Open();
        return game.WaitUntil(() => NetworkManager.Instance.IsIdle && TabsOf<NoticePopup>(game).Count > 1);
    }

    private static List<Toggle> TabsOf<T>(Driver game) where T : WindowBase =>
        [.. game.Find<T>().Object.FindAllInChildren<Toggle>().Where(tab => tab.Object.IsActiveInHierarchy)];

    /// <summary>The opening film from the story list, held still at its first caption.</summary>
    private static void OpenFilm(Driver game)
    {
        game.Click(LOBBY_STORY).Click(STORY_WATCH).WatchUntil<OpeningPanel>();
        Film(game).Speed = 0;
        ShowCaption(game, 0, 1);
    }

    /// <summary>Moves the film on by the given time, to where a caption is shown in full.</summary>
    private static void ShowCaption(Driver game, int caption, float seconds)
    {
        Film(game).Advance(seconds);
        game.WaitFor(sFilmCaptions[caption]);
    }

    private static UiAnimator Film(Driver game) =>
        game.Find<OpeningPanel>().Object.FindAllInChildren<UiAnimator>().Single(clip => clip.State == "Film");

    /// <summary>The prologue, its first line typed out in full.</summary>
    private static void OpenDialogue(Driver game)
    {
        PopupStory.Instance.Open(PopupStory.PrologueGroup);
        game.WatchUntil<PopupStory>().FinishLine();
    }

    /// <summary>Asks a topic's question as of a player who has not been asked yet.</summary>
    private static void Ask(TutorialType topic)
    {
        var asked = GameInstance.TutorialSave;
        GameInstance.TutorialSave = new();
        PopupTutorial.Instance.OpenTutorial(topic);
        GameInstance.TutorialSave = asked;
    }

    /// <summary>A page of a screen's help, reached through the pages before it.</summary>
    private static void ReadHelp(Driver game, (HelpTutorialType Type, int Index, HelpPage Page) help)
    {
        PopupHelpTutorial.Instance.Open(help.Type);
        foreach (var earlier in HelpPage.Of(help.Type)[..help.Index])
            game.WaitFor(earlier.TextId).Click(TUTORIAL_HELP_NEXT);

        var pictures = PopupHelpTutorial.Instance.Object.FindAllInChildren<Image>();
        game.WaitFor(help.Page.TextId).WaitUntil(() => pictures.Any(image => image.Sprite?.Name == help.Page.Picture));
    }

    /// <summary>
    /// The first boss's stage, cleared before, looked at as it goes: the start, the pause's question, the boss, and the
    /// victory. The fights before the boss and the boss's own are won at once.
    /// </summary>
    private void WatchTheBossStage(Driver game)
    {
        game.EnterBattle(game.PayForStage(CampaignStage(1, BossStage))).WaitFor(BATTLE_BANNER_START).Wait(0.3f);
        Look(game, "battle-start");
        game.WaitForFight().Click("Pause").AwaitPopup();
        Look(game, "battle-pause");
        game.Press(Key.Escape).WaitUntil(HasMetTheBoss, LongestBattle, "the boss").Wait(0.7f);
        Look(game, "boss");
        game.WaitForFight().WaitUntil(HasWon, LongestBattle, "the victory").Wait(1.2f);
        Look(game, "battle-won");
        LookAtTheVictory(game);

        bool HasMetTheBoss()
        {
            ClearTheField(butTheBoss: true);
            return WindowManager.Instance.Top is BattleIntroducePanel;
        }

        bool HasWon()
        {
            ClearTheField();
            return game.Sees(TitleSteps.Text(BATTLE_BANNER_VICTORY));
        }
    }

    /// <summary>The first stage, given up as soon as it is fought.</summary>
    private void LoseTheFirstStage(Driver game)
    {
        game.EnterBattle(game.PayForStage(CampaignStage(1, 1))).WaitForFight().Retreat()
            .WaitFor(BATTLE_BANNER_DEFEAT).Wait(1);
        Look(game, "battle-lost");
        LookAtTheDefeat(game);
    }

    /// <summary>
    /// The opening story's cut-scene, which a new player sees after the film; one who has read the story is taken back
    /// to the lobby once its dialogue is skipped.
    /// </summary>
    private void WatchTheCutScene(Driver game)
    {
        var story = DataManager.Stages.Values.First(stage => stage.StageType == StageType.STORY);
        game.EnterBattle(new StoryBattleInfo(1, story.ID)).WatchUntil<OpeningPanel>().Click(OPENING_SKIP)
            .WatchUntil<BattleStoryPanel>().Wait(2.2f);
        Look(game, "cut-scene");
        game.Click(STORY_SKIP).SkipDialogue().WaitForLobbyScene().ReturnToLobby();
    }

    /// <summary>Ends the fights at once, as if the team had won them, but for the boss if it is to be introduced.</summary>
    private static void ClearTheField(bool butTheBoss = false)
    {
        foreach (var monster in Enemies.OfType<MonsterController>().Where(IsCleared).ToList())
            monster.ForceDead();

        bool IsCleared(MonsterController monster) =>
            !monster.IsDead && !(butTheBoss && monster.MonsterProto.eJobType == CharacterType.Boss);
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

    /// <summary>A screen to show: how it is opened from the lobby, and how it is left where Escape does not.</summary>
    private sealed record Stop(string Name, Action<Driver> Open, Action<Driver>? Leave = null)
    {
        /// <summary>More of the same screen, each shown from the one before it: tabs, pages, moments.</summary>
        public View[] Views { get; init; } = [];
    }

    /// <summary>A tab, a page or a moment of a screen already open, and how it is shown.</summary>
    private sealed record View(string Name, Action<Driver> Show);
}
