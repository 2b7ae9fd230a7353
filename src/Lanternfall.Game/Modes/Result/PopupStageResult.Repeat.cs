namespace Lanternfall.Game.Modes;

public sealed partial class PopupStageResult
{
    private const float RepeatDelaySeconds = 3;

    private TaskHandle? mAutoRepeat;

    public void OnToggleRepeatBattle(bool isOn)
    {
        StopAutoRepeat();
        GameInstance.GameSave.RepeatBattle = isOn;
        if (isOn)
            OnRestartButton();
    }

    public void OnRestartButton()
    {
        if (Battle is not StageBattleInfo)
        {
            Leave();
            return;
        }

        StopAutoRepeat();
        if (!StageLauncher.IsShortOfPoints(Battle.Proto, isBattle: true))
            StartTask(CoRestart());
    }

    private void StopAutoRepeat()
    {
        mAutoRepeat?.Stop();
        mAutoRepeat = null;
        mRepeatCountdown.Drawn = false;
    }

    /// <summary>A friend lends a soul for one battle only.</summary>
    private IEnumerator CoRestart() =>
        StageLauncher.CoLaunch(Battle.Proto, helper: null, onCancelled: () => mRepeatToggle.IsOn = false);

    private IEnumerator CoWaitAnAutoRestart()
    {
        if (StageLauncher.IsShortOfPoints(Battle.Proto, isBattle: true))
        {
            yield return Warn(StringConstants.BATTLE_AUTOREPEATSTOP_BATTLE_POINT);
            if (GeneralUseItemPopup.HasBattlePointTicket())
                yield return GeneralUseItemPopup.Instance.OpenUseBattlePointTicket(isBattle: true);

            mRepeatToggle.IsOn = false;
        }
        else if (!mWon)
        {
            Warn(StringConstants.BATTLE_AUTOREPEATSTOP_LOSE);
            mRepeatToggle.IsOn = false;
        }
        else
        {
            mRepeatCountdown.Drawn = true;
            yield return Tween.Over(RepeatDelaySeconds, mRepeatCountdown.SetFillAmount);
            OnRestartButton();
        }

        static WindowResult Warn(int text) =>
            GlobalPopupManager.Instance.Open(StringConstants.WARNING, text, StringConstants.CONFIRM);
    }
}
