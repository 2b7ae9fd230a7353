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
        mLeaderSkillSlot.Parent!.Active = leader is not null;
        mPassiveSkillSlot.Slot.SetSkill(mSoulData.PassiveSkill);
        mActive1Slot.Slot.SetSkill(mSoulData.ActiveSkill_1);
        mActive2Slot.Slot.SetSkill(mSoulData.ActiveSkill_2);
    }
}
