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

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    public void RefreshSkills()
    {
        var leader = mSoulData.LeaderSkill;
        mLeaderSkillSlot.Slot.SetSkill(leader);
        mLeaderSkillSlot.Parent!.Active = leader is not null;
        mPassiveSkillSlot.Slot.SetSkill(mSoulData.PassiveSkill);
        mActive1Slot.Slot.SetSkill(mSoulData.ActiveSkill_1);
        mActive2Slot.Slot.SetSkill(mSoulData.ActiveSkill_2);
        mButton_PassiveUpgrade.Interactable = CanEnchant(mSoulData.PassiveSkill);
        mButton_Skill1Upgrade.Interactable = CanEnchant(mSoulData.ActiveSkill_1);
        mButton_Skill2Upgrade.Interactable = CanEnchant(mSoulData.ActiveSkill_2);
    }

    public void OnUpgradePassiveButton() => Enchant(mPassiveSkillSlot.Slot.PassiveProto!, SkillEnchantType.Passive);

    public void OnSkill1UpgradeButton() => Enchant(mActive1Slot.Slot.ActiveProto!, SkillEnchantType.Active_1);

    public void OnSkill2UpgradeButton() => Enchant(mActive2Slot.Slot.ActiveProto!, SkillEnchantType.Active_2);

    /// <summary>The soul level that enchanting a skill of this level asks for.</summary>
    public static int NeededSoulLevel(EnchantableProto skill) => Settings.SkillNeedSoulLevel[skill.iLevel - 1];

    private static bool CanEnchant(EnchantableProto skill) => !skill.IsLockEnchant && skill.iLevel < Settings.SkillMaxLevel;

    private void Enchant(EnchantableProto skill, SkillEnchantType type)
    {
        var needed = NeededSoulLevel(skill);
        if (mSoulData.Level >= needed)
            StartTask(CoEnchant(type));
        else
            ToastManager.Show(StringTable.GetStringFormatKey(StringConstants.TOAST_NOT_ENOUGH_SOUL_LEVEL, "SoulLv", needed));
    }

    private IEnumerator CoEnchant(SkillEnchantType type)
    {
        yield return MainWindowLinker.Instance.SkillEnchantPopup.Open(mSoulData, type);
        RefreshSkills();
    }
}
