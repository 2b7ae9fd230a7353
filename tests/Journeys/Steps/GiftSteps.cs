using Lanternfall.Data;
using Lanternfall.Game.Net;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Lanternfall.Journeys;

/// <summary>Gives the player what would take days to earn.</summary>
public static class GiftSteps
{
    private const string EventTitle = "$EVENT_MAIL_TITLE";

    /// <summary>Well within the page that the mailbox loads.</summary>
    private const int MailsLeftWaiting = 50;

    /// <summary>Puts a mail straight into the server's database, as its keeper could.</summary>
    public static Driver PostMail(
        this Driver game, int protoID, int count = 1, string title = EventTitle, bool isCardPiece = false)
    {
        game.Post(protoID, count, title, isCardPiece);
        return game;
    }

    /// <summary>Moves the account's last day into the past. The game learns of it with its next load.</summary>
    public static Driver BackdateAccount(this Driver game, int days) => game.ChangeDatabase(
        "UPDATE players SET state = json_set(state, '$.Calendar.Today', $value) WHERE id = $player",
        $"{DateTime.UtcNow.Date.AddDays(-days):O}");

    /// <summary>
    /// Posts a mail, and returns it as it loads. The mailbox loads a page of the oldest mail that waits, so mail that
    /// has waited long is filed as received first, as a player who keeps up with the mail would have it.
    /// </summary>
    public static MailData SendGift(this Driver game, int itemProtoID, int count = 1)
    {
        var id = (ulong)game.Post(itemProtoID, count);
        game.ChangeDatabase(
            """
            UPDATE mail SET received_at = datetime('now') WHERE player_id = $player AND received_at IS NULL
                AND id NOT IN (SELECT id FROM mail WHERE player_id = $player AND received_at IS NULL
                    ORDER BY id DESC LIMIT CAST($value AS INTEGER))
            """,
            $"{MailsLeftWaiting}");
        var mails = game.Send<LoadMailRequest, LoadMailResponse>(new()).Mails;
        return mails.Find(mail => mail.ID == id && mail.RewardProtoID == itemProtoID && mail.RewardCount == count)
            ?? throw new JourneyException($"The gift of {count} x {itemProtoID} (mail {id}) is not among the {mails.Count} mails shown");
    }

    /// <summary>Sends a gift, and takes it out of the mail at once.</summary>
    public static Driver ReceiveGift(this Driver game, int itemProtoID, int count)
    {
        game.Send<ReceiveMailRequest, ReceiveMailResponse>(new(game.SendGift(itemProtoID, count).ID)).Apply();
        return game;
    }

    /// <summary>
    /// Takes each mail shown that the test holds, one at a time, as from its own cell: room for the mail to come.
    /// </summary>
    public static Driver TakeMailThat(this Driver game, Func<MailData, bool> test)
    {
        foreach (var mail in game.Send<LoadMailRequest, LoadMailResponse>(new()).Mails.Where(test))
            game.Send<ReceiveMailRequest, ReceiveMailResponse>(new(mail.ID)).Apply();
        return game;
    }

    /// <summary>Runs a statement on the server's database, with the player's id and a value.</summary>
    public static Driver ChangeDatabase(this Driver game, string statement, string value)
    {
        game.RunOnDatabase(statement, value);
        return game;
    }

    /// <returns>The new mail's id.</returns>
    private static long Post(this Driver game, int protoID, int count, string title = EventTitle, bool isCardPiece = false)
    {
        var reward = new { ProtoId = protoID, Count = count, IsCardPiece = isCardPiece };
        return (long)game.RunOnDatabase(
            "INSERT INTO mail (player_id, sent_at, letter) VALUES ($player, datetime('now'), $value) RETURNING id",
            JsonConvert.SerializeObject(new { Title = title, Reward = reward }))!;
    }

    /// <returns>The first value that the statement returns, if any.</returns>
    private static object? RunOnDatabase(this Driver game, string statement, string value)
    {
        var database = Directory.GetFiles(game.DataFolder, "server.db", SearchOption.AllDirectories).Single();
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        using var command = new SqliteCommand(statement, connection);
        command.Parameters.AddWithValue("$player", Game.Data.DataManager.UserData.ID);
        command.Parameters.AddWithValue("$value", value);
        connection.Open();
        return command.ExecuteScalar();
    }
}
