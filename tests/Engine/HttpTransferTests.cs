/*
 * These tests run HttpTransfer against a scripted local server whose answers they control piece by
 * piece. Receive sends the transfer and steps the engine until the request arrives; the test then
 * answers through the exchange and steps again until the transfer is done.
 */
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class HttpTransferTests : EngineTest
{
    private readonly ScriptedServer mServer = new();

    public override void Dispose()
    {
        mServer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AHeadReadsTheLengthWithoutABody()
    {
        var transfer = HttpTransfer.Head(mServer.Url + "/bundle");
        transfer.Headers["GameLang"] = "EN";

        var exchange = Receive(transfer);
        // The header promises 5000 bytes and none follow, yet a HEAD must still finish without
        // failing.
        exchange.Begin(5000, "");
        StepUntil(() => transfer.IsDone);

        Assert.Equal(("HEAD /bundle HTTP/1.1", "EN"), (exchange.Line, exchange.Headers["GameLang"]));
        Assert.Equal(("5000", false), (transfer.GetResponseHeader("content-length"), transfer.IsFailed));
    }

    [Fact]
    public void ADownloadReportsProgressAndFailsWhenItIsCutShort()
    {
        var transfer = HttpTransfer.Get(mServer.Url);

        var exchange = Receive(transfer);
        exchange.Begin(8, "ab");
        // Two of the eight promised bytes have arrived, which is 0.25.
        StepUntil(() => transfer.Progress == 0.25f);
        exchange.Cut();
        StepUntil(() => transfer.IsDone);

        Assert.True(transfer.IsNetworkError);
        // The two bytes received before the cut are not handed out as data.
        Assert.Empty(transfer.Data);
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 302)]
    public void RedirectsAreFollowedOnlyOnRequest(bool follow, int status)
    {
        var transfer = HttpTransfer.Get(mServer.Url);
        transfer.FollowRedirects = follow;

        Receive(transfer).Answer("", 302, "Location: /moved\r\n");
        if (follow)
            Receive(transfer).Answer("here");
        StepUntil(() => transfer.IsDone);

        Assert.Equal((status, false), (transfer.StatusCode, transfer.IsFailed));
    }

    [Theory]
    [InlineData("no address")]
    [InlineData("file:///etc/hosts")]
    public void AnAddressThatIsNotHttpIsANetworkError(string url)
    {
        var transfer = HttpTransfer.Get(url).Send();

        StepUntil(() => transfer.IsDone);

        Assert.True(transfer.IsNetworkError);
    }

    private ScriptedServer.Exchange Receive(HttpTransfer transfer)
    {
        transfer.Send();
        StepUntil(() => mServer.HasRequest);
        return mServer.Take();
    }
}
