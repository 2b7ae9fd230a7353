/*
 * Runs the reveal of a whole craft. Open hides every place, fits the grid to the number of
 * results, shows an empty tally and starts the CoReveal coroutine, which uncovers one attempt at a
 * time and counts it. Close stops that coroutine before it hides the places.
 */
namespace Lanternfall.Game.Items;

/// <summary>Every attempt of a craft at once, revealed one after another, with the tally.</summary>
public sealed partial class PopupMakeItemResultMultiple : WindowBase
{
    public const int MostResults = 10;

    private TaskHandle? mReveal;

    public override Type WindowType => Type.Popup;

    public WindowResult Open(MakeItemResponse items, MakeItemType type)
    {
        var window = Show();
        mObj_TextInfo.Active = type != MakeItemType.Rune;
        foreach (var parent in mSlotParents)
            parent.Active = false;
        mGrid.Height = GridHeight(items.Dic_ResultItems.Count);
        ShowTally(default, items.Dic_ResultItems.Count);
        // Copied into a list of its own, so the coroutine does not enumerate the response's
        // dictionary across frames. The cap keeps the index within the arrays, which hold
        // MostResults places.
        mReveal = StartTask(CoReveal([.. items.Dic_ResultItems.Values.Take(MostResults)]));
        return window;
    }

    /// <summary>Also ends the reveal, so that nothing more appears in the closed popup.</summary>
    public void Close()
    {
        mReveal?.Stop();
        Hide();
        foreach (var parent in mSlotParents)
            parent.Active = false;
    }

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        // Holds the clips still after waking, so that each plays when CoReveal reaches its
        // attempt.
        foreach (var animator in mAnimator_Success.Concat(mAnimator_Fail))
            animator.Enabled = false;
    }

    private IEnumerator CoReveal(List<ItemData> attempts)
    {
        var tally = new MakeTally();
        for (var i = 0; i < attempts.Count; i++)
        {
            var attempt = attempts[i];
            var succeeded = MakeOutcome.IsSuccess(attempt);
            mSlotParents[i].Active = true;
            mObj_Success[i].Active = succeeded;
            mObj_Fail[i].Active = !succeeded;
            mEquipSlot[i].SetupItemData(succeeded ? attempt : null);
            // Add returns the new tally, so the result has to be assigned or the count is lost.
            tally = tally.Add(attempt);
            ShowTally(tally, attempts.Count);
            // Yielding here makes the next attempt wait for this one's animation.
            yield return this.StartUIAnimation(succeeded ? mAnimator_Success[i] : mAnimator_Fail[i], isLock: true);
        }
    }

    private void ShowTally(MakeTally tally, int tries) => mObj_TextInfo.Show(tally, tries);
}
