/*
 * Runs the battle screen from loading to the last wave. Setup fills the top bar, slots and
 * switches for the kind of battle and marks the panel ready, which lets the waiting CoStart unlock
 * input and bring in the controls. Battle code then calls the Show, Introduce and OnBattle
 * methods, and those that return a waitable let it hold until the banner or story is done. The
 * auto and speed switches write to the game save and act at once. Quitting goes through a
 * confirmation that stops the battle clock meanwhile.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The screen that lies over a fight: top bar, soul slots, switches and banners.</summary>
public sealed partial class BattleRootPanel : RootPanelBase, IBattleScreen, IBattleGroupReceiver
{
    public const float FastModeRatio = 1.8f;

    /// <summary>
    /// The least time that input stays locked after the first frame, even if Setup is done sooner.
    /// </summary>
    private const float LockedSeconds = 1;

    // Marks of the screen's own, the same in every language.
    private const string WaveMark = "WAVE ";
    /// <summary>
    /// Only a caption; the speed itself comes from FastModeRatio.
    /// </summary>
    private const string FastLabel = "2X";
    private const string NormalLabel = "1X";

    /// <summary>
    /// Ends the wait in CoStart; set by Setup or ForceReady.
    /// </summary>
    private bool mSetup;
    private BattleTopInfoBase? mCurrentBattleTopInfo;
    private BattleGroup? mCurrentBattleGroup;
    private List<SoulController> mSoulControllers = [];

    public override bool IsReady => mSetup;

    public IEnumerable<IBattleGroupReceiver> Listeners => [this, BattleHudCanvas.Instance];

    private static bool IsStoryBattle => GameInstance.NextBattleInfo is StoryBattleInfo;

    /// <summary>
    /// The proto and formations may be null only for raid, arena and clan battles, since SetupMode
    /// uses them unchecked for the other kinds it handles.
    /// </summary>
    public void Setup(
        List<SoulController> souls,
        BattleGroup group,
        FriendSoulData? friendSoulData,
        StageType stageType,
        StageProto? proto,
        List<BattleFormationBase>? formations)
    {
        SetupMode(stageType, group, proto, formations);
        // Slots keep the auto flag even without a soul, so restoring it here lets SetupSlots hand
        // it on to each controller.
        RestoreSwitches();
        mCurrentBattleGroup = group;
        mSoulControllers = souls;
        SetupSlots(souls, friendSoulData?.SoulData);
        mCommandReceiver.Setup(group);
        mSetup = true;
        mFastModeToggle.Active = !IsStoryBattle;
        // Auto battle is offered only outside story battles and for a stage the user has opened.
        mTopInfoStage.AutoBattleControls.Active = !IsStoryBattle && IsOpenedStage(proto);
    }

    /// <summary>
    /// Releases CoStart without a Setup. The group and the current top bar may then still be null,
    /// which is why their users check for it.
    /// </summary>
    public void ForceReady() => mSetup = true;

    public IWaitable? ShowOpeningStory(BattleGroup group, string storyName) =>
        StartTask(CoShowOpeningStory(group, storyName));

    public IWaitable ShowBattleStart()
    {
        // Needed for story battles, where CoStart leaves the controls hidden; otherwise they are
        // normally drawn already and the call does nothing.
        ShowControls();
        return Play(mStageStart);
    }

    public IWaitable ShowWaveStart(int waveCount)
    {
        // Waves count from zero, so wave 0 is announced as "WAVE 1".
        mWaveStart.Text.Text = WaveMark + (waveCount + 1);
        return Play(mWaveStart);
    }

    public IWaitable IntroduceBoss(MonsterController boss) => BattleWindowLinker.Current.IntroducePanel.Open(boss);

    public void IntroduceBoss(RaidBossController boss) => BattleWindowLinker.Current.IntroducePanel.Open(boss);

    public void OnFriendSoulSpawned(SoulController spawnedController) => mBattleFriendSoulSlot.OnSpawn(spawnedController);

    public void OnBattleStart(int wave)
    {
        mCurrentBattleTopInfo?.OnStartBattle(wave);
        // The pause button is drawn only while a wave is being fought, and not at all in a story
        // battle.
        mPauseButton.Drawn = !IsStoryBattle;
    }

    public void OnBattleEnd(int wave)
    {
        mCurrentBattleTopInfo?.OnEndBattle(wave);
        mPauseButton.Drawn = false;
    }

    public static void OnClickOpenChatting() => BattleWindowLinker.Current.ChattingPopup.Open(ChattingPopup.TabType.All);

    public override void OnBackButton()
    {
        // Ignored between waves and in story battles, which cannot be left this way.
        if (mCurrentBattleGroup is { IsInBattle: true } group && !IsStoryBattle)
            StartTask(CoAskToQuit(group));
    }

    /// <summary>The bars over the fighters are on a canvas of their own, and go with this screen.</summary>
    public override void OnHiddenByPanel(bool hidden)
    {
        base.OnHiddenByPanel(hidden);
        BattleHudCanvas.Instance.Drawn = !hidden;
    }

    protected override void OnFirstFrame() => StartTask(CoStart());

    /// <summary>
    /// Without user data every stage counts as opened; with it, a null proto counts as closed.
    /// </summary>
    private static bool IsOpenedStage(StageProto? proto) =>
        !DataManager.HasUserData || (proto is not null && DataManager.UserData.OpenStages.ContainsKey(proto.ID));

    private static void PlayBattleMusic(string clipName)
    {
        // A clip missing from the bundle falls back to the common battle music.
        if (BundleManager.LoadFromAssetBundle<AudioClip>(BundleNames.Stage_Bgm, clipName) is { } clip)
            SoundManager.Instance.PlayBgSound(clip);
        else
            SoundManager.Instance.PlayBgSound(BgmSoundType.Battle);
    }

    /// <summary>
    /// Input is locked for at least LockedSeconds and then until the panel is ready. A story battle
    /// gets its input back but no controls yet.
    /// </summary>
    private IEnumerator CoStart()
    {
        LockInput();
        yield return Wait.Seconds(LockedSeconds);
        yield return Wait.Until(() => IsReady);
        UnlockInput();
        if (!IsStoryBattle)
            ShowControls();
    }

    private IEnumerator CoShowOpeningStory(BattleGroup group, string storyName)
    {
        // The scene change is about to push this screen, and must not push it over the film.
        yield return Wait.Until(() => !GameInstance.IsInSceneTransition || WindowManager.Instance.Windows.Contains(this));
        yield return OpeningPanel.PlayOnce(Parent!);

        // Missing data is logged and replaced by an empty story, so the caller's wait still goes
        // through the panel instead of breaking off.
        var story = BundleManager.LoadFromAssetBundle<BattleStoryData>(BundleNames.Story, storyName);
        if (story is null)
            Log.Error($"There is no cut-scene named '{storyName}'");

        var panel = BattleWindowLinker.Current.StoryPanel;
        var formation = SceneObject.Create(storyName, panel.Object)
            .AddComponent(new BattleStoryFormation(story ?? new()));
        yield return panel.Open(group, formation);
    }

    private void ShowControls()
    {
        // Both CoStart and ShowBattleStart call this; the check keeps the second call from
        // replaying the entrance.
        if (mControls.Drawn)
            return;

        mControls.Drawn = true;
        mEntrance.SetTrigger(WindowTriggers.In);
    }

    /// <summary>Leaves the field to the outcome.</summary>
    private void HideControls()
    {
        // The controls only fade and remain drawn, so input has to be refused explicitly. As Drawn
        // stays true, a later ShowControls does nothing.
        mEntrance.SetTrigger(WindowTriggers.Out);
        mControls.AcceptsInput = false;
        BattleHudCanvas.Instance.Alpha = 0;
    }

    private void SetupMode(
        StageType stageType, BattleGroup group, StageProto? proto, List<BattleFormationBase>? formations)
    {
        // Stage-like fights take their music from the proto, raids from the current raid, and both
        // duel kinds share the arena track. A type not listed leaves the current top bar as it
        // was.
        switch (stageType)
        {
            case StageType.DUNGEON or StageType.BOSS or StageType.DAILY:
            case StageType.INFINITY or StageType.STORY or StageType.DEFENCE:
                PlayBattleMusic(proto!.ResourceSound);
                UseTopBar(mTopInfoStage, group);
                mTopInfoStage.SetAdditionalInfo(proto, formations!);
                break;
            case StageType.FRIENDRAID or StageType.CLANRAID:
                PlayBattleMusic(BattleTopInfoRaid.CurrentRaid.SoundResources);
                UseTopBar(mTopInfoRaid, group);
                break;
            case StageType.ARENA or StageType.CLANBATTLE:
                SoundManager.Instance.PlayBgSound(BgmSoundType.Arena);
                UseTopBar(mTopInfoArena, group);
                break;
        }
    }

    /// <summary>
    /// The bar is remembered so that OnBattleStart and OnBattleEnd can pass the wave on to it.
    /// </summary>
    private void UseTopBar(BattleTopInfoBase bar, BattleGroup group)
    {
        mCurrentBattleTopInfo = bar;
        bar.Setup(group);
    }

    /// <summary>A switch tells only of changes, and the saved states must take effect either way.</summary>
    private void RestoreSwitches()
    {
        mAutoSkillToggle.SetWithoutNotify(GameInstance.GameSave.AutoSkill);
        mFastModeToggle.SetWithoutNotify(GameInstance.GameSave.FastMode);
        OnToggleAutoSkill(mAutoSkillToggle.IsOn);
        OnToggleFastMode(mFastModeToggle.IsOn);
    }

    private void SetupSlots(List<SoulController> souls, BaseSoulData? friend)
    {
        // The first soul is the leader. With three souls, slots 0 to 2 are set up and slots 3 and
        // 4 are switched off; souls beyond the last slot get none.
        foreach (var (index, slot) in mBattleSoulSlots.Index())
        {
            slot.Active = index < souls.Count;
            if (slot.Active)
                slot.Setup(souls[index], isLeader: index == 0);
        }

        mBattleFriendSoulSlot.Active = friend is not null;
        if (friend is not null)
            mBattleFriendSoulSlot.Setup(friend);
    }

    /// <summary>
    /// Also called by RestoreSwitches, when it writes the saved value back unchanged. It sets the
    /// default time scale, while the quit question uses a temporary one.
    /// </summary>
    private void OnToggleFastMode(bool isOn)
    {
        GameInstance.GameSave.FastMode = isOn;
        BattleTimeManager.Current.SetDefaultTimeScale(isOn ? FastModeRatio : 1);
        mFastModeToggle.Label.Text = isOn ? FastLabel : NormalLabel;
    }

    /// <summary>
    /// Each slot stores the flag and passes it to its soul if it has one, so this works before the
    /// souls are known.
    /// </summary>
    private void OnToggleAutoSkill(bool isOn)
    {
        GameInstance.GameSave.AutoSkill = isOn;
        foreach (var slot in mBattleSoulSlots)
            slot.SetAutoMode(isOn);
    }

    private IEnumerator CoAskToQuit(BattleGroup group)
    {
        // The pattern covers both raid types, and a missing record counts as no raid.
        var isRaid = GameInstance.NextBattleInfo?.Type is StageType.FRIENDRAID or StageType.CLANRAID;
        // Stops the battle clock while the question is open. This panel is the key, and the same
        // key must be given to remove the scale.
        BattleTimeManager.Current.SetTempTimeScale(0, this);
        var answer = GlobalPopupManager.Instance.Open(
            StringConstants.POPUP_TITLE_NOTICE,
            isRaid ? StringConstants.BATTLE_STOP_RAID_DESCRIPTION : StringConstants.BATTLE_STOP_GENERAL_DESCRIPTION,
            StringConstants.CONFIRM,
            StringConstants.CANCEL);
        yield return answer;

        BattleTimeManager.Current.RemoveTempTimeScale(this);
        // The state is asked again because it may have changed while the popup was open.
        if (answer.Value && group.IsInBattle)
            group.EndBattle();
    }

    /// <summary>
    /// The returned handle ends when the banner's animation does, even if the banner stays up.
    /// </summary>
    private TaskHandle Play(BattleBanner banner, bool staysUp = false) => StartTask(CoPlayAnimation(banner, staysUp));

    /// <summary>
    /// Controls are blocked while the banner plays. Register and release must stay paired with the
    /// same owner, or the block would outlast the banner.
    /// </summary>
    private IEnumerator CoPlayAnimation(BattleBanner banner, bool staysUp)
    {
        WindowManager.Instance.RegisterBlockControl(this);
        yield return banner.CoPlay();
        banner.Active = staysUp;
        WindowManager.Instance.ReleaseBlockControl(this);
    }
}
