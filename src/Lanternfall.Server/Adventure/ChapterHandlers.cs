/*
 * Pays a chapter's clear reward once for each difficulty. Campaign.MarkCleared makes the reward
 * Available; Claim turns it to Rewarded and pays it through a Haul.
 */
namespace Lanternfall.Server;

public sealed record ChapterRequest(int Chapter, StageDifficulty Difficulty);

/// <summary>The reward for clearing every stage of a chapter at one difficulty.</summary>
public static class ChapterHandlers
{
    public static Reply Claim(Player player, ChapterRequest request)
    {
        // A chapter without an entry yields a new dictionary that is not stored, so the write
        // below reaches the campaign only where an entry exists.
        var rewards = player.Campaign.ChapterRewards.GetValueOrDefault(request.Chapter, []);
        var status = rewards.GetValueOrDefault(request.Difficulty);
        Refuse.If(status == RewardStatus.Rewarded, GameError.AlreadyAllClearReward);
        Refuse.Unless(status == RewardStatus.Available, GameError.NotAllowAllClearReward);

        // Once marked, a second claim meets the first refusal above.
        rewards[request.Difficulty] = RewardStatus.Rewarded;
        var haul = new Haul(player, Carrier.Chapter);
        haul.Add(RewardOf(request));
        return new(player.MoneyWire(), new { getGold = haul.Gold, getBonusGem = haul.Gems });
    }

    private static Reward RewardOf(ChapterRequest request)
    {
        // Chapters count from 1 and the list from 0: chapter 3 reads entry 2.
        var chapter = Settings.ChapterClearRewards[request.Chapter - 1];
        var idAndCount = request.Difficulty switch
        {
            StageDifficulty.Easy => chapter.EasyRewardIDAndQuantity,
            StageDifficulty.Normal => chapter.NormalRewardIDAndQuantity,
            StageDifficulty.Hard => chapter.HardRewardIDAndQuantity,
            _ => chapter.HellRewardIDAndQuantity,
        };
        // Each setting is a pair, the reward's id and then its quantity.
        return new Reward(idAndCount[0], idAndCount[1]);
    }
}
