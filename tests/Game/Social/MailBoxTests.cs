using Lanternfall.Engine.UI;
using Lanternfall.Game.Social;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class MailBoxTests : LobbyTest
{
    private const string Gold = """{"id": 7, "rewardType": "GOLD", "rewardProtoId": 1, "rewardCount": 5, "title": "x"}""";
    private const string Ticket = """{"id": 8, "rewardType": "ITEM", "rewardProtoId": 50, "rewardCount": 1, "title": "x"}""";

    /// <summary>Collect All takes every waiting mail but tickets, from whichever page; greyed, it says why.</summary>
    [Theory]
    [InlineData(MailTab.Currencies, "", false, TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL)]
    [InlineData(MailTab.Items, Gold, true, MAIL_HINT_EXPIRY)]
    [InlineData(MailTab.Log, Gold, true, MAIL_HINT_COLLECT_ALL_FROM_LOG)]
    [InlineData(MailTab.Log, Ticket, false, MAIL_HINT_ONLY_TICKETS_LEFT)]
    [InlineData(MailTab.Currencies, Ticket, false, MAIL_HINT_ONLY_TICKETS_LEFT)]
    public void CollectAllIsGreyedWithItsReasonWhileNothingWaitsForIt(MailTab page, string mail, bool offered, int hint)
    {
        var mailbox = OpenWith(mail);
        Click(mailbox, MAIL_TAB_ITEMS);
        Click(mailbox, page == MailTab.Log ? MAIL_TAB_LOG : page == MailTab.Items ? MAIL_TAB_ITEMS : MAIL_TAB_CURRENCIES);
        Settle();

        var collectAll = mailbox.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(MAIL_COLLECT_ALL));
        Assert.True(collectAll.IsVisible);
        Assert.Equal(offered, collectAll.Interactable);
        Assert.Contains(StringTable.GetString(hint), TextsOf(mailbox));
    }

    /// <summary>
    /// A short list closes as the other lists do, with a note under its last mail and the tab's emblem in the room
    /// left under it: a single ticket had left most of the list bare.
    /// </summary>
    [Fact]
    public void AShortListClosesWithItsNoteAndTheTabsEmblem()
    {
        var mailbox = OpenWith(Ticket);
        Click(mailbox, MAIL_TAB_TICKETS);
        Settle();

        var cell = mailbox.Object.FindAllInChildren<MailListCell>().Single(cell => cell.IsVisible).ScreenRect;
        var note = mailbox.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(MAIL_LIST_END));
        var crest = mailbox.Object.Find("Crest")!.Node!;
        Assert.True(note.IsVisible && crest.IsVisible);
        Assert.InRange(cell.Y - note.ScreenRect.Top, 0, Theme.Padding);
        Assert.True(crest.ScreenRect.Top <= note.ScreenRect.Y, $"{crest.ScreenRect} is not under the note {note.ScreenRect}");
    }

    /// <summary>A mail's title keeps clear of the postmark behind it: the long Russian ones once ran into its waves.</summary>
    [Theory]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    [InlineData(SupportedLanguage.RU, 1280, 720)]
    public void ATitleEndsWhereThePostmarkBegins(SupportedLanguage language, int width, int height)
    {
        (LocalizationBase.Language, Application.ScreenSize) = (language, new(width, height));
        var mailbox = OpenWith("""{"id": 7, "rewardType": "GOLD", "rewardProtoId": 1, "rewardCount": 5, "title": "$DAILY_LOGIN_TITLE"}""");
        Click(mailbox, MAIL_TAB_CURRENCIES);
        Settle();

        var cell = mailbox.Object.FindAllInChildren<MailListCell>().Single(cell => cell.IsVisible);
        var title = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(700128));
        var postmark = cell.Object.Find("Postmark")!.Node!.ScreenRect;
        Assert.True(title.ScreenRect.Right <= postmark.X, $"{title.ScreenRect} runs into the postmark {postmark}");
    }

    /// <summary>A list longer than its well ends on a whole mail at rest: the last row was cut through its words.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ALongListEndsOnAWholeMail(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var mails = string.Join(", ", Enumerable.Range(1, 9).Select(id =>
            $$"""{"id": {{id}}, "rewardType": "GOLD", "rewardProtoId": 1, "rewardCount": 5, "title": "x"}"""));
        var mailbox = OpenWith(mails);
        Click(mailbox, MAIL_TAB_CURRENCIES);
        Settle();

        var view = mailbox.Object.FindAllInChildren<MailScrollView>().Single().ScrollView.ScreenRect;
        var seen = mailbox.Object.FindAllInChildren<MailListCell>().Select(cell => cell.ScreenRect)
            .Where(cell => cell.Overlaps(view)).ToList();
        Assert.True(seen.Count > 1);
        Assert.All(seen, cell => Assert.True(cell.Y >= view.Y - 0.01f && cell.Top <= view.Top + 0.01f, $"{cell} is cut by {view}"));
    }

    /// <summary>Opens the mailbox in the lobby with one mail waiting and an empty log.</summary>
    private MailBoxPopup OpenWith(string mail)
    {
        EnterLobby();
        var mailbox = Linker.MailBoxPopup;
        mailbox.Open();
        Serve("/user/load_mail", $$"""{"mails": [{{mail}}], "lastMaxId": 0}""");
        Serve("/user/mail_log", """{"mails": []}""");
        return mailbox;
    }
}
