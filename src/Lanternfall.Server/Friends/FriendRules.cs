namespace Lanternfall.Server;

/// <summary>
/// The rules of friendship, for real players' requests and simulated players' habits alike. Each refuses with a
/// named error and changes nothing then.
/// </summary>
public static class FriendRules
{
    /// <summary>What a friend gets for points sent, and the sender as well.</summary>
    public const int PointsPerSend = 10;

    public const int RecommendationCount = 10;

    public static void Request(Player player, long targetId)
    {
        var friends = player.World.Friends;
        Refuse.If(targetId == player.Id || friends.AreFriends(player.Id, targetId), GameError.InvalidFriendId);
        Refuse.Unless(player.World.Players.Exists(targetId), GameError.UserNotFound);
        Refuse.If(
            friends.HasAsked(player.Id, targetId) || friends.HasAsked(targetId, player.Id),
            GameError.AlreadyFriendRequest);
        Refuse.If(friends.Of(player.Id).Count >= Settings.MaxFriendCount, GameError.MaxMyFriend);
        Refuse.If(friends.AskedBy(player.Id).Count >= Settings.MaxFriendRequestCount, GameError.MaxFriendRequest);
        Refuse.If(friends.Asking(targetId).Count >= Settings.MaxFriendResponseCount, GameError.MaxFriendWait);
        friends.Ask(player.Id, targetId, player.Now);
        player.Fellowship.Recommended.Remove(targetId);
    }

    public static void Cancel(Player player, long targetId) =>
        Refuse.Unless(player.World.Friends.Withdraw(player.Id, targetId), GameError.InvalidFriendId);

    public static void Accept(Player player, long senderId)
    {
        var friends = player.World.Friends;
        Refuse.Unless(friends.HasAsked(senderId, player.Id), GameError.InvalidFriendId);
        Refuse.If(friends.Of(player.Id).Count >= Settings.MaxFriendCount, GameError.MaxMyFriend);
        Refuse.If(friends.Of(senderId).Count >= Settings.MaxFriendCount, GameError.MaxFriendList);
        friends.Withdraw(senderId, player.Id);
        friends.Add(player.Id, senderId);
    }

    public static void Reject(Player player, long senderId) =>
        Refuse.Unless(player.World.Friends.Withdraw(senderId, player.Id), GameError.InvalidFriendId);

    public static void Delete(Player player, long friendId)
    {
        Refuse.Unless(player.World.Friends.AreFriends(player.Id, friendId), GameError.InvalidFriendId);
        player.World.Friends.Remove(player.Id, friendId);
    }

    /// <summary>
    /// The sender's share is added beyond the limit, as the client adds it, so that both keep the same balance; the
    /// friend's comes by mail.
    /// </summary>
    public static void SendPoints(Player player, long friendId)
    {
        Refuse.Unless(player.World.Friends.AreFriends(player.Id, friendId), GameError.InvalidFriendId);
        Refuse.If(player.Fellowship.HasSentPointsTo(friendId, player.Now), GameError.NotSendFriendPoint);
        player.Fellowship.SentPointsTo(friendId, player.Now);
        player.Wallet.AddBeyondLimit(SystemItemType.FRIENDPOINT, PointsPerSend);
        player.Goals.Report(ProgressCondition.SendFriendPoints);
        var gift = Reward.Of(SystemItemType.FRIENDPOINT, PointsPerSend);
        player.World.Mail.Send(
            friendId, new Letter(MailTitles.FriendPoints, gift, MailTitles.FriendPointsContent, player.Id, player.Name));
    }

    /// <summary>The recommendations still open to this player, drawn anew when none are left.</summary>
    public static List<long> Recommendations(Player player)
    {
        var strangers = player.World.Friends.Strangers(player.Id).ToHashSet();
        player.Fellowship.Recommended.RemoveAll(id => !strangers.Contains(id));
        if (player.Fellowship.Recommended.Count == 0)
            DrawRecommendations(player, strangers);

        return player.Fellowship.Recommended;
    }

    /// <summary>Draws others than those shown last, as long as there are enough of them.</summary>
    public static void DrawRecommendations(Player player, IReadOnlySet<long> strangers)
    {
        var shown = player.Fellowship.Recommended;
        var fresh = strangers.Except(shown).ToArray();
        var pool = fresh.Length >= RecommendationCount ? fresh : [.. strangers];
        player.World.Random.Shuffle(pool);
        player.Fellowship.Recommended = [.. pool.Take(RecommendationCount)];
    }
}
