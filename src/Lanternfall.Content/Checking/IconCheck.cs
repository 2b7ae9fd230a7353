/*
 * Compares the icon names in the data tables with the sprites in the packed bundles and words a
 * problem for each one missing. Names come from columns whose bundle is fixed here or from rows
 * that state their own bundle; both become the same record and pass one filter. The query is lazy,
 * so bundles are opened while the caller enumerates the result.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content;

/// <summary>Finds icons and pictures that the tables name and that no bundle holds.</summary>
public sealed class IconCheck : ContentCheck
{
    /// <summary>
    /// A column stands once for each picture that its cell calls for: a temple row with "hill"
    /// needs both hill_b and hill_s.
    /// </summary>
    private static readonly (string Sheet, string Column, string Bundle, string Suffix)[] sFixedBundles =
    [
        ("skill", "skill_icon", "skillicons", ""),
        ("passive", "IconName", "skillicons", ""),
        ("leaderskill", "icon", "skillicons", ""),
        ("battle_effect", "effect_icon", "battle_effect_icons", ""),
        ("recipe", "icon_name", "itemicons", ""),
        ("temple", "image_resource", "interface_bg", "_b"),
        ("temple", "image_resource", "interface_bg", "_s"),
        ("dispatch", "image_resource", "interface_bg", "_m"),
        ("dispatch", "image_resource", "interface_bg", "_s"),
    ];

    /// <summary>Their rows name the bundle themselves.</summary>
    private static readonly string[] sSheetsWithBundles = ["item", "store"];

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var sheets = CheckedSheets.Of(packed);
        var fixedIcons = sFixedBundles.SelectMany(place =>
            sheets.Cells(place.Sheet, place.Column).Select(cell => new Icon(cell, place.Bundle, cell.Text + place.Suffix)));
        // Zip pairs the two columns by position, so both must list the same rows in the same
        // order.
        var rowIcons = sSheetsWithBundles.SelectMany(sheet => sheets.Cells(sheet, "icon_name")
            .Zip(sheets.Cells(sheet, "bundle_name"), (cell, bundle) => new Icon(cell, bundle.Text, cell.Text)));

        // The currencies' icons are built in.
        return fixedIcons.Concat(rowIcons)
            .Where(icon => icon.Name.Length > 0 && !Holds(icon.Bundle, icon.Name) && !Holds(Bundles.BuiltIn, icon.Name))
            .Select(icon => icon.Cell.Problem($"bundle {icon.Bundle} has no picture {icon.Name}"));

        // A bundle that was not packed opens as an empty one, so a row that names it yields a
        // problem and not an exception.
        bool Holds(string bundle, string name) => packed.Bundle(bundle).Contains<Sprite>(name);
    }

    private sealed record Icon(Cell Cell, string Bundle, string Name);
}
