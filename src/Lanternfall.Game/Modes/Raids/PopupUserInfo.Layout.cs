/*
 * Builds the popup's two interchangeable groups, an empty one and the raid sheet, in one stack.
 * The group shown is picked by its place in the array, and the sheet's texts stay hidden until the
 * server's reply fills them.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupUserInfo
{
    private readonly Label mName = Kit.Heading().OneLine();
    private readonly Label mLevel = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Image mFlag = Kit.Icon(size: 32);
    private readonly SoulSlot mRepresentative = new(96);
    private readonly Label mSeasonPoints = Kit.Strong().OneLine();
    private readonly Label mDamageShare = Kit.Strong().OneLine();
    private readonly Label mBestDamage = Kit.Strong().OneLine();
    private readonly Image mBossIcon = Kit.Icon(size: 64);
    private readonly TeamSoulSlotList mParty = new(MemberStyle.Face);
    private Node[] mObj_Infos = [];

    protected override Node Build()
    {
        var raid = Column(Theme.Padding,
            Row(Theme.Padding,
                mRepresentative,
                Column(Theme.Gap, Row(Theme.Gap, mFlag, mName), mLevel).Grow(),
                mBossIcon),
            Kit.Well(Column(Theme.Gap,
                Kit.StatRow(StringConstants.RAID_SEASON_POINTS, mSeasonPoints),
                Kit.StatRow(StringConstants.RAID_DAMAGE_SHARE, mDamageShare),
                Kit.StatRow(StringConstants.RAID_BEST_DAMAGE, mBestDamage))).Padding(12),
            Kit.Section(StringConstants.RAID_PARTY, mParty.Margin(new(Top: Theme.Padding))));
        // The order must match UserInfoType's values: Arena (0) shows the empty stack and Raid (1)
        // the sheet. Swapping them would open a raid player's popup blank.
        mObj_Infos = [Stack(), raid];
        return Kit.Popup(StringConstants.RAID_PLAYER, Close, Stack(mObj_Infos).Width(600));
    }
}
