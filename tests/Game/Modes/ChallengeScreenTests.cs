using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>What the screens of the challenge modes offer, judged from the widgets that the player presses.</summary>
public sealed class ChallengeScreenTests : InterfaceTest
{
    /// <summary>A rank written out as the arena's ranking writes it.</summary>
    private const string Ranked = "Rank";

    /// <summary>A base price of 100 that rises by 10 percent a purchase, with 5 allowed.</summary>
    [Theory]
    [InlineData(119, 3, false)]
    [InlineData(120, 3, true)]
    [InlineData(100, 5, true)]
    [InlineData(500, 0, false)]
    public void ARaidStoreProductIsOfferedAgainstItsRisenPriceWhilePurchasesAreLeft(
        int points, int left, bool isOffered)
    {
        Account.CurrentFriendRaidPoint = points;
        var cell = RaidStoreCell(new()
        {
            Goods_Price = "100",
            IncreasePercent = 10,
            TotalLimitCount = 5,
            CurrentLimitCount = left,
            Goods_Sub_Type = 10,
        });

        Assert.Equal(isOffered, ((TextButton)cell.Object.Find("Exchange")!.Node!).Interactable);
    }

    /// <summary>
    /// Every offer counts its amount, a soul's shards as an item's pieces.
    /// </summary>
    [Theory]
    [InlineData(StoreGoodsType.CARD, 1, "Amount 5")]
    [InlineData(StoreGoodsType.ITEM, SmallWorld.Gem, "Amount 5")]
    public void EveryOfferCountsItsAmount(StoreGoodsType goods, int id, string amount)
    {
        var product = new StoreProto { Goods_Type = goods, Goods_Sub_Type = id, Goods_Count = 5 };
        (product.Goods_Price, product.TotalLimitCount, product.CurrentLimitCount) = ("10", 1, 1);
        var cell = RaidStoreCell(product);

        Assert.Equal(amount, ((Label)cell.Object.Find("Amount")!.Node!).Text);
    }

    private PopupRaidRewardStoreListCell RaidStoreCell(StoreProto product)
    {
        var cell = Screen.Add(new PopupRaidRewardStoreListCell(_ => { }));
        cell.UpdateContent(product);
        Step();
        return cell;
    }

    /// <summary>
    /// A list binds its shown cells again whenever it is laid out anew (a resize, a language change, a reply), and a
    /// card that gets the same thing again keeps the picture that it shows instead of fading it in from nothing.
    /// </summary>
    [Theory]
    [InlineData("temple")]
    [InlineData("raid-store")]
    public void ACardBoundAgainToTheSameThingKeepsItsPicture(string card)
    {
        BundleManager.Register(BundleNames.Interface_BG,
            Bundle.Open(ContentLayout.BundlePath(ContentLayout.Packed, BundleNames.Interface_BG)));
        BundleManager.Register(PictureBundle, Bundle.Open(ContentLayout.BuiltInBundle(ContentLayout.Packed)));
        Action bind = card == "temple" ? BindTemple(Screen.Add(new DailyDungeonItem(Screen, _ => { }))) : BindProduct();
        bind();
        var picture = (Image)Screen.Object.Find("Picture")!.Node!;
        StepUntil(() => picture.Color.A == 1);

        bind();
        Step();

        Assert.Equal((true, 1f), (picture.Sprite is not null, picture.Color.A));
    }

    /// <summary>The day's chosen element temple says so on its picture, inside the picture's frame.</summary>
    [Fact]
    public void TheChosenTemplesTagLiesInsideItsPicture()
    {
        (Account.DailyDungeon.DayOfWeek, Account.DaliyDungeonAttrNum) = (CustomDayOfWeek.Saturday, 4);
        var item = Screen.Add(new DailyDungeonItem(Screen, _ => { }));
        item.RefreshItems(new TempleProto { ResourcesName = "temple_leaf", StageID = 11, DayOfWeek = CustomDayOfWeek.AttrWednesday });
        Step();

        var (picture, tag) = (Screen.Object.Find("Picture")!.Node!, Screen.Object.Find("ChosenToday")!.Node!);
        Assert.True(tag.IsVisible);
        Assert.Equal(tag.ScreenRect, tag.ScreenRect.Intersect(picture.ScreenRect));
    }

