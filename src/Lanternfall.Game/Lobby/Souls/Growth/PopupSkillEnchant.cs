/*
 * Runs an enchant from the choice of a booster to the server's answer. Open stores the soul and
 * the kind of skill, and Fill draws the row the soul holds now with its costs and base chance.
 * Toggling a booster changes the shown chance; the button starts CoEnchant, which sends the
 * request, writes a won upgrade into the soul and waits for the result popup. A retry goes through
 * Open again and so starts from the soul's new state, while any other answer closes the window.
 */
using System.Globalization;

namespace Lanternfall.Game.Lobby;

/// <summary>
/// Enchants one of a soul's skills to its next level: the skill now and after, the materials, the gold, the chance
/// and one optional booster. The server rolls.
/// </summary>
public sealed partial class PopupSkillEnchant : WindowBase
{
    public const int MAX_PERCENT = 100;

    /// <summary>
    /// Filled once in OnWake; an item's index here is also the index of its slot in mItemInfo.
    /// </summary>
    private readonly List<ConsumableItemProto> mList_PercentItems = [];
    private BaseSoulData mCurrentSoul = null!;
    private SkillEnchantType mCurrentType;
    /// <summary>
    /// The chance without a booster, kept apart from the text so that taking a booster off can
    /// restore it.
    /// </summary>
    private double mCurrentPercent;
    /// <summary>
    /// The result of the current showing. While it is not done, Open hands it out again, so whoever
    /// waits on the first opening keeps waiting through retries.
    /// </summary>
    private WindowResult? mResult;

    public override Type WindowType => Type.Popup;

    /// <summary>The chance as it is shown, in percent.</summary>
    public string ChanceText => mText_PossiblePercent.Text;

    private static UserData Account => DataManager.UserData;

    private ConsumableItemInfo? ChosenBooster => mItemInfo.FirstOrDefault(booster => booster.IsSelected);

    public WindowResult Open(BaseSoulData soul, SkillEnchantType type)
    {
        (mCurrentSoul, mCurrentType) = (soul, type);
        // Slots are touched before Show, so Build and OnWake must have run by now: until then
        // mItemInfo is null and the item list empty.
        for (var slot = 0; slot < mItemInfo.Length; slot++)
        {
            mItemInfo[slot].Slot.Active = slot < mList_PercentItems.Count;
            if (slot < mList_PercentItems.Count)
                mItemInfo[slot].Reset(mList_PercentItems[slot]);
        }

        // A retry fills the popup again where it stands.
        var result = IsCanvasActive && mResult is { IsDone: false } open ? open : mResult = Show();
        // The row is looked up in the soul afresh, which is how a retry after a success shows the
        // upgraded skill.
        Fill(EnchantRows.SkillOf(soul, type));
        return result;
    }

    public void OnClickPercentItems(int index)
    {
        // Read before the loop clears all marks, or a second click on the same booster could not
        // take it off.
        var wasSelected = mItemInfo[index].IsSelected;
        foreach (var booster in mItemInfo)
            booster.IsSelected = false;

        mItemInfo[index].IsSelected = !wasSelected;
        // The sum is cut to a whole percent and capped: 52.5 with a booster of 10 gives 62, and 95
        // with 10 gives 100. Without a booster the base chance returns uncut, as 52.5.
        var chance = wasSelected
            ? mCurrentPercent
            : Math.Min(MAX_PERCENT, Math.Truncate(mItemInfo[index].CurrentValue + mCurrentPercent));
        ShowChance(chance);
    }

