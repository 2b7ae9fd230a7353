namespace Lanternfall.Game.Modes;

/// <summary>The way into a campaign battle, shared by the preparation dialog and the result window's restart.</summary>
public static class StageLauncher
{
    private static UserData Account => DataManager.UserData;

    /// <summary>When the points are lacking, the player has been offered a refill.</summary>
    public static bool IsShortOfPoints(StageProto stage, bool isBattle) =>
        InterfaceUtility.IsNotEnoughPoint(
            SystemItemProto.BATTLE_POINT, stage.BattlePoint, Account.BattlePoint.Current, isBattle);

    /// <summary>Pays for the stage and goes to battle with the team last chosen. A refusal changes nothing.</summary>
    /// <param name="onPaid">Runs just before the scene changes.</param>
    /// <param name="onCancelled">Runs when the player, warned of a full inventory, stays behind.</param>
    public static IEnumerator CoLaunch(
        StageProto stage, FriendData? helper, Action? onPaid = null, Action? onCancelled = null)
    {
        if (Account.Items.Count >= Account.MaxInventoryCount)
        {
            var goesAnyway = GlobalPopupManager.Instance.Open(
                StringConstants.WARNING, StringConstants.POPUP_STAGESTART_INVENTORY_FULL,
                StringConstants.CONFIRM, StringConstants.CANCEL);
            yield return goesAnyway;
            if (!goesAnyway.Value)
            {
                onCancelled?.Invoke();
                yield break;
            }
        }

        var teamIndex = GameInstance.GameSave.StageTeamIndex;
        var request = NetworkManager.Instance.SendRequest<AdventureStartRequest, AdventureStartResponse>(
            new(stage.ID, teamIndex + 1, helper?.FriendID ?? 0, helper?.CurrentSoulData?.ProtoID ?? 0));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        Account.BattlePoint = reply.BattlePoint;
        Account.Gold = reply.Gold;
        GameInstance.SetBattleInfo(reply.ToStageInfo(teamIndex, stage.ID, reply.FriendSoul));
        onPaid?.Invoke();
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }
}
