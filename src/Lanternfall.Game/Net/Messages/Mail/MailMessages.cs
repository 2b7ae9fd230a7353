namespace Lanternfall.Game.Net;

/// <summary>Asks whether unread mail is waiting.</summary>
[ServerUri("/user/new_mail"), InGameRequest]
public readonly record struct NewMailRequest;

/// <summary>Lists the mailbox.</summary>
[ServerUri("/user/load_mail"), InGameRequest]
public readonly record struct LoadMailRequest;

/// <summary>Lists the mail already received.</summary>
[ServerUri("/user/mail_log"), InGameRequest]
public readonly record struct LogMailRequest;

/// <summary>A list of mail.</summary>
public sealed class LoadMailResponse
{
    [JsonProperty("mails")] public List<MailData> Mails = [];

    /// <summary>Mail with a higher id is new to the player.</summary>
    [JsonProperty("lastMaxId")] public ulong LastReceivedMailID;
}

/// <summary>Takes one mail's reward.</summary>
[ServerUri("/mail/recv"), InGameRequest]
public readonly record struct ReceiveMailRequest([property: JsonProperty("mailId")] ulong MailID);

/// <summary>Takes every reward that needs no choice.</summary>
[ServerUri("/mail/all_recv"), InGameRequest]
public readonly record struct ReceiveAllMailRequest;

/// <summary>Takes the chosen soul, item or rune out of a choice mail.</summary>
[ServerUri("/mail/select_recv"), InGameRequest]
public readonly record struct SelectReceiveMailRequest(
    [property: JsonProperty("mailId")] ulong MailID,
    [property: JsonProperty("selectId")] int SelectID);

/// <summary>What a choice mail gave.</summary>
public sealed class SelectReceiveMailResponse
{
    [JsonProperty("cardPieces")] public Dictionary<int, int> ModifiedCardPieces = [];
    [JsonProperty("getCharacterInfo")] public Dictionary<int, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("showItemInfos")] public Dictionary<ulong, ItemData?> Items = [];

    /// <summary>Returns the souls obtained.</summary>
    public List<BaseSoulData> Apply()
    {
        var account = DataManager.UserData;
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        var souls = ResponseUtility.ReceiveSouls(ReceivedSouls);
        account.OwnedCardPieces.ApplyModifications(ModifiedCardPieces);
        foreach (var (id, item) in Items)
            account.UpdateItem(id, item);
        return souls;
    }
}
