/*
 * Fills a reusable row from a mail. UpdateContent sets the words, then the reward, the times and
 * the seal, and each step also hides or blanks what the new mail lacks, because the row may have
 * held another. Days are compared in UTC.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The mailbox's list.</summary>
public sealed class MailScrollView(Action<int> onCellClick)
    : ReuseScroller<MailData>(ListLayout.Rows(MailListCell.RowHeight) with { EndsOnWholeRow = true },
        () => new MailListCell(), onCellClick);

/// <summary>One mail: its reward, its words, and either the way to take it or the time when it was taken.</summary>
public sealed partial class MailListCell : ReuseCell<MailData>
{
    private static DateTime Today => Clock.UtcNow.Date;

    public override void UpdateContent(MailData mailData)
    {
        (mMailTitle.Text, mMailContents.Text) = MailText.Of(mailData);
        ShowReward(mailData);
        ShowTimes(mailData);
        ShowSeal(mailData.RewardReceived, isTicket: mailData.Ticket is not null);
    }

    /// <summary>
    /// Gives an empty text when there is no time. Otherwise needsDate receives the UTC day and
    /// chooses between a date and a time of day.
    /// </summary>
    private static string Describe(int textID, DateTime? time, Func<DateTime, bool> needsDate)
    {
        if (time is not { } utc)
            return "";

        var shown = needsDate(utc.Date) ? InterfaceUtility.LocalDate(utc) : InterfaceUtility.LocalTimeOfDay(utc);
        return StringTable.GetStringFormat(textID, shown);
    }

    private void ShowReward(MailData mail)
    {
        // A reward that the tables do not know hides the slot and skips its setup.
        mRewardSlot.Active = mail.RewardNameID is not null;
        if (!mRewardSlot.Active)
            return;

        if (mail.HoldsCardPieces)
            mRewardSlot.SetupCardPiece(mail.RewardProtoID, mail.RewardCount);
        else
            mRewardSlot.SetupProtoItem(mail.RewardProtoID, mail.RewardCount);
    }

    private void ShowTimes(MailData mail)
    {
        mLogText.Text = Describe(MAIL_RECEIVED_AT, mail.ReceiveDate, day => day != Today);
        mReceiveTimeText.Active = !mail.RewardReceived && mail.ExpireDate is not null;
        // With an expiry tomorrow at 01:00 UTC the row shows the date in the quiet colour; with
        // one today at 23:00 it shows the time in the warning colour. A missing expiry also
        // compares as false below, but the label is hidden then.
        mReceiveTimeText.Text = Describe(MAIL_EXPIRES_AT, mail.ExpireDate, day => day > Today);
        mReceiveTimeText.Color = mail.ExpireDate?.Date > Today ? Theme.Quiet : Theme.Bad;
    }
}
