using System.Globalization;

namespace Lanternfall.Game.Lobby;

/// <summary>
/// The player's profile: the account at a glance, the nickname, and the souls that represent the account and each
/// class. Choices show at once and are saved together when the panel closes, if anything changed.
/// </summary>
public sealed partial class MainProfileSettingPanel : WindowBase
{
    private readonly List<int> mList_ProtoIds = [];
    private readonly List<BaseSoulData> mOpeningEntries = [];
    private SortOrder mSortOrder = SortOrder.Descending;
    private SoulSortSubOrder mSubSortOrder = SoulSortSubOrder.GetTime;
    private bool mIgnoreSortingButtons;
    private int mLastSelectedSettingSoulIndex;
    private bool mIsClosing;

    /// <summary>The keys of the owned-soul list, in the order of the drop-down.</summary>
    public enum SoulSortSubOrder
    {
        GetTime,
        Grade,
        Level,
        Health,
    }

    public override Type WindowType => Type.Panel;

    public IReadOnlyList<BaseSoulData> ListedSouls => mScrollView.CellData;

    private static UserData Account => DataManager.UserData;

    private static CharacterType ClassOf(int slot) => (CharacterType)slot;

    public WindowResult Open()
    {
        var result = Show();
        BringEntriesUpToDate();
        mList_ProtoIds.Clear();
        mOpeningEntries.Clear();
        for (var slot = 0; slot < mSouls.Length; slot++)
        {
            var entry = Account.LeaderSoulInfos.GetValueOrDefault(ClassOf(slot));
            ShowRepresentative(slot, entry);
            mList_ProtoIds.Add(entry?.ProtoID ?? 0);
            mOpeningEntries.Add(entry is null ? new() : Copy(entry));
        }

        ShowAccount();
        mIgnoreSortingButtons = true;
        mSortToggle.SetWithoutNotify(mSortOrder == SortOrder.Descending);
        mSortDropDown.SetWithoutNotify((int)mSubSortOrder);
        mIgnoreSortingButtons = false;
        RefreshNicknameButton();
        OnClickSettingSouls(0);
        return result;
    }

    public void OnClickSettingSouls(int index)
    {
        for (var slot = 0; slot < mSouls.Length; slot++)
            mSouls[slot].SetSelected(slot == index);
        mLastSelectedSettingSoulIndex = index;
        RefreshSoulSorting(ClassOf(index), mSubSortOrder, mSortOrder == SortOrder.Descending);
    }

    public void OnClickCell(int index) => Choose(mLastSelectedSettingSoulIndex, mScrollView.CellData[index]);

    public void OnOrderChange(bool descending)
    {
        if (mIgnoreSortingButtons)
            return;

        mSortOrder = descending ? SortOrder.Descending : SortOrder.Ascending;
        OnClickSettingSouls(mLastSelectedSettingSoulIndex);
    }

    public void OnSubOrderChange(int selectedIndex)
    {
        if (mIgnoreSortingButtons)
            return;

        mSubSortOrder = (SoulSortSubOrder)selectedIndex;
        OnClickSettingSouls(mLastSelectedSettingSoulIndex);
    }

    /// <summary>Each slot takes one of its class's owned souls at random; a slot without any keeps its own.</summary>
    public void OnClickAutoSetting()
    {
        for (var slot = 0; slot < mSouls.Length; slot++)
        {
            var candidates = Candidates(ClassOf(slot)).ToList();
            if (candidates.Count > 0)
                Choose(slot, Rng.Pick(candidates));
        }
    }

    public void OnClickChangeNickName() => StartTask(CoChangeNickname());

    /// <summary>Closing waits for the save, during which a second close does nothing.</summary>
    public void Close()
    {
        if (mIsClosing)
            return;

        mIsClosing = true;
        StartTask(CoClose());
    }

    public override void OnBackButton() => Close();

    /// <summary>The owned souls of a class, or all of them, descending by the key and then by element.</summary>
    public static IEnumerable<BaseSoulData> Sorted(CharacterType charType, SoulSortSubOrder subOrder) =>
        SoulScrollView.ByStrength(Candidates(charType), subOrder switch
        {
            SoulSortSubOrder.Grade => SoulScrollView.SoulSortSubOrder.Grade,
            SoulSortSubOrder.Level => SoulScrollView.SoulSortSubOrder.Level,
            SoulSortSubOrder.Health => SoulScrollView.SoulSortSubOrder.Health,
            _ => SoulScrollView.SoulSortSubOrder.GetTime,
        });

    private static IEnumerable<BaseSoulData> Candidates(CharacterType charType) =>
        Account.OwnedSouls.Where(soul => charType == CharacterType.ALL || soul.Proto.eClassType == charType);

