/*
 * Shows a floor before its battle, lets the player change the team, and starts the fight. Open
 * stores the floor and fills the view, and RefreshTeamInfo keeps the team shown, the current index
 * and the saved index in step. Starting asks the server first, and the scene changes when it
 * agrees.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The last screen before a floor's battle: its guardians, rewards and cost, and the team.</summary>
public sealed partial class PrepareInfinityTowerDialog : DialogBase, IBattlePreparation
{
    private StageProto mCurrentStageProto = null!;
    /// <summary>
    /// Counts from 0, and is written together with the saved index in RefreshTeamInfo.
    /// </summary>
    private int mCurrentTeamIndex;

    private static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    public void Open(StageProto floor)
    {
        SetActiveCanvas(true);
        mTitle.Text = StringTable.GetStringFormatKey(floor.Name, "FLOOR", floor.Stage);
        mCurrentStageProto = floor;
        mDungeonInfo.Open(floor);
        mStartButton.SetCost(floor.BattlePoint);
        // Comes after mCurrentStageProto is set, because the refresh reads the floor's element
        // from it.
        RefreshTeamInfo(Save.InfinityTowerTeamIndex);
    }

    public void Close()
    {
        // The monster viewer is shared, so closing a dialog that is not open must not hide it.
        if (!IsCanvasActive)
            return;

        SetActiveCanvas(false);
        StageMonsterViewer.Instance.Hide();
    }

    public void RefreshTeamInfo(int teamIndex)
    {
        mTeam.Refresh(teamIndex, StageType.INFINITY, mCurrentStageProto.ElementalType);
        mCurrentTeamIndex = Save.InfinityTowerTeamIndex = teamIndex;
    }

    public void OnClickTeamSettingButton() => StartTask(CoWaitForTeamSetting());

    /// <summary>The battle points come first, then the day's attempts.</summary>
    public void OnClickBattleStart()
    {
        // A failed check ends the attempt before a request is sent. With 1 attempt left the battle
        // starts; with 0 the notice appears instead.
        if (mTeam.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else if (InterfaceUtility.IsNotEnoughPoint(
                     SystemItemProto.BATTLE_POINT, mCurrentStageProto.BattlePoint, Account.BattlePoint.Current, false))
            return;
        else if (Account.TowerPlayCount <= 0)
            GlobalPopupManager.Instance.Notify(StringConstants.INFINITY_OVER_PLAY_COUNT);
        else
            StartTask(CoWaitForBattleStart(mCurrentStageProto, mCurrentTeamIndex));
    }

    private static IEnumerator CoWaitForBattleStart(StageProto floor, int teamIndex)
    {
        // The server counts teams from 1, so index 0 is sent as 1, while ToTowerInfo below takes
        // the index unchanged.
        var request = NetworkManager.Instance.SendRequest<InfinityTowerStartRequest, InfinityTowerStartResponse>(
            new(teamIndex + 1, floor.Stage));
        yield return request;
        // On a refusal the dialog stays as it is, with no battle info set.
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        // Set before the scene changes, since the battle info is how the floor and its token reach
        // the battle's result popup.
        GameInstance.SetBattleInfo(request.Result.ToTowerInfo(teamIndex, floor.ID));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        StageMonsterViewer.Instance.Hide();
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(mCurrentTeamIndex, StageType.INFINITY);
        yield return choice;
        // The viewer was hidden for the team screen, so the floor's details are refreshed on
        // return, before the chosen team is shown and saved.
        mDungeonInfo.Refresh();
        RefreshTeamInfo(choice.Value);
    }
}
