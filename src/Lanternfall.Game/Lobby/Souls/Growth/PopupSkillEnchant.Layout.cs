/*
 * Builds the node tree of the enchant popup and holds the nodes that the other half of the class
 * fills. Build first makes the parts that need click handlers or labels, then Levels, Level, Next,
 * Materials and Boosters place them in the frame. Arrays tie the halves together: the same index
 * means the same column or booster slot in both. Nothing is drawn with real values here, as Fill
 * sets them at each opening.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSkillEnchant
{
    /// <summary>
    /// The most boosters on offer: Open hides the slots that have no item and passes over items
    /// beyond the third.
    /// </summary>
    private const int BoosterSlots = 3;
    /// <summary>
    /// Column 0 is the skill as it is and column 1 its upgrade; FillColumns relies on that order.
    /// </summary>
    private const int Columns = 2;
    private const float ColumnWidth = 340;

    private readonly SkillSlot mSkillSlot = new(96);
    private readonly Label mText_NeedSoulLevel = Kit.Strong().OneLine();
    private readonly Label mText_MaxSkillLevel = Kit.Strong().OneLine();
    private readonly Label[] mText_SkillName = ColumnLabels(() => Kit.Strong().Colored(Theme.PaleGold).OneLine());
    private readonly Label[] mText_SkillDesc = ColumnLabels(() => Kit.Small().Balanced());
    private readonly Label[] mText_CoolTime = ColumnLabels(() => Kit.Text("", TextStyle.SmallStrong).OneLine());
    private readonly Label mText_PossiblePercent = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Good).OneLine();
    private readonly Label mText_Certain = Kit.Small(StringConstants.SKILL_ENCHANT_CERTAIN).Named("Certain");
    private readonly Amount mGoldCost = Kit.Amount(Icons.Gold);
    private readonly MaterialItemInfo[] mMaterialInfo = [new(), new()];
    private Node[] mCoolTimeRows = null!;
    private ConsumableItemInfo[] mItemInfo = null!;
    private TextButton mButton_Enchant = null!;
    private Node mColumnNext = null!;

    private Label mText_NeedMoney => mGoldCost.Label;
    private Node mColumnTop = null!;

    protected override Node Build()
    {
        // Select hands each lambda its own index; capturing the variable of a for loop instead
        // would leave all handlers with its final value, 3.
        mItemInfo = [.. Enumerable.Range(0, BoosterSlots).Select(index => new ConsumableItemInfo(() => OnClickPercentItems(index)))];
        for (var index = 0; index < BoosterSlots; index++)
            mItemInfo[index].Slot.Named($"Booster{index + 1}");
        // Clock and text share a row, so hiding the row for a passive skill takes the clock away
        // too. The rows must exist before Level reads them below.
        mCoolTimeRows = [.. mText_CoolTime.Select(text => Row(Theme.Gap, Kit.Icon(Icons.Clock, 20), text))];
        mButton_Enchant = Kit.MainButton(StringConstants.SKILL_ENCHANT_BUTTON, OnClickEnchant).Named("Enchant");
        return Kit.Popup(StringConstants.SKILL_ENCHANT, Close,
            Column(Theme.Padding,
                    Levels(),
                    Row(Theme.Padding, Level(0, StringConstants.SKILL_ENCHANT_NOW), Kit.Icon(Icons.Arrow, 32), Next())
                        .Justify(Align.Center),
                    Row(Theme.Padding, Materials().Grow(), Boosters().Grow()),
                    Row(Theme.Padding,
                        Column(gap: 0, Kit.Small(StringConstants.SKILL_ENCHANT_CHANCE), mText_PossiblePercent).Grow(),
                        Kit.Button(StringConstants.CANCEL, Close),
                        mButton_Enchant))
                .Width(820));
    }

    /// <summary>
    /// Calls make once per column, since one label cannot stand in both columns.
    /// </summary>
    private static Label[] ColumnLabels(Func<Label> make) => [.. Enumerable.Range(0, Columns).Select(_ => make())];

    private Node Levels() =>
        Row(Theme.Padding,
            mSkillSlot,
            Column(Theme.Gap,
                    Kit.StatRow(StringConstants.SKILL_ENCHANT_SKILL_LEVEL, mText_MaxSkillLevel),
                    Kit.StatRow(StringConstants.SKILL_ENCHANT_SOUL_LEVEL, mText_NeedSoulLevel))
                .Grow());

    private Node Level(int column, Caption heading) =>
        Kit.Well(Column(Theme.Gap,
                Kit.Small(heading),
                mText_SkillName[column],
                mCoolTimeRows[column],
                mText_SkillDesc[column]))
            .Padding(Theme.Padding)
            .Width(ColumnWidth)
            .MinSize(ColumnWidth, 200);

    /// <summary>
    /// The next level and the note for a skill at its top lie on the same spot, and FillColumns
    /// shows one of the two. Both have the same width and least height, so the popup keeps its
    /// shape whichever is shown.
    /// </summary>
    private Node Next()
    {
        mColumnNext = Level(1, StringConstants.SKILL_ENCHANT_NEXT);
        mColumnTop = Kit.Well(Kit.EmptyNote(StringConstants.SKILL_ENCHANT_TOP)).Width(ColumnWidth).MinSize(ColumnWidth, 200);
        return Stack(mColumnNext, mColumnTop);
    }

    private Node Materials() =>
        Kit.Section(StringConstants.SKILL_ENCHANT_MATERIALS,
            Row(Theme.Padding,
                mMaterialInfo[0].Root,
                mMaterialInfo[1].Root,
                Column(gap: 2, Kit.Small(StringConstants.SKILL_ENCHANT_GOLD), mGoldCost)));

    private Node Boosters() =>
        Kit.Section(StringConstants.SKILL_ENCHANT_BOOSTERS,
            Column(Theme.Gap, Row(Theme.Gap, [.. mItemInfo.Select(booster => booster.Slot)]), mText_Certain));
}
