using System.Runtime.Serialization;

namespace Lanternfall.Game.Net;

/// <summary>The server's refusal of a request.</summary>
public struct ErrorResponse
{
    [JsonIgnore] public NetworkError Type;
    [JsonProperty("message")] public string? Message;
    [JsonProperty("name")] public string? TypeString;

    /// <summary>The name may be in any case, several names joined by commas, or a number.</summary>
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        Type = Enum.TryParse(TypeString, ignoreCase: true, out NetworkError code) ? code : NetworkError.InvalidError;
}

/// <summary>
/// The balance that a refusal for want of money tells beside its error: the account may have been spent on another
/// device, and the header would otherwise go on showing what this client last knew.
/// </summary>
public sealed class RefusedMoney
{
    [JsonProperty("gold")] public int? Gold;
    [JsonProperty("paidGem")] public int? PaidGem;
    [JsonProperty("bonusGem")] public int? BonusGem;

    /// <summary>Before the account is loaded (a sign-in refused, a battle tried without one) there is nothing to mend.</summary>
    public void Apply()
    {
        if (!DataManager.HasUserData)
            return;

        var account = DataManager.UserData;
        account.Gold = Gold ?? account.Gold;
        account.CashGem = PaidGem ?? account.CashGem;
        account.BonusGem = BonusGem ?? account.BonusGem;
    }
}
