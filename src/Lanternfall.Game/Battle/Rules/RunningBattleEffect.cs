namespace Lanternfall.Game.Battle;

public enum BattleEffectRemoveReason
{
    /// <summary>Dispelled by a rule.</summary>
    Skill,

    Timeout,

    /// <summary>The fight ended or the owner died.</summary>
    EndBattle,

    /// <summary>Replaced by an effect of its priority group.</summary>
    Override,

    /// <summary>Used up, or dropped by the passive that held it.</summary>
    Self,
}

/// <summary>An effect on a combatant. The record is recycled when the effect ends, so nobody may keep it.</summary>
public sealed class RunningBattleEffect
{
    private const int SlotCount = 3;

    private readonly BattleSentenceData[] mData = new BattleSentenceData[SlotCount];

    public int UniqueId { get; private set; }

    public BattleEffectProto Proto { get; private set; } = null!;

    public int CasterBattleID { get; private set; }

    public BattleTargetCode CasterTargetCode { get; private set; }

    public SkillProto? CasterDefaultSkill { get; private set; }

    /// <summary>The state of the row's rule at that index; rules from the third on share one slot.</summary>
    public ref BattleSentenceData GetData(int index) => ref mData[Math.Min(index, SlotCount - 1)];

    internal void Begin(int uniqueId, BattleEffectProto proto, BattleControllerBase caster)
    {
        UniqueId = uniqueId;
        Proto = proto;
        CasterBattleID = caster.BattleID;
        CasterTargetCode = caster.TargetCode;
        CasterDefaultSkill = caster.DefaultSkill;
        Array.Clear(mData);
    }
}
