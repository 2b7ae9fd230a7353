/*
 * Sends the account one kind of ticket at a time and plays the panel that redeems it. RedeemAll
 * runs the errands in turn, each opening its panel directly through the lobby's linker, except the
 * battle points, which go through the popup for a shortage. The choice panels return a result
 * whose IsDone marks the end of the redemption, so the errands wait for it before they read the
 * account. Counts are taken before the ticket is used and compared afterwards.
 */
using Lanternfall.Data;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Summon;

/// <summary>Redeems one ticket of each kind, starting and ending in the lobby.</summary>
internal static class TicketErrands
{
    private const int RandomFourStarSoul = 221004;
    internal const int FiveStarSoulChoice = 221015;
    internal const int ThreeStarRuneChoice = 220013;
    internal const int SkillBookChoice = 223001;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Lobby => MainWindowLinker.Instance;

    public static void RedeemAll(Driver game)
    {
        OpenRandomSoul(game);
        ChooseSoul(game);
        ChooseRune(game);
        ChooseSkillBook(game);
        RefillBattlePoints(game);
    }

    /// <summary>Draws until a soul is new, since only then does it make its entrance.</summary>
    private static void OpenRandomSoul(Driver game)
    {
        var panel = Lobby.SingleRandomGachaPanel;
        var isNew = false;
        // Stops at the first new soul, or once no four-star soul is left to gain. An account that
        // owns them all skips the loop and uses no ticket.
        while (!isNew && Account.AvailableSouls.Values.Any(soul => soul is { HasSoul: false, Proto.iDefaultGrade: 4 }))
        {
            panel.Open(game.SendGift(RandomFourStarSoul));
            game.WaitForCards().Click("Card");
            isNew = panel.Places[0].Card!.IsNew;
            // The entrance covers the cards, so it must be clicked away before the confirm button
            // can be waited for.
            if (isNew)
                game.WaitFor<SoulEntrance>().Wait(0.6f).Snap("shadow").Wait(2).Snap("entrance").Click("Entrance");

            game.WaitFor(CONFIRM);
            if (isNew)
                game.Shot("new-soul");

            game.CollectCards();
        }
    }

    private static void ChooseSoul(Driver game)
    {
        // Single throws unless exactly one soul has this resource name, so a renamed resource
        // stops the journey here.
        var solenne = Account.AvailableSouls.Values.Single(soul => soul.Proto.sResourceName == "Soul_Solenne");
        // Both values are copied now, because the same soul object is read again after the choice
        // has changed it.
        var pieces = solenne.CardPieceCount;
        var wasOwned = solenne.HasSoul;
        var result = Lobby.MainSoulChoicePanel.Open(game.SendGift(FiveStarSoulChoice));
        game.WaitUntil(() => Scenes.Find<BattleActor>() is not null).Wait(1.5f).Shot("soul-choice");
        // The first confirmation is cancelled to show that the choice survives it; the second goes
        // through.
        game.Click(nameof(CharacterType.Priest)).Click(CHOICE_CONFIRM).Click(CANCEL);
        game.Click(CHOICE_CONFIRM).Click(CONFIRM);
        // The collect popup is expected only for a soul that was not owned; waiting for it
        // otherwise would stall.
        if (!wasOwned)
            game.WaitFor<PopupSoulCollectComplete>().Click(CONFIRM);

        game.WaitFor<PopupSoulChoiceResult>().Shot("soul-chosen").Click(CONFIRM).WaitUntil(() => result.IsDone);
        // A new soul need only be owned now. One that was owned already must have gained pieces,
        // so 20 before means at least 21 after.
        game.Check(solenne.HasSoul && (!wasOwned || solenne.CardPieceCount > pieces));
    }

    private static void ChooseRune(Driver game)
    {
        var held = CountWaterRunes();
        var result = Lobby.MainRuneChoicePanel.Open(game.SendGift(ThreeStarRuneChoice));
        game.Wait(1).Shot("rune-choice").Click(CHOICE_TAB_ELEMENT).Click(CHOICE_TAB_ALL);
        // No rune is clicked, so the count below relies on the panel's own selection being a level
        // 3 water rune.
        game.Click(CHOICE_CONFIRM).Click(CONFIRM);
        game.WaitFor<PopupRuneChoiceResult>().Shot("rune-chosen").Click(CONFIRM).WaitUntil(() => result.IsDone);
        game.CheckEqual(held + 1, CountWaterRunes());

        static int CountWaterRunes() => Account.Items.Values
            .Where(item => item.Proto is RuneItemProto { eSubType: RuneItemType.WATER, Level: 3 })
            .Sum(item => item.Count);
    }

    private static void ChooseSkillBook(Driver game)
    {
        // The ticket's own data gives the books on offer and how many of the chosen one are
        // granted, and the panel is filled from the same list.
        var (books, count) = ((UsableItemProto)DataManager.Items[SkillBookChoice]).GetSkillBookChoices();
        var result = Lobby.ItemChoicePanel.Open(
            game.SendGift(SkillBookChoice), [.. books.Select(book => ItemRepresentation.OfProto(book.ID, count))]);
        game.Wait(1).Shot("book-choice").Click(CHOICE_CONFIRM).Click(CONFIRM);
        game.WaitFor(POPUP_MAIL_REWARD_DESCRIPTION).Click(CONFIRM).WaitUntil(() => result.IsDone);
        // No book was clicked, so the first on the list is the one expected in the account.
        game.Check(Account.Items.Values.Any(item => item.ProtoID == books[0].ID));
    }

    private static void RefillBattlePoints(Driver game)
    {
        game.ReturnToLobby().ReceiveGift(SystemItemProto.BP_TICKET, 3);
        var (points, tickets) = (Account.BattlePoint.Current, GeneralUseItemPopup.GetBattlePointTicketItemCount());
        // Asks for one point more than there is, so the shortage popup opens whatever the balance:
        // with 30 points it asks for 31.
        InterfaceUtility.IsNotEnoughPoint(SystemItemProto.BATTLE_POINT, points + 1, points, isBattle: false);
        game.Click("More").Shot("refill").Click(USE_ITEM_CONFIRM).WaitUntilGone<GeneralUseItemPopup>();
        // The press on More raises the amount from one ticket to two, hence two fewer.
        game.CheckEqual(tickets - 2, GeneralUseItemPopup.GetBattlePointTicketItemCount());
        game.Check(Account.BattlePoint.Current > points);
    }
}
