/*
 * Checks how missions and achievements count progress and pay their rewards. Progress comes from
 * playing a stage or is reported straight to the player's goals, and is read back from the quests
 * and achievements parts of later replies. The rows are looked up in the tables by condition, so
 * the tests follow changed counts and rewards.
 */
namespace Lanternfall.Server.Tests;

public sealed class GoalTests : ServerTest
{
    [Fact]
    public void AMissionIsClaimedOnceWhenItsCountIsReached()
    {
        var quest = Tables.Quests.Values.First(row => row.iConditionID == (int)ProgressCondition.ClearStage);
        var claim = new { questId = quest.ID };
        // The claim is tried before each clear, so it is refused at every count below the goal.
        // With an iCount of 3 it fails at 0, 1 and 2, and succeeds after the loop at 3.
        for (var clears = 1; clears <= quest.iCount; clears++)
        {
            AssertRefused("NotFoundQuest", "/quest/get", claim);
            Assert.Equal(clears, Client.Clear().Int($"quests.{quest.ID}.progress"));
        }

        var reply = Client.Send("/quest/get", claim);

        Assert.Equal(
            ("FINISH", "DAILY"), (reply.Text($"quests.{quest.ID}.status"), reply.Text($"quests.{quest.ID}.qType")));
        Assert.Equal(quest.iReward_Val, reply.Int("getBonusGem"));
        AssertRefused("NotFoundQuest", "/quest/get", claim);
    }

    [Fact]
    public void AChainOpensStepByStepAndKeepsWhatWasCounted()
    {
        var first = FirstStep(ProgressCondition.SummonSoul);
        var next = first.NextAchievementID;
        // Reports two more than the first step needs. With a Count of 5 that is 7, and the next
        // step must open at 7, not at 0 or 2.
        Arrange(player => player.Goals.Report(ProgressCondition.SummonSoul, first.Count + 2));
        Assert.Equal("COMPLETE", Client.Clear().Text($"achievements.{first.ID}.status"));
        AssertRefused("NotFoundAchievement", "/achievement/get", new { achievementId = next });

        var reply = Client.Send("/achievement/get", new { achievementId = first.ID });

        Assert.Equal(first.Rewards[0].Count, reply.Int("getBonusGem"));
        Assert.Equal(("IN_PROGRESS", first.Count + 2),
            (reply.Text($"achievements.{next}.status"), reply.Int($"achievements.{next}.progress")));
    }

    [Fact]
    public void ProgressThatAReplyCannotCarryWaitsForOneThatCan()
    {
        var progress = $"achievements.{FirstStep(ProgressCondition.SummonSoul).ID}.progress";

        // Receiving this mail counts one summon. The load after it still shows 0, and the next
        // stage clear brings the 1, so the count was held back and not lost.
        Client.Send("/mail/recv", new { mailId = Mails()[0].Int("id") });

        Assert.Equal(0, Client.Load().Int(progress));
        Assert.Equal(1, Client.Clear().Int(progress));
    }

    /// <summary>
    /// Takes the first row in table order with this condition, which has to be the start of its
    /// chain; a later step would not be open to a new account.
    /// </summary>
    private static AchievementProto FirstStep(ProgressCondition condition) =>
        Tables.Achievements.Values.First(row => row.StageTrigger.ID == (int)condition);
}
