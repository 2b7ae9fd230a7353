/*
 * Builds the filter popup's three groups of check boxes and its buttons. A toggle's place in its
 * array is its meaning: the handlers get that index, read the toggle's state back from the array
 * and turn the index into a class or grade. Open reads the same arrays to fill a new result from
 * the toggles that are on, so Build has to run first.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class InventoryAutoSellFilter
{
    /// <summary>
    /// Indices 0 to 5 become class values 1 to 6 through JobAt, which leaves out ALL.
    /// </summary>
    private const int ClassCount = 6;
    /// <summary>
    /// Grades have no such shift: indices 0 to 4 are cast straight to ItemGradeType, so the order
    /// of the toggles must follow the enum.
    /// </summary>
    private const int GradeCount = 5;
    private const float ToggleWidth = 200;

    private Toggle[] mToggleList_Job = [];
    private Toggle[] mToggleList_Grade = [];
    private Toggle[] mToggleList_Enchant = [];

    protected override Node Build()
    {
        mToggleList_Job = [.. Enumerable.Range(0, ClassCount).Select(ClassToggle)];
        mToggleList_Grade = [.. Enumerable.Range(0, GradeCount).Select(GradeToggle)];
        mToggleList_Enchant = [.. DataManager.GameSettings.AutoFillterEnchants.Select(EnchantToggle)];
        // The frame's close action cancels like the cancel button, but leaves the result's sets
        // filled; callers must check IsCanceled.
        return Kit.Popup(INVENTORY_FILTER_TITLE, OnBackButton,
            Column(16,
                    Kit.Section(INVENTORY_FILTER_CLASSES, Grid(mToggleList_Job)),
                    Kit.Section(INVENTORY_FILTER_GRADES, Grid(mToggleList_Grade)),
                    Kit.Section(INVENTORY_FILTER_ENCHANTS, Grid(mToggleList_Enchant)),
                    Kit.Small(INVENTORY_FILTER_HINT).Colored(Theme.Quiet),
                    Kit.Divider(),
                    Kit.Buttons(
                        Kit.Button(CANCEL, OnClickCancel).Named("FilterCancel"),
                        Kit.MainButton(CONFIRM, OnClickConfirm).Named("FilterConfirm")))
                .Width(720));
    }

    /// <summary>
    /// Three toggles to a line, with a shorter last line: five grades make lines of three and two.
    /// </summary>
    private static Node Grid(Toggle[] toggles) =>
        Column(Theme.Gap, [.. toggles.Chunk(3).Select(line => Row(Theme.Gap, [.. line]))]);

    private Toggle ClassToggle(int index)
    {
        var type = JobAt(index);
        var toggle = Kit.CheckBox(CLASS_NAMES[type], _ => OnValueChangedJobToggle(index));
        return toggle.Width(ToggleWidth).Named($"Filter{type}");
    }

    /// <summary>
    /// The level, taken from the game settings, goes into the text and the name, while the handler
    /// gets the position in the list.
    /// </summary>
    private Toggle EnchantToggle(int level, int index)
    {
        var text = StringTable.GetStringFormatKey(INVENTORY_AUTO_ENCHANT_BELOW, "Enchant", level);
        var toggle = Kit.CheckBox(text, _ => OnValueChangedEnchantToggle(index));
        return toggle.Width(ToggleWidth).Named($"FilterEnchant{level}");
    }

    private Toggle GradeToggle(int index)
    {
        var grade = (ItemGradeType)index;
        var toggle = Kit.CheckBox(ITEM_GRADE_NAMES[grade], _ => OnValueChangedGradeToggle(index));
        toggle.Label.Color = StaticResourceManager.Instance.ItemGradeColors[grade];
        return toggle.Width(ToggleWidth).Named($"Filter{grade}");
    }
}
