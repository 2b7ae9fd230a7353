using Lanternfall.Engine.UI;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>A temple's preparation, with the lobby's team in it.</summary>
public sealed class TempleScreenTests : LobbyTest
{
    /// <summary>
    /// A temple's tip beside its picture leaves no word alone on its last line: the Vietnamese tip of the priests'
    /// temple once ended on "cuối." by itself, at both window sizes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ATemplesTipLeavesNoWordAloneOnItsLastLine(int width, int height)
    {
        const int PriestsTip = 13000007;
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), SupportedLanguage.VT);
        var dialog = Screen.Add(new PrepareClassDailyDungeonDialog());
        dialog.Open([new TempleProto { ResourcesName = "temple_all", StageID = 11, Tip = PriestsTip }]);
        Step();

        var tip = (Label)dialog.Object.Find("TempleTip")!.Node!;
        var lines = tip.LineRects().ToList();
        Assert.True(lines.Count > 1, "the tip wraps");
        Assert.True(lines[^1].Width > lines[0].Width / 3, $"last line {lines[^1].Width} of {lines[0].Width}");
    }
}
