namespace Lanternfall.Server;

/// <summary>A friend's soul, lent for one battle.</summary>
public sealed record Support(long FriendId, int SoulId);

/// <summary>Friends lend their representative souls, and both sides earn friend points by it once a day.</summary>
public static class SupportSouls
{
    private const int FriendPoints = 10;

    public static Reply List(Player player) => new(new
    {
        soulList = player.World.Friends.Of(player.Id)
            .ToDictionary(id => id, id => FriendWire.Of(player, player.World.Players.Find(id)!)),
    });

    /// <returns>The soul with what it wears, as the wire has it.</returns>
    public static object Borrow(Player player, Support support)
    {
        Refuse.Unless(player.World.Friends.Of(player.Id).Contains(support.FriendId), GameError.InvalidFriendId);
        var friend = player.World.Players.Find(support.FriendId)!;
        Refuse.Unless(
            friend.Teams.Representatives.Values.Any(soul => soul.SoulId == support.SoulId), GameError.InvalidSkinId);

        var soul = friend.Souls[support.SoulId];
        return new { character = friend.SoulWire(soul), items = friend.WornItemsWire([soul]) };
    }

    public static void Thank(Player player, Support support)
    {
        if (!player.Campaign.SupportersToday.Add(support.FriendId))
            return;

        player.Wallet.Add(SystemItemType.FRIENDPOINT, FriendPoints);
        var share = Reward.Of(SystemItemType.FRIENDPOINT, FriendPoints);
        player.World.Mail.Send(
            support.FriendId, new Letter(MailTitles.Support, share, MailTitles.SupportContent, player.Id, player.Name));
    }
}
