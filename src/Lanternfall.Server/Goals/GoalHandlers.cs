/*
 * Pays out finished missions and achievements. A claim first marks the goal as finished in its
 * book, which refuses unless the goal is completed, so a second claim of the same goal gets
 * nothing. The reward then goes through a haul, and the reply joins what the haul brought with the
 * newly published goals of that family.
 */
namespace Lanternfall.Server;

public sealed record QuestRequest(int QuestId);

public sealed record AchievementRequest(int AchievementId);

/// <summary>Claiming the rewards of missions and achievements.</summary>
public static class GoalHandlers
{
    public static Reply ClaimQuest(Player player, QuestRequest request)
    {
        var quest = Tables.Quests.GetValueOrDefault(request.QuestId).OrRefuse(GameError.NotFoundQuest);
        player.Goals.Quests.Finish(quest.ID, player.Now, GameError.NotFoundQuest);
        // Reported before the quests are published below, so that a mission about finishing daily
        // missions moves on in this same reply.
        if (quest.eMainType == QuestMainType.DAILY)
            player.Goals.Report(ProgressCondition.FinishDailyMission);

        var haul = new Haul(player, Carrier.Quest);
        haul.Add(Reward.Of(quest.eReward_Type, quest.iReward_ID, quest.iReward_Val));
        // The claimed id is named because publishing passes over goals that are no longer in
        // progress.
        return new(ClaimWire(haul), new { quests = player.PublishQuests(quest.ID) });
    }

    public static Reply ClaimAchievement(Player player, AchievementRequest request)
    {
        var achievement = Tables.Achievements.GetValueOrDefault(request.AchievementId)
            .OrRefuse(GameError.NotFoundAchievement);
        player.Goals.Achievements.Finish(achievement.ID, player.Now, GameError.NotFoundAchievement);
        // The next step must be open before publishing, which then applies what was already
        // counted: with a target of 20 and 20 counted, it appears completed at once.
        if (achievement.NextAchievementID != 0)
            player.Goals.Achievements.Open(achievement.NextAchievementID, player.Now);

        var haul = new Haul(player, Carrier.Achievement);
        foreach (var reward in achievement.Rewards.Where(reward => reward.Type != RewardType.NONE))
            haul.Add(Reward.Of(reward.Type, reward.ID, reward.Count));

        return new(ClaimWire(haul), new
        {
            achievements = player.PublishAchievements(achievement.ID, achievement.NextAchievementID),
            raidTicket = player.RaidTicketWire(),
            clanRaidTicket = player.ClanRaidTicketWire(),
        });
    }

    private static object ClaimWire(Haul haul) => new
    {
        gold = haul.Player.Wallet.Gold,
        getGold = haul.Gold,
        bonusGem = haul.Player.Wallet.Gems,
        getBonusGem = haul.Gems,
        items = haul.ItemList(),
        arenaInfos = haul.Player.ArenaWire(),
        sendMailInfos = haul.Mailed(),
    };
}
