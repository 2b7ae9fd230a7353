/*
 * Plays stages made of waves, both those where the souls run from fight to fight and those where
 * they defend against waves on a timer. The constructor builds one stage and registers its
 * formations, and Start fills in the waves by formation name and launches the battle. Tests then
 * step from one recorded call to the next and kill a side to move on. A monster's level tells
 * which row it came from: 1, 2 or 200.
 */
namespace Lanternfall.Game.Tests;

/// <summary>Battles in waves.</summary>
public sealed class StageBattleTests : ModeTest
{
    private readonly StageProto mStage;

    public StageBattleTests()
    {
        // The three rows differ by level, so that a test can tell which was spawned. The boss also
        // has the body with an entry animation.
        var (weak, strong, boss) = (Pacifist(), Pacifist(), Pacifist(TestBundles.Entrant));
        (strong.iLevel, boss.iLevel, boss.eJobType) = (2, 200, CharacterType.Boss);
        mStage = new()
        {
            ID = 7,
            ResourceGround = BattleManager.PvPMapName,
            StoryName = "NONE",
            UsingMonsterIDs = [weak.ID, boss.ID, strong.ID],
        };
        // Formations index the three monster IDs from 0, so 1 is the boss and 3 points past the
        // end. With wave grade 1, "Pair" therefore spawns two of its four points: the one of grade
        // 2 and the one with index 3 are left out.
        TestBundles.Register(
            BundleNames.Stage_Formation,
            Formation("Pair", new(), new() { Position = new(99, 1, 0) }, new() { Grade = 2 }, new() { MonsterIndex = 3 }),
            Formation("Bosses", new() { MonsterIndex = 1 }, new() { MonsterIndex = 1, Position = new(3, 0, 0) }),
            Formation("Late", new(), new() { Delay = true, DelayTime = 3 }, new() { Delay = true, DelayTime = 3 }),
            Formation("Nobody"),
            TestBundles.Json("Siege.json", new FormationData
            {
                Elements = [new(), new(), new()],
                Defence = new() { TotalWaveCount = 3, MonsterPerWave = 2, WaveDelay = 5 },
            }));
    }

