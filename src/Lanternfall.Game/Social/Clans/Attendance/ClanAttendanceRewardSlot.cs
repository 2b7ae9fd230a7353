namespace Lanternfall.Game.Social;

/// <summary>
/// One reward tier of the clan attendance: how many members must check in, and its two rewards; a tier that today's
/// check-ins reach stands out.
/// </summary>
public sealed class ClanAttendanceRewardSlot : Node
{
    private readonly Label mText_Condition = Kit.Strong().OneLine();
    private readonly ItemSlot mRewardSlot1 = new(72);
    private readonly ItemSlot mRewardSlot2 = new(72);
    private Surface mCard = null!;
    private int mNeeded;

    public bool IsReached { get; private set; }

    /// <param name="rewardType1">The item id, then the count.</param>
    public void Open(int conditionIndex, int[] rewardType1, int[] rewardType2)
    {
        var needed = mNeeded = DataManager.GameSettings.ClanRewardCount[conditionIndex];
        ShowReached(0);
        mText_Condition.Text = StringTable.GetStringFormatKey(
            StringConstants.CLAN_ATTENDANCE_NEXT_MEMBER_COUNT, "Count", InterfaceUtility.FormatCurrency(needed));
        Setup(mRewardSlot1, rewardType1);
        Setup(mRewardSlot2, rewardType2);
    }

    /// <summary>Marks the tier as reached when as many members as it needs have checked in today.</summary>
    public void ShowReached(int present)
    {
        IsReached = present >= mNeeded;
        mCard.SetSkin(IsReached ? Skin.SelectedCard : Skin.Card);
    }

    private static void Setup(ItemSlot slot, int[] reward)
    {
        slot.Active = reward is [_, _];
        if (reward is [var item, var count])
            slot.SetupProtoItem(item, count);
    }

    protected override Node Build() =>
        mCard = Kit.Card(Row(Theme.Padding,
                Kit.Icon(Icons.Friends, 40),
                mText_Condition.Grow(),
                mRewardSlot1,
                mRewardSlot2))
            .Padding((12, Theme.Gap));
}
