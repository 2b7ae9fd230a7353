/*
 * Fills one reusable panel with what a soul can do, from either of two sources. One Setup overload
 * takes an owned soul, the other a bare table row, which has no level or battle power to show.
 * Both finish through ShowSkills and the event slots, then return the tooltip itself, so that
 * ToolTipCanvas can fill and pick it in one expression.
 */
namespace Lanternfall.Game.UI;

/// <summary>Tells of a soul: its name, power, four skills and event bonuses.</summary>
public sealed class SoulTooltip() : ToolTipBase(width: 560)
{
    private readonly SkillRow mLeaderSkill = new();
    private readonly SkillRow mPassiveSkill = new();
    private readonly SkillRow mActiveSkill01 = new();
    private readonly SkillRow mActiveSkill02 = new();
    private readonly EventStatSlots mEventStatSlot = new(columns: 2);
    /// <summary>
    /// Null until Layout creates them, so Layout must have run before either Setup.
    /// </summary>
    private Label mSoulNameText = null!;
    private Amount mBattlePower = null!;

    public SoulTooltip Setup(BaseSoulData soul, StageType stageType)
    {
        mSoulNameText.Text = $"Lv.{soul.Level} {StringTable.GetString(soul.Proto.iName)}";
        // Switched on again because the same instance may last have shown a table row, which hides
        // it.
        mBattlePower.Active = true;
        mBattlePower.Set(StatusHelper.GetBattlePower(soul));
        ShowSkills(soul.LeaderSkill, soul.PassiveSkill, soul.ActiveSkill_1, soul.ActiveSkill_2);
        mEventStatSlot.Setup(soul.Proto, stageType);
        return this;
    }

    public SoulTooltip Setup(SoulProto proto, StageType stageType)
    {
        mSoulNameText.Text = StringTable.GetString(proto.iName);
        mBattlePower.Active = false;
        // Only the leader skill may be missing from its table and come out null.
        ShowSkills(
            DataManager.LeaderSkills.GetValueOrDefault(proto.iLeaderSkillID), DataManager.Passives[proto.iPassive],
            DataManager.Skills[proto.iSkillID01], DataManager.Skills[proto.iSkillID02]);
        mEventStatSlot.Setup(proto, stageType);
        return this;
    }

    protected override Node Layout() =>
        Column(gap: 12,
            Row(Theme.Gap, mSoulNameText = Kit.Heading().OneLine().Grow(), mBattlePower = Kit.Amount(Icons.Power)),
            Kit.Rule(),
            mLeaderSkill,
            mPassiveSkill,
            mActiveSkill01,
            mActiveSkill02,
            mEventStatSlot);

    private void ShowSkills(LeaderSkillProto? leader, PassiveProto passive, SkillProto first, SkillProto second)
    {
        // A soul without a leader skill loses the whole row, not just its slot.
        mLeaderSkill.Active = leader is not null;
        mLeaderSkill.Slot.SetSkill(leader);
        mPassiveSkill.Slot.SetSkill(passive);
        mActiveSkill01.Slot.SetSkill(first);
        mActiveSkill02.Slot.SetSkill(second);
    }
}