    private static BaseSoulData Copy(BaseSoulData entry) =>
        new() { ProtoID = entry.ProtoID, Grade = entry.Grade, Level = entry.Level };

    /// <summary>
    /// The representatives as their souls are now. An entry holds a soul's grade and level from when it was chosen, or
    /// from the last sign-in, at which the server brings them up to date; a soul grown since would otherwise stand in
    /// its slot at a level that the list beside it no longer shows. Nothing is sent for this: the server does the same.
    /// </summary>
    private static void BringEntriesUpToDate()
    {
        foreach (var (type, entry) in Account.LeaderSoulInfos.Where(entry => Account.AvailableSouls.ContainsKey(entry.Value.ProtoID)))
            Account.UpdateLeaderSoulInfos(type, entry);
    }

    /// <summary>The entry as the account holds it; its skills, for the tooltip, are the owned soul's.</summary>
    private void ShowRepresentative(int slot, BaseSoulData? entry)
    {
        var owned = entry is { ProtoID: not 0 } ? Account.AvailableSouls.GetValueOrDefault(entry.ProtoID) : null;
        var shown = owned is null ? null : SoulLevels.At(owned, entry!.Grade, entry.Level);
        mSouls[slot].Setup(shown, illust: false, isDefaultGrade: false);
    }

    private void ShowAccount()
    {
        mOwnedCountText.Text = $"{Account.OwnedSouls.Count()}/{Account.AvailableSouls.Count}";
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(NetworkManager.ServerInfo?.Nation);
        mNameText.Text = Account.UserName;
        mLevelText.Text = $"{StringTable.GetString(StringConstants.ACCOUNT_LEVEL)}Lv.{Account.AccountLevel}";
        var fill = Account.TotalExpRequired > 0 ? (float)Account.Exp / Account.TotalExpRequired : 0;
        mExpBar.SetFillAmount(fill);
        mExpText.Text = Percent.OfShare(fill);
    }

    private void RefreshNicknameButton() =>
        mNicknameButton.Interactable =
            Account.ChangeNameCount < DataManager.GameSettings.FreeNickNameChangeMaxCount;

    private void RefreshSoulSorting(CharacterType charType, SoulSortSubOrder subOrder, bool isDescending)
    {
        var descending = Sorted(charType, subOrder);
        mScrollView.CellData = [.. isDescending ? descending : descending.Reverse()];
    }

    private void Choose(int slot, BaseSoulData soul)
    {
        mSouls[slot].Setup(soul, illust: false, isDefaultGrade: false);
        Account.UpdateLeaderSoulInfos(ClassOf(slot), soul);
        mScrollView.UpdateSelection();
    }

    private IEnumerator CoChangeNickname()
    {
        yield return MainWindowLinker.Instance.InputTextPopup.StartChangeNickname(blockCancle: false);
        mNameText.Text = Account.UserName;
        RefreshNicknameButton();
    }

    private IEnumerator CoClose()
    {
        try
        {
            var changed = Enumerable.Range(0, mSouls.Length)
                .Any(slot => mList_ProtoIds[slot] != (Account.LeaderSoulInfos.GetValueOrDefault(ClassOf(slot))?.ProtoID ?? 0));
            if (changed)
                yield return CoWaitForChangeSoul();
            else
                RestoreOpeningEntries();

            Hide();
        }
        finally
        {
            mIsClosing = false;
        }
    }

    private IEnumerator CoWaitForChangeSoul()
    {
        var skinIds = Account.LeaderSoulInfos.ToDictionary(entry => (int)entry.Key, entry => entry.Value.ProtoID);
        var request = NetworkManager.Instance.SendRequest<SoulSetRequest, SimpleResponse>(new(skinIds));
        yield return request;
        if (request.IsSucceeded)
        {
            // The server shows every soul sent as it is now, also those chosen long ago and grown since.
            BringEntriesUpToDate();
            MainWindowLinker.Instance.MainRootPanel.Refresh();
            yield break;
        }

        RestoreOpeningEntries();
    }

    /// <summary>
    /// Unsaved choices would pass for saved ones at the next opening, and be gone at the next sign-in. Choosing a
    /// soul again also takes its present grade and level, which nothing sends when no soul has changed.
    /// </summary>
    private void RestoreOpeningEntries()
    {
        foreach (var (slot, entry) in mOpeningEntries.Index())
        {
            if (Account.LeaderSoulInfos.GetValueOrDefault(ClassOf(slot)) is { } held)
                (held.ProtoID, held.Grade, held.Level) = (entry.ProtoID, entry.Grade, entry.Level);
        }
    }
}
