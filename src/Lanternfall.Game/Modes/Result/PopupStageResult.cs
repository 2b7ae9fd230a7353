namespace Lanternfall.Game.Modes;

/// <summary>Shows what a stage or a daily dungeon has earned, and leads on: again, further, or back.</summary>
public sealed partial class PopupStageResult : WindowBase
{
    private bool mWon;
    private BattleEndResponse.ApplyResult? mStageResult;

    public override Type WindowType => Type.Panel;

    private static StagedBattleInfo Battle => (StagedBattleInfo)GameInstance.NextBattleInfo!;

    public WindowResult Open(BattleEndResponse response, List<SoulController> controllers, bool win, bool isStage)
    {
        var closed = Show();
        var stage = Battle.Proto;
        mWon = win;
        mStageResult = isStage ? response.Apply() : response.ApplyDailyDungeon();
        ShowControls(stage, isStage);
        ShowRaid(isStage ? mStageResult.RaidData : null);
        ShowStage(stage, isStage);
        mRewardList.Show(mStageResult.FirstItems, mStageResult.NormalItems, WhyNoRewards(win, stage, isStage));
        mSouls.Setup(controllers.ConvertAll<BaseSoulData?>(soul => soul.SoulData), isStage ? mStageResult.SoulExp : []);
        ShowOutcome(controllers.FirstOrDefault()?.SoulData, isStage ? stage.Progress : null);
        StartTask(CoProcessStageResult(mStageResult));
        return closed;
    }

    public void Close()
    {
        mStageResult = null;
        Hide();
    }

    public void OnNextStageButton()
    {
        Battle.StageProtoID = Battle.Proto.NextStageID;
        mStageResult?.ApplyPartySouls();
        Leave();
    }

    public void OnWorldMapSelectButton()
    {
        ((StageBattleInfo)Battle).IsWorldMap = true;
        Leave();
    }

    public void OnDungeonSelectButton() => Leave();

    public void OnToDailyDungeon() => Leave();

    /// <summary>The lobby opens the raids on a record of its own, which names no raid yet.</summary>
    public void OnToRaid()
    {
        GameInstance.SetBattleInfo(new RaidBattleInfo(StageType.FRIENDRAID, 0, "", new RaidData()));
        Leave();
    }

    public void OnToLobbyButton()
    {
        GameInstance.SetBattleInfo(null);
        Leave();
    }

    /// <summary>The player has to choose where to go.</summary>
    public override void OnBackButton()
    {
    }

    /// <summary>Returns to the lobby, which reopens whatever the battle's record names.</summary>
    private void Leave()
    {
        StopAutoRepeat();
        GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
    }

    /// <summary>
    /// Why a result brings nothing: the battle was lost; or it was won, and a stage that pays for its first clear was
    /// cleared before, since the reply of a first clear carries that reward; or none of the possible rewards came.
    /// </summary>
    public static int WhyNoRewards(bool won, StageProto stage, bool isStage) =>
        !won ? StringConstants.RESULT_NO_REWARDS_LOST
        : isStage && stage.FirstClearReward.Type != RewardType.NONE ? StringConstants.RESULT_NO_REWARDS_FIRST_CLAIMED
        : StringConstants.RESULT_NO_REWARDS_BY_CHANCE;

    private void ShowControls(StageProto stage, bool isStage)
    {
        foreach (var part in mStageOnlyParts)
            part.Active = isStage;

        mDailyDungeonButton.Active = !isStage;
        mRepeatToggle.SetWithoutNotify(GameInstance.GameSave.RepeatBattle);
        mNextStageButton.Interactable = stage.NextStage?.Progress is not null;
        mRestartButton.SetCost(stage.BattlePoint);

        var leadsOn = mWon && mNextStageButton.Interactable;
        mNextStageButton.SetStyle(leadsOn ? ButtonStyle.Main : ButtonStyle.Plain);
        mRestartButton.SetStyle(leadsOn ? ButtonStyle.Plain : ButtonStyle.Main);
    }

    private void ShowRaid(RaidData? found)
    {
        if (found is { ID: not 0 })
            mRaidDiscover.Open(found);
        else
            mRaidDiscover.Close();
    }

    private void ShowStage(StageProto stage, bool isStage)
    {
        mStageIcon.Sprite = StaticResourceManager.Instance.DifficultySprites[stage.Difficulty];
        mStageName.Text = isStage ? stage.NumberAndName : StringTable.GetString(stage.Name);
        mDifficultyText.SetText(StringConstants.STAGE_DIFFICULTIES[stage.Difficulty]);
        if (isStage)
            mConditions.Setup(stage, lightsRecord: mWon);
    }

    private void ShowOutcome(BaseSoulData? leader, OpenStageData? progress)
    {
        mBanner.Play(mWon, progress?.GetStarEnableList());
        mLeaderPicture.Tint = mWon ? Color.White : Theme.Quiet;
        mLeaderLight.Active = mWon;
        if (leader is not null)
            this.LoadImageAsync(mLeaderPicture, BundleNames.Illust_Stand, leader.Proto.sResourceName);

        mEntrance.Restart();
    }
}
