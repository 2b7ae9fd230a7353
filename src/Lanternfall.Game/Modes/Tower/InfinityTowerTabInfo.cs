/*
 * Fills the tab for one floor and carries a sweep from question to reward. Open requests the
 * friends and shows a floor; a change of floor needs only RefreshItems, since one reply brings the
 * friends by floor and mDic_FriendData keeps them. A sweep passes through three coroutines' worth
 * of steps: CoWaitForAskSweep confirms it, CoWaitForSweep sends it, and Apply writes the reply
 * into the shared user data, from which the count and the button are then refreshed. The rules on
 * what may be fought or swept come from InfinityTower.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// The selected floor: its rewards, the player's power, the friends who stand on it, and the ways to fight or sweep.
/// </summary>
public sealed partial class InfinityTowerTabInfo : Node
{
    /// <summary>
    /// Null until the first RefreshItems, yet SetSweepInteractable and the friends' reply read it
    /// unchecked, so a floor must be set before either runs.
    /// </summary>
    private StageProto mProtoData = null!;
    /// <summary>
    /// Friends by the floor's Stage number. Null until a first reply succeeds; a later request that
    /// fails leaves the former lists in place.
    /// </summary>
    private Dictionary<int, List<FriendData>>? mDic_FriendData;

    private static UserData Account => DataManager.UserData;

    public StageProto Floor => mProtoData;

    public void Open(StageProto floor)
    {
        mEmptyFriends.Active = false;
        RefreshSweepCount();
        StartTask(CoWaitForFriendData());
        RefreshItems(floor);
    }

    /// <summary>
    /// The floor is stored first because SetSweepInteractable takes it from the field and not from
    /// an argument.
    /// </summary>
    public void RefreshItems(StageProto floor)
    {
        mProtoData = floor;
        // With MaxFloor 12, floor 12 gives 0 and can be fought, floor 13 asks for the ones below
        // it first, and floor 11 points to floor 12. Once MaxFloor has passed the highest floor,
        // the floors below it say that all are cleared.
        var challengeNote = InfinityTower.ChallengeNoteOf(floor.Stage, Account.MaxFloor, InfinityTower.HighestFloor);
        mPrepareButton.Interactable = challengeNote == 0;
        mChallengeNote.Active = challengeNote != 0;
        // Only the "next floor" text has a number to fill in; the other notes go in as string ids.
        // The cast to Caption gives the two branches a common type.
        if (challengeNote != 0)
            mChallengeNote.SetText(challengeNote == StringConstants.TOWER_CHALLENGE_NEXT
                ? (Caption)StringTable.GetStringFormatKey(StringConstants.TOWER_CHALLENGE_NEXT, "FLOOR", Account.MaxFloor)
                : challengeNote);
        SetSweepInteractable();
        mFloorText.Text = InfinityTower.FloorName(floor.Stage);
        mRecommendedPower.Set((int)floor.RecommendedBattlePower);
        mClearReward.SetupProtoItem(floor.FirstClearReward.ID, floor.FirstClearReward.Count);
        mClearRewardDone.Active = InfinityTower.IsCleared(floor.Stage, Account.MaxFloor);
        mSweepRewards.CellData = SweepRewardsOf(floor);
        mOwnPower.Set(OwnPower());
        SetupFriendList(floor.Stage);
    }

    /// <summary>
    /// Also called after a sweep, when the count may have run out. With MaxFloor 12 only floor 11
    /// can be swept: floor 10 is told that the highest alone counts, floor 12 that it must be
    /// cleared first, and floor 11 itself is refused at a count of 0.
    /// </summary>
    public void SetSweepInteractable()
    {
        var note = InfinityTower.SweepNoteOf(mProtoData.Stage, Account.MaxFloor, Account.TowerSweepCount);
        mSweepButton.Interactable = note == 0;
        mSweepNote.Active = note != 0;
        if (note != 0)
            mSweepNote.SetText(note);
    }

    /// <summary>Shows the friends of a floor once they are known; until then, and for a floor without, the empty text.</summary>
    public void SetupFriendList(int floor)
    {
        mEmptyFriends.Active = false;
        if (mDic_FriendData is { Count: > 0 })
        {
            mFriendList.Active = false;
            if (mDic_FriendData.TryGetValue(floor, out var friends) && friends.Count > 0)
            {
                mFriendList.Active = true;
                mFriendList.CellData = friends;
                return;
            }
        }

        mEmptyFriends.Active = true;
    }

    public void OnClickSweep() => StartTask(CoWaitForAskSweep());

    public static List<ItemRepresentation> SweepRewardsOf(StageProto floor)
    {
        var reward = floor.SweepClearReward;
        List<ItemRepresentation> rewards = [new(reward.Reward1ID, reward.Reward1Count, isProto: true, isCardPiece: false)];
        // An ID of 0 means that there is no second reward; the first is listed without such a
        // test.
        if (reward.Reward2ID != 0)
            rewards.Add(new(reward.Reward2ID, reward.Reward2Count, isProto: true, isCardPiece: false));

        return rewards;
    }

    /// <summary>
    /// The saved index is one lower than the number GetParty takes, so index 0 reads party 1. Empty
    /// places, with ID 0, are skipped, and OfType drops a soul that comes back null, so an empty
    /// party adds up to 0.
    /// </summary>
    private static int OwnPower() => Account.GetParty(GameInstance.GameSave.InfinityTowerTeamIndex + 1).SoulIDs
        .Where(id => id != 0)
        .Select(id => Account.SoulAt(id))
        .OfType<BaseSoulData>()
        .Sum(soul => StatusHelper.GetBattlePower(soul));

    /// <summary>
    /// Written to the label as text because it shows two numbers, such as 2/3.
    /// </summary>
    private void RefreshSweepCount() =>
        mSweepCount.Label.Text = $"{Account.TowerSweepCount}/{Account.TowerMaxSweepCount}";

    /// <summary>The reply may come after another floor was chosen: it fills the list of the floor shown then.</summary>
    private IEnumerator CoWaitForFriendData()
    {
        var request = NetworkManager.Instance.SendRequest<InfinityTowerFriendRequest, InfinityTowerFriendResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mDic_FriendData = request.Result.Dic_Friend;
        SetupFriendList(mProtoData.Stage);
    }

    private IEnumerator CoWaitForAskSweep()
    {
        var text = StringTable.GetString(StringConstants.INFINITY_SWEEP_QUESTION)
            .Replace("[#Count]", $"{Account.TowerSweepCount}")
            .Replace("[#Max]", $"{Account.TowerMaxSweepCount}")
            .Replace("[#BonusGem]", InterfaceUtility.FormatCurrency(Account.BonusGem))
            .Replace("[#PaidGem]", InterfaceUtility.FormatCurrency(Account.CashGem));
        var popups = GlobalPopupManager.Instance;
        // While free sweeps remain, a plain confirmation is enough, and neither price nor gems are
        // looked at.
        if (Account.TowerSweepFreeCount > 0)
        {
            var free = popups.Open(StringConstants.EMPTY, text, StringConstants.CONFIRM, StringConstants.CANCEL);
            yield return free;
            if (free.Value)
                yield return CoWaitForSweep();

            yield break;
        }

        // Read once, so that the price shown in the popup is the one the gems are checked against
        // after the player confirms.
        var price = Account.TowerSweepUseGem;
        var paid = popups.Open(StringConstants.EMPTY, text, Icons.Gem, InterfaceUtility.FormatCurrency(price), StringConstants.CONFIRM,
            StringConstants.CANCEL);
        yield return paid;
        if (!paid.Value)
            yield break;

        if (Account.TotalGem < price)
            popups.OpenLackPopup();
        else
            yield return CoWaitForSweep();
    }

    private IEnumerator CoWaitForSweep()
    {
        // The type sent follows the gem price: 1 when there is one, 0 when it is 0.
        var type = Account.TowerSweepUseGem != 0 ? 1 : 0;
        var request = NetworkManager.Instance.SendRequest<InfinityTowerSweepRequest, InfinityTowerSweepResponse>(new(type));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Must come before the two refreshes, which read the new count from the user data.
        var rewards = Apply(request.Result);
        RefreshSweepCount();
        SetSweepInteractable();
        var popups = GlobalPopupManager.Instance;
        if (Account.TowerSweepCount <= 0)
        {
            popups.Open(rewards, StringConstants.POPUP_TITLE_NOTICE, StringConstants.POPUP_MAIL_REWARD_DESCRIPTION,
                StringConstants.CONFIRM);
            yield break;
        }

        // Offered only while sweeps are left. Accepting goes back to the question instead of
        // straight to the request, so the player sees the new count and confirms the new price.
        var again = popups.Open(rewards, StringConstants.POPUP_TITLE_NOTICE,
            StringConstants.POPUP_MAIL_REWARD_DESCRIPTION, StringConstants.INFINITY_RESWEEP, StringConstants.CANCEL);
        yield return again;
        if (again.Value)
            yield return CoWaitForAskSweep();
    }

    /// <summary>The reply's own merge is not used: the screen stores what it tells.</summary>
    private static List<ItemRepresentation> Apply(InfinityTowerSweepResponse reply)
    {
        ResponseUtility.ApplyToUserData(reply.Dic_Quest);
        ResponseUtility.ApplyToUserData(reply.ModifiedAchievements);
        (Account.Gold, Account.CashGem, Account.BonusGem) = (reply.Gold, reply.CashGem, reply.BonusGem);
        var rewards = new List<ItemRepresentation>();
        // The popup lists what was gained, while the balances stored above are new totals; a gain
        // of 0 gets no entry.
        if (reply.GetGold > 0)
            rewards.Add(new(SystemItemProto.GOLD, reply.GetGold, isProto: true, isCardPiece: false));
        if (reply.GetBonusGem > 0)
            rewards.Add(new(SystemItemProto.GEM, reply.GetBonusGem, isProto: true, isCardPiece: false));

        Account.Items.ApplyModifications(reply.Items);
        rewards.AddRange(reply.Items.Values.Select(item => item.GetItemRepresentation(item.GetCount)));
        // The next question, its price and the sweep button all work from these three values.
        Account.TowerSweepCount = reply.TowerSweepCount;
        Account.TowerSweepFreeCount = reply.TowerSweepFreeCount;
        Account.TowerSweepUseGem = reply.TowerSweepUseGem;
        return rewards;
    }
}
