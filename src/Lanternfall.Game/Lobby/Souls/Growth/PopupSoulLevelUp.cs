/*
 * Lets the player spend one kind of experience token on a soul. Open gathers the tokens and what
 * the account holds of them, then chooses the first kind the soul can take. Choosing a kind or
 * changing the count goes through ShowCount and SetupExp, which preview the level and bar without
 * touching the soul. CoUseTokens sends the count, applies the reply, takes the used tokens off the
 * stack and shows the result before closing. The token list, the counts and the slots share one
 * index, and mLastSelectedIndex points into all three.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Feeds a soul experience tokens: a kind, a count, a preview of where they take it, and the request.</summary>
public sealed partial class PopupSoulLevelUp : WindowBase
{
    public const int MIN_ITEM_COUNT = 1;
    public const int MAX_ITEM_COUNT = TokenGrowth.MostTokens;

    private const int TokenKinds = 6;

    private readonly List<ItemProto> mList_Proto = [];
    /// <summary>
    /// The account's own stacks, not copies made here: CoUseTokens lowers the count on the stack
    /// found in this list.
    /// </summary>
    private readonly List<ItemData> mList_CurrentData = [];
    private int[] mItemCounts = new int[TokenKinds];
    /// <summary>
    /// -1 while nothing is chosen. Chosen would throw then, so code that can run without a choice
    /// tests this first.
    /// </summary>
    private int mLastSelectedIndex = -1;
    private int mItemCount = MIN_ITEM_COUNT;
    /// <summary>
    /// How many tokens of the chosen kind the soul can use, whatever is held; ApplyItemCount
    /// applies both limits.
    /// </summary>
    private int mMaxItemCount = MAX_ITEM_COUNT;
    private BaseSoulData mSoulData = null!;

    public override Type WindowType => Type.Popup;

    public int ItemCount => mItemCount;

    /// <summary>Why Share is greyed, or null while it can be pressed: what is held is too strong, or nothing is.</summary>
    private string? UseReason => mButton_Use.Interactable ? null
        : StringTable.GetString(mItemCounts.Any(count => count > 0)
            ? StringConstants.NOT_ENOUGH_SOUL_LEVEL
            : StringConstants.LEVEL_UP_NONE_HELD);

    private static UserData Account => DataManager.UserData;

    private ConsumableItemProto Chosen => (ConsumableItemProto)mList_Proto[mLastSelectedIndex];

    public WindowResult Open(BaseSoulData soulData)
    {
        var result = Show();
        mSoulData = soulData;
        mLastSelectedIndex = -1;
        this.LoadImageAsync(mImage_SoulIcon, BundleNames.Face_Box, soulData.Proto.sResourceName);
        mText_SoulName.SetText(soulData.Proto.iName);
        // ShowLevel compares with mSoulData, which therefore has to be set above.
        ShowLevel(soulData.Level);
        ShowCurrentExp();
        // Comes before the slots are drawn and before CanChoose is asked, as both read the counts
        // gathered here.
        GatherTokens();
        ShowTokenSlots();

        ShowCount(MIN_ITEM_COUNT);
        mObj_DisableButtons.Active = true;
        // Set before the next line, because UseReason gives null while the button can be pressed.
        mButton_Use.Interactable = false;
        mText_UseReason.Text = UseReason ?? "";

        // The first memory that the soul can take comes chosen: a held one otherwise looked chosen already, lit among
        // the shaded ones, beside a line that asked for a choice.
        if (Enumerable.Range(0, mList_Proto.Count).FirstOrDefault(CanChoose, -1) is var first and >= 0)
            OnClickIcon(first);
        return result;
    }

    /// <summary>
    /// Needs one held and a soul of at least the token's MinLevel: with a MinLevel of 20, a soul at
    /// 19 is refused and one at 20 accepted.
    /// </summary>
    private bool CanChoose(int index) =>
        mItemCounts[index] > 0 && mSoulData.Level >= ((ConsumableItemProto)mList_Proto[index]).MinLevel;

    public void OnClickIcon(int index)
    {
        // None of this kind is held: the slot is shaded, and choosing it would leave nothing to use.
        if (mItemCounts[index] <= 0)
            return;

        if (!CanChoose(index))
        {
            ToastManager.Show(StringConstants.NOT_ENOUGH_SOUL_LEVEL);
            return;
        }

        mLastSelectedIndex = index;
        for (var slot = 0; slot < mSlotDatas.Length; slot++)
            mSlotDatas[slot].IsSelected = slot == index;
        // The count goes back to 1, so that a number set for another kind is not carried over. The
        // index is set first, since the preview and the limit both read Chosen.
        ShowCount(MIN_ITEM_COUNT);
        SetupExp(MIN_ITEM_COUNT);
        SetMaxItemCount();
        mObj_DisableButtons.Active = false;
        mButton_Use.Interactable = true;
        mText_UseReason.Text = "";
    }

    public void OnClickMin() => ApplyItemCount(MIN_ITEM_COUNT);

    /// <summary>
    /// Relies on ApplyItemCount to cut the number down to what is held and usable.
    /// </summary>
    public void OnClickMax() => ApplyItemCount(int.MaxValue);

    /// <summary>
    /// At a count of 1 this asks for 0, which ApplyItemCount lifts back to 1.
    /// </summary>
    public void OnClickMinus() => ApplyItemCount(mItemCount - 1);

    public void OnClickPlus() => ApplyItemCount(mItemCount + 1);

    public void OnValueEndEditText(string str)
    {
        // Text that is no number, or one too large for an int, puts the last valid count back in
        // the field.
        if (int.TryParse(str, out var typed))
            ApplyItemCount(typed);
        else
            ShowCount(mItemCount);
    }

    public void OnClickLevelUp() => StartTask(CoUseTokens());

    public void Close()
    {
        Hide();
        mList_Proto.Clear();
        mList_CurrentData.Clear();
        // A fresh array, because GatherTokens writes just the entries that have a token and would
        // leave old numbers in the rest.
        mItemCounts = new int[TokenKinds];
    }

    public override void OnBackButton() => Close();

    /// <summary>Where n tokens of the chosen kind take the soul.</summary>
    public TokenGrowth LevelsAfter(int count) =>
        TokenGrowth.Of(mSoulData.Level, mSoulData.Exp, count * (long)Chosen.MainPropertyValue, SoulLevels.Cap(mSoulData),
            NeedAt);

    private static long NeedAt(int level) => DataManager.Stats[level].Exp;

    private static bool IsToken(ItemProto? item) =>
        item is ConsumableItemProto { SubType: ConsumableItemType.EXPTOKEN };

    private void ShowCurrentExp()
    {
        var fill = SoulLevels.Fill(mSoulData.Exp, mSoulData.NextLevelExp);
        mRect_CurrentProgress.Active = true;
        mRect_CurrentProgress.FillAmount = fill;
        mProgress_Apply.SetFillAmount(fill);
        ShowPercent(mSoulData.Exp, mSoulData.NextLevelExp);
    }

    private void GatherTokens()
    {
        mList_Proto.Clear();
        // Cut to the number of slots; a seventh kind would run past the end of mItemCounts.
        mList_Proto.AddRange(DataManager.Items.Values.Where(IsToken).Take(TokenKinds));
        mList_CurrentData.Clear();
        mList_CurrentData.AddRange(Account.Items.Values.Where(item => IsToken(item.Proto) && item.Count != 0));
        // A kind without a stack counts as 0, which shades its slot and makes OnClickIcon ignore
        // it.
        for (var index = 0; index < mList_Proto.Count; index++)
            mItemCounts[index] = StackOf(mList_Proto[index])?.Count ?? 0;
    }

    private ItemData? StackOf(ItemProto proto) => mList_CurrentData.FirstOrDefault(item => item.ProtoID == proto.ID);

    private void ShowTokenSlots()
    {
        for (var index = 0; index < mSlotDatas.Length; index++)
        {
            var slot = mSlotDatas[index];
            slot.Active = index < mList_Proto.Count;
            if (!slot.Active)
                continue;

            slot.Show(mList_Proto[index]);
            slot.CountText.Text = InterfaceUtility.FormatCurrency(mItemCounts[index]);
            slot.IsDisabled = mItemCounts[index] < 1;
            slot.IsSelected = false;
        }
    }

    private void SetMaxItemCount() =>
        mMaxItemCount = TokenGrowth.CountLimit(mSoulData.Level, mSoulData.Exp, Chosen.MainPropertyValue,
            SoulLevels.Cap(mSoulData), NeedAt);

    private void SetupExp(int count)
    {
        // Previews the count without changing the soul. The gold fill stays while no level is
        // gained, so that it marks the experience held within the same level.
        var growth = LevelsAfter(count);
        mRect_CurrentProgress.Active = growth.Gained == 0;
        ShowLevel(growth.Level);
        // A capped soul has no next level to fill, so the need is 0 and the table is not asked.
        var need = growth.IsCapped ? 0 : NeedAt(growth.Level);
        mProgress_Apply.SetFillAmount(SoulLevels.Fill(growth.Exp, need));
        ShowPercent(growth.Exp, need);
    }

    /// <summary>The level that the count reaches; above the soul's own, after it and an arrow, in green.</summary>
    private void ShowLevel(int level)
    {
        var rises = level > mSoulData.Level;
        mText_LevelNow.Text = $"Lv.{mSoulData.Level}";
        mText_LevelNow.Active = mLevelArrow.Active = rises;
        mText_SoulLevel.Text = $"Lv.{level}";
        mText_SoulLevel.Color = rises ? Theme.Good : Theme.Gold;
    }

    private void ShowPercent(long exp, long need) => mText_Percent.Text = Percent.Of(SoulLevels.Percent(exp, need));

    private void ApplyItemCount(int count)
    {
        if (mLastSelectedIndex < 0)
            return;

        // With 5 held and a limit of 3, a typed 10 becomes 3 and a typed -2 becomes 1. Should the
        // limit be 0, this gives 0 and the next line lifts it to 1, so the count never falls below
        // one.
        count = Math.Min(Math.Max(MIN_ITEM_COUNT, count), Math.Min(mItemCounts[mLastSelectedIndex], mMaxItemCount));
        ShowCount(Math.Max(MIN_ITEM_COUNT, count));
        // Uses the stored count, which may have been lifted just above, rather than the local one.
        SetupExp(mItemCount);
    }

    private void ShowCount(int count)
    {
        mItemCount = count;
        mInputField_Count.Value = count;
    }

    private IEnumerator CoUseTokens()
    {
        // The index is tested first, as Chosen cannot be read at -1. Without a stack of the kind
        // nothing is sent.
        if (mLastSelectedIndex < 0 || StackOf(Chosen) is not { } stack)
            yield break;

        // Names the held stack by its own ID, not by the ID of the token's kind.
        var request = NetworkManager.Instance.SendRequest<SoulExpTokenRequest, SoulExpTokenResponse>(
            new(mSoulData.ProtoID, stack.ID, mItemCount));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Kept from before the reply is applied, so that the result popup can tell the old level
        // from the new.
        var levelBefore = mSoulData.Level;
        request.Result.Apply();
        // The reply says how many were used, so that number is taken off and not the one asked
        // for. An emptied stack leaves the account.
        stack.Count -= request.Result.UseCount;
        if (stack.Count <= 0)
            Account.RemoveItem(stack.ID);
        // The panel behind is redrawn when open; there is none if the popup was reached from
        // elsewhere.
        if (GrowingSoul.Panel is { } panel)
        {
            panel.StatTab.RefreshDatas();
            panel.RefreshSoulSorting();
            panel.InfoTab.RefreshItems();
        }

        // Stays open beneath the result until the player is done with it; Close then drops the
        // gathered lists.
        yield return MainWindowLinker.Instance.SoulLevelUpResultPopup.Open(mSoulData, levelBefore);
        Close();
    }
}
