using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class MessageBoxTests : InterfaceTest
{
    [Fact]
    public void MessagesWaitTheirTurnEvenWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        WindowResult<bool>? followUp = null;
        var first = Box.Open("Title", "First", "Yes!", "No!", onComplete: _ => followUp = Box.Notify("Third"));
        var second = Box.Open(0, "Second", Icons.Gem, "1,200", "Buy", "Leave");
        Assert.Equal(["First", "No!", "Yes!", "Title"], TextsOf(Box));

        Answer("No");
        Assert.Equal((true, false, true), (first.IsDone, first.Value, Box.IsUsing));
        Assert.Equal(["Second", "Leave", "Buy", "1,200"], TextsOf(Box));

        Answer("Price");
        Assert.True(second.Value);
        Assert.Equal(["Third", "OK", "Notice"], TextsOf(Box));

        Answer("Yes");
        Assert.True(followUp!.Value);
        Assert.False(Box.IsUsing || Box.IsVisible);
    }

    /// <summary>
    /// A question whose yes cannot be undone, as a clan's disbanding, wears the danger red on its yes (it had worn the
    /// gold of a main action); the next question's yes is gold again.
    /// </summary>
    [Fact]
    public void OnlyAQuestionThatCannotBeUndoneWearsTheDangerRed()
    {
        Box.AskDestructive("Notice", "Disband Nightlamps?", "Disband the clan", "Cancel");
        Box.Open("Notice", "Join Nightlamps?", "OK", "Cancel");
        var yes = Box.Object.FindAllInChildren<TextButton>().Single(button => button.Name == "Yes");
        Assert.Equal(ButtonStyle.Danger, yes.Style);

        Answer("Yes");
        Assert.Equal(ButtonStyle.Main, yes.Style);
    }

    /// <summary>
    /// The words that a narrow box or tooltip once broke in two end no line: Vietnamese writes the syllables of a word
    /// apart ("yêu / cầu" in the refused request, "ít / hơn" in a skill's description), and Thai's dictionary cut
    /// "คน / ดู" (an audience) in a soul's story on the loading screen, and "คู่ / แข่ง" (a rival) in the banner of a
    /// finished mission. A number keeps its noun: the Turkish candle's "1.000 / deneyim" in the forge.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.VT, 650047, "yêu cầu")]
    [InlineData(SupportedLanguage.VT, 6000411, "ít hơn")]
    [InlineData(SupportedLanguage.TH, 2000012, "คนดู")]
    [InlineData(SupportedLanguage.TH, StringConstants.MSG_COMPLETED_QUEST, "คู่แข่ง", 18000109)]
    [InlineData(SupportedLanguage.TU, 10201002, "1.000\u00A0deneyim")]
    [InlineData(SupportedLanguage.RU, 10201002, "1\u00A0000\u00A0опыта")]
    public void WordsThatBrokeEndNoLine(SupportedLanguage language, int id, string word, int name = 0)
    {
        LocalizationBase.Language = language;
        var text = StringTable.GetString(id).Replace("[#Name]", name == 0 ? "" : StringTable.GetString(name));
        var head = text[..(text.IndexOf(word, StringComparison.Ordinal) + word.Length)];
        var before = head[..^word.Length].TrimEnd();

        var almostEnough = new Label(head).Measure().X - 2;
        var filled = new Label(head) { FillsLines = true };
        Assert.Equal(new Label(before).Measure().X, filled.Measure(almostEnough).X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyAnswersNoOnlyWhereItMay(bool canReceiveBackButton)
    {
        var calls = 0;
        var result = Box.Open("", "Text", "OK", canReceiveBackButton, () => calls++);
        Press(Key.Escape);
        Settle();

        Assert.Equal((canReceiveBackButton, false, canReceiveBackButton ? 1 : 0), (result.IsDone, result.Value, calls));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void TheInventoryIsFullFromExactlyItsMaximum(int beyondMaximum, bool isFull)
    {
        Account.Items.Clear();
        for (var id = 1UL; id <= (ulong)(Account.MaxInventoryCount + beyondMaximum); id++)
            Account.Items[id] = new() { ID = id, ProtoID = 10, Count = 1 };

        Assert.Equal((isFull, isFull), (Box.OpenMaxInventory(), Box.IsUsing));
    }

    [Fact]
    public void NothingTakesInputWhileTheBoxCloses()
    {
        var panel = AddPanel();
        panel.Open();
        var (first, second) = (Box.Ask("First"), Box.Ask("Second"));
        Settle();

        Click(Box, "Yes");
        Click(Box, "No");
        Box.Close(false);
        Settle();

        Assert.Equal((true, false, 0), (first.Value, second.IsDone, panel.Clicks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageOutlivesASceneChangeAndStaysAboveTheNewWindows(bool opensBeforeTheChange)
    {
        AddPanel().Open();
        var result = opensBeforeTheChange ? Box.Notify("Text") : null;
        Windows.StartSceneChange();
        result ??= Box.Notify("Text");
        var root = Screen.Add(new TestRoot());
        Windows.EndSceneChange();
        var (reopened, passing) = (AddPanel(), AddPopup());
        reopened.Open();
        passing.Open();
        passing.Close();
        Assert.Equal([root, reopened, Box], Windows.Windows);

        Answer("Yes");
        Click(reopened);
        Press(Key.Escape);
        Assert.Equal((true, 1, true), (result.Value, reopened.Clicks, root.CanTakeInput));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void TicketsAreBoughtOnlyWithEnoughGems(int price, bool isBought)
    {
        const int ticket = SmallWorld.ArenaPoint;
        DataManager.Stores[70].Goods_Sub_Type = ticket;
        DataManager.Stores[70].Payment_Type = StorePaymentType.Gem;
        Box.OpenBuyTicket(ticket, limitPoint: 5, StringConstants.ARENA_TICKET, price);
        Assert.Contains("Arena Tickets with gems?\nYou have 50 bonus and 0 paid", TextsOf(Box)[0]);

        Answer("Price");
        if (isBought)
        {
            Receive().Answer(Plain("""{"bonusGem": 0, "arenaPoint": {"cur": 7, "max": 5}}"""));
            StepUntil(() => Box.IsUsing);
        }

        // Short of gems, the player is offered the way to the gem store.
        var said = isBought ? StringConstants.POPUP_MAIL_REWARD_DESCRIPTION : StringConstants.LACK_GEM_GO_TO_STORE_DESC;
        Assert.Equal(StringTable.GetString(said), TextsOf(Box)[0]);
        Assert.Equal(isBought ? 7 : 2, Account.ArenaTicket.Current);
    }

    /// <summary>A line of rewards shows whole without a scroll track, until it is longer than the window allows.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(7, true)]
    [InlineData(20, false)]
    public void ALineOfRewardsShowsWholeWhereTheWindowHasRoom(int rewards, bool showsWhole)
    {
        Box.Open([.. Enumerable.Range(1, rewards).Select(count => ItemRepresentation.OfProto(SmallWorld.ArenaPoint, count))],
            StringConstants.POPUP_MAIL_REWARD_TITLE, StringConstants.POPUP_MAIL_REWARD_DESCRIPTION, StringConstants.CONFIRM);
        Settle();

        var list = Box.Object.FindAllInChildren<RewardScrollView>().Single(list => list.Active);
        Assert.Equal(showsWhole, list.ScrollView.Content.Size.X <= list.ScrollView.Size.X + 0.5f);
    }

    /// <summary>A short line of rewards names them, so that a lone ticket of one says what came; a long one shows icons.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void AShortLineOfRewardsNamesThem(int rewards, bool named)
    {
        DataManager.Items[SmallWorld.ArenaPoint].iName = StringConstants.FRIEND_RAID_TICKET;
        Box.Open([.. Enumerable.Repeat(ItemRepresentation.OfProto(SmallWorld.ArenaPoint, 1), rewards)],
            StringConstants.POPUP_TITLE_NOTICE, StringConstants.POPUP_MAIL_REWARD_DESCRIPTION, StringConstants.CONFIRM);
        Settle();

        var name = StringTable.GetString(DataManager.Items[SmallWorld.ArenaPoint].iName);
        Assert.Equal(named ? rewards : 0, TextsOf(Box).Count(text => text == name));
    }
}
