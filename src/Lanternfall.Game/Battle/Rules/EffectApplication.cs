namespace Lanternfall.Game.Battle;

/// <summary>An effect that is about to start, while rules may still refuse or lengthen it.</summary>
internal readonly ref struct EffectApplication(BattleEffectProto proto, ref bool applySuccess, ref float duration)
{
    public readonly ref bool ApplySuccess = ref applySuccess;
    public readonly ref float Duration = ref duration;

    public bool IsInGroup(Param group) => proto.GroupIDList.Contains(group.Whole);
}
