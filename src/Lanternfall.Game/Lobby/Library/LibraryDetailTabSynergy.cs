/*
 * Lists the synergies whose ids the soul's Synergy holds, in the order of DataManager.Synergies.
 * Open replaces the rows for the soul it is given, and Build sets the text for an empty list.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The synergies that a soul belongs to.</summary>
public sealed class LibraryDetailTabSynergy : LibraryDetailDialogBase
{
    private readonly SynergyInfoScrollView mScrollView = new(onApply: null);

    public override void Open(SoulProto proto)
    {
        base.Open(proto);
        mScrollView.CellData = [.. DataManager.Synergies.Values.Where(synergy => proto.Synergy.Contains(synergy.ID))];
    }

    protected override Node Build()
    {
        mScrollView.SetEmptyText(StringConstants.LIBRARY_SYNERGY_EMPTY);
        return Kit.Well(mScrollView.Named("Synergies")).Padding(2);
    }
}
