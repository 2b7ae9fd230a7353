/*
 * Pairs every icon cell of the listed sheets with the bundle that should hold it, then reports the
 * cells whose sprite is in neither that bundle nor the built-in one. The bundle comes from a fixed
 * table for some sheets and from the row itself for the others.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content;

/// <summary>Finds icons that the tables name and that no bundle holds.</summary>
public sealed class IconCheck : ContentCheck
{
    private static readonly (string Sheet, string Column, string Bundle)[] sFixedBundles =
    [
        ("skill", "skill_icon", "skillicons"),
        ("passive", "IconName", "skillicons"),
        ("leaderskill", "icon", "skillicons"),
        ("battle_effect", "effect_icon", "battle_effect_icons"),
        ("recipe", "icon_name", "itemicons"),
    ];

    /// <summary>Their rows name the bundle themselves.</summary>
    private static readonly string[] sSheetsWithBundles = ["item", "store"];

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var sheets = CheckedSheets.Of(packed);
        // Zip pairs the two columns by position, so both must give their cells for the same rows
        // in the same order. If one column gave fewer cells, the rest of the other would go
        // unchecked.
        IEnumerable<(Cell Cell, string Bundle)> icons = sFixedBundles
            .SelectMany(place => sheets.Cells(place.Sheet, place.Column).Select(cell => (cell, place.Bundle)))
            .Concat(sSheetsWithBundles.SelectMany(sheet =>
                sheets.Cells(sheet, "icon_name").Zip(sheets.Cells(sheet, "bundle_name").Select(bundle => bundle.Text))));

        // The currencies' icons are built in.
        return
            from icon in icons
            let name = icon.Cell.Text
            where name.Length > 0
            where !packed.Bundle(icon.Bundle).Contains<Sprite>(name) && !packed.Bundle(Bundles.BuiltIn).Contains<Sprite>(name)
            select icon.Cell.Problem($"bundle {icon.Bundle} has no icon {name}");
    }
}
