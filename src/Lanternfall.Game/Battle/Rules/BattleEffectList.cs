namespace Lanternfall.Game.Battle;

/// <summary>The effects running on one combatant, with their expiries and ticks on the battle clock.</summary>
public sealed class BattleEffectList(BattleControllerBase owner)
{
    /// <summary>In the order they started.</summary>
    private readonly List<RunningBattleEffect> mRunning = new(10);

    /// <summary>The unique ids of the timed effects, by their expiry.</summary>
    private readonly DuplicateSortedList<float, int> mRunningBuffs = new(5);
    private readonly DuplicateSortedList<float, TickInfo> mScheduledTicks = new(5);
    private readonly Queue<RunningBattleEffect> mRunningEffectPool = new(5);
    private float mTime;
    private int mUniqueID;

    /// <summary>The effect groups that the owner never accepts.</summary>
    public HashSet<int> ResistGroupIDs { get; } = [];

    public int Count => mRunning.Count;

    /// <summary>In the order they started.</summary>
    public RunningBattleEffect GetEffect(int index) => mRunning[index];

    public bool HasGroup(int groupID) => IndexOf(groupID, IsInGroup) >= 0;

    public bool HasEffect(int effectProtoID) => IndexOf(effectProtoID, IsOfRow) >= 0;

    /// <summary>Sets the time from which new effects are measured, without running what is due.</summary>
    public void SetClock(float time) => mTime = time;

    /// <summary>Runs the due ticks and then the due expiries, so an effect still gets a tick due at its end.</summary>
    public void Update(float time)
    {
        mTime = time;
        while (mScheduledTicks.TryTakeDue(time, out var tick))
        {
            if (Find(tick.UniqueID) is { } effect)
                owner.OnBattleEffectTick(effect, tick.SentenceIndex);
        }

        while (mRunningBuffs.TryTakeDue(time, out var id))
            RemoveEffectWithUniqueID(id, BattleEffectRemoveReason.Timeout);
    }

    /// <param name="duration">Seconds of battle clock; 0 or less for an effect that never expires.</param>
    /// <returns>False when it was resisted or a running effect outranks it.</returns>
    public bool AddEffect(BattleEffectProto proto, BattleControllerBase caster, float duration)
    {
        if (IsImmuneTo(proto)
            || !PassesRules(proto, caster, ref duration)
            || !owner.TryCalculateApplyEffect(caster, proto))
        {
            owner.OnBattleEffectResisted(proto);
            return false;
        }

        if (!TryDisplaceRival(proto))
            return false;

        var effect = mRunningEffectPool.TryDequeue(out var idle) ? idle : new();
        effect.Begin(++mUniqueID, proto, caster);
        mRunning.Add(effect);
        if (duration > 0)
            mRunningBuffs.Add(mTime + duration, effect.UniqueId);

        owner.OnBattleEffectAdded(effect);
        return true;
    }

    /// <summary>False when the effect has ended, or when the tick would be due at once and so repeat for ever.</summary>
    public bool AddTick(int uniqueID, int sentenceIndex, float tickTime)
    {
        var due = mTime + tickTime;
        if (due <= mTime || Find(uniqueID) is null)
            return false;

        mScheduledTicks.Add(due, new(uniqueID, sentenceIndex));
        return true;
    }

    public void RemoveEffectWithUniqueID(int uniqueId, BattleEffectRemoveReason reason)
    {
        if (Find(uniqueId) is not { } effect)
            return;

        mRunning.Remove(effect);
        mRunningBuffs.RemoveValue(uniqueId);
        owner.OnBattleEffectRemoved(effect, reason);
        mRunningEffectPool.Enqueue(effect);
    }

    /// <summary>Removes every running effect of that row.</summary>
    public void RemoveEffect(BattleEffectProto effectProto, BattleEffectRemoveReason reason) =>
        RemoveOldest(effectProto.ID, IsOfRow, int.MaxValue, reason);

    /// <summary>Removes the oldest effects of a group: up to the count, and one even for a count of 0.</summary>
    public void RemoveEffect(int removeGroupID, int count, BattleEffectRemoveReason reason) =>
        RemoveOldest(removeGroupID, IsInGroup, Math.Max(1, count), reason);

    /// <summary>Lets shields and immunities act on a hit or heal, oldest first.</summary>
    public void InvokeOnGetHitEffect(ref DamageInfo damage)
    {
        Span<int> ids = stackalloc int[mRunning.Count];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = mRunning[i].UniqueId;

        foreach (var id in ids)
        {
            if (Find(id) is { } effect && BattleSentenceEffect.OnGetHit(effect, ref damage))
                RemoveEffectWithUniqueID(id, BattleEffectRemoveReason.Self);
        }
    }

    /// <summary>Ends the timed effects. The others stay, through the end of a fight and through death.</summary>
    public void Clear()
    {
        while (mRunningBuffs.TryTakeDue(float.PositiveInfinity, out var id))
            RemoveEffectWithUniqueID(id, BattleEffectRemoveReason.EndBattle);
    }

    private static bool IsInGroup(RunningBattleEffect effect, int group) => effect.Proto.GroupIDList.Contains(group);

    private static bool IsOfRow(RunningBattleEffect effect, int row) => effect.Proto.ID == row;

    private bool IsImmuneTo(BattleEffectProto proto)
    {
        foreach (var group in proto.GroupIDList)
        {
            if (ResistGroupIDs.Contains(group))
                return true;
        }

        return false;
    }

    private bool PassesRules(BattleEffectProto proto, BattleControllerBase caster, ref float duration)
    {
        var applySuccess = true;
        var application = new EffectApplication(proto, ref applySuccess, ref duration);
        BattleSentencePassive.OnEffectApplyCaster(caster, application);
        BattleSentencePassive.OnEffectApplyOwner(owner, application);
        foreach (var effect in mRunning)
            BattleSentenceEffect.OnEffectApply(effect, application);

        return applySuccess;
    }

    /// <summary>The oldest effect of the same priority group makes way, unless it ranks higher.</summary>
    private bool TryDisplaceRival(BattleEffectProto proto)
    {
        var index = IndexOf(proto.PriorityGroup, static (effect, group) => effect.Proto.PriorityGroup == group);
        if (proto.PriorityGroup == 0 || index < 0)
            return true;
        if (proto.Priority < mRunning[index].Proto.Priority)
            return false;

        RemoveEffectWithUniqueID(mRunning[index].UniqueId, BattleEffectRemoveReason.Override);
        return true;
    }

    private void RemoveOldest(
        int key, Func<RunningBattleEffect, int, bool> matches, int count, BattleEffectRemoveReason reason)
    {
        for (; count > 0 && IndexOf(key, matches) is >= 0 and var index; count--)
            RemoveEffectWithUniqueID(mRunning[index].UniqueId, reason);
    }

    private RunningBattleEffect? Find(int uniqueId) =>
        IndexOf(uniqueId, static (effect, id) => effect.UniqueId == id) is >= 0 and var index ? mRunning[index] : null;

    /// <summary>The key is passed along so that no search has to allocate a closure.</summary>
    private int IndexOf(int key, Func<RunningBattleEffect, int, bool> matches)
    {
        for (var i = 0; i < mRunning.Count; i++)
        {
            if (matches(mRunning[i], key))
                return i;
        }

        return -1;
    }

    private readonly record struct TickInfo(int UniqueID, int SentenceIndex);
}
