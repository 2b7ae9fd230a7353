/*
 * Opens the introduction panel on a freshly loaded boss and follows it to its end. The constructor
 * sets a recognisable layer, culling mask and time scale; the test then checks that the panel
 * overrides them while it is open and what each one holds afterwards.
 */
using Lanternfall.Engine.Scene3D;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>The close-up of a boss on its own layer, and what it leaves behind.</summary>
public sealed class BossIntroductionTests : BattleTest
{
    private readonly BattleIntroducePanel mPanel;
    private readonly MonsterController mBoss;

    public BossIntroductionTests()
    {
        StartGame();
        mPanel = Scenes.Active.Add(new Canvas(CanvasOrder.Windows)).Add(new BattleIntroducePanel());

        var row = MonsterRow();
        mBoss = BattleUtility.LoadMonster(row, Pose.Origin);
        mBoss.SetupOnlyProto(row);
        mBoss.Object.Layer = Layers.Enemy;
        BattleManager.BattleCamera!.CullingMask = Layers.Mask(Layers.Floor);
        // Fast mode differs from normal speed, so the last check can tell a return to the default
        // scale from a plain reset to 1.
        BattleTimeManager.Current.SetDefaultTimeScale(BattleRootPanel.FastModeRatio);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.2f)]
    public void TheBossStrikesItsPoseThenTheBattleCrawlsUntilItIsBack(bool hasAttack, float strikeSeconds)
    {
        // Without attack data there is no swing to wait for, and the slow motion begins after 0.2
        // seconds instead of 0.5.
        if (!hasAttack)
            mBoss.GetActor().Animator.DefaultDatas.RemoveAll(data => data.AnimationName == AnimationNames.Attack);

        var result = mPanel.Open(mBoss);
        Assert.Equal(0, BattleManager.BattleCamera!.CullingMask);
        Assert.All(Family(mBoss.Object), part => Assert.Equal(Layers.FocusCamera, part.Layer));

        Assert.Equal(strikeSeconds, TimeUntil(() => Clock.Scale < 1), 0.05f);
        Assert.Equal(0.2f, Clock.Scale, 0.001f);
        // Escape must not close the panel.
        Press(Key.Escape);
        Assert.Equal((false, mPanel), (result.IsDone, WindowManager.Instance.Top));

        TimeUntil(() => result.IsDone, limitSeconds: 5);
        Assert.Equal(
            (int.MaxValue, BattleRootPanel.FastModeRatio, Layers.Enemy),
            (BattleManager.BattleCamera.CullingMask, Clock.Scale, mBoss.Object.Layer));
        // Assert.All passes on an empty sequence, so the children must be shown to exist first.
        // They end on the default layer, while the root gets its own layer back.
        Assert.NotEmpty(mBoss.Object.Children);
        Assert.All(Family(mBoss.Object).Skip(1), part => Assert.Equal(Layers.Default, part.Layer));
    }

    private static IEnumerable<SceneObject> Family(SceneObject root) => root.Children.SelectMany(Family).Prepend(root);
}
