/*
 * Plays the popups that raise a soul's level, skills and grade against hand-written tables whose
 * numbers are small enough to check by hand. The constructor loads the tables, fills the account
 * with equal souls and enters the lobby. A test then adjusts the soul and its items, opens a popup
 * through Linker, acts on it and reads back its texts and controls. Where an action reaches the
 * server, Serve answers the request at the given path with JSON and hands back what was sent.
 * Soul, Account and the popups are shared statics, so their state is set before the opening that
 * has to show it.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The growth popups on small tables: tokens of 120 and 1000 experience, and a skill of three levels.</summary>
public sealed class GrowthTests : LobbyTest
{
    private const int SmallToken = 32;
    private const int LargeToken = 33;
    /// <summary>
    /// The boosters' ids must stay consecutive and in this order: TheChanceAddsOneBoosterAtMost
    /// subtracts Booster from an id to get the index of its icon, 0 or 1.
    /// </summary>
    private const int Booster = 34;
    private const int BigBooster = 35;
    private const int Crest = 36;
    /// <summary>
    /// The start of a chain: 100 grows into 101 and 101 into 102, which is locked and cannot grow.
    /// </summary>
    private const int Skill = 100;
    private const int SureSkill = 103;

    /// <summary>
    /// The order matters: the tables are loaded before the account is filled, since the souls come
    /// from the keys of DataManager.Souls, and the lobby is entered last, with both in place.
    /// </summary>
    public GrowthTests()
    {
        var sheets = SmallWorld.Sheets();
        // The level caps are listed by grade from 1, so grade 3 stops at 13, grade 4 at 14 and
        // grade 5 at 15. The needed soul levels are listed by skill level in the same way: a skill
        // of level 2 asks for a soul of level 5.
        sheets["gamesetting"] = WriteSettings(
            "SoulLimitLevelPerGrade=11/12/13/14/15/16 SkillLvUpNeedSoulLv=1/5/9 SkillMaxLv=3 MaxSoulLevel=16");
        // No row above the cap, which a preview must therefore never read.
        sheets["stat"] = Write<StatProto>([.. Enumerable.Range(1, 13).Select(level =>
            $"LEVEL={level} Hp=100 ATK=10 Exp={(level == 11 ? 150 : 100)}")]);
        // Added to the small world's items rather than replacing them. The large token's MinLevel
        // of 12 puts it out of reach of the souls below, which start at level 10.
        sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
            $"ID={SmallToken} main_type=CONSUMABLE sub_type=EXPTOKEN property_value_1=120 MinLevel=1",
            $"ID={LargeToken} main_type=CONSUMABLE sub_type=EXPTOKEN property_value_1=1000 MinLevel=12",
            $"ID={Booster} main_type=CONSUMABLE sub_type=PASSIVECAPSULE property_value_1=20",
            $"ID={BigBooster} main_type=CONSUMABLE sub_type=PASSIVECAPSULE property_value_1=80",
            $"ID={Crest} main_type=CONSUMABLE sub_type=MATERIAL"));
        // The chances are fractions, shown as percents: 0.35 reads 35%. Enchanting skill 100 takes
        // 500 gold and two crests.
        sheets["skill"] = Write<SkillProto>(
            $"ID={Skill} level=1 gold=500 req_item_id={Crest} req_item_cnt=2 enchant_percent=0.35 upgrade_id=101 "
            + "skill_locked=UNLOCK",
            "ID=101 level=2 gold=900 enchant_percent=0.53 upgrade_id=102 skill_locked=UNLOCK",
            "ID=102 level=3 skill_locked=LOCK",
            $"ID={SureSkill} level=1 enchant_percent=1 upgrade_id=101 skill_locked=UNLOCK");
        sheets["passive"] = Write<PassiveProto>("ID=0");
        // The piece counts go up with the grade; a soul of grade 4 needs the third, 30.
        sheets["character"] = Write<SoulProto>([.. Enumerable.Range(1, 3).Select(id =>
            $"ID={id} Job={id} Attr=1 HP=10 Grade=3 NumberPieces=10/20/30/40")]);
        SmallWorld.Load(sheets);
        // Each soul starts three levels under the cap of its grade, with the same skill in both
        // slots. Tests that need another state overwrite it before they open a popup.
        Account.AvailableSouls = DataManager.Souls.Keys.ToDictionary(id => id, id => new BaseSoulData
        {
            ProtoID = id,
            Grade = 3,
            Level = 10,
            NextLevelExp = 100,
            Skills = [Skill, Skill],
        });
        EnterLobby();
    }

    /// <summary>
    /// Looked up on each read, so a test sees the account's present entry even if a reply has put
    /// another object there.
    /// </summary>
    private static BaseSoulData Soul => Account.AvailableSouls[1];

    private static PopupSoulLevelUp LevelUp => Linker.SoulLevelUpPopup;

    private static PopupSkillEnchant Enchant => Linker.SkillEnchantPopup;

    /// <summary>The level that the count reaches, which follows the level now while it is higher.</summary>
    private static string LevelShown => TextsOf(LevelUp).Last(text => text.StartsWith("Lv."));

    private static string PercentShown => TextsOf(LevelUp).First(text => text.EndsWith('%'));

    /// <summary>Types a count into the level-up popup's field, as a player does.</summary>
    private static void Type(string text)
    {
        // The click has to come first, because the text goes to whichever field holds the focus;
        // without one the next line throws. Enter then commits the count.
        Click(LevelUp, "Count");
        TextField.Focused!.Text = text;
        Press(Key.Enter);
    }

    private static ulong Hold(int protoId, int count)
    {
        // One above the highest id, or 1 when nothing is held, as DefaultIfEmpty supplies a zero.
        // Each call therefore makes a stack of its own, even for a kind already held.
        var id = Account.Items.Keys.DefaultIfEmpty().Max() + 1;
        Account.Items[id] = new ItemData { ID = id, ProtoID = protoId, Count = count };
        return id;
    }

    /// <summary>
    /// Level 10 takes 100 experience, level 11 takes 150 and level 12 takes 100. One token of 120
    /// reaches level 11 with 20 of 150 left over, 13%; two leave 140 of 150, 93%. From level 12 one
    /// token already passes the cap of 13, where the bar reads 0% and the surplus counts for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1, "Lv.11", "13%")]
    [InlineData(10, 0, 2, "Lv.11", "93%")]
    [InlineData(12, 50, 3, "Lv.13", "0%")]
    [InlineData(12, 0, 99, "Lv.13", "0%")]
    public void TokensPreviewTheLevelAndBarTheyReach(int level, int exp, int count, string shown, string percent)
    {
        (Soul.Level, Soul.Exp) = (level, exp);
        // Far more than can be used, so that the need and not the stock limits the count.
        Hold(SmallToken, 99);
        LevelUp.Open(Soul);
        LevelUp.OnClickIcon(1);

        Settle();
        Type($"{count}");

        Assert.Equal((shown, percent), (LevelShown, PercentShown));
        // From level 10 to the cap takes 100 + 150 + 100 = 350 experience, which is three tokens
        // of 120, the last only partly needed. From level 12 at most 100 is missing, so one is
        // enough.
        Assert.Equal(level == 12 ? 1 : 3, TokenGrowth.CountLimit(level, exp, 120, 13, lv => DataManager.Stats[lv].Exp));
    }

    /// <summary>A preview that reaches higher reads from the level now to the level reached, and none reads alone.</summary>
    [Fact]
    public void APreviewThatRisesShowsTheLevelItRisesFrom()
    {
        (Soul.Level, Soul.Exp) = (10, 0);
        LevelUp.Open(Soul);
        // With no token held nothing rises, so the level now must stand without a second level
        // beside it.
        Assert.Equal(["Lv.10"], TextsOf(LevelUp).Where(text => text.StartsWith("Lv.")));

        LevelUp.Close();
        Hold(SmallToken, 99);
        LevelUp.Open(Soul);
        LevelUp.OnClickIcon(1);
        Settle();
        // Two tokens give 240: 100 finish level 10, and the other 140 fall short of the 150 that
        // level 11 takes.
        Type("2");

        Assert.Equal(["Lv.10", "Lv.11"], TextsOf(LevelUp).Where(text => text.StartsWith("Lv.")));
        var now = LevelUp.Object.Find("LevelNow")!.Node!.ScreenRect;
        // Single also fails if a second arrow is visible.
        var arrow = LevelUp.Object.FindAllInChildren<Image>()
            .Single(image => image.IsVisible && image.Sprite == Icons.Arrow).ScreenRect;
        Assert.True(now.Right <= arrow.X, "the level now stands before the arrow");
    }

    /// <summary>
    /// With a goal of 100 the percent equals the experience, so any point lost or gained in the
    /// division or the rounding shows.
    /// </summary>
    [Theory]
    [InlineData(53, "53%")]
    [InlineData(59, "59%")]
    [InlineData(0, "0%")]
    public void TheBarReadsTheWholePercentGathered(int exp, string percent)
    {
        (Soul.Exp, Soul.NextLevelExp) = (exp, 100);

        LevelUp.Open(Soul);

        Assert.Equal(percent, PercentShown);
    }

    /// <summary>
    /// The cap for grade 3 is 13: at 12 the button still works, at 13 it is off.
    /// </summary>
    [Theory]
    [InlineData(12, 53, true)]
    [InlineData(12, 59, true)]
    [InlineData(13, 0, false)]
    public void TheStatPageAndTheGrowthPopupsShareOneCapAndOnePercent(int level, int exp, bool canLevel)
    {
        (Soul.Level, Soul.Exp, Soul.NextLevelExp) = (level, exp, 100);
        Linker.SoulPanel.Open();
        Linker.SoulPanel.SelectSoul(Soul);
        var stats = Linker.SoulPanel.StatTab;
        stats.Open(Soul);
        // The stat page is read before the popup opens, so that the two percents come from
        // separate screens and are then compared.
        var percent = ((Label)stats.Object.Find("ExpPercent")!.Node!).Text;
        var canClick = ((Control)stats.Object.Find("LevelUp")!.Node!).Interactable;

        LevelUp.Open(Soul);
        Assert.Equal((percent, canLevel), (PercentShown, canClick));
        LevelUp.Close();
        Linker.SoulUpgradePopup.Open(Soul);
        // The grade popup must name the same cap that switches the stat page's button.
        Assert.Contains($"Lv.{SoulLevels.Cap(Soul)}", TextsOf(Linker.SoulUpgradePopup));
        Assert.Equal(canLevel, Soul.Level < SoulLevels.Cap(Soul));
    }

    [Fact]
    public void TheCountStaysWithinWhatIsHeldAndNeeded()
    {
        // The cap would take three tokens, so here the two held set the upper limit.
        Hold(SmallToken, 2);
        LevelUp.Open(Soul);
        Settle();
        Click(LevelUp, "Token2");
        var counts = new List<int>();
        // Maximum gives 2 and one more stays there; minimum gives 1 and one less stays there; 50
        // is cut to 2, and a word that is no number leaves the 2 standing.
        foreach (var step in new Action[]
                 {
                     () => Click(LevelUp, StringConstants.COUNT_MAX), () => Click(LevelUp, "More"),
                     () => Click(LevelUp, StringConstants.COUNT_MIN), () => Click(LevelUp, "Less"),
                     () => Type("50"), () => Type("many"),
                 })
        {
            step();
            counts.Add(LevelUp.ItemCount);
        }

        Assert.Equal([2, 2, 1, 1, 2, 2], counts);

    }

    [Fact]
    public void AKindThatIsNotHeldOrTooStrongCannotBeChosen()
    {
        // The small token is not held at all, and the large one is held but asks for level 12 of a
        // soul at level 10.
        Hold(LargeToken, 4);
        LevelUp.Open(Soul);

        LevelUp.OnClickIcon(1);
        LevelUp.OnClickIcon(2);
        // With neither kind chosen, this must send no request.
        LevelUp.OnClickLevelUp();
        Step();

        Assert.True(Network.IsIdle);
        // One message for all three clicks: the large token's. The kind that is not held adds
        // none.
        Assert.Equal([StringTable.GetString(StringConstants.NOT_ENOUGH_SOUL_LEVEL)], TextsOf(ToastManager.Instance));
    }

    /// <summary>
    /// The first memory that the soul can take comes chosen, with Share lit; while it can take none, Share is greyed
    /// and the line beside it says why. A held memory once looked chosen beside a line that asked for a choice.
    /// </summary>
    [Theory]
    [InlineData(SmallToken, 0, StringConstants.LEVEL_UP_NONE_HELD)]
    [InlineData(LargeToken, 4, StringConstants.NOT_ENOUGH_SOUL_LEVEL)]
    [InlineData(SmallToken, 2, 0)]
    public void TheFirstMemoryThatFitsComesChosenOrShareSaysWhyNot(int token, int held, int reason)
    {
        // For zero no stack is made at all, rather than an empty one.
        if (held > 0)
            Hold(token, held);
        LevelUp.Open(Soul);
        Settle();

        var line = (Label)LevelUp.Object.Find("UseReason")!.Node!;
        Assert.Equal(reason == 0 ? "" : StringTable.GetString(reason), line.Text);
        Assert.Equal(reason == 0, LevelUp.Object.Find("UseTokens")!.Node is Control { Interactable: true });
        // The six slots are tried by name, and one that does not exist counts as not chosen. Where
        // a token fits, exactly the small one's slot may be selected.
        Assert.Equal(reason == 0 ? ["Token2"] : [], Enumerable.Range(1, 6).Select(slot => $"Token{slot}")
            .Where(slot => LevelUp.Object.Find(slot)?.Node is PickableItemSlot { IsSelected: true }));
    }

    [Fact]
    public void UsingTheLastTokensRemovesTheStackAndShowsBothLevels()
    {
        var stack = Hold(SmallToken, 3);
        LevelUp.Open(Soul);
        LevelUp.OnClickIcon(1);
        // The maximum is all three: 360 experience just covers the 350 up to the cap.
        Click(LevelUp, StringConstants.COUNT_MAX);
        LevelUp.OnClickLevelUp();

        var sent = Serve("/character/use_exp_token",
            """{"result": true, "useCount": 3, "characters": {"1": {"level": 13, "exp": 0, "goalExp": 100}}}""");

        // The request names the stack by its own id, not by the kind of item, next to the soul and
        // the count.
        Assert.Equal((1, (int)stack, 3), ((int)sent["skinId"]!, (int)sent["itemId"]!, (int)sent["count"]!));
        Assert.False(Account.Items.ContainsKey(stack));
        // Only the last two are compared, since other level texts may come before them in the
        // popup.
        Assert.Equal(["Lv.10", "Lv.13"], TextsOf(Linker.SoulLevelUpResultPopup).Where(text => text.StartsWith("Lv.")).TakeLast(2));
    }

    /// <summary>
    /// A booster adds its points to the skill's own chance: 35 + 20 = 55 and 53 + 20 = 73, while 35
    /// + 80 = 115 stops at 100.
    /// </summary>
    [Theory]
    [InlineData(Skill, 0, "35%")]
    [InlineData(Skill, Booster, "55%")]
    [InlineData(Skill, BigBooster, "100%")]
    [InlineData(101, 0, "53%")]
    [InlineData(101, Booster, "73%")]
    public void TheChanceAddsOneBoosterAtMost(int skill, int booster, string shown)
    {
        Soul.Skills[0] = skill;
        Hold(Booster, 1);
        Hold(BigBooster, 1);
        Enchant.Open(Soul, SkillEnchantType.Active_1);

        if (booster != 0)
        {
            // The other booster is picked first, so the second pick has to replace it. If both
            // counted, the small one on skill 100 would give 35 + 80 + 20, cut to 100%, instead of
            // 55%.
            Enchant.OnClickPercentItems(booster == BigBooster ? 0 : 1);
            Enchant.OnClickPercentItems(booster - Booster);
        }

        Assert.Equal(shown, Enchant.ChanceText);
    }

    /// <summary>Only the boosters held can be chosen; a greyed one counts none, as the level-up's tokens do.</summary>
    [Fact]
    public void OnlyTheBoostersHeldCanBeChosen()
    {
        Hold(BigBooster, 3);
        Enchant.Open(Soul, SkillEnchantType.Active_1);

        // Booster1 is the small one, of which none is held, and Booster2 the big one.
        var offered = new[] { "Booster1", "Booster2" }
            .Select(name => (PickableItemSlot)Enchant.Object.Find(name)!.Node!).ToList();
        Assert.Equal([false, true], offered.Select(slot => slot.Button.Interactable));
        Assert.Equal(["0", "3"], offered.Select(slot => slot.CountText.Text));
    }

    /// <summary>A charm may still be picked where success is certain, so the popup says that it would add nothing.</summary>
    [Theory]
    [InlineData(Skill, false)]
    [InlineData(SureSkill, true)]
    public void ACertainEnchantSaysThatACharmAddsNothing(int skill, bool said)
    {
        Soul.Skills[0] = skill;
        Hold(Booster, 1);
        Enchant.Open(Soul, SkillEnchantType.Active_1);

        // Ties the notice to the chance on show: it appears exactly when that reads 100% with no
        // booster chosen.
        Assert.Equal("100%" == Enchant.ChanceText, said);
        Assert.Equal(said, Enchant.Object.Find("Certain")!.Node!.Active);
        Assert.True(((PickableItemSlot)Enchant.Object.Find("Booster1")!.Node!).Button.Interactable);
    }

    [Fact]
    public void ChoosingTheSameBoosterAgainTakesItBack()
    {
        Hold(Booster, 1);
        Enchant.Open(Soul, SkillEnchantType.Active_1);
        // The first pick raises the chance to 55%, the second must bring it back to the skill's
        // own 35%.
        Enchant.OnClickPercentItems(0);
        Enchant.OnClickPercentItems(0);

        Assert.Equal("35%", Enchant.ChanceText);
    }

    /// <summary>
    /// The first case lacks only the crests, the second a single coin; the third has exactly the
    /// price, which must be enough.
    /// </summary>
    [Theory]
    [InlineData(0, 9999, false)]
    [InlineData(2, 499, false)]
    [InlineData(2, 500, true)]
    public void EnchantingNeedsTheMaterialsAndTheGold(int crests, int gold, bool allowed)
    {
        // With zero crests this still adds a stack, of count 0, so the popup must go by the count
        // and not by the entry being there.
        Hold(Crest, crests);
        Account.Gold = gold;
        Enchant.Open(Soul, SkillEnchantType.Active_1);

        Assert.Equal(allowed, ((Control)Enchant.Object.Find("Enchant")!.Node!).Interactable);
    }

    /// <summary>
    /// The sparkles of a grown skill burst from behind its icon, so that they do not hide it, and fly up and to the
    /// sides, off its name under it, which they were drawn across.
    /// </summary>
    [Fact]
    public void TheSparklesOfAGrownSkillBurstFromBehindItsIconAndOffItsName()
    {
        // Index 1 is the slot that Active_2 opens.
        Soul.Skills[1] = 101;
        Enchant.Open(Soul, SkillEnchantType.Active_2);
        Enchant.OnClickEnchant();
        Serve("/character/skill_levelup",
            """{"result": true, "skillId": 101, "upgradeSkillId": 102, "upgradeSkillLevel": 3}""");

        var burst = Linker.SkillEnchantResultPopup.Object.FindAllInChildren<UiParticles>().Single();
        var layers = burst.Parent!.Children.ToList();
        // Children that come earlier are drawn further back. If no Surface is found the index is
        // -1 and the check fails too.
        Assert.True(layers.IndexOf(burst) < layers.FindIndex(layer => layer is Surface), "sparkles over the icon");
        // With 90 as straight up, the range lets sparkles dip at most 15 degrees below level on
        // either side.
        Assert.True(burst.Style.Angle is { Min: >= -15, Max: <= 195 }, $"sparkles fly down over the name: {burst.Style.Angle}");
    }

    [Fact]
    public void AfterEitherOutcomeARetryIsOfferedWhileTheSkillCanGrow()
    {
        // In turn: a success that reaches the top level, a failure at level 1, and a failure at
        // the top. Only the second leaves a skill that can still grow.
        var offered = new List<bool>();
        foreach (var (skill, reply) in new[]
                 {
                     (101, """{"result": true, "skillId": 101, "upgradeSkillId": 102, "upgradeSkillLevel": 3}"""),
                     (Skill, """{"result": false, "skillId": 100, "upgradeSkillId": 100, "upgradeSkillLevel": 1}"""),
                     (102, """{"result": false, "skillId": 102, "upgradeSkillId": 102, "upgradeSkillLevel": 3}"""),
                 })
        {
            Soul.Skills[1] = skill;
            Enchant.Open(Soul, SkillEnchantType.Active_2);
            Enchant.OnClickEnchant();
            Serve("/character/skill_levelup", reply);
            offered.Add(Linker.SkillEnchantResultPopup.CanRetry);
            // The result is closed and given two steps before the next round opens the enchant
            // popup again.
            Linker.SkillEnchantResultPopup.Close();
            Step(2);
        }

        Assert.Equal([false, true, false], offered);
        // Slot 0 must be untouched by enchanting slot 1. ArenaSkills takes the level from the last
        // reply, 3, and not a skill id.
        Assert.Equal((Skill, 3), (Soul.Skills[0], Soul.ArenaSkills[1]));
    }

    /// <summary>
    /// Skill 101 is of level 2, which asks for soul level 5, so 4 is one short.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheSkillPageOpensEnchantingOnceTheSoulIsLevelledEnough(int level, bool opens)
    {
        (Soul.Level, Soul.Skills[0]) = (level, 101);
        Linker.SoulPanel.Open();
        Linker.SoulPanel.SelectSoul(Soul);

        Linker.SoulPanel.SkillTab.Open(Soul);
        Linker.SoulPanel.SkillTab.OnSkill1UpgradeButton();
        Step();

        Assert.Equal(opens, Enchant.IsCanvasActive);
        var toast = StringTable.GetStringFormatKey(StringConstants.TOAST_NOT_ENOUGH_SOUL_LEVEL, "SoulLv", 5);
        Assert.Equal(opens ? [] : [toast], TextsOf(ToastManager.Instance));
    }

    /// <summary>
    /// Grade 4 needs 30 pieces, so 29 is one short and 30 exactly enough.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void TheGradeUpShowsWhatTheNextGradeOpensAndNeedsItsPieces(int pieces, bool allowed)
    {
        Soul.Grade = 4;
        Account.OwnedCardPieces[1] = pieces;

        Linker.SoulUpgradePopup.Open(Soul);

        var texts = TextsOf(Linker.SoulUpgradePopup);
        // The filter keeps the order and any repeats, so the caps of grades 4 and 5 must each
        // appear once, the present one first.
        Assert.Equal(["Lv.14", "Lv.15", "3", "4", $"{pieces}/30"], texts.Where(text => text is "Lv.14" or "Lv.15"
            or "3" or "4" || text.EndsWith("/30")));
        Assert.Equal(allowed, ((Control)Linker.SoulUpgradePopup.Object.Find("RaiseGrade")!.Node!).Interactable);
    }

    [Fact]
    public void TheGradeUpCannotBeClosedUntilItsAnimationsEnd()
    {
        Account.OwnedCardPieces[1] = 20;
        // The result is done only once the popup has closed, which is how the test sees whether
        // Escape got through.
        var result = Linker.SoulUpgradePopup.Open(Soul);
        Linker.SoulUpgradePopup.OnClickUpgrade();
        Serve("/character/grade_up",
            """{"result": true, "cardPieces": {"1": 0}, "getCharacterInfo": {"1": {"grade": 4, "level": 10}}}""");

        // Escape is tried right after the reply and again 1.5 seconds later, and must be ignored
        // both times. The popup then closes by itself within three more seconds.
        Press(Key.Escape);
        StepSeconds(1.5f);
        Press(Key.Escape);
        Assert.False(result.IsDone);

        StepSeconds(3);
        Assert.True(result.IsDone && Soul.Grade == 4);
        Assert.False(Linker.SoulUpgradePopup.IsCanvasActive);
    }

    /// <summary>
    /// The celebration lands on the panel with the new grade: the stars beside the soul's name rise with those of the
    /// stat page, not three beside four until the rune place has opened, and the page's face of the soul does not blink.
    /// </summary>
    [Fact]
    public void ThePanelsHeaderShowsTheNewGradeWithTheStatPage()
    {
        Account.OwnedCardPieces[1] = 20;
        Linker.SoulPanel.OpenWithStatTab(Soul);
        Settle();
        // Help tutorials may lie over the panel, and more than one can follow, so each is
        // dismissed until none is on top.
        while (Windows.Top is PopupHelpTutorial)
        {
            Press(Key.Escape);
            Settle();
        }

        var header = Linker.SoulPanel.InfoTab.Object.FindAllInChildren<StarRow>()[0];
        var stats = Linker.SoulPanel.StatTab.Object.FindAllInChildren<StarRow>()[0];
        var face = Linker.SoulPanel.StatTab.Object.FindAllInChildren<Image>().Single(image => image.Fit == ImageFit.Cover);
        // The state before the upgrade: three stars in both places and the face fully opaque.
        Assert.Equal((3, 3, 1f), (Lit(header), Lit(stats), face.Color.A));

        Linker.SoulUpgradePopup.Open(Soul);
        Linker.SoulUpgradePopup.OnClickUpgrade();
        Serve("/character/grade_up",
            """{"result": true, "cardPieces": {"1": 0}, "getCharacterInfo": {"1": {"grade": 4, "level": 10}}}""");
        // Goes on in steps of 0.05 seconds, for at most 5 seconds, and stops at the first one
        // where the stat page shows four stars, so the header is checked at that same moment and
        // not some time later.
        for (var step = 0; step < 100 && Lit(stats) < 4; step++)
            StepSeconds(0.05f);

        // The stat page's face, the same soul's, stays as it was rather than blank out and fade in again.
        Assert.Equal((4, 4, 1f), (Lit(header), Lit(stats), face.Color.A));

        // Counts only active stars with the full sprite.
        static int Lit(StarRow row) =>
            row.Children.OfType<Image>().Count(star => star.Active && star.Sprite == Icons.Star);
    }

    [Fact]
    public void TheGradeUpSetsThePanelAsideUntilItsCelebrationLandsOnIt()
    {
        Account.OwnedCardPieces[1] = 20;
        Linker.SoulPanel.Open();
        Settle();
        while (Windows.Top is PopupHelpTutorial)
        {
            Press(Key.Escape);
            Settle();
        }

        Linker.SoulUpgradePopup.Open(Soul);
        // One step lets the panel take notice of the popup before it is checked.
        Step();
        Assert.True(Linker.SoulPanel.IsGrey);

        Linker.SoulUpgradePopup.OnClickUpgrade();
        Serve("/character/grade_up",
            """{"result": true, "cardPieces": {"1": 0}, "getCharacterInfo": {"1": {"grade": 4, "level": 10}}}""");
        // Half a second after the reply the panel must be back in full colour, while the
        // celebration is still running.
        StepSeconds(0.5f);
        Assert.False(Linker.SoulPanel.IsGrey);

        // The stars come to rest over the panel's gear on the dim, not printed on the bare slots.
        StepSeconds(1.2f);
        Assert.True(Linker.SoulUpgradePopup.Object.Find("UpgradeDim")!.Node!.IsVisible);

        // Long enough for the celebration to end, after which a new opening must grey the panel
        // again: having brought it back once must not carry over.
        StepSeconds(5);
        Linker.SoulUpgradePopup.Open(Soul);
        Step();
        Assert.True(Linker.SoulPanel.IsGrey);
    }
}
