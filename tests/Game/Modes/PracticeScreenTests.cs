using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>The practice popup as the lobby opens it.</summary>
public sealed class PracticeScreenTests : LobbyTest
{
    /// <summary>The hint over the choices ("… Nothing is won or spent.") leaves no word alone on its last line.</summary>
    [Fact]
    public void ThePracticeHintLeavesNoWordAloneOnItsLastLine()
    {
        EnterLobby();
        Linker.PracticePopup.Open();
        Settle();

        var hint = (Label)Linker.PracticePopup.Object.Find("PracticeHint")!.Node!;
        var lines = hint.LineRects().ToList();
        Assert.True(lines.Count == 1 || lines[^1].Width > lines[0].Width / 3, $"last line {lines[^1].Width} of {lines[0].Width}");
    }
}
