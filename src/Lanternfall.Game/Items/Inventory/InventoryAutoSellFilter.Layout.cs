using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class InventoryAutoSellFilter
{
    private const int ClassCount = 6;
    private const int GradeCount = 5;
    private const float ToggleWidth = 200;

    private Toggle[] mToggleList_Job = [];
    private Toggle[] mToggleList_Grade = [];

    protected override Node Build()
    {
        mToggleList_Job = [.. Enumerable.Range(0, ClassCount).Select(ClassToggle)];
        mToggleList_Grade = [.. Enumerable.Range(0, GradeCount).Select(GradeToggle)];
        return Kit.Popup(INVENTORY_FILTER_TITLE, OnBackButton,
            Column(16,
                    Kit.Section(INVENTORY_FILTER_CLASSES, Grid(mToggleList_Job)),
                    Kit.Section(INVENTORY_FILTER_GRADES, Grid(mToggleList_Grade)),
                    Kit.Small(INVENTORY_FILTER_HINT).Colored(Theme.Quiet),
                    Kit.Divider(),
                    Kit.Buttons(
                        Kit.Button(CANCEL, OnClickCancel).Named("FilterCancel"),
                        Kit.MainButton(CONFIRM, OnClickConfirm).Named("FilterConfirm")))
                .Width(720));
    }

    private static Node Grid(Toggle[] toggles) =>
        Column(Theme.Gap, [.. toggles.Chunk(3).Select(line => Row(Theme.Gap, [.. line]))]);

    private Toggle ClassToggle(int index)
    {
        var type = JobAt(index);
        var toggle = Kit.CheckBox(CLASS_NAMES[type], _ => OnValueChangedJobToggle(index));
        return toggle.Width(ToggleWidth).Named($"Filter{type}");
    }

    private Toggle GradeToggle(int index)
    {
        var grade = (ItemGradeType)index;
        var toggle = Kit.CheckBox(ITEM_GRADE_NAMES[grade], _ => OnValueChangedGradeToggle(index));
        toggle.Label.Color = StaticResourceManager.Instance.ItemGradeColors[grade];
        return toggle.Width(ToggleWidth).Named($"Filter{grade}");
    }
}