    public void OnClickEnchant() => StartTask(CoEnchant());

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        // The table's order decides which items get a slot. The skill's kind plays no part, so
        // active and passive skills are offered the same ones.
        mList_PercentItems.AddRange(DataManager.Items.Values.OfType<ConsumableItemProto>()
            .Where(item => item.SubType == ConsumableItemType.PASSIVECAPSULE));
    }

    private void Fill(EnchantableProto skill)
    {
        // SetSkill is picked by the static type, hence the split; a row that is neither kind fails
        // at the cast.
        if (skill is SkillProto active)
            mSkillSlot.SetSkill(active);
        else
            mSkillSlot.SetSkill((PassiveProto)skill);

        FillColumns(skill);
        mText_NeedSoulLevel.Text = EnchantRows.NeededSoulLevel(skill.iLevel).ToString(CultureInfo.InvariantCulture);
        ShowHeldBoosters();
        SetMaterialItems(skill.iReqSkillBookID, skill.iReqSkillBookCnt, skill.iReqItemID, skill.iReqItemCnt, skill.iGold);
        mCurrentPercent = EnchantRows.ChanceOf(skill);
        ShowChance(mCurrentPercent);
        // A charm may still be picked, but the player is told it would change nothing.
        mText_Certain.Active = mCurrentPercent >= MAX_PERCENT;
        mText_MaxSkillLevel.Text = $"{skill.iLevel}/{DataManager.GameSettings.SkillMaxLevel}";
    }

    /// <summary>The skill, then its upgrade, each in its column; a column past the last level keeps what it had.</summary>
    private void FillColumns(EnchantableProto skill)
    {
        // Follows the upgrade chain, one column a turn: a level 3 skill puts 3 in column 0 and 4
        // in column 1. At the top level the upgrade is null and the loop ends after one turn.
        EnchantableProto? row = skill;
        for (var column = 0; column < mText_SkillName.Length && row is not null; column++)
        {
            mText_SkillName[column].Text = EnchantRows.NameAndLevel(row);
            mText_SkillDesc[column].Text = EnchantRows.DescriptionOf(row);
            mCoolTimeRows[column].Active = row is SkillProto;
            if (row is SkillProto active)
                mText_CoolTime[column].Text =
                    StringTable.GetStringFormatKey(StringConstants.BATTLE_CLEARTIME_SEC, "Second", active.Cooldown);
            row = EnchantRows.UpgradeOf(row);
        }

        mColumnTop.Active = EnchantRows.UpgradeOf(skill) is null;
        mColumnNext.Active = !mColumnTop.Active;
    }

    private void ShowHeldBoosters()
    {
        // Slots hidden by Open have no item to look up. The pattern turns down a missing stack and
        // an empty one alike, and such a booster stays as Reset left it.
        foreach (var booster in mItemInfo.Where(booster => booster.Slot.Active))
        {
            if (Account.Items.Values.FirstOrDefault(item => item.ProtoID == booster.ProtoID) is { Count: > 0 } stack)
                booster.ShowHeld(stack.Count);
        }
    }

    private void SetMaterialItems(int skillBookID, int skillBookCnt, int reqID, int reqCnt, int gold)
    {
        // Both calls run before the results are combined, because Show also draws the material;
        // joined by && the second could be skipped and keep old contents.
        var hasBook = mMaterialInfo[0].Show(skillBookID, skillBookCnt);
        var hasMaterial = mMaterialInfo[1].Show(reqID, reqCnt);
        mText_NeedMoney.Text = InterfaceUtility.FormatCurrency(gold);
        mText_NeedMoney.Color = InterfaceUtility.SetColorByCondition(Account.Gold, gold);
        mButton_Enchant.Interactable = hasBook && hasMaterial && Account.Gold >= gold;
    }

    private void ShowChance(double percent) =>
        mText_PossiblePercent.Text = Percent.Of(percent);

    private IEnumerator CoEnchant()
    {
        // Taken before Upgrade overwrites it in the soul, as the result popup needs the old skill
        // beside the new one.
        var skillID = EnchantRows.SkillOf(mCurrentSoul, mCurrentType).ID;
        // 0 tells the server that no booster is used.
        var boosterID = ChosenBooster?.ProtoID ?? 0;
        var request = mCurrentType == SkillEnchantType.Passive
            ? NetworkManager.Instance.SendRequest<PassiveSkillEnchantRequest, SkillEnchantResponse>(
                new(mCurrentSoul.ProtoID, skillID, boosterID))
            : NetworkManager.Instance.SendRequest<SkillEnchantRequest, SkillEnchantResponse>(
                new(mCurrentSoul.ProtoID, skillID, boosterID));
        // Waits for the reply. If the request itself fails, the popup stays open with the soul
        // unchanged.
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // A request can succeed and the roll still be lost: Apply runs in both cases, but the soul
        // takes the new skill only when Result is true.
        var reply = request.Result;
        reply.Apply();
        if (reply.Result)
        {
            Upgrade(reply);
            GrowingSoul.Panel?.SkillTab.RefreshSkills();
        }

        var popup = MainWindowLinker.Instance.SkillEnchantResultPopup;
        var answer = reply.Result
            ? popup.Open(mCurrentSoul, reply.SkillID, reply.UpgradeSkillID, mCurrentType, isFail: false)
            : popup.Open(mCurrentSoul, skillID, skillID, mCurrentType, isFail: true);
        // Waits until the player leaves the result popup; true asks for another try, false closes
        // this window as well.
        yield return answer;
        if (answer.Value)
            Open(mCurrentSoul, mCurrentType);
        else
            Close();
    }

    /// <summary>The soul takes the upgraded skill; an active skill's level travels in the soul's record too.</summary>
    private void Upgrade(SkillEnchantResponse reply)
    {
        if (mCurrentType == SkillEnchantType.Passive)
        {
            mCurrentSoul.PassiveProtoID = reply.UpgradeSkillID;
            return;
        }

        // Same split as EnchantRows.SkillOf: Active_1 is place 0 and the other active skill place
        // 1. Skills takes the new ID at that place, ArenaSkills the new level.
        var place = mCurrentType == SkillEnchantType.Active_1 ? 0 : 1;
        mCurrentSoul.Skills[place] = reply.UpgradeSkillID;
        mCurrentSoul.ArenaSkills[place] = reply.UpgradeSkillLevel;
    }
}
