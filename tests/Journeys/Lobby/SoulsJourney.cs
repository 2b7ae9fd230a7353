/*
 * Follows a player through the soul panel: gifts arrive, a soul is looked at, dressed, given runes
 * and stripped again, then another soul is made leader and grown. The steps share one driver, one
 * account and the panel's current selection, and their order matters: the gifts must be there
 * before anything is worn, and the change of leader decides which soul is grown. Each change is
 * awaited in the account's own data and not just on the screen. At the end the account is compared
 * with the server's.
 */
using System.Numerics;
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// A player looks at a soul from every side, dresses it, changes what it wears and takes it off again, and makes
/// another soul the leader.
/// </summary>
public sealed class SoulsJourney : Journey
{
    /// <summary>
    /// Set first thing in Play, before any helper uses it.
    /// </summary>
    private Driver mGame = null!;

    private static UserData Account => DataManager.UserData;

    private static MainSoulPanel Panel => MainWindowLinker.Instance.SoulPanel;

    /// <summary>
    /// Read from the panel at each use, so inside a wait it follows the selection. After
    /// ChangeTheLeader it is the new leader.
    /// </summary>
    private static BaseSoulData Soul => Panel.CurrentSelectedSoul!;

    public override void Play(Driver game)
    {
        mGame = game;
        game.ReachLobby();
        ReceiveThingsToWear();
        LookAtASoul();
        DressIt();
        SetRunes();
        ChangeTheLeader();
        TryOtherShapes();
        GrowIt();
        game.ReturnToLobby().ChooseRepresentatives(Account.SoulAt(Account.GetParty(1).SoulIDs[0])!);
        game.AssertAccountMatchesServer();
    }

    /// <summary>
    /// Picks by the lowest level needed and then by tier, so (1, 2) comes before (5, 1). That gives
    /// a new account the best chance of being able to wear it. The result is null if the tables
    /// have none of the kind.
    /// </summary>
    private static EquipmentItemProto Lightest(EquipmentItemType kind) => DataManager.Items.Values
        .OfType<EquipmentItemProto>()
        .Where(item => item.eSubType == kind)
        .MinBy(item => (item.MinEquipLevel, item.Tier))!;

    private static RuneItemProto Rune(RuneItemType kind) => DataManager.Items.Values.OfType<RuneItemProto>()
        .Where(rune => rune.eSubType == kind).MinBy(rune => rune.Level)!;

    /// <summary>
    /// Built on the account's ID for the item, not the table's, so two helms of the same kind have
    /// different cells.
    /// </summary>
    private static string Cell(ItemData item) => $"Item{item.ID}";

    /// <summary>
    /// Takes the highest ID as the latest arrival.
    /// </summary>
    private static ItemData Newest(int protoID) =>
        Account.Items.Values.Where(item => item.ProtoID == protoID).MaxBy(item => item.ID)!;

    private Driver CloseHelp() => mGame.CloseSoulHelp();

    private void ReceiveThingsToWear()
    {
        var helm = Lightest(EquipmentItemType.HELM).ID;
        // Two of the same helm, so that DressIt can compare one with the other and swap them.
        mGame.ReceiveGift(helm, 1).ReceiveGift(helm, 1).ReceiveGift(Lightest(EquipmentItemType.RING).ID, 1);
        mGame.ReceiveGift(Rune(RuneItemType.POWER).ID, 1).ReceiveGift(Rune(RuneItemType.HEALTH).ID, 1);
    }

    private void LookAtASoul()
    {
        mGame.OpenSoulPanel().WaitFor<PopupHelpTutorial>().Wait(1).Shot("first-visit");
        CloseHelp().Wait(2).Shot("panel");
        mGame.Drag("Model", new Vector2(-240, 0)).Wait(1).Shot("turned");
        mGame.Click("ViewSwitch").Wait(1).Shot("illustration").Click("ViewSwitch");
        // Help is closed before each tab is clicked, and once more after the loop, because a page
        // may open its own and cover what is clicked next.
        foreach (var tab in (string[])["Skills", "Equipment", "Runes", "Costume", "Stats"])
            CloseHelp().Click(tab).Wait(0.5f).Shot($"tab-{tab.ToLowerInvariant()}");
        CloseHelp();
    }

