/*
 * Works out from a skill's numbers and rules what its clip must contain, then looks for events
 * that provide it. NeedsOf turns the skill into Need values, each a name for the message and a
 * test on one event, and Problems reports those that no event meets. Problems also reports the
 * reverse: a clip that offers a hit shape its skill cannot use, or that runs the rules too often.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Content;

/// <summary>A skill acts only through its clip's events. This finds those that would silently do nothing.</summary>
public static class SkillClipCheck
{
    private static readonly Need sDamage = Hit("a damaging hit", hit =>
        hit.InvokeType != EventInvokeType.Skill && !ReachesOnlyAllies(hit));

    /// <summary>
    /// Stricter than the need above: one and the same hit must both hurt and run the rules, so two
    /// separate hits that share the work do not meet it.
    /// </summary>
    private static readonly Need sRulesWithDamage = Hit("a damaging hit that runs its rules", hit =>
        hit.InvokeType == EventInvokeType.SkillAndDamage && !ReachesOnlyAllies(hit));

    private static readonly Need sRules = Hit("a hit that runs its rules", RunsRules);

    private static readonly Need sRulesOnEnemies = Hit("a hit that runs its rules on an enemy", hit =>
        RunsRules(hit) && !ReachesOnlyAllies(hit));

    /// <summary>
    /// A hit without shapes fails here, though it meets the need for enemies: only a shape can take
    /// in the team.
    /// </summary>
    private static readonly Need sRulesOnAllies = Hit("a hit that runs its rules on allies", hit =>
        RunsRules(hit) && hit.HitBoxes.Count > 0 && hit.AreaTarget != AreaTargetType.Enemy);

    private static readonly Need sArea = Hit("a hit shape to reach several targets", hit => hit.HitBoxes.Count > 0);

    public static IEnumerable<string> Problems(SkillProto skill, BodyData body)
    {
        string track = skill.AnimationTrackName;
        // Only the default layer is searched, so a skill whose track is among the base animations
        // is reported too. With no events to examine, the check ends here.
        if (body.DefaultDatas.Find(animation => animation.GetName() == track) is not { Events: var events })
            return [$"a skill plays \"{track}\", which is none of its actions"];

        // Each need may be met by a different event; it is enough that one event meets it whole.
        var problems = NeedsOf(skill).Where(need => !events.Exists(need.IsMetBy))
            .Select(need => $"the skill that plays \"{track}\" needs {need.Name}").ToList();
        if (skill.MaxTargetCount < 1 && events.Exists(sArea.IsMetBy))
            problems.Add($"\"{track}\" has a hit shape, but its skill may reach no target");
        // Every hit that runs rules would apply them again, so a skill with rules may have one
        // such event at most. Purely damaging hits do not count, and a skill without rules may
        // have any number.
        if (skill.Sentences.Count > 0 && events.Count(sRules.IsMetBy.Invoke) > 1)
            problems.Add($"\"{track}\" runs its skill's rules more than once");
        return problems;
    }

    /// <summary>
    /// A skill with a main stat but a factor of 0 deals no damage, which also changes what its
    /// rules need. A target count of 1 needs no shape; from 2 up it does.
    /// </summary>
    private static IEnumerable<Need> NeedsOf(SkillProto skill)
    {
        bool dealsDamage = skill.MainStat != SkillMultiplierType.NONE && skill.MainStatFactor > 0;
        if (dealsDamage)
            yield return sDamage;
        if (skill.MaxTargetCount > 1)
            yield return sArea;
        foreach (var rule in skill.Sentences)
            yield return NeedOf(rule, dealsDamage);
    }

    /// <summary>
    /// The first parameter, where there is one, names the target. A heal aimed at Self needs any
    /// hit that runs rules; aimed elsewhere, it needs one on enemies if the skill deals damage and
    /// one on allies if not. Types not listed fall to the strictest need, a hit that also hurts.
    /// </summary>
    private static Need NeedOf(BattleSentence rule, bool dealsDamage) => rule.Type switch
    {
        SKILL_SUMMON_MONSTER or SKILL_SUMMON_MONSTER_REFRESH => Summoning(rule.Params is [_, var count, ..] ? count : 1),
        SKILL_LOWEST_HEAL or SKILL_REVIVE_OR_HEAL or SKILL_SACRIFICE_SELF or SKILL_FOCUS_FIRE
            or SKILL_APPLY_EFFECT_ONLOWEST or SKILL_FARTHEST_TARGET => sRules,
        SKILL_APPLY_KNOCKBACK => sRulesOnEnemies,

        // These act on whomever their code admits: the victims of a skill that hurts, else the team.
        SKILL_APPLY_EFFECT or SKILL_REMOVE_BUFF_GROUP or SKILL_COOLDOWN_REDUCTION or SKILL_PERCENT_HEAL or SKILL_HEAL =>
            rule.Params is [(float)BattleTargetCode.Self, ..] ? sRules : dealsDamage ? sRulesOnEnemies : sRulesOnAllies,
        _ => sRulesWithDamage,
    };

    /// <summary>Each summon takes a place of its own: with fewer places, fewer come.</summary>
    private static Need Summoning(float count) => new($"a summon event with {count} places", animationEvent =>
        animationEvent.SpecialEvent is { SpecialEventType: SpecialEventData.Type.Summon } summon
        && summon.SummonTransform.Count >= Math.Max(1, count));

    /// <summary>
    /// True for hits that run rules alone and for those that also do damage.
    /// </summary>
    private static bool RunsRules(HitEventData hit) => hit.InvokeType != EventInvokeType.Damage;

    /// <summary>
    /// A hit without shapes is never counted as allies only, whatever its area target says.
    /// </summary>
    private static bool ReachesOnlyAllies(HitEventData hit) =>
        hit.HitBoxes.Count > 0 && hit.AreaTarget == AreaTargetType.Ally;

    /// <summary>
    /// Lifts a test on hits to a test on events: an event that carries no hit never meets the need.
    /// </summary>
    private static Need Hit(string name, Predicate<HitEventData> suits) =>
        new(name, animationEvent => animationEvent.GetHit() is { } hit && suits(hit));

    private sealed record Need(string Name, Predicate<PlayableAnimationEvent> IsMetBy);
}
