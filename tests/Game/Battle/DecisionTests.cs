/*
 * Lets fighters act by themselves and checks when they attack, which skill they queue and whom
 * they pick, as well as the stats and weapon they enter battle with. Those who should decide for
 * themselves are brought in through Join; the tests then step the clock and read the target, the
 * next skill or the cooldowns. The last tests need no clock, since they only look at what loading
 * computes from the record, the items and the tables.
 */
namespace Lanternfall.Game.Tests;

/// <summary>What combatants choose to do, and whom they do it to.</summary>
public sealed class DecisionTests : FightTest
{
    /// <summary>
    /// The interval is 2 / (1 + bonus), with the bonus held between -0.5 and 0.5. So 1 gives 2 /
    /// 1.5 and -0.8 gives 2 / 0.5 = 4 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2 / 1.5)]
    [InlineData(-0.8, 4)]
    public void AttackSpeedSetsThePaceWithinLimits(float bonus, float interval)
    {
        var (soul, monster) = (Join(SoulRecord()), Monster());
        soul.AdjustProperties(ItemPropertyType.AttackSpeed, bonus);

        // The first blow lands a quarter of the way into the interval. Blows take 100, so the
        // thresholds 950 and 850 mark the first and the second.
        Assert.Equal(interval / 4, TimeUntil(() => monster.CurrentHp < 950), 0.11);
        Assert.Equal(interval, TimeUntil(() => monster.CurrentHp < 850), 0.07);
    }

    [Fact]
    public void TheLastReadySkillIsQueuedAndWaitsWithoutHoldingAttacksBack()
    {
        var (soul, monster) = (Join(SoulRecord()), Monster());
        soul.AutoSkill = true;
        soul.AdjustProperties(ItemPropertyType.CooltimeReduction, 0.25f);
        // The effect outlasts the first check. Attacks land at about 0.5 and 2.5 seconds and leave
        // 800, while the queued skill stays where it is.
        Cast(Effect("115").ID, soul, duration: 3.5f);

        StepSeconds(3);
        Assert.Same(soul.Skills[1], soul.NextSkill);
        Assert.Equal(800, monster.CurrentHp, Tolerance);

        StepSeconds(0.7f);
        Assert.True(soul.Cooldowns.TryGetCooldown(soul.Skills[1].ID, out var cooldown));
        Assert.Equal(8, cooldown.EndTime - cooldown.StartTime, Tolerance);
        // Once the last skill is on cooldown, the other one takes its place in the queue.
        Assert.Same(soul.Skills[0], soul.NextSkill);
    }

    [Fact]
    public void AMonsterTurnsOnItsAttackerButNotTooOftenNorWhenTaunted()
    {
        var (near, far, monster) = (Soul(), Soul(x: -5), Monster());
        Hit(far, monster);
        Step(2);
        Assert.Same(far, monster.TargetController);

        Hit(near, monster);
        // The monster has only just turned to the far soul, so it holds that target for three
        // seconds before it answers the near one.
        Assert.Equal(3, TimeUntil(() => monster.TargetController == near), 0.1);

        Cast(Effect("101").ID, monster, duration: 20, by: far);
        Hit(near, monster);
        // Six seconds is twice the usual wait, so it is the taunt that keeps the target.
        StepSeconds(6);
        Assert.Same(far, monster.TargetController);
    }

    /// <summary>
    /// The archer stands farther away, and the order of joining decides whether the monster's
    /// preference for archers counts.
    /// </summary>
    [Theory]
    [InlineData(false, CharacterType.Knight)]
    [InlineData(true, CharacterType.Archer)]
    public void APreferredTargetWinsOnlyWhenListedFirst(bool isArcherFirst, CharacterType chosen)
    {
        (CharacterType Job, float X)[] souls = [(CharacterType.Knight, -1), (CharacterType.Archer, -3)];
        foreach (var (job, x) in isArcherFirst ? souls.Reverse() : souls)
            Join(SoulRecord(job: job), x);

        var row = MonsterRow();
        row.TargetPriority = BattleTargetCode.Character_Archer;

        Assert.Equal(chosen, ((SoulController)Join(row).TargetController!).SoulData.Proto.eClassType);
    }

