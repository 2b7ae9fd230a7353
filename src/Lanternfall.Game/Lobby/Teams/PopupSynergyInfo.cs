/*
 * Lets the player pick a synergy whose owned souls reach its minimum count. Opening marks each
 * synergy as reached or not, then fills the list; a row's button closes the window with that row's
 * souls. Closing or going back answers null, which callers must read as no choice.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Lists the synergies, those within reach first. It answers with the chosen one's owned souls.</summary>
public sealed class PopupSynergyInfo : WindowBase<List<BaseSoulData>?>
{
    private SynergyInfoScrollView mScrollView = null!;

    public override Type WindowType => Type.Popup;

    public WindowResult<List<BaseSoulData>?> Open()
    {
        var result = Show();
        foreach (var synergy in DataManager.Synergies.Values)
            synergy.IsSynergy = SynergyInfoListCell.OwnedSoulsOf(synergy).Count >= synergy.MinCount;

        // True sorts above false and the sort is stable, so synergies within each half keep their
        // order in the data.
        mScrollView.CellData = [.. DataManager.Synergies.Values.OrderByDescending(synergy => synergy.IsSynergy)];
        return result;
    }

    public void OnClickApply(SynergyInfoListCell cell) => Hide(cell.List_ApplySoulData);

    public void Close() => Hide(null);

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        Kit.Popup(StringConstants.SYNERGIES, Close,
            Column(Theme.Gap,
                    Kit.Small(StringConstants.SYNERGY_HINT).Centered(),
                    Kit.Well(mScrollView = new(OnClickApply)).Padding(0).Grow())
                .Size(1040, 500));
}
