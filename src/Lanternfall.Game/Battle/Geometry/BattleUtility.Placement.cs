namespace Lanternfall.Game.Battle;

public static partial class BattleUtility
{
    private const float FacingRight = 90;

    /// <summary>The centre of the field that lies so many stage lengths along.</summary>
    public static Vector3 SetupBoundPosition(float forwardAmount) =>
        Vector3.UnitX * BattleFormationBase.Width * forwardAmount;

    /// <summary>Puts a formation on its side of that field, facing the other side.</summary>
    public static void SetupFormation(Transform root, bool isPlayer, float forwardAmount)
    {
        var facing = isPlayer ? 1 : -1;
        var offset = (BattleFormationBase.MaxSize.Z + BattleFormationBase.Distance) / 2;
        root.Rotation = GroundMaths.Yaw(FacingRight * facing);
        root.Position = SetupBoundPosition(forwardAmount) - Vector3.UnitX * offset * facing;
    }

    /// <summary>Keeps a whole body inside the standard field around the reference.</summary>
    public static Vector3 ClampPosition(Transform reference, Vector3 position, float radius)
    {
        var reach = new Vector3(BattleFormationBase.Width / 2 - radius, 0, BattleFormationBase.Height / 2 - radius);
        return Vector3.Clamp(position, reference.Position - reach, reference.Position + reach) with { Y = position.Y };
    }

    /// <summary>Each soul's place: the leader first, then the melee souls, then the others.</summary>
    public static List<int> SortSoulsForPosition(List<BaseSoulData> souls)
    {
        var byPlace = Enumerable.Range(0, souls.Count).OrderBy(index => index > 0 && !souls[index].IsMelee).ToList();
        return [.. Enumerable.Range(0, souls.Count).Select(index => byPlace.IndexOf(index))];
    }

    /// <summary>From now on the battle camera follows the boss's own animated camera.</summary>
    public static void SetupRaidCamera(Transform rig, RaidBossController raidboss)
    {
        var actor = raidboss.GetActor();
        if (actor.Data.Camera is not { } data
            || actor.FindBone(data.Bone) is not { } bone
            || actor.FindBone(data.LookAt) is not { } lookAt)
        {
            throw new BattleSetupException($"The raid boss '{actor.Object.Name}' has no camera");
        }

        var fov = rig.Object.FindInChildren<CameraFovModifier>()!;
        fov.DefaultFov = data.FieldOfView;
        fov.SetProperFov();
        fov.Object.AddComponent<CameraBoneReplicator>().Setup(lookAt, bone);
    }
}
