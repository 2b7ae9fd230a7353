/*
 * Lays out the popup that reveals a craft's attempts: a grid of ten places in lines of five, the
 * tally, and the confirm button. Slots, marks, places and animators lie in parallel arrays, so one
 * attempt index reaches all that belongs to it. Build makes the places through Result, which also
 * fills the animator arrays; the reveal then switches on a place and plays one of its two clips.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupMakeItemResultMultiple
{
    private const int Columns = 5;
    private const float SlotSize = 104;

    private readonly EquipSlot[] mEquipSlot = [.. Enumerable.Range(0, MostResults).Select(_ => new EquipSlot(SlotSize))];
    private readonly Node[] mObj_Success =
        [.. Enumerable.Range(0, MostResults).Select(_ => Kit.Icon(Icons.Check, 36).At(Anchor.BottomRight, 4, -4))];
    private readonly Node[] mObj_Fail =
        [.. Enumerable.Range(0, MostResults).Select(_ => Kit.Icon(Icons.Fall, 56).At(Anchor.Center))];
    private readonly MakeTallyBar mObj_TextInfo = new();
    private Node[] mSlotParents = [];
    private Node mGrid = null!;
    private UiAnimator[] mAnimator_Success = [];
    private UiAnimator[] mAnimator_Fail = [];

    protected override Node Build()
    {
        // Result appends to the animator arrays as it runs, so it must run once for each index, in
        // rising order; otherwise an animator's position no longer matches its slot.
        mSlotParents = [.. Enumerable.Range(0, MostResults).Select(Result)];
        return Kit.Popup(CRAFTING_RESULTS_TITLE, Close,
            Column(Theme.Padding,
                    mGrid = Column(Theme.Padding, [.. mSlotParents.Chunk(Columns).Select(line => Row(Theme.Padding, line))])
                        .Height(GridHeight(MostResults))
                        .At(Anchor.Center),
                    mObj_TextInfo,
                    Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("Confirm")))
                .Width(680));
    }

    /// <summary>Room for as many lines as the attempts fill, so that one line of results leaves no empty band.</summary>
    private static float GridHeight(int attempts)
    {
        // Rounds up to whole lines: 7 attempts give (7 + 4) / 5 = 2, and 5 give 1. None still
        // gives one line, and 23 count as 10, so 2.
        var lines = Math.Max(1, (Math.Min(attempts, MostResults) + Columns - 1) / Columns);
        return lines * SlotSize + (lines - 1) * Theme.Padding;
    }

    /// <summary>One attempt's place: the piece, and the mark of how it went, each with its own reveal.</summary>
    private Node Result(int index)
    {
        var (slot, success, fail) = (mEquipSlot[index], mObj_Success[index], mObj_Fail[index]);
        var parent = Stack(slot, success, fail).Size(SlotSize).Named($"Result {index + 1}").Hidden();
        var succeeded = UiAnimator.Playing(new UiClip("Success", 0.3f)
            .Scale(slot, new(0, 0.5f), new(0.25f, 1, Ease.Back)), usesRealTime: true);
        // The shift ends at 0, so the mark comes to rest where it was anchored.
        var failed = UiAnimator.Playing(new UiClip("Fail", 0.3f)
            .ShiftX(fail, new(0, 0), new(0.1f, -8), new(0.2f, 8), new(0.3f, 0)), usesRealTime: true);
        mAnimator_Success = [.. mAnimator_Success, succeeded];
        mAnimator_Fail = [.. mAnimator_Fail, failed];
        slot.With(succeeded);
        fail.With(failed);
        return parent;
    }
}
