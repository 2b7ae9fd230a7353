/*
 * Starts each single-fight mode through the battle manager and checks its setup, its ending and
 * the time until the result. The usual path is to start, wait for fight0, force an end by death,
 * by quitting or by moving the clock to the limit, and then wait for the closing call. The order
 * of calls on the screen shows that no stage was skipped or repeated.
 */
namespace Lanternfall.Game.Tests;

/// <summary>Duels, raids, practice and the test battle.</summary>
public sealed class SingleFightTests : ModeTest
{
    private static readonly IReadOnlyDictionary<ulong, ItemData> sNoItems = BattleUtility.NoItems;

    [Theory]
    [InlineData(1000, "lost")]
    [InlineData(999, "won")]
    public void ADuelAtTheLimitGoesToTheHealthierSide(float enemyHp, string outcome)
    {
        StartDuel();
        // One point decides: at 1000 the enemies are no weaker than the player's side, and the tie
        // is lost; at 999 the player wins.
        Enemies[0].CurrentHp = enemyHp;

        Group.BattleTime = BattleUtility.ARENA_TIMEOUT;

        // The end at the time limit runs at full speed, 1.5 + 1 seconds.
        Assert.Equal(2.5, WaitFor(outcome), 0.1);
        Assert.Equal($"setup start fight0 over0 {outcome}", Calls);
    }

    [Theory]
    [InlineData(false, "won")]
    [InlineData(true, "lost")]
    public void ADuelThatEndsEarlyEndsInSlowMotion(bool quits, string outcome)
    {
        StartDuel();
        // The opposing souls have to use their skills by themselves, since no player commands
        // them, and they stand on the positive side of x.
        Assert.All(Enemies, enemy => Assert.True(enemy is SoulController { AutoSkill: true, Transform.Position.X: > 0 }));

        if (quits)
            Group.EndBattle();
        else
            Kill(Enemies);

        // The first 1.5 seconds pass at a fifth of the speed and count as 0.3, so the result comes
        // after 1.3 instead of the 2.5 at the time limit.
        Assert.Equal(1.5 * 0.2 + 1, WaitFor(outcome), 0.1);
    }

    [Theory]
    [InlineData(false, 880)]
    [InlineData(true, 0)]
    public void ARaidReportsWhatIsLeftOfItsBoss(bool bossFalls, float left)
    {
        var skill = Skill();
        // The boss gets a speed so that its staying in place means something: after a second of
        // fighting it must still be where the map puts it.
        var row = Pacifist(TestBundles.Entrant);
        (row.Skills, row.MoveSpeed) = ([skill.ID], 5);
        Tables.Raids[1] = new()
        {
            MonsterProtoId = row.ID,
            Level = 2,
            MaxHp = 50_000,
            MapResources = TestBundles.RaidMap,
            Skills = [skill.ID, 0, Skill().ID],
            ResistGroups = [BattleEffectProto.CcGroupID],
        };
        Manager.StartRaidBattle(new() { ProtoID = 1, CurrentBossHp = 880 }, Team(), sNoItems, StageType.FRIENDRAID);
        WaitFor("fight0");
        StepSeconds(1);

        var boss = Assert.Single(Enemies);
        // Health comes from the running raid and its maximum from the raid row. The 0 among the
        // row's three skills is an empty place, which leaves two.
        Assert.Equal((880, 50_000, 2), (boss.CurrentHp, boss.MaxHp, boss.Skills.Count));
        // Control belongs to a group that the raid row resists, so adding it must be refused.
        Assert.False(boss.BattleEffects.AddEffect(Tables.BattleEffects[Control], Screen.Souls[0], 5));
        // The place is the one that the raid map of TestBundles gives the boss.
        AssertNear(new(4, 0, 0), boss.Transform.Position);
        AssertNear(boss.GetActor().FindBone("Camera")!.Position, BattleManager.BattleCamera!.Transform.Position);
        AssertSkillsClimbTheBarsOwnLength((RaidBossController)boss);

        if (bossFalls)
            boss.ForceDead();
        else
            Group.BattleTime = BattleUtility.RAID_TIMEOUT;

        // Death and the time limit both take four seconds to the report; only the health reported
        // differs, 0 or the untouched 880.
        Assert.Equal(4, WaitFor("raid-over"), 0.15);
        Assert.Equal((left, "setup raid-boss fight0 over0 raid-over"), (Screen.BossHpLeft, Calls));
    }

