/*
 * Lays out the emblem chooser: a click on a cell records the choice, and the apply button sends
 * it. Build creates mScrollView, so it has to run before Open reaches ShowAll.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanChangeEmblem
{
    private ClanEmblemScrollView mScrollView = null!;

    protected override Node Build()
    {
        mScrollView = new ClanEmblemScrollView(OnClickCell).Named("Emblems");
        return Kit.Popup(CLAN_EMBLEM_CHOOSE, onClose: Close,
            Column(Theme.Padding,
                mScrollView.Size(ClanEmblemScrollView.WholeSize.X, ClanEmblemScrollView.WholeSize.Y),
                Kit.Buttons(Kit.MainButton(CLAN_EMBLEM_APPLY, OnClickApply, Icons.Check).Named("ApplyEmblem"))));
    }
}
