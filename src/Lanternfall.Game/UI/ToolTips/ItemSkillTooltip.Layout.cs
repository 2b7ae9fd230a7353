/*
 * Builds the tooltip's tree of nodes and keeps hold of the parts that the set-ups fill in. The
 * labels, slots and roots are null until Layout has run, so no set-up may come before it. One tree
 * serves items, skills and plain texts alike: the set-ups switch its parts on and off instead of
 * building new ones.
 */
namespace Lanternfall.Game.UI;

public sealed partial class ItemSkillTooltip
{
    /// <summary>
    /// An item's extra options beyond the fourth have no slot, so ShowExtraOptions leaves them out.
    /// </summary>
    private const int MostOptions = 4;
    private const float IconSize = 72;

    private readonly ItemPropertySlot[] mPropertiesSlots = Repeat(MostOptions, _ => new ItemPropertySlot());
    private ItemSlot mItemSlot = null!;
    private SkillSlot mSkillSlot = null!;
    private Label mItemName = null!;
    private Label mGradeText = null!;
    private Label mRightText = null!;
    private Node mItemInfoRoot = null!;
    private Label mMainOptionText = null!;
    private Label mSubOptionText = null!;
    private Node mPropertyRoot = null!;
    private Label mDescription = null!;

    protected override Node Layout() =>
        Column(Theme.Gap,
            Row(gap: 12,
                mItemSlot = new ItemSlot(IconSize, ToolTipPress.Never),
                mSkillSlot = new SkillSlot(IconSize, ToolTipPress.Never),
                Column(gap: 0,
                        mItemName = Kit.Strong().Colored(Theme.Gold),
                        Row(gap: 12, mGradeText = Kit.Text("", TextStyle.SmallStrong), mRightText = Kit.Small()))
                    .Justify(Align.Center)
                    .Grow()),
            Kit.Rule(),
            mItemInfoRoot = Column(gap: 2,
                mMainOptionText = Kit.Strong(), mSubOptionText = Kit.Small().Colored(Theme.Good)),
            mPropertyRoot = Column(gap: 4, [Kit.Rule(), .. mPropertiesSlots]),
            mDescription = Kit.Small().Colored(Theme.Text).Rich().Balanced());
}
