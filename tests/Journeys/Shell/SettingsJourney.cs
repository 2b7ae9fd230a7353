/*
 * Walks one session through the settings popup, where each step starts on the screen the one
 * before it left. Some steps also lean on earlier choices: the one-minute power setting and the
 * guide left open are what the screen lock is tried on, and the nickname and the Google link are
 * what prove the return to the first account. The order in Play therefore matters as much as the
 * steps themselves. Checks compare the screen with the game's own state, such as the option save,
 * the user data and the auth token.
 */
using Lanternfall.Engine.Audio;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>Every tab of the settings, the guide, power saving, and a change from one account to another.</summary>
public sealed class SettingsJourney : Journey
{
    /// <summary>
    /// Given to the first account on the help tab and looked for again after the accounts change,
    /// to tell that account from the guest's.
    /// </summary>
    private const string Nickname = "Emberly";

    private static OptionSaveData Options => GameInstance.OptionSave;

    public override void Play(Driver game)
    {
        game.ReachLobby().Click("Settings").WaitFor<GameSettingPopup>().Shot("game");
        ChangeOptions(game);
        ChangeLanguage(game);
        UseHelp(game);
        ReadGuide(game);
        LetTheScreenLock(game);
        ChangeArtStyle(game);
        LinkAccount(game);
        ChangeAccounts(game);
    }

    private static void ChangeOptions(Driver game)
    {
        // Muting must silence the group without overwriting its level: VolumeOf gives 0 while the
        // stored volume stays near the half that the click on the slider set, between 0.4 and 0.6.
        game.Click("MusicVolume").Click(SETTING_SOUND_MUSIC)
            .Check(Options.VolumeOf(SoundManager.VolumnGroup.Music) == 0)
            .Check(Options.SoundVolumnes[SoundManager.VolumnGroup.Music] is > 0.4f and < 0.6f)
            .Click(SETTING_QUALITY_LOW).CheckEqual(0, Application.QualityLevel)
            .Click(SETTING_QUALITY_HIGH)
            .Click(SETTING_KEEP_AWAKE).Check(!Application.KeepScreenAwake)
            .Click(SETTING_POWER_1_MINUTE)
            .Click(SETTING_PUSH_REMOTE).Shot("changed").Wait(2);
    }

    private static void ChangeLanguage(Driver game)
    {
        // Kept before the clicks on Korean and English replace it, as it is the only way back to
        // the right button below.
        var played = LocalizationBase.Language;
        game.Click(SETTING_TAB_LANGUAGE).Shot("language")
            .Check(!game.CanClick(TitleSteps.Text(LANGUAGE_GERMAN)))
            .Click(LANGUAGE_KOREAN).CheckEqual(SupportedLanguage.KR, Options.SelectedLanguage)
            .Click(LANGUAGE_ENGLISH).CheckEqual(SupportedLanguage.EN, LocalizationBase.Language);

        // The rest of the settings is seen in the language played.
        var own = Screen.Shown<LanguageButton>().First(button => button.Language == played);
        game.Click(own.Object.Node!).CheckEqual(played, LocalizationBase.Language);
    }

    private static void UseHelp(Driver game)
    {
        // Only the last segment of each address is compared, in the order of the clicks, so the
        // host and folders may differ between set-ups.
        game.Click(SETTING_TAB_HELP).Shot("help")
            .Click(SETTING_NOTICES).Click(SETTING_COMMUNITY).Click(SETTING_SUPPORT)
            .CheckEqual("notice.html community.html support.html",
                string.Join(' ', game.System.OpenedAddresses.Select(address => address.Segments[^1])));

        // The wrong coupon below is meant to be refused, so its error has to be allowed before it
        // is sent.
        game.AllowError("Game Error Name");
        game.Click(SETTING_COUPON).WaitFor<PopupInputText>().Type("WRONG").Press(Key.Enter);
        game.ConfirmPopup().Check(WindowManager.Instance.Top is PopupInputText);
        // The refusal leaves the input open with its text. Control and A select that text so that
        // typing replaces it; otherwise WRONGFIRSTLIGHT would be sent.
        game.Click(game.Find<TextField>()).Press(Key.Control, Key.A).Type("FIRSTLIGHT").Shot("coupon").Press(Key.Enter)
            .WaitFor(POPUP_CHECK_YOUR_MAILBOX);
        game.ConfirmPopup().Click(SETTING_NICKNAME).WaitFor<PopupInputText>().Type(Nickname).Press(Key.Enter);
        game.ConfirmPopup().WaitFor(COMPLETED);
        game.ConfirmPopup().WaitUntil(() => WindowManager.Instance.Top is GameSettingPopup)
            .CheckEqual(Nickname, DataManager.UserData.UserName);
    }

    private static void ReadGuide(Driver game)
    {
        game.Click(SETTING_OPEN_GUIDE);
        game.AwaitGuidePage(WebGuideLinkType.Soul).Shot("guide").Wheel("Page", -6).Wait(0.5f).Shot("guide-scrolled");

        // Captions are paired with topics by position, so the menu must follow the order of the
        // enum's values. The lengths are compared first because Zip would silently stop at the
        // shorter list, and the first topic is skipped because the guide opened on it.
        var menu = game.Find<WebView>().Object.FindAllInChildren<Button>().Select(TextOf).ToArray();
        game.CheckEqual(Enum.GetValues<WebGuideLinkType>().Length, menu.Length);
        foreach (var (topic, entry) in Enum.GetValues<WebGuideLinkType>().Zip(menu).Skip(1))
            game.Click($"Menu/{entry}").AwaitGuidePage(topic);

        game.Wheel("Page", -20).Wait(0.5f).Shot("guide-dispatch");

        static string TextOf(Button button) => button.Object.FindInChildren<Label>()!.Text;
    }

