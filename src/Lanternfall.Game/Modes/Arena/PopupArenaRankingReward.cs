/*
 * Lays out what the arena's tiers pay and fills it from the game settings, the string table and
 * the item tables. The rows, badges, slots and drop lists are made once as fields; Build and
 * TierCard place them, and Open writes their contents. The badges, chest slots and drop lists
 * share one index, 0 for bronze to 4 for diamond. The rows of pay run by grade instead, so
 * TierCard has to turn a chest's index into a range of grades.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>What a week ended in each grade pays, and what each tier's chest may hold.</summary>
public sealed class PopupArenaRankingReward : WindowBase
{
    /// <summary>
    /// Diamond is left out because mDiamondInfo holds its single row.
    /// </summary>
    private const int RewardGrades = ArenaTiers.DiamondGrade - 1;
    private const int Chests = 5;
    private const int GradesPerTier = 3;
    /// <summary>
    /// A fixed width, so that the chests beside the grades start at the same place on all cards.
    /// </summary>
    private const float GradesWidth = 420;

    /// <summary>
    /// Row i stands for grade i + 1; Open and TierCard both count on this.
    /// </summary>
    private readonly TierRewardInfo[] mRewardInfo = [.. Enumerable.Range(0, RewardGrades).Select(_ => new TierRewardInfo())];
    private readonly TierRewardInfo mDiamondInfo = new();
    private readonly RewardScrollView[] mScrollViews = [.. Enumerable.Range(0, Chests).Select(_ => new RewardScrollView(RewardScrollView.FlushStrip))];
    /// <summary>
    /// The ids run without a gap from bronze's chest, so index 2 is FirstChestId + 2.
    /// </summary>
    private readonly int[] mBoxProtoIDs = [.. Enumerable.Range(ArenaTiers.FirstChestId, Chests)];
    private readonly TierBadge[] mTierBadges =
        [.. Enumerable.Range(0, Chests).Select(_ => new TierBadge(size: 64, withName: false))];

    private readonly ItemSlot[] mBoxSlots = [.. Enumerable.Range(0, Chests).Select(_ => new ItemSlot(Theme.SlotSize))];

    public override Type WindowType => Type.Popup;

    public WindowResult Open()
    {
        var result = Show();
        var diamond = DataManager.GameSettings.ArenaDiamondReward;
        mDiamondInfo.Show(StringTable.GetString(TIER_GRADE_NAMES[ArenaTierGradeType.Diamond]), diamond);
        // Grades count from 1 and rows from 0, hence the shift. The title is the tier's name with
        // the level directly after it.
        foreach (var (index, info) in mRewardInfo.Index())
        {
            var grade = index + 1;
            var name = StringTable.GetString(TIER_GRADE_NAMES[InterfaceUtility.GetArenaGrade(grade)]);
            info.Show($"{name}{InterfaceUtility.GetArenaGradeLevel(grade)}", InterfaceUtility.GetArenaReward(grade));
        }

        // Adding the index to Bronze needs the tiers to follow one another in the enum up to
        // diamond.
        foreach (var (index, badge) in mTierBadges.Index())
            badge.ShowTier(ArenaTierGradeType.Bronze + index);

        // Each chest is looked up by its id, so their order in the item table does not matter.
        foreach (var (index, id) in mBoxProtoIDs.Index())
        {
            // A chest that the item table lacks hides its slot, and its drop list below stays
            // empty.
            mBoxSlots[index].Active = DataManager.Items.ContainsKey(id);
            if (mBoxSlots[index].Active)
                mBoxSlots[index].SetupProtoItem(id, 0);
            // The chest's first main property holds the number of its drop group as text. An item
            // that is missing, of another kind, without properties or with a value that is no
            // whole number gives an empty list. Otherwise each drop becomes a cell with its
            // largest count and its rate.
            mScrollViews[index].CellData = DataManager.Items.GetValueOrDefault(id) is UsableItemProto
            {
                MainProperties: [var group, ..],
            } && int.TryParse(group.Value, out var dropGroup)
                ? [.. DataManager.ItemDrops.GetWithGroupID(dropGroup).Select(drop =>
                    ItemRepresentation.OfProto(drop.ItemID, drop.DropNumMax) with { Percent = drop.DropRate })]
                : [];
        }

        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>
    /// One card for each tier, the best first: its grades' pay on the left, and on the right the chest that the tier
    /// brings, with what it may hold.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(ARENA_TIER_REWARDS, Close,
            Column(Theme.Gap,
                    Kit.Small(ARENA_TIER_REWARDS_DESC),
                    new ScrollView(Column(Theme.Gap,
                            [.. Enumerable.Range(0, Chests).Reverse().Select(TierCard)]), horizontal: false,
                        vertical: true).Grow())
                .Size(960, 520));

    /// <param name="chest">The tier's place among the chests, from bronze's 0 to diamond's.</param>
    private Node TierCard(int chest)
    {
        // Chest 1 skips 3 rows and takes rows 3 to 5, which are grades 4 to 6, and the reversal
        // puts grade 6 on top.
        var grades = chest == Chests - 1
            ? [mDiamondInfo]
            : mRewardInfo.Skip(chest * GradesPerTier).Take(GradesPerTier).Reverse();
        return Kit.Card(Row(Theme.Padding,
                mTierBadges[chest],
                Column(4, [.. grades]).Width(GradesWidth),
                Row(Theme.Gap, mBoxSlots[chest], mScrollViews[chest].Height(Theme.SlotSize).Grow())
                    .Align(Align.Center)
                    .Grow())
            .Align(Align.Center));
    }

    /// <summary>A grade's title, arena coins and gems.</summary>
    private sealed class TierRewardInfo : Node
    {
        private readonly Label Text_Title = Kit.Strong().OneLine();
        private readonly Amount Text_ArenaPoint = Kit.Amount(Icons.ArenaPoint);
        private readonly Amount Text_Gem = Kit.Amount(Icons.Gem);

        /// <summary>
        /// The array holds coins first and gems second. A shorter one counts as 0 for what it
        /// lacks, so [300] shows 300 coins and 0 gems.
        /// </summary>
        public void Show(string title, int[] reward)
        {
            Text_Title.Text = title;
            Text_ArenaPoint.Set(reward.ElementAtOrDefault(0));
            Text_Gem.Set(reward.ElementAtOrDefault(1));
        }

        protected override Node Build() =>
            Kit.Well(Row(Theme.Padding, Text_Title.Grow(), Text_ArenaPoint.Width(112), Text_Gem.Width(112)))
                .Padding((Theme.Padding, 0))
                .Height(44);
    }
}