    /// <summary>
    /// A closed element temple says why: on a day of choice only another element's choice closes it, which it once
    /// hid behind the weekday's "Closed today"; on an element's own weekday the others are closed for the day.
    /// </summary>
    [Theory]
    [InlineData(CustomDayOfWeek.Saturday, 4, StringConstants.TEMPLE_OTHER_ELEMENT_CHOSEN)]
    [InlineData(CustomDayOfWeek.Monday, 0, StringConstants.TEMPLE_CLOSED)]
    public void AClosedElementTempleSaysWhyItIsClosed(CustomDayOfWeek today, int chosen, int reason)
    {
        (Account.DailyDungeon.DayOfWeek, Account.DaliyDungeonAttrNum) = (today, chosen);
        var item = Screen.Add(new DailyDungeonItem(Screen, _ => { }));
        item.RefreshItems(new TempleProto { ResourcesName = "temple_fire", StageID = 11, DayOfWeek = CustomDayOfWeek.AttrTuesday });
        Step();

        Assert.False(item.IsOpen);
        Assert.Equal(StringTable.GetString(reason), ((Label)Screen.Object.Find("ClosedReason")!.Node!).Text);
    }

    private const string PictureBundle = "pictures";

    private static Action BindTemple(DailyDungeonItem item) =>
        () => item.RefreshItems(new TempleProto { ResourcesName = "temple_all", StageID = 11, DayOfWeek = CustomDayOfWeek.Sunday });

    private Action BindProduct()
    {
        var cell = Screen.Add(new PopupRaidRewardStoreListCell(_ => { }));
        var product = new StoreProto
        {
            Goods_Price = "10",
            TotalLimitCount = 1,
            CurrentLimitCount = 1,
            Goods_Sub_Type = 999,
            BundleName = PictureBundle,
            Icon_Name = "gem",
        };
        return () => cell.UpdateContent(product);
    }

    /// <summary>
    /// A sweep names no floor and the server sweeps the highest one cleared, so only that floor offers it, and every
    /// other floor says why not. With floor 4 to challenge, floor 3 is the highest cleared.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(4, 2, false)]
    [InlineData(5, 2, false)]
    public void OnlyTheHighestClearedFloorOffersTheSweep(int floor, int sweepsLeft, bool isOffered)
    {
        (Account.MaxFloor, Account.TowerSweepCount) = (4, sweepsLeft);
        var tab = Screen.Add(new InfinityTowerTabInfo(() => { }));
        tab.RefreshItems(new StageProto
        {
            Chapter = InfinityTower.Chapter,
            Stage = floor,
            FirstClearReward = { ID = SmallWorld.Gem, Count = 20 },
            SweepClearReward = { Reward1ID = SmallWorld.Gold, Reward1Count = 1000 },
        });
        Step();

        Assert.Equal(isOffered, ((TextButton)tab.Object.Find("TowerSweep")!.Node!).Interactable);
        Assert.Equal(!isOffered, tab.Object.Find("SweepNote")!.Node!.IsVisible);

        // Only floor 4 is there to challenge; every other floor says why not.
        Assert.Equal(floor == 4, ((TextButton)tab.Object.Find("Challenge")!.Node!).Interactable);
        Assert.Equal(floor != 4, tab.Object.Find("ChallengeNote")!.Node!.IsVisible);
    }

