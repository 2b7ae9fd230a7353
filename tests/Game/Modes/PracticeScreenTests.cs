using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>The practice popup as the lobby opens it.</summary>
public sealed class PracticeScreenTests : LobbyTest
{
    /// <summary>
    /// The hint over the choices ("… Nothing is won or spent.") leaves no word alone on its last line in any language:
    /// the Vietnamese one once ended on a short "không mất gì." under a full line.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ThePracticeHintLeavesNoWordAloneOnItsLastLine(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        EnterLobby();
        Linker.PracticePopup.Open();
        Settle();

        var hint = (Label)Linker.PracticePopup.Object.Find("PracticeHint")!.Node!;
        Assert.True(EndsOnNoStrayLine(hint), $"\"{hint.Text}\" ends on a stray line");
    }
}
