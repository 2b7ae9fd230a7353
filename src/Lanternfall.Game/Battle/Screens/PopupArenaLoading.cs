namespace Lanternfall.Game.Battle;

/// <summary>The loading screen of duels: the two players and their teams, face to face.</summary>
public sealed partial class PopupArenaLoading : LoadingBase
{
    public override bool IsReady => Active && mIntro.IsFinished;

    /// <summary>Makes a screen for one scene change, to be handed to it once the duel's record is stored.</summary>
    public static PopupArenaLoading Create() => LoadingCanvas.Instance.Add(new PopupArenaLoading().Hidden());

    public override void ShowLoadingCanvas()
    {
        var duel = (DuelBattleInfo)GameInstance.NextBattleInfo!;
        var (account, opponent, pictures) = (DataManager.UserData, duel.OpponentData, StaticResourceManager.Instance);
        var arena = account.ArenaInfos.Arena;
        Active = true;
        mMyInfo.Show(arena.Grade, arena.Exp, account.UserName, pictures.GetNationIcon(NetworkManager.ServerInfo?.Nation));
        mOpponentInfo.Show(opponent.Grade, opponent.Exp, opponent.Name, pictures.GetNationIcon(opponent.NationId));
        ShowProgress(0);
        mMySoulSlot.RefreshMyTeamInfo(duel.SelectedTeam - 1, StageType.ARENA, illust: true);
        mOpponentsSoulSlot.InitSouls();
        mOpponentsSoulSlot.RefreshOtherTeamInfo(opponent.List_SoulData.Values, StageType.ARENA, illust: true);
    }

    public override void HideLoadingCavnas()
    {
        base.HideLoadingCavnas();
        Object.Destroy();
        mMySoulSlot.ResetTextures();
        mOpponentsSoulSlot.ResetTextures();
    }

    protected override void ShowProgress(float share) => mPercentText.Text = Percent.Of((int)(share * 100));
}
