/*
 * Drives the soul panel as a player would and checks the account data, the requests sent and the
 * layout on screen. The constructor fills the item table and the account before it enters the
 * lobby, and a test adds the items it needs with Give. Most interaction tests then open the panel,
 * select a soul, touch a slot and choose a list cell, which brings up a detail dialog. Requests
 * wait until Serve answers them, so a test can act in between. Settle or Step lets the interface
 * catch up before anything is measured or read.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.EquipmentItemType;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The soul panel over the lobby's souls, with equipment for knights and for archers, class-free armour and jewellery,
/// and runes. Soul 1 is a knight, soul 3 an archer.
/// </summary>
public sealed class SoulPanelTests : LobbyTest
{
    private const int KnightSword = 101;
    private const int ArcherBow = 102;
    private const int Helm = 103;
    private const int Bracer = 104;
    private const int Boots = 105;
    private const int Ring = 106;
    private const int HeavyHelm = 107;
    private const int PowerRune = 110;
    private const int HealthRune = 111;
    private const int SpeedRune = 112;
    private const int TakeOffGold = 300;

    public SoulPanelTests()
    {
        // With the items cleared, Give numbers its items from 1 and the lists hold only what a
        // test adds.
        Account.Items.Clear();
        DataManager.Passives[0] = new PassiveProto();
        // The first-visit flags are turned off, or help pages would stand over the panel in the
        // tests. The help page test turns them on again for itself.
        var save = GameInstance.TutorialSave;
        (save.IsOpenFirstSoulPanel, save.IsOpenFirstSoulTabEquip, save.IsOpenFirstSoulTabRune) = (false, false, false);
        // The items go through the game's own parser, so a row here needs the same field names as
        // the real data. Job ties a weapon to a class, and a row without it fits the other classes
        // too.
        foreach (var (id, proto) in ProtoDataParserSpecial.ParseItemProto(SmallWorld.Items(
            $"ID={KnightSword} main_type=EQUIPMENT sub_type=WEAPON Job=1 tier=3",
            $"ID={ArcherBow} main_type=EQUIPMENT sub_type=WEAPON Job=3 tier=1",
            $"ID={Helm} main_type=EQUIPMENT sub_type=HELM tier=5",
            $"ID={Bracer} main_type=EQUIPMENT sub_type=BRACELET tier=1",
            $"ID={Boots} main_type=EQUIPMENT sub_type=BOOTS tier=2",
            $"ID={Ring} main_type=EQUIPMENT sub_type=RING tier=1",
            $"ID={HeavyHelm} main_type=EQUIPMENT sub_type=HELM tier=5 MinLevel=30",
            $"ID={PowerRune} main_type=RUNE sub_type=POWER property_value_1=4",
            $"ID={HealthRune} main_type=RUNE sub_type=HEALTH property_value_1=4",
            $"ID={SpeedRune} main_type=RUNE sub_type=SPEED property_value_1=5")))
            DataManager.Items[id] = proto;

        // The test that swaps runes takes off one with property_value_1=4 and expects the fourth
        // fee, 300. The fees all differ, so a charge from a neighbouring entry would show in the
        // gold left.
        DataManager.GameSettings.RuneUnEquipGold = [100, 200, 250, TakeOffGold, 500];
        Account.Gold = 1000;
        Account.LeaderSoulInfos = Enum.GetValues<CharacterType>().Take(7)
            .ToDictionary(type => type, _ => new BaseSoulData { ProtoID = 1, Grade = 3 });
        // The lobby is entered last, so that it starts from the items, gold and leaders set above.
        EnterLobby();
    }

    private static MainSoulPanel Panel => Linker.SoulPanel;

    private static BaseSoulData Soul(int id) => Account.AvailableSouls[id];

    /// <summary>
    /// The default id is one more than the number of items held, so it stays unique as long as
    /// nothing is removed and no explicit id runs ahead of the count. An id already in use replaces
    /// that item. The returned object is the one stored, so a test can change its grade or wearer
    /// afterwards.
    /// </summary>
    private static ItemData Give(int protoID, int count = 1, ulong id = 0)
    {
        var item = new ItemData { ID = id == 0 ? (ulong)Account.Items.Count + 1 : id, ProtoID = protoID, Count = count };
        return Account.Items[item.ID] = item;
    }

    /// <summary>The dialog of the item chosen in a list.</summary>
    private static T Chosen<T>() where T : DialogBase =>
        Panel.Object.FindAllInChildren<T>().Single(dialog => dialog.IsCanvasActive && dialog.Name.StartsWith("Chosen"));

    [Fact]
    public void ThePanelCountsOwnedSoulsAndReopensOnTheSoulAndPageLeft()
    {
        // Seven of the eight souls are owned, and the panel starts on one of those.
        Panel.Open();
        Assert.Equal(("7/8", true), (TextOf("OwnedCount"), Panel.CurrentSelectedSoul!.HasSoul));

        // Both the page and the soul are changed before closing, so that neither can match after
        // reopening merely by being the default.
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Skill);
        Panel.SelectSoul(Soul(4));
        Panel.Close();
        Panel.Open();

        Assert.Equal(4, Panel.CurrentSelectedSoul!.ProtoID);
        Assert.True(Panel.Object.FindAllInChildren<SoulTabSkill>().Single().IsCanvasActive);
    }

    [Fact]
    public void ATeamIsShownAloneAndWhoeverWaitsForItGoesOnAtTheLastClose()
    {
        // The team is given as 3, then 1: the panel must select the first soul of the team as
        // passed, not the lowest id.
        var result = Panel.Open([Soul(3), Soul(1)], "Team 2");
        Assert.Equal((3, "Team 2"), (Panel.CurrentSelectedSoul!.ProtoID, TextsOf(Panel).First(text => text.StartsWith("Team"))));

        // Opening the panel again while the team is shown must not finish the first call's result.
        // A single Escape then closes the panel and completes it, so the two openings don't stack
        // up as two windows.
        Panel.Open();
        Assert.False(result.IsDone);
        Press(Key.Escape);

        Assert.True(result.IsDone);
        Assert.DoesNotContain(Panel, Windows.Windows);
    }

    [Fact]
    public void FirstVisitHelpPagesFollowOneAnotherEachOnce()
    {
        var save = GameInstance.TutorialSave;
        (save.IsOpenFirstSoulPanel, save.IsOpenFirstSoulTabEquip, save.IsOpenFirstSoulTabRune) = (true, true, true);
        Panel.Open();
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Equipment);
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Rune);
        // The equipment page is visited a second time, to prove that its help isn't queued twice:
        // four steps, but three pages.
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Equipment);
        Settle();

        var shown = 0;
        // Each page has to be closed before the next can be counted, and Settle gives that next
        // one time to come up.
        while (Windows.Top is PopupHelpTutorial)
        {
            shown++;
            Press(Key.Escape);
            Settle();
        }

        Assert.Equal(3, shown);
        Assert.Same(Panel, Windows.Top);
        Assert.False(save.IsOpenFirstSoulPanel || save.IsOpenFirstSoulTabEquip || save.IsOpenFirstSoulTabRune);
    }

    /// <summary>
    /// The index in worn is the slot and 0 leaves it empty. Slot 0 takes the weapon, 1 and 2 share
    /// armour, 3 and 4 share jewellery. A worn item of the same kind decides first: a bracer in
    /// slot 2 draws the new one there although slot 1 is free. Otherwise the free slot of the pair
    /// is taken, so a helm in 1 sends the bracer to 2. With both taken by other kinds, or both
    /// free, the answer is the first of the pair.
    /// </summary>
    [Theory]
    [InlineData(Bracer, new[] { 0, Helm, 0 }, 2)]
    [InlineData(Bracer, new[] { 0, Helm, Boots }, 1)]
    [InlineData(Bracer, new[] { 0, Bracer, Boots }, 1)]
    [InlineData(Bracer, new[] { 0, 0, Bracer }, 2)]
    [InlineData(Bracer, new[] { 0, 0, 0 }, 1)]
    [InlineData(Ring, new[] { 0, 0, 0, Ring }, 3)]
    [InlineData(KnightSword, new[] { KnightSword }, 0)]
    public void WithoutAChosenSlotAnItemJoinsItsKindOrTheFreeSlotOfItsPair(int item, int[] worn, int slot)
    {
        var soul = new BaseSoulData();
        // Empty entries are skipped, so those slots keep the value a new soul has.
        foreach (var (index, protoID) in worn.Index().Where(entry => entry.Item != 0))
            soul.Equipments[index] = Give(protoID).ID;

        var kind = ((EquipmentItemProto)DataManager.Items[item]).eSubType;
        Assert.Equal(slot, EquipDetailDialog.ChooseSlot(soul, kind, Account.Items));
    }

    [Fact]
    public void TheEquipmentListHoldsWhatTheClassCanWearByKindThenTierThenGrade()
    {
        var items = new[] { Give(Helm), Give(KnightSword), Give(ArcherBow), Give(Ring), Give(Boots), Give(Bracer) };
        // The last item is the bracer. Its grade 3 must not lift it over the boots, because tier 2
        // against tier 1 is compared before grade.
        items[^1].Grade = 3;
        // This second helm is worn by soul 2 and so must be missing from the candidates, while the
        // free helm stays.
        Give(Helm).EquippedSoulID = 2;

        var knight = SoulTabEquip.Candidates(Account.Items.Values, CharacterType.Knight).ToList();

        // Slot -1 lists all kinds. The sword of tier 3 stands before the helm of tier 5, since
        // kind outranks tier; the bow is already gone because it needs another class.
        Assert.Equal([KnightSword, Helm, Boots, Bracer, Ring],
            SoulTabEquip.ListFor(knight, slot: -1).Select(item => item.ProtoID));
        // A slot narrows the list to what its pair takes: 2 leaves the armour, 4 the jewellery.
        Assert.Equal([Helm, Boots, Bracer], SoulTabEquip.ListFor(knight, slot: 2).Select(item => item.ProtoID));
        Assert.Equal([Ring], SoulTabEquip.ListFor(knight, slot: 4).Select(item => item.ProtoID));
    }

    /// <summary>
    /// In a tall window the few souls, gear and runes leave their lists half bare: each closes with its quiet note, right
    /// under its last row and inside its view.
    /// </summary>
    [Fact]
    public void TheShortSoulGearAndRuneListsCloseWithTheirNotes()
    {
        // The note can only be checked under the last row when the rows leave room, hence the tall
        // window and just one helm and one rune.
        Application.ScreenSize = new(1024, 768);
        Give(SpeedRune);
        Give(Helm);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(1);
        Settle();
        AssertClosesWithNote(Panel.Object.FindAllInChildren<EquipScrollView>().Single().ScrollView,
            StringConstants.SOUL_EQUIP_LIST_NOTE);
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Rune);
        Settle();

        AssertClosesWithNote(Panel.Object.FindAllInChildren<SoulScrollView>().Single().ScrollView,
            StringConstants.SOUL_LIST_NOTE);
        AssertClosesWithNote(Panel.Object.FindAllInChildren<RuneScrollView>().Single().ScrollView,
            StringConstants.SOUL_RUNE_LIST_NOTE);

        static void AssertClosesWithNote(ScrollView view, int note)
        {
            // The closing note is the one visible label directly in the content; labels inside the
            // rows are not direct children and don't count. Single also fails the test when the
            // note is missing or doubled.
            var line = view.Content.Children.OfType<Label>().Single(label => label.IsVisible);
            // Screen Y grows upwards and a rectangle's Y is its lower edge, so the smallest Y
            // belongs to the lowest row.
            var lastRow = view.Content.Children.Where(child => child is not Label && child.IsVisible)
                .Min(child => child.ScreenRect.Y);
            Assert.Equal(StringTable.GetString(note), line.Text);
            // Padding is in canvas units and the rectangles are in screen pixels, so the limit is
            // scaled. The lower bound 0 catches a note that overlaps the last row.
            Assert.InRange(lastRow - line.ScreenRect.Top, 0, Theme.Padding * 2 * Canvas.ScaleFactor);
            Assert.True(line.ScreenRect.Y >= view.ScreenRect.Y, $"{line.ScreenRect} leaves {view.ScreenRect}");
        }
    }

    [Fact]
    public void OnlyOwnedSoulsUseRuneCopiesAndTheListOrdersByLevelThenKind()
    {
        var (power, health, speed) = (Give(PowerRune, count: 2), Give(HealthRune, count: 3), Give(SpeedRune));
        // Souls 1 and 2 hold the same stack, which uses up both of its copies. Soul 8 isn't owned,
        // so the health rune it holds must not be counted.
        Soul(1).Runes[0] = Soul(2).Runes[0] = power.ID;
        Soul(8).Runes[0] = health.ID;
        var used = new Dictionary<ulong, int>();

        SoulTabRune.CountRunesInUse(used);

        Assert.Equal(new Dictionary<ulong, int> { [power.ID] = 2 }, used);
        // Both power copies are in use, so that stack drops out. Speed with 5 stands before health
        // with 4.
        Assert.Equal([speed, health], SoulTabRune.ListFor(Account.Items.Values, 0, id => used.GetValueOrDefault(id)));
        // With 2 in place of 0 the same stock is narrowed to the health rune.
        Assert.Equal([health], SoulTabRune.ListFor(Account.Items.Values, 2, id => used.GetValueOrDefault(id)));
    }

    /// <summary>
    /// The comparison goes by the text as written: 100 and 100.4 both read 100, so nothing is
    /// shown. 1250.6 over 1000 adds 250.6, written +251. Critical is a fraction shown in percent
    /// with a decimal, so 0.025 becomes +2.5%.
    /// </summary>
    [Theory]
    [InlineData(SoulStatusType.Hp, 100, 100, null)]
    [InlineData(SoulStatusType.Hp, 100, 100.4f, null)]
    [InlineData(SoulStatusType.Hp, 1000, 1250.6f, "+251")]
    [InlineData(SoulStatusType.Critical, 0.1f, 0.1f, null)]
    [InlineData(SoulStatusType.Critical, 0.1f, 0.125f, "+2.5%")]
    public void WhatItemsAddShowsOnlyWhenItChangesTheWrittenStat(
        SoulStatusType stat, float baseValue, float total, string? added) =>
        Assert.Equal(added, SoulTabStat.FormatAdded(stat, baseValue, total));

    /// <summary>The greyed grade-up and level-up buttons each say why, below them.</summary>
    [Theory]
    [InlineData(3, 1, 5, new[] { StringConstants.SOUL_STAT_SHARDS_SHORT })]
    [InlineData(3, 1, 0, new int[0])]
    [InlineData(3, 30, 0, new[] { StringConstants.SOUL_STAT_LEVEL_CAP })]
    [InlineData(3, 30, 1, new[] { StringConstants.SOUL_STAT_SHARDS_SHORT, StringConstants.SOUL_STAT_LEVEL_CAP })]
    [InlineData(BaseSoulData.MaxGrade, 1, 0, new[] { StringConstants.SOUL_STAT_TOP_GRADE })]
    [InlineData(BaseSoulData.MaxGrade, 60, 0,
        new[] { StringConstants.SOUL_STAT_TOP_GRADE, StringConstants.SOUL_STAT_TOP_LEVEL })]
    public void GreyedGrowthButtonsSayWhy(int grade, int level, int piecesShort, int[] reasons)
    {
        // The limits go by grade: at grade 3 the cap is 30, so level 30 is greyed and level 1 is
        // not. At the top grade, level 60 gives the top-level reason instead of the cap.
        DataManager.GameSettings.SoulLimitLevels = [10, 20, 30, 40, 50, 60];
        var soul = Account.AvailableSouls[1];
        (soul.Grade, soul.Level) = (grade, level);
        // Grade and level are set first, because the soul itself is asked how many pieces it
        // needs. With piecesShort at 0 it owns exactly enough, and no shard reason may appear.
        Account.OwnedCardPieces[soul.ProtoID] = soul.GetNeededCardPiece() - piecesShort;
        // Only the shard text takes a number, the pieces still missing.
        var texts = reasons.Select(id => id == StringConstants.SOUL_STAT_SHARDS_SHORT
            ? StringTable.GetStringFormatKey(id, "Count", piecesShort)
            : StringTable.GetString(id));
        // The order counts: the reason for the grade comes first, then the one for the level, each
        // on its own line. No reason at all gives an empty string.
        Assert.Equal(string.Join("\n", texts), SoulTabStat.GreyedReason(soul));
    }

    [Theory]
    [InlineData(0, 2000, 0)]
    [InlineData(1999, 2000, 0.9995f)]
    public void ExperienceFillsTheBarOnlyOnceThereIsSome(long exp, long next, float fill) =>
        Assert.Equal(fill, SoulLevels.Fill(exp, next), 4);

    /// <summary>
    /// The percentage is cut, not rounded: 1999 of 2000 is 99.95 and shows 99, so 100 isn't shown
    /// too early. The exact cases guard the other side: 265 of 500 is 53, and a fraction held
    /// slightly below 0.53 would be cut to 52.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 0)]
    [InlineData(1999, 2000, 99)]
    [InlineData(53, 100, 53)]
    [InlineData(59, 100, 59)]
    [InlineData(265, 500, 53)]
    public void ExperienceShowsTheWholePercentReachedWithoutLosingOneToRounding(long exp, long next, int percent) =>
        Assert.Equal(percent, SoulLevels.Percent(exp, next));

    /// <summary>
    /// From -1, where nothing is chosen, a step back gives the last entry and a step on the first.
    /// Plain wrapping would get the first of these wrong: (-1 - 1 + 5) % 5 is 3, not 4. An empty
    /// list gives null rather than an index.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 5, 4)]
    [InlineData(4, 1, 5, 0)]
    [InlineData(-1, -1, 5, 4)]
    [InlineData(-1, 1, 5, 0)]
    [InlineData(2, 1, 5, 3)]
    [InlineData(0, 1, 0, null)]
    public void DetailDialogsStepRoundTheListAndNotAtAllThroughAnEmptyOne(int from, int step, int count, int? to) =>
        Assert.Equal(to, DetailActions.Step(from, step, count));

    [Fact]
    public void AnEmptySocketWithNothingToFillItShowsWhatItTakes()
    {
        // The bow is there as something the knight can't use, so the weapon socket must still show
        // its vacancy. The helm fits both armour sockets, which is why 1 and 2 show none.
        Give(ArcherBow);
        var helm = Give(Helm);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        var sockets = Panel.InfoTab.Object.FindAllInChildren<EquipSlot>().ToList();
        Assert.Equal([true, false, false, true, true], sockets.Select(socket => socket.ShowsVacancy));

        // Wearing is recorded on both sides, on the item and in the soul's slot. The data is
        // changed directly here, so the sockets follow only after RefreshItems.
        helm.EquippedSoulID = 1;
        Soul(1).Equipments[1] = helm.ID;
        Panel.InfoTab.RefreshItems();
        // Socket 1 is now filled. Socket 2 turns vacant because the only helm is worn and no other
        // armour is left for it.
        Assert.Equal([true, false, true, true, true], sockets.Select(socket => socket.ShowsVacancy));

        // This query isn't stored as a list, so the two checks on it each read the panel afresh,
        // before and after the rune is given. Only the first socket is open, and only it shows a
        // vacancy.
        var runeSockets = Panel.InfoTab.Object.FindAllInChildren<Image>().Where(image => image.Name == "RuneVacancy");
        Assert.Equal([true, false, false, false, false], runeSockets.Select(vacancy => vacancy.Active));
        Give(PowerRune);
        Panel.InfoTab.RefreshItems();
        Assert.DoesNotContain(runeSockets, vacancy => vacancy.Active);

        // The greyed sockets say why; the shut rune sockets say under their padlocks what opens them, a level, then
        // stars, and no note of the row stands over a socket that it does not speak of.
        var labels = Panel.InfoTab.Object.FindAllInChildren<Label>().ToList();
        Assert.Equal(StringTable.GetString(StringConstants.SOUL_GEAR_NONE_FITS),
            labels.Single(label => label.Name == "EquipmentNote").Text);
        Assert.DoesNotContain(labels, label => label.Name == "RuneNote");
        var runes = Panel.InfoTab.Object.FindAllInChildren<RuneSlot>().ToList();
        Assert.Equal((true, "Lv.10"), runes[1].Shut);
        // Level 10 meets the condition written on the second rune socket, which opens; the third
        // still waits for its stars.
        Soul(1).Level = 10;
        Panel.InfoTab.RefreshItems();
        Assert.Equal((false, ""), runes[1].Shut);
        Assert.Equal((true, "4"), runes[2].Shut);
    }

    [Fact]
    public void EquippingFromTheListFillsTheTouchedSlotAndLeavesNoDialogOpen()
    {
        var old = Give(Helm);
        old.EquippedSoulID = 1;
        Soul(1).Equipments[1] = old.ID;
        var bracer = Give(Bracer);
        // The ring is a decoy. Jewellery sorts after armour, so if slot 2 listed it, the last cell
        // clicked below would be the ring and not the bracer.
        Give(Ring);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(2);
        Panel.EquipTab.OnCellClicked(Panel.EquipTab.MaxItemCount - 1);

        Chosen<EquipDetailDialog>().OnEquipItemButton();
        // Nothing is worn until the server answers. Serve gives that answer and returns the body
        // of the request for the checks below.
        var sent = Serve("/item/equip", """{"result": true}""");

        // The touched equipment slot goes out unchanged, as 2. Rune slots differ: they are sent
        // one higher than touched.
        Assert.Equal((1, 2, bracer.ID), ((int)sent["charId"]!, (int)sent["slot"]!, (ulong)sent["itemId"]!));
        // The helm must stay in slot 1: the bracer goes to the touched slot and pushes nothing
        // out.
        Assert.Equal((bracer.ID, 1, old.ID), (Soul(1).Equipments[2], bracer.EquippedSoulID, Soul(1).Equipments[1]));
        Assert.DoesNotContain(Panel.Object.FindAllInChildren<EquipDetailDialog>(), dialog => dialog.IsCanvasActive);
        // A dialog opened after equipping takes the first Escape for itself, and only the second
        // one closes the panel.
        Panel.InfoTab.OnItemSlotClick(3);
        Panel.EquipTab.OnCellClicked(0);
        Press(Key.Escape);
        Assert.Same(Panel, Windows.Top);
        Press(Key.Escape);
        Assert.DoesNotContain(Panel, Windows.Windows);
    }

    /// <summary>
    /// Where text keeps to 14 pixels on a small window, the page tabs, the stat names and the growth buttons still
    /// show every word whole: the tabs give their captions more room, stat names and button captions take two lines.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN)]
    [InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH)]
    public void AtTheTextFloorTheStatsPageKeepsEveryWordWhole(SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language, Label.LeastPixelSize) = (new(1024, 768), language, 14);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Settle();

        // Hidden and empty labels are left out, since only text in sight can be cut short.
        var shown = Panel.Object.FindAllInChildren<Label>().Where(label => label is { IsVisible: true, Text.Length: > 0 });
        Assert.All(shown, label =>
        {
            Assert.False(label.IsCut || label.Overflows, $"\"{label.Text}\" is cut short in {label.Object}");
            // The small allowance is for floating-point error in the computed font size.
            Assert.True(label.ShownFontSize >= Label.FontSizeFloor - 0.01f, $"\"{label.Text}\" is under the floor");
        });
    }

    /// <summary>
    /// The chosen item's name ends a padding short of its grade, so that the two never read as one phrase: "Оловянный
    /// шлем" once ran up to "Обычный" on the soul panel's card.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheChosenItemsNameEndsAPaddingShortOfItsGrade(int width, int height)
    {
        // The helm is given a string id whose Russian name is long enough to matter, and the name
        // label is later found by that same text.
        const int TinHelm = 9102001;
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), SupportedLanguage.RU);
        DataManager.Items[Helm].iName = TinHelm;
        Give(Helm);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(1);
        Panel.EquipTab.OnCellClicked(0);
        Settle();

        var labels = Chosen<EquipDetailDialog>().Object.FindAllInChildren<Label>().ToList();
        var name = labels.Single(label => label.Text == StringTable.GetString(TinHelm));
        var grade = labels.Single(label =>
            label.Text == StringTable.GetString(StringConstants.ITEM_GRADE_NAMES[ItemGradeType.Normal]));
        // Where the name's ink ends, from its own coordinates to the screen's.
        var scale = name.ScreenRect.Width / name.Rect.Width;
        // The label's rectangle may be wider than its text, so the end is taken from the line that
        // reaches furthest right. With a scale of 2, a label starting at 10 and at 100 on screen,
        // and a line ending at 60, the ink ends at 100 + (60 - 10) * 2 = 200.
        var inkEnd = name.ScreenRect.X + (name.LineRects().Max(line => line.Right) - name.Rect.X) * scale;
        // Dividing by the scale factor brings the gap back to canvas units, so one padding means
        // the same at both window sizes.
        var gap = (grade.ScreenRect.X - inkEnd) / Canvas.ScaleFactor;
        Assert.True(gap >= Theme.Padding - 0.5f, $"\"{name.Text}\" ends {gap} units short of \"{grade.Text}\"");
    }

    [Fact]
    public void AnItemPutOnFromBesideTheListLeavesNoDialogToOfferItAgain()
    {
        var helm = Give(Helm);
        CompareTheFirstHelmListedForTheSecondSlot();

        // The slot was empty, so no worn item stands beside the compared one and a single dialog
        // is active.
        var compared = Panel.Object.FindAllInChildren<EquipDetailDialog>().Single(dialog => dialog.IsCanvasActive);
        compared.OnEquipItemButton();
        Serve("/item/equip", """{"result": true}""");

        Assert.Equal((helm.ID, 1), (Soul(1).Equipments[1], helm.EquippedSoulID));
        Assert.DoesNotContain(Panel.Object.FindAllInChildren<EquipDetailDialog>(), dialog => dialog.IsCanvasActive);
    }

    [Fact]
    public void ASecondItemOfAWornKindIsRefusedInAnotherSlotAndALowLevelAnywhere()
    {
        // Only the soul's slot names this helm; its EquippedSoulID is left unset. That is enough
        // for a second helm to be refused in slot 2.
        Soul(1).Equipments[1] = Give(Helm).ID;
        var (helm, heavy) = (Give(Helm), Give(HeavyHelm));
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(2);
        var list = Panel.EquipTab;

        // A cell is chosen by index, so the same list is built here to find where the helm stands.
        list.OnCellClicked(SoulTabEquip.ListFor(SoulTabEquip.Candidates(Account.Items.Values, CharacterType.Knight), 2).IndexOf(helm));
        Chosen<EquipDetailDialog>().OnEquipItemButton();
        Step();
        Assert.Equal(StringTable.GetString(StringConstants.TOAST_SAME_EQUIPMENT_TYPE_ERROR), ToastText());

        list.OnCellClicked(SoulTabEquip.ListFor(SoulTabEquip.Candidates(Account.Items.Values, CharacterType.Knight), 2).IndexOf(heavy));
        Chosen<EquipDetailDialog>().OnEquipItemButton();
        Step();
        // The heavy helm is of the worn kind as well, yet the level is the reason given:
        // MinLevel=30 is reported before the clash of kinds.
        Assert.Equal(StringTable.GetString(StringConstants.TOAST_NOT_ENOUGH_LEVEL), ToastText());
        // Both refusals happen before anything is sent.
        Assert.True(Network.IsIdle);
    }

    [Fact]
    public void ARuneTakesTheTouchedSlotAfterTheOldOneComesOffForGold()
    {
        var (old, rune) = (Give(PowerRune), Give(HealthRune));
        Soul(1).Runes[0] = old.ID;
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnRuneSlotClick(0);
        // The only power rune is in use by this soul, so the health rune is the first cell.
        Panel.RuneTab.OnCellClicked(0);

        Chosen<RuneDetailDialog>().OnEquipItemButton();
        Settle();
        // Taking a rune off costs gold, so a question has to be answered before the first request
        // goes out.
        Box.OnYesButton();
        Step();
        // The old rune comes off before the new one goes on, two requests in that order. Both name
        // slot 1 for the touched slot 0.
        var off = Serve("/item/unequip_rune", """{"result": true}""");
        var on = Serve("/item/equip_rune", """{"result": true}""");

        Assert.Equal((1, old.ID, 1, rune.ID), ((int)off["slot"]!, (ulong)off["itemId"]!, (int)on["slot"]!, (ulong)on["itemId"]!));
        Assert.Equal((rune.ID, 1000 - TakeOffGold), (Soul(1).Runes[0], Account.Gold));
    }

    [Fact]
    public void ALockedRuneSlotNamesTheGradeAndLevelThatOpenIt()
    {
        Panel.Open();
        Panel.SelectSoul(Soul(1));

        // Every shut socket wears the padlock and says under it what opens it, the level or the stars.
        var sockets = Panel.InfoTab.Object.FindAllInChildren<RuneSlot>();
        Assert.Equal([(false, ""), (true, "Lv.10"), (true, "4"), (true, "5"), (true, "6")],
            sockets.Select(socket => socket.Shut));

        // The fourth socket shows only its stars, 5, but the toast must name the level 30 as well.
        // Only the numbers are looked for, as the sentence around them comes from the string
        // table.
        Panel.InfoTab.OnRuneSlotClick(3);
        Step();

        Assert.Contains("5", ToastText());
        Assert.Contains("30", ToastText());
    }

    [Fact]
    public void TheLeaderMarkFollowsTheSoulThatWasSentEvenWhenAnotherIsShownMeanwhile()
    {
        Panel.Open();
        Panel.SelectSoul(Soul(2));
        Panel.InfoTab.OnClickChangedLeader();
        // Another soul is selected while the request is still unanswered. The answer must make
        // soul 2 the leader, not the soul shown when it arrives.
        Panel.SelectSoul(Soul(3));
        var sent = Serve("/friend/soulSet", """{"result": true}""");

        Assert.Equal(2, (int)sent["skinIds"]!["0"]!);
        Assert.Equal(2, Account.LeaderSoulInfos[CharacterType.ALL].ProtoID);
        // Soul 3 is on show and didn't become leader, so the mark stays off.
        Assert.False(Panel.Object.Find("LeaderMark")!.Node!.Active);
    }

    [Fact]
    public void ATutorialEntryWithoutItsSoulOpensOnTheFirstListedSoulAsAtTheFirstVisit()
    {
        Panel.Open();
        Panel.SelectSoul(Soul(3));
        Panel.Close();

        // A plain Open would return to soul 3, where the panel was left. Opening by tab without
        // naming a soul must not.
        Panel.OpenWithTab((int)MainSoulPanel.TabType.Equipment);

        var listed = Panel.Object.FindAllInChildren<SoulScrollView>().Single().CellData;
        // Were soul 3 first in the list, the next check would pass even if the old selection had
        // been kept.
        Assert.NotSame(Soul(3), listed[0]);
        Assert.Same(listed[0], Panel.CurrentSelectedSoul);
    }

    [Theory]
    [InlineData(DefeatedTip.WEAR_RUNE, typeof(SoulTabRune))]
    [InlineData(DefeatedTip.WEAR_EQUIP, typeof(SoulTabEquip))]
    [InlineData(DefeatedTip.ENCHANT_SOUL_SKILL, typeof(SoulTabSkill))]
    [InlineData(DefeatedTip.LEVELUP_SOUL, typeof(SoulTabStat))]
    public void EachSoulTipOpensThePanelOnItsPage(DefeatedTip tip, Type page)
    {
        Linker.DefeatedHelpLink(tip);
        Settle();

        Assert.Same(Panel, Windows.Top);
        // SoulTabInfo is open beside whichever page is chosen, so it is left out. Single then
        // proves that exactly one page is showing.
        Assert.Equal(page, Panel.Object.FindAllInChildren<SoulTabBase>()
            .Single(tab => tab.IsCanvasActive && tab is not SoulTabInfo).GetType());
    }

    [Fact]
    public void SkillsAskForTheirSoulLevelAndGrowthButtonsForTheirLimits()
    {
        // The second entry, 31, is what the toast must name. The skill stands at level 2 under a
        // maximum of 3, so the soul's level stops the upgrade and not the skill's own limit.
        DataManager.GameSettings.SkillNeedSoulLevel = [1, 31];
        DataManager.GameSettings.SkillMaxLevel = 3;
        DataManager.Skills[1].iLevel = 2;
        // No limit is above 2, so a soul at level 2 can't level up, whatever its grade.
        DataManager.GameSettings.SoulLimitLevels = [1, 2, 2];
        Soul(1).Level = 2;
        Panel.Open();
        Panel.SelectSoul(Soul(1));

        Panel.Object.FindAllInChildren<SoulTabStat>().Single().Open(Soul(1));
        Assert.False(Find<TextButton>("LevelUp").Interactable);
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Skill);
        Panel.Object.FindAllInChildren<SoulTabSkill>().Single().OnSkill1UpgradeButton();
        Step();

        Assert.Equal(StringTable.GetStringFormatKey(StringConstants.TOAST_NOT_ENOUGH_SOUL_LEVEL, "SoulLv", 31), ToastText());
        // A refused upgrade leaves only the toast; no further window opens over the panel.
        Assert.Same(Panel, Windows.Top);
    }

    [Fact]
    public void ASlotTouchedAgainForAnotherSoulListsWhatThatSoulCanWear()
    {
        var (sword, bow) = (Give(KnightSword), Give(ArcherBow));
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(0);
        Assert.Equal([sword], Listed());

        // Slot 0 is touched both times, so a list refreshed only when the slot changes would still
        // hold the knight's sword for the archer.
        Panel.RefreshTabs((int)MainSoulPanel.TabType.Stats);
        Panel.SelectSoul(Soul(3));
        Panel.InfoTab.OnItemSlotClick(0);

        Assert.Equal([bow], Listed());

        // The cells are read anew at each call, since the list's contents change between the two
        // checks.
        static IReadOnlyList<ItemData> Listed() =>
            Panel.EquipTab.Object.FindAllInChildren<EquipScrollView>().Single().CellData;
    }

    [Fact]
    public void AWornItemSetBesideItselfOffersNothingToDo()
    {
        var helm = Give(Helm);
        helm.EquippedSoulID = 1;
        Soul(1).Equipments[1] = helm.ID;
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(1);

        // Touching a filled slot brings up the worn item's dialog without a click in the list, so
        // the comparison sets the helm against itself.
        Panel.Object.FindAllInChildren<EquipDetailDialog>().Single(dialog => dialog.IsCanvasActive).OnClickCompare();
        Settle();

        var compared = Panel.Object.FindAllInChildren<EquipDetailDialog>().Single(dialog => dialog.IsCanvasActive);
        Assert.Equal(("ComparedItem", helm), (compared.Name, compared.ItemData));
        // The item is already worn in this very slot, so no button, equip included, may be in
        // sight.
        Assert.DoesNotContain(compared.Object.FindAllInChildren<TextButton>(), button => button.IsVisible);
    }

    /// <summary>
    /// A short list of gear or runes shows its free places and its closing note above the chosen item's card, and no
    /// bare well runs on under the card: the well ends where the card begins.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1024, 768)]
    public void AShortListOfGearOrRunesShowsItsRoomDownToTheChosenCard(bool runes, int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Give(Helm);
        Give(PowerRune);
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        if (runes)
        {
            Panel.InfoTab.OnRuneSlotClick(0);
            Panel.RuneTab.OnCellClicked(0);
        }
        else
        {
            Panel.InfoTab.OnItemSlotClick(1);
            Panel.EquipTab.OnCellClicked(0);
        }

        Settle();
        DialogBase chosen = runes ? Chosen<RuneDetailDialog>() : Chosen<EquipDetailDialog>();
        Node list = runes
            ? Panel.RuneTab.Object.FindAllInChildren<RuneScrollView>().Single()
            : Panel.EquipTab.Object.FindAllInChildren<EquipScrollView>().Single();
        // One more step passes after the card has been found, so that the list is measured at the
        // height left to it above the card.
        Step();

        var (view, card) = (list.ScreenRect, chosen.ScreenRect);
        // The list's lower edge less the card's upper edge, in canvas units. Below 0 the card
        // would cover the list; above two gaps and a unit, bare space would lie between them.
        Assert.InRange((view.Y - card.Top) / Canvas.ScaleFactor, 0, 2 * Theme.Gap + 1);
        var vacancies = list.Object.FindAllInChildren<Node>().Where(node => node.Name == "Vacancy" && node.Active)
            .Select(node => node.ScreenRect).ToList();
        Assert.NotEmpty(vacancies);
        // The free places have to end above the view's lower edge, as anything beneath it would be
        // clipped. Half a pixel is allowed for rounding.
        Assert.All(vacancies, place => Assert.True(place.Y >= view.Y - 0.5f, $"{place} under {view}"));
        // The closing note stands under the free places, in sight above the card.
        var note = list.Object.FindAllInChildren<Label>().Single(label => label.Active
            && label.Text == StringTable.GetString(runes ? StringConstants.SOUL_RUNE_LIST_NOTE
                : StringConstants.SOUL_EQUIP_LIST_NOTE)).ScreenRect;
        Assert.True(note.Top <= vacancies.Min(place => place.Y) + 0.5f, $"{note} over the free places");
        Assert.True(note.Y >= view.Y - 0.5f, $"{note} under {view}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AComparedItemStandsRightAboveTheWornOneAtAnyHeight(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var worn = Give(Helm);
        Give(Helm);
        (worn.EquippedSoulID, Soul(1).Equipments[1]) = (1, worn.ID);
        // The worn helm is out of the list, so the first cell is the free one and two different
        // items are compared.
        CompareTheFirstHelmListedForTheSecondSlot();

        var (compared, wornCard) = (Find<Node>("ComparedItem").ScreenRect, Find<Node>("WornItem").ScreenRect);
        // At 0 the cards touch, and a negative value would mean that they overlap.
        Assert.InRange(compared.Y - wornCard.Top, 0, Theme.Gap + 1);
        // The worn card's tag, however long its word, moves neither card's picture off the other's.
        Assert.Equal(SlotOf("ComparedItem").X, SlotOf("WornItem").X, 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheStatsFillTheTabDownToItsButtons(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.OpenWithStatTab(Soul(1));
        Settle();

        // The line that says why a button is greyed stands between them, while it shows.
        var lastRow = Find<Node>("StatLines").Children.Last().ScreenRect;
        var below = Find<Node>("GreyedReason") is { Active: true } reason ? reason : Find<Node>("LevelUp");
        Assert.InRange(lastRow.Y - below.ScreenRect.Top, 0, Theme.Padding + 1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheViewSwitchStandsOffTheIllustration(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.OpenWithStatTab(Soul(1));
        Panel.InfoTab.ToggleViewer();
        Settle();

        // The picture inside the frame is measured, not the frame, which may reach further than
        // what is drawn.
        var picture = Find<Node>("Illustration").Children.Single().ScreenRect;
        Assert.False(picture.Overlaps(Find<Node>("ViewSwitch").ScreenRect), $"{picture}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheSkillCardsFillTheTabDownToItsFoot(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.OpenWithTab((int)MainSoulPanel.TabType.Skill);
        Settle();

        var page = Find<Node>("SkillCards").ScreenRect;
        var cards = Panel.SkillTab.Object.FindAllInChildren<Node>()
            .Where(card => card.Name == "SkillCard" && card.IsVisible).Select(card => card.ScreenRect).ToList();
        // Tops are compared at the first card and lower edges at the last, so together they show
        // that the cards span the page. The tolerances are in screen pixels.
        Assert.Equal(page.Top, cards[0].Top, tolerance: 1);
        Assert.Equal(page.Y, cards[^1].Y, tolerance: 2);
    }

    /// <summary>
    /// Expects a helm in the account that soul 1 can wear, given before the call. The comparison
    /// starts from the chosen item's dialog, so slot, cell and compare have to follow in this
    /// order.
    /// </summary>
    private static void CompareTheFirstHelmListedForTheSecondSlot()
    {
        Panel.Open();
        Panel.SelectSoul(Soul(1));
        Panel.InfoTab.OnItemSlotClick(1);
        Panel.EquipTab.OnCellClicked(0);
        Chosen<EquipDetailDialog>().OnClickCompare();
        Settle();
    }

    private static Engine.Graphics.Rect SlotOf(string card) =>
        Find<Node>(card).Object.FindAllInChildren<ItemSlot>().First(slot => slot.IsVisible).ScreenRect;

    /// <summary>
    /// A missing name or a node of another type ends the test with an exception, so a caller
    /// needn't check for null.
    /// </summary>
    private static T Find<T>(string name) where T : Node => (T)Panel.Object.Find(name)!.Node!;

    /// <summary>
    /// A node that isn't a label gives an empty string, while a missing name still throws.
    /// </summary>
    private static string TextOf(string name) => Linker.SoulPanel.Object.Find(name)!.Node is Label label ? label.Text : "";

    /// <summary>
    /// Joins the texts found under the toast manager, so an exact match also proves that no earlier
    /// toast's words are left.
    /// </summary>
    private static string ToastText() => string.Concat(TextsOf(ToastManager.Instance.Object.Node!));
}