    [Fact]
    public void TheSoulsRunFromWaveToWaveAndWinInSlowMotion()
    {
        mStage.StoryName = "Prologue";
        Start("Pair Bosses", runsIn: true);
        // Both waves are there from the start, two monsters each.
        Assert.Equal(4, Scenes.FindAll<MonsterController>().Count);

        WaitFor("fight0");
        AssertNear(new(12.4f, 0, 0), Screen.Souls[0].Transform.Position, 0.35f);
        // This monster's point lies at x 99, far outside, and is brought in.
        AssertNear(new(20, 0, 5), Enemies[1].Transform.Position);
        StepSeconds(2);
        Kill(Enemies);

        WaitFor("fight1");
        // The clock stands still between waves: it shows only the two seconds fought in the first
        // one. The bound has moved on to the second wave's place.
        Assert.Equal((2, 30), (Math.Round(Group.BattleTime), Group.Bound.Position.X));
        // Battle IDs go on counting across waves: two souls, two monsters of the first wave, then
        // 5 and 6.
        Assert.Equal([5, 6], Enemies.Select(enemy => enemy.BattleID));
        Kill(Enemies);

        // Winning starts with 1.5 seconds at a fifth of the speed, 0.3 in all, and then takes two
        // more.
        Assert.Equal(1.5 * 0.2 + 2, WaitFor("won"), 0.1);
        Assert.Equal("setup Prologue start banner0 fight0 over0 boss boss banner1 fight1 over1 lock unlock won", Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingOrFallingLosesTwoSecondsLater(bool quits)
    {
        Start("Pair Pair");
        WaitFor("fight0");

        if (quits)
            Group.EndBattle();
        else
            Kill(Screen.Souls);

        Assert.Equal(2, WaitFor("lost"), 0.1);
        Assert.Equal("setup start banner0 fight0 over0 lost", Calls);
    }

    [Fact]
    public void AFightWaitsForItsLatecomers()
    {
        Start("Late");
        WaitFor("fight0");

        Kill(Enemies);
        // Killing the one early monster must not end the fight, because two delayed ones are still
        // due at second 3.
        Assert.Equal(3, TimeUntil(() => Enemies.Count > 0), 0.1);
        Assert.Equal((true, 2), (Group.IsInBattle, Enemies.Count));

        Kill(Enemies);
        Assert.False(Group.IsInBattle);
    }

    [Fact]
    public void AWaveOfNobodyIsWonAtOnce()
    {
        Start("Nobody");
        WaitFor("won");
    }

    [Fact]
    public void AStageWithoutWavesIsLost()
    {
        // The empty text splits into no waves at all, which is logged as an error with the stage's
        // ID and ends as a loss.
        Start("");
        WaitFor("lost");
        ExpectError("Stage 7");
    }

    [Fact]
    public void SoulsThatCannotWalkAreCarriedAndTheFriendTakesTheFallensPlace()
    {
        var team = Team(3);
        // Speed 0 keeps this soul from ever running, and the effect given to the third after the
        // kill stops him for the run to the next wave. Both must still be inside the bound when
        // fight1 begins.
        team[1].Proto.fMoveSpeed = 0;
        Start("Pair Pair", team: team, friend: new() { SoulData = Team(1)[0] });
        WaitFor("fight0");
        var (fallen, stunned) = (Screen.Souls[0], Screen.Souls[2]);
        Assert.Null(Screen.Souls[1].TargetPosition);

        // The friend steps in at once when a soul falls, fights by himself, and later runs to the
        // spot of the first soul.
        fallen.ForceDead();
        var friend = Manager.FriendListener.Controller!;
        Assert.True(friend is { IsInBattle: true, AutoSkill: true });
        Kill(Enemies);
        stunned.BattleEffects.AddEffect(Effect("118"), stunned, 1);
        WaitFor("fight1");

        AssertNear(new(12.4f, 0, 0), friend.Transform.Position, 0.35f);
        Assert.All(Screen.Souls[1..], soul => Assert.True(Group.Bound.IsInside(soul.Transform.Position)));
    }

    [Fact]
    public void DefenceWavesComeOnTimeOrOnAClearFieldAndTheBossComesLast()
    {
        Start("Siege");
        WaitFor("fight0");
        Assert.Equal([1, 1], Enemies.Select(enemy => enemy.Level));

        // Nobody has been killed, so the second wave comes on the timer and joins the first: 2 +
        // 2.
        Assert.Equal(5, TimeUntil(() => Enemies.Count == 4), 0.1);
        // The two rolls, and the zeros after them, fix what the last wave picks: the monster of
        // level 2, followed by the boss.
        Rng.Source = new ScriptedRandom([0, 0.9f]);
        Kill(Enemies);
        // A cleared field brings the next wave after one second instead of the remaining wait of
        // up to five.
        Assert.Equal(1, TimeUntil(() => Enemies.Count == 2), 0.15);
        Assert.Equal([2, 200], Enemies.Select(enemy => enemy.Level));

        Kill(Enemies);
        WaitFor("won");
        Assert.DoesNotContain("boss", Screen.Calls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void DefenceIsLostWhenTimeRunsOut(float secondsIn)
    {
        Start("Siege");
        WaitFor("fight0");
        // With waves at 0, 5 and 10 seconds, 1 falls into the first wave and 12 after the last, so
        // the loss is checked with waves still to come and with none.
        StepSeconds(secondsIn);

        Group.BattleTime = BattleUtility.DEFENCE_TIMEOUT;

        Assert.Equal(2, WaitFor("lost"), 0.15);
    }

    private static (string, byte[]) Formation(string name, params List<SpawnPointData> points) =>
        TestBundles.Json($"{name}.json", new FormationData { Elements = points });

    private void Start(string waves, bool runsIn = false, List<BaseSoulData>? team = null, FriendSoulData? friend = null)
    {
        mStage.WaveFormationNames = waves.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Each wave gets grade 1; the two lists must be equally long.
        mStage.WaveGrades = [.. mStage.WaveFormationNames.Select(_ => 1)];
        Manager.StartStageBattle(mStage, team ?? Team(), runsIn, BattleUtility.NoItems, friend);
    }
}
