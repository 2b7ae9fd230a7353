namespace Lanternfall.Game.Net;

/// <summary>
/// A sweep's rewards. Levels are stored later, through the result, so that the popup can show them rising.
/// </summary>
public sealed class AdventureSweepResponse : BattleRewardResponse
{
    /// <summary>The sweeps left on the stage; the sender stores it.</summary>
    [JsonProperty("sweepCount")] public int SweepCount;

    public ApplyResult Apply()
    {
        var result = new ApplyResult(this);
        ApplyWallet();
        Account.LastPlayedStageId = LastPlayedStageId;
        result.list_NewSouls.AddRange(ResponseUtility.ReceiveSouls(ReceivedSouls));
        ReceiveCardPieces(ModifiedCardPieces, result.NormalItems);
        ApplyProgress();
        Account.Items.ApplyModifications(ReceivedItems, item => item.ID);
        ResponseUtility.ReceiveItems(ReceivedItems.Where(item => !IsSpentTicket(item)), result.NormalItems);
        result.NormalItems.AddGain(SystemItemProto.GOLD, StageReward.GetGold);
        return result;
    }

    private static bool IsSpentTicket(ItemData item) =>
        item.Proto is ConsumableItemProto { SubType: ConsumableItemType.CLEARTICKET };

    /// <summary>The rewards, and the account's level that is still to be stored.</summary>
    public sealed class ApplyResult(AdventureSweepResponse reply) : BattleRewardResult(reply)
    {
        private readonly AdventureSweepResponse mReply = reply;

        public int AccountLevel => mReply.AccountLevel;
        public int Exp => mReply.Exp;
        public int ExpRemainderToLevelUp => mReply.ExpRemainderToLevelUp;

        public void ApplyUserData()
        {
            mReply.ReportLevelUp();
            mReply.ApplyAccountLevel();
        }
    }
}
