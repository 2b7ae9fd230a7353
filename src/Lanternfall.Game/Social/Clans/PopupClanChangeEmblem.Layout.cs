using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanChangeEmblem
{
    private const int Columns = 5;
    private const int Rows = 2;

    private ClanEmblemScrollView mScrollView = null!;

    protected override Node Build()
    {
        mScrollView = new ClanEmblemScrollView(OnClickCell).Named("Emblems");
        return Kit.Popup(CLAN_EMBLEM_CHOOSE, onClose: Close,
            Column(Theme.Padding,
                mScrollView.Size(Columns * ClanEmblemListCell.CellSize, Rows * ClanEmblemListCell.CellSize),
                Kit.Buttons(Kit.MainButton(CLAN_EMBLEM_APPLY, OnClickApply, Icons.Check).Named("ApplyEmblem"))));
    }
}
