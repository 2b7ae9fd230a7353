/*
 * Walks the waves of all stages, loads the formation that each one names from the packed bundle,
 * and words a problem where it cannot serve the stage. ProblemOf returns the end of a sentence, or
 * null when the formation fits, and the query supplies the beginning.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;

namespace Lanternfall.Content;

/// <summary>Checks that every wave of every stage has a formation, of the right kind, that brings monsters.</summary>
public sealed class FormationCheck : ContentCheck
{
    public override IEnumerable<string> Problems(PackedContent packed)
    {
        if (TableStep.TryLoad(packed) is not { } tables)
            return ["The formations cannot be checked until the tables load."];

        var formations = packed.Bundle(FormationStep.Bundle);
        // Names and grades are paired by position.
        return
            from stage in tables.Stages.Values
            from wave in stage.WaveFormationNames.Zip(stage.WaveGrades)
            let problem = ProblemOf(formations.Load<FormationData>(wave.First), stage, wave.Second)
            where problem is not null
            select $"Stage {stage.ID}: the formation '{wave.First}' {problem}.";
    }

    private static string? ProblemOf(FormationData? formation, StageProto stage, int grade)
    {
        if (formation is null)
            return "does not exist";
        // True when a defence stage lacks the defence data or when another stage has it.
        if (formation.Defence is null == (stage.StageType == StageType.DEFENCE))
            return $"does not suit a stage of the type {stage.StageType}";

        var (points, monsters) = (formation.Elements, stage.UsingMonsterIDs.Length);
        if (formation.Defence is { } defence)
        {
            // ElementAtOrDefault gives null for an index below zero or past the end, so a stray
            // boss place is reported and does not throw.
            var hasPlaces = points.Count >= 2 && points.ElementAtOrDefault(defence.BossElement) is not null;
            return hasPlaces && monsters >= 2 ? null : "needs a boss, another monster and a place for each";
        }

        // Only points up to the wave's grade take part: at grade 2, one of grade 3 is not looked
        // at. With three monsters listed, the index 3 is already stray.
        var used = points.FindAll(point => point.Grade <= grade);
        if (used.Find(point => point.MonsterIndex < 0 || point.MonsterIndex >= monsters) is { } stray)
            return $"asks for monster {stray.MonsterIndex}, which the stage does not list";

        return used.Count == 0 ? $"has nobody at grade {grade}" : null;
    }
}
