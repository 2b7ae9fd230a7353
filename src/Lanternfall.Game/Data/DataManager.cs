namespace Lanternfall.Game.Data;

/// <summary>The registry of the static tables, and the holder of the signed-in player's account.</summary>
public sealed partial class DataManager : Component
{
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

    public static void StaticLoadProtoData(bool includeLocked) => LoadProtoData(LoadDataAssets(), includeLocked);

    public static Dictionary<string, string> LoadDataAssets() =>
        BundleManager.LoadAllFromAssetBundle<TextAsset>(BundleNames.Proto)
            .ToDictionary(sheet => sheet.Name, sheet => sheet.Text);

    /// <summary>Parses the tables on a worker. Nothing may read them until the task has ended.</summary>
    public TaskHandle LoadProtoDataAsync(bool includeLocked)
    {
        StopAllTasks();
        return StartTask(CoLoadProtoDataAsync(includeLocked));
    }

    public TaskHandle FetchUserDataFromServer() => StartTask(CoFetchUserData());

    /// <summary>Replaces the mirror; null signs the player out.</summary>
    public void SetUserData(UserData? account) => mUserData = account;

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate() => mUserData?.Update(Clock.RealDeltaTime);

    private IEnumerator CoLoadProtoDataAsync(bool includeLocked)
    {
        HasTableLoadFailed = true;
        var sheets = LoadDataAssets();
        var worker = Background.Run(() => LoadProtoData(sheets, includeLocked));
        yield return worker;

        HasTableLoadFailed = !worker.IsCompletedSuccessfully;
        if (worker.Exception?.InnerException is { } failure)
            Log.Exception(failure);
    }

    private IEnumerator CoFetchUserData()
    {
        HasAccountLoadFailed = true;
        var request = NetworkManager.Instance.SendRequest<LoadRequest, UserData>(new(), background: true);
        yield return request;

        HasAccountLoadFailed = !request.IsSucceeded;
        if (HasAccountLoadFailed)
            yield break;

        SetUserData(request.Result);
        SendPushTags(request.Result);
    }

    private static void SendPushTags(UserData account)
    {
        PushTags.Send("NationID", NetworkManager.ServerInfo!.Nation);
        PushTags.Send("UserID", account.ID);
        if (account.HasClan)
            PushTags.Send("ClanID", account.Clan.ID);
    }
}
