/*
 * Checks the popups shown before play: the agreement popup fed with prepared server answers, the
 * greeting plaque of the sign-in popup in a given language, and the title's wordmarks behind an
 * open popup. Each test adds its panels to the inherited Screen and opens them. It then steps
 * simulated time before reading texts, rectangles or alpha, because what it checks settles over
 * several frames.
 */
using Lanternfall.Engine.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class AgreementTests : InterfaceTest
{
    [Fact]
    public void ATermsTextThatFailsStaysHiddenAndBothCanStillBeAgreedTo()
    {
        // Set before Open, so that the popup's requests go to the test server, where Receive picks
        // them up.
        GameConfig.Current = new() { ContentRoot = Server.Url };
        var popup = Screen.Add(new AgreementPopup());
        var agreed = popup.Open();
        // The answers follow the order of the requests: the language list first, then two texts,
        // of which the first fails with status 500.
        Receive().Answer("""["EN"]""");
        Receive().Answer("<p>Stack trace</p>", status: 500);
        Receive().Answer("Keep what you write & Share nothing");
        StepUntil(() => TextsOf(popup).Contains("Share nothing"));

        Assert.DoesNotContain(TextsOf(popup), text => text.Contains("Stack trace"));
        foreach (var agreement in (int[])[TERMS_AGREE_SERVICE, TERMS_AGREE_PERSONAL])
            Click(popup.Object.FindAllInChildren<Label>().First(label => label.Text == StringTable.GetString(agreement)));

        StepSeconds(1);
        Assert.True(agreed.IsDone);
    }

    /// <summary>The title's plaque keeps clear of the gilded corners of the sheet, however long the greeting is.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheSignInGreetingStaysBetweenTheCorners(SupportedLanguage language)
    {
        const float cornerOrnament = 36;
        LocalizationBase.Language = language;
        var popup = Screen.Add(new LoginTypeSelectPopup());
        popup.Open();
        Settle();

        var frame = popup.Children.OfType<PopupFrame>().Single();
        var (plaque, sheet) = (frame.Title.Parent!.ScreenRect, frame.Sheet.ScreenRect);
        // Using the plaque's own edge as the other bound makes each range one-sided: only the
        // distance of 36 from the sheet's edge can fail.
        Assert.InRange(plaque.X, sheet.X + cornerOrnament, plaque.X);
        Assert.InRange(plaque.Right, plaque.Right, sheet.Right - cornerOrnament);
        Assert.False(frame.Title.Overflows);
    }

    /// <summary>A popup over the title would stand on the game's name, which gives way while one is open.</summary>
    [Fact]
    public void TheTitlesNameGivesWayToAPopup()
    {
        var title = Screen.Add(new TitleRootPanel());
        var popup = Screen.Add(new LoginTypeSelectPopup());
        var wordmarks = title.Object.FindAllInChildren<Image>()
            .Where(image => image.Sprite?.Name.StartsWith("title_wordmark") == true).ToList();
        // Without a popup the wordmarks must have reached full alpha, or the zero further down
        // would prove nothing.
        StepSeconds(1);
        Assert.Equal(2, wordmarks.Count);
        Assert.All(wordmarks, wordmark => Assert.Equal(1, wordmark.Alpha));

        popup.Open();
        StepSeconds(1);
        Assert.All(wordmarks, wordmark => Assert.Equal(0, wordmark.Alpha));
    }
}
