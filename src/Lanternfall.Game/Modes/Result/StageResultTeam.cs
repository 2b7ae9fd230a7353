namespace Lanternfall.Game.Modes;

/// <summary>The souls that fought, side by side, gaining their experience.</summary>
public sealed class StageResultTeam : Node
{
    private StageResultSoulSlot[] mSlots = null!;

    public bool IsAnimationDone => mSlots.All(slot => !slot.Active || slot.IsAnimationDone);

    /// <param name="souls">As they were before the battle; none for an empty place.</param>
    /// <param name="soulExp">By soul id. A soul that is not in it has earned nothing.</param>
    public void Setup(IReadOnlyList<BaseSoulData?> souls, Dictionary<int, int> soulExp)
    {
        foreach (var (index, slot) in mSlots.Index())
        {
            var soul = souls.ElementAtOrDefault(index);
            slot.Active = soul is not null;
            if (soul is not null)
                slot.Setup(soul, soulExp.GetValueOrDefault(soul.ProtoID));
        }
    }

    protected override Node Build() =>
        Row(Theme.Gap, mSlots = Repeat(PartyData.Size, _ => new StageResultSoulSlot().Hidden())).Justify(Align.Center);
}
