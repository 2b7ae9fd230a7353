/*
 * Joins one push provider and two sign-in services behind the platform contract.
 * InitializePlatform starts all three, then waits until both sign-in services are ready or the
 * time limit passes. Login returns its callback at once; for a social account a task fills it in
 * later, and the caller waits on it. The first answer given to a callback stands, which settles
 * the race between a service and the timeout.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>The platform of the released game, over whichever providers it is given.</summary>
public sealed class GlobalPlatform(IPushProvider push, ISignInService google, ISignInService facebook)
    : QelPlatformBase, IPlatformPushService
{
    /// <summary>
    /// Both limits are in seconds of Clock.RealTime.
    /// </summary>
    public const float LIMIT_TIME_WAIT_INIT_PLATFORM = 5;
    public const float LIMIT_TIME_SOCIAL_LOGIN = 120;

    /// <summary>With the local stand-ins.</summary>
    public GlobalPlatform()
        : this(new LocalPush(), new LocalSignIn(LoginPlatformType.Google), new LocalSignIn(LoginPlatformType.Facebook))
    {
    }

    public override string RootCdnUrl => GameConfig.Current.ContentRoot;

    public override string GetNameForDebug() => "Global";

    public override List<LoginPlatformType> GetSupportedLoginTypes() =>
        [LoginPlatformType.Guest, LoginPlatformType.Google, LoginPlatformType.Facebook];

    public override IEnumerator InitializePlatform()
    {
        // The player id may arrive before Start returns, as it does with LocalPush, so
        // GameInstance.OptionSave must already exist here.
        push.Start(GameConfig.Current.PushApplicationId, OnPushPlayerId,
            notification => Log.Warning($"HandleNotificationOpened {notification}"));
        google.Initialize();
        facebook.Initialize();
        yield return StartTask(CoWaitInitializePlatform());
    }

    public override SocialLoginCallback Login(LoginPlatformType type)
    {
        var callback = new SocialLoginCallback();
        // A guest needs no service, so the callback is done before it is returned.
        if (type == LoginPlatformType.Guest)
            callback.SetID(true, "");
        else
            StartTask(CoSocialLogin(type, callback));

        return callback;
    }

    /// <summary>Signs out of every service, whatever the type.</summary>
    public override void LogOut(LoginPlatformType type)
    {
        // Each service is checked on its own, so a session left from another login type is closed
        // too.
        if (google.IsSignedIn)
            google.SignOut();
        if (facebook.IsSignedIn)
            facebook.SignOut();
    }

    public void SendTag(string name, string value) => push.SendTag(name, value);

    public void DeleteTag(string name) => push.DeleteTag(name);

    public void SetExternalUserId(string userId) => push.SetExternalUserId(userId);

    private static void OnPushPlayerId(string playerId)
    {
        GameInstance.OptionSave.PushPlayerID = playerId;
        OptionSaveData.Save(GameInstance.OptionSave);
    }

    private static void Complete(SocialLoginCallback callback, SignInResult? result)
    {
        // A missing result, a cancellation and a null id all become an empty id, and an empty id
        // counts as failure. A result with the id "ab12" gives success and "ab12"; the same result
        // marked as cancelled gives failure and "".
        var userId = result is { IsCancelled: false, UserId: { } id } ? id : "";
        callback.SetID(userId.Length > 0, userId);
    }

    private static void OnFacebookLoginResult(SocialLoginCallback callback, SignInResult? result)
    {
        if (result is null)
            Log.Error("GlobalPlatform.OnFacebookLoginResult result is null");
        else if (!string.IsNullOrEmpty(result.Error))
            Log.Error($"Facebook login error: {result.Error}");

        // Runs after an error or a null result as well, so that the waiting login ends at once and
        // not at the time limit.
        Complete(callback, result);
        // Reads the callback, not the result: an answer that comes after the timeout is logged as
        // failed, because the earlier failure stands.
        if (GameInstance.DevelopmentBuild)
            Log.Info($"Facebook login {(callback.IsSucceeded ? "succeeded" : "failed")}");
    }

    /// <summary>Gives up once: after the restart a guest can play even though a service stays unready.</summary>
    private IEnumerator CoWaitInitializePlatform()
    {
        var deadline = Clock.RealTime + LIMIT_TIME_WAIT_INIT_PLATFORM;
        yield return Wait.Until(() => (google.IsReady && facebook.IsReady) || Clock.RealTime > deadline);
        // The wait ends on readiness or on the deadline, so readiness is tested again to tell the
        // two apart.
        if (google.IsReady && facebook.IsReady)
            yield break;

        if (!facebook.IsReady)
            Log.Info("Failed to Initialize the Facebook SDK");

        // The restart follows only when the popup's wait is over, so the player can read the
        // warning first.
        yield return GlobalPopupManager.Instance.Open(WARNING, UNKNOWNERROR_DESCRIPTION, CONFIRM);
        GameInstance.Get().Restart();

        // The restart ends the start-up, which waits on this task, only at the frame's end.
        yield return null;
    }

    private IEnumerator CoSocialLogin(LoginPlatformType platformType, SocialLoginCallback callback)
    {
        // GameCenter is routed to the service passed in as google. A type without a service fails
        // at once, which also ends the wait below.
        if (platformType is LoginPlatformType.Google or LoginPlatformType.GameCenter)
            google.SignIn(result => Complete(callback, result));
        else if (platformType == LoginPlatformType.Facebook)
            SignInWithFacebook(result => OnFacebookLoginResult(callback, result));
        else
            callback.SetID(false, "");

        var deadline = Clock.RealTime + LIMIT_TIME_SOCIAL_LOGIN;
        yield return Wait.Until(() => callback.IsDone || Clock.RealTime > deadline);
        // Has an effect only after a timeout. If the service has answered, SetID ignores this
        // call; if not, the login fails here and a later answer is ignored.
        callback.SetID(false, "");
    }

    /// <summary>
    /// A user who is still signed in has the session renewed and is not asked to sign in again;
    /// both ways answer through the same callback.
    /// </summary>
    private void SignInWithFacebook(Action<SignInResult?> answer)
    {
        if (GameInstance.DevelopmentBuild)
            Log.Info(facebook.IsSignedIn ? "Refreshing the Facebook login" : "Logging in with Facebook");

        if (facebook.IsSignedIn)
            facebook.Refresh(answer);
        else
            facebook.SignIn(answer);
    }
}
