namespace Lanternfall.Server;

public sealed record StayRewardRequest(int Step);

/// <summary>
/// The day's ladder of gifts for staying. The client counts its play time; the server only holds that no step can
/// need more time than has passed since the day began, and that the steps go in order, once a day.
/// </summary>
public static class StayRewards
{
    public static Reply Claim(Player player, StayRewardRequest request)
    {
        var settings = Settings;
        var (rewards, times) = (settings.ConnectStayRewards, settings.ConnectStayTimesInSecond);
        Refuse.Unless(request.Step == player.Calendar.StayRewardsClaimed + 1, GameError.InvalidParameter);
        Refuse.Unless(request.Step <= Math.Min(rewards.Length, times.Length), GameError.InvalidParameter);
        var needed = TimeSpan.FromSeconds(times.Take(request.Step).Sum());
        Refuse.If(player.Now - player.Calendar.Today < needed, GameError.InvalidParameter);

        player.Calendar.StayRewardsClaimed++;
        var reward = new Reward(rewards[request.Step - 1], settings.ConnectStayRewardCounts[request.Step - 1]);
        player.SendMail(MailTitles.StayConnected, reward);
        return new(new { result = true, proto_id = reward.ProtoId, count = reward.Count });
    }
}
