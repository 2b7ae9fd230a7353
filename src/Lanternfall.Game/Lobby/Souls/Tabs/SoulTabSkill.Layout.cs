using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabSkill
{
    private const float IconSize = 64;

    private readonly SkillRow mLeaderSkillSlot = new(IconSize);
    private readonly SkillRow mPassiveSkillSlot = new(IconSize);
    private readonly SkillRow mActive1Slot = new(IconSize);
    private readonly SkillRow mActive2Slot = new(IconSize);
    private TextButton mButton_PassiveUpgrade = null!;
    private TextButton mButton_Skill1Upgrade = null!;
    private TextButton mButton_Skill2Upgrade = null!;

    protected override Node Build() =>
        Kit.Panel(new ScrollView(Column(Theme.Gap,
                    Card(mLeaderSkillSlot),
                    Card(mPassiveSkillSlot, mButton_PassiveUpgrade = EnchantButton(OnUpgradePassiveButton, "Passive")),
                    Card(mActive1Slot, mButton_Skill1Upgrade = EnchantButton(OnSkill1UpgradeButton, "Skill1")),
                    Card(mActive2Slot, mButton_Skill2Upgrade = EnchantButton(OnSkill2UpgradeButton, "Skill2"))),
                horizontal: false, vertical: true))
            .Padding(Theme.Padding);

    private static TextButton EnchantButton(Action onClick, string skill) =>
        Kit.Button(SKILL_ENCHANT_BUTTON, onClick).Compact().Named($"Enchant{skill}");

    private static Node Card(SkillRow skill, Node? button = null) =>
        Kit.Well(Row(Theme.Gap, skill.Grow(), button?.At(Anchor.Bottom))).Padding(12);
}
