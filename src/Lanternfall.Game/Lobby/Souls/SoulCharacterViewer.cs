namespace Lanternfall.Game.Lobby;

/// <summary>Films one armed soul into a texture.</summary>
public sealed class SoulCharacterViewer() : ModelViewer(new(840, 720))
{
    private const float FieldOfView = 16;
    private const float Yaw = 142;

    private static readonly Vector3 sSetPosition = new(-2000, 0, 0);
    private static readonly Vector3 sCameraPosition = new(0, 2.2f, -9.5f);
    private static readonly Vector3 sCameraTarget = new(0, 1.05f, 0);

    private BattleActor? mLoadedSoul;
    private TaskHandle? mLoading;

    public static SoulCharacterViewer Instance { get; private set; } = null!;

    /// <summary>The soul greets with one attack, and then stands at ease.</summary>
    public void Show(BaseSoulData data)
    {
        Hide();
        mLoading = StartTask(CoLoadSoul(data));
    }

    public void Hide()
    {
        mLoading?.Stop();
        mLoadedSoul?.Object.Destroy();
        mLoadedSoul = null;
        Camera.Enabled = false;
    }

    protected override void OnWake()
    {
        Instance = this;
        BuildSet(sSetPosition, sCameraPosition, sCameraTarget, FieldOfView);
    }

    private IEnumerator CoLoadSoul(BaseSoulData data)
    {
        var resource = data.Proto.sResourceName;
        var load = BundleManager.LoadFromAssetBundleAsync<ModelAsset>(BundleNames.Soul, resource);
        yield return load;
        if (load?.Asset is null)
            yield break;

        var weapon = SoulController.GetWeaponName(data, DataManager.UserData.Items);
        var pose = new Pose(sSetPosition, GroundMaths.Yaw(Yaw));
        mLoadedSoul = BattleUtility.LoadBody(BundleNames.Soul, resource, pose, Object);
        mLoadedSoul.ApplyItem(BundleManager.LoadFromAssetBundle<ModelAsset>(BundleNames.Weapon, weapon));
        mLoadedSoul.SetFireEvents(false);
        mLoadedSoul.SetAnimation(AnimationHash.Attack);
        Camera.Enabled = true;
    }
}
