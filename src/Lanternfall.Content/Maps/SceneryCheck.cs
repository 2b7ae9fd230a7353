/*
 * Compares what the sheets and the game's fixed names ask for with the packed map and effect
 * bundles, and gives one sentence for each thing that falls short. World maps need only exist, but
 * raid maps are loaded to count their player places, and battle effects are loaded to see that
 * they never end.
 */
using Lanternfall.Content.Effects;
using Lanternfall.Content.Tables;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Maps;

/// <summary>Finds maps and effects that the tables or the battle name and that no bundle holds.</summary>
public sealed class SceneryCheck : ContentCheck
{
    /// <summary>
    /// A raid map with fewer player places than this is reported, just as a missing one is.
    /// </summary>
    private const int TeamSize = 5;

    // What the game asks for by name, without a table.
    private static readonly string[] sFixedMaps = ["Map_cardtower"];
    private static readonly string[] sFixedEffects =
        ["Revive", "Summon", "FriendAppear", "Marker_Owner", "Marker_Target", "Marker_Position", "Marker_Line"];

    public override IEnumerable<string> Problems(PackedContent packed) =>
        Problems(CheckedSheets.Of(packed), packed.Bundle(MapStep.Bundle), packed.Bundle(EffectStep.Bundle));

    /// <summary>
    /// A failed load gives null, which fails the place and duration tests too, so one message
    /// covers both cases. An empty effect_name means no effect and is passed over.
    /// </summary>
    public static IEnumerable<string> Problems(CheckedSheets sheets, Bundle maps, Bundle effects) =>
    [
        .. sFixedMaps.Where(name => !maps.Contains<MapAsset>(name)).Select(name => $"There is no map {name}."),
        .. sFixedEffects.Where(name => !effects.Contains<EffectAsset>(name)).Select(name => $"There is no effect {name}."),
        .. sheets.Cells("world", "resource_ground")
            .Where(cell => !maps.Contains<MapAsset>(cell.Text))
            .Select(cell => cell.Problem($"there is no map {cell.Text}")),
        .. sheets.Cells("raidboss", "MapResource")
            .Where(cell => maps.Load<MapAsset>(cell.Text)?.Part<RaidPlaces>(RaidPlaces.PartName) is not { Players.Length: >= TeamSize })
            .Select(cell => cell.Problem($"there is no map {cell.Text} with places for a raid")),
        .. sheets.Cells("battle_effect", "effect_name")
            .Where(cell => cell.Text.Length > 0 && effects.Load<EffectAsset>(cell.Text)?.Duration != float.PositiveInfinity)
            .Select(cell => cell.Problem($"there is no looping effect {cell.Text}")),
    ];
}