    /// <summary>
    /// A floor's guardians stand with their plates inside its picture, clear of its sides, and in a picture taller than
    /// their film (1024 x 768) a little below its middle: they once huddled at its foot, with the long Vietnamese
    /// names' plates touching its edges; in plates of a third's width a long Russian name was then cut, and a Vietnamese
    /// one left a word alone on its second line, and the plates of two lines rose over the guardians' bodies.
    /// </summary>
    [Theory]
    [InlineData(580, 410, SupportedLanguage.RU)]
    [InlineData(580, 650, SupportedLanguage.VT)]
    public void AFloorsGuardiansStandInsideTheirPicture(float width, float height, SupportedLanguage language)
    {
        const int BogWisp = 4000115;
        LocalizationBase.Language = language;
        var info = Screen.Add(new InfinityTowerDungeonInfo().Size(width, height + 120).At(Anchor.Center));
        foreach (var plate in info.Object.FindAllInChildren<MonsterPlate>())
            plate.Setup(new MonsterProto { iName = BogWisp, iLevel = 8, eJobType = CharacterType.Wizard, Elemental = ElementalType.Water });
        Step();

        var (picture, plates) = (info.Object.Find("FloorPicture")!.Node!.ScreenRect, info.Object.Find("MonsterPlates")!.Node!.ScreenRect);
        var side = Theme.Padding * Canvas.ScaleFactor - 0.01f;
        Assert.True(plates.X - picture.X >= side && picture.Right - plates.Right >= side, $"{plates} in {picture}");
        var (under, over) = (plates.Y - picture.Y, picture.Top - plates.Top);
        Assert.True(under >= 0 && under >= (under + over - 336 * Canvas.ScaleFactor) * 0.25f, $"{plates} in {picture}");

        // The plates hang from the guardians' feet, in the film's lowest fifth: a name of two lines covered their bodies.
        var film = info.Object.Find("Guardians")!.Node!.ScreenRect;
        Assert.True(plates.Top <= film.Y + film.Height * 0.2f + 0.01f, $"{plates} covers the guardians in {film}");

        // The long Russian and Vietnamese names stay whole in their third of the picture, with no word alone.
        foreach (var label in info.Object.FindAllInChildren<MonsterPlate>().SelectMany(plate => plate.Object.FindAllInChildren<Label>()))
        {
            Assert.False(label.IsCut, label.Text);
            Assert.True(EndsOnNoStrayLine(label), $"\"{label.Text}\" ends on a stray line");
        }
    }

