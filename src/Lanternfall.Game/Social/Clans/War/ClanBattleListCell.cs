namespace Lanternfall.Game.Social;

/// <summary>
/// A duel of the war: the attacker above the defender, each with tier, team and whether they won. The two sides stand one
/// over the other so that the souls' cards are large enough to read.
/// </summary>
public sealed class ClanBattleListCell : ReuseCell<ClanBattleData>
{
    /// <summary>The side of a soul's card in the two teams.</summary>
    public const float SoulSize = 80;

    private const float Inset = 12;

    public const float RowHeight = 2 * SoulSize + 2 * Theme.Gap + 2 * Inset + 2;

    private readonly UserInfo mAtkUserInfo = new();
    private readonly UserInfo mDefUserInfo = new();

    public override void UpdateContent(ClanBattleData item)
    {
        mAtkUserInfo.Setup(item.AtkUserInfo, item.AtkGrade, item.AtkSoulInfos, item.Winner == "ATK");
        mDefUserInfo.Setup(item.DefUserInfo, item.DefGrade, item.DefSoulInfos, item.Winner == "DEF");
    }

    protected override Node Build() =>
        Kit.Card(Column(Theme.Gap, mAtkUserInfo.Named("Attacker"), Kit.Rule(), mDefUserInfo.Named("Defender")))
            .Padding(Inset)
            .Margin(new(Bottom: Theme.Gap));

    /// <summary>One side of a duel: who fought, in a column beside the team.</summary>
    public sealed class UserInfo : Node
    {
        private const float InfoWidth = 196;

        /// <summary>
        /// A card this small has no room for a level clear of its stars; the fighter's own level stands beside the team.
        /// </summary>
        private static readonly MemberStyle sTeamStyle = new(SoulSize, SoulSize) { HasLevel = false };

        private readonly Image mFlag = Kit.Icon(size: 24);
        private readonly Label mUserName = Kit.Strong().OneLine();
        private readonly Modes.TierBadge mTier = new(size: 28);
        private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();
        private readonly TeamSoulSlotList mSoulList = new(sTeamStyle);
        private Node mObj_Win = null!;
        private Node mObj_Lose = null!;

        public TeamSoulSlotList SoulList => mSoulList;

        public void Setup(ClanBattleData.UserInfo user, int grade, Dictionary<int, BaseSoulData> souls, bool isWinner)
        {
            mTier.Show(grade);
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
            var info = Column(4,
                    Row(Theme.Gap, mFlag, mUserName.Grow()),
                    mTier.Named("Tier"),
                    Row(Theme.Gap, mLevel, Spacer(), Stack(mObj_Win, mObj_Lose)))
                .Justify(Align.Center)
                .Width(InfoWidth);
            return Row(12, info, mSoulList.Grow()).Height(SoulSize);
        }
    }
}
