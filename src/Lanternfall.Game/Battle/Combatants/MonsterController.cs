/*
 * Runs a monster from set-up to its return to the pool. Setup builds stats and passives from a
 * table row and starts a life, and SpawnAndSetBattleGroup joins a side when the entry animation
 * ends. In the fight, OnDamageTaken notes the latest direct attacker and Plan tries to turn on it
 * before the shared planning runs. Death ends in OnFallen, which starts the fade and hands the
 * object back.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A monster of a wave, or a summon. It turns on those who hit it, and returns to the pool once dead.</summary>
public sealed class MonsterController : BattleControllerBase
{
    private const float ShortestGrudge = 3;
    private const float LongestGrudge = 5;
    private const float DissolveSeconds = 1;
    private static readonly Wait.Delay sLieDead = Wait.Seconds(3);

    /// <summary>
    /// The row the stats were built from. SetupOnlyProto leaves it alone, so a later Setup with
    /// that row still builds them.
    /// </summary>
    private MonsterProto? mBuiltFrom;
    private float mNextTargetChangeTime;
    private int mNextTargetBattleId;

    public MonsterProto MonsterProto { get; private set; } = null!;

    /// <summary>Readies it for a new life. With the same row, stats, passives and untimed effects carry over.</summary>
    public void Setup(MonsterProto monster, int? customLevel = null)
    {
        if (monster != mBuiltFrom)
        {
            MonsterProto = mBuiltFrom = monster;
            Level = customLevel ?? monster.iLevel;
            SetupFromRow(monster, Level);
            Passives.Clear();
            AddPassives(monster.PassiveSkill?.Sentences);
        }

        BeginLife(GetFinalStat(SoulStatusType.Hp));
        StaggerCooldowns();
    }

    /// <summary>Names its row, which is all that the pool needs of an idle monster.</summary>
    public void SetupOnlyProto(MonsterProto monster) => MonsterProto = monster;

    /// <summary>
    /// Call after Setup, whose BeginLife would overwrite both values.
    /// </summary>
    public void SetCustomHp(float maxHp) => CurrentHp = MaxHp = maxHp;

    public void SetElemental(ElementalType elemental) => SetKind(MonsterProto.eJobType, elemental);

    /// <summary>Joins once its entry is over. Without an entry it joins at once and there is no task.</summary>
    public TaskHandle? SpawnAndSetBattleGroup(BattleGroup group, bool isPlayer)
    {
        if (GetActor().StartAnimationName.Length > 0)
            return StartTask(CoJoinWhenReady(group, isPlayer));

        SetBattleGroup(group, isPlayer);
        return null;
    }

    public override BattleControllerBase? FindNextTarget() =>
        Battle.FindClosestEnemy(this, IsPlayer, MonsterProto.TargetPriority);

    public override void OnDamageTaken(ref DamageInfo damage)
    {
        base.OnDamageTaken(ref damage);
        // Only the latest direct attacker is kept, so a newer hit replaces one not yet acted on.
        if (damage.AttackType.IsDirect())
            mNextTargetBattleId = damage.AttackerBattleID;
    }

    public bool TryChangeTarget(int newTargetId)
    {
        if (!IsInBattle || IsDead || HaveStatus(SpecialStatus.Taunted) || Clock.Time < mNextTargetChangeTime)
            return false;
        if (Battle.GetControllerWithID(newTargetId) is not { } candidate || !WouldTurnOn(candidate))
            return false;

        SetTarget(candidate);
        // Holds the new target for 3 to 5 seconds; a switch at time 10 refuses others until some
        // moment between 13 and 15.
        mNextTargetChangeTime = Clock.Time + Rng.Range(ShortestGrudge, LongestGrudge);
        return true;
    }

    protected override void Plan()
    {
        // Zero means nobody is waiting. A refused attacker stays noted and is tried again at the
        // next plan.
        if (mNextTargetBattleId != 0 && GetActor().CanUseSkill && TryChangeTarget(mNextTargetBattleId))
            mNextTargetBattleId = 0;

        base.Plan();
    }

    protected override void OnFallen() => StartTask(CoFadeAway());

    private bool WouldTurnOn(BattleControllerBase candidate)
    {
        // A confused ally counts as the other side through IsPlayer, so the second test is what
        // spares it.
        if (candidate.IsPlayer == IsPlayer || candidate.HaveStatus(SpecialStatus.TeamReversed))
            return false;
        if (candidate == TargetController || !candidate.IsInBattle || candidate.IsDead)
            return false;

        // Refuses only a swap from a preferred target to one that is not preferred.
        return TargetController is not { } current || !Prefers(current) || Prefers(candidate);
    }

    private bool Prefers(BattleControllerBase other) =>
        BattleUtility.IsTargetable(this, MonsterProto.TargetPriority, other);

    private IEnumerator CoJoinWhenReady(BattleGroup group, bool isPlayer)
    {
        while (!IsReadyForBattle())
            yield return null;

        SetBattleGroup(group, isPlayer);
    }

    private IEnumerator CoFadeAway()
    {
        // The body leaves the pool's reach for about four seconds: three lying, one dissolving.
        yield return sLieDead;
        yield return GetActor().EventPlayer.ShowDissolve(DissolveSeconds);
        MonsterPool.Current.ReturnToPool(this);
    }
}
