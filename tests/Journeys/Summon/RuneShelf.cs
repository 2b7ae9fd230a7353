using Lanternfall.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys.Summon;

/// <summary>The rune widgets side by side: a socket in each of its states, over the list of owned runes.</summary>
internal sealed class RuneShelf : SimplePopup
{
    private readonly RuneSlot[] mSockets = [new(), new(), new(), new()];
    private RuneScrollView mList = null!;

    public ItemData? Worn { get; private set; }

    public void Open(List<ItemData> runes)
    {
        Open();
        mList.CellData = runes;
        mSockets[1].Setup(null, opened: true, availableLevel: 0);
        mSockets[1].ShowPlusMark(true);
        mSockets[2].Setup(null, opened: true, availableLevel: 20);
        mSockets[3].Setup(null, opened: false, availableLevel: 30);
    }

    protected override Node Build()
    {
        mList = new(id => id == Worn?.ID ? 1 : 0, Wear) { IsSelectedFunc = rune => rune == Worn };
        return Kit.Popup(StringConstants.SOUL_TAB_RUNES, Close,
            Column(Theme.Padding, Row(Theme.Padding, mSockets).Justify(Align.Center), Kit.Well(mList).Size(640, 320)));
    }

    private void Wear(int index)
    {
        Worn = mList.CellData[index];
        mSockets[0].Setup(Worn, opened: true, availableLevel: 0);
        mSockets[0].ShowSelectedMark(true);
        mList.ReloadData(isReset: false, keepPosition: true);
    }
}
