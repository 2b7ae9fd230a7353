namespace Lanternfall.Game.Battle;

/// <summary>A fighter's mind and numbers. It shares its object with its body, which moves and animates.</summary>
public abstract partial class BattleControllerBase : Component
{
    private readonly StackCounter<SpecialStatus> mSpecialStatus = new();
    private BattleActor mActor = null!;

    /// <summary>The side whose lists hold it, which confusion does not change.</summary>
    private bool mJoinedAsPlayer;

    protected BattleControllerBase() => BattleEffects = new(this);

    /// <summary>It joined a side or was revived.</summary>
    public event ControllerDelegate? OnStart;

    /// <summary>It took a hit or a heal, or dodged.</summary>
    public event ControllerHitDelegate? OnHit;

    public event ControllerEffectDelegate? OnEffectAdd;

    public event ControllerEffectDelegate? OnEffectRemove;

    public event ControllerEffectDelegate? OnEffectResist;

    public event ControllerDelegate? OnDead;

    public int Level { get; protected set; }

    public ElementalType Elemental { get; private set; }

    /// <summary>Its class bit and its element bit.</summary>
    public BattleTargetCode TargetCode { get; private set; }

    public float CurrentHp { get; set; }

    public float MaxHp { get; set; }

    public float HpShare => CurrentHp / MaxHp;

    public bool IsDead => CurrentHp <= 0;

    /// <summary>Its death is complete: it has left the group, and only revival or reuse brings it back.</summary>
    public bool HasFallen { get; private set; }

    /// <summary>From the start of a fight to its end, or to this combatant's death.</summary>
    public bool IsInBattle { get; private set; }

    /// <summary>None until it joins a side.</summary>
    public BattleGroup? CurrentBattleGroup { get; private set; }

    public int BattleID { get; private set; }

    /// <summary>The side it fights for, which is the other one while it is confused.</summary>
    public bool IsPlayer { get; set; }

    public BattleEffectList BattleEffects { get; }

    /// <summary>The leader skill's rules, then those of its own passive.</summary>
    public List<PassiveData> Passives { get; } = [];

    public Vector3? TargetPosition => mActor.TargetPosition;

    public float Radius => mActor.Radius;

    public BattleControllerBase? TargetController => mActor.TargetActor?.Controller;

    /// <summary>Its battle, for code that only runs once it has joined one.</summary>
    internal BattleGroup Battle =>
        CurrentBattleGroup ?? throw new InvalidOperationException($"{this} has not joined a battle");

    internal BattleGroup.Group CurrentSide => Battle.GetGroup(IsPlayer);

    internal BattleGroup.Group HomeSide => Battle.GetGroup(mJoinedAsPlayer);

    public BattleActor GetActor() => mActor;

    public void SetBattleID(int id) => BattleID = id;

    /// <summary>Whether no action is playing, which for a newcomer means that its entry is over.</summary>
    public bool IsReadyForBattle() => !mActor.Animator.DefaultLayer.IsPlaying();

    public void SetBattleGroup(BattleGroup group, bool isPlayer)
    {
        mJoinedAsPlayer = isPlayer;
        CurrentBattleGroup = group;

        // A pooled monster may still be confused from its last life, and must be on its own side once that ends.
        IsPlayer = isPlayer != HaveStatus(SpecialStatus.TeamReversed);

        // Joining a running fight starts passive effects at once, before the first update has set this clock.
        BattleEffects.SetClock(group.BattleTime);
        group.AddActor(this, isPlayer, keepBattleID: false);
        Object.Layer = isPlayer ? BattleUtility.PlayerLayer : BattleUtility.EnemyLayer;
        OnStart?.Invoke(this);
    }

    public void OnStartBattle(int wave)
    {
        IsInBattle = true;
        BattleSentencePassive.OnStartWave(this, wave);
        BattleSentencePassive.OnHpChange(this);
        mActor.SetTarget(FindNextTarget()?.mActor);
    }

    public void OnEndBattle(int wave) => StopFighting();