    /// <summary>
    /// The tower's gold button reads at its own size beside the sweep's, and the day's sweeps on one line beside them:
    /// at 1024 x 768 the Russian "Бросить вызов" once shrank in a button of fixed width to well under the "Зачистка"
    /// beside it. Where that window keeps text to 14 pixels, "Зачисток сегодня" is larger: it reads whole in its pill, on
    /// a second line where it needs one, rather than end in "…".
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH)]
    [InlineData(SupportedLanguage.TU)]
    public void TheChallengeButtonReadsAtItsOwnSize(SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(1024, 768), language);
        // As wide as the tower's panel gives it beside the column of floors.
        var tab = Screen.Add(new InfinityTowerTabInfo(() => { }).Size(834, 640).At(Anchor.Center));
        tab.RefreshItems(new StageProto
        {
            Chapter = InfinityTower.Chapter,
            Stage = Account.MaxFloor,
            FirstClearReward = { ID = SmallWorld.Gem, Count = 20 },
            SweepClearReward = { Reward1ID = SmallWorld.Gold, Reward1Count = 1000 },
        });
        Step();

        foreach (var button in new[] { "Challenge", "TowerSweep" })
        {
            var label = ((TextButton)tab.Object.Find(button)!.Node!).Label;
            Assert.Equal((button, Math.Max(label.FontSize, Label.FontSizeFloor)), (button, label.ShownFontSize));
        }

        var sweeps = tab.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(StringConstants.TOWER_SWEEPS));
        Assert.Equal(Math.Max(sweeps.FontSize, Label.FontSizeFloor), sweeps.ShownFontSize);
        Assert.False(sweeps.IsCut || sweeps.Overflows, $"\"{sweeps.Text}\" is cut in {sweeps.Size}");
        Assert.InRange(sweeps.LineCount, 1, 2);
    }

    /// <summary>
    /// On a floor of a short name and two long ones the plates share the picture's breadth by their names, so the long
    /// Russian names keep to one line at 1024 x 768: in thirds of equal width "Болотный огонёк" took two lines, crowding
    /// its level, beside "Лужёнок" in a plate half empty. Where the window keeps text to 14 pixels the long names take
    /// their second line, whole, and the short one still gives them its room.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void ALongGuardiansNameTakesTheRoomThatAShortOneLeaves(float leastPixelSize)
    {
        const int Puddlet = 4000102;
        const int BogWisp = 4000115;
        (Application.ScreenSize, LocalizationBase.Language, Label.LeastPixelSize) =
            (new(1024, 768), SupportedLanguage.RU, leastPixelSize);
        var info = Screen.Add(new InfinityTowerDungeonInfo().Size(590, 650).At(Anchor.Center));
        var plates = info.Object.FindAllInChildren<MonsterPlate>();
        foreach (var (index, plate) in plates.Index())
        {
            var name = index == 0 ? Puddlet : BogWisp;
            plate.Setup(new MonsterProto { iName = name, iLevel = 8, eJobType = CharacterType.Wizard, Elemental = ElementalType.Water });
        }

        Step();

        var names = plates.Select(plate => plate.Object.FindAllInChildren<Label>().First()).ToList();
        if (leastPixelSize == 0)
            Assert.All(names, name => Assert.Equal(1, name.LineCount));
        Assert.All(names, name => Assert.False(name.IsCut || name.Overflows, $"\"{name.Text}\" is cut short"));
        Assert.True(plates.First().Size.X < plates.Last().Size.X, "the short name's plate gives the long ones room");
    }

    /// <summary>
    /// A monster's name that fits its plate a little smaller stays on one line: the stage preparation's "Ночная моль"
    /// once took two lines when long names were let wrap.
    /// </summary>
    [Fact]
    public void AMonsterNameThatNearlyFitsKeepsToOneLine()
    {
        const int DuskMoth = 4000109;
        LocalizationBase.Language = SupportedLanguage.RU;
        var plate = Screen.Add(new MonsterPlate().Width(164));
        plate.Setup(new MonsterProto { iName = DuskMoth, iLevel = 1, eJobType = CharacterType.Wizard, Elemental = ElementalType.Leaf });
        Step();

        var name = plate.Object.FindAllInChildren<Label>().Single(label => label.Text.StartsWith("Ночная"));
        Assert.Equal(1, name.LineCount);
    }

    /// <summary>
    /// No rank yet reads "Rank 0" in the raid tab and in the season's other rows, a dash in the own rows, and a bare
    /// number in one raid's rows, as each ranking writes it; ranks 1 to 3 are medals and show no text.
    /// </summary>
    [Theory]
    [InlineData("tab", 0, Ranked)]
    [InlineData("season-own", 0, "-")]
    [InlineData("season-own", 5, Ranked)]
    [InlineData("season", 0, Ranked)]
    [InlineData("season", 2, "")]
    [InlineData("raid-own", 0, "-")]
    [InlineData("raid", 7, "7")]
    [InlineData("raid", 0, "0")]
    public void EachRaidRankingWritesItsRanksItsOwnWay(string where, int rank, string shown)
    {
        Node screen = where == "tab" ? new RaidTabInfo() : where switch
        {
            "season-own" => RaidRankRow.SeasonOwn(),
            "season" => RaidRankRow.SeasonRow(),
            "raid-own" => RaidRankRow.RaidOwn(),
            _ => RaidRankRow.RaidRow(),
        };
        Screen.Add(screen);
        if (screen is RaidTabInfo tab)
            tab.Open(rank);
        else
            ((RaidRankRow)screen).Setup(new RaidRankData { Rank = rank, UserName = "Ember", Grade = 4 });
        Step();

        var expected = shown == Ranked
            ? StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", rank)
            : shown;
        Assert.Equal(shown.Length > 0, TextsOf(screen).Contains(expected));
    }

    /// <summary>
    /// A rank that a language writes with a word ("Место 12", "Hạng 12") stands on one line at its full size in every
    /// language, where a cell made for a bare number wrapped or shrank it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ASeasonRankWithItsWordKeepsOneLineAtFullSize(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var row = Screen.Add(RaidRankRow.SeasonRow());
        row.Setup(new RaidRankData { Rank = 12, UserName = "Ember", Grade = 4 });
        Step();

        var written = StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", 12);
        var rank = row.Object.FindAllInChildren<Label>().Single(label => label.Text == written);
        Assert.Equal((1, TextStyle.Strong.Size), (rank.LineCount, rank.ShownFontSize));
    }

    /// <summary>The season's rows name each player's arena tier, with its level; one raid's rows show no tier name.</summary>
    [Theory]
    [InlineData("season", true)]
    [InlineData("season-own", true)]
    [InlineData("raid", false)]
    public void TheSeasonsRaidRowsNameTheArenaTier(string where, bool named)
    {
        const int Grade = 4;
        Account.ArenaInfos.Arena.Grade = Grade;
        var row = where switch
        {
            "season" => RaidRankRow.SeasonRow(),
            "season-own" => RaidRankRow.SeasonOwn(),
            _ => RaidRankRow.RaidRow(),
        };
        Screen.Add(row);
        row.Setup(new RaidRankData { Rank = 9, UserName = "Ember", Grade = Grade });
        Step();

        var level = InterfaceUtility.GetArenaGradeLevel(Grade);
        var name = StringTable.GetString(StringConstants.TIER_GRADE_NAMES[InterfaceUtility.GetArenaGrade(Grade)]);
        Assert.Equal(named, TextsOf(row).Contains(level == 0 ? name : $"{name} {level}"));
    }

    /// <summary>The result is the only way out of a finished raid battle, so a refused end must not keep the player.</summary>
    [Theory]
    [InlineData("AlreadyRaidEnd")]
    [InlineData("InvalidParameter")]
    public void ARefusedRaidEndLeavesTheFinishedBattleForTheLobby(string error)
    {
        GameInstance.SetBattleInfo(
            new RaidBattleInfo(StageType.FRIENDRAID, 1, "token", new RaidData { ID = 7, CurrentBossHp = 1000 }));
        var popup = Screen.Add(new PopupRaidResult());
        popup.Open(400, 30);
        Receive().Answer(Plain($$$"""{"error": {"name": "{{{error}}}"}}"""));
        StepUntil(() => Box.IsUsing || GameInstance.IsInSceneTransition);
        if (Box.IsUsing)
            Box.OnYesButton();

        StepUntil(() => GameInstance.IsInSceneTransition);
        ExpectWarning(error);
        Assert.False(popup.IsVisible);
    }

    /// <summary>The season's total and the battle's gain read on one row, not as two rows that both say the gain.</summary>
    [Fact]
    public void TheRaidResultShowsTheSeasonTotalWithTheGainBesideIt()
    {
        GameInstance.SetBattleInfo(
            new RaidBattleInfo(StageType.FRIENDRAID, 1, "token", new RaidData { ID = 7, CurrentBossHp = 1000 }));
        var popup = Screen.Add(new PopupRaidResult());
        popup.Open(400, 30);
        Receive().Answer(Plain("""
            {"bossMaxHp": 1000, "bossHp": 400, "damage": 600, "getPoint": 3, "remainPoint": 1250, "oldRank": 4,
             "newRank": 2}
            """));
        StepUntil(() => popup.IsVisible);
        Settle();

        var texts = TextsOf(popup);
        var total = popup.Object.FindAllInChildren<Label>().Single(label => label.Text == 1250.ToString("N0"));
        var gain = popup.Object.FindAllInChildren<Label>().Single(label => label.Text == $"(+{3:N0})");
        Assert.Single(texts, text => text == StringTable.GetString(StringConstants.RAID_TOTAL_POINTS));
        Assert.Equal(total.ScreenRect.Center.Y, gain.ScreenRect.Center.Y, 1f);
        Assert.True(gain.ScreenRect.X > total.ScreenRect.Right, $"{gain.ScreenRect} against {total.ScreenRect}");
    }
}
