using SubOrder = Lanternfall.Game.Lobby.LibraryScrollView.SoulSortSubOrder;

namespace Lanternfall.Game.Lobby;

/// <summary>
/// The catalogue of every soul, owned or not, by class: the new and the upgradable marked, and for the one chosen its
/// details, where its card pieces drop, and the soul panel.
/// </summary>
public sealed partial class MainLibraryPanel : WindowBase
{
    private SoulProto? mSelectedProto;

    public override Type WindowType => Type.Panel;

    /// <summary>The rows as listed now.</summary>
    public IReadOnlyList<SoulProto> Listed => mScrollView.CellData;

    /// <summary>The soul that the side area shows and acts on, if any.</summary>
    public SoulProto? SideSoul => mSelectedSoulSlot.Active ? mSelectedSoulSlot.Proto : null;

    private static UserData Account => DataManager.UserData;

    public static bool HasNewSoul() => GameInstance.GameSave.NewlyAddedSoul.Count > 0;

    public static bool HasUpgradableSoul() => Account.AvailableSouls.Values.Any(soul => soul.IsUpgradable);

    public void Open()
    {
        Present();
        OpenFirstVisitHelp();
    }

    public void OpenWithProto(SoulProto proto)
    {
        Present();
        SetLeftInfo(proto);
        OnOpenDetailPopup();
        OpenFirstVisitHelp();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void OnSelectSortTab(int index) => Sort(index);

    public void RefreshSort() => Sort(Math.Max(0, mCharacterTabGroup.CurrentIndex));

    public void Sort(int index) => mScrollView.Sort(
        (CharacterType)index, ElementalType.All, (SubOrder)mSubOrderDropDown.Value, mOrderToggle.IsOn);

    public void OnCellClicked(int index)
    {
        SetLeftInfo(mScrollView.CellData[index]);
        OnOpenDetailPopup();
    }

    public void SetLeftInfo(SoulProto proto)
    {
        See(proto);
        mSelectedSoulSlot.Setup(proto);
        mSelectedSoulSlot.Active = true;
        mChooseNote.Active = false;
        mUpgradeButton.Interactable = proto.SoulData is { IsUpgradable: true };
        mGradeReason.Text = GradeReason(proto);
        mGradeReason.Active = mGradeReason.Text != "";
        mDropButton.Interactable = mDetailButton.Interactable = true;
        mScrollView.UpdateSelection();
        mNewMark.Active = HasNewSoul();
    }

    public void OnOpenUpgradeSoul()
    {
        if (mSelectedProto?.SoulData is { } owned)
            StartTask(CoUpgrade(owned));
    }

    public void OnOpenDropInfoPopup()
    {
        if (mSelectedProto is { } proto)
            MainWindowLinker.Instance.LibraryDropInfoPopup.Open(proto);
    }

    public void OnOpenDetailPopup()
    {
        if (mSelectedProto is { } proto)
            MainWindowLinker.Instance.LibraryDetailPopup.Open(proto);
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = soul => soul.ID == mSelectedProto?.ID;
    }

    private void Present()
    {
        Show();
        mOwnedCountText.Text = $"{Account.OwnedSouls.Count()}/{DataManager.Souls.Count}";
        mCharacterTabGroup.SelectTabWithoutCallback(0);
        mUpgradeMark.Active = HasUpgradableSoul();
        mNewMark.Active = HasNewSoul();
        Sort(0);
        if (mSelectedProto is { } proto)
            SetLeftInfo(proto);
    }

    /// <summary>Why Grade Up is greyed for the soul: not yet gained, short of shards or at its top; empty when it is not.</summary>
    private static string GradeReason(SoulProto proto) => proto.SoulData is { } owned
        ? SoulTabStat.GradeReason(owned) ?? ""
        : StringTable.GetString(StringConstants.LIBRARY_GRADE_NOT_OWNED);

    /// <summary>Viewing a new soul makes it new no longer.</summary>
    private void See(SoulProto proto)
    {
        mSelectedProto = proto;
        if (proto.SoulData is { } owned)
            owned.IsNewlyAdded = false;
    }

    private static void OpenFirstVisitHelp()
    {
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstLibrary))
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenLibrary);
    }

    private IEnumerator CoUpgrade(BaseSoulData owned)
    {
        yield return MainWindowLinker.Instance.SoulPanel.OpenWithStatTab(owned);
        mScrollView.ReloadData();
        SetLeftInfo(mSelectedProto!);
        mUpgradeMark.Active = HasUpgradableSoul();
        mNewMark.Active = HasNewSoul();
    }
}
