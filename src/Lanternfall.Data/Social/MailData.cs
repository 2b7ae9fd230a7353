/*
 * Holds one letter as Newtonsoft reads it from JSON: its text, sender, dates, state flags and a
 * single reward. The reward is spread over several fields, which have to be read together.
 */
namespace Lanternfall.Data;

/// <summary>A letter in the mailbox, with its reward.</summary>
public sealed class MailData
{
    [JsonProperty("id")] public ulong ID;
    [JsonProperty("sender")] public ulong SenderID;
    [JsonProperty("title")] public string Title = "";
    [JsonProperty("content")] public string Content = "";
    /// <summary>
    /// Null when the JSON gives no date, unlike CreatedAt, which would then be DateTime.MinValue.
    /// </summary>
    [JsonProperty("expireDate")] public DateTime? ExpireDate;
    [JsonProperty("recvDate")] public DateTime? ReceiveDate;
    /// <summary>
    /// Each of the three flags names its converter itself, so a new flag sent in the same form
    /// needs the attribute too.
    /// </summary>
    [JsonProperty("isRecv"), JsonConverter(typeof(IntToBooleanConverter))] public bool RewardReceived;
    [JsonProperty("isRead"), JsonConverter(typeof(IntToBooleanConverter))] public bool IsRead;
    [JsonProperty("isDeleted"), JsonConverter(typeof(IntToBooleanConverter))] public bool IsDeleted;
    [JsonProperty("rewardType")] public RewardType RewardType;
    [JsonProperty("rewardProtoId")] public int RewardProtoID;
    [JsonProperty("rewardId")] public ulong RewardID;
    [JsonProperty("rewardPos")] public int RewardPos;
    [JsonProperty("rewardCount")] public int RewardCount;
    [JsonProperty("bonusId")] public int BonusID;
    [JsonProperty("createdAt")] public DateTime CreatedAt;
    [JsonProperty("userId")] public ulong UserID;
    [JsonProperty("senderName")] public string SenderName = "";
    [JsonProperty("senderLevel")] public int SenderLevel;
    [JsonProperty("senderClan")] public string SenderClan = "";
}
