/*
 * Shows progress towards a chapter's gem reward and claims it from the server. Setup must run
 * first, as it stores the chapter and difficulty that the claim and the reward lookup use. After a
 * successful claim the new status is stored in the account, so a later Setup keeps the button
 * hidden.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The gems for clearing a whole chapter on one difficulty: the way there, and the claim.</summary>
public sealed partial class ChapterClearRewardButton : Node
{
    /// <summary>
    /// Each reward setting is an array with the quantity in its second entry.
    /// </summary>
    private const int QuantityIndex = 1;

    private int mChapterId;
    private StageDifficulty mDifficulty;

    private static UserData Account => DataManager.UserData;

    public void Setup(int chapterId, StageDifficulty difficulty, int current, int max)
    {
        mChapterId = chapterId;
        mDifficulty = difficulty;
        // A chapter with no entry gives null, which is neither Rewarded nor Available: the button
        // shows its progress but cannot be claimed.
        var status = Account.StageRewards.GetValueOrDefault(chapterId)?.GetValueOrDefault(difficulty);
        Active = status != RewardStatus.Rewarded;
        if (!Active)
            return;

        mGems.Set(RewardSetting()[QuantityIndex]);
        mProgress.SetProgress(current, max);
        mClaimButton.Interactable = mParticles.Active = status == RewardStatus.Available;
    }

    public void Claim() => StartTask(CoClaimReward());

    private IEnumerator CoClaimReward()
    {
        var request = NetworkManager.Instance.SendRequest<ChapterClearRewardRequest, ChapterClearRewardResponse>(
            new(mChapterId, (int)mDifficulty));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Gem replaces the account's balance, while BonusGem is the amount shown in the popup.
        Account.BonusGem = request.Result.Gem;
        SoundManager.Instance.PlayUISound(Sounds.Chest);
        yield return GlobalPopupManager.Instance.Open(
            [ItemRepresentation.OfProto(SystemItemProto.GEM, request.Result.BonusGem)],
            StringConstants.POPUP_TITLE_NOTICE, StringConstants.POPUP_MAIL_REWARD_DESCRIPTION, StringConstants.CONFIRM);

        Account.StageRewards.GetOrCreate(mChapterId)[mDifficulty] = RewardStatus.Rewarded;
        Active = false;
    }

    private int[] RewardSetting()
    {
        // Chapter ids count from 1 and the settings from 0, so chapter 3 reads entry 2.
        var rewards = DataManager.GameSettings.ChapterClearRewards[mChapterId - 1];
        return mDifficulty switch
        {
            StageDifficulty.Easy => rewards.EasyRewardIDAndQuantity,
            StageDifficulty.Normal => rewards.NormalRewardIDAndQuantity,
            StageDifficulty.Hard => rewards.HardRewardIDAndQuantity,
            _ => rewards.HellRewardIDAndQuantity,
        };
    }
}
