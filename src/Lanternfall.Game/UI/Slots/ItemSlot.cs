namespace Lanternfall.Game.UI;

/// <summary>
/// The icon of an item, a currency or a soul's card pieces, with its frame and marks. Pressing it shows a tooltip.
/// </summary>
public sealed partial class ItemSlot(float size = Theme.SlotSize, ToolTipPress toolTip = ToolTipPress.Short)
    : Node, IToolTipItem
{
    private ItemRepresentation mRepresentation;
    private bool mToolTipAvailable = true;

    /// <summary>The owned item on show, if it is one.</summary>
    public ItemData? CurrentData { get; private set; }

    private static StaticResourceManager Shared => StaticResourceManager.Instance;

    public void Setup(ItemRepresentation representation)
    {
        if (representation.IsCardPiece)
            SetupCardPiece((int)representation.ID, representation.Count);
        else if (representation.IsProto)
            SetupProtoItem((int)representation.ID, representation.Count);
        else
            SetupItemData(representation.ID, representation.Count);
    }

    /// <summary>Shows an owned item, with the amount just gained if it has one.</summary>
    public void SetupItemData(ItemData itemData)
    {
        Hold(itemData, new(itemData.ID, itemData.Count, IsProto: false, IsCardPiece: false));
        Draw(itemData.Proto, itemData.GetCount != 0 ? itemData.GetCount : itemData.Count);
    }

    public void SetupItemData(ulong itemID, int count)
    {
        var item = DataManager.UserData.Items[itemID];
        Hold(item, new(itemID, count, IsProto: false, IsCardPiece: false));
        Draw(item.Proto, count);
    }

    public void SetupProtoItem(int protoIndex, int count)
    {
        Hold(null, ItemRepresentation.OfProto(protoIndex, count));
        Draw(DataManager.Items[protoIndex], count);
    }

    public void SetupCardPiece(int characterProtoID, int count)
    {
        var soul = DataManager.Souls[characterProtoID];
        Hold(null, new(characterProtoID, count, isProto: true, isCardPiece: true));
        DrawPlain(count, stars: soul.iDefaultGrade);
        mClassMark.Active = true;
        mClassMark.Setup(soul.eClassType, soul.Elemental);
        LoadIcon(BundleNames.Face_Box, soul.sResourceName, FaceInset);
    }

    /// <summary>
    /// For a grid of the account's goods: a consumable made for one class carries that class's mark, one of a tier
    /// its tier, and the label counts the whole stack, one included, never just what was gained.
    /// </summary>
    public void ShowStock()
    {
        if (CurrentData is not { Proto: ConsumableItemProto proto } item)
            return;

        mClassMark.Active = proto.ClassType != CharacterType.ALL;
        mClassMark.Setup(proto.ClassType, ElementalType.None);
        mTierText.Active = proto.Tier != 0;
        mTierText.Text = mTierText.Active ? $"T{proto.Tier}" : "";
        mCountText.Text = InterfaceUtility.FormatCurrency(item.Count);
    }

    public void SetGradeVisible(bool visible) => mGradeBg.Active = mGradeFrame.Active = visible;

    /// <summary>Greys the slot in its own rounded shape, marks and all, for an item that cannot be chosen here.</summary>
    public void SetDimmed(bool dimmed) => mShade.Active = dimmed;

    public bool IsDimmed => mShade.Active;

    public void SetCountVisible(bool visible) => mCountText.Active = visible;

    /// <summary>Writes an amount that is no count, such as how long a booster lasts, where the count stands.</summary>
    public void ShowAmount(string amount)
    {
        mCountText.Active = true;
        mCountText.Text = amount;
    }

    /// <summary>Shows or hides the icon with its marks, and its tooltip with it.</summary>
    public void OnIconRoot(bool isOn) => mToolTipAvailable = mIconImage.Active = mMarks.Active = isOn;

    public ItemRepresentation GetItemRepresentation() => mRepresentation;

    public bool IsTootipAvailable() => mToolTipAvailable && mRepresentation.ID != 0;

    /// <summary>Also shows the widget again, which an earlier item of an unknown kind may have hidden.</summary>
    private void Hold(ItemData? item, ItemRepresentation representation)
    {
        (CurrentData, mRepresentation) = (item, representation);
        Active = true;
    }

    private void Draw(ItemProto? proto, int count)
    {
        switch (proto)
        {
            case EquipmentItemProto equipment:
                DrawEquipment(equipment);
                break;
            case RuneItemProto rune:
                DrawPlain(count, stars: rune.Level);
                DrawFrame((ItemGradeType)(rune.Level - 1));
                mCountText.Active = count > 1;
                break;
            case { eType: ItemType.CONSUMABLE or ItemType.USABLE or ItemType.SYSTEM }:
                DrawPlain(count);
                break;
            default:
                Active = false;
                return;
        }

        if (proto.eType == ItemType.SYSTEM)
            ShowSystemIcon(proto.sIconName);
        else
            LoadIcon(proto.BundleName, proto.sIconName, IconInset);
    }

    private void DrawPlain(int count, int stars = 0)
    {
        DrawFrame(ItemGradeType.Normal);
        mClassMark.Active = mTierText.Active = false;
        mStars.Active = mStarShade.Active = stars > 0;
        mStars.SetCount(stars);
        mCountText.Active = true;
        mCountText.Text = count > 1 ? InterfaceUtility.FormatCurrency(count) : "";
    }

    /// <summary>Equipment has no amount; its count label carries the enchant level.</summary>
    private void DrawEquipment(EquipmentItemProto proto)
    {
        DrawFrame(CurrentData?.GradeType ?? ItemGradeType.Normal);
        mClassMark.Active = proto.eClassType != CharacterType.ALL;
        mClassMark.Setup(proto.eClassType, ElementalType.None);
        mStars.Active = mStarShade.Active = false;
        mTierText.Active = true;
        mTierText.Text = $"T{proto.Tier}";
        mCountText.Active = CurrentData is { EnchantLevel: > 0 };
        mCountText.Text = mCountText.Active ? $"+{CurrentData!.EnchantLevel}" : "";
    }

    private void DrawFrame(ItemGradeType grade)
    {
        mGradeBg.Sprite = Shared.GetItemBackground(grade);
        mGradeFrame.Sprite = Shared.GetItemFrame(grade);
    }

    private void ShowSystemIcon(string name)
    {
        mIconImage.Margin = size * IconInset;
        mIconImage.ShowSprite(Shared.GetSystemIcon(name));
    }

    private void LoadIcon(string bundle, string name, float inset)
    {
        mIconImage.Margin = size * inset;
        this.LoadImageOnce(mIconImage, bundle, name);
    }
}
