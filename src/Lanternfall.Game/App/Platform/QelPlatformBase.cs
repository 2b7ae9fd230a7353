namespace Lanternfall.Game.App;

/// <summary>Where the client meets its publishing platform: content root, sign-in, store name and first language.</summary>
public abstract class QelPlatformBase : Component
{
    public abstract string RootCdnUrl { get; }

    public virtual bool ShowTerms => true;

    public virtual string TermsUrl => Address.Join(RootCdnUrl, "_Terms");

    public virtual string ServerListUrl => Address.Join(RootCdnUrl, "serverlist.json");

    /// <summary>The edition for another publisher, who brings languages, coupons and support of their own.</summary>
    public bool IsPartnerEdition => GetType().Name == "JovPlatform";

    /// <summary>A routine that ends when the platform's services are ready.</summary>
    public abstract IEnumerator InitializePlatform();

    public abstract string GetNameForDebug();

    public abstract List<LoginPlatformType> GetSupportedLoginTypes();

    public abstract SocialLoginCallback Login(LoginPlatformType type);

    public abstract void LogOut(LoginPlatformType type);

    /// <summary>The platform id of purchases; a desktop has no store.</summary>
    public virtual string GetStoreName() => "";

    public virtual SupportedLanguage GetInitailLanguage()
    {
        var language = LocalizationUtility.GetSystemDefaultLanguage();
        return LocalizationUtility.IsAvailable(language) ? language : SupportedLanguage.EN;
    }

    public bool IsImplemented<T>() => this is T;

    public T? GetAs<T>() where T : class => this as T;
}

/// <summary>The tags of the push service, on a platform that has one.</summary>
public interface IPlatformPushService
{
    void SendTag(string name, string value);

    void DeleteTag(string name);

    void SetExternalUserId(string userId);
}
