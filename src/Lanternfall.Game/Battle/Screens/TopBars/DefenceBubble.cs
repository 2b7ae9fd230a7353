/*
 * Shows kills against the formation's total: Setup takes the total and adds the bubble to the
 * group's listeners, and each removal then reported may raise the count.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Counts the monsters slain in a defence battle. Summons are not among those that must fall.</summary>
public sealed class DefenceBubble : Node, IBattleGroupReceiver
{
    private ProgressBar mProgressBar = null!;
    private int mKilledMonsterCount;
    private int mTotalMonsterCount;

    public void Setup(DefenceFormation formation, BattleGroup group)
    {
        mTotalMonsterCount = formation.TotalMonsterCount;
        group.Listeners.Add(this);
        mProgressBar.SetProgress(0, mTotalMonsterCount);
    }

    public void OnControllerRemove(BattleControllerBase controller, bool isPlayer)
    {
        // Souls and summoned controllers are left out. The increment comes before the call, so the
        // first counted kill shows 1.
        if (controller is not SoulController && !controller.IsSummoned)
            mProgressBar.SetProgress(++mKilledMonsterCount, mTotalMonsterCount);
    }

    protected override Node Build() =>
        Row(Theme.Gap, Kit.Icon(Icons.Skull), mProgressBar = Kit.ProgressBar(height: 24).Width(200));
}
