using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>A soul or a kind of monster, with the class or body plan that gives it its basic figures.</summary>
/// <param name="Key">How the sources of skills and passives name it.</param>
/// <param name="Number">What the ids of its skills and texts are made from.</param>
public sealed record Fighter(string Key, int Number, CharacterType Job, SourceRow Source, SourceRow Archetype)
{
    public const int DefaultAttackSlot = 0;
    public const int PassiveSlot = 8;
    public const int LeaderSlot = 9;

    private const int RaidReach = 30;

    public ElementalType Element { get; } = Source.Member<ElementalType>("element");

    public bool IsSoul => Job < CharacterType.Monster;

    public bool IsMagical => Archetype["damage"] == "Magic";

    /// <summary>A raid boss never leaves its place, so it reaches the whole ring.</summary>
    public double Range => Job == CharacterType.RaidBoss ? RaidReach : Archetype.Number("range");

    /// <summary>Active skills take the slots from 1.</summary>
    public int SkillId(int slot, int level = 1) => SkillNumber(slot) * 100 + level;

    public int SkillNumber(int slot) => Number * 10 + slot;

    public string Icon(string glyph) => $"skill_{glyph}_{Element}".ToLowerInvariant();

    /// <summary>The columns that the sheets of souls and of monsters have in common.</summary>
    public SheetRow Figures(double attack, double hp, double defence)
    {
        var main = Archetype.Number("attack") * attack;
        return new()
        {
            ["Job"] = (int)Job,
            ["Attr"] = (int)Element,
            ["DefaultAttack"] = SkillId(DefaultAttackSlot),
            ["MoveSpeed"] = Archetype.Number("speed"),
            ["iApproachRange"] = Range,
            ["DefaultAttackDelay"] = Archetype.Number("delay"),
            ["P_Attack"] = IsMagical ? main * Tuning.OffAttackShare : main,
            ["M_Attack"] = IsMagical ? main : main * Tuning.OffAttackShare,
            ["P_Def"] = Archetype.Number("p_def") * defence,
            ["M_Def"] = Archetype.Number("m_def") * defence,
            ["HP"] = Archetype.Number("hp") * hp,
            ["Hit_R"] = 1,
            ["Dodge"] = Archetype.Number("dodge"),
        };
    }
}