    public void OnCharacterRemove(BattleControllerBase removed, bool isAlly)
    {
        if (mActor.TargetActor == removed.mActor)
            mActor.SetTarget(null);
    }

    /// <summary>Dies now, without any rule's say; nothing happens to one that has already fallen.</summary>
    public void Dead()
    {
        if (HasFallen)
            return;

        HasFallen = true;
        CurrentHp = 0;
        Battle.GetControllerWithID(mSummonerID)?.OnSummonedMonsterDead(this);
        OnDead?.Invoke(this);
        mActor.SetAnimation(AnimationHash.Death, clamped: true);
        StopFighting();
        Battle.RemoveActor(this, mJoinedAsPlayer);
        mSummonedList.Clear();
        OnFallen();
    }

    public void ForceDead() => Dead();

    public void Revive(float hp, Pose pose)
    {
        (pose with { Position = Battle.Bound.ClampIntoStage(pose.Position) }).ApplyTo(Transform);
        mActor.Stop();
        HasFallen = false;
        CurrentHp = Math.Min(hp, MaxHp);
        Battle.AddActor(this, mJoinedAsPlayer, keepBattleID: true);
        mActor.ClearAnimation();
        OnStart?.Invoke(this);
        mActor.ShowReviveEffect();
    }

    /// <summary>Drops its projectiles and ends its timed effects.</summary>
    public void ClearAllDamageAndBuff()
    {
        Projectiles.Clear();
        BattleEffects.Clear();
    }

    /// <summary>True when the status was off.</summary>
    public bool ApplyStatus(SpecialStatus status) => mSpecialStatus.Add(status);

    /// <summary>True when the status went off.</summary>
    public bool RemoveStatus(SpecialStatus status) => mSpecialStatus.Remove(status);

    public bool HaveStatus(SpecialStatus status) => mSpecialStatus.Contains(status);

    /// <summary>The moment in an entrance at which a boss is presented.</summary>
    public virtual void OnIntroduceEvent() { }

    public void OnBattleEffectAdded(RunningBattleEffect effect)
    {
        OnEffectAdd?.Invoke(this, effect.Proto);
        BattleSentenceEffect.OnAdd(this, effect);
        mActor.ShowBattleEffect(effect.Proto);
    }

    public void OnBattleEffectRemoved(RunningBattleEffect effect, BattleEffectRemoveReason reason)
    {
        OnEffectRemove?.Invoke(this, effect.Proto);
        BattleSentenceEffect.OnRemove(this, effect, reason);
        mActor.HideBattleEffect(effect.Proto);
    }

    public void OnBattleEffectResisted(BattleEffectProto proto) => OnEffectResist?.Invoke(this, proto);

    public void OnBattleEffectTick(RunningBattleEffect effect, int sentenceIndex) =>
        BattleSentenceEffect.OnTick(this, effect, sentenceIndex);

    protected override void OnWake()
    {
        mActor = Object.GetComponent<BattleActor>() ?? throw new InvalidOperationException($"{this} has no body");
        mActor.SetController(this);

        var middle = mActor.Data.CenterHeight;
        Object.AddComponent(new CapsuleCollider { Center = Vector3.UnitY * middle, Radius = Radius, Height = 2 * middle });
    }

    protected override void OnEnable() => mActor.PlayStartAnimation();

    protected override void OnDestroy() => mActor.SetController(null);

    /// <summary>The last step of a death.</summary>
    protected virtual void OnFallen() { }

    /// <summary>Starts a life that owes nothing to the previous use of a pooled object.</summary>
    protected void BeginLife(float maxHp)
    {
        HasFallen = false;
        mSummonerID = 0;
        CurrentHp = MaxHp = maxHp;
    }

    protected void SetKind(CharacterType characterType, ElementalType elemental)
    {
        Elemental = elemental;
        TargetCode = BattleUtility.BuildTargetCode(characterType, elemental);
    }

    private void StopFighting()
    {
        IsInBattle = false;
        mActor.Stop();
        ClearAllDamageAndBuff();
    }
}
