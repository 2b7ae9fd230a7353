/*
 * Acts as the battle's screen in runs without an interface. Each callback adds a word to `Calls`
 * and returns at once, and those that could hand the battle something to wait for return null.
 * `Setup` comes first in a normal battle and fills `Souls` and `Group`, on which the opening story
 * relies. `HeadlessBattles` then steps the game until `Calls` has an entry, and plays on until
 * `HasWon` is set or, in practice, until "over0" is noted.
 */
using Lanternfall.Data;
using Lanternfall.Game.Battle;

namespace Lanternfall.Journeys;

/// <summary>A battle's interface that shows nothing, keeps nobody waiting, and notes what it is told.</summary>
public sealed class RecordingScreen : IBattleScreen, IBattleGroupReceiver
{
    public float Speed { get; init; } = 1;

    public bool AutoSkill { get; init; }

    /// <summary>
    /// In order of arrival. The words are matched elsewhere: `HeadlessBattles.Finish` ends a
    /// practice on "over0", so a changed word can leave that loop running.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until `Setup`. If another call such as "abandoned" comes first, it stays null and
    /// `HeadlessBattles.Begin` throws.
    /// </summary>
    public BattleGroup? Group { get; private set; }

    public List<SoulController> Souls { get; private set; } = [];

    /// <summary>None until the battle has reported. A raid counts as won when its boss has fallen.</summary>
    public bool? HasWon { get; private set; }

    /// <summary>
    /// Written for raids alone; after other battles it keeps its initial 0, which does not mean
    /// that a boss has fallen.
    /// </summary>
    public float BossHpLeft { get; private set; }

    public IEnumerable<IBattleGroupReceiver> Listeners => [this];

    public void Setup(
        List<SoulController> souls,
        BattleGroup group,
        FriendSoulData? friendSoulData,
        StageType stageType,
        StageProto? proto,
        List<BattleFormationBase>? formations)
    {
        (Souls, Group) = (souls, group);
        souls.ForEach(soul => soul.AutoSkill = AutoSkill);
        BattleTimeManager.Current.SetDefaultTimeScale(Speed);
        Note("setup");
    }

    public IWaitable? ShowOpeningStory(BattleGroup group, string storyName)
    {
        Souls.ForEach(soul => soul.Object.Active = true);
        return Note(storyName);
    }

    public void ForceReady() => Note("abandoned");

    public IWaitable? ShowBattleStart() => Note("start");

    public IWaitable? ShowWaveStart(int waveCount) => Note($"banner{waveCount}");

    public IWaitable? IntroduceBoss(MonsterController boss) => Note("boss");

    public void IntroduceBoss(RaidBossController boss) => Note("raid-boss");

    public void OnFriendSoulSpawned(SoulController spawnedController) => Note("friend");

    public void LockInput() => Note("lock");

    public void UnlockInput() => Note("unlock");

    public void OnBattleStart(int wave) => Note($"fight{wave}");

    public void OnBattleEnd(int wave) => Note($"over{wave}");

    public void OnBattleEnded(bool win)
    {
        HasWon = win;
        Note(win ? "won" : "lost");
    }

    public void OnRaidBattleEnded(float hpLeft, float time)
    {
        (HasWon, BossHpLeft) = (hpLeft == 0, hpLeft);
        Note("raid-over");
    }

    /// <summary>
    /// Returns null so that the callbacks with an `IWaitable` result can note and answer in one
    /// expression.
    /// </summary>
    private IWaitable? Note(string call)
    {
        Calls.Add(call);
        return null;
    }
}
