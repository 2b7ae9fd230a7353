namespace Lanternfall.Game.Battle;

/// <summary>Builds what every battle takes place in: the services, the camera, the souls' places and the map.</summary>
public static class BattleScene
{
    private const float CameraPitch = 24;
    private static readonly Vector3 sCameraOffset = new(0, 8.1f, -17.2f);
    private static readonly Vector2 sCameraPadding = new(3, 2.2f);

    /// <summary>Adds everything but the interface to a scene. The battle starts by itself on the first frame.</summary>
    public static BattleManager Build(Scene scene, IBattleScreen screen)
    {
        scene.Add(new BattleTimeManager());
        scene.Add(new BattleStaticResources());
        scene.Add(new MonsterPool());
        var rig = scene.Add(BuildCameraRig());
        var manager = scene.Add(new BattleManager(screen, rig.Transform, scene.Add(new PlayerFormation())));
        manager.Object.AddComponent<BattleFriendListener>();
        return manager;
    }

    /// <summary>Starts loading a map beside the battle scene.</summary>
    /// <exception cref="BattleSetupException">There is no such map.</exception>
    public static SceneLoad LoadMap(string name)
    {
        var map = BattleUtility.Require<MapAsset>(BundleNames.Maps, name);
        return Scenes.Load(name, LoadMode.Additive, scene => scene.Add(BuildMap(map)));
    }

    private static SceneObject BuildCameraRig()
    {
        var rig = new SceneObject("CameraRig");
        var eye = rig.AddChild(new("BattleCamera"));
        eye.Transform.SetLocalPose(sCameraOffset, Maths.Euler(CameraPitch, 0, 0), Vector3.One);
        eye.AddComponent<Camera>();
        eye.AddComponent<CameraFovModifier>();
        eye.AddComponent<CameraShaker>();
        eye.AddComponent(new BattleCameraAnimator { Padding = sCameraPadding });
        return rig;
    }

    private static SceneObject BuildMap(MapAsset map)
    {
        var root = new SceneObject(map.Name);
        map.Instantiate(root);
        root.AddComponent(new AmbientColorModifier(map.AmbientTint, map.RimTint));
        if (map.Part<RaidPlaces>(RaidPlaces.PartName) is { } places)
            root.AddComponent(new RaidFormation(places));

        return root;
    }
}
