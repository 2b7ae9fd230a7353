namespace Lanternfall.Game.Battle;

/// <summary>One battle, through all its waves: the two sides, the clock, the listeners and the statistics.</summary>
public sealed partial class BattleGroup
{
    public const int NoBattleID = -1;

    private readonly Group mPlayerGroup = new();
    private readonly Group mEnemyGroup = new();
    private readonly List<BattleControllerBase> mControllerCache = new(10);
    private readonly Dictionary<BattleControllerBase, int> mControllerToBattleId = new(20);
    private readonly Dictionary<int, BattleControllerBase> mBattleIdToController = new(20);
    private readonly List<BattleActor> mPushingGroup = new(20);
    private int mCurrentWave;
    private int mCurrentId;

    public StageBound Bound { get; } = new();

    /// <summary>Told in this order.</summary>
    public List<IBattleGroupReceiver> Listeners { get; } = [];

    /// <summary>The statistics are keyed by battle id and outlive the combatant. Overkill and overheal count.</summary>
    public Dictionary<int, float> ReceiveHealAmount { get; } = new(30);

    public Dictionary<int, float> ReceiveDamageAmount { get; } = new(30);

    public Dictionary<int, float> HitHealAmount { get; } = new(30);

    public Dictionary<int, float> HitDamageAmount { get; } = new(30);

    /// <summary>The battle clock at a combatant's first death; no entry for one that never died.</summary>
    public Dictionary<int, float> DeadTime { get; } = new(30);

    /// <summary>The revivals that a combatant performed.</summary>
    public Dictionary<int, int> ReviveAmount { get; } = new(30);

    /// <summary>Scaled seconds of fighting; it stands still between fights.</summary>
    public float BattleTime { get; set; }

    public bool IsInBattle { get; set; }

    /// <summary>The last fight was ended by <see cref="EndBattle"/> rather than by a side running empty.</summary>
    public bool ForceEnded { get; set; }

    public Group GetGroup(bool isPlayer) => isPlayer ? mPlayerGroup : mEnemyGroup;

    public int GetBattleID(BattleControllerBase controller) =>
        mControllerToBattleId.GetValueOrDefault(controller, NoBattleID);

    /// <summary>Null for a combatant that is dead or never joined.</summary>
    public BattleControllerBase? GetControllerWithID(int id) => mBattleIdToController.GetValueOrDefault(id);

    public void AddActor(BattleControllerBase controller, bool player, bool keepBattleID)
    {
        var side = GetGroup(player);
        Register(controller, keepBattleID ? controller.BattleID : ++mCurrentId);
        if (controller.IsSummoned)
            side.SummonedCount++;
        if (controller is SoulController soul && !keepBattleID)
            side.SoulControllers.Add(soul);

        if (controller.GetActor().IsRaidMode || controller.IsReadyForBattle())
            Activate(controller, player);
        else
            side.DelayedControllers.Add(controller);
    }

    public void RemoveActor(BattleControllerBase controller, bool player)
    {
        if (!mControllerToBattleId.Remove(controller, out var id))
            throw new InvalidOperationException($"{controller} is not in this battle");

        var side = GetGroup(player);
        if (controller.IsSummoned)
            side.SummonedCount--;

        DeadTime.TryAdd(id, BattleTime);
        mBattleIdToController.Remove(id);
        side.Controllers.Remove(controller);
        side.DelayedControllers.Remove(controller);
        mPushingGroup.Remove(controller.GetActor());

        for (var i = 0; i < Listeners.Count; i++)
            Listeners[i].OnControllerRemove(controller, player);
        foreach (var other in mPlayerGroup.Controllers)
            other.OnCharacterRemove(controller, isAlly: player);
        foreach (var other in mEnemyGroup.Controllers)
            other.OnCharacterRemove(controller, isAlly: !player);

        EndIfBeaten(side);
    }

    public void StartBattle(int wave)
    {
        if (IsInBattle)
            return;

        mCurrentWave = wave;
        IsInBattle = true;
        ForceEnded = false;
        foreach (var controller in mPlayerGroup.Controllers)
            controller.OnStartBattle(wave);
        foreach (var controller in mEnemyGroup.Controllers)
            controller.OnStartBattle(wave);
        for (var i = 0; i < Listeners.Count; i++)
            Listeners[i].OnBattleStart(wave);
    }

    /// <summary>Forces the running fight to its end, as a time limit or quitting does.</summary>
    public void EndBattle()
    {
        if (!IsInBattle)
            return;

        ForceEnded = true;
        Finish();
    }

    /// <summary>Ends the running fight naturally if the side may end it and has nobody left.</summary>
    public void EndIfBeaten(Group side)
    {
        if (IsInBattle && side.CanBeEnded && !side.HasRemainder)
            Finish();
    }

    /// <summary>Once a frame, after all bodies have moved.</summary>
    public void Step()
    {
        if (!IsInBattle)
            return;

        BattleActor.ProcessPush(mPushingGroup);
        BattleTime += Clock.DeltaTime;
        PromoteReady(player: true);
        PromoteReady(player: false);
    }

    private void Register(BattleControllerBase controller, int id)
    {
        mControllerToBattleId.Add(controller, id);
        mBattleIdToController.Add(id, controller);
        controller.SetBattleID(id);
        ReceiveDamageAmount.TryAdd(id, 0);
        ReceiveHealAmount.TryAdd(id, 0);
        HitDamageAmount.TryAdd(id, 0);
        HitHealAmount.TryAdd(id, 0);
        ReviveAmount.TryAdd(id, 0);
    }

    private void Activate(BattleControllerBase controller, bool player)
    {
        GetGroup(player).Controllers.Add(controller);
        mPushingGroup.Add(controller.GetActor());
        if (IsInBattle)
            controller.OnStartBattle(mCurrentWave);

        for (var i = 0; i < Listeners.Count; i++)
            Listeners[i].OnControllerAdd(controller, player);
    }

    private void PromoteReady(bool player)
    {
        var delayed = GetGroup(player).DelayedControllers;
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            var controller = delayed[i];
            if (!controller.IsReadyForBattle())
                continue;

            delayed.RemoveAt(i);
            Activate(controller, player);
        }
    }

    private void Finish()
    {
        // Cleared first, so that the deaths below cannot end the fight a second time.
        IsInBattle = false;
        if (!ForceEnded)
            DismissSummons();

        foreach (var controller in mPlayerGroup.Controllers)
            controller.OnEndBattle(mCurrentWave);
        foreach (var controller in mEnemyGroup.Controllers)
            controller.OnEndBattle(mCurrentWave);
        for (var i = 0; i < Listeners.Count; i++)
            Listeners[i].OnBattleEnd(mCurrentWave);
    }

    private void DismissSummons()
    {
        mControllerCache.AddRange(mPlayerGroup.Controllers);
        mControllerCache.AddRange(mPlayerGroup.DelayedControllers);
        mControllerCache.AddRange(mEnemyGroup.Controllers);
        mControllerCache.AddRange(mEnemyGroup.DelayedControllers);
        foreach (var controller in mControllerCache)
        {
            if (controller.IsSummoned)
                controller.ForceDead();
        }

        mControllerCache.Clear();
    }
}
