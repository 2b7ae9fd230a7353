using Lanternfall.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys.Summon;

/// <summary>
/// The rune widgets side by side: a socket in each of its states, each saying what it holds or waits for, over the
/// list of owned runes.
/// </summary>
internal sealed class RuneShelf : SimplePopup
{
    private const float SocketWidth = 144;

    /// <summary>The slot of a soul's fourth socket, and the grade and level that open it.</summary>
    private const int LockedSlot = 3;

    private readonly RuneSlot[] mSockets = [new(), new(), new(), new()];
    private readonly Label[] mCaptions = [.. Enumerable.Range(0, 4).Select(_ => Kit.Small().Centered().Balanced())];
    private RuneScrollView mList = null!;

    public ItemData? Worn { get; private set; }

    public void Open(List<ItemData> runes)
    {
        Open();
        mList.CellData = runes;
        Set(0, null, opened: true, availableLevel: 0);
        Set(1, null, opened: true, availableLevel: 0);
        mSockets[1].ShowPlusMark(true);
        Set(2, null, opened: true, availableLevel: 20);
        Set(LockedSlot, null, opened: false, availableLevel: LockedSlot * 10);
    }

    protected override Node Build()
    {
        mList = new(id => id == Worn?.ID ? 1 : 0, Wear) { IsSelectedFunc = rune => rune == Worn };
        var sockets = mSockets.Select((socket, slot) =>
            Column(4, socket, mCaptions[slot].Named($"SocketCaption{slot}")).Align(Align.Center).Width(SocketWidth));
        return Kit.Popup(StringConstants.SOUL_TAB_RUNES, Close,
            Column(Theme.Padding,
                Kit.Section(StringConstants.SOUL_RUNE_SLOTS, Row(Theme.Padding, [.. sockets]).Justify(Align.Center)),
                Kit.Well(mList).Size(640, 320)));
    }

    private void Set(int slot, ItemData? rune, bool opened, int availableLevel)
    {
        mSockets[slot].Setup(rune, opened, availableLevel);
        mCaptions[slot].Text = RuneSlot.StateText(rune, opened, availableLevel, openingGrade: slot + 2);
    }

    private void Wear(int index)
    {
        Worn = mList.CellData[index];
        Set(0, Worn, opened: true, availableLevel: 0);
        mSockets[0].ShowSelectedMark(true);
        mList.ReloadData(isReset: false, keepPosition: true);
    }
}
