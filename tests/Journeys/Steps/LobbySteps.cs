using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>The way into the lobby, and back to it.</summary>
public static class LobbySteps
{
    private const float EntranceSeconds = 0.5f;

    /// <summary>Switches the power saving off, as a player who watches battles to their end would.</summary>
    public static Driver KeepScreenAwake(this Driver game)
    {
        PowerSaveModeCanvas.Instance.SetDuration(PowerSaveModeCanvas.Duration.Off);
        return game;
    }

    /// <summary>Starts the game, signs in, skips the opening story, and waits until the lobby is idle.</summary>
    public static Driver ReachLobby(this Driver game) => game.StartGame().SignIn().EnterLobby();

    /// <summary>Goes on from the title's prompt as <see cref="ReachLobby"/> does.</summary>
    public static Driver EnterLobby(this Driver game)
    {
        game.Send<UpdateReadStoryRequest, SimpleResponse>(new());
        DataManager.UserData.ReadStory = 1;
        return game.ClickAnywhere().ReturnToLobby();
    }

    /// <summary>
    /// Waits until the condition holds, leaving the day's login rewards for later should the lobby show them: it does
    /// so by itself once the day has turned, also over the screen that a battle returned to.
    /// </summary>
    public static Driver WaitPastTodaysRewards(this Driver game, Func<bool> condition) => game.WaitUntil(() =>
    {
        if (WindowManager.Instance.Top is DailyAttendRewardPopup or SpecialConnectRewardPopup)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        return condition();
    }, what: "the screen past the day's rewards");

    /// <summary>Waits for the lobby's scene, and backs out of every window that lies above the lobby.</summary>
    public static Driver ReturnToLobby(this Driver game)
    {
        var windows = WindowManager.Instance;
        game.WaitUntil(() => windows.Windows is [MainRootPanel, ..] && !GameInstance.IsInSceneTransition);
        game.WaitUntil(() =>
        {
            if (windows.Top is not MainRootPanel)
                game.Press(Key.Escape).Wait(Theme.EaseSeconds);

            return windows.Top is MainRootPanel { CanTakeInput: true } && NetworkManager.Instance.IsIdle;
        }, what: "an idle lobby");
        return game.Wait(EntranceSeconds);
    }

    /// <summary>Waits until the message box is up.</summary>
    public static Driver AwaitPopup(this Driver game) =>
        game.WaitUntil(() => GlobalPopupManager.Instance.IsUsing, what: "the message box");

    /// <summary>Waits for the message box, and answers yes, or takes note where it only tells.</summary>
    public static Driver ConfirmPopup(this Driver game) => game.AwaitPopup()
        .Click(game.Find<GlobalPopupManager>().Object.FindAllInChildren<TextButton>().Last(button => button.IsVisible))
        .Wait(Theme.EaseSeconds * 2);

    /// <summary>Waits until the guide shows a topic's page, with every picture on it.</summary>
    public static Driver AwaitGuidePage(this Driver game, WebGuideLinkType topic)
    {
        var view = game.Find<WebView>();
        return game.WaitUntil(() => view.Address?.AbsoluteUri == GuidePopup.AddressOf(topic)).Step()
            .WaitUntil(() => view.Object.FindAllInChildren<Image>().All(image => image.Sprite is not null));
    }
}
