using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// What the next enchant level would change on a piece of equipment: its main and sub option before and after, the
/// options that it holds or opens, the chance, and the material that it takes.
/// </summary>
public sealed class EnchantInfo : InfoItemBase
{
    /// <summary>The enchant levels at which the option slots 1 to 3 open; slot 0 comes with the grade.</summary>
    private static readonly int[] sOpeningHints =
        [0, StringConstants.ENCHANT_OPEN_THREE, StringConstants.ENCHANT_OPEN_SIX, StringConstants.ENCHANT_OPEN_NINE];

    private readonly Label mText_MainOptionName = Kit.Strong().OneLine();
    private readonly Label mText_MainBeforeOption = Kit.Strong().OneLine();
    private readonly Label mText_MainAfterOption = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Label mText_LevelBefore = Kit.Strong().OneLine();
    private readonly Label mText_LevelAfter = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Node mObj_LevelArrow = Kit.Icon(Icons.Arrow, 20);
    private readonly Label mText_SubOptionName = Kit.Small().OneLine();
    private readonly Label mText_SubBeforeOption = Kit.Small().OneLine();
    private readonly Label mText_SubAfterOption = Kit.Small().Colored(Theme.Good).OneLine();
    private readonly Label mText_SuccessPercent = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Good).OneLine();
    private readonly Label mText_NeedItemName = Kit.Strong().OneLine();
    private readonly Label mText_NeedItemCount = Kit.Strong().OneLine();
    private readonly ItemSlot mImage_NeedItem = new(64);
    private readonly Node mObj_MainArrow = Kit.Icon(Icons.Arrow, 24);
    private readonly Node mObj_SubArrow = Kit.Icon(Icons.Arrow, 20);
    private readonly Label mObj_FullyEnchanted =
        Kit.Small(StringConstants.FORGE_FULLY_ENCHANTED).Colored(Theme.Quiet).Named("FullyEnchanted");
    private Node mObj_Material = null!;
    private readonly Label mObj_OptionOpenDesc = Kit.Small(StringConstants.FORGE_NO_SUB_OPTION).Colored(Theme.Quiet);
    private readonly ItemPropertySlot[] mPropertiesSlots =
        [.. Enumerable.Range(0, ItemPropertyProto.MAX_COUNT).Select(_ => new ItemPropertySlot())];

    public string SuccessText => mText_SuccessPercent.Text;

    public string MainAfterText => mText_MainAfterOption.Text;

    public string SubAfterText => mText_SubAfterOption.Text;

    /// <summary>The main option's new value, or null where the next level leaves it as it is.</summary>
    public string? MainChange => mText_MainAfterOption.Active ? mText_MainAfterOption.Text : null;

    /// <summary>The sub option's new value, or null where it has none or the next level leaves it as it is.</summary>
    public string? SubChange => mText_SubAfterOption.Active ? mText_SubAfterOption.Text : null;

    /// <summary>The level that the item stands at, and the one that a success gives; none at the top.</summary>
    public (string Now, string? Next) LevelStep =>
        (mText_LevelBefore.Text, mText_LevelAfter.Active ? mText_LevelAfter.Text : null);

    /// <summary>The material held over the material needed, "80/1", and whether it is short (red).</summary>
    public (string Text, bool IsShort) MaterialCount => (mText_NeedItemCount.Text, mText_NeedItemCount.Color == Theme.Bad);

    /// <summary>The material's name, empty where the item has no next level to take one.</summary>
    public string MaterialName => mObj_Material.Active ? mText_NeedItemName.Text : "";

    private static UserData Account => DataManager.UserData;

    public override void SetItemInfo(ItemData item)
    {
        base.SetItemInfo(item);
        SetNameWithEnchantLevel(item.Proto!.iName, item.EnchantLevel);
        SetNameColorWithGrade(item.GradeType);
        // The level it stands at and the one a success gives, beside the lines of what opens at which level.
        mText_LevelBefore.Text = $"+{item.EnchantLevel}";
        mText_LevelAfter.Text = $"+{item.EnchantLevel + 1}";
        mText_LevelAfter.Active = mObj_LevelArrow.Active = HasNextLevel(item);
        ShowMainOption(item);
        ShowSubOption(item);
        ShowOptionSlots(item);
        var enchants = DataManager.EnchantEquipments;
        mText_SuccessPercent.Text = ChanceText(enchants.GetEnchantPercent(item));
        mObj_Material.Active = HasNextLevel(item);
        mObj_FullyEnchanted.Active = !HasNextLevel(item);
        ShowMaterial(enchants.GetEnchantItemId(item), enchants.GetEnchantCount(item));
    }

    /// <summary>Whether the item stands below the last of the enchant steps.</summary>
    public static bool HasNextLevel(ItemData item) => item.EnchantLevel < EnchantEquipmentProtoSet.MaxEnchantLevel;

    /// <summary>A chance as a fraction of 1, in percent: "45%" for 0.45, never "45.000004%".</summary>
    public static string ChanceText(float chance) => Percent.Of(chance * 100, "0.##");

    /// <summary>"+15%" for a percentage, "+120" for a flat amount.</summary>
    public static string GetPropertyValue(ItemPropertyType type, float value) =>
        DescriptionStringHelper.PropertyValue(type, value);

    /// <summary>
    /// The main value one enchant level higher, or as it is at the last level. The item is left as it was.
    /// </summary>
    public static int NextMainValue(ItemData item)
    {
        if (!HasNextLevel(item))
            return item.MainPropertyValue;

        item.EnchantLevel++;
        try
        {
            return item.MainPropertyValue;
        }
        finally
        {
            item.EnchantLevel--;
        }
    }

    /// <summary>Every third level raises the sub option one level.</summary>
    public static bool RaisesSubOption(int nextLevel) => nextLevel % 3 == 0;

    protected override Node Build() =>
        Column(Theme.Gap,
            NameRow(),
            OptionRow(mText_MainOptionName, mText_MainBeforeOption, mObj_MainArrow, mText_MainAfterOption),
            Stack(
                OptionRow(mText_SubOptionName, mText_SubBeforeOption, mObj_SubArrow, mText_SubAfterOption),
                mObj_OptionOpenDesc),
            Kit.Rule(),
            OptionRow(Kit.Small(StringConstants.FORGE_ENCHANT_LEVEL).OneLine(), mText_LevelBefore, mObj_LevelArrow,
                mText_LevelAfter).Named("EnchantLevel"),
            Column(2, mPropertiesSlots),
            Kit.Rule(),
            mObj_Material = Row(Theme.Padding,
                mImage_NeedItem,
                Column(2, Kit.Small(StringConstants.FORGE_MATERIAL).Colored(Theme.Quiet), mText_NeedItemName,
                    Row(Theme.Gap, Kit.Small(StringConstants.FORGE_HELD_NEEDED).Colored(Theme.Quiet), mText_NeedItemCount)
                        .Align(Align.Center)).Grow(),
                Column(2, Kit.Small(StringConstants.FORGE_CHANCE).Colored(Theme.Quiet), mText_SuccessPercent)),
            mObj_FullyEnchanted.Hidden());

    private static Node OptionRow(Label name, Label before, Node arrow, Label after) =>
        Row(Theme.Gap, name.Grow(), before, arrow, after);

    private void ShowMainOption(ItemData item)
    {
        var type = ((EquipmentItemProto)item.Proto!).MainPropertyType;
        mText_MainOptionName.SetText(StringConstants.ITEM_PROPERTY_NAMES[type]);
        mText_MainBeforeOption.Text = GetPropertyValue(type, item.MainPropertyValue);
        mText_MainAfterOption.Text = GetPropertyValue(type, NextMainValue(item));
        ShowChange(mText_MainBeforeOption, mObj_MainArrow, mText_MainAfterOption);
    }

    /// <summary>The arrow and the new value show only where the value changes.</summary>
    private static void ShowChange(Label before, Node arrow, Label after) =>
        arrow.Active = after.Active = after.Text != before.Text;

    private void ShowSubOption(ItemData item)
    {
        var hasSub = item.SubPropertyType != ItemPropertyType.None;
        mText_SubOptionName.Active = mObj_SubArrow.Active = hasSub;
        mText_SubBeforeOption.Active = mText_SubAfterOption.Active = hasSub;
        mObj_OptionOpenDesc.Active = !hasSub;
        if (!hasSub)
            return;

        mText_SubOptionName.SetText(StringConstants.ITEM_PROPERTY_NAMES[item.SubPropertyType]);
        mText_SubOptionName.Color = Theme.Text;
        mText_SubBeforeOption.Text = GetPropertyValue(item.SubPropertyType, item.SubPropertyValue);
        var after = RaisesSubOption(item.EnchantLevel + 1)
            ? ItemPropertyProto.ValueOf(item.Grade, item.SubPropertyType, item.SubPropertyLevel + 1)
            : item.SubPropertyValue;
        mText_SubAfterOption.Text = GetPropertyValue(item.SubPropertyType, after);
        ShowChange(mText_SubBeforeOption, mObj_SubArrow, mText_SubAfterOption);
    }

    private void ShowOptionSlots(ItemData item)
    {
        for (var i = 0; i < mPropertiesSlots.Length; i++)
        {
            var option = item.Properties?.ElementAtOrDefault(i) ?? default;
            mPropertiesSlots[i].SetChangeOptionDisable();

            // The first slot comes with the grade, so an empty one has no level to wait for.
            mPropertiesSlots[i].Active = option.Type != ItemPropertyType.None || sOpeningHints[i] != 0;
            if (option.Type != ItemPropertyType.None)
                mPropertiesSlots[i].Setup(option.Type, option.Value, option.Level);
            else if (mPropertiesSlots[i].Active)
                mPropertiesSlots[i].SetUpEnchantText(sOpeningHints[i]);
        }
    }

    private void ShowMaterial(int protoID, int needed)
    {
        var owned = PopupItemEnchant.FindMaterial(Account.Items.Values, protoID)?.Count ?? 0;
        mText_NeedItemCount.Text = $"{InterfaceUtility.FormatCurrency(owned)}/{InterfaceUtility.FormatCurrency(needed)}";
        mText_NeedItemCount.Color = owned < needed ? Theme.Bad : Theme.Text;
        var proto = DataManager.Items.GetValueOrDefault(protoID);
        mImage_NeedItem.OnIconRoot(proto is not null);
        if (proto is null)
        {
            mText_NeedItemName.Text = "";
            return;
        }

        mImage_NeedItem.SetupProtoItem(protoID, count: 0);
        mText_NeedItemName.SetText(proto.iName);
    }
}
