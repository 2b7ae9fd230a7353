/*
 * Runs the same list of activities once per entry in sAbsences, talking to the server by messages
 * and applying the replies to the account in DataManager. After each activity that account is
 * compared with the server's, so a mismatch points at the activity just run. TurnTheDay then
 * backdates the account, loads it afresh and signs in to the new day. The last return goes through
 * a restarted game and its lobby instead. Activities may find nothing to do, so Play ends by
 * checking that progress was made.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// Plays some evenings past the screens, through the game's own messages and merges, and checks after each
/// activity that the account is still what the server has.
/// </summary>
public sealed class LongSessionJourney : Journey
{
    private const int StagesPerRound = 5;
    private const int AllStars = 7;

    /// <summary>The days that pass after each evening: enough for a new day, a new week and a new month.</summary>
    private static readonly int[] sAbsences = [1, 1, 7, 31, 1, 1];

    /// <summary>
    /// Set first in Play, because the activities take no parameters and reach the driver through
    /// this field.
    /// </summary>
    private Driver mGame = null!;
    private int mOilUsed;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        mGame = game.StartGame().SignIn();
        foreach (var code in (string[])["FIRSTLIGHT", "FULLPURSE", "LONGNIGHT"])
            game.Send<CouponGetRewardRequest, SimpleResponse>(new(code));

        // The order matters: UseOil precedes the two activities that stop when battle points run
        // short, and PlayStages precedes Sweep, which throws if no open stage can be swept.
        Action[] activities =
            [TakeMail, Shop, FormTeams, UseOil, PlayStages, ClaimChapters, ClaimRewards, Sweep];
        foreach (var days in sAbsences)
        {
            foreach (var activity in activities)
            {
                activity();
                game.AssertAccountMatchesServer();
            }

            TurnTheDay(days);
        }

        game.Check(Account.AccountLevel > 3 && Account.OwnedSouls.Count() > PartyData.Size && mOilUsed > 0);
        game.CheckEqual(RewardStatus.Rewarded, Account.StageRewards[1][StageDifficulty.Easy]);
        ComeBackTomorrow();
    }

    private void TurnTheDay(int days)
    {
        // The load replaces the whole account, so objects held from the old one are stale
        // afterwards.
        DataManager.Instance.SetUserData(mGame.BackdateAccount(days).Send<LoadRequest, UserData>(new()));
        var attended = Account.AttendCount;
        mGame.Send<InitUserRequest, InitUserResponse>(new(Account.DailyRefreshTime)).Apply();
        // Attendance rises by one for each return, not for each day away: after 31 days it is
        // still one more.
        mGame.CheckEqual(attended + 1, Account.AttendCount).AssertAccountMatchesServer();
    }

    /// <summary>This time it is the lobby that notices the new day.</summary>
    private void ComeBackTomorrow()
    {
        var attended = Account.AttendCount;
        mGame.BackdateAccount(days: 1).RestartGame().SignIn().EnterLobby();
        mGame.WaitUntil(() => Account.AttendCount == attended + 1).AssertAccountMatchesServer();
    }

    /// <summary>The newest souls go first; each later team is one shorter.</summary>
    private void FormTeams()
    {
        var souls = Account.OwnedSouls.OrderByDescending(soul => soul.GetTime).Select(soul => soul.ProtoID).ToList();
        // Zeros fill the places in front, so each team keeps the full length. Were Size 5, the
        // team at index 2 would be 0, 0 and then the souls at 2, 3 and 4. The slice throws if
        // fewer than Size souls are owned.
        var teams = Account.Parties.Keys.Index().ToDictionary(
            team => team.Item, int[] (team) => [.. new int[team.Index], .. souls[team.Index..PartyData.Size]]);
        mGame.Send<SetPartyRequest, SetPartyResponse>(new(teams)).Apply();
        mGame.Check(Account.Parties.All(team => team.Value.SoulIDs.SequenceEqual(teams[team.Key])));
    }

    private void UseOil()
    {
        if (Account.Items.Values.FirstOrDefault(item => item.ProtoID == SystemItemProto.BP_TICKET) is not { } oil)
            return;

        mGame.Send<ItemUseRequest, ItemUseResponse>(new(oil.ID)).Apply();
        mOilUsed++;
        // The used item is taken off by hand after the reply is applied, and an emptied stack is
        // removed, so that the account can equal the server's.
        if (--oil.Count == 0)
            Account.RemoveItem(oil.ID);
    }

    private void ClaimChapters()
    {
        foreach (var (chapter, rewards) in Account.StageRewards)
        {
            if (rewards[StageDifficulty.Easy] != RewardStatus.Available)
                continue;

            var claim = new ChapterClearRewardRequest(chapter, (int)StageDifficulty.Easy);
            // The reply's figure is assigned, not added: it is the new balance, not the size of
            // the reward.
            Account.BonusGem = mGame.Send<ChapterClearRewardRequest, ChapterClearRewardResponse>(claim).Gem;
            rewards[StageDifficulty.Easy] = RewardStatus.Rewarded;
        }
    }

    private void TakeMail()
    {
        mGame.Send<ReceiveAllMailRequest, ReceiveMailResponse>(new()).Apply();
        // Whatever is still listed after collecting all is taken singly, with a choice where the
        // reward is a selection ticket.
        foreach (var mail in mGame.Send<LoadMailRequest, LoadMailResponse>(new()).Mails)
        {
            if (ChoiceOf(DataManager.Items[mail.RewardProtoID]) is { } choice)
                mGame.Send<SelectReceiveMailRequest, SelectReceiveMailResponse>(new(mail.ID, choice)).Apply();
            else
                mGame.Send<ReceiveMailRequest, ReceiveMailResponse>(new(mail.ID)).Apply();
        }
    }

    /// <summary>
    /// Null means that the mail needs no choice. For souls and runes the ticket's property is text,
    /// so the grade or level is turned into text to compare: a value of 4 picks the first soul
    /// whose default grade is 4. First throws if nothing matches.
    /// </summary>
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
            // Limit and money are judged just before each purchase, since the earlier ones have
            // already changed both. The sorting compares bare numbers, so gold and gem prices mix.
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
            // Looked up again for each battle, as a win clears the stage. The first battle is
            // reported lost, so its stage comes up again, and five battles bring at most four
            // wins.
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
        // Claimable gives the key of the first completed goal, or 0, the default key, when there
        // is none; IDs must therefore be positive. Applying the reply has to move the goal out of
        // Completed, or the same one would be claimed again without end.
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
        // The list is copied first because RemoveItem changes the collection being walked.
        foreach (var usedUp in Account.Items.Values.Where(item => item.Count == 0).ToList())
            Account.RemoveItem(usedUp.ID);
    }
}
