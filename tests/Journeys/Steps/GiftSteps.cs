using Lanternfall.Data;
using Lanternfall.Game.Net;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Lanternfall.Journeys;

/// <summary>Gives the player what would take days to earn.</summary>
public static class GiftSteps
{
    /// <summary>Well within the page that the mailbox loads.</summary>
    private const int MailsLeftWaiting = 50;

    /// <summary>Puts a mail straight into the server's database, as its keeper could.</summary>
    public static Driver PostMail(
        this Driver game, int protoID, int count = 1, string title = "$EVENT_MAIL_TITLE", bool isCardPiece = false)
    {
        var reward = new { ProtoId = protoID, Count = count, IsCardPiece = isCardPiece };
        return game.ChangeDatabase(
            "INSERT INTO mail (player_id, sent_at, letter) VALUES ($player, datetime('now'), $value)",
            JsonConvert.SerializeObject(new { Title = title, Reward = reward }));
    }

    /// <summary>Moves the account's last day into the past. The game learns of it with its next load.</summary>
    public static Driver BackdateAccount(this Driver game, int days) => game.ChangeDatabase(
        "UPDATE players SET state = json_set(state, '$.Calendar.Today', $value) WHERE id = $player",
        $"{DateTime.UtcNow.Date.AddDays(-days):O}");

    /// <summary>
    /// Posts a mail, and returns it as it loads. The mailbox loads a page of the oldest mail that waits, so mail that
    /// has waited long is filed as received first, as a player who keeps up with the mail would have it.
    /// </summary>
    public static MailData SendGift(this Driver game, int itemProtoID, int count = 1) =>
        game.PostMail(itemProtoID, count)
            .ChangeDatabase(
                """
                UPDATE mail SET received_at = datetime('now') WHERE player_id = $player AND received_at IS NULL
                    AND id NOT IN (SELECT id FROM mail WHERE player_id = $player AND received_at IS NULL
                        ORDER BY id DESC LIMIT CAST($value AS INTEGER))
                """,
                $"{MailsLeftWaiting}")
            .Send<LoadMailRequest, LoadMailResponse>(new()).Mails.MaxBy(mail => mail.ID)!;

    /// <summary>Sends a gift, and takes it out of the mail at once.</summary>
    public static Driver ReceiveGift(this Driver game, int itemProtoID, int count)
    {
        game.Send<ReceiveMailRequest, ReceiveMailResponse>(new(game.SendGift(itemProtoID, count).ID)).Apply();
        return game;
    }

    /// <summary>Runs a statement on the server's database, with the player's id and a value.</summary>
    public static Driver ChangeDatabase(this Driver game, string statement, string value)
    {
        var database = Directory.GetFiles(game.DataFolder, "server.db", SearchOption.AllDirectories).Single();
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        using var command = new SqliteCommand(statement, connection);
        command.Parameters.AddWithValue("$player", Game.Data.DataManager.UserData.ID);
        command.Parameters.AddWithValue("$value", value);
        connection.Open();
        command.ExecuteNonQuery();
        return game;
    }
}