    private static void LetTheScreenLock(Driver game)
    {
        var guide = MainWindowLinker.Instance.GuidePopup;
        // 61 seconds is just past the one minute chosen in ChangeOptions. While the screen is
        // locked, Escape must not reach the guide beneath, which therefore stays on top.
        game.Wait(61).Check(PowerSaveModeCanvas.IsEnabled).Shot("power-save")
            .Check(!guide.WebHandler.IsVisible() && AudioSource.ListenerVolume == 0)
            .Press(Key.Escape).Check(WindowManager.Instance.Top == guide);

        var screen = Application.ScreenSize;
        // Unlocking takes a drag, here from 20% to 70% of both axes: on a 1280 by 720 screen, from
        // (256, 144) to (896, 504). Afterwards the same Escape key closes the guide.
        game.PressAt(screen * 0.2f).MoveTo(screen * 0.4f).MoveTo(screen * 0.7f).Shot("unlocking").Release()
            .Check(!PowerSaveModeCanvas.IsEnabled && guide.WebHandler.IsVisible() && AudioSource.ListenerVolume == 1)
            .Press(Key.Escape).WaitUntilGone<WebView>();
    }

    private static void ChangeArtStyle(Driver game)
    {
        // Held to notice the restart: a different instance means that the lobby has been built
        // anew.
        var lobby = MainWindowLinker.Instance;
        // Power saving goes off first, or the one-minute setting would stay in force for the later
        // steps. Cancelling must keep the toon style; only the second click, confirmed with the
        // restart, changes it.
        game.Click(SETTING_TAB_GAME).Click(SETTING_POWER_OFF).Click(STYLE_FANTASY).Click(CANCEL).Check(Options.IsToonIllust)
            .Click(STYLE_FANTASY).Click(RESTART).WaitUntil(() => MainWindowLinker.Instance != lobby).ReturnToLobby()
            .Check(!Options.IsToonIllust && !BundleNames.IsToonIllust);
    }

    private static void LinkAccount(Driver game)
    {
        game.Click("Settings").Click(SETTING_TAB_ACCOUNT).Shot("account")
            .Click("Copy").CheckEqual($"{DataManager.UserData.ID}", game.System.Clipboard)
            .Click(LOGIN_GOOGLE).WaitFor(SUCCEEDED);
        game.ConfirmPopup().Shot("linked").Check(!game.Sees(TitleSteps.Text(LOGIN_GOOGLE)))
            .AssertAccountMatchesServer();
    }

    private static void ChangeAccounts(Driver game)
    {
        // Taken before signing out, which leaves DataManager without user data and the token
        // empty.
        var (first, token) = (DataManager.UserData, NetworkManager.AuthToken);
        // Plants a mark in the local save, so that a count of 0 after the next sign-in proves that
        // nothing was carried over to the other account.
        GameInstance.GameSave.NewlyAddedSoul.Add(first.RepresentativeSoul!.ID);
        SignOut(game).Check(!DataManager.HasUserData && NetworkManager.AuthToken is null or "")
            .Check(ChattingHandler.Instance is { IsConnected: false, ChatMessages: [], ChannelNumber: 0 });

        game.SignIn(LOGIN_GUEST).EnterLobby().Shot("someone-else")
            .Check(DataManager.UserData.ID != first.ID && NetworkManager.AuthToken != token)
            .Check(!game.Sees(Nickname) && GameInstance.GameSave.NewlyAddedSoul.Count == 0)
            .AssertAccountMatchesServer();
        CheckThatChatSpeaksAsThePlayer(game);

        // The second guest declines to take over the first account's sign-in, which therefore still leads there.
        game.Click("Settings").Click(SETTING_TAB_ACCOUNT).Click(LOGIN_GOOGLE).Click(CANCEL);
        SignOut(game).SignIn(LOGIN_GOOGLE).EnterLobby()
            .CheckEqual((first.ID, Nickname), (DataManager.UserData.ID, DataManager.UserData.UserName))
            .AssertAccountMatchesServer();
    }

    private static void CheckThatChatSpeaksAsThePlayer(Driver game)
    {
        var chat = ChattingHandler.Instance;
        // The channel number is 0 while signed out, so a number above 0 tells that a channel has
        // been joined and a message can be sent.
        game.WaitUntil(() => chat.ChannelNumber > 0);
        chat.SendChatMessage(ChannelType.Public, "Who am I?");
        var heard = chat.ChatMessagesByChannel[ChannelType.Public];
        game.WaitUntil(() => heard.Count > 0).CheckEqual(DataManager.UserData.UserName, heard[0].Name);
    }

    /// <summary>
    /// Returns once the title is shown, so that callers can chain a sign-in straight on.
    /// </summary>
    private static Driver SignOut(Driver game) => game.Click(SETTING_LOG_OUT).ConfirmPopup().WaitFor<TitleRootPanel>();
}
