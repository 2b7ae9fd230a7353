/*
 * Checks how a mail is sorted and worded, without entering the lobby. Two tests build a MailData
 * and compare a value computed from it: the tab its reward belongs to, and the heading and text
 * made from its keys. The third puts a list cell on the screen under a fixed clock and reads its
 * labels.
 */
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

public sealed class MailTests : InterfaceTest
{
    /// <summary>
    /// Type and id decide together: id 50 means Tickets for an ITEM but Items for a CARD_PIECE. An
    /// ITEM with id 999 still lands in Items, while GOLD with id 0 has no tab at all.
    /// </summary>
    [Theory]
    [InlineData(RewardType.ITEM, 50, MailTab.Tickets)]
    [InlineData(RewardType.GOLD, 1, MailTab.Currencies)]
    [InlineData(RewardType.ITEM, 30, MailTab.Items)]
    [InlineData(RewardType.ITEM, 999, MailTab.Items)]
    [InlineData(RewardType.CARD_PIECE, 50, MailTab.Items)]
    [InlineData(RewardType.GOLD, 0, null)]
    public void AMailIsListedByItsReward(RewardType type, int protoID, MailTab? tab) =>
        Assert.Equal(tab, new MailData { RewardType = type, RewardProtoID = protoID }.Tab);

    /// <summary>
    /// Content may carry arguments after slashes: in "/1/40/Bo" the third one, Bo, takes the place
    /// of the sender Ida. Plain content such as "no key" leaves even a known title key as it came.
    /// </summary>
    [Theory]
    [InlineData("Hello", "$FRIEND_POINT_MAIL_CONTENT", "Hello", "$FRIEND_POINT_MAIL_CONTENT")]
    [InlineData("$NO_SUCH_KEY", "words", "$NO_SUCH_KEY", "words")]
    [InlineData("$EVENT_MAIL_TITLE", "unknown reward", "$EVENT_MAIL_TITLE", "unknown reward")]
    [InlineData("$FRIEND_POINT_MAIL_TITLE", "no key", "$FRIEND_POINT_MAIL_TITLE", "no key")]
    [InlineData("$FRIEND_POINT_MAIL_TITLE", "$FRIEND_POINT_MAIL_CONTENT",
        "A Gift from a Friend", "Ida sent you Friend Points.")]
    [InlineData("$CLAN_RAID_FINISH_TITLE", "$FRIEND_POINT_MAIL_CONTENT/1/40/Bo",
        "Clan Raid Reward", "Bo sent you Friend Points.")]
    [InlineData("$CLAN_RAID_FINISH_TITLE", "a/b/c", "Clan Raid Reward", "ERR: a/b/c")]
    [InlineData("$FRIEND_RAID_FINISH_TITLE", "$FRIEND_RAID_FINISH_DESC/1200/40/Bo",
        "Raid Reward", "The raid that Bo led is over. Your damage: 1200, 40% of the total.")]
    public void KeysArePutIntoWordsOrLeftAsTheyCame(string title, string content, string heading, string text)
    {
        var mail = new MailData { Title = title, Content = content, SenderName = "Ida", RewardProtoID = 999 };
        Assert.Equal(new MailText(heading, text), MailText.Of(mail));
    }

    [Theory]
    [InlineData(false, "2031-02-03 09:30", "Until 2031-02-03")]
    [InlineData(false, "2031-01-28 18:30", "Until 20:30")]
    [InlineData(true, "2030-12-28 09:30", "Collected 2030-12-28")]
    [InlineData(true, "2031-01-28 09:30", "Collected 11:30")]
    public void OnlyATimeOfTodayIsShownWithoutItsDate(bool isReceived, string utc, string expected)
    {
        // Today is 2031-01-28, 14:00 local time. Zone matters: 18:30 UTC must read 20:30.
        Clock.Calendar = new EasternNoon();
        var time = DateTime.Parse(utc);
        var cell = Screen.Add(new MailListCell());
        // Both dates hold the same time, so only RewardReceived decides between "Until" and
        // "Collected".
        cell.UpdateContent(new() { RewardReceived = isReceived, ExpireDate = time, ReceiveDate = time });
        Step();
        Assert.Equal(isReceived ? [expected] : ["Collect", expected], TextsOf(cell));
    }

    private sealed class EasternNoon : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);

        public override DateTimeOffset GetUtcNow() => new(2031, 1, 28, 12, 0, 0, TimeSpan.Zero);
    }
}
