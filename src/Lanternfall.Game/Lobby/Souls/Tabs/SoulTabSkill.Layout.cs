namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabSkill
{
    private const float IconSize = 64;

    private readonly SkillRow mLeaderSkillSlot = new(IconSize);
    private readonly SkillRow mPassiveSkillSlot = new(IconSize);
    private readonly SkillRow mActive1Slot = new(IconSize);
    private readonly SkillRow mActive2Slot = new(IconSize);

    protected override Node Build() =>
        Kit.Panel(new ScrollView(Column(Theme.Gap,
                    Card(mLeaderSkillSlot),
                    Card(mPassiveSkillSlot),
                    Card(mActive1Slot),
                    Card(mActive2Slot)),
                horizontal: false, vertical: true))
            .Padding(Theme.Padding);

    private static Node Card(SkillRow skill) => Kit.Well(skill).Padding(12);
}
