/*
 * Turns a mail's title and content into the text to show. Of looks up the title as a key, and
 * ContentsOf chooses by that same title how to read the content. If either gives null, Of keeps
 * both as they came, so a translated title never stands over raw contents.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>A mail in words. The server sends either finished texts or keys, which begin with a dollar sign.</summary>
public readonly record struct MailText(string Title, string Contents)
{
    /// <summary>Whatever cannot be put into words is left as it came.</summary>
    public static MailText Of(MailData mail) =>
        TextOfKey(mail.Title) is { } title && ContentsOf(mail) is { } contents
            ? new(title, contents)
            : new(mail.Title, mail.Content);

    /// <summary>
    /// Null means that the text is no known key, as with a finished text.
    /// </summary>
    private static string? TextOfKey(string key) =>
        POPUP_MAIL_PREDEFINED_MESSAGES.TryGetValue(key, out var id) ? StringTable.GetString(id) : null;

    private static string? ContentsOf(MailData mail) => mail.Title switch
    {
        "$CLAN_RAID_FINISH_TITLE" or "$FRIEND_RAID_FINISH_TITLE" => RaidReport(mail.Content),
        "$FRIEND_POINT_MAIL_TITLE" or "$FRIEND_HELP_POINT_MAIL_TITLE" =>
            TextOfKey(mail.Content)?.Replace("[#UserName]", mail.SenderName),
        _ => RewardName(mail),
    };

    private static string? RaidReport(string content)
    {
        // Needs exactly four parts: "KEY/3/45/Ann" puts 3, 45 and Ann into the text of KEY. If KEY
        // is unknown, the result is null and the whole mail stays raw. Any other number of parts
        // gives the ERR text, which is not null and so stands under the translated title.
        if (content.Split('/') is [var key, var number, var percent, var userName])
        {
            return TextOfKey(key)
                ?.Replace("[#Number]", number).Replace("[#PCT]", Percent.Number(percent)).Replace("[#UserName]", userName);
        }

        Log.Info("Please check, mail contents from server is valid");
        return "ERR: " + content;
    }

    private static string? RewardName(MailData mail)
    {
        if (mail.RewardNameID is not { } nameID)
            return null;

        var name = StringTable.GetString(nameID);
        return mail.HoldsCardPieces ? StringTable.GetStringFormatKey(SOUL_CARDPIECE_DESC, "SOULNAME", name) : name;
    }
}
