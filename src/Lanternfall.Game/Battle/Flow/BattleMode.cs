namespace Lanternfall.Game.Battle;

/// <summary>One way to fight. The manager calls its three phases in order; the first two may throw.</summary>
internal abstract class BattleMode(BattleManager manager)
{
    public BattleGroup Group { get; } = new();

    public virtual string MapName => BattleManager.PvPMapName;

    protected BattleManager Manager => manager;

    protected IBattleScreen Screen => manager.Screen;

    protected PlayerFormation Formation => manager.PlayerFormation;

    protected BattleGroup.Group Players => Group.GetGroup(isPlayer: true);

    protected BattleGroup.Group Enemies => Group.GetGroup(isPlayer: false);

    /// <summary>The player's souls, in team order.</summary>
    protected List<SoulController> Souls { get; set; } = [];

    public static IEnumerator CoWaitForSceneChange()
    {
        while (GameInstance.IsInSceneTransition)
            yield return null;
    }

    /// <summary>A test battle has no account, and so no lobby to return to.</summary>
    public static void ReturnToLobby()
    {
        BattleTimeManager.Current.Clear();
        if (TestBattleManager.Instance is null)
            GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
    }

    /// <summary>The costly part, done behind the loading screen while the map loads.</summary>
    public virtual void Prepare() { }

    public abstract void OnMapReady();

    /// <summary>Runs the battle, up to the report of its outcome.</summary>
    public abstract IEnumerator CoFight();

    protected static void SetCameraMode(BattleCameraAnimator.Mode mode) => BattleCameraAnimator.Current.SetMode(mode);

    /// <summary>Lays out the standard rectangular field at the origin, with the camera over it.</summary>
    protected void SetupField()
    {
        manager.CameraRig.Position = BattleUtility.SetupBoundPosition(0);
        Group.Bound.SetRectSize(BattleFormationBase.Width, BattleFormationBase.Height);
        Group.Bound.SetPosition(manager.CameraRig.Position);
        BattleCameraAnimator.Current.Setup(Group);
    }

    /// <summary>Moves the formation to one side of the first field, and returns its pose there.</summary>
    protected Pose TurnFormation(bool isPlayer)
    {
        BattleUtility.SetupFormation(Formation.Transform, isPlayer, 0);
        return Pose.Of(Formation.Transform);
    }

    protected List<SoulController> Deploy(BattleTeam team, bool isPlayer, StageType stageType)
    {
        TurnFormation(isPlayer);
        return team.Deploy(Group, isPlayer, stageType, Formation.GetPlace);
    }

    protected void SetupScreen(StageType stageType) => Screen.Setup(Souls, Group, null, stageType, null, null);

    protected IEnumerator CoShowBattleStart()
    {
        yield return CoWaitForSceneChange();
        yield return Screen.ShowBattleStart();
    }

    /// <summary>Starts the one fight of a battle without waves, and waits until it ends or the time is up.</summary>
    protected IEnumerator CoFightUntil(float timeLimit)
    {
        SetCameraMode(BattleCameraAnimator.Mode.Animate);
        Group.StartBattle(0);
        while (Group.IsInBattle && Group.BattleTime < timeLimit)
            yield return null;
    }
}
