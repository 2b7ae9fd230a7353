namespace Lanternfall.Game.Tests;

/// <summary>A running fight on a 15 by 10 field, into which a test puts its own combatants.</summary>
public abstract class FightTest : BattleTest
{
    protected FightTest()
    {
        BattleStaticResources.Current.LoadBattleEffects();
        Scenes.Active.Add(new Referee(Group));
        Group.Bound.SetRectSize(15, 10);
        Group.StartBattle(0);
    }

    protected BattleGroup Group { get; } = new();

    protected static Pose At(float x, float z = 0, float yaw = 0) => new(new(x, 0, z), GroundMaths.Yaw(yaw));

    /// <summary>Keeps a combatant from walking and from starting default attacks.</summary>
    protected static T Idle<T>(T fighter) where T : BattleControllerBase
    {
        fighter.GetActor().MoveSpeed = 0;
        fighter.Cooldowns.UseSkill(fighter.DefaultSkill!.ID, float.MaxValue);
        return fighter;
    }

    /// <summary>Lands one hit with the skill's rules, without any animation, and returns what became of it.</summary>
    protected static DamageInfo Hit(BattleControllerBase attacker, BattleControllerBase target, SkillProto? skill = null)
    {
        var damage = attacker.CreateDamage(DamageInfo.Type.Attack, skill) with { ApplySkillEffect = true };
        attacker.CalculateAttackDamage(ref damage, target);
        target.OnDamageTaken(ref damage);
        return damage;
    }

    /// <summary>Has the combatant use the skill in earnest, and waits until its animation is over.</summary>
    protected static void Perform(BattleControllerBase user, SkillProto skill)
    {
        user.Cooldowns.RemoveCooldown(skill.ID);
        user.SetNextSkill(skill);
        TimeUntil(() => user.NextSkill is null);
        TimeUntil(() => user.IsReadyForBattle() || user.IsDead);
    }

    protected static int[] EffectsOn(BattleControllerBase owner) =>
        [.. Enumerable.Range(0, owner.BattleEffects.Count).Select(index => owner.BattleEffects.GetEffect(index).Proto.ID)];

    /// <summary>An idle knight on the player's side, facing +x.</summary>
    protected SoulController Soul(string passive = "", float x = -1, float z = 0) => Idle(Join(SoulRecord(passive), x, z));

    /// <summary>An idle monster on the other side, facing -x.</summary>
    protected MonsterController Monster(string passive = "", float x = 1, float z = 0) =>
        Idle(Join(MonsterRow(passive), x, z));

    protected SoulController Join(BaseSoulData record, float x = -1, float z = 0)
    {
        var soul = BattleUtility.LoadSoul(null, record, At(x, z, 90), null, StageType.NONE, BattleUtility.NoItems);
        soul.SetBattleGroup(Group, isPlayer: true);
        return soul;
    }

    protected MonsterController Join(MonsterProto row, float x = 1, float z = 0)
    {
        var monster = MonsterPool.Current.LoadMonster(row, At(x, z, -90));
        monster.SetBattleGroup(Group, isPlayer: false);
        return monster;
    }

    protected bool Cast(int effect, BattleControllerBase on, float duration = 10, BattleControllerBase? by = null) =>
        on.BattleEffects.AddEffect(Tables.BattleEffects[effect], by ?? on, duration);

    private sealed class Referee(BattleGroup group) : Component
    {
        protected override void OnLateUpdate() => group.Step();
    }
}
