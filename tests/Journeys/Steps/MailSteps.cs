using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>Reading the mail, and taking what it holds.</summary>
public static class MailSteps
{
    /// <summary>After the opening story: sees the cards that open by themselves through, and ends in the lobby.</summary>
    public static Driver OpenFirstCards(this Driver game) => game.RevealCards().WaitForMail().ReturnToLobby();

    /// <summary>From the lobby: collects everything but the tickets, of which there must be some, and comes back.</summary>
    public static Driver TakeMail(this Driver game) => game.OpenMailbox().CollectAllMail().ReturnToLobby();

    public static Driver OpenMailbox(this Driver game) => game.Click("Mail").WaitForMail();

    /// <summary>Waits until the mailbox is on top and has loaded.</summary>
    public static Driver WaitForMail(this Driver game) =>
        game.WaitUntil(() => game.CanClick("Refresh") && NetworkManager.Instance.IsIdle && game.IsShown<MailScrollView>())
            .Step();

    public static Driver CollectAllMail(this Driver game) =>
        game.Click(MAIL_TAB_CURRENCIES).Click(MAIL_COLLECT_ALL).Click(CONFIRM).WaitForMail();

    /// <summary>Opens the oldest ticket in the mailbox.</summary>
    public static Driver OpenTicket(this Driver game) => game.Click(MAIL_TAB_TICKETS).Click(MAIL_OPEN);
}
