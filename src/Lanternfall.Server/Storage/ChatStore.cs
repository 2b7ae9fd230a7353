/*
 * Stores chat messages as JSON and trims the room after each insert, so History can return all
 * that it finds.
 */
namespace Lanternfall.Server;

/// <summary>The latest messages of each chat room.</summary>
public sealed class ChatStore(Sql sql)
{
    private const int KeptPerRoom = 50;

    public void Add(string room, ChatMessage message)
    {
        sql.Run($"INSERT INTO chat (room, packet) VALUES ({room}, {JsonSerializer.Serialize(message)})");
        // The offset skips the 50 newest and finds the 51st, which goes with all older ones. In a
        // room of 50 or fewer it finds none, and the comparison with NULL deletes nothing.
        sql.Run($"""
            DELETE FROM chat WHERE room = {room}
            AND id <= (SELECT id FROM chat WHERE room = {room} ORDER BY id DESC LIMIT 1 OFFSET {KeptPerRoom})
            """);
    }

    /// <summary>Newest first.</summary>
    public List<ChatMessage> History(string room) => sql.Rows(
        $"SELECT packet FROM chat WHERE room = {room} ORDER BY id DESC",
        row => JsonSerializer.Deserialize<ChatMessage>(row.GetString(0))!);
}
