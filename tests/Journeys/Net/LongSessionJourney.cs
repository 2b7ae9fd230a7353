using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// Plays an evening's worth past the screens, through the game's own messages and merges, and checks after each
/// activity that the account is still what the server has.
/// </summary>
public sealed class LongSessionJourney : Journey
{
    private const int Rounds = 5;
    private const int StagesPerRound = 5;
    private const int AllStars = 7;

    private Driver mGame = null!;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        mGame = game.StartGame().SignIn();
        foreach (var code in (string[])["FIRSTLIGHT", "FULLPURSE", "LONGNIGHT"])
            game.Send<CouponGetRewardRequest, SimpleResponse>(new(code));

        Action[] activities = [TakeMail, Shop, PlayStages, ClaimRewards, Sweep];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var activity in activities)
            {
                activity();
                game.AssertAccountMatchesServer();
            }
        }

        game.Check(Account.AccountLevel > 3 && Account.AvailableSouls.Values.Count(soul => soul.HasSoul) > 5);
    }

    private void TakeMail()
    {
        mGame.Send<ReceiveAllMailRequest, ReceiveMailResponse>(new()).Apply();
        foreach (var mail in mGame.Send<LoadMailRequest, LoadMailResponse>(new()).Mails)
        {
            if (ChoiceOf(DataManager.Items[mail.RewardProtoID]) is { } choice)
                mGame.Send<SelectReceiveMailRequest, SelectReceiveMailResponse>(new(mail.ID, choice)).Apply();
            else
                mGame.Send<ReceiveMailRequest, ReceiveMailResponse>(new(mail.ID)).Apply();
        }
    }

    private static int? ChoiceOf(ItemProto item) => item is not UsableItemProto ticket ? null : ticket.eSubType switch
    {
        UsableItemType.SOULSELECTTICKET =>
            DataManager.Souls.Values.First(soul => $"{soul.iDefaultGrade}" == ticket.MainProperties[1].Value).ID,
        UsableItemType.RUNESELECTTICKET => DataManager.Items.Values.OfType<RuneItemProto>()
            .First(rune => $"{rune.Level}" == ticket.MainProperties[1].Value).ID,
        UsableItemType.SKILLBOOKSELECT => ticket.GetSkillBookChoices().Books[0].ID,
        _ => null,
    };

    /// <summary>Buys one of everything that can be had, cheapest first.</summary>
    private void Shop()
    {
        var onSale = DataManager.Stores.Values
            .Where(product => product.Payment_Type is StorePaymentType.Gold or StorePaymentType.Gem)
            .Where(product => product.Display_Area_Type != StoreDisplayAreaType.INSTANCE)
            .OrderBy(product => product.GetPriceInt());
        foreach (var product in onSale)
        {
            var isSoldOut = product.IsPurchaseLimitProduct() && product.GetCurrentPurchaseLimitCount(Account) == 0;
            if (!isSoldOut && product.HasEnoughMoney(Account))
                mGame.Send<ShopBuyRequest, ShopBuyResponse>(new(product.ID, "")).Apply();
        }
    }

    private void PlayStages()
    {
        var friend = mGame.Send<StageFriendSoulListRequest, StageFriendSoulListResponse>(new())
            .Dic_Friends.Values.First();
        for (var i = 0; i < StagesPerRound; i++)
        {
            var stage = Account.OpenStages.Values.First(open => !open.IsCleared).Proto;
            if (Account.BattlePoint.Current < stage.BattlePoint)
                return;

            var start = mGame.Send<AdventureStartRequest, AdventureStartResponse>(
                new(stage.ID, 1, friend.FriendID, friend.SoulData[CharacterType.ALL].ProtoID));
            var result = i == 0 ? WinResult.Lose : WinResult.Win;
            mGame.Send<AdventureEndRequest, BattleEndResponse>(new(start.BattleToken, result, AllStars)).Apply()
                .ApplyPartySouls();
        }
    }

    private void ClaimRewards()
    {
        var isUsable = false;
        while (Claimable(Account.Quests) is > 0 and var quest)
            mGame.Send<QuestGetRewardRequest, QuestGetRewardResponse>(new(quest)).Apply(ref isUsable);

        while (Claimable(Account.Achievements) is > 0 and var achievement)
            mGame.Send<AchievementGetRewardRequest, AchievementGetRewardResponse>(new(achievement)).Apply(ref isUsable);

        static int Claimable<T>(Dictionary<int, T> goals) where T : AchievementData =>
            goals.FirstOrDefault(goal => goal.Value.Status == ProgressStatus.Completed).Key;
    }

    private void Sweep()
    {
        var stage = Account.OpenStages.Values.First(open => open.OnAutoButtonAndSweep());
        if (Account.BattlePoint.Current < stage.Proto.BattlePoint)
            return;

        var reply = mGame.Send<AdventureSweepRequest, AdventureSweepResponse>(new(stage.ID, 1, 1));
        var result = reply.Apply();
        result.ApplyUserData();
        result.ApplyPartySouls();
        stage.SweepCount = reply.SweepCount;
        foreach (var usedUp in Account.Items.Values.Where(item => item.Count == 0).ToList())
            Account.RemoveItem(usedUp.ID);
    }
}
