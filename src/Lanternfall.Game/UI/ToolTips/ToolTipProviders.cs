namespace Lanternfall.Game.UI;

/// <summary>
/// Something that has a tooltip. It is a component, and shares its object with a <see cref="ToolTipElement"/>.
/// </summary>
public interface IToolTipElementBase
{
    /// <summary>The node beside which the tooltip stands.</summary>
    Node GetRectTransform() => ((Component)this).Object.Node!;

    /// <summary>A control to switch off while the tooltip shows, so that the press does not end in a click.</summary>
    Control? GetSelectableToDisable() => null;

    bool IsTootipAvailable() => true;
}

/// <summary>Has an item's tooltip.</summary>
public interface IToolTipItem : IToolTipElementBase
{
    ItemRepresentation GetItemRepresentation();
}

/// <summary>Has the tooltip of an active or a passive skill.</summary>
public interface IToolTipSkill : IToolTipElementBase
{
    bool IsActiveSkill { get; }

    SkillProto? GetActiveSkillProto();

    PassiveProto? GetPassiveSkillProto();
}

/// <summary>Has a tooltip of plain text.</summary>
public interface IToolTipString : IToolTipElementBase
{
    string GetTitle();

    string GetDescription();
}

/// <summary>Has the tooltip of an owned soul or of a row of the soul table.</summary>
public interface IToolTipSoul : IToolTipElementBase
{
    bool IsSoulData { get; }

    BaseSoulData? GetSoulData();

    SoulProto? GetSoulProto();

    StageType GetStageType();
}

/// <summary>Gives its node a fixed tooltip.</summary>
public sealed class StringTooltip(int titleIndex, int descriptionIndex) : Component, IToolTipString
{
    public string GetTitle() => StringTable.GetString(titleIndex);

    public string GetDescription() => StringTable.GetString(descriptionIndex);
}
