using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// The forge: on six tabs, the items that recipes make from materials and gold. The player picks one, chooses how
/// many, and sees each piece come out of the fire, or all of them at once.
/// </summary>
public sealed partial class MainMakeItemPanel : WindowBase
{
    private WindowResult? mResult;
    private ItemProto? mLastSelectedItemData;
    private RecipeProto? mLastSelectRecipeData;
    private MakeItemType currentType;
    private int mItemCount = MakeItemRules.MIN_ITEM_COUNT;

    public override Type WindowType => Type.Panel;

    public MakeItemType CurrentType => currentType;

    public int ItemCount => mItemCount;

    public RecipeProto? SelectedRecipe => mLastSelectRecipeData;

    private int Limit => MakeItemRules.LimitOf(currentType);

    public WindowResult Open() => OpenPanel((int)MakeItemType.Weapon);

    /// <summary>The tutorial's way in, on the tab of supplies.</summary>
    public WindowResult OpenTutorial() => OpenPanel((int)MakeItemType.Etc);

    public WindowResult OpenPanel(int tabIndex)
    {
        Show();
        OpenFirstVisitHelp();
        mTabGroup.SelectTabWithoutCallback(tabIndex);
        OnValueChangedTab(tabIndex);
        return mResult = new();
    }

    public void Close()
    {
        Hide();
        var result = mResult;
        mResult = null;
        result?.Done();
    }

    public override void OnBackButton() => Close();

    /// <summary>A tab without recipes keeps the list and the choice of the last one.</summary>
    public void OnValueChangedTab(int index)
    {
        currentType = (MakeItemType)index;
        var items = MakeItemRules.ItemsOf(currentType);
        if (items.Count == 0)
            return;

        mScrollView.CellData = items;
        OnClickCell(0);
    }

    public void OnClickCell(int index)
    {
        mLastSelectedItemData = mScrollView.CellData[index];
        mLastSelectRecipeData = MakeItemRules.RecipeOf(mLastSelectedItemData.ID);
        mScrollView.UpdateSelection();
        mItemInfo.Open(mLastSelectedItemData);
        ResetCount();
    }

    public void OnClickMinus() => ChangeCount(MakeItemRules.Minus(mLastSelectRecipeData!, mItemCount));

    public void OnClickPlus() => ChangeCount(MakeItemRules.Plus(mLastSelectRecipeData!, mItemCount, Limit));

    public void OnClickMin() => ChangeCount(MakeItemRules.MIN_ITEM_COUNT);

    public void OnClickMax() => ChangeCount(MakeItemRules.Max(mLastSelectRecipeData!, Limit));

    /// <summary>Text that is no whole number keeps the count.</summary>
    public void OnEndEditInputField(string text) =>
        ChangeCount(long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed)
            ? MakeItemRules.Typed(mLastSelectRecipeData!, mItemCount, typed, Limit)
            : mItemCount);

    public void OnClickMake()
    {
        if (mLastSelectRecipeData is { } recipe)
            StartTask(CoWaitForMake(recipe, mItemCount, currentType));
    }

    private static void OpenFirstVisitHelp()
    {
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstMakeItem))
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenMakeItem);
    }

    public void OnCountControl(CountControl control, string text)
    {
        if (mLastSelectRecipeData is null)
            return;

        switch (control)
        {
            case CountControl.Min:
                OnClickMin();
                break;
            case CountControl.Minus:
                OnClickMinus();
                break;
            case CountControl.Plus:
                OnClickPlus();
                break;
            case CountControl.Max:
                OnClickMax();
                break;
            default:
                OnEndEditInputField(text);
                break;
        }
    }

    /// <summary>Back to one, with the production button judged anew.</summary>
    private void ResetCount()
    {
        ChangeCount(MakeItemRules.MIN_ITEM_COUNT);
        RefreshProductionButton();
    }

    /// <summary>The production button keeps its state: the controls only ever reach counts that can be made.</summary>
    private void ChangeCount(int count)
    {
        mItemCount = count;
        mMaterialInfo.Open(mLastSelectedItemData!, count);
        mMark.Open(mLastSelectedItemData!);
        mInputField_ItemCount.Value = count;
        RefreshGold();
    }

    private void RefreshGold()
    {
        var recipe = mLastSelectRecipeData!;
        mText_Gold.Text = NumberCulture.Whole(MakeItemRules.GoldFor(recipe, mItemCount));
        mText_Gold.Color = MakeItemRules.HasGoldFor(recipe, mItemCount) ? Theme.Text : Theme.Bad;
    }

    private void RefreshProductionButton() =>
        mButton_Production.Interactable = MakeItemRules.CanMake(mLastSelectRecipeData!, mItemCount);

    /// <summary>Back from fetching a material, the gold and the button follow what the player now owns.</summary>
    private void OnReturnFromGetWay()
    {
        if (mLastSelectRecipeData is null)
            return;

        RefreshGold();
        RefreshProductionButton();
    }

    private IEnumerator CoWaitForMake(RecipeProto recipe, int count, MakeItemType type)
    {
        var request = NetworkManager.Instance.SendRequest<MakeItemRequest, MakeItemResponse>(new(recipe.ID, count));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        reply.ShowItemsApply();
        ResetCount();
        foreach (var (id, item) in reply.Dic_ResultItems)
        {
            if (item.MakeResult != MakeOutcome.Fail)
                DataManager.UserData.UpdateItem(id, item);
        }

        // The workbench's count of the item in the bag follows what was just made.
        mMark.Open(mLastSelectedItemData!);

        yield return CoShowResults(reply, type);
    }

    private static IEnumerator CoShowResults(MakeItemResponse reply, MakeItemType type)
    {
        var lobby = MainWindowLinker.Instance;
        var tally = new MakeTally();
        var tries = reply.Dic_ResultItems.Count;
        foreach (var item in reply.Dic_ResultItems.Values)
        {
            if (MakeOutcome.CountsTries(type))
                tally = tally.Add(item);

            var skip = lobby.MakeItemResultSinglePopup.Open(type, item, tally.Successes, tally.Failures, tries);
            yield return skip;
            if (!skip.Value)
                continue;

            lobby.MakeItemResultMultiplePopup.Open(reply, type);
            yield break;
        }
    }
}
