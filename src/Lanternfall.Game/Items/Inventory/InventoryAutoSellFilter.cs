namespace Lanternfall.Game.Items;

/// <summary>The steps of enchanting that the filter's result names. No rule of the auto-selection reads them.</summary>
public enum InventoryAutoEnchantBelowType
{
    ZERO,
    THREE,
    SIX,
    NINE,
}

/// <summary>
/// Asks which classes and grades the inventory should choose by itself. The toggles keep their states from one
/// opening to the next.
/// </summary>
public sealed partial class InventoryAutoSellFilter : WindowBase<InventoryAutoSellFilter.ResultFilter>
{
    private ResultFilter mResult = new();

    public override Type WindowType => Type.Popup;

    public WindowResult<ResultFilter> Open()
    {
        var result = Show();
        mResult = new ResultFilter();
        foreach (var (index, _) in mToggleList_Job.Index().Where(entry => entry.Item.IsOn))
            mResult.Hash_SelectCharacterType.Add(JobAt(index));
        foreach (var (index, _) in mToggleList_Grade.Index().Where(entry => entry.Item.IsOn))
            mResult.Hash_SelectGradeType.Add((ItemGradeType)index);
        return result;
    }

    public void OnClickConfirm() => Close();

    public void OnClickCancel()
    {
        mResult.IsCanceled = true;
        mResult.Hash_SelectCharacterType.Clear();
        mResult.Hash_SelectGradeType.Clear();
        mResult.Hash_SelectEnchantType.Clear();
        Close();
    }

    public override void OnBackButton()
    {
        mResult.IsCanceled = true;
        Close();
    }

    public void OnValueChangedJobToggle(int index) =>
        Follow(mToggleList_Job[index].IsOn, mResult.Hash_SelectCharacterType, JobAt(index));

    public void OnValueChangedGradeToggle(int index) =>
        Follow(mToggleList_Grade[index].IsOn, mResult.Hash_SelectGradeType, (ItemGradeType)index);

    /// <summary>The enchant toggles name steps that no rule of the auto-selection reads yet; they change nothing.</summary>
    public void OnValueChangedEnchantToggle(int index)
    {
    }

    /// <summary>Toggle i stands for the class after ALL, Knight first.</summary>
    private static CharacterType JobAt(int index) => (CharacterType)(index + 1);

    private static void Follow<T>(bool isOn, HashSet<T> set, T value)
    {
        if (isOn)
            set.Add(value);
        else
            set.Remove(value);
    }

    private void Close() => Hide(mResult);

    /// <summary>What the player chose; cancelled, the inventory keeps its selection.</summary>
    public sealed class ResultFilter
    {
        public HashSet<CharacterType> Hash_SelectCharacterType { get; } = [];

        public HashSet<ItemGradeType> Hash_SelectGradeType { get; } = [];

        public HashSet<InventoryAutoEnchantBelowType> Hash_SelectEnchantType { get; } = [];

        public bool IsCanceled { get; set; }
    }
}
