namespace Lanternfall.Game.Lobby;

/// <summary>The skill that a team has from its leader, or a word on how to get one.</summary>
public sealed class LeaderSkillRow : Node
{
    private const float IconSize = 56;

    private readonly SkillRow mSkill = new(IconSize);
    private readonly Node mHint = Row(gap: 12,
        Kit.Well(Kit.Icon(Icons.Crown, 36).With(crown => crown.Alpha = 0.35f)).Size(IconSize),
        Kit.Small(StringConstants.TEAM_NO_LEADER).Balanced().Named("LeaderHint").Grow());

    public void Setup(BaseSoulData? leader)
    {
        mSkill.Slot.SetSkill(leader?.LeaderSkill);
        mSkill.Drawn = leader?.LeaderSkill is not null;
        mHint.Active = !mSkill.Drawn;
    }

    protected override Node Build() => Stack(mSkill, mHint);
}
