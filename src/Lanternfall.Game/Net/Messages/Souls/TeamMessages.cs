namespace Lanternfall.Game.Net;

/// <summary>Saves all teams: five soul ids under each of the keys "1" to "5".</summary>
[ServerUri("/character/new_set_party"), InGameRequest]
public readonly record struct SetPartyRequest([property: JsonProperty("party")] Dictionary<string, int[]> Parties);

/// <summary>The teams as the server saved them. A slot that it leaves out stays as it was.</summary>
public sealed class SetPartyResponse
{
    [JsonProperty("party")] public Dictionary<string, Dictionary<string, int>> Parties = [];

    public void Apply()
    {
        foreach (var (key, team) in DataManager.UserData.Parties)
        {
            for (var slot = 0; slot < PartyData.Size; slot++)
            {
                if (Parties.GetValueOrDefault(key) is { } saved && saved.TryGetValue($"charId_{slot}", out var soulID))
                    team.SoulIDs[slot] = soulID;
            }
        }
    }
}

/// <summary>Chooses the souls of the player's profile, by position.</summary>
[ServerUri("/friend/soulSet"), InGameRequest]
public readonly record struct SoulSetRequest([property: JsonProperty("skinIds")] Dictionary<int, int> Dic_SkinIds);
