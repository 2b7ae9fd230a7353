/*
 * Answers the friends screen by passing each action to FriendRules and turning lists of ids into
 * replies through FriendWire. The friendships and waiting requests belong to the world's Friends,
 * while today's points and the recommendations belong to the player's Fellowship. An action on one
 * player lets a refusal through to the caller. Of the actions on a whole list, accepting and
 * asking run each id through Attempt, so one refusal does not stop the rest; the others call the
 * rule directly.
 */
namespace Lanternfall.Server;

public sealed record TargetRequest(long TargetUserId);

public sealed record FriendRequest(long FriendUserId);

public sealed record SearchRequest(string Name, int IsFriend);

/// <summary>The friends screen: its four lists, the actions on one player and on all of a list, and the search.</summary>
public static class FriendHandlers
{
    public static Reply Load(Player player) =>
        new(new { friendList = FriendWire.List(player, player.World.Friends.Of(player.Id)) });

    public static Reply ListReceived(Player player)
    {
        var asking = player.World.Friends.Asking(player.Id);
        return new(new { awaitFriendList = FriendWire.List(player, asking), resFriendCount = asking.Count });
    }

    public static Reply ListSent(Player player)
    {
        var asked = player.World.Friends.AskedBy(player.Id);
        return new(new { requestFriendList = FriendWire.List(player, asked), reqFriendCount = asked.Count });
    }

    /// <summary>
    /// Shows the stored recommendations again, without those who are no longer strangers, and draws
    /// new ones only when none are left.
    /// </summary>
    public static Reply ListRecommended(Player player) => RecommendationsWire(player);

    /// <summary>
    /// Draws at once, even if the last recommendations are still open. The reply then reads the
    /// list that the draw has just stored.
    /// </summary>
    public static Reply RefreshRecommended(Player player)
    {
        FriendRules.DrawRecommendations(player, player.World.Friends.Strangers(player.Id).ToHashSet());
        return RecommendationsWire(player);
    }

    public static Reply Request(Player player, TargetRequest request) =>
        Done(() => FriendRules.Request(player, request.TargetUserId));

    public static Reply Cancel(Player player, TargetRequest request) =>
        Done(() => FriendRules.Cancel(player, request.TargetUserId));

    public static Reply Accept(Player player, FriendRequest request) =>
        Done(() => FriendRules.Accept(player, request.FriendUserId));

    public static Reply Reject(Player player, FriendRequest request) =>
        Done(() => FriendRules.Reject(player, request.FriendUserId));

    public static Reply Delete(Player player, FriendRequest request) =>
        Done(() => FriendRules.Delete(player, request.FriendUserId));

    public static Reply SendPoints(Player player, TargetRequest request) =>
        Done(() => FriendRules.SendPoints(player, request.TargetUserId));

    /// <summary>
    /// Finds any player by name, from whichever tab: a player looks up a friend and a stranger to ask the same way.
    /// </summary>
    public static Reply Search(Player player, SearchRequest request)
    {
        // Spaces around the name are dropped. An id of 0 means that nobody has the name, and it is
        // refused before the player is looked up.
        var id = player.World.Players.IdOf(request.Name.Trim());
        Refuse.If(id == player.Id, GameError.SearchMyNameError);
        Refuse.If(id == 0, GameError.NotFoundName);
        return new(new { userInfo = FriendWire.Of(player, player.World.Players.Find(id)!) });
    }

    public static Reply SendPointsToAll(Player player)
    {
        // The list must be complete before any points are sent. SendPoints marks each friend as
        // done for today, so a filter run again afterwards would leave the reply's sendList empty.
        var due = player.World.Friends.Of(player.Id)
            .Where(id => !player.Fellowship.HasSentPointsTo(id, player.Now))
            .ToList();
        Refuse.If(due.Count == 0, GameError.NotSendFriendPoint);
        // No Attempt is needed: the ids are friends without points today, which is what SendPoints
        // checks. With three friends due, the player gains 30 points and each friend is mailed 10.
        foreach (var id in due)
            FriendRules.SendPoints(player, id);

        return AllWire(sendList: due);
    }

    /// <summary>Accepts while both lists have room; the others stay waiting.</summary>
    public static Reply AcceptAll(Player player)
    {
        var asking = player.World.Friends.Asking(player.Id);
        Refuse.If(asking.Count == 0, GameError.InvalidFriendId);
        // The filter does the accepting, and ToList runs it once for each id. A sender whose own
        // list is full is passed over and later ones can still be accepted; once the player's list
        // is full, all the rest are refused. If nobody could be accepted, the reply is still a
        // success with an empty list.
        var accepted = asking.Where(id => Attempt.Succeeds(() => FriendRules.Accept(player, id))).ToList();
        return AllWire(acceptList: accepted);
    }

    public static Reply RejectAll(Player player)
    {
        var asking = player.World.Friends.Asking(player.Id);
        Refuse.If(asking.Count == 0, GameError.InvalidFriendId);
        // Each id has just been read from the waiting requests, so Reject finds a request to
        // withdraw.
        asking.ForEach(id => FriendRules.Reject(player, id));
        return AllWire();
    }

    public static Reply CancelAll(Player player)
    {
        var asked = player.World.Friends.AskedBy(player.Id);
        Refuse.If(asked.Count == 0, GameError.InvalidFriendId);
        asked.ForEach(id => FriendRules.Cancel(player, id));
        return AllWire();
    }

    /// <summary>Asks everyone recommended while the limits allow; who cannot be asked now is left out.</summary>
    public static Reply RequestAll(Player player)
    {
        // The copy is needed because Recommendations returns the stored list itself and Request
        // removes each player asked from it. Changing a list while going through it would throw.
        var recommended = FriendRules.Recommendations(player).ToList();
        Refuse.If(recommended.Count == 0, GameError.InvalidFriendId);
        var asked = recommended.Where(id => Attempt.Succeeds(() => FriendRules.Request(player, id))).ToList();
        // When nobody could be asked, the answer is this one error, whatever the single refusals
        // were.
        Refuse.If(asked.Count == 0, GameError.MaxFriendRequest);
        return AllWire(requestList: asked);
    }

    private static Reply RecommendationsWire(Player player) =>
        new(new { recommendFriends = FriendWire.List(player, FriendRules.Recommendations(player)) });

    /// <summary>
    /// Runs the rule before answering, so a refusal leaves by its exception and the plain success
    /// is not sent.
    /// </summary>
    private static Reply Done(Action rule)
    {
        rule();
        return Reply.Done;
    }

    /// <summary>
    /// All the actions on a whole list share this reply. A list that the caller does not name goes
    /// out empty, not null.
    /// </summary>
    private static Reply AllWire(List<long>? sendList = null, List<long>? acceptList = null,
        List<long>? requestList = null) => new(new
        {
            result = true,
            sendList = sendList ?? [],
            acceptList = acceptList ?? [],
            requestList = requestList ?? [],
            sendMsg = "",
            acceptMsg = "",
            rejectMsg = "",
            cancelMsg = "",
            requestMsg = "",
        });
}
