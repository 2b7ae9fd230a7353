/*
 * Tells the player about failed requests and settles how the request goes on. The coroutines run
 * inside a request's own turn in the queue, so the next request waits until they end. Message
 * boxes go through CoShowMessageBox, which lifts the click blocker while the player answers, and a
 * path that needs a restart ends in CoRestartGame and never returns to the request.
 */
namespace Lanternfall.Game.Net;

public sealed partial class NetworkManager
{
    private const float ErrorToastSeconds = 1;

    /// <summary>Ends only if the player chooses to retry.</summary>
    private IEnumerator CoAskToRetry()
    {
        // The lambda sets this when the box opens, which is before CoShowMessageBox ends, so it is
        // not null below.
        WindowResult<bool>? answer = null;
        yield return CoShowMessageBox(box => answer = box.Open(
            StringConstants.WARNING, StringConstants.NETWORK_RETRY_QUESTION, StringConstants.RETRY,
            StringConstants.RESTART, canReceiveBackButton: false));

        if (!answer!.Value)
            yield return CoRestartGame();
    }

    private IEnumerator CoReportUnreadableReply()
    {
        yield return CoShowMessageBox(box => box.Open(
            StringConstants.WARNING, StringConstants.UNKNOWNERROR_DESCRIPTION, StringConstants.RESTART,
            canReceiveBackButton: false));
        yield return CoRestartGame();
    }

    private IEnumerator CoReportGameError(ErrorResponse error, bool handleErrors)
    {
        var line = $"Game Error Name : {error.TypeString}, Message {error.Message}";
        if (error.Type.IsRefusal())
            Log.Warning(line);
        else
            Log.Error(line);
        // Without handleErrors or with HandleFromLogic, the error is only logged and left to the
        // sender.
        if (!handleErrors || error.Type.IsDefined(NetworkError.HandleFromLogic))
            yield break;

        // Tested before NeedRestart, so a code with both flags shows the toast and does not
        // restart.
        if (error.Type.IsDefined(NetworkError.AsToastMessage))
        {
            ToastManager.Show(error.GetDescription(), ErrorToastSeconds);
            yield break;
        }

        var needRestart = error.Type.IsDefined(NetworkError.NeedRestart);
        var button = needRestart ? StringConstants.RESTART : StringConstants.CONFIRM;
        yield return CoShowMessageBox(box => box.Open(StringConstants.WARNING, error.GetDescription(), button));

        if (needRestart)
            yield return CoRestartGame();
    }

    private IEnumerator CoShowMessageBox(Func<GlobalPopupManager, WindowResult<bool>> open)
    {
        // The blocker goes first: it would keep the player from closing a box that a screen has open.
        SetCheckingUserInput(true);
        while (GlobalPopupManager.Instance.IsUsing)
            yield return null;

        // The box is opened only here, once no other is in use, which is why callers pass a
        // delegate.
        yield return open(GlobalPopupManager.Instance);
        SetCheckingUserInput(false);
    }

    /// <summary>Never ends: the restart stops the request's task and resets the queue.</summary>
    private static IEnumerator CoRestartGame()
    {
        GameInstance.Get().Restart();
        while (true)
            yield return null;
    }

    private void SetCheckingUserInput(bool isChecking)
    {
        // Hides the blocker without touching the request count, so it returns afterwards if
        // foreground requests are still queued.
        mIsCheckingUserInput = isChecking;
        RefreshBlocker();
    }
}
