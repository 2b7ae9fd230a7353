/*
 * Opens the friend panel in a 1024 by 768 lobby, once for each of six languages, and compares the
 * measured width of the search field's placeholder with the rectangle it was laid out in.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

public sealed class FriendPanelTests : LobbyTest
{
    /// <summary>The search field's hint fits inside its padding: the Vietnamese one once ran to the right rim.</summary>
    [Theory]
    [InlineData(SupportedLanguage.EN), InlineData(SupportedLanguage.KR), InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH), InlineData(SupportedLanguage.TU), InlineData(SupportedLanguage.VT)]
    public void TheSearchHintFitsItsField(SupportedLanguage language)
    {
        (LocalizationBase.Language, Application.ScreenSize) = (language, new(1024, 768));
        // Language and screen size are already set here, so the lobby and panel open with them.
        EnterLobby();
        Linker.FriendPanel.Open();
        Settle();

        var field = Linker.FriendPanel.Object.FindAllInChildren<TextField>().Single(field => field.Name == "Search name");
        var hint = field.PlaceholderLabel;
        // A hidden hint could fit without proving anything.
        Assert.True(hint.IsVisible);
        Assert.True(hint.Measure().X <= hint.ScreenRect.Width, $"{hint.Text} is wider than {hint.ScreenRect}");
    }
}
