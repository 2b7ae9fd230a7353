namespace Lanternfall.Game.Battle;

public sealed partial class BattleGroup
{
    /// <summary>One side of the battle.</summary>
    public sealed class Group
    {
        /// <summary>The maximum HP of the side's first soul; 0 for a side without souls.</summary>
        public float LeaderMaxHp { get; set; }

        /// <summary>Every soul that joined, in that order, the dead included.</summary>
        public List<SoulController> SoulControllers { get; } = new(6);

        /// <summary>The active combatants: alive and past their entry animation.</summary>
        public List<BattleControllerBase> Controllers { get; } = new(10);

        /// <summary>Those who have joined but are still playing their entry animation.</summary>
        public List<BattleControllerBase> DelayedControllers { get; } = new(10);

        public int SummonedCount { get; set; }

        /// <summary>Whether running empty ends the fight; cleared while a formation has monsters to come.</summary>
        public bool CanBeEnded { get; set; } = true;

        public bool HasRemainder => Controllers.Count > 0 || DelayedControllers.Count > 0;

        /// <summary>The sum of the active combatants' HP.</summary>
        public float TotalHp
        {
            get
            {
                var total = 0f;
                foreach (var controller in Controllers)
                    total += controller.CurrentHp;

                return total;
            }
        }

        /// <summary>The living, unsummoned combatant with the lowest HP share; of equals, the later one.</summary>
        public BattleControllerBase? FindWeakest()
        {
            BattleControllerBase? weakest = null;
            foreach (var controller in Controllers)
            {
                if (controller.IsDead || controller.IsSummoned)
                    continue;
                if (weakest is null || controller.HpShare <= weakest.HpShare)
                    weakest = controller;
            }

            return weakest;
        }

        /// <summary>
        /// The first soul that can be revived. One that is still running its death rules cannot, and nobody can once
        /// the side is beaten: that would turn a fight that is already lost into a win.
        /// </summary>
        public SoulController? FindFallenSoul(BattleControllerBase except)
        {
            if (!HasRemainder)
                return null;

            foreach (var soul in SoulControllers)
            {
                if (soul != except && soul.HasFallen)
                    return soul;
            }

            return null;
        }
    }
}
