/*
 * Shows one soul and sends touches on its sockets to the equipment and rune pages. Open stores the
 * soul in mSoulData, which the refresh and click methods read, so it must run before them.
 * RefreshItems fills the sockets first, then works out the plus marks and the note from them. A
 * leader change runs as a coroutine and reaches the account only once the request succeeds.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>
/// The soul itself, always beside the list: its model or its picture, its leader mark, and the sockets for what it
/// wears. A plus marks a socket for which the account holds something wearable.
/// </summary>
public sealed partial class SoulTabInfo(MainSoulPanel parentPanel) : SoulTabBase
{
    /// <summary>
    /// Serves only the text of the lock message: slot 3 reads 3 * 10 = level 30. The soul itself
    /// decides whether a slot is available.
    /// </summary>
    private const int LevelsPerRuneSlot = 10;

    private readonly MainSoulPanel mParentPanel = parentPanel;
    /// <summary>
    /// Maps a rune stack's ID to the number of owned souls' slots that hold it. ShowRunePlusMarks
    /// rebuilds it, so GetUsedRuneCount is as fresh as the last RefreshItems.
    /// </summary>
    private readonly Dictionary<ulong, int> mUsingRuneDic = [];
    private BaseSoulData mSoulData = null!;
    private TaskHandle? mLeaderTask;

    /// <summary>
    /// A slot must pass both tests to count; whether a rune already sits in it is not looked at
    /// here.
    /// </summary>
    public int CanUseRuneCount => Enumerable.Range(0, mRunes.Length)
        .Count(slot => mSoulData.IsRuneSlotOpened(slot) && mSoulData.IsRuneSlotAvailable(slot));

    private static UserData Account => DataManager.UserData;

    public override void Open(BaseSoulData soulData)
    {
        SetActiveCanvas(true);
        mSoulData = soulData;
        RefreshItems();
        ApplyViewer(GameInstance.GameSave.SoulPanelIllustView);
        // With no leader saved for ALL the left side is null, which equals no ProtoID, so the
        // button to make a leader shows.
        OnLeaderImage(Account.LeaderSoulInfos.GetValueOrDefault(CharacterType.ALL)?.ProtoID == soulData.ProtoID);
        mModelImage.Texture = SoulCharacterViewer.Instance.Picture;
        SoulCharacterViewer.Instance.Show(soulData);
        this.LoadImageAsync(mIllustImage, BundleNames.Illust, soulData.Proto.sResourceName);
        ClearItemSelectedMark();
    }

    public void RefreshItems()
    {
        for (var slot = 0; slot < mEquipments.Length; slot++)
            mEquipments[slot].SetupItemData(Account.Items.GetValueOrDefault(mSoulData.Equipments[slot]));
        if (SoulCharacterViewer.Instance.Exists())
            SoulCharacterViewer.Instance.RefreshWeapon();

        for (var slot = 0; slot < mRunes.Length; slot++)
        {
            var available = mSoulData.IsRuneSlotAvailable(slot);
            // An ID that the account does not hold gives null, which sets the socket up without a
            // rune. The opening grade is two above the index: slot 0 passes 2, slot 3 passes 5.
            mRunes[slot].Setup(Account.Items.GetValueOrDefault(mSoulData.Runes[slot]), mSoulData.IsRuneSlotOpened(slot),
                available ? 0 : mSoulData.GetRuneSlotAvailableLevel(slot), openingGrade: slot + 2);
        }

        // The marks need the sockets filled above, and the note reads the sockets after they are
        // marked, so this order must stay.
        ShowEquipmentPlusMarks();
        ShowRunePlusMarks();
        RefreshNotes();
        mText_Level.Text = $"Lv.{mSoulData.Level}";
        mText_Name.SetText(mSoulData.Proto.iName);
        RefreshGrade();
        mClassMark.Setup(mSoulData.Proto.eClassType, mSoulData.Proto.Elemental);
        mBackLight.Tint = Theme.Of(mSoulData.Proto.Elemental);
    }

    /// <summary>The stars beside the soul's name, alone: a grade just raised shows before its rune place opens.</summary>
    public void RefreshGrade() => mGradeStars.SetCount(mSoulData.Grade);

    public void ClearItemSelectedMark()
    {
        foreach (var slot in mEquipments)
            slot.SetSelected(false);
        foreach (var slot in mRunes)
            slot.ShowSelectedMark(false);
    }

    /// <summary>Starts the slot's effect over, or stops it.</summary>
    public void OnOffEquipEffects(int index, bool isOn) => Restart(mObj_EquipEffects[index], isOn);

    public void OnOffRuneEffectes(int index, bool isOn) => Restart(mObj_RuneEffects[index], isOn);

    public int GetUsedRuneCount(ulong runeID) => mUsingRuneDic.GetValueOrDefault(runeID);

    public void OnItemSlotClick(int index)
    {
        mParentPanel.RefreshTabs((int)MainSoulPanel.TabType.Equipment, true);
        foreach (var (slot, socket) in mEquipments.Index())
            socket.SetSelected(slot == index);
        // The list is rebuilt only if the slot or soul changed or the tab was hidden. The mark set
        // above survives, because Open clears the marks only for a negative slot.
        mParentPanel.EquipTab.Open(mSoulData, index, true, true, false);
    }

    public void OnRuneSlotClick(int index)
    {
        // A slot that fails either test only explains itself in a toast; no tab is switched and no
        // mark moves.
        if (!mSoulData.IsRuneSlotAvailable(index) || !mSoulData.IsRuneSlotOpened(index))
        {
            ToastManager.Show(LockMessage(index));
            return;
        }

        mParentPanel.RefreshTabs((int)MainSoulPanel.TabType.Rune, true);
        foreach (var (slot, socket) in mRunes.Index())
            socket.ShowSelectedMark(slot == index);
        mParentPanel.RuneTab.Open(mSoulData, index, true, true, true, false);
    }

    public void ToggleViewer()
    {
        var save = GameInstance.GameSave;
        // The choice is kept in the game save, from which the next Open takes the view again.
        save.SoulPanelIllustView = !save.SoulPanelIllustView;
        ApplyViewer(save.SoulPanelIllustView);
    }

    public void ApplyViewer(bool showIllust)
    {
        mViewerTabs[0].Active = !showIllust;
        mViewerTabs[1].Active = showIllust;
    }

    public void OnLeaderImage(bool isOn)
    {
        mObj_LeaderOn.Active = isOn;
        mObj_LeaderOff.Active = !isOn;
    }

    public void OnClickChangedLeader()
    {
        // A click does nothing while this soul already shows as leader or an earlier request is
        // still running, so requests do not overlap.
        if (mObj_LeaderOn.Active || mLeaderTask is { IsDone: false })
            return;

        mLeaderTask = StartTask(CoChangeLeader(mSoulData));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (SoulCharacterViewer.Instance.Exists())
            SoulCharacterViewer.Instance.Hide();
    }

    /// <summary>Both the grade and the level that open a slot, whichever of them is missing.</summary>
    private static string LockMessage(int index) => StringTable.GetString(StringConstants.TOAST_RUNE_NOT_UNLOCKED)
        .Replace("[#SGRADE]", $"{index + 2}")
        .Replace("[#SoulLevel]", $"{index * LevelsPerRuneSlot}");

    private static void Restart(Node effect, bool isOn)
    {
        // Passing through inactive gives an effect that is still active a fresh activation.
        effect.Active = false;
        effect.Active = isOn;
    }

    private void ShowEquipmentPlusMarks()
    {
        // Candidates leaves out worn items and other classes; the level test is added here. A
        // level 9 soul gets no plus for an item with MinEquipLevel 10, though the equipment tab
        // still lists it.
        var wearable = SoulTabEquip.Candidates(Account.Items.Values, mSoulData.Proto.eClassType)
            .Select(item => (EquipmentItemProto)item.Proto!)
            .Where(proto => mSoulData.Level >= proto.MinEquipLevel)
            .ToList();
        foreach (var (slot, socket) in mEquipments.Index())
            socket.SetPlusMark(wearable.Any(proto => InterfaceUtility.IsAvailableAtSlot(proto.eSubType, slot)));
    }

    private void ShowRunePlusMarks()
    {
        // The counts must be rebuilt before the check below reads them. A stack of 3 with 2 in
        // slots has one free; a stack of 2 with 2 in slots has none.
        SoulTabRune.CountRunesInUse(mUsingRuneDic);
        var anyFree = Account.Items.Values.Any(item =>
            item.Proto is RuneItemProto && item.Count - GetUsedRuneCount(item.ID) > 0);
        foreach (var (slot, socket) in mRunes.Index())
        {
            var isOpenAndEmpty = !socket.IsLocked && socket.IsAvailable && !socket.IsWear;
            socket.ShowPlusMark(anyFree && isOpenAndEmpty);
            // An open, empty socket shows either the plus or the vacancy picture, never both.
            mRuneVacancies[slot].Active = !anyFree && isOpenAndEmpty;
        }
    }

    /// <summary>A greyed gear socket says that nothing owned fits it.</summary>
    private void RefreshNotes() =>
        mEquipmentNote.Text = mEquipments.Any(socket => socket.ShowsVacancy)
            ? StringTable.GetString(StringConstants.SOUL_GEAR_NONE_FITS)
            : "";

    /// <summary>The soul is held from the request on, so that a choice made meanwhile cannot take its mark.</summary>
    private IEnumerator CoChangeLeader(BaseSoulData soul)
    {
        var request = NetworkManager.Instance.SendRequest<SoulSetRequest, SimpleResponse>(
            new(new() { [(int)CharacterType.ALL] = soul.ProtoID }), background: true);
        yield return request;
        // On failure the account and the leader mark stay as they were.
        if (!request.IsSucceeded)
            yield break;

        Account.UpdateLeaderSoulInfos(CharacterType.ALL, soul);
        // If the player moved to another soul during the request, the account still takes the
        // requested one, but the soul now shown gets no leader mark.
        OnLeaderImage(mSoulData == soul);
        MainWindowLinker.Instance.MainRootPanel.Refresh();
        ToastManager.Show(StringConstants.TOAST_CHANGE_LEADER_SOUL);
    }
}
