using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>A stage's preparation and its result, at the window sizes that players use.</summary>
public sealed class StageScreenTests : LobbyTest
{
    /// <summary>
    /// A start with no soul in the team does not invite: it gives up its gold and gleam for the plain colours beside
    /// the reason, which a press repeats; a team with a soul has its gold back and no reason.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AStartWithAnEmptyTeamSaysWhyInPlainColours(int teamIndex, bool isEmpty)
    {
        Account.GetParty(2).SoulIDs = [0, 0, 0, 0, 0];
        var start = Kit.CostButton(StringConstants.BATTLE_START, () => { }, Icons.BattlePoint).Shining();
        var team = new ModeTeamPanel(() => { }, asCards: true) { Start = start };
        Screen.Add(Compose.Column(Theme.Gap, team.Grow(), start).Size(600, 700));
        team.Refresh(teamIndex, StageType.NONE, ElementalType.None);
        Settle();

        Assert.Equal((isEmpty ? ButtonStyle.Plain : ButtonStyle.Main, isEmpty), (start.Style, team.EmptyReason.IsVisible));
        Assert.Equal(isEmpty ? [StringTable.GetString(StringConstants.TOAST_TEAM_EMPTY)] : [], TextsOf(team.EmptyReason));
        var gleamed = false;
        for (var frame = 0; frame < 100; frame++, Step())
            gleamed |= start.Effect == Engine.Graphics.EffectKind.Shine;
        Assert.Equal(!isEmpty, gleamed);
    }

    /// <summary>
    /// A taller window lets the stage's panels reach down to the window's foot: at 1024 x 768 they once stopped at
    /// their height of 1280 x 720 and floated in the middle, with the backdrop in bands above and below them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheStagePreparationFillsTheWindowsHeight(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var dialog = Screen.Add(new PrepareBattleDialog());
        Settle();

