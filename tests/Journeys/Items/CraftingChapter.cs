/*
 * Plays the forge from the lobby and back as one chain of steps on the driver. Each step receives
 * as gifts the materials and gold that it spends, then works the panel by clicks and checks the
 * count, the result popups or the account. The order matters: the first weapon must lack a
 * material before it is fetched, and each step ends with the forge on top and ready for input,
 * where the next one begins.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// At the forge: the player lacks a material, looks where it drops and comes back with it, crafts five of a weapon
/// and sees them all at once, then makes a stack of supplies by a typed count.
/// </summary>
public static class CraftingChapter
{
    /// <summary>
    /// Must be more than one, as CraftFive expects a skip button and a page that shows all results.
    /// </summary>
    private const int Pieces = 5;
    private const int Supplies = 3;

    /// <summary>
    /// Read anew at each use, so counts taken before and after crafting both come from the current
    /// account.
    /// </summary>
    private static UserData Account => DataManager.UserData;

    private static MainMakeItemPanel Panel => MainWindowLinker.Instance.MakeItemPanel;

    /// <summary>
    /// Starts where the lobby's forge button can be clicked, and returns the driver in the lobby so
    /// that a journey can chain on.
    /// </summary>
    public static Driver Crafting(this Driver game)
    {
        var weapon = MakeItemRules.RecipeOf(MakeItemRules.ItemsOf(MakeItemType.Weapon)[0].ID);
        var (missing, others) = Materials(weapon);
        // Every material but the missing one arrives for all five pieces, so that one alone keeps
        // Craft from being clicked below.
        foreach (var material in others)
            game.ReceiveGift(material.ID, material.Count * Pieces);
        game.ReceiveGift(SystemItemProto.GOLD, weapon.Gold * Pieces + 1);

        game.Click(LOBBY_FORGE).WaitFor<MainMakeItemPanel>().CloseForgeHelp();
        game.CheckEqual(MakeItemType.Weapon, Panel.CurrentType).Check(!game.CanClick("Craft"));
        game.Shot("crafting-lacking");
        FetchTheMissingMaterial(game, missing, Pieces);
        CraftFive(game, weapon);
        RiskAFinePiece(game);
        MakeSupplies(game);
        game.Resize(1024, 768).Wait(1).Shot("crafting-1024");
        game.Click("Weapon").Wait(1).Shot("crafting-weapons-1024").Resize(1280, 720).Wait(1);
        return game.Press(Key.Escape).WaitFor<MainRootPanel>().Wait(Theme.EaseSeconds * 2);
    }

    /// <summary>
    /// Splits off the first material as the one to lack. Entries with ID 0 are empty places and are
    /// dropped; a recipe with a single material leaves the others empty, and one with none would
    /// throw.
    /// </summary>
    private static (RecipeProto.ItemInfo Missing, List<RecipeProto.ItemInfo> Others) Materials(RecipeProto recipe)
    {
        var materials = recipe.NeedItems.Where(material => material.ID != 0).ToList();
        return (materials[0], materials[1..]);
    }

    /// <summary>Waits until the forge is on top, with no help page over it.</summary>
    private static Driver CloseForgeHelp(this Driver game) => game.WaitUntil(() =>
    {
        // The condition itself presses Escape, so it closes one help page per try until the forge
        // is on top.
        if (WindowManager.Instance.Top is PopupHelpTutorial)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        return WindowManager.Instance.Top is MainMakeItemPanel { CanTakeInput: true };
    }, what: "the forge without help pages over it");

    /// <summary>The material is found while its drops are on show; back at the forge, the button can be pressed.</summary>
    private static void FetchTheMissingMaterial(Driver game, RecipeProto.ItemInfo missing, int count)
    {
        var row = game.Find($"Material {missing.ID}");
        // Clicks the button within this row, since a bare name could match another material's.
        game.Click(row.Object.Find("Find")!.Node!).WaitFor<PopupMakeItemDropInfo>().Wait(Theme.EaseSeconds * 2);
        game.Check(game.Find<PopupMakeItemDropInfo>().Stages.Count > 0).Shot("crafting-drops");
        // The two sides must agree: the note shows if at least one listed stage is closed, and is
        // absent if all are open.
        game.Check(game.Sees("NotOpenNote") == game.Find<PopupMakeItemDropInfo>().Stages.Any(stage => !DropInfoCell.CanGo(stage)),
            "a greyed Go says that its stage is not open yet");
        if (game.Sees("NotOpenNote"))
            game.CheckKeepsNoWordAlone("NotOpenNote");
        // The gift comes while the popup is still open, so the forge must notice it on return for
        // Craft to become clickable.
        game.ReceiveGift(missing.ID, missing.Count * count);
        game.Press(Key.Escape).WaitUntil(() => WindowManager.Instance.Top is MainMakeItemPanel { CanTakeInput: true });
        game.Check(game.CanClick("Craft"));
    }

    private static void CraftFive(Driver game, RecipeProto weapon)
    {
        // Weapons of this kind that the account already holds are counted first, so only the new
        // ones count as made.
        var before = Account.Items.Values.Count(item => item.ProtoID == weapon.ResultItemId);
        game.Click(COUNT_MAX).CheckEqual(Pieces, Panel.ItemCount).Shot("crafting-count");
        game.Click("Craft").WaitFor<PopupMakeItemResultSingle>().Wait(1).Shot("crafting-first");
        // Confirm on the first piece leads to the next in the same kind of popup; SeeAll then
        // shows the whole batch.
        game.Check(game.Find<PopupMakeItemResultSingle>().IsSkipShown).Click("Confirm");
        game.WaitUntil(() => WindowManager.Instance.Top is PopupMakeItemResultSingle { CanTakeInput: true });
        game.Click("SeeAll").WaitFor<PopupMakeItemResultMultiple>().Wait(4).Shot("crafting-all").Click("Confirm");
        game.WaitUntil(() => WindowManager.Instance.Top is MainMakeItemPanel { CanTakeInput: true });
        var made = Account.Items.Values.Count(item => item.ProtoID == weapon.ResultItemId) - before;
        // The panel's count must have dropped back to 1 after the batch.
        game.CheckEqual(Pieces, made).CheckEqual(1, Panel.ItemCount);
    }

    /// <summary>
    /// The last and finest weapon cracks now and then: the first crack is looked at, and then everything at once.
    /// The dice are the server's, so a run where nothing cracks sees each piece in turn instead.
    /// </summary>
    private static void RiskAFinePiece(Driver game)
    {
        var finest = MakeItemRules.ItemsOf(MakeItemType.Weapon)[^1];
        var recipe = MakeItemRules.RecipeOf(finest.ID);
        var tries = MakeItemRules.MAX_EQUIP_ITEM_COUNT;
        // Stocks materials and gold for the largest batch, so that the maximum button should reach
        // exactly that many tries.
        foreach (var material in recipe.NeedItems.Where(material => material.ID != 0))
            game.ReceiveGift(material.ID, material.Count * tries);
        game.ReceiveGift(SystemItemProto.GOLD, recipe.Gold * tries + 1);

        // The finest weapon is last in the list, so the list is scrolled down before its row is
        // clicked.
        game.Click("Accessory").Click("Weapon").Wheel("Recipes", -40).Wait(1).Click($"Recipe {finest.ID}");
        // Waits for the selection first, or the maximum could be set for the recipe chosen before.
        game.WaitUntil(() => Panel.SelectedRecipe == recipe).Click(COUNT_MAX).CheckEqual(tries, Panel.ItemCount);
        game.Click("Craft");
        var popup = game.WaitFor<PopupMakeItemResultSingle>().Find<PopupMakeItemResultSingle>();
        // One popup shows the pieces in turn, and a negative CurrentIndex marks a cracked one. If
        // the third cracks, Confirm is pressed twice and SeeAll ends the loop; if none does,
        // Confirm is pressed once for each try.
        for (var shown = 0; shown < tries; shown++)
        {
            game.WaitUntil(() => WindowManager.Instance.Top == popup && popup.CanTakeInput).Wait(1);
            if (popup.CurrentIndex < 0)
            {
                game.Shot("crafting-cracked").Click("SeeAll").WaitFor<PopupMakeItemResultMultiple>().Wait(6);
                game.Shot("crafting-mixed").Click("Confirm");
                break;
            }

            game.Click("Confirm");
        }

        // Both ways out of the loop meet here, with the forge on top again.
        game.WaitUntil(() => WindowManager.Instance.Top is MainMakeItemPanel { CanTakeInput: true });
    }

    /// <summary>Goods that stack come out at once, in one popup that says how many.</summary>
    private static void MakeSupplies(Driver game)
    {
        var recipe = MakeItemRules.RecipeOf(MakeItemRules.ItemsOf(MakeItemType.Etc)[0].ID);
        foreach (var material in recipe.NeedItems.Where(material => material.ID != 0))
            game.ReceiveGift(material.ID, material.Count * Supplies);
        game.ReceiveGift(SystemItemProto.GOLD, recipe.Gold * Supplies);
        // No recipe is clicked: opening the tab must select its first one by itself.
        game.Click("Etc").WaitUntil(() => Panel.SelectedRecipe == recipe);
        // Enter commits the typed number before the panel's count is read.
        game.Fill("Count", $"{Supplies}").Press(Key.Enter).CheckEqual(Supplies, Panel.ItemCount);
        game.Shot("crafting-supplies");
        game.Click("Craft").WaitFor<PopupMakeItemResultSingle>().Wait(1).Shot("crafting-stack");
        // Three supplies make one stack and so one result, which leaves nothing to skip, unlike
        // the five weapons.
        game.Check(!game.Find<PopupMakeItemResultSingle>().IsSkipShown).Click("Confirm");
        game.WaitUntil(() => WindowManager.Instance.Top is MainMakeItemPanel { CanTakeInput: true });
    }
}
