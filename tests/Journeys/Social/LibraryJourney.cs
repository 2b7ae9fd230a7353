using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>
/// Browses the library class by class, rates a soul, agrees with another player's rating, follows a soul's card
/// pieces to the stage where they drop, and comes to the library at a soul that a summon can bring.
/// </summary>
public sealed class LibraryJourney : Journey
{
    /// <summary>The player's own rating, written as a player of the language would write it.</summary>
    private static string Comment => LocalizationBase.Language switch
    {
        SupportedLanguage.KR => "궁수들이 싸우는 동안 앞줄을 든든히 지켜 줘요.",
        SupportedLanguage.RU => "Держит строй, пока работают лучники.",
        SupportedLanguage.TH => "ยืนกันแนวหน้าให้พลธนูยิงได้สบาย",
        SupportedLanguage.TU => "Okçular iş görürken hattı tutuyor.",
        SupportedLanguage.VT => "Giữ vững hàng đầu cho cung thủ ra tay.",
        _ => "Holds the line while the archers work.",
    };

    private static IReadOnlyList<SoulProto> Listed(Driver game) => game.Find<LibraryScrollView>().CellData;

    public override void Play(Driver game)
    {
        game.ReachLobby().Click(LOBBY_LIBRARY).WaitFor<MainLibraryPanel>();
        game.WaitUntil(() => game.IsShown<PopupHelpTutorial>()).Press(Key.Escape).WaitUntilGone<PopupHelpTutorial>();
        BrowseEveryClass(game);

        var soul = DataManager.Souls.Values.First(proto =>
            LibraryDropInfoPopup.StagesDropping(proto).Any(CampaignProgress.CanVisit));
        game.Click(CellOf(soul)).WaitFor<LibraryDetailPopup>().Wait(0.5f).Shot("detail");
        game.Resize(1024, 768).Shot("detail-1024").Resize(1280, 720);
        RateAndAgree(game);
        game.Press(Key.Escape).WaitUntilGone<LibraryDetailPopup>();
        FollowADrop(game);
        LookCloserAtAChoice(game.ReturnToLobby());
        FindASummonedSoul(game.ReturnToLobby());
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    private static string CellOf(SoulProto soul) => $"Soul {StringTable.GetString(soul.iName)}";

    private static void BrowseEveryClass(Driver game)
    {
        foreach (var type in Enum.GetValues<CharacterType>().Where(type => type <= CharacterType.Priest))
        {
            game.Click($"{type}").Wait(0.2f);
            var expected = DataManager.Souls.Values.Count(soul => type == CharacterType.ALL || soul.eClassType == type);
            game.CheckEqual(expected, Listed(game).Count);
            if (type is CharacterType.ALL or CharacterType.Wizard)
                game.Wait(0.5f).Shot($"library-{type}".ToLowerInvariant());
        }

        game.Click(nameof(CharacterType.ALL)).Click("SortKey").Click(TitleSteps.Text(LIBRARY_SORT_GET_TIME)).Wait(0.2f);
        game.Check(Listed(game).TakeWhile(soul => soul.SoulData is not null).Count() == DataManager.UserData.OwnedSouls.Count());
        game.Resize(1024, 768).Shot("library-1024").Resize(1280, 720);
    }

    private static void RateAndAgree(Driver game)
    {
        game.Click("BoardTab").WaitFor("Ratings").WaitUntil(() => game.Find<LibraryAssessmentScrollView>().CellData.Count > 0);
        game.Wait(0.5f).Shot("ratings");
        var others = game.Find<LibraryAssessmentScrollView>().CellData[0];

        // A posted rating starts the board afresh in its first order, so the order is changed only once it is back.
        game.Click("Star4").Fill("Comment", Comment).Click("Post").WaitUntil(() =>
            game.Find<LibraryAssessmentScrollView>().CellData.Any(row => row.Comment == Comment));
        game.Click(TitleSteps.Text(LIBRARY_ORDER_NEWEST)).WaitUntil(() =>
            game.Find<LibraryAssessmentScrollView>().CellData.FirstOrDefault()?.Comment == Comment);
        game.Wait(0.3f).Shot("rated");

        game.Click(TitleSteps.Text(LIBRARY_ORDER_RECOMMENDED)).WaitFor(others.Comment).Click(others.Comment);
        game.Click("Agree").WaitFor(TOAST_BOARD_RECOMMEND_SUCCESS).Shot("agreed");
    }

    /// <summary>A ticket that lets the player pick a soul shows each candidate's skills in the library's words.</summary>
    private static void LookCloserAtAChoice(Driver game)
    {
        var ticket = DataManager.Items.Values.OfType<UsableItemProto>()
            .First(item => item.eSubType == UsableItemType.SOULSELECTTICKET);
        game.PostMail(ticket.ID).OpenMailbox();
        while (!game.OpenTicket().WaitUntil(() => game.IsShown<MainSoulChoicePanel>() || game.IsShown<RandomGachaPanel>())
            .IsShown<MainSoulChoicePanel>())
            game.RevealCards().WaitForMail();
        game.Click("SoulDetail").WaitFor<LibrarySoulDetailPopup>().Wait(0.5f).Shot("choice-detail");
        game.Press(Key.Escape).WaitUntilGone<LibrarySoulDetailPopup>();
    }

    /// <summary>The souls that a summon can bring each lead to their page of the library.</summary>
    private static void FindASummonedSoul(Driver game)
    {
        var soul = SummonOdds.Souls(withEvent: false).First();
        game.OpenSummonStore().Click(SUMMON_LIST).Wait(0.5f).Click(TitleSteps.Text(soul.iName));
        game.WaitFor<LibraryDetailPopup>().Check(game.Find<MainLibraryPanel>().IsCanvasActive);
        game.Press(Key.Escape).WaitUntilGone<LibraryDetailPopup>().Wait(0.3f).Shot("summoned-soul-beside");
        game.Check(game.Find<MainLibraryPanel>().SideSoul == soul);
    }

    private static void FollowADrop(Driver game)
    {
        game.Click("Drops").WaitFor<LibraryDropInfoPopup>().WaitForNoToast().Wait(0.5f).Shot("drops");
        game.Click("Go").WaitFor<PrepareBattleDialog>().WaitUntil(() => !GameInstance.IsInSceneTransition);
    }
}
