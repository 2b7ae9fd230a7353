/*
 * Follows a player who lacks a material from the forge to the inventory and back. The powder is
 * missing when the forge opens, its Find button leads to the inventory, and a stack is put into
 * the Account while that is on top. Back at the forge, the craft button must have counted the new
 * stack.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>A sword of the forge that takes magic powder, which the inventory gives for what it dismantles.</summary>
public sealed class ForgeToInventoryTests() : LobbyTest(sheets => sheets["recipe"] = Write<RecipeProto>(
    $"id=1 craft_type=WEAPON craft_gold=100 material01_id={ForgeToInventoryTests.Powder} material01_cnt=3 craft_item=10 sort=1"))
{
    public const int Powder = 60;

    [Fact]
    public void APowdersFindOpensTheInventoryAndTheForgeCountsWhatCameBack()
    {
        // The powder is put straight into the loaded items, before the lobby and forge need it.
        foreach (var (id, proto) in ProtoDataParserSpecial.ParseItemProto(SmallWorld.Items(
            $"ID={Powder} main_type=CONSUMABLE sub_type=MAGICPOWDER quick_link=Inventory")))
            DataManager.Items[id] = proto;
        (Account.Gold, GameInstance.TutorialSave.IsOpenFirstMakeItem) = (1000, false);
        GameInstance.TutorialSave.IsOpenFirstDismantle = false;
        Account.Items.Clear();
        EnterLobby();
        var forge = Linker.MakeItemPanel;
        forge.OpenPanel(0);
        Settle();

        Click(forge.Object.Find($"Material {Powder}")!.Node!, "Find");
        Settle();
        Assert.Same(Linker.InventoryPanel, Windows.Top);
        // Three powder and 1,000 gold just cover the recipe's material and more than cover its 100
        // gold. A forge that counted only on opening would leave the button disabled.
        Account.Items[1] = new() { ID = 1, ProtoID = Powder, Count = 3 };
        Press(Key.Escape);
        Settle();

        Assert.Same(forge, Windows.Top);
        Assert.True(Find<TextButton>(forge.Object.Find("Craft")!.Node!).Interactable);
    }
}
