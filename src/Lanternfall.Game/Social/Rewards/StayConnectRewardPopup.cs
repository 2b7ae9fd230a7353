/*
 * Shows how far the player has come through today's stay rewards and claims the earned ones from
 * the server. Open draws the slots and starts CoCheck, which polls StayConnectRewardHelper and
 * redraws when another step is reached. The receive button starts CoWaitReceive, which sends one
 * request at a time. Both rely on the player's StayConnectRewardedCount, which is at once the
 * number of claimed steps and the index of the next slot to claim.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Every step of today's rewards for staying, and a button that claims all the steps played for.</summary>
public sealed partial class StayConnectRewardPopup : WindowBase
{
    private const float TickSeconds = 0.5f;

    /// <summary>
    /// The index CoCheck last drew for, so that slots are redrawn on a change rather than on each
    /// tick. It outlives a close, and Open therefore refreshes by itself.
    /// </summary>
    private int mLastNextIndex = -2;

    public override Type WindowType => Type.Popup;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    private static int Claimed => DataManager.UserData.StayConnectRewardedCount;

    public void Open()
    {
        Show();
        Refresh();
        StartTask(CoCheck());
    }

    public void Close()
    {
        StopAllTasks();
        Hide();
    }

    public override void OnBackButton() => Close();

    public void OnReceiveBtnClicked() => StartTask(CoWaitReceive());

    private void Refresh()
    {
        var next = StayConnectRewardHelper.GetNextRewardIndex();
        var sum = 0;
        foreach (var (index, slot) in mRewardItems.Index())
        {
            // The settings hold the time of each step alone, and the slot gets the running total:
            // 60, 120 and 300 become 60, 180 and 480.
            sum += Settings.ConnectStayTimesInSecond[index];
            slot.Setup(DataManager.Items[Settings.ConnectStayRewards[index]], Settings.ConnectStayRewardCounts[index], sum);
            slot.SetRewardedMarker(index < Claimed);
            // Earned but not yet claimed: with 1 claimed and next at 3, slot 0 is rewarded and
            // slots 1 and 2 are current.
            slot.SetCurrentMarker(index >= Claimed && index < next);
        }

        ShowRemainingTime();
        var canReceive = !StayConnectRewardHelper.IsFinishedTodayReward() && Claimed < next;
        mReceiveBtn.Interactable = canReceive;
    }

    private void ShowRemainingTime() => mRemainRewardTimeText.Text = StringTable.GetStringFormatKey(
        TIME_REMAIN_NEXT_REWARD, "TIME",
        StayConnectRewardHelper.IsSatisfiedTodayCondition()
            ? StayConnectRewardHelper.GetRemainTimeText(0)
            : StayConnectRewardHelper.LastRemainTimeText);

    /// <summary>Follows the lobby's countdown, and lights a step as soon as its time has been played.</summary>
    private IEnumerator CoCheck()
    {
        var tick = Wait.RealSeconds(TickSeconds);
        while (true)
        {
            // Once the day's condition is met there is no countdown left to follow, so a last
            // redraw ends the task.
            if (StayConnectRewardHelper.IsSatisfiedTodayCondition())
            {
                Refresh();
                yield break;
            }

            var next = StayConnectRewardHelper.GetNextRewardIndex();
            if (next != mLastNextIndex)
            {
                mLastNextIndex = next;
                Refresh();
            }

            ShowRemainingTime();
            yield return tick;
        }
    }

    /// <summary>Claims the steps one by one; a step that fails is tried again in the next pass.</summary>
    private IEnumerator CoWaitReceive()
    {
        LockInput();
        // Taken once, before the loop, because Claimed grows inside it. With 1 claimed and next at
        // 3 there are 2 passes, and a failed request uses up one of them.
        var claimable = StayConnectRewardHelper.GetNextRewardIndex() - Claimed;
        var rewards = new List<ItemRepresentation>();
        for (var pass = 0; pass < claimable; pass++)
        {
            // The request counts steps from 1 while the slots count from 0, hence Claimed + 1 here
            // and plain Claimed for the slot.
            var request = NetworkManager.Instance.SendRequest<ConnectStayRewardRequest, ConnectStayRewardResponse>(
                new(Claimed + 1), background: true);
            yield return request;
            if (!request.IsSucceeded)
                continue;

            var slot = mRewardItems[Claimed];
            slot.Animator.Enabled = true;
            slot.Animator.Restart();
            while (!slot.Animator.IsFinished)
                yield return null;
            slot.Animator.Enabled = false;
            StayConnectRewardOpenButton.Instance?.Refresh();
            rewards.Add(ItemRepresentation.OfProto(request.Result.ProtoID, request.Result.Count));
            // Comes after the slot is looked up and animated, and moves the next pass on to the
            // following step.
            DataManager.UserData.StayConnectRewardedCount++;
        }

        UnlockInput();
        if (rewards.Count == 0)
            yield break;

        yield return GlobalPopupManager.Instance.Open(rewards, POPUP_TITLE_NOTICE, POPUP_CHECK_YOUR_MAILBOX, CONFIRM);
        Refresh();
    }
}
