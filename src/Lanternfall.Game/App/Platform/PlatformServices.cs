namespace Lanternfall.Game.App;

/// <summary>What a sign-in service answers. A refusal or a cancellation has no user id.</summary>
public sealed record SignInResult(string? UserId, string? Error = null, bool IsCancelled = false);

/// <summary>One provider of social accounts. Its answers come on the main thread.</summary>
public interface ISignInService
{
    bool IsReady { get; }

    bool IsSignedIn { get; }

    void Initialize();

    void SignIn(Action<SignInResult?> answer);

    /// <summary>Renews the session of a user who is still signed in, without asking.</summary>
    void Refresh(Action<SignInResult?> answer);

    void SignOut();
}

/// <summary>The provider of push notifications.</summary>
public interface IPushProvider : IPlatformPushService
{
    /// <summary>Registers and subscribes this device.</summary>
    void Start(string applicationId, Action<string> onPlayerId, Action<string> onNotificationOpened);
}

/// <summary>The provider of analytics. Parameter values are texts or integers.</summary>
public interface IAnalyticsService
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
