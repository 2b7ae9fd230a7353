namespace Lanternfall.Game.Lobby;

/// <summary>
/// Where the player looks at the souls of the account one by one: the owned-soul list, the soul itself with what it
/// wears, and one page at a time of its stats, skills, equipment or runes. Team setting shows its team's souls here.
/// </summary>
public sealed partial class MainSoulPanel : WindowBase
{
    /// <summary>The soul that the tutorials' entries choose.</summary>
    public const int TUTORIAL_SOUL_ID = 104100201;

    private readonly Queue<HelpTutorialType> mPendingHelp = [];
    private List<BaseSoulData>? mCustomTeam;
    private BaseSoulData? mCurrentSelectedSoulData;
    private SoulTabBase? mOpenedTab;
    private bool mIgnoreSortingButtons;
    private WindowResult? mWindowResult;
    private TaskHandle? mHelpTask;

    /// <summary>The page tabs, by number.</summary>
    public enum TabType
    {
        Stats,
        Skill,
        Equipment,
        Rune,
        Costume,
    }

    public override Type WindowType => Type.Panel;

    public bool IsModifyingTeam => mCustomTeam is not null;

    public BaseSoulData? CurrentSelectedSoul => mCurrentSelectedSoulData;

    public SoulTabInfo InfoTab => mMainTab;

    public SoulTabStat StatTab => (SoulTabStat)mSoulTabs[(int)TabType.Stats];

    public SoulTabSkill SkillTab => (SoulTabSkill)mSoulTabs[(int)TabType.Skill];

    public SoulTabEquip EquipTab => (SoulTabEquip)mSoulTabs[(int)TabType.Equipment];

    public SoulTabRune RuneTab => (SoulTabRune)mSoulTabs[(int)TabType.Rune];

    private static GameSaveData Save => GameInstance.GameSave;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open() => Open(null, "");

