using System.Diagnostics;

namespace Lanternfall.Server.Tests;

/// <summary>
/// The server as a client in another language sees it, written from the wire forms alone, with the stock JavaScript
/// chat client over the WebSocket transport.
/// </summary>
public sealed class StockChatClientTests : ServerTest
{
    [StockChatClientFact]
    public void AClientOfTheWireFormsAlonePlaysAndChats()
    {
        using var node = Process.Start(new ProcessStartInfo("node", ["check.mjs", Client.Address])
        {
            WorkingDirectory = StockChatClientFactAttribute.Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = node.StandardError.ReadToEndAsync();
        var output = node.StandardOutput.ReadToEnd();
        node.WaitForExit();
        Assert.True(node.ExitCode == 0, output + errors.Result);
    }
}

/// <summary>A test that needs Node and the stock client, which <c>npm install</c> in its folder fetches.</summary>
internal sealed class StockChatClientFactAttribute : FactAttribute
{
    public static readonly string Folder =
        Path.GetFullPath("../../../../tests/StockChatClient", AppContext.BaseDirectory);

    public StockChatClientFactAttribute()
    {
        if (!Directory.Exists(Path.Combine(Folder, "node_modules", "socket.io-client")))
            Skip = $"It needs Node and, in {Folder}, npm install --no-package-lock.";
    }
}