    /// <summary>
    /// A skill that has just been used lies near the foot of the bar, however long it is laid out, and two used
    /// together lie apart rather than one on the other.
    /// </summary>
    private void AssertSkillsClimbTheBarsOwnLength(RaidBossController boss)
    {
        var bar = Engine.UI.NodeExtensions.Size(new RaidSkillBar(), 44, 100);
        Scenes.Active.Add(new Engine.UI.Canvas(0, bar));
        bar.Setup(boss);
        bar.UpdateSkillIcons(Group.BattleTime);

        var slots = bar.Children.OfType<Engine.UI.Image>().Where(slot => slot.Drawn).ToList();
        Assert.Equal(2, slots.Count);
        // The bar is 100 high with its foot at -100, so both markers must lie in its lower half.
        // That leaves 50, just enough for two that are 44 apart.
        Assert.All(slots, slot => Assert.InRange(slot.Position.Y, -100, -50));
        Assert.True(Math.Abs(slots[0].Position.Y - slots[1].Position.Y) >= 44, "Two skill markers lie on each other");
    }

    [Theory]
    [InlineData(0, ElementalType.All, true, 1, ElementalType.Earth, 2000)]
    [InlineData(250, ElementalType.Fire, false, 200, ElementalType.Fire, 1000)]
    public void PracticeTakesItsSettingsWithinLimits(
        int level, ElementalType element, bool hasLeader, int usedLevel, ElementalType usedElement, float soulHp)
    {
        Tables.Monsters[MonsterProto.PracticeMonster] = Pacifist();
        Tables.LeaderSkills[1] = new() { Sentences = Rules($"201:0/{(int)ItemPropertyType.HpPercent}/1") };
        var team = Team();
        // The leader's skill adds a share of 1, so 1000 health becomes 2000. It is read from
        // Souls[1], who is not the leader, to show that it reaches the team.
        team[0].Proto.iLeaderSkillID = 1;

        Manager.StartPracticeBattle(team, sNoItems, level, element, hasLeader);

        Assert.Equal(2, WaitFor("fight0"), 0.1);
        // Level 0 is raised to 1 and 250 lowered to 200; an element of All becomes Earth.
        Assert.Equal((usedLevel, usedElement, soulHp), (Enemies[0].Level, Enemies[0].Elemental, Screen.Souls[1].MaxHp));
        // The target code must follow the element chosen for the practice, or rules aimed at an
        // element would miss the monster.
        Assert.Equal(BattleUtility.BuildTargetCode(CharacterType.Monster, usedElement), Enemies[0].TargetCode);
    }

    [Fact]
    public void ATestBattleLinesItsMonstersUpInSevens()
    {
        Manager.StartTestBattle(Team(1)[0], Pacifist(), 15, StageType.NONE);
        WaitFor("setup");

        // 15 monsters make two full rows of seven and one left over, at x 4, 5 and 6. Rounding
        // puts positions with small float errors into one row.
        var rows = Enemies.CountBy(each => MathF.Round(each.Transform.Position.X));
        Assert.Equal([(4, 7), (5, 7), (6, 1)], rows.Select(row => (row.Key, row.Value)));
        // The soul fights with a million health, while the side still records its ordinary maximum
        // of 1000.
        Assert.Equal((1000, 1_000_000), (Group.GetGroup(isPlayer: true).LeaderMaxHp, Screen.Souls[0].CurrentHp));
    }

    private void StartDuel()
    {
        Manager.StartPvPBattle(Team(), sNoItems, Team(), sNoItems, StageType.ARENA);
        WaitFor("fight0");
    }
}
