using static Lanternfall.Game.UI.StringConstants;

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
                    Card(SKILL_LEADER_NAME, mLeaderSkillSlot),
                    Card(SKILL_PASSIVE_NAME, mPassiveSkillSlot),
                    Card(SOUL_SKILL_ACTIVE, mActive1Slot),
                    Card(SOUL_SKILL_ACTIVE, mActive2Slot)),
                horizontal: false, vertical: true))
            .Padding(Theme.Padding);

    private static Node Card(int heading, SkillRow skill) =>
        Kit.Well(Column(4, Kit.Small(heading).Colored(Theme.Quiet), skill)).Padding(12);
}
