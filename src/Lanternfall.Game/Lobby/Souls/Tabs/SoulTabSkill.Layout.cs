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

    protected override Node Build()
    {
        mButton_PassiveUpgrade = EnchantButton(OnUpgradePassiveButton, "EnchantPassive");
        mButton_Skill1Upgrade = EnchantButton(OnSkill1UpgradeButton, "EnchantSkill1");
        mButton_Skill2Upgrade = EnchantButton(OnSkill2UpgradeButton, "EnchantSkill2");
        return Kit.Panel(new ScrollView(Column(Theme.Gap,
                    Card(mLeaderSkillSlot),
                    Card(mPassiveSkillSlot, mButton_PassiveUpgrade),
                    Card(mActive1Slot, mButton_Skill1Upgrade),
                    Card(mActive2Slot, mButton_Skill2Upgrade)),
                horizontal: false, vertical: true))
            .Padding(Theme.Padding);
    }

    private static TextButton EnchantButton(Action onClick, string name) =>
        Kit.Button(StringConstants.SKILL_ENCHANT_BUTTON, onClick, Icons.Up).Compact().Named(name);

    private static Node Card(SkillRow skill, Node? enchant = null) =>
        Kit.Well(Column(Theme.Gap, skill, enchant?.At(Anchor.Right))).Padding(12);
}
