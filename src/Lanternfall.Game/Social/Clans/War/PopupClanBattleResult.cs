/*
 * Reports the duel's outcome to the server and, once the reply arrives, shows win or loss with the
 * player's clan war points. Open hides the outcome and starts CoWaitForEnd, which reveals it only
 * on success; the two buttons are there from the start. Both load the main scene and differ only
 * in whether the battle info is cleared first.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// Ends a duel of the clan war: reports it, then shows whether it was won, and leads back to the lobby or to the clan.
/// Only those two buttons lead away.
/// </summary>
public sealed class PopupClanBattleResult : WindowBase
{
    private readonly Label mText_Points = Kit.Heading().Colored(Theme.Gold).OneLine();
    private Node mObj_Win = null!;
    private Node mObj_Lose = null!;
    private Node mPoints = null!;
    private WindowResult? mResult;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open(bool isWin)
    {
        mResult = Show();
        // The popup may hold what an earlier duel showed, so everything that depends on the reply
        // is hidden until the reply comes.
        mObj_Win.Active = mObj_Lose.Active = mPoints.Active = false;
        StartTask(CoWaitForEnd(isWin));
        return mResult;
    }

    public void Close()
    {
    }

    public override void OnBackButton()
    {
    }

    /// <summary>To the lobby with no panel: the record no longer leads back to the clan.</summary>
    public void OnClickLobby()
    {
        GameInstance.SetBattleInfo(null);
        GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
    }

    /// <summary>
    /// Leaves the battle info set, unlike OnClickLobby, so the main scene can still tell that the
    /// player came from a clan duel.
    /// </summary>
    public void OnClickClan() => GameInstance.Get().ChangeSceneAsync(SceneNames.Main);

    private IEnumerator CoWaitForEnd(bool isWin)
    {
        // The token comes from the battle info, which OnClickLobby clears, so it is read before
        // the first yield.
        var token = GameInstance.NextBattleInfo?.BattleToken ?? "";
        var request = NetworkManager.Instance.SendRequest<ClanWarEndRequest, ClanWarEndResponse>(new(token, isWin));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // The reply carries new balances, not gains, so they replace the account's values; adding
        // them would count earlier points twice.
        Account.ClanWarPoint = request.Result.ClanWarPoint;
        Account.TotalClanWarPoint = request.Result.ClanWarTotalPoint;
        mObj_Win.Active = isWin;
        mObj_Lose.Active = !isWin;
        mPoints.Active = true;
        mText_Points.Text = InterfaceUtility.FormatPoints(Account.ClanWarPoint);
        (isWin ? mObj_Win : mObj_Lose).Pop();
    }

    protected override Node Build()
    {
        mObj_Win = Stack(
            Kit.Rays(Theme.Gold.WithAlpha(0.4f), 300).Floating().At(Anchor.Center).Overlaying(),
            Kit.Title(CLAN_WAR_DUEL_WIN).Colored(Theme.Gold).Centered()).Named("DuelWon");
        mObj_Lose = Kit.Title(CLAN_WAR_DUEL_LOSE).Colored(Theme.Quiet).Centered().Named("DuelLost");
        mPoints = Kit.StatRow(CLAN_WAR_POINTS, Row(Theme.Gap, Kit.Icon(Icons.ClanPoint, 28), mText_Points));
        return Kit.Popup(default, onClose: null,
            Column(Theme.Padding,
                    Row(Theme.Padding, Kit.Icon(Icons.Clan, 56), Stack(mObj_Win, mObj_Lose).Grow()).Height(96),
                    mPoints,
                    Kit.Buttons(Kit.Button(BACK_TO_LOBBY, OnClickLobby, Icons.Home).Named("ToLobby"),
                        Kit.MainButton(CLAN_WAR_TO_CLAN, OnClickClan, Icons.Clan).Named("ToClan")))
                .Width(560));
    }
}