    /// <param name="team">Souls to show in place of the owned ones, in this order.</param>
    /// <param name="titleName">A title in place of the panel's own; empty for that.</param>
    public WindowResult Open(IEnumerable<BaseSoulData>? team, string titleName)
    {
        mWindowResult = Show();
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstSoulPanel))
            ShowHelp(HelpTutorialType.FirstOpenSoulPanel);

        mCustomTeam = team?.ToList();
        if (mCustomTeam is [var first, ..])
            mCurrentSelectedSoulData = first;

        ShowTitle(titleName);
        mOwnedSoulCountText.Text = $"{Account.OwnedSouls.Count()}/{Account.AvailableSouls.Count}";
        mSortingButtonToggle.SetWithoutNotify(false);
        mSortingButtonToggle.Interactable = !IsModifyingTeam;
        OpenSortingButtons(false);
        mSoulTypeTabGroup.SelectTabWithoutCallback((int)Save.SoulCharacterTypeOrder);
        ShowClassIcon();
        RefreshSoulSorting();
        ShowSavedOrder();

        mCurrentSelectedSoulData ??= mScrollView.CellData.FirstOrDefault() ?? Account.OwnedSouls.FirstOrDefault();
        OpenInfoTab();
        if (mOpenedTab is null)
            RefreshTabs((int)TabType.Stats, false);
        else
            OpenPageTab();
        return mWindowResult;
    }

    public WindowResult OpenWithTab(int tabIndex)
    {
        SelectTutorialSoul();
        var result = Open();
        RefreshTabs(tabIndex, false);
        return result;
    }

    /// <summary>For the first magic stone: the equipment page of the tutorial's soul, and its first worn item to enchant.</summary>
    public WindowResult OpenWithEnchantPopup()
    {
        var result = OpenWithTab((int)TabType.Equipment);
        if (FirstWornItem() is { } item)
            MainWindowLinker.Instance.ItemEnchantPopup.Open(item);
        return result;
    }

    /// <summary>
    /// For a second item of a kind: the equipment page of the tutorial's soul, its help first if it is still due, and
    /// then its first worn item to change the options of.
    /// </summary>
    public WindowResult OpenWithOptionChangePopup()
    {
        var result = OpenWithTab((int)TabType.Equipment);
        StartTask(CoOpenOptionChange());
        return result;
    }

    public WindowResult OpenWithStatTab(BaseSoulData data)
    {
        mCurrentSelectedSoulData = data;
        var result = Open();
        RefreshTabs((int)TabType.Stats, false);
        return result;
    }

    public void Close()
    {
        Hide();
        mWindowResult = null;
    }

    public override void OnBackButton()
    {
        if (mOpenedTab?.HadleBackButton() != true)
            Close();
    }

    public void RefreshTabs(int index) => RefreshTabs(index, false);

    /// <param name="skipOpen">Only selects the page's tab: its caller opens the page itself.</param>
    public void RefreshTabs(int index, bool skipOpen)
    {
        mSoulPageTabGroup.SelectTabWithoutCallback(index);
        mMainTab.ClearItemSelectedMark();
        foreach (var (number, tab) in mSoulTabs.Index())
        {
            if (number != index)
            {
                tab.Close();
                continue;
            }

            if (!skipOpen && mCurrentSelectedSoulData is { } soul)
                tab.Open(soul);
            mOpenedTab = tab;
        }
    }

    public void RefreshSoulSorting()
    {
        if (mCustomTeam is not null)
            mScrollView.Sort(mCustomTeam);
        else
            mScrollView.Sort(Save.SoulCharacterTypeOrder, Save.SoulSortSubOrder,
                Save.SoulSortOrder == SortOrder.Descending, StageType.NONE);
    }

    public void SelectSoul(BaseSoulData soulData)
    {
        mCurrentSelectedSoulData = soulData;
        soulData.IsNewlyAdded = false;
        mScrollView.UpdateSelection();
        OpenPageTab();
        OpenInfoTab();
    }

    public void OnCellClicked(int index)
    {
        var soul = mScrollView.CellData[index];
        if (soul != mCurrentSelectedSoulData)
            SelectSoul(soul);
    }

    public void OnCharacterTypeChange(int characterType)
    {
        Save.SoulCharacterTypeOrder = (CharacterType)characterType;
        RefreshSoulSorting();
        ShowClassIcon();
    }

    public void OnOrderChange(bool descending)
    {
        if (mIgnoreSortingButtons)
            return;

        Save.SoulSortOrder = descending ? SortOrder.Descending : SortOrder.Ascending;
        RefreshSoulSorting();
    }

    public void OnSubOrderChange(int selectedIndex)
    {
        if (mIgnoreSortingButtons)
            return;

        Save.SoulSortSubOrder = (SoulScrollView.SoulSortSubOrder)selectedIndex;
        RefreshSoulSorting();
    }

    public void OpenSortingButtons(bool open) => mSortingButtons.Active = open;

    /// <summary>After equipping or taking off: the soul's slots, and the page of items if it is open.</summary>
    public void RefreshAfterItemModification()
    {
        mMainTab.RefreshItems();
        if (mOpenedTab is SoulTabEquip equip)
            equip.OpenWithoutSelectionChange(false, false);
        else if (mOpenedTab is SoulTabRune rune)
            rune.OpenWithoutSelectionChange(false, false);
    }

    /// <summary>
    /// After an item was enchanted or changed: the equipment page's list made anew, and the soul's slots. A closed
    /// panel shows them anew as it opens.
    /// </summary>
    public void RefreshAfterForge()
    {
        if (!IsCanvasActive)
            return;

        EquipTab.RefreshItems(true);
        mMainTab.RefreshItems();
    }

    /// <summary>
    /// Shows help pages after those that already wait, each type once, so that no page replaces another unseen.
    /// </summary>
    /// <returns>Done when these pages have been closed.</returns>
    public IWaitable ShowHelp(HelpTutorialType type)
    {
        if (!mPendingHelp.Contains(type))
            mPendingHelp.Enqueue(type);
        if (mHelpTask is not { IsDone: false })
            mHelpTask = StartTask(CoShowPendingHelp());
        return Wait.Until(() => !mPendingHelp.Contains(type));
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = soul => soul == mCurrentSelectedSoulData;
    }

    /// <summary>
    /// Only a soul that the account owns, since the others have no grade to show. Without it the opening chooses as
    /// it does the first time, rather than keeping a soul that the tutorial did not ask for.
    /// </summary>
    private void SelectTutorialSoul() => mCurrentSelectedSoulData =
        Account.AvailableSouls.GetValueOrDefault(TUTORIAL_SOUL_ID) is { HasSoul: true } soul ? soul : null;

    /// <summary>The first piece of equipment, in the account's order, that the chosen soul wears.</summary>
    private ItemData? FirstWornItem() => mCurrentSelectedSoulData is { } soul
        ? Account.Items.Values.FirstOrDefault(item => item.Proto is EquipmentItemProto && item.EquippedSoulID == soul.ProtoID)
        : null;

    private IEnumerator CoOpenOptionChange()
    {
        // The equipment page has asked for its help pages as it opened.
        yield return Wait.Until(() => mPendingHelp.Count == 0);

        if (FirstWornItem() is { } item)
            MainWindowLinker.Instance.ItemOptionChangePopup.Open(item);
    }

    private void ShowTitle(string titleName) =>
        mFrame.Title.SetText(string.IsNullOrEmpty(titleName) ? StringConstants.SOUL_PANEL_TITLE : titleName);

    private void ShowClassIcon()
    {
        var type = Save.SoulCharacterTypeOrder;
        mImage_JobIcon.Active = type != CharacterType.ALL;
        mImage_JobIcon.Sprite = StaticResourceManager.Instance.ClassIcons[type];
    }

    private void ShowSavedOrder()
    {
        mIgnoreSortingButtons = true;
        mSortOrderToggle.SetWithoutNotify(Save.SoulSortOrder == SortOrder.Descending);
        mSubSortDropDown.SetWithoutNotify((int)Save.SoulSortSubOrder);
        mIgnoreSortingButtons = false;
    }

    private void OpenInfoTab()
    {
        if (mCurrentSelectedSoulData is { } soul)
            mMainTab.Open(soul);
        mScrollView.UpdateSelection();
    }

    private void OpenPageTab()
    {
        if (mCurrentSelectedSoulData is { } soul)
            mOpenedTab?.Open(soul);
    }

    private IEnumerator CoShowPendingHelp()
    {
        while (mPendingHelp.TryPeek(out var type))
        {
            yield return PopupHelpTutorial.Instance.Open(type);
            mPendingHelp.Dequeue();
        }
    }
}
