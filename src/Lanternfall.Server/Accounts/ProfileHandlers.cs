/*
 * Stores small account changes on the player. The handlers that take a request refuse a bad one
 * before they change anything, so a refused call leaves the player as they were.
 */
namespace Lanternfall.Server;

public sealed record NameRequest(string Name);

/// <summary>The three push switches, each "ON" or "OFF".</summary>
public sealed record PushRequest(
    [property: JsonPropertyName("RemotePush")] string Remote,
    [property: JsonPropertyName("NoticePush")] string Notice,
    [property: JsonPropertyName("NightPush")] string Night);

/// <summary>An account's name and small settings.</summary>
public static class ProfileHandlers
{
    public static Reply MarkStoryRead(Player player)
    {
        player.HasReadStory = true;
        return Reply.Done;
    }

    public static Reply SetPushMode(Player player, PushRequest request)
    {
        // The pattern takes the record apart and compares exact text, so "on", an empty string or
        // a missing switch is refused.
        Refuse.Unless(request is ("ON" or "OFF", "ON" or "OFF", "ON" or "OFF"), GameError.InvalidParameter);
        player.PushMode = request;
        return Reply.Done;
    }

    public static Reply ChangeName(Player player, NameRequest request)
    {
        Refuse.Unless(player.NameChanges < Settings.FreeNickNameChangeMaxCount, GameError.PermissionDenied);
        Nicknames.Check(request.Name);
        // An id of 0 stands for a name that nobody holds.
        Refuse.Unless(player.World.Players.IdOf(request.Name) == 0, GameError.AlreadyUseName);

        player.World.Players.Rename(player, request.Name);
        // The count rises only after the rename has gone through, and the reply holds the new
        // count: 1 after the first change.
        return new(new { result = true, changeNameCount = ++player.NameChanges });
    }
}
