using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Lets the player pick one of the skill books that a ticket offers.</summary>
public sealed class MainItemChoicePanel() : ItemChoicePanel(tileSize: 200, columns: 3, centresTiles: true, tilesGrow: true)
{
    /// <summary>Refuses to open when the first candidate is missing or no known item.</summary>
    public WindowResult Open(MailData mailData, IReadOnlyList<ItemRepresentation> items)
    {
        if (items is not [var first, ..] || !DataManager.Items.ContainsKey((int)first.ID))
            return WindowResult.Refused();

        var result = Show(mailData, CHOICE_SKILL_BOOK_TITLE, SummonStorePanel.TabType.Soul);
        List(items);
        return result;
    }

    protected override Caption Describe(ItemProto item) => item.iDescription;

    protected override WindowResult ShowResult() => GlobalPopupManager.Instance.Open(
        [ItemRepresentation.OfProto(Choice!.ID, count: 1)], POPUP_TITLE_NOTICE, POPUP_MAIL_REWARD_DESCRIPTION, CONFIRM);
}