        var panels = dialog.Children.Single().ScreenRect;
        Assert.InRange(panels.Y, 0, Theme.Margin * Canvas.ScaleFactor + 1);
    }

    /// <summary>
    /// The team's cards take a taller window's height, as the team screen's do, and the modes' preparations read
    /// alike: at 1024 x 768 the cards once kept their height of 1280 x 720 and left two empty bands in the team panel,
    /// and the temples', tower's and raid's smaller cards left wider ones. The stage's cards grow further, as the team
    /// screen's do, so that no bare band is left over them.
    /// </summary>
    [Theory]
    [InlineData("stage", 176 * 2.1f)]
    [InlineData("temple", 176 * 1.3f)]
    [InlineData("tower", 176 * 1.3f)]
    [InlineData("raid", 176 * 1.3f)]
    public void TheTeamsCardsTakeATallerWindowsHeight(string preparation, float tallest)
    {
        Application.ScreenSize = new(1024, 768);
        Node dialog = preparation switch
        {
            "stage" => Screen.Add(new PrepareBattleDialog()),
            "temple" => Screen.Add(new PrepareClassDailyDungeonDialog()),
            "tower" => Screen.Add(new PrepareInfinityTowerDialog()),
            _ => Screen.Add(new PrepareRaidBattleDialog()),
        };
        Settle();

        var card = dialog.Object.FindAllInChildren<TeamSoulSlot>().Min(slot => slot.SoulSlot.ScreenRect.Height);
        Assert.InRange(card / Canvas.ScaleFactor, 200, tallest + 0.5f);
    }

    /// <summary>
    /// Where the cards can grow no further without cutting their faces, they stand in the middle of a stage of their
    /// own that reaches from the team's heading down to the leader's skill: at 1024 x 768 the team panel once showed
    /// bare bands above and below them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheStagesTeamStandsInAStageThatTakesTheSpareHeight(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var dialog = Screen.Add(new PrepareBattleDialog());
        Settle();

        var team = dialog.Object.FindAllInChildren<TeamSoulSlotList>().Single();
        var heading = team.TeamNameText!.ScreenRect;
        var stage = dialog.Object.Find("TeamStage")!.Node!.ScreenRect;
        var leader = dialog.Object.FindAllInChildren<LeaderSkillRow>().Single().ScreenRect;
        var spacing = (Theme.Padding * 2) * Canvas.ScaleFactor;
        Assert.True(heading.Y - stage.Top <= spacing, $"{stage} under the heading {heading}");
        Assert.True(stage.Y - leader.Top <= spacing, $"{stage} over the leader's skill {leader}");
        Assert.True(team.ScreenRect.Top <= stage.Top && team.ScreenRect.Y >= stage.Y, $"{team.ScreenRect} in {stage}");
        var (above, below) = (stage.Top - team.ScreenRect.Top, team.ScreenRect.Y - stage.Y);
        Assert.InRange(above - below, -spacing / 2, spacing / 2);
    }

    /// <summary>
    /// Running boosters stand after a word that says what they are, whole and clear of Repeat Battle, and the word goes
    /// with the last of them: two bare clocks once floated under Repeat Battle with nothing to say what ran out.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    [InlineData(SupportedLanguage.VT, 1024, 768)]
    public void RunningBoostersAreNamedBeforeTheirClocks(SupportedLanguage language, int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        DataManager.UserData.Booster = new()
        {
            BonusGold = 100,
            BonusGoldTime = 599,
            ExpBoosterTime = Clock.UtcNow.AddHours(2),
        };
        var dialog = Screen.Add(new PrepareBattleDialog());
        var boosters = dialog.Object.FindAllInChildren<BoosterIconList>().Single();
        boosters.Refresh();
        Settle();

        var labels = dialog.Object.FindAllInChildren<Label>().ToList();
        var caption = labels.Single(label => label.Name == "BoostersCaption");
        var repeat = labels.Single(label => label.Text == StringTable.GetString(StringConstants.REPEAT_BATTLE));
        var clocks = boosters.Children.Single().Children
            .Where(node => node.Active && node != caption)
            .Select(node => node.ScreenRect)
            .ToList();
        Assert.True(caption.Active, $"{language}: no word before the clocks");
        Assert.False(caption.IsCut || caption.Overflows, $"{language}: \"{caption.Text}\" is cut");
        Assert.Equal(2, clocks.Count);
        var words = caption.LineRects().Select(line => line.Transformed(caption.LocalToScreen)).ToList();
        Assert.True(words.Max(line => line.Right) <= clocks.Min(clock => clock.X), $"{language}: the word runs into a clock");
        Assert.True(words.Min(line => line.X) >= repeat.ScreenRect.Right, $"{language}: the word runs into Repeat Battle");
        var times = boosters.Object.FindAllInChildren<Label>().Where(label => label != caption && label.Text.Length > 0).ToList();
        var inked = times.SelectMany(time => time.LineRects().Select(line => line.Transformed(time.LocalToScreen)))
            .OrderBy(line => line.X).ToList();
        var start = labels.Single(label => label.Text == StringTable.GetString(StringConstants.BATTLE_START)).Parent!;
        Assert.All(times, time => Assert.False(time.IsCut || time.Overflows, $"{language}: clock \"{time.Text}\" is cut"));
        Assert.True(inked[0].Right < inked[1].X, $"{language}: the clocks run into each other");
        Assert.All(inked, line => Assert.True(line.Y >= start.ScreenRect.Top, $"{language}: a clock lies on Start Battle"));

        DataManager.UserData.Booster = default;
        boosters.Refresh();
        Assert.False(caption.Active);
    }

    /// <summary>
    /// At 1024 x 768 the cards grow until they leave over them only the room that the legend of their marks asks under
    /// them, or reach their tallest shape: the stage once showed a bare band of about a hundred units above the cards,
    /// in the first stage, the boss's and the new player's first battle alike.
    /// </summary>
    [Fact]
    public void NoBareBandStandsOverTheStagesCards()
    {
        Application.ScreenSize = new(1024, 768);
        var dialog = Screen.Add(new PrepareBattleDialog());
        Settle();

        var team = dialog.Object.FindAllInChildren<TeamSoulSlotList>().Single().ScreenRect;
        var stage = dialog.Object.Find("TeamStage")!.Node!.ScreenRect;
        var (band, card) = ((stage.Top - team.Top) / Canvas.ScaleFactor, team.Height / Canvas.ScaleFactor);
        Assert.True(card >= 176 * 2.1f - 1 || band <= TeamStage.LegendRoom / 2 + Theme.Padding + 1,
            $"cards {card} high leave {band} over them");
    }

    /// <summary>
    /// The result's sheet keeps its place above the window's foot at any height: at 1024 x 768 it once stayed in the
    /// window's middle, with an empty band of about 130 pixels more between it and the foot's buttons than at 1280 x
    /// 720. Its middle keeps the place, so that a sheet whose text a small window makes larger grows evenly up and down,
    /// as the foot's captions make the foot a little taller.
    /// </summary>
    [Fact]
    public void TheStageResultsSheetKeepsItsDistanceToItsFoot()
    {
        float GapAt(int width, int height)
        {
            Application.ScreenSize = new(width, height);
            var result = Screen.Add(new PopupStageResult());
            Settle();
            var (sheet, foot) = (result.Object.Find("Sheet")!.Node!, result.Object.Find("Foot")!.Node!);
            var gap = sheet.ScreenRect.Center.Y / Canvas.ScaleFactor;
            Assert.True(sheet.ScreenRect.Y > foot.ScreenRect.Top, $"{sheet.ScreenRect} on the foot {foot.ScreenRect}");
            result.Object.Destroy();
            return gap;
        }

        Assert.Equal(GapAt(1280, 720), GapAt(1024, 768), 1f);
    }

    /// <summary>
    /// A result that brings nothing says why: the battle was lost; or the stage's first-clear reward was claimed before
    /// and none of its possible rewards came; or none came, as they come by chance. It once said only that none came.
    /// </summary>
    [Theory]
    [InlineData("a lost stage", StringConstants.RESULT_NO_REWARDS_LOST)]
    [InlineData("a won stage", StringConstants.RESULT_NO_REWARDS_FIRST_CLAIMED)]
    [InlineData("a won stage with no first-clear reward", StringConstants.RESULT_NO_REWARDS_BY_CHANCE)]
    [InlineData("a won temple", StringConstants.RESULT_NO_REWARDS_BY_CHANCE)]
    public void AResultThatBringsNothingSaysWhy(string battle, int reason)
    {
        const int id = 9001;
        var (isStage, won) = (battle.Contains("stage"), !battle.Contains("lost"));
        var stage = DataManager.Stages[id] = new()
        {
            ID = id,
            StageType = isStage ? StageType.DUNGEON : StageType.DAILY,
            Difficulty = StageDifficulty.Easy,
            Chapter = 1,
            Stage = 1,
            FirstClearReward =
            {
                Type = battle.Contains("no first-clear") ? RewardType.NONE : RewardType.GEM,
                ID = SmallWorld.Gem,
                Count = 20,
            },
        };
        Assert.Equal(reason, PopupStageResult.WhyNoRewards(won, stage, isStage));
        if (!won)
            return;

        // A lost battle's result goes on to its tips, which need the battle's scene.
        DataManager.Sweeps[id] = new();
        Account.OpenStages[id] = new() { ID = id, IsCleared = true };
        GameInstance.SetBattleInfo(isStage ? new StageBattleInfo(1, id, "", null) : new DailyDungeonBattleInfo(1, "", id));
        var result = Screen.Add(new PopupStageResult());
        Settle();
        result.Open(new BattleEndResponse(), [], won, isStage);
        Step();
        Assert.Contains(StringTable.GetString(reason), TextsOf(result));
    }

    /// <summary>
    /// A lost battle's result lights none of the stage's conditions, as its banner's stars stay grey: a stage won
    /// with every star before once showed "Clear the stage" lit in gold under "Defeat". The stage's own page still
    /// lights what was earned.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void ALostBattleLightsNoneOfTheStagesConditions(bool lightsRecord, int lit)
    {
        var stage = DataManager.Stages[901] = new()
        {
            ID = 901,
            StageType = StageType.DUNGEON,
            Chapter = 1,
            Stage = 1,
            Difficulty = StageDifficulty.Easy,
        };
        Account.OpenStages[stage.ID] = new() { ID = stage.ID, IsCleared = true, StarCount = 7 };
        DataManager.Sweeps[stage.ID] = new();
        var conditions = Screen.Add(new StarConditionList());
        Settle();
        conditions.Setup(stage, lightsRecord);

        var stars = conditions.Object.FindAllInChildren<Image>().Select(star => star.Sprite).ToList();
        Assert.Equal(lit, stars.Count(star => star == Icons.Star));
        Assert.Equal(3 - lit, stars.Count(star => star == Icons.EmptyStar));
    }
}
