/*
 * Drives the settings popup by clicking its visible captions, then checks what reaches the server,
 * the saved options, the browser and the screen. The constructor prepares the platform and a fresh
 * login before it opens the popup, so each test starts from the same settled state. Choose does
 * the clicking, and Receive hands over the next request for the test to answer. Requests are
 * expected one at a time and in order.
 */
using Lanternfall.Engine.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class SettingsTests : InterfaceTest
{
    private readonly GameSettingPopup mPopup;

    /// <summary>The popup is built once the base has started the game, not with what an earlier test left.</summary>
    public SettingsTests()
    {
        mPopup = new();
        GameInstance.Platform = GameInstance.Get().Object.AddComponent<GlobalPlatform>();
        GameInstance.Platform.StartTask(GameInstance.Platform.InitializePlatform());
        GameInstance.GameSave.LastLoginData = new();
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mPopup));
        mPopup.Open();
        Settle();
    }

    [Fact]
    public void PushOptionsAreSentOnLeavingAndOnlyWhenTheyDiffer()
    {
        // Remote push is toggled twice and so ends where it began. Moving between tabs must not
        // send anything either, which leaves night push as the one difference when the popup
        // closes.
        Choose(SETTING_PUSH_REMOTE, SETTING_PUSH_REMOTE, SETTING_TAB_LANGUAGE, SETTING_TAB_GAME, SETTING_PUSH_NIGHT);
        Assert.True(Network.IsIdle);

        mPopup.Close();
        var update = Receive();
        Assert.Contains("/user/updatePushMode", update.Line);
        // Splitting on white space and joining again removes the body's formatting, so only names,
        // values and their order count.
        Assert.Contains("""
            "RemotePush":"ON","NoticePush":"ON","NightPush":"OFF"
            """, string.Concat(update.Body.Split()));
    }

    [Theory]
    [InlineData(true, LoginPlatformType.Google)]
    [InlineData(false, LoginPlatformType.Guest)]
    public void TheLoginTypeChangesOnlyWhenTheServerLinks(bool isLinked, LoginPlatformType expected)
    {
        Choose(SETTING_TAB_ACCOUNT, LOGIN_GOOGLE);
        // The first request needs an answer before the popup goes on to ask for the account
        // change.
        Receive().Answer(Plain("""{"result": false}"""));
        var change = Receive();
        Assert.Contains("/user/changeAccount", change.Line);
        change.Answer(Plain($$"""{"result": {{(isLinked ? "true" : "false")}}}"""));
        // A box appears whether or not the server linked the account, so its arrival marks the end
        // of both cases.
        StepUntil(() => Box.IsUsing);

        // A refusal must leave the saved type at Guest, the type of the fresh login from the
        // constructor.
        Assert.Equal(expected, GameInstance.GameSave.LastLoginData!.Type);
        if (!isLinked)
            ExpectError("ChangeAccountRequest response is failed.");
    }

    [Fact]
    public void TheHelpLinksOpenOnlyWebAddresses()
    {
        // One web address, one file address and one empty text. All three links are clicked, but
        // only the first may reach the browser.
        NetworkManager.SetURLs("https://notice.example/news?id=1", "file:///usr/bin/xterm", "");
        Choose(SETTING_TAB_HELP, SETTING_NOTICES, SETTING_COMMUNITY, SETTING_SUPPORT);

        var browser = (HeadlessSystemServices)Application.System;
        Assert.Equal(["https://notice.example/news?id=1"], browser.OpenedAddresses.Select(address => address.AbsoluteUri));
    }

    [Fact]
    public void WithoutABrowserALinkSaysWhereThePageIs()
    {
        const string Address = "https://notice.example/community";
        NetworkManager.SetURLs("", Address, "");
        ((HeadlessSystemServices)Application.System).HasBrowser = false;
        Choose(SETTING_TAB_HELP, SETTING_COMMUNITY);
        StepUntil(() => Box.IsUsing);

        var shown = Box.Object.FindAllInChildren<Label>().Where(label => label.IsVisible).Select(label => label.Text);
        // The address must close the message so that it can be read in full, and no "[#" may be
        // left in the visible text.
        Assert.Contains(shown, text => text.EndsWith(Address) && !text.Contains("[#"));
    }

    [Fact]
    public void TheLanguageTabOffersOnlyOurLanguagesAndStoresTheChoice()
    {
        // Arabic has no button of its own in the tab. The group then marks index 0, and opening
        // the tab must not turn that mark into a change of language.
        LocalizationBase.Language = SupportedLanguage.AR;
        Choose(SETTING_TAB_LANGUAGE);
        // The popup holds several tab groups; the language one is known by the LanguageButton on
        // its first toggle.
        var languages = mPopup.Object.FindAllInChildren<TabGroup>()
            .Single(group => group.GetToggleAtIndex(0).Object.GetComponent<LanguageButton>() is not null);
        Assert.Equal((0, SupportedLanguage.AR), (languages.CurrentIndex, LocalizationBase.Language));
        Assert.DoesNotContain(mPopup.Object.FindAllInChildren<Label>(),
            label => label.IsVisible && label.Text == StringTable.GetString(SETTING_STRING_IDS));

        // Clicking German leaves the language as it was, whereas Russian takes effect at once and
        // is saved.
        Choose(LANGUAGE_GERMAN);
        Assert.Equal(SupportedLanguage.AR, LocalizationBase.Language);

        Choose(LANGUAGE_RUSSIAN);
        Assert.Equal((SupportedLanguage.RU, SupportedLanguage.RU),
            (LocalizationBase.Language, GameInstance.OptionSave.SelectedLanguage));
    }

    /// <summary>
    /// Once linked, the account's panel names itself and says how to return, with its words inside it in a long
    /// language on a narrow screen: the Russian lines had run out of it at 1024 x 768.
    /// </summary>
    [Fact]
    public void TheLinkedPanelKeepsItsWordsInsideIt()
    {
        Application.ScreenSize = new(1024, 768);
        GameInstance.GameSave.LastLoginData!.Type = LoginPlatformType.Google;
        // The language changes before the account tab opens, so its panel is laid out with the
        // long Russian lines at the narrow size set above.
        Choose(SETTING_TAB_LANGUAGE, LANGUAGE_RUSSIAN, SETTING_TAB_ACCOUNT);

        var heading = mPopup.Object.FindAllInChildren<Label>()
            .Single(label => label.IsVisible && label.Text == StringTable.GetString(SETTING_LINKED_TITLE));
        Node group = heading;
        // Climbs from the heading to the nearest Surface, which is the panel drawn around it.
        while (group is not Surface)
            group = group.Parent!;
        var panel = group.ScreenRect;
        var words = group.Object.FindAllInChildren<Label>().Where(label => label.IsVisible && label.Text.Length > 0).ToList();
        Assert.Contains(words, label => label.Text.Contains("Google"));
        // A label lies inside when its overlap with the panel is as large as the label itself; the
        // 1 allows for rounding in the areas.
        Assert.All(words, label => Assert.True(panel.Intersect(label.ScreenRect).Area >= label.ScreenRect.Area - 1,
            $"'{label.Text}' at {label.ScreenRect} runs out of its panel {panel}"));
    }

    /// <summary>
    /// Clicks the captions in turn and lets the popup settle after each. Select is lazy, so a
    /// caption is looked up only just before its click: after LANGUAGE_RUSSIAN the next one is
    /// already searched for in Russian. Collecting the texts up front would break such sequences.
    /// </summary>
    private void Choose(params int[] captions)
    {
        foreach (var text in captions.Select(id => StringTable.GetString(id)))
        {
            Click(mPopup.Object.FindAllInChildren<Label>().First(label => label.IsVisible && label.Text == text));
            Settle();
        }
    }
}
