/*
 * Plays the dispatch screens through one account, from nothing built to one mission collected and
 * another finished for gems. Each step clicks the real panels and then waits until the network is
 * idle and the first row of the mission list has gained or lost its data, which is the sign that
 * an order took effect. The steps lean on one another: both kinds must be built before souls are
 * sent, the Training party is called back and sent again, and hours must pass before the Jewel
 * mission is collected. The kind chosen last stays selected, and the rows belong to it.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// Builds both kinds of mission, sends souls on each, calls one party back, lets the hours pass, collects one mission
/// and finishes another at once for gems.
/// </summary>
public sealed class DispatchJourney : Journey
{
    private const int Veteran = 20;

    private Driver mGame = null!;

    private static UserData Account => DataManager.UserData;

    /// <summary>
    /// Looked up again at each read, so a wait that tests the rows sees the list as it is now and
    /// not as it was when the wait began.
    /// </summary>
    private IReadOnlyList<DispatchProto> Rows => mGame.Find<DispatchScrollView>().CellData;

    public override void Play(Driver game)
    {
        (mGame, game.IsDevelopment) = (game, true);
        game.ReachLobby().RaiseAccount(Veteran);
        // Must come before the panel is used, because the second party needs three souls while the
        // first three are away.
        GainSoul();
        game.Click(LOBBY_DISPATCH).WaitUntil(() => game.IsShown<MainDispatchPanel>()).Wait(0.5f);
        // The tutorial may or may not open over the panel. If it does, it is closed and given its
        // easing time, so that it does not cover the buttons clicked next.
        if (game.IsShown<PopupHelpTutorial>())
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        game.WaitUntil(() => NetworkManager.Instance.IsIdle).Shot("unbuilt");

        Develop();
        Send(DispatchType.Jewel, firstSoul: 0, soulsShot: "souls").Shot("sent");
        Send(DispatchType.Training, firstSoul: 3, soulsShot: "training-souls");
        CallBack();
        // Sends the same kind again, which works only because the call back has emptied its first
        // row.
        Send(DispatchType.Training, firstSoul: 3).Shot("training");

        // Two hours and five minutes must be enough for the Jewel mission to offer Collect, yet
        // leave the Training mission running, or there would be no FinishNow to click.
        game.LetTimePass(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(5)).ReloadAccount().Wait(0.5f).Shot("running");
        Collect();
        FinishAtOnce();
        game.Resize(1024, 768).Wait(0.5f).Shot("dispatch-1024").Resize(1280, 720);
        game.AssertAccountMatchesServer();
    }

    /// <summary>A sixth soul, so that two parties of three can be away at once.</summary>
    private void GainSoul()
    {
        // Picks the first soul in the table whose ID matches no owned soul. It throws if the
        // account owns them all.
        var soul = DataManager.Souls.Values.First(proto => Account.OwnedSouls.All(owned => owned.ProtoID != proto.ID));
        mGame.PostMail(soul.ID, soul.InitialCardPiece, isCardPiece: true);
        // The letter with the highest ID is taken for the one just posted, so older mail in the
        // box is not opened by mistake.
        var mail = mGame.Send<LoadMailRequest, LoadMailResponse>(new()).Mails.MaxBy(letter => letter.ID)!;
        // No mail panel is involved here, so the response is applied by hand to bring the new soul
        // into the client's account.
        mGame.Send<ReceiveMailRequest, ReceiveMailResponse>(new(mail.ID)).Apply();
    }

    private void Develop()
    {
        mGame.Click("Develop").WaitUntil(() => mGame.IsShown<MainDispatchDevelopPanel>()).Wait(0.5f).Shot("develop");
        foreach (var kind in new[] { DispatchType.Jewel, DispatchType.Training })
        {
            mGame.Click($"Upgrade{kind}").Click(CONFIRM).WaitUntil(() => mGame.IsShown<PopupDispatchDevelopResult>());
            if (kind == DispatchType.Jewel)
                mGame.Wait(0.5f).Shot("developed");
            // The popup must be gone before the next kind is upgraded, or the wait for that kind's
            // result would be met at once by the old popup.
            mGame.Click("DevelopOk").WaitUntil(() => !mGame.IsShown<PopupDispatchDevelopResult>());
        }

        mGame.Check(Account.DispatchJewelLevel == 1 && Account.DispatchTrainingLevel == 1, "both kinds built");
        mGame.Wait(0.5f).Shot("built");
        // Leaves the development panel, so that the mission list underneath can be clicked by the
        // next step.
        mGame.Press(Key.Escape).WaitUntil(() => !mGame.IsShown<MainDispatchDevelopPanel>()).Wait(0.5f);
    }

    /// <summary>
    /// Sends three souls, from the given place in the list, on the kind's first mission; a shot's name shows the
    /// chosen souls with their bonus lines before they go.
    /// </summary>
    private Driver Send(DispatchType kind, int firstSoul, string? soulsShot = null)
    {
        mGame.Click(kind == DispatchType.Jewel ? "Jewel" : "Training").Wait(0.3f);
        mGame.Click("Place").WaitUntil(() => mGame.IsShown<PopupDispatchSoulSetting>()).Wait(0.3f);
        // Only the first party checks the empty state, before any soul is chosen.
        if (firstSoul == 0)
        {
            mGame.Shot("no-souls")
                .Check(mGame.Find("SendSouls") is Control { Interactable: false }, "Send waits for three souls");
        }

        for (var soul = firstSoul; soul < firstSoul + 3; soul++)
        {
            var index = soul;
            // The offset cancels out: with firstSoul 3, soul runs through 3, 4 and 5, and the
            // cells clicked have DataIndex 0, 1 and 2, just as with firstSoul 0.
            mGame.Click(mGame.Find<SoulScrollView>().ShownCells.First(cell => cell.DataIndex == index - firstSoul));
        }

        if (soulsShot is not null)
            mGame.Wait(0.3f).Shot(soulsShot);
        mGame.Check(mGame.Find("SendSouls") is Control { Interactable: true }, "three souls chosen, Send is on");
        mGame.Click("SendSouls").WaitUntil(() => !mGame.IsShown<PopupDispatchSoulSetting>());
        return mGame.WaitUntil(() => NetworkManager.Instance.IsIdle && Rows[0].Data is not null).Wait(0.3f);
    }

    /// <summary>
    /// Clicks no kind first, so it calls back the mission of the kind that the last Send left
    /// selected.
    /// </summary>
    private void CallBack() => mGame.Click("CallBack")
        .WaitUntil(() => NetworkManager.Instance.IsIdle && Rows[0].Data is null);

    private void Collect()
    {
        mGame.Click("Jewel").Wait(0.3f).Click("Collect").WaitUntil(() => mGame.IsShown<PopupDispatchResult>())
            .Wait(0.5f).Shot("collected");
        // The row is emptied only after the result is accepted, so the wait follows the click on
        // ResultOk.
        mGame.Click("ResultOk").WaitUntil(() => NetworkManager.Instance.IsIdle && Rows[0].Data is null);
    }

    private void FinishAtOnce()
    {
        var gems = Account.TotalGem;
        mGame.Click("Training").Wait(0.3f).Click("FinishNow").Wait(Theme.EaseSeconds).Shot("finish-now")
            .Click(CONFIRM).WaitUntil(() => mGame.IsShown<PopupDispatchResult>());
        mGame.Click("ResultOk").WaitUntil(() => NetworkManager.Instance.IsIdle && Rows[0].Data is null);
        // Asks only that some gems were spent, so a change of price in the tables does not break
        // it.
        mGame.Check(Account.TotalGem < gems, "gems paid to finish at once");
    }
}
