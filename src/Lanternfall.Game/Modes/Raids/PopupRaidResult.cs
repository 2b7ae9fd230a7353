namespace Lanternfall.Game.Modes;

/// <summary>
/// Ends every raid battle: reports the damage, then shows the boss's HP, the points gained and the change of rank. Its
/// button leads to the lobby, which reopens the raids.
/// </summary>
public sealed partial class PopupRaidResult : WindowBase
{
    private int mTotalDamage;
    private float mClearSec;
    private WindowResult? mResult;

    public override Type WindowType => Type.Popup;

    private static RaidBattleInfo Battle => (RaidBattleInfo)GameInstance.NextBattleInfo!;

    /// <param name="leftHp">The boss's HP at the end, raised to a whole number.</param>
    public WindowResult Open(int leftHp, float clearTimeSec)
    {
        mTotalDamage = Math.Max(0, Battle.CurrentRaidData.CurrentBossHp - leftHp);
        mClearSec = clearTimeSec;
        var isFriendRaid = Battle.Type == StageType.FRIENDRAID;
        mIcon.Sprite = isFriendRaid ? Icons.Raid : Icons.Clan;
        mPointsIcon.Sprite = isFriendRaid ? Icons.RaidPoint : Icons.ClanPoint;
        mKill.Active = leftHp <= 0;
        mResultBanner.Active = leftHp > 0;
        StartTask(isFriendRaid ? CoEnd<RaidEndResultRequest>(new(Battle.BattleToken!, (int)mClearSec, mTotalDamage))
            : CoEnd<ClanRaidEndResultRequest>(new(Battle.BattleToken!, (int)mClearSec, mTotalDamage)));
        mResult = new WindowResult();
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult?.Done();
        mResult = null;
    }

    /// <summary>The player leaves by the button.</summary>
    public override void OnBackButton()
    {
    }

    public void OnClickOk() => GameInstance.Get().ChangeSceneAsync(SceneNames.Main);

    private IEnumerator CoEnd<TRequest>(TRequest message) where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, RaidEndResultResponse>(message, background: true);
        yield return request;
        if (!request.IsSucceeded)
        {
            // The popup is the only way out of the finished battle. A failure that restarts never comes back here.
            GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
            yield break;
        }

        var closed = Show();
        SetResultDatas(request.Result);
        request.Result.Apply();
        mEntrance.Restart();
        yield return closed;
    }

    private void SetResultDatas(RaidEndResultResponse reply)
    {
        mHpBar.SetFillAmount(reply.BossMaxHp == 0 ? 0 : (float)reply.BossHp / reply.BossMaxHp);
        mHpText.Text = $"{InterfaceUtility.FormatCurrency(reply.BossHp)}/{InterfaceUtility.FormatCurrency(reply.BossMaxHp)}";
        mDamage.Text = InterfaceUtility.FormatCurrency(reply.Damage);
        mGainedPoints.Text = $"(+{InterfaceUtility.FormatCurrency(reply.GetPoint)})";
        mTotalPoints.Text = InterfaceUtility.FormatCurrency(reply.TotalPoint);
        var kept = reply.OldRank == reply.NewRank;
        mKeepRank.Active = kept;
        mRankChange.Active = !kept;
        mKeepRank.Text = InterfaceUtility.FormatRank(reply.NewRank, dashForNone: false);
        mNewRank.Text = InterfaceUtility.FormatRank(reply.NewRank, dashForNone: false);
        mOldRank.Text = InterfaceUtility.FormatRank(reply.OldRank, dashForNone: false);
        var isUp = InterfaceUtility.IsRankUp(reply.OldRank, reply.NewRank);
        mUpMark.Active = isUp;
        mDownMark.Active = !isUp;
    }
}
