namespace Lanternfall.Game.UI;

// The mailbox and the mails that the server names by key.
public static partial class StringConstants
{
    public const int POPUP_MAIL_REWARD_TITLE = 109;
    public const int POPUP_MAIL_REWARD_DESCRIPTION_MAXINVEN = 1824;
    public const int POPUP_MAIL_REWARD_DESCRIPTION_MAXMAIL = 1825;
    public const int TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL = 1826;
    public const int POPUP_MAIL_REWARD_DESCRIPTION = 2008;
    public const int POPUP_CHECK_YOUR_MAILBOX = 700106;
}
