/*
 * Holds stateless helpers that the battle modes, skills and searches can share. Targeting works on
 * bit codes: BuildTargetCode merges a class bit with an element bit, and IsTargetable compares
 * such a code with the one a skill asks for. The two searches append to lists that the caller owns
 * and do not clear them, so results can be gathered over several calls.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The battle's toolbox: target codes, kinds of damage, searches, placement and loading.</summary>
public static partial class BattleUtility
{
    /// <summary>
    /// Limits like this one are compared with the group's BattleTime, which stands still between
    /// fights, and not with real time.
    /// </summary>
    public const float ARENA_TIMEOUT = 300;
    public const float RAID_TIMEOUT = 300;
    public const float DEFENCE_TIMEOUT = 300;

    public static int FloorLayer => Layers.Floor;

    public static int PlayerLayer => Layers.Player;

    public static int EnemyLayer => Layers.Enemy;

    /// <summary>
    /// A Fire Knight gets Character_Knight and Elemental_Fire together, so a code that asks for
    /// either one matches it.
    /// </summary>
    public static BattleTargetCode BuildTargetCode(CharacterType characterType, ElementalType elemental) =>
        ClassBit(characterType) | ElementBit(elemental);

    /// <summary>Only <see cref="BattleTargetCode.Self"/> matches the attacker, and it matches nobody else.</summary>
    public static bool IsTargetable(BattleControllerBase attacker, BattleTargetCode code, BattleControllerBase target)
    {
        // Self is settled before the bit test, so it never depends on which bits the attacker's
        // own code carries.
        if (code == BattleTargetCode.Self)
            return target == attacker;

        // All is compared as a whole, so it also accepts a target whose code is 0, which no bit
        // test could match.
        return target != attacker && (code == BattleTargetCode.All || code.Is(target.TargetCode));
    }

    /// <summary>Whether the two codes share a bit.</summary>
    public static bool Is(this BattleTargetCode code, BattleTargetCode comparer) => (code & comparer) > 0;

    /// <summary>
    /// Sacrifice and Reflect count as negative too, although neither is direct by IsDirect.
    /// </summary>
    public static bool IsNegative(this DamageInfo.Type type) => type is DamageInfo.Type.Attack
        or DamageInfo.Type.Projectile or DamageInfo.Type.Dot or DamageInfo.Type.Sacrifice or DamageInfo.Type.Reflect;

    public static bool IsHealing(this DamageInfo.Type type) => type is DamageInfo.Type.Heal or DamageInfo.Type.DotHeal;

    /// <summary>
    /// Being direct is independent of harm or healing: Heal is direct, while Dot and DotHeal, which
    /// work over time, are not.
    /// </summary>
    public static bool IsDirect(this DamageInfo.Type type) =>
        type is DamageInfo.Type.Attack or DamageInfo.Type.Projectile or DamageInfo.Type.Heal;

    /// <summary>Index 0 is any default attack, 1 and 2 are the active skills.</summary>
    public static bool IsSkillIndex(BattleControllerBase controller, SkillProto? proto, int index) => proto is not null
        && (index == 0 ? controller.DefaultSkills.Contains(proto) : GetSkillWithSkillIndex(controller, index) == proto);

    /// <summary>Index 0 is the first default attack, 1 and 2 are the active skills.</summary>
    public static SkillProto? GetSkillWithSkillIndex(BattleControllerBase controller, int index) => index switch
    {
        0 => controller.DefaultSkill,
        1 or 2 when index <= controller.Skills.Count => controller.Skills[index - 1],
        _ => null,
    };

    /// <summary>Appends each source that is inside a shape, and the index of the first shape that holds it.</summary>
    public static void SearchHitBoxInternal(
        List<BattleControllerBase> sources,
        List<BattleHitBox> hitboxes,
        List<BattleControllerBase> found,
        List<int> hitBoxIndexes)
    {
        foreach (var source in sources)
        {
            for (var i = 0; i < hitboxes.Count; i++)
            {
                // Shapes are tried in list order. A body inside shapes 1 and 2 is added once, with
                // index 1, because the break below ends its search.
                if (!hitboxes[i].IsInside(source.Transform.Position, source.Radius))
                    continue;

                found.Add(source);
                // Both lists grow together, so if they start at equal length, the entry at a
                // position in one belongs to the same position in the other.
                hitBoxIndexes.Add(i);
                break;
            }
        }
    }

    /// <summary>Appends each source whose body reaches to within the range of the position.</summary>
    public static void SearchWithoutHitbox(
        List<BattleControllerBase> sources, List<BattleControllerBase> found, float range, Vector3 position)
    {
        foreach (var source in sources)
        {
            // Squares are compared to spare a root: radius 0.5 and range 2 accept distances below
            // 2.5, but not 2.5 itself. Height counts here, whereas the hit box tests ignore it.
            if (Vector3.DistanceSquared(position, source.Transform.Position) < (source.Radius + range).Squared())
                found.Add(source);
        }
    }

    public static void SetLayer(SceneObject target, int layer, bool recursive)
    {
        // Without recursion the children keep their own layers.
        if (recursive)
            target.SetLayerRecursively(layer);
        else
            target.Layer = layer;
    }

    /// <summary>
    /// A class that is not listed adds no bit, so such a body can be matched by its element or by
    /// All, but not by class.
    /// </summary>
    private static BattleTargetCode ClassBit(CharacterType type) => type switch
    {
        CharacterType.Knight => BattleTargetCode.Character_Knight,
        CharacterType.Assassin => BattleTargetCode.Character_Assassin,
        CharacterType.Archer => BattleTargetCode.Character_Archer,
        CharacterType.Wizard => BattleTargetCode.Character_Wizard,
        CharacterType.Shaman => BattleTargetCode.Character_Shaman,
        CharacterType.Priest => BattleTargetCode.Character_Priest,
        CharacterType.Monster => BattleTargetCode.Character_Monster,
        CharacterType.Boss => BattleTargetCode.Character_Boss,
        CharacterType.RaidBoss => BattleTargetCode.Character_RaidBoss,
        _ => 0,
    };

    /// <summary>
    /// All and None fall through to 0 as well, which leaves the class bit alone to identify the
    /// body.
    /// </summary>
    private static BattleTargetCode ElementBit(ElementalType type) => type switch
    {
        ElementalType.Fire => BattleTargetCode.Elemental_Fire,
        ElementalType.Leaf => BattleTargetCode.Elemental_Leaf,
        ElementalType.Earth => BattleTargetCode.Elemental_Earth,
        ElementalType.Water => BattleTargetCode.Elemental_Water,
        _ => 0,
    };
}
