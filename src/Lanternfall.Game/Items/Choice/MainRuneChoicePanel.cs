/*
 * Open reads a level from the mail's ticket, gathers the runes of that level from the item table
 * and lists them through the base panel. A tab click filters that gathered list again, so Open has
 * to fill it before a tab is listed. ShowResult hands the choice that the base panel holds to the
 * result popup.
 */
using System.Globalization;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Lets the player pick any rune of a ticket's level.</summary>
public sealed class MainRuneChoicePanel() : ItemChoicePanel(tileSize: 88, columns: 4)
{
    private const int AllTab = 0;

    private List<RuneItemProto> mItemList = [];
    private TabGroup mTabGroup = null!;

    public WindowResult Open(MailData mailData)
    {
        var ticket = (UsableItemProto)DataManager.Items[mailData.RewardProtoID];
        // The level is found by position, as the second main property; a ticket without one, or
        // with text that is no integer, throws here, before the panel is shown.
        var level = int.Parse(ticket.MainProperties[1].Value!, CultureInfo.InvariantCulture);
        mItemList = [.. DataManager.Items.Values.OfType<RuneItemProto>().Where(rune => rune.Level == level)];

        var result = Show(mailData, ITEM_RUNE_SELECT_SUMMON_NAMES[level], SummonStorePanel.TabType.Rune);
        mTabGroup.SelectTabWithoutCallback(AllTab);
        List(CandidatesAt(AllTab));
        return result;
    }

    protected override TabGroup BuildTabs() => mTabGroup = Kit.Tabs(OnTabClicked,
        CHOICE_TAB_ALL, CHOICE_TAB_ATTACK, CHOICE_TAB_DEFENCE, CHOICE_TAB_SUPPORT, CHOICE_TAB_ELEMENT);

    protected override Caption Describe(ItemProto item)
    {
        var property = ((RuneItemProto)item).MainProperty;
        return DescriptionStringHelper.BuildPropertyString(property.Type, property.Value);
    }

    protected override WindowResult ShowResult() => MainWindowLinker.Instance.RuneChoiceResultPopup
        .Open(Choice!.iName, Describe(Choice), ItemRepresentation.OfProto(Choice.ID, count: 1));

    /// <summary>
    /// The All tab holds every candidate, so a rune chosen on another tab is still in its list and
    /// the choice can be kept; a narrower tab may lack it.
    /// </summary>
    private void OnTabClicked(int index) => List(CandidatesAt(index), keepsChoice: index == AllTab);

    private IEnumerable<ItemRepresentation> CandidatesAt(int tab) => mItemList
        .Where(rune => tab == AllTab || InterfaceUtility.IsAvailablAtTab(rune.eSubType, tab))
        .Select(rune => ItemRepresentation.OfProto(rune.ID, count: 1));
}
