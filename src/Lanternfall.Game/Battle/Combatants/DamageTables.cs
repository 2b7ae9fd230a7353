using static Lanternfall.Data.BattleTargetCode;
using static Lanternfall.Data.ItemPropertyType;

namespace Lanternfall.Game.Battle;

/// <summary>The fixed parts of the damage formula: affinities, the element cycle and the defence curve.</summary>
public static class DamageTables
{
    private const float CurveScale = 1000;
    private const float CurveSlope = 3.4f;
    private const float CurveOffset = 1140;

    /// <summary>Each element beats the next, and the last beats the first.</summary>
    private static readonly BattleTargetCode[] sCycle = [Elemental_Water, Elemental_Fire, Elemental_Leaf, Elemental_Earth];

    /// <summary>For each bit of the other side's code, the attacker's bonus and the receiver's resistance.</summary>
    internal static readonly (BattleTargetCode Bit, ItemPropertyType StrongTo, ItemPropertyType? Resist)[] Affinities =
    [
        (Character_Knight, StrongToKnight, ResistKnight),
        (Character_Assassin, StrongToAssassin, ResistAssassin),
        (Character_Archer, StrongToArcher, ResistArcher),
        (Character_Wizard, StrongToWizard, ResistWizrd),
        (Character_Shaman, StrongToShaman, ResistShaman),
        (Character_Priest, StrongToPrist, ResistPrist),
        (Elemental_Earth, StrongToEarth, ResistEarth),
        (Elemental_Fire, StrongToFire, ResistFire),
        (Elemental_Leaf, StrongToTree, ResistLeaf),
        (Elemental_Water, StrongToWater, ResistWater),
        (Character_Monster, MonsterAttackBonus, null),
        (Character_Boss, BossAttackBonus, null),
    ];

    public static float GetElementalMultiplier(BattleTargetCode attacker, BattleTargetCode defender)
    {
        for (var i = 0; i < sCycle.Length; i++)
        {
            if (!attacker.Is(sCycle[i]))
                continue;
            if (defender.Is(sCycle[(i + 1) % sCycle.Length]))
                return DataManager.GameSettings.SoulBaseElementalStrong;

            var beater = sCycle[(i + sCycle.Length - 1) % sCycle.Length];
            return defender.Is(beater) ? DataManager.GameSettings.SoulBaseElementalWeak : 1;
        }

        return 1;
    }

    /// <summary>The share of a hit that gets through; even without defence it is a little under 1.</summary>
    public static float ShareThroughDefence(float defence) =>
        CurveScale / (Math.Max(0, defence) * CurveSlope + CurveOffset);
}
