namespace Lanternfall.Game.Lobby;

/// <summary>Films one armed soul into a texture, turned as the player drags.</summary>
public sealed class SoulCharacterViewer() : ModelViewer(new(448, 384))
{
    private const float FieldOfView = 16;
    private const float Yaw = 142;

    private static readonly Vector3 sSetPosition = new(-2000, 0, 0);
    private static readonly Vector3 sCameraPosition = new(0, 2.2f, -9.5f);
    private static readonly Vector3 sCameraTarget = new(0, 1.05f, 0);

    private readonly List<BaseSoulData> mLoadingSoulData = [];
    private BattleActor? mLoadedSoul;
    private BaseSoulData? mSoulData;

    public static SoulCharacterViewer Instance { get; private set; } = null!;

    /// <summary>Whether the soul asked for last stands in the picture.</summary>
    public bool HasModel => mLoadedSoul is not null;

    /// <summary>The soul greets with one attack, and then stands at ease. A load that is overtaken is dropped.</summary>
    public void Show(BaseSoulData data)
    {
        Hide();
        mSoulData = data;
        if (!mLoadingSoulData.Contains(data))
            StartTask(CoLoadSoul(data));
    }

    public void Hide()
    {
        mLoadedSoul?.Object.Destroy();
        mLoadedSoul = null;
        mSoulData = null;
        Camera.Enabled = false;
    }

    /// <summary>Gives the soul the weapon in its first slot, or its own when that is empty.</summary>
    public void RefreshWeapon()
    {
        if (mLoadedSoul is null || mSoulData is null)
            return;

        var weapon = SoulController.GetWeaponName(mSoulData, DataManager.UserData.Items);
        mLoadedSoul.ApplyItem(BundleManager.LoadFromAssetBundle<ModelAsset>(BundleNames.Weapon, weapon));
    }

    /// <param name="amount">Degrees about the upright axis.</param>
    public void Rotate(float amount)
    {
        if (mLoadedSoul is null)
            return;

        var transform = mLoadedSoul.Transform;
        transform.Rotation = Quaternion.Normalize(
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(amount)) * transform.Rotation);
        mLoadedSoul.RefreshLookDirection();
    }

    protected override void OnWake()
    {
        Instance = this;
        BuildSet(sSetPosition, sCameraPosition, sCameraTarget, FieldOfView);
    }

    private IEnumerator CoLoadSoul(BaseSoulData data)
    {
        var resource = data.Proto.sResourceName;
        mLoadingSoulData.Add(data);
        try
        {
            // A model that is already in memory comes at once, without a frame's wait.
            var load = BundleManager.LoadFromAssetBundleAsync<ModelAsset>(BundleNames.Soul, resource);
            if (load is { IsDone: false })
                yield return load;
            if (load?.Asset is null || data != mSoulData)
                yield break;
        }
        finally
        {
            mLoadingSoulData.Remove(data);
        }

        var pose = new Pose(sSetPosition, GroundMaths.Yaw(Yaw));
        mLoadedSoul = BattleUtility.LoadBody(BundleNames.Soul, resource, pose, Object);
        RefreshWeapon();
        Camera.Enabled = true;
        mLoadedSoul.SetFireEvents(false);
        mLoadedSoul.SetAnimation(AnimationHash.Attack);
    }
}
