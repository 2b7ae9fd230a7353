/*
 * Checks one cut-scene against the tables and the packed bundles, and words each fault as a
 * fragment to which StoryCheck adds the scene's name. The puppets' bodies are loaded once, in the
 * order of the story's ids, so a step's puppet index is also an index into these arrays. Problems
 * hands each step and its successor to ProblemOf, which gives at most one fault for a step.
 */
using Lanternfall.Content.Models;
using Lanternfall.Data;
using Lanternfall.Engine.Audio;
using Lanternfall.Engine.Scene3D;
using static Lanternfall.Data.BattleStoryElement;

namespace Lanternfall.Content;

/// <summary>Finds the steps of a cut-scene that name what does not exist, or would never end.</summary>
public sealed class CutSceneCheck(BattleStoryData story, GameTables tables, PackedContent packed)
{
    private readonly Bundle mEffects = packed.Bundle(BodyCheck.EffectBundle);

    /// <summary>
    /// An id without a row or a body leaves a null in its place rather than being dropped, since
    /// dropping it would shift the indexes of the puppets after it.
    /// </summary>
    private readonly BodyData?[] mSouls = Array.ConvertAll(
        story.TestMode ? story.TestSouls : tables.GameSettings.InitialSouls,
        id => BodyOf(tables.Souls.GetValueOrDefault(id), packed.Bundle(ModelStep.Souls)));

    private readonly BodyData?[] mMonsters = Array.ConvertAll(
        story.Monsters, id => BodyOf(tables.Monsters.GetValueOrDefault(id), packed.Bundle(ModelStep.Monsters)));

    /// <summary>
    /// Steps are counted from 1 in the messages, so the entry at index 0 is step 1. The last step
    /// gets null as its successor.
    /// </summary>
    public IEnumerable<string> Problems() =>
    [
        .. story.Monsters.Where(id => !tables.Monsters.ContainsKey(id)).Select(id => $"there is no monster {id}"),
        .. from entry in story.Elements.Index()
           let problem = ProblemOf(entry.Item, story.Elements.ElementAtOrDefault(entry.Index + 1))
           where problem is not null
           select $"in step {entry.Index + 1}, {problem}",
    ];

    private static BodyData? BodyOf(CombatantProto? row, Bundle bodies) =>
        row is null ? null : bodies.Load<BodyData>(row.sResourceName);

    private static string? Puppet(BodyData?[] puppets, int index) =>
        index >= 0 && index < puppets.Length ? null : $"there is no puppet {index}";

    /// <summary>
    /// For a null body the comparison is null == false, which is false, so a puppet without a body
    /// is not blamed for its animation as well.
    /// </summary>
    private static string? Animation(BodyData? body, string name) =>
        body?.DefaultDatas.Exists(animation => animation.GetName() == name) == false
            ? $"the puppet has no animation \"{name}\""
            : null;

    /// <summary>
    /// The puppet's index is checked before the ?? operator, and only a valid one reaches the array
    /// access to its right. A step with a target has that target's index checked instead of the
    /// animation's name.
    /// </summary>
    private string? ProblemOf(BattleStoryElement step, BattleStoryElement? next) => step.Type switch
    {
        ElementType.Move => Puppet(mSouls, step.MoveSoulIndex),
        ElementType.MonsterMove => Puppet(mMonsters, step.MoveMonsterIndex),
        ElementType.Animation => Puppet(mSouls, step.AnimSoulIndex) ?? (step.MonsterTargetIndex == NoTarget
            ? Animation(mSouls[step.AnimSoulIndex], step.AnimationName)
            : Puppet(mMonsters, step.MonsterTargetIndex)),
        ElementType.MonsterAnimation => Puppet(mMonsters, step.AnimMonsterIndex) ?? (step.SoulTargetIndex == NoTarget
            ? Animation(mMonsters[step.AnimMonsterIndex], step.MonsterAnimationName)
            : Puppet(mSouls, step.SoulTargetIndex)),
        ElementType.Effect =>
            Effect(step.Effect, step.Execute == ExecuteType.Single || next?.Execute == ExecuteType.Single),
        ElementType.Sound when !mEffects.Contains<AudioClip>(step.AudioClip) => $"there is no sound \"{step.AudioClip}\"",
        ElementType.Talk when tables.Stories.GetStoryListWithGroupID(step.TalkGroupIndex) is [] =>
            $"there is no dialogue {step.TalkGroupIndex}",
        ElementType.Talk or ElementType.Popup when step.Execute == ExecuteType.Multiple =>
            "a window must be waited for, or the scene could close under it",
        _ => null,
    };

    /// <summary>
    /// An effect counts as awaited when its own step or the next one is Single. An endless effect
    /// in a Multiple step therefore passes if another Multiple step follows, and is a fault if a
    /// Single one does.
    /// </summary>
    private string? Effect(string name, bool isAwaited) => mEffects.Load<EffectAsset>(name) switch
    {
        null => $"there is no effect \"{name}\"",
        { Duration: float.PositiveInfinity } when isAwaited => $"the scene waits for \"{name}\", which never ends",
        _ => null,
    };
}
