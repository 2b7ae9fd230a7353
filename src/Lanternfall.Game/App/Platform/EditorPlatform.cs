/*
 * Satisfies the platform contract without contacting any service. Initialisation ends at once and
 * a login is answered before Login returns, so code that waits on either goes straight on. It also
 * implements the push interface, so PushTags finds a receiver whose methods do nothing.
 */
namespace Lanternfall.Game.App;

/// <summary>The platform of development tools that start without the title: guests only, and no services.</summary>
public sealed class EditorPlatform : QelPlatformBase, IPlatformPushService
{
    public override string RootCdnUrl => GameConfig.Current.ContentRoot;

    public override string GetNameForDebug() => "Editor";

    public override List<LoginPlatformType> GetSupportedLoginTypes() => [LoginPlatformType.Guest];

    public override IEnumerator InitializePlatform()
    {
        yield break;
    }

    public override SocialLoginCallback Login(LoginPlatformType type)
    {
        // The type is ignored: the answer is a success with an empty id, which is how a guest is
        // marked.
        var callback = new SocialLoginCallback();
        callback.SetID(true, "");
        return callback;
    }

    public override void LogOut(LoginPlatformType type) { }

    public void SendTag(string name, string value) { }

    public void DeleteTag(string name) { }

    public void SetExternalUserId(string userId) { }
}
