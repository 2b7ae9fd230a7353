namespace Lanternfall.Game.Net;

/// <summary>A reward that went to the mailbox instead of the inventory.</summary>
public struct MailedReward
{
    [JsonProperty("proto_id")] public int ProtoID;
    [JsonProperty("getCount")] public int GetCount;

    public readonly ItemRepresentation ToRepresentation() => ItemRepresentation.OfProto(ProtoID, GetCount);
}
