namespace Lanternfall.Game.Social;

/// <summary>A duel of the war: the attacker and the defender, each with tier, team and whether they won.</summary>
public sealed class ClanBattleListCell : ReuseCell<ClanBattleData>
{
    public const float RowHeight = 124;

    private readonly UserInfo mAtkUserInfo = new();
    private readonly UserInfo mDefUserInfo = new();

    public override void UpdateContent(ClanBattleData item)
    {
        mAtkUserInfo.Setup(item.AtkUserInfo, item.AtkGrade, item.AtkSoulInfos, item.Winner == "ATK");
        mDefUserInfo.Setup(item.DefUserInfo, item.DefGrade, item.DefSoulInfos, item.Winner == "DEF");
    }

    protected override Node Build() =>
        Kit.Card(Row(Theme.Padding, mAtkUserInfo.Grow(), Kit.Icon(Icons.Sword, 36).At(Anchor.Center), mDefUserInfo.Grow()))
            .Padding((12, Theme.Gap))
            .Margin(new(Bottom: Theme.Gap));

    /// <summary>One side of a duel.</summary>
    public sealed class UserInfo : Node
    {
        private static readonly MemberStyle sTeamStyle = new(52, 52);

        private readonly Image mFlag = Kit.Icon(size: 24);
        private readonly Label mUserName = Kit.Strong().OneLine();
        private readonly Image mTierIcon = Kit.Icon(size: 28);
        private readonly Label mTierLevel = Kit.Small().OneLine();
        private readonly Label mTierName = Kit.Small().OneLine();
        private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();
        private readonly TeamSoulSlotList mSoulList = new(sTeamStyle);
        private Node mObj_Win = null!;
        private Node mObj_Lose = null!;

        public TeamSoulSlotList SoulList => mSoulList;

        public void Setup(ClanBattleData.UserInfo user, int grade, Dictionary<int, BaseSoulData> souls, bool isWinner)
        {
            InterfaceUtility.SetArenaGradeInfo(InterfaceUtility.GetArenaGrade(grade),
                InterfaceUtility.GetArenaGradeLevel(grade), mTierIcon, mTierLevel, mTierName);
            mSoulList.RefreshOtherTeamInfo(souls.Values, StageType.NONE, illust: false);
            mObj_Win.Active = isWinner;
            mObj_Lose.Active = !isWinner;
            mUserName.Text = user.Name;
            mLevel.Text = $"Lv.{user.Level}";
            mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(user.NationID);
        }

        protected override Node Build()
        {
            mObj_Win = Kit.Tag(StringConstants.CLAN_WAR_DUEL_WON, Theme.Good);
            mObj_Lose = Kit.Tag(StringConstants.CLAN_WAR_DUEL_LOST, Theme.Bad);
            return Column(4,
                Row(Theme.Gap, mFlag, mUserName.Grow(), Stack(mObj_Win, mObj_Lose)),
                Row(Theme.Gap, mTierIcon, mTierName, mTierLevel, Spacer(), mLevel),
                mSoulList);
        }
    }
}
