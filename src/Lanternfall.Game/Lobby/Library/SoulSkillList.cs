/*
 * Shows a soul's leader skill, passive and two active skills as rows of card, name and
 * description. The rows are made with the object; Build lays them out and keeps the nodes that can
 * be hidden, and Show fills or hides them for the soul given. Show needs Build to have run, since
 * the root fields are null until then.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>
/// The leader skill, passive and skills of a soul, each with its card and description; what the tables lack is left out.
/// </summary>
public sealed class SoulSkillList : Node
{
    private const float CardSize = 48;

    private readonly (SkillSlot Card, Label Name, Label Text) mLeader = Row();
    private readonly (SkillSlot Card, Label Name, Label Text) mPassive = Row();
    private readonly (SkillSlot Card, Label Name, Label Text)[] mActives = [Row(), Row()];
    private readonly Node[] mActiveRows = new Node[2];
    private Node mLeaderSkillRoot = null!;
    private Node mPassiveRoot = null!;

    public void Show(SoulProto proto)
    {
        // An id that the table lacks gives null, which hides the whole section, heading included.
        var leader = DataManager.LeaderSkills.GetValueOrDefault(proto.iLeaderSkillID);
        mLeaderSkillRoot.Active = leader is not null;
        if (leader is not null)
            Fill(mLeader, card => card.SetSkill(leader), leader.iName, leader.GetDescription());

        // Only the row hides here; its heading, shared with the active skills, stays.
        var passive = DataManager.Passives.GetValueOrDefault(proto.iPassive);
        mPassiveRoot.Active = passive is not null;
        if (passive is not null)
            Fill(mPassive, card => card.SetSkill(passive), passive.Name, passive.GetDescription());

        // The place in this array picks the row, so iSkillID02 fills row 1 even when the first
        // skill is missing and row 0 is hidden.
        int[] skills = [proto.iSkillID01, proto.iSkillID02];
        foreach (var (index, id) in skills.Index())
        {
            var skill = DataManager.Skills.GetValueOrDefault(id);
            mActiveRows[index].Active = skill is not null;
            if (skill is not null)
                Fill(mActives[index], card => card.SetSkill(skill), skill.iName, skill.GetDescription());
        }
    }

    protected override Node Build() =>
        Column(Theme.Gap,
            mLeaderSkillRoot = Kit.Section(SKILL_LEADER_NAME, Line(mLeader)),
            Kit.Section(LIBRARY_SKILLS,
                mPassiveRoot = Line(mPassive),
                mActiveRows[0] = Line(mActives[0]),
                mActiveRows[1] = Line(mActives[1])));

    private static (SkillSlot, Label, Label) Row() =>
        (new SkillSlot(CardSize), Kit.Strong().OneLine(), Kit.Small().Colored(Theme.Text).CarriesWordsDown());

    private static Node Line((SkillSlot Card, Label Name, Label Text) row) =>
        Compose.Row(12, row.Card.At(Anchor.Top), Column(gap: 2, row.Name, row.Text).Grow());

    /// <summary>
    /// The name id comes from the caller, as the passive keeps it in Name and the others in iName.
    /// </summary>
    private static void Fill(
        (SkillSlot Card, Label Name, Label Text) row, Action<SkillSlot> setSkill, int nameId, string description)
    {
        setSkill(row.Card);
        row.Name.SetText(nameId);
        row.Text.Text = description;
    }
}
