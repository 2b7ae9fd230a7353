/*
 * Builds the whole battle in OnMapReady, because the souls' places, the bounds and the boss's pose
 * come from the loaded map. The boss is kept in a field that CoFight needs, so OnMapReady must
 * have succeeded first. CoFight releases the boss's entrance, waits for it, fights up to the time
 * limit and reports HP and time.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The player's team against a shared boss. Its outcome is the HP that the boss has left.</summary>
internal sealed class RaidBattle(BattleManager manager, RaidData raid, BattleTeam team, StageType stageType)
    : BattleMode(manager)
{
    private static readonly Wait.Delay sAfterFight = Wait.Seconds(4);

    private RaidBossController mBoss = null!;

    public override string MapName => raid.Proto.MapResources;

    /// <summary>The map says where everyone stands, so nothing can be built before it.</summary>
    public override void OnMapReady()
    {
        var field = Scenes.Find<RaidFormation>() ?? throw new BattleSetupException($"{MapName} is no raid map");
        var places = field.PlayerPositions;
        // Deploy uses each soul's place as an index into this array, so a shortage is caught
        // before any soul is created.
        if (places.Length < team.Souls.Count)
            throw new BattleSetupException($"{MapName} has places for only {places.Length} souls");

        Group.Bound.SetPosition(field.Transform.Position);
        Group.Bound.SetRadius(field.Radius);
        BattleCameraAnimator.Current.Setup(Group);
        SetCameraMode(BattleCameraAnimator.Mode.Animate);
        Souls = team.Deploy(Group, isPlayer: true, stageType, place => places[place]);
        DeployBoss(field.RaidBossPosition);
        SetupScreen(stageType);
    }

    public override IEnumerator CoFight()
    {
        yield return CoWaitForSceneChange();
        // DeployBoss froze the animator at speed 0; this lets the entrance play, and the fight
        // starts once the boss reports itself ready.
        mBoss.GetActor().Animator.AnimationSpeed = 1;
        while (!mBoss.IsReadyForBattle())
            yield return null;

        yield return CoFightUntil(BattleUtility.RAID_TIMEOUT);
        Group.EndBattle();
        yield return sAfterFight;
        if (!mBoss.IsReadyForBattle())
            yield return null;

        Log.Info("BattleEnded");
        // A killing blow may take HP below zero, so -250 is reported as 0.
        Screen.OnRaidBattleEnded(Math.Max(0, mBoss.CurrentHp), Group.BattleTime);
    }

    private void DeployBoss(Pose pose)
    {
        mBoss = BattleUtility.LoadRaidMonster(raid, pose);
        mBoss.OnIntroduce += Screen.IntroduceBoss;
        BattleUtility.SetupRaidCamera(Manager.CameraRig, mBoss);
        mBoss.SetBattleGroup(Group, isPlayer: false);

        // Its entrance waits until the loading screen is gone.
        mBoss.GetActor().Animator.AnimationSpeed = 0;
    }
}
