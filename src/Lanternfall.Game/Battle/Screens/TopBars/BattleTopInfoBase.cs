namespace Lanternfall.Game.Battle;

/// <summary>The top of the battle screen in one mode. Every kind has a clock, and is hidden unless it is set up.</summary>
public abstract class BattleTopInfoBase : Node
{
    private readonly NumberLabel mBattleTimeText =
        new(TextStyle.Outlined, seconds => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss"));

    protected BattleGroup Group { get; private set; } = null!;

    /// <summary>The clock counts down from this; without a limit it counts up.</summary>
    protected virtual float? TimeLimit => null;

    public virtual void Setup(BattleGroup group)
    {
        Group = group;
        Active = true;
        RefreshClock();
    }

    public virtual void OnStartBattle(int wave) { }

    public virtual void OnEndBattle(int wave) { }

    protected override void OnUpdate() => RefreshClock();

    protected void RefreshClock() =>
        mBattleTimeText.Value = (int)(TimeLimit is { } limit ? Math.Max(0, limit - Group.BattleTime) : Group.BattleTime);

    protected Node BattleClock() => Row(2, Kit.Icon(Icons.Clock, 24), mBattleTimeText.Size(64, 28).Named("Time"));
}
