/*
 * Open gathers the available souls of the ticket's grade, shows the panel and lists them under the
 * first tab. Tabs and cell clicks both end in Select, which keeps the chosen soul in
 * mLastSelectedData and fills the showcase. The select button passes that soul's ID to Choose, and
 * ShowResult later opens the result popup for it.
 */
using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>Lets the player pick any soul of a ticket's grade, owned or not.</summary>
public sealed partial class MainSoulChoicePanel : ChoicePanel
{
    private const string GradeProperty = "GRADE";

    private List<BaseSoulData> mCandidates = [];
    private BaseSoulData? mLastSelectedData;

    public WindowResult Open(MailData mailData)
    {
        var ticket = (UsableItemProto)DataManager.Items[mailData.RewardProtoID];
        // The last property of type GRADE counts. Without one, or with a null value, the grade is
        // 0 and only souls of default grade 0 are listed; text that is no integer throws.
        var grade = int.Parse(
            ticket.MainProperties.LastOrDefault(each => each.Type == GradeProperty)?.Value ?? "0",
            CultureInfo.InvariantCulture);
        mCandidates = [.. DataManager.UserData.AvailableSouls.Values.Where(soul => soul.Proto.iDefaultGrade == grade)];

        var result = Show(mailData, ticket.iName, SummonStorePanel.TabType.Soul);
        // The tab is set without its callback and the handler is called by hand, so the list is
        // filled from the new candidates.
        mTabGroup.SelectTabWithoutCallback(0);
        OnValueChangedTab(0);
        return result;
    }

    /// <summary>Shows the chosen candidate's skills in the library's words.</summary>
    public void OnClickDetail()
    {
        if (mLastSelectedData is { } soul)
            MainWindowLinker.Instance.LibrarySoulDetailPopup.Open(soul.Proto);
    }

    /// <summary>
    /// Needs a chosen soul: it reads the selection as it stands when the result is shown.
    /// </summary>
    protected override WindowResult ShowResult() =>
        MainWindowLinker.Instance.SoulChoiceResultPopup.Open(mLastSelectedData!.Proto);

    /// <summary>The panel stays open, so that the player can try again.</summary>
    protected override void OnRequestFailed() { }

    protected override void OnDisable()
    {
        if (SoulCharacterViewer.Instance.Exists())
            SoulCharacterViewer.Instance.Hide();
    }

    /// <summary>
    /// Each tab change moves the choice to the first soul listed. A class with no candidates gives
    /// null, which clears the choice and stops choosing.
    /// </summary>
    private void OnValueChangedTab(int index)
    {
        mScrollView.CellData = SoulChoiceScrollView.Sort(mCandidates, index);
        Select(mScrollView.CellData.FirstOrDefault());
    }

    private void OnClickCell(int index) => Select(mScrollView.CellData[index]);

    private void OnClickSelect()
    {
        if (mLastSelectedData?.Proto is not { } soul)
            return;

        var name = StringTable.GetString(soul.iName);
        Choose(soul.ID, StringTable.GetStringFormatKey(StringConstants.SELECT_SOUL_TICKET_DESC, "SoulName", name));
    }

    /// <summary>With no soul to choose, the one shown last stays in sight.</summary>
    private void Select(BaseSoulData? soul)
    {
        // Set before UpdateSelection, because the list's selection test reads this field. After a
        // null the showcase still shows the earlier soul, but the detail and select buttons do
        // nothing.
        mLastSelectedData = soul;
        mScrollView.UpdateSelection();
        AllowChoosing(soul is not null);
        if (soul?.Proto is not { } proto)
            return;

        mSoulNameText.SetText(proto.iName);
        mGradeStars.SetCount(proto.iDefaultGrade);
        mClassMark.Setup(proto.eClassType, proto.Elemental);
        mPassiveSkillSlot.SetSkill(DataManager.Passives[proto.iPassive]);
        mActiveSkillSlot1.SetSkill(DataManager.Skills[proto.iSkillID01]);
        mActiveSkillSlot2.SetSkill(DataManager.Skills[proto.iSkillID02]);
        mLight.Tint = Theme.Of(proto.Elemental);
        mFigure.Texture = SoulCharacterViewer.Instance.Picture;
        SoulCharacterViewer.Instance.Show(soul);
    }
}
