/*
 * Answers every question of a first start as a new guest would, then restarts the game on the same
 * data and expects to reach the title with the same account and server. The relay offers the
 * second server and records the requests, while the reports show which steps the title went
 * through. Each comparison of reports covers what came since the one before, so their order
 * matters. The last click leaves the title for the opening story's battle.
 */
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;

namespace Lanternfall.Journeys;

/// <summary>From an empty data folder to a signed-in account; then a second start that asks and downloads nothing.</summary>
public sealed class FirstStartJourney : Journey
{
    private const string SecondServer = "Second Hearth";

    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        using var reports = new TitleReports();
        relay.OfferASecondServer(SecondServer);
        game.StartGame().WaitFor<LogoCanvas>().Wait(1).Shot("logo");
        game.WaitFor(STYLE_QUESTION).Wait(1).Shot("art-style").Click(STYLE_TOON);

        // The second consent is still to be given after Escape, so the popup has to outlast the
        // key.
        game.WaitFor<AgreementPopup>().Click(TERMS_AGREE_SERVICE).Press(Key.Escape);
        game.WaitUntil(() => game.Find<ScrollView>().Content.Active).Wait(2).Shot("terms");
        game.Click(TERMS_AGREE_PERSONAL).WaitFor<LoginTypeSelectPopup>().Shot("login-type").Click(LOGIN_GUEST);

        game.Click("Server").Shot("server").Click(SecondServer).Click(CONFIRM);
        game.WaitFor(QUIT).Shot("download-question").Click(CONFIRM);
        game.WaitFor(TITLE_TOUCH_THE_SCREEN).Shot("title").AssertAccountMatchesServer();
        // The whole sequence is compared as one text, so a missing, additional or reordered report
        // fails.
        game.CheckEqual(
            "tag RemotePush, tag NoticePush, tag NightPush, Bootstrap_1_StartTitleProcess, "
            + $"Bootstrap_2_IllustSelect Style=Toon, {TitleReports.Pass}",
            reports.Take());
        var account = DataManager.UserData.ID;
        WatchTheFilm(game);

        // Changed before the restart, so the second start must report Fantasy from the saved
        // option, with no style question answered.
        GameInstance.OptionSave.IsToonIllust = false;
        // Forgets the first start's downloads, so that the count below is the second start's
        // alone.
        relay.Seen.Clear();
        game.RestartGame().WaitFor<TitleRootPanel>().WaitFor(TITLE_TOUCH_THE_SCREEN).Shot("title-fantasy");
        game.CheckEqual(account, DataManager.UserData.ID).CheckEqual(SecondServer, NetworkManager.ServerInfo!.Name);
        game.CheckEqual(2, relay.Seen.Count(seen => seen.Contains("/Patch/")), "requests for the manifest and the bundles");
        game.CheckEqual(
            $"Bootstrap_1_StartTitleProcess, Bootstrap_2_IllustSelect Style=Fantasy, {TitleReports.Pass}", reports.Take());

        // A new account has not played the opening story yet, so the title leaves for it.
        game.ClickAnywhere().WaitFor<DefaultLoading>().Shot("loading")
            .CheckEqual("tag AccountLevel, Bootstrap_10_StartStory", reports.Take())
            .WaitUntil(() => !GameInstance.IsInSceneTransition).CheckEqual(SceneNames.Battle, Scenes.Active.Name);
    }

    /// <summary>
    /// Plays the opening film over the title, with pictures at about 2.5, 7.5, 12.5, 17.5, 22.5 and
    /// 27.5 seconds. Once it ends by itself the title must be the top window again, as the journey
    /// goes on from there.
    /// </summary>
    private static void WatchTheFilm(Driver game)
    {
        var film = game.Find<TitleRootPanel>().Canvas!.Add(new OpeningPanel());
        var result = film.Open();
        for (var shot = 1; shot <= 6; shot++)
            game.Wait(shot == 1 ? 2.5f : 5).Snap($"film-{shot}");

        game.WaitUntil(() => result.IsDone).Check(WindowManager.Instance.Top is TitleRootPanel);
    }
}
