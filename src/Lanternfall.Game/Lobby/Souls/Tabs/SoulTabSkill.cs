/*
 * Fills the skill cards from one soul and decides which Enchant buttons can be pressed. Open
 * stores the soul before RefreshSkills copies its skills into the slots, so a refresh needs an
 * earlier Open. The button handlers read the skill back from its slot, and Enchant compares the
 * soul's level with the level that skill demands before it opens the popup or shows a toast.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The soul's leader skill, passive and two active skills, each with its level and what it does.</summary>
public sealed partial class SoulTabSkill : SoulTabBase
{
    private BaseSoulData mSoulData = null!;

    public override void Open(BaseSoulData soulData)
    {
        SetActiveCanvas(true);
        mSoulData = soulData;
        RefreshSkills();
    }

    public void RefreshSkills()
    {
        var leader = mSoulData.LeaderSkill;
        mLeaderSkillSlot.Slot.SetSkill(leader);
        // Without a leader skill the card is hidden, and CardScroll then leaves it out when it
        // shares the page's height.
        mLeaderCard.Active = leader is not null;
        mPassiveSkillSlot.Slot.SetSkill(mSoulData.PassiveSkill);
        mActive1Slot.Slot.SetSkill(mSoulData.ActiveSkill_1);
        mActive2Slot.Slot.SetSkill(mSoulData.ActiveSkill_2);
        mButton_PassiveUpgrade.Interactable = EnchantRows.CanGrow(mSoulData.PassiveSkill);
        mButton_Skill1Upgrade.Interactable = EnchantRows.CanGrow(mSoulData.ActiveSkill_1);
        mButton_Skill2Upgrade.Interactable = EnchantRows.CanGrow(mSoulData.ActiveSkill_2);
    }

    public void OnUpgradePassiveButton() => Enchant(mPassiveSkillSlot.Slot.PassiveProto!, SkillEnchantType.Passive);

    public void OnSkill1UpgradeButton() => Enchant(mActive1Slot.Slot.ActiveProto!, SkillEnchantType.Active_1);

    public void OnSkill2UpgradeButton() => Enchant(mActive2Slot.Slot.ActiveProto!, SkillEnchantType.Active_2);

    private void Enchant(EnchantableProto skill, SkillEnchantType type)
    {
        var needed = EnchantRows.NeededSoulLevel(skill.iLevel);
        // The popup redraws this page once a skill has grown.
        if (mSoulData.Level >= needed)
            MainWindowLinker.Instance.SkillEnchantPopup.Open(mSoulData, type);
        else
            ToastManager.Show(StringTable.GetStringFormatKey(StringConstants.TOAST_NOT_ENOUGH_SOUL_LEVEL, "SoulLv", needed));
    }
}
