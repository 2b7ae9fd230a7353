/*
 * Lets the player fill three places with souls and sends them on one mission. Open resets the
 * places for the given row, then sorts the list; taps on cells and slots move souls in and out,
 * and each change refreshes the selection and the send button. The slots hold the team in order
 * while mHash_TeamSoul holds the same souls for quick lookup, so both must change together.
 * OnClickStart checks the team and the battle points, and CoStart sends the request and closes the
 * popup on success.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>Picks the three souls of one mission, shows what each brings by element and grade, and sends them.</summary>
public sealed partial class PopupDispatchSoulSetting : WindowBase
{
    private const int Places = 3;
    /// <summary>
    /// Top of the grade scale in GetBonusValue, which gives this grade and the one below it bonus
    /// steps of their own.
    /// </summary>
    private const int HighestGrade = 5;

    /// <summary>The element filter's tabs, in order.</summary>
    private static readonly ElementalType[] sFilters =
        [ElementalType.All, ElementalType.Water, ElementalType.Fire, ElementalType.Leaf, ElementalType.Earth];

    /// <summary>
    /// The souls now standing in the slots. Open does not empty it, and relies on Close having done
    /// so.
    /// </summary>
    private readonly HashSet<BaseSoulData> mHash_TeamSoul = [];
    private DispatchProto mProtoData = null!;
    /// <summary>
    /// The panel's own list after Open, passed to each sort along with the filter and order.
    /// </summary>
    private List<int> mList_SoulProtoID = [];
    /// <summary>
    /// The filter and both sort settings are not reset by Open, so they carry over to the next
    /// mission.
    /// </summary>
    private ElementalType mType = ElementalType.All;
    private SortOrder mSortOrder = SortOrder.Descending;
    private SoulScrollView.SoulSortSubOrder mSubSortOrder;
    /// <summary>
    /// True only while Open sets the sorting controls, so that their handlers do not sort halfway
    /// through the setup.
    /// </summary>
    private bool mIgnoreSortingButtons;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    /// <param name="awaySouls">The panel's own list of the souls away, which closing empties.</param>
    public WindowResult Open(List<int> awaySouls, DispatchProto row)
    {
        var result = Show();
        mProtoData = row;
        mRaw_BG.ShowSprite(DispatchRows.Picture(row, 's'));
        foreach (var (place, slot) in mSoulSlots.Index())
        {
            slot.Setup(null);
            mText_SoulBonus[place].Active = false;
        }

        if (DispatchRows.TitleOf(row.Type, row.Level) is { } title)
            mText_Name.Text = title;
        mText_NeedTime.Text = DispatchRows.Duration(TimeSpan.FromHours(row.TimeHour));
        mItems.CellData = [.. DispatchRows.Finds(row).Select(find => ItemRepresentation.OfProto(find.ItemProtoID, find.Count))];
        // Must be set before Sort, which would otherwise use the list from the last opening.
        mList_SoulProtoID = awaySouls;
        mIgnoreSortingButtons = true;
        mToggle_Sort.IsOn = mSortOrder == SortOrder.Descending;
        mDropdown_Sort.Value = (int)mSubSortOrder;
        mIgnoreSortingButtons = false;
        mText_BattlePoint.Text = InterfaceUtility.FormatCurrency(row.BattlePoint);
        Sort();
        // All places are empty by now, so this greys the send button and puts the hint beside the
        // first one.
        RefreshSendButton();
        return result;
    }

    public void Close()
    {
        // Empties the panel's list too, since it is the same object; the panel loads it again
        // after this popup.
        mList_SoulProtoID.Clear();
        mHash_TeamSoul.Clear();
        Hide();
    }

    public override void OnBackButton() => Close();

    /// <summary>A soul's bonus on a mission of the kind, by its element and by the grade at which it is summoned.</summary>
    public static (int TextID, int Value) GetBonusValue(SoulProto soul, DispatchType type)
    {
        // The index follows the order of the bonus settings, Fire, Leaf, Earth, Water, which is
        // not the order of the filter tabs.
        var (index, jewel, training) = soul.Elemental switch
        {
            ElementalType.Fire => (0, DISPATCH_JEWEL_FIRE, DISPATCH_TRAINING_FIRE),
            ElementalType.Leaf => (1, DISPATCH_JEWEL_LEAF, DISPATCH_TRAINING_LEAF),
            ElementalType.Earth => (2, DISPATCH_JEWEL_EARTH, DISPATCH_TRAINING_EARTH),
            ElementalType.Water => (3, DISPATCH_JEWEL_WATER, DISPATCH_TRAINING_WATER),
            _ => (0, 0, 0),
        };
        // Grade 5 reads step 2, grade 4 step 1 and anything else step 0. A Fire soul of grade 4 on
        // a Jewel mission thus takes JewelValues[1] of bonus entry 0. A step beyond the end of the
        // values yields the default instead of throwing.
        var grade = soul.iDefaultGrade switch
        {
            HighestGrade => 2,
            HighestGrade - 1 => 1,
            _ => 0,
        };
        var bonus = DataManager.GameSettings.DispathBonus[index];
        return type switch
        {
            DispatchType.Jewel => (jewel, bonus.JewelValues.ElementAtOrDefault(grade)),
            DispatchType.Training => (training, bonus.TrainingValues.ElementAtOrDefault(grade)),
            _ => (0, 0),
        };
    }

    private void OnValueChangedTab(int index)
    {
        // An index outside the filters keeps the last element, and the list is still sorted.
        if (index >= 0 && index < sFilters.Length)
            mType = sFilters[index];
        Sort();
    }

    /// <summary>
    /// Toggles the tapped soul. The index refers to the list as now filtered and sorted, so the
    /// soul is looked up in CellData and not in the account.
    /// </summary>
    private void OnClickCell(int index)
    {
        var soul = mScrollView.CellData[index];
        if (mHash_TeamSoul.Contains(soul))
        {
            foreach (var (place, slot) in mSoulSlots.Index())
            {
                // The slot is found by ProtoID, while the set is searched for the soul object
                // itself.
                if (slot.SoulData?.ProtoID == soul.ProtoID)
                    Empty(place);
            }

            mHash_TeamSoul.Remove(soul);
        }
        else
        {
            soul.IsNewlyAdded = false;
            // Gives -1 when the team is full; the tap then adds nothing, though the soul still
            // loses its new mark.
            var free = Array.FindIndex(mSoulSlots, slot => slot.SoulData is null);
            if (free >= 0)
            {
                mSoulSlots[free].Setup(soul);
                ShowBonus(free, soul);
                mHash_TeamSoul.Add(soul);
            }
        }

        mScrollView.UpdateSelection();
        RefreshSendButton();
    }

    private void OnClickSubtractSoul(int index)
    {
        // Removing from the set is part of the test, so an empty slot, or a soul the set does not
        // hold, ends here with nothing changed.
        if (mSoulSlots[index].SoulData is not { } soul || !mHash_TeamSoul.Remove(soul))
            return;

        Empty(index);
        mScrollView.UpdateSelection();
        RefreshSendButton();
    }

    /// <summary>
    /// Greyed until every place is filled, with a line beside it that says so; the first empty place says that a
    /// tapped soul goes there.
    /// </summary>
    private void RefreshSendButton()
    {
        var full = mSoulSlots.All(slot => slot.SoulData is not null);
        mButton_Send.Interactable = full;
        mText_SendHint.Active = !full;
        // The first gap, not the end of the team: with places 0 and 2 filled, the hint stands at
        // place 1. A full team gives -1, which matches no place, so all hints are hidden.
        var free = Array.FindIndex(mSoulSlots, slot => slot.SoulData is null);
        foreach (var (place, hint) in mText_PlaceHint.Index())
            hint.Active = place == free;
    }

    private void OnClickStart()
    {
        // Guards the request itself, since CoStart reads SoulData from each slot without a null
        // check.
        if (mSoulSlots.Any(slot => slot.SoulData is null))
        {
            ToastManager.Show(DISPATCH_NOTENOUGH_SOULS);
            return;
        }

        if (InterfaceUtility.IsNotEnoughPoint(
                SystemItemProto.BATTLE_POINT, mProtoData.BattlePoint, Account.BattlePoint.Current, isBattle: false))
            return;

        StartTask(CoStart());
    }

    private IEnumerator CoStart()
    {
        // Copied in place order before the wait, so later taps cannot change what was sent.
        int[] souls = [.. mSoulSlots.Select(slot => slot.SoulData!.ProtoID)];
        var request = NetworkManager.Instance.SendRequest<DispatchStartRequest, DispatchStartResponse>(
            new(mProtoData.Type, mProtoData.Level, souls));
        yield return request;
        // On failure the popup stays open with its team, ready for another try.
        if (!request.IsSucceeded)
            yield break;

        // The reply is applied before closing, so the account is up to date when the panel starts
        // its reload.
        request.Result.Apply();
        Close();
    }

    private void OnOrderChange(bool descending)
    {
        if (mIgnoreSortingButtons)
            return;

        mSortOrder = descending ? SortOrder.Descending : SortOrder.Ascending;
        Sort();
    }

    private void OnSubOrderChange(int selectedIndex)
    {
        if (mIgnoreSortingButtons)
            return;

        mSubSortOrder = (SoulScrollView.SoulSortSubOrder)selectedIndex;
        Sort();
    }

    private void Sort() =>
        mScrollView.Sort(mType, mSubSortOrder, mSortOrder == SortOrder.Descending, mList_SoulProtoID);

    private void ShowBonus(int place, BaseSoulData soul)
    {
        var (textID, value) = GetBonusValue(soul.Proto, mProtoData.Type);
        mText_SoulBonus[place].Active = true;
        mText_SoulBonus[place].Text = StringTable.GetStringFormatKey(textID, "Count", value);
    }

    /// <summary>
    /// Clears the slot and its bonus only; the caller takes the soul out of mHash_TeamSoul.
    /// </summary>
    private void Empty(int place)
    {
        mSoulSlots[place].Setup(null);
        mText_SoulBonus[place].Active = false;
    }
}
