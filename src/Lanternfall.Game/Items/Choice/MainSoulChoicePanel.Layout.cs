/*
 * Builds the soul panel's view and holds the controls that the rest of the class fills in. Build
 * wires the tabs, the cells and the buttons to the class's handlers, then hands tabs, list and
 * showcase to Frame. The tab group and the scroll view are created in Build, so nothing may use
 * them before it has run.
 */
namespace Lanternfall.Game.Items;

public sealed partial class MainSoulChoicePanel
{
    private readonly FigurePicture mFigure = new FigurePicture().Size(560, 480).Floating().At(Anchor.Center);
    private readonly Node mLight = Stack(Kit.Glow(Color.White, 520), SummonArt.Sigil(Color.White, 400));
    private readonly Label mSoulNameText = Kit.Heading().OneLine();
    private readonly StarRow mGradeStars = Kit.Stars();
    private readonly ClassMark mClassMark = new(44);
    private readonly SkillSlot mPassiveSkillSlot = new(52);
    private readonly SkillSlot mActiveSkillSlot1 = new(52);
    private readonly SkillSlot mActiveSkillSlot2 = new(52);
    private TabGroup mTabGroup = null!;
    private SoulChoiceScrollView mScrollView = null!;

    protected override Node Build()
    {
        mTabGroup = Kit.ClassTabs(OnValueChangedTab);
        // The test reads mLastSelectedData afresh at each call, so one function serves every later
        // choice and no cell has to remember its own state.
        mScrollView = new(OnClickCell) { IsSelectedFunc = soul => soul == mLastSelectedData };
        mScrollView.SetEmptyText(StringConstants.CHOICE_EMPTY);
        var showcase = Column(gap: 0,
            Stack(mLight, mFigure).Grow(),
            Kit.Panel(Row(Theme.Gap,
                mClassMark,
                Column(gap: 0, mSoulNameText, mGradeStars).Grow(),
                mPassiveSkillSlot,
                mActiveSkillSlot1,
                mActiveSkillSlot2,
                Kit.IconButton(Icons.Info, OnClickDetail, Theme.ControlHeight).Named("SoulDetail"))));
        return Frame(mTabGroup, mScrollView, showcase, OnClickSelect);
    }
}
