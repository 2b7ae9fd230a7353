using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>What a player does on the clan panel.</summary>
public static class ClanSteps
{
    /// <summary>The level at which the clan panel opens to an account.</summary>
    public static int ClanLevel => DataManager.GameSettings.ContentsUnlockLevel_Clan;

    /// <summary>A player who waits for another looks again now and then, for up to this long.</summary>
    public const float PatienceForTheOther = 180;

    /// <summary>
    /// From the clan's page while a war runs: the player stays out of wars, and the war's page greys the duel and says
    /// why, once the toast of the change has gone.
    /// </summary>
    public static Driver StayOutOfTheWar(this Driver game)
    {
        game.Click("WarJoinNot").WaitUntil(() => NetworkManager.Instance.IsIdle && MyWarJoin == "NOT").Wait(0.5f);
        return game.Click("ClanWar").WaitFor<MainClanBattlePanel>()
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.IsShown<ClanBattleListCell>(), what: "the duels")
            .WaitForNoToast()
            .Check(!game.CanClick("Duel"), "the duel greyed")
            .Check(game.Sees(StringTable.GetString(CLAN_WAR_DUEL_STAYING_OUT)), "why the duel is greyed");
    }

    /// <summary>Waits until no toast shows, not even its fading frame, so that a shot shows the screen alone.</summary>
    public static Driver WaitForNoToast(this Driver game) =>
        game.WaitUntil(() => !ToastManager.Instance.Children.Single().Active, what: "the toast gone");

    /// <summary>From the clan's page: the player takes part in wars again.</summary>
    public static Driver TakePartInWars(this Driver game) =>
        game.Click("WarJoinOk").WaitUntil(() => NetworkManager.Instance.IsIdle && MyWarJoin == "OK").Wait(0.5f);

    private static string MyWarJoin => ClanRecord.MyDataOf(ClanRecord.Mine).WarJoin;

    public static Driver OpenClanPanel(this Driver game) => game.Click(LOBBY_CLAN).WaitForClanPage();

    /// <summary>Closes the panel and opens it again, which reads the clan afresh, as a player who looks again does.</summary>
    public static Driver ReopenClanPanel(this Driver game) =>
        game.Click("Back").WaitUntilGone<MainClanPanel>().OpenClanPanel();

    /// <summary>Until the panel's page has what it loads, and has eased in.</summary>
    public static Driver WaitForClanPage(this Driver game) =>
        game.WaitFor<MainClanPanel>().WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.3f);

    public static Driver OpenClanTab(this Driver game, MainClanPanel.ClanTabType tab) =>
        game.Click($"{tab}Tab").WaitForClanPage();

    /// <summary>Opens the panel again and again until the clan's record, as the server has it, meets the condition.</summary>
    public static Driver WaitForClan(this Driver game, Func<ClanData, bool> condition, string what) =>
        game.WaitUntil(() => game.Stir().ReopenClanPanel() is var _ && condition(ClanRecord.Mine), PatienceForTheOther,
            what);

    /// <summary>Opens a tab again and again until the list on it names the player.</summary>
    public static Driver WaitUntilListed<TList>(
        this Driver game, MainClanPanel.ClanTabType tab, Func<TList, IEnumerable<string>> names, string name)
        where TList : Component => game.WaitUntil(() =>
    {
        game.Stir().OpenClanTab(tab == MainClanPanel.ClanTabType.Info ? MainClanPanel.ClanTabType.Member
            : MainClanPanel.ClanTabType.Info).OpenClanTab(tab);
        return names(game.Find<TList>()).Contains(name);
    }, PatienceForTheOther, $"{name} on the {tab} tab");

    /// <summary>Tops the player's gold up to the price of a founding, which will then take every coin.</summary>
    public static Driver KeepGoldForFounding(this Driver game)
    {
        var shortfall = DataManager.GameSettings.ClanCreateGold - DataManager.UserData.Gold;
        return game.ReceiveGift(SystemItemProto.GOLD, shortfall)
            .CheckEqual(DataManager.GameSettings.ClanCreateGold, DataManager.UserData.Gold);
    }

    /// <summary>Waits for what the other player does, stirring now and then so that the screen does not rest.</summary>
    public static Driver WaitForTheOther(this Driver game, Func<bool> condition, string what) =>
        game.WaitUntil(() => game.Stir() is var _ && condition(), PatienceForTheOther, what);

    /// <summary>A key that does nothing, as a waiting player's touch keeps the screen awake.</summary>
    public static Driver Stir(this Driver game) => game.Linger().Press(Key.Shift);

    public static Driver SayInChat(this Driver game, string text) => game.Fill("Message", text).Press(Key.Enter);

    public static IEnumerable<string> ClanChat => ChattingHandler.Instance.ChatMessagesByChannel[ChannelType.Clan]
        .Select(message => message.Message);
}
