namespace Lanternfall.Game.Data;

/// <summary>The registry of the static tables, and the holder of the signed-in player's account.</summary>
public sealed partial class DataManager : Component
{
    private const string TableBundle = "gamedatas";

    private UserData? mUserData;

    static DataManager()
    {
        DataLog.InfoLogged += Log.Info;
        DataLog.WarningLogged += Log.Warning;
        DataLog.ErrorLogged += Log.Error;
        DataLog.ExceptionLogged += Log.Exception;
        JsonConverterInitializer.InitializeDefaultJsonConvertSettings();
    }

    public static DataManager Instance { get; private set; } = null!;

    /// <summary>
    /// The account mirror. It exists from the account load to the next restart: see <see cref="HasUserData"/>.
    /// </summary>
    public static UserData UserData => Instance.mUserData!;

    public static bool HasUserData => Instance is { mUserData: not null };

    /// <summary>How the last background load ended.</summary>
    public bool HasTableLoadFailed { get; private set; }

    /// <summary>How the last account load ended.</summary>
    public bool HasAccountLoadFailed { get; private set; }

    public static void LoadProtoData(IReadOnlyDictionary<string, string> sheets, bool includeLocked) =>
        GameTables.Current.Load(name => sheets[name], includeLocked);

    public TaskHandle FetchUserDataFromServer() => StartTask(CoFetchUserData());

    /// <summary>Replaces the mirror; null signs the player out.</summary>
    public void SetUserData(UserData? account) => mUserData = account;

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate() => mUserData?.Update(Clock.RealDeltaTime);

    private IEnumerator CoFetchUserData()
    {
        var request = NetworkManager.Instance.SendRequest<LoadRequest, UserData>(new(), background: true);
        yield return request;

        HasAccountLoadFailed = !request.IsSucceeded;
        if (HasAccountLoadFailed)
            yield break;

        SetUserData(request.Result);

    }
}
