namespace Lanternfall.Game.Lobby;

/// <summary>A small set, far from anything else in the scene, that films one armed soul into a texture.</summary>
public sealed class SoulCharacterViewer : Component
{
    private const float FieldOfView = 16;
    private const float Yaw = 160;

    private static readonly Vector3 sSetPosition = new(-2000, 0, 0);
    private static readonly Vector3 sCameraPosition = new(0, 2.2f, -9.5f);
    private static readonly Vector3 sCameraTarget = new(0, 1.05f, 0);

    private BattleActor? mLoadedSoul;
    private TaskHandle? mLoading;
    private Camera mCamera = null!;

    public static SoulCharacterViewer Instance { get; private set; } = null!;

    /// <summary>Blank while no soul is shown.</summary>
    public RenderTexture Picture { get; } = new(560, 480);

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
        mCamera.Enabled = false;
    }

    protected override void OnWake()
    {
        Instance = this;
        Object.Layer = Layers.Viewer;
        Transform.Position = sSetPosition;
        mCamera = SceneObject.Create(nameof(Camera), Object).AddComponent(
            new Camera { FieldOfView = FieldOfView, CullingMask = Layers.Mask(Layers.Viewer), Target = Picture });
        mCamera.Transform.LocalPosition = sCameraPosition;
        mCamera.Transform.LookAt(sSetPosition + sCameraTarget);
        Hide();
    }

    protected override void OnDestroy() => Picture.Dispose();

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
        mCamera.Enabled = true;
    }
}
