/*
 * Uses a ticket straight from its mail, in the way its subtype asks for. CoWaitForOpenUsableItems
 * is the way in, from a clicked row or from CoLoadAndOpenFirstTicket. It checks for inventory
 * room, then passes the mail to a panel, to the booster question or to CoReceiveSingle. Each route
 * ends in a reload, unless the room check stops it or the player declines the booster.
 */
using static Lanternfall.Data.UsableItemType;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

// Usable items never enter the inventory: each kind is used straight from its mail.
public sealed partial class MailBoxPopup
{
    private const string ItemNameKey = "ItemName";

    private static bool IsBooster(UsableItemProto item) => item.eSubType is EXP_BOOSTER or ITEM_BOOSTER or CARD_BOOSTER;

    /// <summary>
    /// Names the kinds that need no room, so a subtype not listed here is taken to need it:
    /// RUNESELECTTICKET gives true, SOULSELECTTICKET false.
    /// </summary>
    private static bool NeedsInventoryRoom(UsableItemProto ticket) =>
        !IsBooster(ticket)
        && ticket.eSubType is not (SOULSELECTTICKET or SOULRANDOMTICKET or BOOSTER_PACKAGE or SKILLBOOKSELECT);

    /// <summary>
    /// The list comes from the item table, not from the server's reply, and each booster has a
    /// count of 0.
    /// </summary>
    private static void ShowEveryBooster() => ShowRewards(
        [
            .. DataManager.Items.Values.OfType<UsableItemProto>().Where(IsBooster)
                .Select(booster => ItemRepresentation.OfProto(booster.ID, count: 0)),
        ],
        POPUP_MAIL_REWARD_DESCRIPTION);

    private IEnumerator CoLoadAndOpenFirstTicket()
    {
        yield return CoLoadMail();
        // The player may have closed the window during the load. CellData holds only the current
        // tab's mails, so an empty list, or a tab whose first mail is no ticket, opens nothing.
        if (IsCanvasActive && mScrollView.CellData is [{ Ticket: { } ticket } mail, ..])
            yield return CoWaitForOpenUsableItems(mail, ticket);
    }

    private IEnumerator CoWaitForOpenUsableItems(MailData mail, UsableItemProto ticket)
    {
        // Stopping here comes before any panel or request, so the mail goes on waiting.
        if (NeedsInventoryRoom(ticket) && GlobalPopupManager.Instance.OpenMaxInventory())
            yield break;

        var windows = MainWindowLinker.Instance;
        yield return ticket.eSubType switch
        {
            RUNERANDOMTICKET or SOULRANDOMTICKET => CoReloadAfter(windows.SingleRandomGachaPanel.Open(mail)),
            PREMIUMRUNEPACK or PREMIUMCARDPACK => CoReloadAfter(windows.MultipleRandomGachaPanel.Open(mail)),
            RUNESELECTTICKET => CoReloadAfter(windows.MainRuneChoicePanel.Open(mail)),
            SOULSELECTTICKET => CoReloadAfter(windows.MainSoulChoicePanel.Open(mail)),
            SKILLBOOKSELECT => CoReloadAfter(windows.ItemChoicePanel.Open(mail, ticket.GetSkillBookList())),
            EXP_BOOSTER or ITEM_BOOSTER or CARD_BOOSTER => CoUseBooster(mail, StringTable.GetString(ticket.iName)),
            BOOSTER_PACKAGE => CoReceiveSingle(mail, onReceived: ShowEveryBooster),
            _ => CoReceiveSingle(mail),
        };
    }

    /// <param name="screen">A screen that receives the mail by itself.</param>
    private IEnumerator CoReloadAfter(WindowResult screen)
    {
        // The panel receives the mail itself, so the lists here are out of date until the reload.
        yield return screen;
        Reload();
    }

    private IEnumerator CoUseBooster(MailData mail, string name)
    {
        var answer = GlobalPopupManager.Instance.Ask(
            StringTable.GetStringFormatKey(POPUP_USE_ITEM_DESCRIPTION, ItemNameKey, name));
        // A refusal sends nothing and reloads nothing.
        yield return answer;
        if (!answer.Value)
            yield break;

        yield return CoReceiveSingle(mail, onReceived: () =>
            ToastManager.Show(StringTable.GetStringFormatKey(BOOSTER_APPLY_DESC, ItemNameKey, name)));
    }
}
