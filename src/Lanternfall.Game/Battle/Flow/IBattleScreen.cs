namespace Lanternfall.Game.Battle;

/// <summary>
/// All that a battle asks of its interface. What returns an <see cref="IWaitable"/> holds the battle up until it is
/// done; returning none holds it for one frame.
/// </summary>
public interface IBattleScreen
{
    /// <summary>Who follows each battle from before anybody joins, in the order they are to be told.</summary>
    IEnumerable<IBattleGroupReceiver> Listeners { get; }

    /// <summary>The map is loaded and the souls have joined. The screen sets the default time scale here.</summary>
    /// <param name="proto">None, like the formations, unless the battle has waves.</param>
    void Setup(
        List<SoulController> souls,
        BattleGroup group,
        FriendSoulData? friendSoulData,
        StageType stageType,
        StageProto? proto,
        List<BattleFormationBase>? formations);

    /// <summary>There will be no battle: stop holding the scene change up.</summary>
    void ForceReady();

    /// <summary>Plays the opening film and the stage's cut-scene, and then shows the souls, which start hidden.</summary>
    IWaitable? ShowOpeningStory(BattleGroup group, string storyName);

    IWaitable? ShowBattleStart();

    /// <param name="waveCount">Counted from 0.</param>
    IWaitable? ShowWaveStart(int waveCount);

    IWaitable? IntroduceBoss(MonsterController boss);

    void IntroduceBoss(RaidBossController boss);

    void OnFriendSoulSpawned(SoulController spawnedController);

    void LockInput();

    void UnlockInput();

    /// <summary>The outcome of a battle with waves, or of a duel.</summary>
    void OnBattleEnded(bool win);

    void OnRaidBattleEnded(float hpLeft, float time);
}
