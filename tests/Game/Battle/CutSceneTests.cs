/*
 * Plays short scripted scenes and checks their timing, their puppets and the ways they end.
 * Formation turns a list of steps into a scene with one monster; a test either runs it directly
 * through RunStory or opens it in the story panel, which hides the team and sets the clock to
 * normal speed until the scene is over. The constructor has to start the game, load the team and
 * fill the group before a scene can open.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.BattleStoryElement;

namespace Lanternfall.Game.Tests;

/// <summary>Cut-scenes with one puppet soul and one puppet monster, over a team of one.</summary>
public sealed class CutSceneTests : BattleTest
{
    private readonly BattleGroup mGroup = new();
    private readonly BattleStoryPanel mPanel;
    private readonly SoulController mTeam;

    public CutSceneTests()
    {
        StartGame();
        BattleTimeManager.Current.SetDefaultTimeScale(BattleRootPanel.FastModeRatio);
        mPanel = Scenes.Active.Add(new Canvas(CanvasOrder.Windows)).Add(new BattleStoryPanel());

        // Copies the record's passive and skills into its proto, because the scene learns of the
        // soul only through the proto ID in InitialSouls.
        var record = SoulRecord();
        (record.Proto.iPassive, record.Proto.iSkillID01, record.Proto.iSkillID02) =
            (record.PassiveProtoID, record.Skills[0], record.Skills[1]);
        Tables.GameSettings.InitialSouls = [record.ProtoID];
        mTeam = BattleUtility.LoadSoul(null, record, Pose.Origin, null, StageType.NONE, BattleUtility.NoItems);
        mTeam.SetBattleGroup(mGroup, isPlayer: true);
    }

    /// <summary>
    /// Counts active objects only, so a puppet that has been put away does not show up.
    /// </summary>
    private static List<TutorialController> ShownPuppets =>
        [.. Scenes.FindAll<TutorialController>().Where(puppet => puppet.Object.Active)];

    /// <summary>
    /// A step marked &amp; starts without holding up the next one; a step without it first waits
    /// for its direct predecessor. In "5&amp; 1&amp; 2" the last step waits for the 1 and ends at
    /// 3, while the 5 is still running and nobody waits for it. In "1 9&amp;" the scene is over at
    /// 1 for the same reason.
    /// </summary>
    [Theory]
    [InlineData("1 2", 3)]
    [InlineData("5& 1& 2", 3)]
    [InlineData("1& 3& 1", 4)]
    [InlineData("1 9&", 1)]
    public void AStepAloneWaitsOnlyForTheOneBeforeIt(string delays, float seconds)
    {
        var steps = delays.Split(' ').Select(delay => new BattleStoryElement
        {
            Type = ElementType.Delay,
            DelayTime = int.Parse(delay.TrimEnd('&')),
            Execute = delay.EndsWith('&') ? ExecuteType.Multiple : ExecuteType.Single,
        });
        var formation = Formation([.. steps]);

        var runner = formation.RunStory();

        Assert.Equal(seconds, TimeUntil(() => runner.IsDone), 0.3f);
    }

    [Fact]
    public void PuppetsWalkAndFightInTheTeamsPlaceUntilTheSceneIsSkipped()
    {
        // The closing delay of 99 seconds keeps the scene open, so only a skip can end it within
        // the test.
        var result = mPanel.Open(mGroup, Formation(
            new() { Type = ElementType.MonsterMove, MonsterPosition = new(2, 0, 0), Teleport = true },
            new() { Type = ElementType.Move, MoveSoulStartPosition = new(-3, 0, 0), SoulPosition = new(1, 0, 0) },
            new() { Type = ElementType.Animation, AnimSoulStartPosition = new(1, 0, 0), MonsterTargetIndex = 0 },
            new() { Type = ElementType.Delay, DelayTime = 99 }));
        Assert.Equal((1, false), (Clock.Scale, mTeam.Object.Active));

        TimeUntil(() => ShownPuppets.Exists(puppet => puppet.Actor.TargetPosition is not null));
        TimeUntil(() => ShownPuppets.Exists(puppet => puppet.Actor.Animator.DefaultLayer.IsPlaying(AnimationHash.Attack)));
        // Escape is no skip: two seconds later both puppets are still there.
        Press(Key.Escape);
        StepSeconds(2);
        Assert.Equal((2, false), (ShownPuppets.Count, result.IsDone));

        mPanel.OnClickSkip();
        StepSeconds(0.4f);
        // The second click falls into the closing that the first one began. Closing takes at least
        // 0.5 seconds, so an end within 0.4 shows that the click did not start it over.
        mPanel.OnClickSkip();
        Assert.InRange(TimeUntil(() => result.IsDone), 0.1f, 0.4f);
        Assert.Equal((BattleRootPanel.FastModeRatio, true, 0), (Clock.Scale, mTeam.Object.Active, ShownPuppets.Count));
    }

    [Fact]
    public void SkippingItsDialogueSkipsTheScene()
    {
        var sheets = SmallWorld.Sheets();
        sheets["story"] = SheetWriter.Write<StoryProto>(
            $"ID=1 group=1 contentIndex={StringConstants.STORY_SKIP} illust_path=0");
        var dialogue = mPanel.Parent!.Add(new PopupStory());
        var result = mPanel.Open(mGroup, Formation(
            new() { Type = ElementType.Talk, TalkGroupIndex = 1 },
            new() { Type = ElementType.Delay, DelayTime = 99 }));
        // The puppets are built from rows set up before the new sheets are loaded, so both must
        // exist by then.
        TimeUntil(() => Scenes.FindAll<TutorialController>().Count() == 2);
        SmallWorld.Load(sheets);
        TimeUntil(() => WindowManager.Instance.Top == dialogue);

        dialogue.OnClickSkip();

        // The delay of 99 seconds is still to come, so an end within one second can only come from
        // the skip.
        TimeUntil(() => result.IsDone, limitSeconds: 1);
    }

    /// <summary>
    /// Each faulty step logs one error and counts as finished, so the steps after it still run. The
    /// five expected messages stand in the order of the steps.
    /// </summary>
    [Fact]
    public void AStepThatNamesWhatDoesNotExistEndsAtOnce()
    {
        var result = mPanel.Open(mGroup, Formation(
            new() { Type = ElementType.Move, MoveSoulIndex = 7 },
            new() { Type = ElementType.MonsterAnimation, SoulTargetIndex = -8 },
            new() { Type = ElementType.Effect, Effect = "Fireworks" },
            new() { Type = ElementType.Effect, Effect = TestBundles.Spark },
            new() { Type = ElementType.Sound }));

        TimeUntil(() => result.IsDone, limitSeconds: 3);

        Array.ForEach(["puppet 7", "puppet -8", "Fireworks", "no particles", "AudioClip"], ExpectError);
    }

    private BattleStoryFormation Formation(params List<BattleStoryElement> steps) =>
        Scenes.Active.Add(new BattleStoryFormation(new() { Elements = steps, Monsters = [MonsterRow().ID] }));
}
