/*
 * Upgrades and mixes runes through their popups and checks that each takes the right number from
 * the stacks. Runes gives the runes and gold, finds one stack of each kind and passes the same
 * ItemData objects to Upgrade and then to Mix. The order matters, because the gift is measured so
 * that the upgrades leave four power runes for the mix.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// A player makes two upgrades of a rune at once, then mixes three of its copies with a rune of another kind, after the
/// mix has refused a fourth of the same kind.
/// </summary>
public static class RunesChapter
{
    private const int Gold = 100_000;
    private const int Upgrades = 2;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public static Driver Runes(this Driver game)
    {
        var (power, health) = (LowestRune(RuneItemType.POWER), LowestRune(RuneItemType.HEALTH));
        var perUpgrade = DataManager.GameSettings.RuneUpgradeCount;
        // If one upgrade takes 3 runes, the gift is 2 * 3 + 4 = 10: six go into the upgrades and
        // four remain, three to mix and one to be refused.
        game.ReceiveGift(power.ID, Upgrades * perUpgrade + 4).ReceiveGift(health.ID, 1);
        game.ReceiveGift(SystemItemProto.GOLD, Gold);
        var (powers, healths) = (Stack(power), Stack(health));

        game.OpenSoulPanel().CloseSoulHelp().Click("Runes").CloseSoulHelp();
        game.Upgrade(powers);
        game.Mix(powers, healths);
        return game.BackToSoulPanel().ReturnToLobby();
    }

    private static RuneItemProto LowestRune(RuneItemType kind) => DataManager.Items.Values.OfType<RuneItemProto>()
        .Where(rune => rune.eSubType == kind).MinBy(rune => rune.Level)!;

    /// <summary>
    /// First throws when the account has no such stack, so the gifts must come before this call.
    /// </summary>
    private static ItemData Stack(RuneItemProto rune) => Account.Items.Values.First(item => item.ProtoID == rune.ID);

    private static Driver Upgrade(this Driver game, ItemData powers)
    {
        var before = powers.Count;
        game.Click($"Item{powers.ID}").WaitFor("UpgradeRune").Shot("runes-detail").Click("UpgradeRune");
        game.WaitFor<PopupRuneUpgrade>().Wait(0.5f).Shot("runes-upgrade");
        // One press of More is expected to bring the popup to two upgrades.
        game.Click("More").CheckEqual(Upgrades, Windows.RuneUpgradePopup.ItemCount);
        game.Resize(1024, 768).Wait(0.5f).Shot("runes-upgrade-1024").Resize(1280, 720);

        game.Click("UpgradeRunes").WaitFor<PopupRuneUpAndMixResult>().Wait(1).Shot("runes-upgraded");
        // The count is read from the object held since before the upgrade: with 3 runes to an
        // upgrade, 10 becomes 4.
        game.CheckEqual(before - Upgrades * DataManager.GameSettings.RuneUpgradeCount, powers.Count);
        game.Click("ConfirmRune").WaitUntilGone<PopupRuneUpAndMixResult>();
        return game.Press(Key.Escape).WaitUntilGone<PopupRuneUpgrade>();
    }

    private static Driver Mix(this Driver game, ItemData powers, ItemData healths)
    {
        var (powersLeft, healthsLeft) = (powers.Count, healths.Count);
        game.Click("Runes").Click($"Item{powers.ID}").WaitFor("MixRune").Click("MixRune");
        game.WaitFor<PopupRuneMix>().Wait(0.5f).Shot("runes-mix");
        // Two clicks place three runes, since opening the mix from a rune's detail has already
        // placed one. Placed runes leave the stack's count at once, so 4 becomes 1.
        game.Click($"Item{powers.ID}").Click($"Item{powers.ID}").CheckEqual(powersLeft - 3, powers.Count);
        // One power rune is still in the stack, so this click is refused for its kind and not for
        // want of runes.
        game.Click($"Item{powers.ID}").WaitFor(POPUP_RUNE_MUST_SELECT_OTHER_RUNE).Shot("runes-mix-alike");
        game.Click(CONFIRM).CheckEqual(3, Windows.RuneMixPopup.PlacedCount);

        game.Click($"Item{healths.ID}").Wait(0.3f).Shot("runes-mix-ready");
        game.Resize(1024, 768).Wait(0.5f).Shot("runes-mix-1024").Resize(1280, 720);
        game.Click("MixRunes").WaitFor<PopupRuneUpAndMixResult>().Wait(1).Shot("runes-mixed");
        // A stack that is used up may have left the account, so a missing entry counts as 0, as
        // with the single health rune: 1 - 1 = 0.
        game.CheckEqual(powersLeft - 3, Account.Items.GetValueOrDefault(powers.ID)?.Count ?? 0);
        game.CheckEqual(healthsLeft - 1, Account.Items.GetValueOrDefault(healths.ID)?.Count ?? 0);
        game.Click("ConfirmRune").WaitUntilGone<PopupRuneUpAndMixResult>();
        return game.Press(Key.Escape).WaitUntilGone<PopupRuneMix>();
    }
}
