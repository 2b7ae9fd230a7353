/*
 * Shows one entry of a package, or hides itself when the entry's id is not in the tables. Setup
 * turns the entry into its representation, then takes the name and description from the item
 * table, or from the soul table for a card piece. Cells are reused, so each call either fills all
 * the controls or deactivates the cell.
 */
namespace Lanternfall.Game.Items;

/// <summary>One entry of a package's contents: its icon, name and description.</summary>
public sealed class PackageStoreItemCell : Node
{
    private readonly ItemSlot mIconSlot = new(72);
    private readonly Label mNameText = Kit.Strong().OneLine();
    private readonly Label mDescText = Kit.Small().Colored(Theme.Quiet);

    /// <returns>Whether the entry names something that the tables know; a cell that does not is hidden.</returns>
    public bool Setup(ItemInfo content)
    {
        var shown = content.Type.GetItemRepresentation(content.ProtoID, content.Count);
        if (shown.IsCardPiece)
            return SetupCardPiece(shown);

        // The lookup goes by the representation's ID, not by the entry's own ProtoID.
        if (!DataManager.Items.TryGetValue((int)shown.ID, out var item))
        {
            Log.Error("Can't find item proto: " + shown.ID);
            return Show(false);
        }

        mIconSlot.Setup(shown);
        mNameText.SetText(item.iName);
        mDescText.SetText(item.iDescription);
        return Show(true);
    }

    protected override Node Build() =>
        Kit.Well(Row(Theme.Gap, mIconSlot, Column(2, mNameText, mDescText).At(Anchor.Across).Grow()))
            .Padding(Theme.Gap);

    private bool SetupCardPiece(ItemRepresentation shown)
    {
        if (!DataManager.Souls.TryGetValue((int)shown.ID, out var soul))
            return Show(false);

        mIconSlot.Setup(shown);
        mNameText.SetText(soul.iName);
        mDescText.Text = StringTable.GetString(StringConstants.SOUL_CARDPIECE_DESC).Replace("[#SOULNAME]",
            StringTable.GetString(soul.iName));
        return Show(true);
    }

    /// <summary>
    /// The assignment is also the result, so visibility and Setup's answer cannot differ.
    /// </summary>
    private bool Show(bool isShown) => Active = isShown;
}