    private void DressIt()
    {
        // Both helms are kept as objects, and the waits below read EquippedSoulID from them, so
        // they count on the account updating its items in place.
        var helms = Account.Items.Values.Where(item => item.ProtoID == Lightest(EquipmentItemType.HELM).ID).ToList();
        mGame.Click("EquipSlot1").WaitFor(Cell(helms[0])).Shot("slot").Click(Cell(helms[0])).Shot("chosen");
        // The number in the slot's name is its index in Equipments, so EquipSlot1 fills
        // Equipments[1].
        mGame.Click("Equip").WaitUntil(() => Soul.Equipments[1] == helms[0].ID).Wait(1).Shot("equipped");

        // Set beside the worn helm, the other one goes on from the comparison, into the slot of its kind.
        mGame.Click("EquipSlot1").Click(Cell(helms[1])).Click("Compare").Wait(0.5f).Shot("compare").Click("Equip");
        // A swap has two halves: the slot holds the new helm, and the old one belongs to no soul.
        // Zero means empty in both fields.
        mGame.WaitUntil(() => Soul.Equipments[1] == helms[1].ID && helms[0].EquippedSoulID == 0);
        mGame.Click("EquipSlot1").WaitFor("TakeOff").Shot("worn").Click("TakeOff");
        mGame.WaitUntil(() => Soul.Equipments[1] == 0 && helms[1].EquippedSoulID == 0);

        // With no slot chosen, a ring finds the first of its two slots.
        var ring = Newest(Lightest(EquipmentItemType.RING).ID);
        // Leaving the tab and coming back clears the slot chosen before.
        mGame.Click("Stats").Click("Equipment").Click(Cell(ring)).Click("Equip");
        mGame.WaitUntil(() => Soul.Equipments[3] == ring.ID).Wait(1).Shot("ring");
    }

    private void SetRunes()
    {
        var (power, health) = (Newest(Rune(RuneItemType.POWER).ID), Newest(Rune(RuneItemType.HEALTH).ID));
        // Noted before any rune is set, to show later that the changes cost gold.
        var gold = Account.Gold;
        mGame.Click("RuneSlot0").WaitFor(Cell(power)).Click(Cell(power)).Shot("rune").Click("Equip");
        mGame.WaitFor(CONFIRM).Shot("rune-ask").Click(CONFIRM).WaitUntil(() => Soul.Runes[0] == power.ID);

        // The slot is already taken, so this replaces the power rune without taking it off first.
        // The question is awaited again, as a swap also needs a yes.
        mGame.Click("RuneSlot0").Click(Cell(health)).Click("Equip").WaitFor(CONFIRM).Shot("rune-swap").Click(CONFIRM);
        mGame.WaitUntil(() => Soul.Runes[0] == health.ID && Account.Gold < gold).Wait(1).Shot("rune-set");
        // Unlike a helm, a rune asks for confirmation before it comes off.
        mGame.Click("RuneSlot0").WaitFor("TakeOff").Click("TakeOff").Click(CONFIRM);
        mGame.WaitUntil(() => Soul.Runes[0] == 0);
        CloseHelp();
    }

    private void ChangeTheLeader()
    {
        // Passes over both the soul on show and the present leader, so that the selection and the
        // leadership each really change. First throws if the account owns no other soul.
        var other = Account.OwnedSouls.First(soul => soul != Soul
            && soul.ProtoID != Account.LeaderSoulInfos[CharacterType.ALL].ProtoID);
        // MakeLeader acts on the selected soul, so the selection has to arrive before the click.
        mGame.Click(other.Proto.sResourceName).WaitUntil(() => Soul == other).Click("MakeLeader");
        mGame.WaitFor(TOAST_CHANGE_LEADER_SOUL).WaitFor("LeaderMark").Shot("leader");
        mGame.CheckEqual(other.ProtoID, Account.LeaderSoulInfos[CharacterType.ALL].ProtoID);
    }

    /// <summary>Levels, grades and skills, each to the top, with both outcomes of an enchant.</summary>
    private void GrowIt()
    {
        // The materials are meant for the soul now selected, so no other may be chosen between
        // here and the growing.
        mGame.ReceiveGrowthMaterials(Soul).BackToSoulPanel();
        mGame.RaiseGrades().ShareMemories().EnchantUntilBothOutcomes();
    }

    private void TryOtherShapes()
    {
        mGame.Resize(1024, 768).Wait(1).Shot("panel-1024");
        mGame.Click("Equipment").Click("EquipSlot0").Wait(1).Shot("equipment-1024");
        // Back to the usual size, for the steps that follow.
        mGame.Resize(1280, 720).Wait(1);
    }
}
