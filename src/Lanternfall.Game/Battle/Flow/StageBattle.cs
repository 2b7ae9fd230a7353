/*
 * Prepares the souls, all wave formations and the friend before the map is ready, then plays the
 * waves in CoFight. For each wave, CoMeetWave places the field, spawns monsters and brings the
 * souls over, after which the formation runs the fight itself. The loop ends with the first lost
 * wave or the last won one, and the screen hears the outcome once. mFormations and the stage's
 * wave grades share the wave as their index.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A battle in waves, one field after another: stages, daily dungeons, the tower, stories and defence.</summary>
/// <param name="runsIn">Whether the souls start one field before the first wave.</param>
internal sealed partial class StageBattle(
    BattleManager manager, StageProto stage, BattleTeam team, bool runsIn, FriendSoulData? friend) : BattleMode(manager)
{
    private const string NoStory = "NONE";
    private static readonly Wait.Delay sAfterIntroduction = Wait.Seconds(1);
    private static readonly Wait.Delay sAfterFight = Wait.Seconds(2);

    private readonly List<BattleFormationBase> mFormations = [];

    public override string MapName => stage.ResourceGround;

    private bool HasStory => stage.StoryName is not (null or "" or NoStory);

    public override void Prepare()
    {
        SetupField();
        Souls = Deploy(team, isPlayer: true, stage.StageType);
        // With a story the souls start inactive, and ShowOpeningStory is what reveals them.
        Souls.ForEach(soul => soul.Object.Active = !HasStory);
        LoadFormations();
        // The warm-up reads mFormations, so the formations must be loaded before it.
        MonsterPool.Current.Warmup(stage, mFormations);
        Manager.FriendListener.Setup(Group, team.LeaderSkill, friend, Screen, stage.StageType);
    }

    public override void OnMapReady() => Screen.Setup(Souls, Group, friend, stage.StageType, stage, mFormations);

    public override IEnumerator CoFight()
    {
        // Without a formation there is no wave to index, so the battle is reported as lost once
        // the scene change is over.
        if (mFormations.Count == 0)
        {
            Log.Error($"Stage {stage.ID} has no formations");
            yield return CoWaitForSceneChange();
            Screen.OnBattleEnded(win: false);
            yield break;
        }

        if (HasStory)
        {
            yield return Wait.EndOfFrame;
            yield return Screen.ShowOpeningStory(Group, stage.StoryName!);
        }

        // When the souls do not run in, CoStartInPlace shows the battle start during wave 0
        // instead, so it appears once either way.
        if (runsIn)
            yield return CoShowBattleStart();

        yield return CoFightWaves();
    }

    private void LoadFormations()
    {
        // Empty names are dropped, so "a", "", "b" gives waves 0 and 1, and the grades are matched
        // to these new positions.
        var names = stage.WaveFormationNames.Where(name => name.Length > 0).ToList();
        if (stage.WaveGrades.Length < names.Count)
            throw new BattleSetupException($"Stage {stage.ID} has fewer wave grades than formations");

        foreach (var name in names)
        {
            var data = BattleUtility.Require<FormationData>(BundleNames.Stage_Formation, name);
            mFormations.Add(BattleFormationBase.Create(name, data));
            mFormations[^1].Validate(stage);
        }
    }

    private IEnumerator CoFightWaves()
    {
        for (var wave = 0; ; wave++)
        {
            yield return CoMeetWave(wave);
            SetCameraMode(BattleCameraAnimator.Mode.Animate);
            yield return mFormations[wave].ProcessFormation(wave, stage.WaveGrades[wave], stage, Group);
            SetCameraMode(BattleCameraAnimator.Mode.Stop);

            // A battle that was ended by force counts as lost, even with souls still standing.
            var hasSurvived = !Group.ForceEnded && Players.HasRemainder;
            var isLast = wave == mFormations.Count - 1;
            if (hasSurvived && isLast)
                yield return Manager.CoPlayBattleEndCameraWork();

            yield return sAfterFight;
            if (!hasSurvived || isLast)
            {
                Screen.OnBattleEnded(win: hasSurvived);
                yield break;
            }

            // Reached only when another wave follows; the camera leaves its stopped mode for the
            // way to the next field.
            SetCameraMode(BattleCameraAnimator.Mode.Default);
        }
    }

    /// <summary>Everything between one fight and the next.</summary>
    private IEnumerator CoMeetWave(int wave)
    {
        // Waves 0, 1, 2 are fought on fields 1, 2, 3 when the souls run in, and on 0, 1, 2
        // otherwise. Only the latter case gives field 0, where nobody has to travel.
        var field = runsIn ? wave + 1 : wave;
        var monsters = new List<MonsterController>();
        Group.Bound.SetPosition(BattleUtility.SetupBoundPosition(field));
        BattleUtility.SetupFormation(mFormations[wave].Transform, isPlayer: false, field);
        mFormations[wave].SpawnInitialMonsters(stage.WaveGrades[wave], stage, monsters, Group);
        SendSoulsTo(field);
        yield return field > 0 ? CoApproach(field) : CoStartInPlace();

        while (!monsters.TrueForAll(static monster => monster.IsReadyForBattle()))
            yield return null;

        // Monsters join the group only after all of them are ready, and before bosses are
        // introduced one after another.
        monsters.ForEach(monster => monster.SetBattleGroup(Group, isPlayer: false));
        foreach (var boss in monsters.Where(monster => monster.MonsterProto.eJobType == CharacterType.Boss))
        {
            yield return Screen.IntroduceBoss(boss);
            yield return sAfterIntroduction;
        }

        yield return Screen.ShowWaveStart(wave);
    }
}
