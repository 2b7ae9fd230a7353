/*
 * Fills one shared tooltip for an item, a card piece, a skill or a plain title with a description.
 * Each set-up first clears, which switches the optional parts off, and then switches on what it
 * needs, so nothing from the last subject stays visible. Items branch by their proto into
 * equipment, runes and the rest. For skills the labels are lent to the skill slot, which is then
 * given the skill.
 */
using System.Globalization;

namespace Lanternfall.Game.UI;

/// <summary>
/// Tells of an item, a skill or a plain text. Each set-up returns the tooltip, or none if it has nothing to show.
/// </summary>
public sealed partial class ItemSkillTooltip() : ToolTipBase(width: 380)
{
    public ItemSkillTooltip? Setup(ItemRepresentation representation)
    {
        // For an owned item the ID is a key into the user's items; for a card piece it is a soul's
        // number, and for a proto an item's number.
        var isOwned = representation is { IsCardPiece: false, IsProto: false };
        // This check comes before Clear, so an item that the user no longer has leaves the tooltip
        // as it was.
        if (isOwned && !DataManager.UserData.Items.ContainsKey(representation.ID))
            return null;

        Clear();
        mItemSlot.Active = true;
        // The slot must be set up first, because the owned item's data and proto are read back
        // from its CurrentData below.
        mItemSlot.Setup(representation);
        if (representation.IsCardPiece)
            SetupCardPiece(DataManager.Souls[(int)representation.ID]);
        else if ((isOwned ? mItemSlot.CurrentData!.Proto : DataManager.Items[(int)representation.ID]) is { } proto)
            SetupItem(mItemSlot.CurrentData, proto, representation.Count);
        else
            return null;
        return this;
    }

    public ItemSkillTooltip Setup(string title, string description)
    {
        Clear();
        mItemName.Text = title;
        Describe(description);
        return this;
    }

    public ItemSkillTooltip Setup(SkillProto? skill)
    {
        ClearForSkill();
        mSkillSlot.SetSkill(skill);
        return this;
    }

    public ItemSkillTooltip Setup(PassiveProto? passive)
    {
        ClearForSkill();
        // The cool-time label is mRightText, which items use for their level or count, so a
        // passive starts with it empty.
        mSkillSlot.SetCoolTimeString("");
        mSkillSlot.SetSkill(passive);
        return this;
    }

    private static string Option(ItemPropertyType type, float value) =>
        DescriptionStringHelper.BuildPropertyString(type, value);

    /// <summary>
    /// Hides the label when its text is empty, so callers pass "" for a line that should not show.
    /// </summary>
    private static void Write(Label label, string text)
    {
        label.Text = text;
        label.Active = text.Length > 0;
    }

    /// <summary>
    /// Leaves mItemName on and its text untouched, so each path after this has to supply the name.
    /// </summary>
    private void Clear()
    {
        mItemSlot.Active = mSkillSlot.Active = mItemInfoRoot.Active = mPropertyRoot.Active = false;
        mRightText.Active = mGradeText.Active = mDescription.Active = false;
    }

    private void ClearForSkill()
    {
        Clear();
        mSkillSlot.Active = mGradeText.Active = mRightText.Active = mDescription.Active = true;
        // Equipment tints this label with its grade's colour, which would otherwise stay on a
        // skill's level.
        mGradeText.Color = Theme.Text;
        (mSkillSlot.NameText, mSkillSlot.LevelText) = (mItemName, mGradeText);
        (mSkillSlot.CoolTimeText, mSkillSlot.DescriptionText) = (mRightText, mDescription);
    }

    private void Describe(string description) => Write(mDescription, description);

    private void SetupCardPiece(SoulProto soul)
    {
        mItemName.Text = StringTable.GetString(soul.iName);
        Describe(StringTable.GetString(StringConstants.CARDPIECE_DESCRIPTION));
    }

    private void SetupItem(ItemData? item, ItemProto proto, int count)
    {
        mItemName.Text = StringTable.GetString(proto.iName);
        switch (proto)
        {
            case EquipmentItemProto equipment:
                SetupEquipment(item, equipment);
                break;
            case RuneItemProto rune:
                // The count shows only from two up: a count of one gives "" and Write hides the
                // label.
                Write(mRightText, count > 1 ? CountText.Times(count.ToString(CultureInfo.InvariantCulture)) : "");
                ShowOptions(Option(rune.MainProperty.Type, rune.MainProperty.Value));
                break;
            default:
                Write(mRightText, count > 1 ? CountText.Times(NumberCulture.Whole(count)) : "");
                Describe(StringTable.GetString(proto.iDescription));
                break;
        }
    }

    private void SetupEquipment(ItemData? item, EquipmentItemProto proto)
    {
        // Without an owned item there is no grade yet, so the tooltip shows Normal's name and
        // colour.
        var grade = item?.GradeType ?? ItemGradeType.Normal;
        Write(mRightText, $"{StringTable.GetString(StringConstants.EQUIPITEM_LEVEL)} {proto.MinEquipLevel}");
        Write(mGradeText, StringTable.GetString(StringConstants.ITEM_GRADE_NAMES[grade]));
        mGradeText.Color = StaticResourceManager.Instance.ItemGradeColors[grade];
        if (item is null)
        {
            // An item that is not owned has no rolled value, so the range from least to most
            // stands in its place.
            ShowOptions(DescriptionStringHelper.BuildPropertyString(
                proto.MainPropertyType, proto.MainPropertyRollMin, proto.MainPropertyRollMax));
            return;
        }

        ShowOptions(
            Option(proto.MainPropertyType, item.MainPropertyValue),
            item.SubPropertyType == ItemPropertyType.None ? "" : Option(item.SubPropertyType, item.SubPropertyValue));
        // Missing properties count as an empty array, which switches off the slots and their root.
        ShowExtraOptions(item.Properties ?? []);
    }

    private void ShowOptions(string main, string sub = "")
    {
        mItemInfoRoot.Active = true;
        Write(mMainOptionText, main);
        Write(mSubOptionText, sub);
    }

    private void ShowExtraOptions(ItemData.Property[] options)
    {
        foreach (var (index, slot) in mPropertiesSlots.Index())
        {
            // Past the end of the array this gives a default option, and the next line relies on
            // its type being None. With two options, the first two slots fill and the other two go
            // off.
            var option = options.ElementAtOrDefault(index);
            slot.Active = option.Type != ItemPropertyType.None;
            if (slot.Active)
                slot.Setup(option.Type, option.Value, option.Level);
        }

        // The root also holds the dividing rule, so it goes off when no slot is on, or a bare line
        // would remain.
        mPropertyRoot.Active = mPropertiesSlots.Any(slot => slot.Active);
    }
}
