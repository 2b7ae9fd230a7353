/*
 * Open looks up the recipe of an item and spreads its materials over a fixed set of rows, hiding
 * the rows left over. A row's button opens the window where its material is found and waits for
 * it; then the rows are set up again and onReturn is told. The item and count of the last Open are
 * kept for that second setup.
 */
namespace Lanternfall.Game.Items;

/// <summary>The materials of the chosen recipe for a count, each with a way to where more of it is found.</summary>
/// <param name="onReturn">Told when the player comes back from looking for a material.</param>
public sealed class MakeItemTabMaterialInfo(Action onReturn) : Node
{
    private const int MaterialSlots = 6;
    private const string DispatchLink = "DISPATCH";
    private const string InventoryLink = "Inventory";

    /// <summary>
    /// Empty until Build makes the rows; an Open before that would set up none.
    /// </summary>
    private MakeItemMaterialInfo[] mMaterials = [];
    private ItemProto? mItemProto;
    private int mItemCount = MakeItemRules.MIN_ITEM_COUNT;

    public void Open(ItemProto item, int count)
    {
        (mItemProto, mItemCount) = (item, count);
        var recipe = MakeItemRules.RecipeOf(item.ID);
        for (var i = 0; i < mMaterials.Length; i++)
        {
            // Null past the end of the recipe's list, while ID 0 marks an empty entry; both hide
            // the row. With two materials, rows 2 to 5 are hidden.
            var material = recipe.NeedItems.ElementAtOrDefault(i);
            mMaterials[i].Active = material is { ID: not 0 };
            if (material is { ID: not 0 })
                mMaterials[i].Setup(item, material, count);
        }
    }

    public void OnClickGetWay(int index) => StartTask(CoWaitPopups(mMaterials[index]));

    protected override Node Build()
    {
        mMaterials = [.. Enumerable.Range(0, MaterialSlots).Select(index => new MakeItemMaterialInfo(() => OnClickGetWay(index)))];
        return Column(Theme.Gap, mMaterials);
    }

    private IEnumerator CoWaitPopups(MakeItemMaterialInfo row)
    {
        var lobby = MainWindowLinker.Instance;
        // The coroutine goes on once the opened window's result is done. A material without a
        // quick link, or with any other text in it, leads to the drop popup.
        yield return row.QuickLink switch
        {
            InventoryLink => lobby.InventoryPanel.OpenWithResult(),
            DispatchLink => lobby.DispatchPanel.OpenPanel(),
            _ => lobby.MakeItemDropInfoPopup.Open(row.MaterialId),
        };

        // The player may have gained materials meanwhile, so owned counts and colours are read
        // anew, for the item and count now held.
        if (mItemProto is { } item)
            Open(item, mItemCount);
        onReturn();
    }
}
