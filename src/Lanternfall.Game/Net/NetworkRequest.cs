using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Net;

/// <summary>
/// One call to the server. Yield it, then test <see cref="IsSucceeded"/>. A call that ends in a restart is never done.
/// </summary>
public sealed class NetworkRequest<T> : IWaitable
{
    private static readonly JsonSerializer sPopulator = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The reply as it came, unless it was a refusal.</summary>
    public JObject? JsonObject { get; internal set; }

    public ErrorResponse GameError { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool IsSucceeded { get; internal set; }
    public bool HasGameError { get; internal set; }

    /// <summary>No usable reply came. Only a sender that handles its own errors sees this.</summary>
    public bool HasNetworkError { get; internal set; }

    /// <summary>The latest attempt.</summary>
    public HttpTransfer? WebRequest { get; internal set; }

    /// <summary>Meaningful only after success.</summary>
    public T Result { get; internal set; } = default!;

    /// <summary>Reads the reply into an existing object. Dates are not shifted to UTC.</summary>
    public void Populate(object target)
    {
        using var reader = JsonObject!.CreateReader();
        sPopulator.Populate(reader, target);
    }
}
