/*
 * Drives the enchanting and option-changing windows and checks their results against the account
 * data. Enchant first gives the helm and everything both stages will spend, then follows that one
 * helm by its item ID. EnchantUntilBothOutcomes must come before ChangeOptionsWithALock, because
 * the lock needs a helm raised far enough to hold two options. Both stages look the helm up in
 * DataManager.UserData after the game has acted, so success is judged by the account and not by
 * what a popup says.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// A player enchants a helm until the flame has both taken and flickered out, then rolls its options anew with one
/// of them locked, and once more.
/// </summary>
public static class EnchantChapter
{
    private const int Gold = 2_000_000;
    private const int Whetstones = 80;

    /// <summary>Enough levels for two options, so that one can be locked and one rolled.</summary>
    private const int LevelForTwoOptions = 6;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public static Driver Enchant(this Driver game)
    {
        // Tuples compare from left to right, so the lowest equip level wins and the tier only
        // breaks ties: (1, 2) comes before (5, 1).
        var helm = DataManager.Items.Values.OfType<EquipmentItemProto>()
            .Where(item => item.eSubType == EquipmentItemType.HELM)
            .MinBy(item => (item.MinEquipLevel, item.Tier))!;
        var whetstone = DataManager.EnchantEquipments.GetEnchantItemId(new ItemData { ProtoID = helm.ID });
        game.ReceiveGift(helm.ID, 1).ReceiveGift(SystemItemProto.GOLD, Gold).ReceiveGift(whetstone, Whetstones);
        // Two stones pay for two rolls and one lock ticket for the first of them. The closing
        // checks, no lock tickets left and nothing more to change, rest on these counts.
        game.ReceiveGift(PopupItemOptionChange.OPTION_TICKET_ID, 2).ReceiveGift(PopupItemOptionChange.OPTION_LOCK_ID, 1);
        // The account may own other copies of the helm, so the highest ID is taken and used from
        // here on.
        var item = Account.Items.Values.Where(owned => owned.ProtoID == helm.ID).MaxBy(owned => owned.ID)!;

        game.OpenSoulPanel().CloseSoulHelp().Click("Equipment").CloseSoulHelp();
        game.Click($"Item{item.ID}").WaitFor("EnchantItem").Shot("enchant-detail").Click("EnchantItem");
        game.WaitFor<PopupItemEnchant>().Wait(0.5f).Shot("enchant");
        game.Resize(1024, 768).Wait(0.5f).Shot("enchant-1024").Resize(1280, 720);
        var level = game.EnchantUntilBothOutcomes(item.ID);
        game.Check(level >= LevelForTwoOptions, "the helm rose far enough for two options");

        game.ChangeOptionsWithALock(item.ID);
        return game.BackToSoulPanel().ReturnToLobby();
    }

    /// <summary>Tries again after each outcome until both have come, and the helm holds two options.</summary>
    /// <returns>The enchant level reached.</returns>
    private static int EnchantUntilBothOutcomes(this Driver game, ulong id)
    {
        var (successes, failures) = (0, 0);
        while (true)
        {
            var before = Account.Items[id].EnchantLevel;
            game.Click("EnchantEquipment").WaitFor<PopupItemEnchantResult>().Wait(0.8f);
            // Only a higher level counts as a success; a level that stays or drops is a failure.
            var succeeded = Account.Items[id].EnchantLevel > before;
            // The post-increment counts the outcome and tells whether it was the first of its
            // kind: the first success compares 0 and takes a shot, the second compares 1 and takes
            // none.
            if (succeeded ? successes++ == 0 : failures++ == 0)
                game.Shot(succeeded ? "enchant-success" : "enchant-failure");
            // Six successes without a failure do not end the loop. It also stops when the popup
            // allows no retry, which leaves the checks after it to decide.
            var done = successes > 0 && failures > 0 && Account.Items[id].EnchantLevel >= LevelForTwoOptions;
            if (done || !Windows.ItemEnchantResultPopup.CanRetry)
                break;

            game.Click("EnchantAgain").WaitUntilGone<PopupItemEnchantResult>().WaitFor<PopupItemEnchant>();
        }

        game.Check(successes > 0 && failures > 0, "the helm's enchanting both rose and failed to");
        game.Click("ConfirmEnchant").WaitUntilGone<PopupItemEnchantResult>();
        return Account.Items[id].EnchantLevel;
    }

    /// <summary>One option locked for a lock ticket and the rest rolled on a fickle stone; then all of them, again.</summary>
    private static void ChangeOptionsWithALock(this Driver game, ulong id)
    {
        var item = Account.Items[id];
        game.Click("Equipment").Click($"Item{id}").WaitFor("ChangeItemOptions").Click("ChangeItemOptions");
        game.WaitFor<PopupItemOptionChange>().Wait(0.5f).Shot("options").CheckKeepsNoWordAlone("LockHint");
        var stone = Account.Items.Values.First(owned => owned.ProtoID == PopupItemOptionChange.OPTION_TICKET_ID);
        // Slots without an option have type None and are skipped. The index counts from 0 but the
        // lock buttons from 1, so index 0 presses Lock1.
        var first = Array.FindIndex(item.Properties!, option => option.Type != ItemPropertyType.None);
        game.Click($"Item{stone.ID}").Click($"Lock{first + 1}").Shot("options-locked");
        game.Resize(1024, 768).Wait(0.5f).Shot("options-1024").Resize(1280, 720);
        var kept = item.Properties![first];

        game.Click("ChangeOptions").WaitFor<PopupItemOptionChangeResult>().Wait(1).Shot("options-changed");
        var changed = Account.Items[id];
        game.CheckEqual((kept.Type, kept.Level), (changed.Properties![first].Type, changed.Properties[first].Level));
        game.CheckEqual(0, PopupItemOptionChange.LockTickets(Account.Items.Values));

        // The only lock ticket went with the first roll, so this second roll runs without a lock
        // and spends the second stone.
        game.Click("ChangeAgain").WaitUntilGone<PopupItemOptionChangeResult>().Shot("options-again");
        game.Click("ChangeOptions").WaitFor<PopupItemOptionChangeResult>().Wait(1);
        game.Click("ChangeAgain").WaitUntilGone<PopupItemOptionChangeResult>();
        game.Check(!Windows.ItemOptionChangePopup.CanChange, "with the last stone spent, nothing is chosen");
        game.Press(Key.Escape).WaitUntilGone<PopupItemOptionChange>();
    }
}
