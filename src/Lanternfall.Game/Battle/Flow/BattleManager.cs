namespace Lanternfall.Game.Battle;

/// <summary>Turns the hand-off record into a running battle, and steps that battle once a frame.</summary>
public sealed class BattleManager(IBattleScreen screen, Transform cameraRig, PlayerFormation playerFormation)
    : SceneService<BattleManager>
{
    /// <summary>The map of duels, practice and test battles.</summary>
    public const string PvPMapName = "Map_cardtower";

    private const float EndSlowMotionScale = 0.2f;
    private const float EndSlowMotionSeconds = 1.5f;

    private readonly List<BattleGroup> mBattleGroups = [];
    private readonly Camera mCamera = cameraRig.Object.FindInChildren<Camera>()!;

    /// <summary>None outside a battle scene.</summary>
    public static Camera? BattleCamera => Instance?.mCamera;

    /// <summary>The load of the map, which the scene change waits for; none until a battle has begun.</summary>
    public IOperation? LoadSceneAsyncOperation { get; private set; }

    /// <summary>
    /// Set by a development host, before the first frame, that starts battles itself: the hand-off record is then
    /// ignored, and a battle that cannot be set up leaves the scene as it is.
    /// </summary>
    public bool IsHosted { get; set; }

    public BattleFriendListener FriendListener => Object.GetComponent<BattleFriendListener>()!;

    internal IBattleScreen Screen => screen;

    internal Transform CameraRig => cameraRig;

    internal PlayerFormation PlayerFormation => playerFormation;

    /// <param name="runInitial">Whether the souls run in from one field before the first wave.</param>
    /// <param name="items">The items of the souls' owner; none for the signed-in account's.</param>
    public void StartStageBattle(
        StageProto proto,
        List<BaseSoulData> souls,
        bool runInitial,
        IReadOnlyDictionary<ulong, ItemData>? items,
        FriendSoulData? friendSoulData) =>
        Begin(() => new StageBattle(this, proto, new(souls, items), runInitial, friendSoulData));

    public void StartStoryBattle(
        StageProto proto, List<BaseSoulData> souls, bool runInitial, IReadOnlyDictionary<ulong, ItemData>? items) =>
        StartStageBattle(proto, souls, runInitial, items, friendSoulData: null);

    public void StartPvPBattle(
        List<BaseSoulData> soulsLeft,
        IReadOnlyDictionary<ulong, ItemData>? itemsLeft,
        List<BaseSoulData> soulsRight,
        IReadOnlyDictionary<ulong, ItemData>? itemsRight,
        StageType stageType) =>
        Begin(() => new DuelBattle(this, new(soulsLeft, itemsLeft), new(soulsRight, itemsRight), stageType));

    public void StartRaidBattle(
        RaidData raidData, List<BaseSoulData> souls, IReadOnlyDictionary<ulong, ItemData>? items, StageType stageType) =>
        Begin(() => new RaidBattle(this, raidData, new(souls, items), stageType));

    public void StartPracticeBattle(
        List<BaseSoulData> souls,
        IReadOnlyDictionary<ulong, ItemData>? items,
        int level,
        ElementalType elemental,
        bool hasLeader) =>
        Begin(() => new PracticeBattle(this, new(souls, items, hasLeader), level, elemental));

    public void StartTestBattle(BaseSoulData soulData, MonsterProto monster, int monsterCount, StageType stageType) =>
        Begin(() => new TestBattle(this, soulData, monster, monsterCount, stageType));

    /// <summary>The slow motion that ends a battle.</summary>
    public TaskHandle CoPlayBattleEndCameraWork() => StartTask(CoEndSlowMotion());

    protected override void OnFirstFrame()
    {
        if (!IsHosted)
            Begin(() => ModeFor(GameInstance.NextBattleInfo));
    }

    protected override void OnLateUpdate()
    {
        foreach (var group in mBattleGroups)
            group.Step();
    }

    private BattleMode ModeFor(BattleInfoBase? record)
    {
        if (record is null)
            throw new BattleSetupException("The battle scene was entered without a battle to fight");

        var team = BattleTeam.OfParty(record.SelectedTeam);
        return record switch
        {
            StageBattleInfo stage => new StageBattle(this, stage.Proto, team, runsIn: true, stage.FriendData),
            StagedBattleInfo staged => new StageBattle(this, staged.Proto, team, runsIn: staged is StoryBattleInfo, null),
            RaidBattleInfo { Type: StageType.FRIENDRAID or StageType.CLANRAID } raid =>
                new RaidBattle(this, raid.CurrentRaidData, team, raid.Type),
            DuelBattleInfo duel => new DuelBattle(this, team, OpponentOf(duel), duel.Type),
            PracticeBattleInfo practice => new PracticeBattle(
                this,
                team with { HasLeader = BattleTeam.IsLeaderSlotFilled(record.SelectedTeam) },
                practice.Level,
                practice.Elemental),
            _ => throw new BattleSetupException($"There is no battle of the kind {record.Type}"),
        };
    }

    private static BattleTeam OpponentOf(DuelBattleInfo duel) => new(
        [.. duel.OpponentData.List_SoulData.Values.OfType<BaseSoulData>()],
        duel.Dic_OpponentItem ?? BattleUtility.NoItems);

    private void Begin(Func<BattleMode> createMode) => StartTask(CoRun(createMode));

    private IEnumerator CoRun(Func<BattleMode> createMode)
    {
        BattleMode mode = null!;
        var isSetUp = Attempt(() =>
        {
            mode = createMode();
            CommonSetup(mode);
            mode.Prepare();
        });
        if (isSetUp)
        {
            yield return LoadSceneAsyncOperation;
            isSetUp = Attempt(mode.OnMapReady);
        }

        yield return isSetUp ? mode.CoFight() : CoAbandon();
    }

    private void CommonSetup(BattleMode mode)
    {
        BattleStaticResources.Current.LoadBattleEffects();
        LoadSceneAsyncOperation = BattleScene.LoadMap(mode.MapName);
        mode.Group.Listeners.AddRange(screen.Listeners);
        mBattleGroups.Add(mode.Group);
    }

    /// <summary>Teams come from the server and rows from the tables, so any lookup of a set-up may fail.</summary>
    private static bool Attempt(Action setUp)
    {
        try
        {
            setUp();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Lets the scene change finish, which would otherwise wait for ever, and returns to the lobby.</summary>
    private IEnumerator CoAbandon()
    {
        if (IsHosted)
            yield break;

        LoadSceneAsyncOperation ??= new NoLoad();
        screen.ForceReady();
        BattleTimeManager.Current.Clear();
        yield return BattleMode.CoWaitForSceneChange();
        BattleMode.ReturnToLobby();
    }

    private IEnumerator CoEndSlowMotion()
    {
        screen.LockInput();
        BattleTimeManager.Current.SetTempTimeScale(EndSlowMotionScale, this);
        yield return Wait.RealSeconds(EndSlowMotionSeconds);
        BattleTimeManager.Current.RemoveTempTimeScale(this);
        screen.UnlockInput();
    }

    private sealed class NoLoad : IOperation
    {
        public bool IsDone => true;

        public float Progress => 1;
    }
}
