/*
 * Provides sign-in, push and analytics without any remote service, so the game can run on one
 * device alone. LocalSignIn and LocalPush keep their ids in Preferences, so the same account and
 * player id return at the next start. Their answers come synchronously, before SignIn or Start
 * returns, so callers must be ready for the callback when they make the call. Tags and events are
 * only written to the log.
 */
using System.Security.Cryptography;

namespace Lanternfall.Game.App;

/// <summary>
/// Stands in for a social sign-in: the account is a random id, made once and kept encrypted on this device.
/// </summary>
public sealed class LocalSignIn(LoginPlatformType type) : ISignInService
{
    /// <summary>
    /// The length of the id in hexadecimal characters, which is 16 random bytes.
    /// </summary>
    private const int IdDigits = 32;

    public bool IsReady { get; private set; }

    public bool IsSignedIn { get; private set; }

    private string PreferenceKey => $"LocalSignIn_{type}";

    public void Initialize() => IsReady = true;

    public void SignIn(Action<SignInResult?> answer)
    {
        // Before Initialize the answer is an error without an id, which leaves the user signed
        // out.
        var result = IsReady ? ReadOrMakeAccount() : new(null, "The service is not ready");
        IsSignedIn = result.UserId is not null;
        answer(result);
    }

    public void Refresh(Action<SignInResult?> answer) => SignIn(answer);

    /// <summary>
    /// Clears the flag only. The stored account stays, so the next sign-in gives the same id.
    /// </summary>
    public void SignOut() => IsSignedIn = false;

    private SignInResult ReadOrMakeAccount()
    {
        // The same key encrypts and decrypts, so accounts stored under one KeyText cannot be read
        // back after it changes.
        var key = GameConfig.Current.KeyText;
        if (!Preferences.Has(PreferenceKey))
        {
            // Even a new id is read back from Preferences below, so the first sign-in and later
            // ones take the same path.
            var id = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
            Preferences.Set(PreferenceKey, AESEncryption.Encrypt(id, key));
            Preferences.Flush();
        }

        try
        {
            return new(AESEncryption.Decrypt(Preferences.Get(PreferenceKey) ?? "", key));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            // The unreadable entry is kept, not replaced by a new account, and the caller gets a
            // failed sign-in to handle.
            return new(null, "The account stored on this device cannot be read");
        }
    }
}

/// <summary>Stands in for the push service: tags go to the log, and no notification ever comes.</summary>
public sealed class LocalPush : IPushProvider
{
    private const string PlayerIdKey = "LocalPush_PlayerId";

    public void Start(string applicationId, Action<string> onPlayerId, Action<string> onNotificationOpened)
    {
        Log.Info($"Push: started for application {applicationId}");
        // An id is made only when none is stored; otherwise the same one is written back
        // unchanged.
        var playerId = Preferences.Get(PlayerIdKey) ?? Guid.NewGuid().ToString();
        Preferences.Set(PlayerIdKey, playerId);
        onPlayerId(playerId);
    }

    public void SendTag(string name, string value) => Log.Info($"Push: tag {name} = {value}");

    public void DeleteTag(string name) => Log.Info($"Push: tag {name} deleted");

    public void SetExternalUserId(string userId) => Log.Info($"Push: user {userId}");
}

/// <summary>Stands in for the analytics service: everything goes to the log.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public void SetUserId(string userId) => Log.Info($"Analytics: user {userId}");

    public void SetUserProperty(string name, string value) => Log.Info($"Analytics: property {name} = {value}");

    /// <summary>
    /// Parameters follow the name as pairs: "acc_level" with AccountLevel 12 ends in "acc_level
    /// AccountLevel=12".
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"Analytics: event {name}{string.Concat(parameters.Select(each => $" {each.Name}={each.Value}"))}");
}