    /// <summary>
    /// The side already has a remainder during the entry, so it is not taken for beaten, but target
    /// searches pass over the newcomer until IsInBattle is set.
    /// </summary>
    [Fact]
    public void ANewcomerCountsButCannotBeFoundUntilItsEntryIsOver()
    {
        var (soul, monster) = (Soul(), Join(MonsterRow(body: TestBundles.Entrant)));

        Assert.True(Group.GetGroup(isPlayer: false).HasRemainder);
        Assert.Null(Group.FindRandomEnemy(soul, isPlayer: true));
        Assert.Equal(1, TimeUntil(() => monster.IsInBattle), 0.1);
        Assert.Same(monster, Group.FindRandomEnemy(soul, isPlayer: true));
    }

    [Fact]
    public void AMonstersSkillsStartPartWayThroughTheirCooldown()
    {
        var row = MonsterRow();
        // No skill has the ID 77. It is left out, and a single skill remains.
        row.Skills = [Skill().ID, 77];

        Roll(0.5f);
        var monster = Join(row);

        Assert.True(monster.Cooldowns.TryGetCooldown(Assert.Single(monster.Skills).ID, out var cooldown));
        Assert.Equal(7.5f, cooldown.EndTime);
    }

    /// <summary>
    /// Synergies count if the soul lists them or if they target All: 0.04 + 0.06, without the 9 of
    /// the second. The bonus of the event mode is added to these, 1 + 0.2 + 0.1, while the item's
    /// PvP bonus multiplies them, 1.5 * 1.1.
    /// </summary>
    [Theory]
    [InlineData(StageType.NONE, 1000 * 1.1)]
    [InlineData(StageType.ARENA, 1500 * 1.1)]
    [InlineData(StageType.CLANBATTLE, 1000 * 1.3)]
    public void ASoulGetsTheBonusesOfItsModeAndOfItsSynergies(StageType mode, float hp)
    {
        var record = SoulRecord();
        (record.Proto.EventStageType, record.Proto.EventStatID, record.Proto.Synergy) = (StageType.CLANBATTLE, 1, [1]);
        Tables.EventStats[1] = new() { HpPct = 0.2f };
        Tables.Items[900] = new EquipmentItemProto
        {
            ID = 900,
            eType = ItemType.EQUIPMENT,
            MainPropertyType = ItemPropertyType.PvpHpPercent,
            MainPropertyRollMin = 50,
        };
        // Equipment slots hold the key of an item in the dictionary, not the ID of its row.
        record.Equipments[1] = 5;
        List<SynergyProto> synergies =
        [
            new() { ID = 1, IncreaseHp = 0.04f },
            new() { ID = 2, IncreaseHp = 9 },
            new() { ID = 3, IncreaseHp = 0.06f, Target = SynergyTargetType.All },
        ];
        var items = new Dictionary<ulong, ItemData> { [5] = new() { ProtoID = 900 } };

        Assert.Equal(hp, BattleUtility.LoadSoul(synergies, record, Pose.Origin, null, mode, items).MaxHp, Tolerance);
    }

    /// <summary>
    /// The glow needs both level 10 and a fitting row: 101025 stays plain at the same level. In the
    /// last case the slot names an item that is missing, and the default weapon is used.
    /// </summary>
    [Theory]
    [InlineData(101024, 9, "Blade")]
    [InlineData(101024, 10, "Blade_Glow")]
    [InlineData(101025, 10, "Blade")]
    [InlineData(0, 0, "Stick")]
    public void AFullyEnchantedWeaponGlows(int row, int enchantLevel, string expected)
    {
        var record = SoulRecord();
        (record.Proto.DefaultWeaponName, record.Equipments[0]) = ("Stick", 5);
        Tables.Items[row] = new EquipmentItemProto { ID = row, sPrefabName = "Blade" };
        var items = new Dictionary<ulong, ItemData>();
        if (row != 0)
            items[5] = new() { ProtoID = row, EnchantLevel = enchantLevel };

        Assert.Equal(expected, SoulController.GetWeaponName(record, items));
    }
}
