/*
 * Takes a cut-scene from its opening to its close. Open saves and changes the battle's state, then
 * CoPlay runs the opening, the story and CoClose in turn. A skip cuts that chain and starts
 * CoClose directly, so both ways restore the team and the time scale.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Frames a cut-scene: it hides the team, plays the scene at normal speed, and lets it be skipped.</summary>
public sealed partial class BattleStoryPanel : WindowBase
{
    private BattleGroup mBattleGroup = null!;
    private BattleStoryFormation mCurrentStory = null!;
    private float mTimeScale = 1;

    /// <summary>The scene is ending, because it was skipped or is over.</summary>
    private bool mIsSkip;

    public override Type WindowType => Type.Panel;

    public WindowResult Open(BattleGroup battleGroup, BattleStoryFormation story)
    {
        var result = Show();
        mIsSkip = false;
        mBattleGroup = battleGroup;
        mCurrentStory = story;
        // Read before the next line overwrites it; CoClose puts it back.
        mTimeScale = BattleTimeManager.Current.DefaultTimeScale;
        BattleTimeManager.Current.SetDefaultTimeScale(1);
        ShowTeam(false);
        story.SetupBattleGroup(battleGroup);
        StartTask(CoPlay());
        return result;
    }

    public void OnClickSkip()
    {
        if (mIsSkip)
            return;

        // The story's tasks belong to its own component, so it must be stopped separately. CoClose
        // has to start after StopAllTasks, or it would be stopped too.
        mCurrentStory.OnSkip();
        StopAllTasks();
        StartTask(CoClose());
    }

    /// <summary>The back key cannot leave a scene.</summary>
    public override void OnBackButton() { }

    private IEnumerator CoPlay()
    {
        yield return CoAnimateFrame(WindowTriggers.In);
        mCurrentStory.Open(this);
        yield return mCurrentStory.RunStory();
        yield return CoClose();
    }

    private IEnumerator CoClose()
    {
        // Set before the animation, so a press while the scene closes does not start a second
        // closing.
        mIsSkip = true;
        yield return CoAnimateFrame(WindowTriggers.Out);
        ShowTeam(true);
        mCurrentStory.RemoveDatas();
        BattleTimeManager.Current.SetDefaultTimeScale(mTimeScale);
        Hide();
    }

    private IEnumerator CoAnimateFrame(string animation)
    {
        mAni_BG.Enabled = true;
        mAni_BG.SetTrigger(animation);
        while (!mAni_BG.IsFinished)
            yield return null;

        mAni_BG.Enabled = false;
    }

    private void ShowTeam(bool isShown) =>
        mBattleGroup.GetGroup(isPlayer: true).SoulControllers.ForEach(soul => soul.Object.Active = isShown);
}
