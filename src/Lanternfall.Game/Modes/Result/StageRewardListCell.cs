namespace Lanternfall.Game.Modes;

/// <summary>A reward, marked if it is for a first clear. Card pieces tell how near the next grade is.</summary>
public sealed class StageRewardListCell : ReuseCell<StageItemRepresentation>
{
    private ItemSlot mSlot = null!;
    private Node mFirstRewardMark = null!;
    private Node mCardPieceRoot = null!;
    private Label mCardPieceText = null!;

    public override void UpdateContent(StageItemRepresentation item)
    {
        var reward = item.Representation;
        mSlot.Setup(reward);
        mFirstRewardMark.Active = item.IsFirstReward && !reward.IsCardPiece;
        mCardPieceRoot.Active = reward.IsCardPiece;
        if (reward.IsCardPiece)
            ShowCardPieces(DataManager.UserData.AvailableSouls[(int)reward.ID]);
    }

    protected override Node Build() =>
        Stack(
            mSlot = new(),
            mFirstRewardMark = Kit.Tag(StringConstants.RESULT_FIRST, Theme.Gold).Shining()
                .Floating().At(Anchor.Top, y: 12),
            mCardPieceRoot = Kit.Pill(mCardPieceText = Kit.Text("", TextStyle.Tiny)).Padding((Theme.Gap, 0))
                .Floating().At(Anchor.TopRight, 4, 12));

    /// <summary>With no pieces left, they have just been spent on the soul itself.</summary>
    private void ShowCardPieces(BaseSoulData soul)
    {
        var (held, needed) = soul.CardPieceCount > 0
            ? (soul.CardPieceCount, soul.GetNeededCardPiece())
            : (soul.Proto.InitialCardPiece, soul.Proto.InitialCardPiece);
        mCardPieceText.Text = $"{held}/{needed}";
        mCardPieceText.Color = InterfaceUtility.SetColorByCondition(held, needed);
    }
}
