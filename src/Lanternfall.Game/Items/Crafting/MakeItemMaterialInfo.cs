namespace Lanternfall.Game.Items;

/// <summary>One material of a recipe: what it is, how many the player has and needs, and where to find more.</summary>
public sealed class MakeItemMaterialInfo(Action onGetWay) : Node
{
    private const float IconSize = 56;

    private readonly ItemSlot mIconSlot = new(IconSize);
    private readonly Label mText_Name = Kit.Strong().OneLine();
    private readonly Label mText_AvailableCount = Kit.Small().OneLine();
    private readonly Label mText_NeedCount = Kit.Small().OneLine();

    /// <summary>The item that the recipe makes.</summary>
    public ItemProto? ItemProtoData { get; private set; }

    public int MaterialId { get; private set; }

    /// <summary>Where the material is found: "Inventory", "DISPATCH", or else the stages that drop it.</summary>
    public string? QuickLink { get; private set; }

    public void Setup(ItemProto result, RecipeProto.ItemInfo material, int count)
    {
        (ItemProtoData, MaterialId) = (result, material.ID);
        var proto = DataManager.Items[material.ID];
        QuickLink = (proto as ConsumableItemProto)?.QuickLink;
        Name = $"Material {material.ID}";
        mIconSlot.SetupProtoItem(material.ID, 0);
        mText_Name.SetText(proto.iName);

        var owned = MakeItemRules.FirstOwned(material.ID);
        mText_AvailableCount.Text = $"{InterfaceUtility.FormatCurrency(owned?.Count ?? 0)} / ";
        mText_NeedCount.Text = NumberCulture.Whole(MakeItemRules.Needed(material, count));
        var color = MakeItemRules.Covers(material, count) ? Theme.Text : Theme.Bad;
        mText_AvailableCount.Color = mText_NeedCount.Color = color;
    }

    /// <summary>A row across the workbench: the material, its counts under its name, and the way to more at the end.</summary>
    protected override Node Build() =>
        Kit.Card(Row(Theme.Gap,
                    mIconSlot,
                    Column(2, mText_Name, Row(0, mText_AvailableCount, mText_NeedCount)).Justify(Align.Center).Grow(),
                    Kit.Button(StringConstants.CRAFTING_FIND, onGetWay, Icons.Search).Compact().Named("Find"))
                .Align(Align.Center))
            .Padding((Theme.Gap, Theme.Gap));
}
