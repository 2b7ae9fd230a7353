using System.IO.Compression;
using System.Text;

namespace Lanternfall.Game.Tests;

/// <summary>A test in which the signed-in game talks to a scripted server over a real socket.</summary>
public abstract class PipelineTest : MirrorTest
{
    protected const string Token = "secret-token";

    protected PipelineTest()
    {
        NetworkManager.SetServerInformation(new() { GameServer = Server.Url, Nation = "82" });
        NetworkManager.SetAuthToken(Token);

        // While a test waits on the socket it steps frames much faster than wall time, so minutes of idle play can pass
        // before a time-out arrives; the idle lock would then take the next click.
        PowerSaveModeCanvas.Instance.SetDuration(PowerSaveModeCanvas.Duration.Off);
    }

    protected static NetworkManager Network => NetworkManager.Instance;

    protected ScriptedServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected static NetworkRequest<SimpleResponse> Send(bool background = false, bool handleErrors = true) =>
        Network.SendRequest<NewMailRequest, SimpleResponse>(new(), background, handleErrors);

    protected static string Plain(string json) => "0xxxxx" + Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    protected static string Compressed(string json)
    {
        var bytes = new MemoryStream();
        using (var deflater = new ZLibStream(bytes, CompressionLevel.Fastest))
            deflater.Write(Encoding.UTF8.GetBytes(json));
        return "100000" + Convert.ToBase64String(bytes.ToArray());
    }

    protected ScriptedServer.Exchange Receive()
    {
        StepUntil(() => Server.HasRequest);
        return Server.Take();
    }

    protected void Finish(IWaitable request, string reply)
    {
        Receive().Answer(reply);
        StepUntil(() => request.IsDone);
    }
}
