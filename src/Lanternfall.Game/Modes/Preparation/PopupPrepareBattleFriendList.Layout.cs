/*
 * Builds the popup's class tabs, friend list and confirm button, and wires them to the handlers: a
 * tab refills the list, a click toggles the choice, and confirming closes the popup with that
 * choice.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupPrepareBattleFriendList
{
    private TabGroup mClassTabs = null!;
    private StageFriendScrollView mList = null!;

    protected override Node Build()
    {
        mList = new(OnClickCell) { IsSelectedFunc = friend => friend == mSelected };
        mList.SetEmptyText(StringConstants.PREPARE_HELPER_NONE);
        return Kit.Popup(StringConstants.PREPARE_HELPER, Close,
            Column(gap: 12,
                    mClassTabs = Kit.ClassTabs(OnChangeValueTab),
                    Kit.Well(mList).Padding(0).Grow(),
                    Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close)))
                .Size(800, 476));
    }
}
