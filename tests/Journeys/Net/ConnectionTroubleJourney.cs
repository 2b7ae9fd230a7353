using System.Net;
using System.Net.Sockets;
using Lanternfall.Game.App;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys.Net;

/// <summary>What a player sees of a server that takes the connection and never answers.</summary>
public sealed class ConnectionTroubleJourney : Journey
{
    public override void Play(Driver game)
    {
        using var silentServer = new TcpListener(IPAddress.Loopback, 0);
        silentServer.Start();
        game.PackContent().AllowError("Network Error");
        GameBoot.StartStandAlone(new());
        NetworkManager.SetServerInformation(new() { GameServer = $"http://{silentServer.LocalEndpoint}" });
        // A screen's own message, which the waiting must not hide or take the place of.
        GlobalPopupManager.Instance.Notify(StringConstants.POPUP_CHECK_YOUR_MAILBOX);

        var request = NetworkManager.Instance.SendRequest<NewMailRequest, SimpleResponse>(new());
        game.Wait(1).Shot("waiting").Check(!game.CanClick("OK"))
            .Check(game.Sees(TitleSteps.Text(StringConstants.NETWORK_WAITING)), "the lantern says what it waits for");

        request.WebRequest!.Abort();
        game.Click("OK").WaitFor("Retry").Shot("question").Click("Retry");
        game.WaitUntil(() => NetworkManager.Instance.IsBlocking).Check(!request.IsDone);
    }
}
