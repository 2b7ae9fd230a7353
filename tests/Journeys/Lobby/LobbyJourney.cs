/*
 * Plays through the lobby against a server: looks around, summons souls, edits the first team by
 * hand and fills the second from a synergy. It then restarts the game and checks that the teams
 * come back unchanged. Each step leaves the game in the lobby or returns to it, since the next one
 * starts there. The account is read from DataManager.UserData at each use, so the checks see what
 * the latest response or sign-in left there.
 */
using System.Numerics;
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The lobby, team setting and synergies; then a restart that finds it all again.</summary>
public sealed class LobbyJourney : Journey
{
    private const int TenSoulsProduct = 3;

    /// <summary>Long enough for the banners of the achievements that the summon completes to have passed.</summary>
    private const float BannerSeconds = 30;

    private static UserData Account => DataManager.UserData;

    /// <summary>
    /// The first place of a party is its leader's. GetParty counts from 1.
    /// </summary>
    private static int Leader => Account.GetParty(1).SoulIDs[0];

    public override void Play(Driver game)
    {
        game.ReachLobby().Shot("first-visit");
        LookAround(game);
        GainSouls(game);
        ChangeTheTeam(game);
        FillFromASynergy(game);
        game.AssertAccountMatchesServer().Click("Fold").Shot("folded");

        // Kept as text before the restart, to be compared with the parties that the new sign-in
        // loads.
        var teams = Teams();
        GameInstance.OptionSave.IsToonIllust = false;
        // The second Teams() is evaluated only after EnterLobby has returned, so it reads the
        // reloaded account.
        game.RestartGame().SignIn().EnterLobby().CheckEqual(teams, Teams()).Click("Unfold").Shot("fantasy");
        TryOtherShapes(game);
        // Quitting ends the game, so this has to stay last.
        game.Press(Key.Escape).Click(CONFIRM).WaitUntil(() => Application.IsQuitRequested);
    }

    /// <summary>
    /// Joins the soul IDs of all the parties in order, so two teams of 4, 7 and 9, 2 give "4 7 9
    /// 2". A soul that changes place shows up as a difference.
    /// </summary>
    private static string Teams() => string.Join(' ', Account.Parties.Values.SelectMany(team => team.SoulIDs));

    /// <summary>For a mode in which one of the first souls has event bonuses.</summary>
    private static void OpenTeams() => MainWindowLinker.Instance.TeamSettingPanel.Open(0, StageType.DEFENCE);

    /// <summary>
    /// Waits until no visible portrait is still fading in. Hidden ones are passed over, as they
    /// might never reach full opacity, and with no portraits at all the wait ends at once.
    /// </summary>
    private static Driver AwaitPortraits(Driver game) => game.WaitUntil(() =>
        Scenes.FindAll<SoulPortrait>().All(portrait => !portrait.IsVisible || portrait.Picture.Color.A >= 1));

    private static void LookAround(Driver game)
    {
        game.Click("Character").WaitFor("NewMail").Wait(1).Shot("lobby");
        // Single also checks that the click opened exactly one address.
        game.Click(LOBBY_NOTICE).CheckEqual(NetworkManager.NoticeURL, $"{game.System.OpenedAddresses.Single()}");
        // A new account has not unlocked the arena, so a message box comes up in its place.
        game.Click(LOBBY_ARENA).WaitFor<GlobalPopupManager>().Shot("not-yet").Click(CONFIRM);
        game.ReturnToLobby().Press(Key.Escape).WaitFor(DIALOG_QUIT_GAME).Shot("quit").Click(CANCEL);
    }

    private static void GainSouls(Driver game)
    {
        // Buys straight from the server without going through the shop's screens; Apply brings the
        // result into the account.
        game.Send<ShopBuyRequest, ShopBuyResponse>(new(TenSoulsProduct, "")).Apply();
        game.Wait(1).Shot("banner").Wait(BannerSeconds);
        // Opened directly for the highest grade owned, so that the picture does not depend on what
        // the summon brought.
        PopupSoulCollectComplete.Instance.Open(Account.OwnedSouls.MaxBy(soul => soul.Grade)!);
        AwaitPortraits(game).Wait(1).Shot("new-soul");
        game.Resize(1920, 1080).Wait(1).Shot("new-soul-1920").Resize(1280, 720).ReturnToLobby();
    }

    private static void ChangeTheTeam(Driver game)
    {
        // Once in a long while, ten summons bring no one new.
        var newcomer = Account.OwnedSouls.FirstOrDefault(soul => soul.IsNewlyAdded) ?? Account.SoulAt(Leader)!;
        // The soul's cell is found by its resource name. If the newcomer is the present leader,
        // the steps below take it out and put it back.
        var cell = newcomer.Proto.sResourceName;
        OpenTeams();
        // Clicking the first member empties the leader's place, and the next soul clicked fills
        // it.
        game.Click("Member0").WaitFor(TEAM_NO_LEADER).Shot("no-leader").Click(cell).Wait(1).Shot("team");
        game.Hold(cell).WaitFor<SoulTooltip>().Shot("tooltip").Release();
        game.Click("SortKey").Shot("sort-keys").Click(SOUL_SORT_NAMES[(int)SoulScrollView.SoulSortSubOrder.Grade]);
        game.Click(nameof(CharacterType.Knight)).Click(nameof(SortDirectionToggle)).Shot("knights");
        // The filter goes back to all classes before the team is saved.
        game.Click(nameof(CharacterType.ALL)).Click(TEAM_DONE).WaitUntilGone<TeamSettingPanel>();
        game.CheckEqual(newcomer.ProtoID, Leader);
    }

    private static void FillFromASynergy(Driver game)
    {
        OpenTeams();
        // Index 1 names the second team, which the account knows as party 2.
        game.Click(TEAM_NAME_TEXT[1]).Shot("second-team").Click(SYNERGIES);
        AwaitPortraits(game).Shot("synergies");

        var list = game.Find<SynergyInfoScrollView>().ScrollView;
        // The drag starts on a soul's cell, not on bare list, to prove that the cell lets the list
        // scroll. The position is 1 at the top, so anything lower means that it moved.
        var onASoul = game.Find<SoulProtoListCell>().ScreenRect.Center;
        game.Drag(onASoul, onASoul + new Vector2(0, 120)).Check(list.NormalizedPosition.Y < 1, "the synergies scrolled");

        // Only the first rows are sure to be within reach.
        game.Press(Key.Escape).Click(SYNERGIES).Click(SYNERGY_APPLY).WaitUntilGone<PopupSynergyInfo>();
        game.Wait(1).Shot("synergy-team").ReturnToLobby();
        // SoulAt may give null for a place without a soul, and OfType drops those before the
        // synergies are counted.
        game.Check(StatusHelper.GetAvailableSynergies(
            [.. Account.GetParty(2).SoulIDs.Select(id => Account.SoulAt(id)).OfType<BaseSoulData>()]).Count > 0);
    }

    private static void TryOtherShapes(Driver game)
    {
        // One shape narrower than 16:9 (1024 / 768 is about 1.33) and one wider (1680 / 720 is
        // about 2.33).
        foreach (var (width, height) in new[] { (1024, 768), (1680, 720) })
        {
            game.Resize(width, height).Shot($"lobby-{width}");
            OpenTeams();
            AwaitPortraits(game).Shot($"team-{width}").ReturnToLobby();
        }
    }
}
