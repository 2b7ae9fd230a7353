/*
 * Shows one skill at a time as a framed icon, with its texts in labels that belong to the
 * surrounding layout. Each SetSkill overload first records which proto the tooltip may read, then
 * passes the icon, name id, level and description to Draw, where null stands for nothing to show.
 * SkillRow, for one, creates the labels and assigns them here. A text written while its label is
 * null is dropped and not kept for later, so the labels must be assigned before a skill is set.
 */
namespace Lanternfall.Game.UI;

/// <summary>
/// A skill's framed icon. It also writes the skill's texts into whichever labels the layout has given it.
/// </summary>
public sealed class SkillSlot(float size = 64, ToolTipPress toolTip = ToolTipPress.Short) : Node, IToolTipSkill
{
    /// <summary>
    /// Null until Build creates it, and Draw uses it without a check, so Build must have run before
    /// any SetSkill.
    /// </summary>
    private Image mSkillIcon = null!;

    public Label? NameText { get; set; }

    public Label? LevelText { get; set; }

    public Label? DescriptionText { get; set; }

    public Label? CoolTimeText { get; set; }

    public SkillProto? ActiveProto { get; private set; }

    public PassiveProto? PassiveProto { get; private set; }

    public bool IsActiveSkill => ActiveProto is not null;

    /// <summary>None empties the slot, as it does for the other two kinds.</summary>
    public void SetSkill(SkillProto? proto)
    {
        (ActiveProto, PassiveProto) = (proto, null);
        // A null proto makes all four arguments null, which Draw turns into empty texts and a
        // hidden icon.
        Draw(proto?.sSkillIcon, proto?.iName, proto?.iLevel, proto?.GetDescription());
        SetCoolTimeString(proto is null
            ? ""
            : StringTable.GetStringFormatKey(StringConstants.BATTLE_CLEARTIME_SEC, "Second", proto.Cooldown));
    }

    public void SetSkill(PassiveProto? proto)
    {
        (ActiveProto, PassiveProto) = (null, proto);
        // The name is one fixed string id for every passive, not a name of its own.
        Draw(proto?.IconName, StringConstants.SKILL_PASSIVE_NAME, proto?.iLevel, proto?.GetDescription());
    }

    /// <summary>A leader skill has no tooltip of its own.</summary>
    public void SetSkill(LeaderSkillProto? proto)
    {
        (ActiveProto, PassiveProto) = (null, null);
        Draw(proto?.sIconName, StringConstants.SKILL_LEADER_NAME, level: null, proto?.GetDescription());
    }

    public void SetNameString(string text) => NameText?.Text = text;

    public void SetLevelString(string text) => LevelText?.Text = text;

    public void SetDescriptionString(string text) => DescriptionText?.Text = text;

    public void SetCoolTimeString(string text) => CoolTimeText?.Text = text;

    public SkillProto? GetActiveSkillProto() => ActiveProto;

    public PassiveProto? GetPassiveSkillProto() => PassiveProto;

    /// <summary>
    /// False for a leader skill and for an emptied slot, since both leave the two protos null.
    /// </summary>
    public bool IsTootipAvailable() => ActiveProto is not null || PassiveProto is not null;

    protected override Node Build()
    {
        this.Size(size).WithToolTip(toolTip);
        // The icon's margin of 2 equals the rim's width, so the rim doesn't cover the picture. The
        // corners scale with the slot: a size of 64 gives a radius of about 10.7.
        return new Surface(Skin.Well,
            mSkillIcon = new Image().Margin(2).Hidden(),
            new Box(Color.Clear)
            { Radius = size / 6, RimWidth = 2, RimColor = Theme.PaleGold, RimEndColor = Theme.Amber });
    }

    private void Draw(string? icon, int? nameId, int? level, string? description)
    {
        // The icon decides whether there is a name, because passive and leader skills pass a fixed
        // name id even when their proto is null.
        SetNameString(icon is null ? "" : StringTable.GetString(nameId ?? StringConstants.EMPTY));
        SetLevelString(level is null ? "" : $"Lv.{level}");
        SetDescriptionString(description ?? "");
        mSkillIcon.Active = icon is not null;
        if (icon is not null)
            this.LoadImageAsync(mSkillIcon, BundleNames.Icon_Skill, icon);
    }
}
