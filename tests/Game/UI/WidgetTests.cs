using Lanternfall.Engine.Graphics;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class WidgetTests : InterfaceTest
{
    /// <summary>An experience token of the small world, which shows its amount on its icon.</summary>
    private const int ExpToken = 30;

    /// <summary>On a skill's name line the name gives way to its action: a narrow card never squeezes Enchant.</summary>
    [Fact]
    public void ALongSkillNameGivesWayToItsEnchantButton()
    {
        LocalizationBase.Language = SupportedLanguage.TU;
        var enchant = Kit.Button(StringConstants.SKILL_ENCHANT_BUTTON, () => { }).Compact();
        var row = Screen.Add(new SkillRow(action: enchant).Width(330).At(Anchor.Center));
        Settle();
        row.Slot.SetNameString("Üçüncüsü Şansın Uzun Adı");
        row.Slot.SetLevelString("Lv.10");
        row.Slot.SetCoolTimeString("13 sn");
        Settle();

        var word = enchant.Object.FindInChildren<Label>()!;
        Assert.False(word.IsCut || word.Overflows, $"\"{word.Text}\" squeezed to {word.Size}");
        Assert.True(row.Slot.NameText!.ScreenRect.Right <= row.Slot.LevelText!.ScreenRect.X + 0.5f);
    }

    /// <summary>A caption that shrinks to fit its button takes its neighbours in the row down with it.</summary>
    [Fact]
    public void TheButtonsOfARowShowTheirCaptionsAtOneSize()
    {
        var (plain, main) = (Kit.Button("Back", () => { }), Kit.MainButton("Raise every level at once", () => { }));
        Screen.Add(Kit.Buttons(plain, main).Width(400).At(Anchor.Center));
        Settle();

        Assert.True(main.Label.ShownFontSize < TextStyle.Strong.Size, $"{main.Label.ShownFontSize}");
        Assert.Equal(main.Label.ShownFontSize, plain.Label.ShownFontSize, tolerance: 0.5f);
    }

    /// <summary>
    /// Two neighbouring buttons of a bar show their captions at one size and take one breadth each: the clan raid's
    /// "Members on This Boss" once stood shrunk, on two lines, beside "Season Ranking" at its full size.
    /// </summary>
    [Fact]
    public void TheButtonsOfABarShowTheirCaptionsAtOneSize()
    {
        var (members, season) = (Kit.Button("Members on This Boss", () => { }, Icons.Sword),
            Kit.Button("Season Ranking", () => { }, Icons.Crown));
        Screen.Add(Kit.ButtonBar(members, season).Width(560).At(Anchor.Center));
        Settle();

        Assert.Equal(members.ScreenRect.Width, season.ScreenRect.Width, 0.5);
        Assert.Equal(members.Label.ShownFontSize, season.Label.ShownFontSize, tolerance: 0.5f);
        Assert.Equal(1, members.Label.LineCount);
        Assert.False(members.Label.IsCut || members.Label.Overflows, $"{members.Label.ShownFontSize}");
    }

    /// <summary>A gleam that crosses a lit button passes under its words: it washed "Start Battle" out to grey.</summary>
    [Fact]
    public void AShiningButtonsWordsKeepOutOfItsGleam()
    {
        foreach (var button in new TextButton[]
                 {
                     Kit.MainButton("Start", () => { }).Shining(),
                     Kit.CostButton("Start Battle", () => { }, Icons.BattlePoint).Large().Shining(),
                 })
        {
            Screen.Add(button.At(Anchor.Center));
            Settle();
            Assert.All(button.Object.FindAllInChildren<Label>(), label => Assert.True(label.KeepsOutOfShine, label.Text));
        }
    }

    /// <summary>
    /// A button on the backdrop has a plate of the panel's colour under it while it greys, so that the backdrop's lamps
    /// do not show through the faded button; the plate lies over the button's face alone and is not drawn while the
    /// button can be pressed (a pressed button shrinks and would show it).
    /// </summary>
    [Fact]
    public void AGroundedButtonHasAPlateUnderItOnlyWhileItGreys()
    {
        var button = Kit.MainButton("Attack", () => { });
        var grounded = Screen.Add(Kit.Grounded(button.Height(64)).Width(300).At(Anchor.Center));
        button.Interactable = false;
        Settle();
        var ground = grounded.Object.Find("Ground")!.Node!;
        Assert.True(ground.IsVisible);
        Assert.Equal(button.ScreenRect, ground.ScreenRect);

        button.Interactable = true;
        Settle();
        Assert.False(ground.IsVisible);
    }

    [Theory]
    [InlineData("Damage to Bosses +8%", "Damage to", "Bosses +8%")]
    [InlineData("Урон по боссам +8%", "Урон по", "боссам +8%")]
    public void AnOptionThatWrapsKeepsItsValueWithTheLastWordOfItsName(string option, string first, string second)
    {
        var text = ItemPropertySlot.WithValueHeld(option);
        float almostEnough = new Label(text).Measure().X - 2;
        float widest = Math.Max(new Label(first).Measure().X, new Label(second).Measure().X);

        Assert.Equal(widest, new Label(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    /// <summary>In a column of tabs, a caption that takes two lines keeps to the left edge as one-line captions do.</summary>
    [Fact]
    public void ALeadingTabsCaptionKeepsToTheLeftOnTwoLinesToo()
    {
        var tab = Screen.Add(new Tab("Самоцветный рудник").Leading().Width(150).At(Anchor.Center));
        Step();

        Assert.True(tab.Label.Measure(tab.Label.Size.X).Y > tab.Label.Measure().Y, "the caption takes two lines");
        Assert.Equal(TextAlignment.Left, tab.Label.Alignment);
    }

    [Fact]
    public void TabsReportEachRealChangeOnceEvenWhenTheListenerJumpsBack()
    {
        var heard = new List<(int Chosen, int Current)>();
        var tabs = Screen.Add(Kit.Tabs(null, "A", "B", "Jump").At(Anchor.Center));
        tabs.RemakeToggles([tabs[0], tabs[1], tabs[2]]);
        tabs.OnTab += index =>
        {
            heard.Add((index, tabs.CurrentIndex));
            if (index == 2)
                tabs.SelectTab(1);
        };

        tabs.SelectTabWithoutCallback(0);
        foreach (var index in new[] { 0, 1, 2, 2 })
            Click(tabs[index]);
        tabs.InteractableTab(0);
        Click(tabs[0]);

        Assert.Equal([(1, 0), (2, 1), (2, 1)], heard);
        Assert.Equal((1, true), (tabs.CurrentIndex, tabs[1].IsOn));
    }

    [Fact]
    public void TabsShareARowEquallyUntilACaptionWouldBeSqueezed()
    {
        var tabs = Kit.Tabs(null, "Stats", "Skills", "Gear", "Runes", "Outfits for every season");
        var wanted = Enumerable.Range(0, 5).Select(index => tabs[index].Measure().X).ToArray();
        var frame = tabs.Gap * 4 + tabs.Padding.Size.X + 20;
        Screen.Add(tabs.Width(wanted.Sum() + frame).At(Anchor.Center));
        Step();
        Assert.All(Enumerable.Range(0, 5), index => Assert.True(tabs[index].ScreenRect.Width >= wanted[index] - 0.5f));

        tabs.Width(wanted.Max() * 5 + frame);
        Step();
        Assert.Single(Enumerable.Range(0, 5).Select(index => MathF.Round(tabs[index].ScreenRect.Width)).Distinct());
    }

    [Fact]
    public void TheCurrencyBarCountsDownAgainAfterSpendingFromFull()
    {
        Account.CashGem = 1000;
        Account.ClanWarPoint = 7;
        var bar = Screen.Add(new TopCurrencyList(Currency.ClanPoints));
        Step();
        Assert.Equal(["12", "10/10", "500", "1,050"], TextsOf(bar));

        Account.BattlePoint = new() { Current = 4, Max = 10, Internval = 300, RemainTimeSec = 75.5f };
        Step();
        Assert.Equal(["12", "4/10", "01:15", "500", "1,050"], TextsOf(bar));
    }

    /// <summary>
    /// A language chosen while the bar shows writes its counts again in that language's digits: English kept the
    /// Russian "1 050" after the player changed languages.
    /// </summary>
    [Fact]
    public void TheCurrencyBarWritesItsCountsAgainInANewLanguage()
    {
        Account.CashGem = 1000;
        LocalizationBase.Language = SupportedLanguage.RU;
        var bar = Screen.Add(new TopCurrencyList());
        Step();
        Assert.Equal("1\u00a0050", TextsOf(bar)[^1]);

        LocalizationBase.Language = SupportedLanguage.EN;
        Step();
        Assert.Equal("1,050", TextsOf(bar)[^1]);
    }

    [Fact]
    public void RaidTicketsThatComeBackOnlyByRepliesShowNoCountdown()
    {
        Account.RaidTicket = new() { Current = 2, Max = 5 };
        var bar = Screen.Add(new TopCurrencyList(Currency.RaidTickets));
        Step();
        Assert.StartsWith("2/", TextsOf(bar)[0]);
        Assert.DoesNotContain(TextsOf(bar), text => text.Contains(':'));
    }

    [Theory]
    [InlineData(1000, 1000, "1,000", 1000)]
    [InlineData(1, 3, "1~3", 1)]
    public void APossibleDropShowsItsAmountOrItsRangeAndARangeShowsOneItem(
        int min, int max, string amount, int shownCount)
    {
        var cell = Screen.Add(new RewardListCellWithMinmax());
        // As the temples build them: the count is the most that can drop.
        cell.UpdateContent(new(ItemRepresentation.OfProto(ExpToken, max), min, max));
        Step();

        Assert.Equal(amount, TextsOf(cell)[^1]);
        Assert.Single(TextsOf(cell), text => text == amount);
        Assert.Equal(shownCount, cell.Object.FindInChildren<ItemSlot>()!.GetItemRepresentation().Count);
    }

    [Fact]
    public void ARewardShowsItsChanceOnlyWhereAskedAndAChanceOf0StillReads()
    {
        var (plain, withChance) = (Screen.Add(new RewardListCell()), Screen.Add(new RewardListCell(showsPercent: true)));
        var item = new ItemRepresentation(10, 1, isProto: true, isCardPiece: false, percent: 0);
        plain.UpdateContent(item);
        withChance.UpdateContent(item);

        Assert.DoesNotContain("0%", TextsOf(plain));
        Assert.Equal("0%", TextsOf(withChance)[^1]);
    }

    /// <summary>
    /// A booster received, one or none by its count, shows how long it runs where a count stands, and an item that
    /// does not last keeps its count's rule.
    /// </summary>
    [Theory]
    [InlineData(UsableItemType.EXP_BOOSTER, "180", 0, "3 h")]
    [InlineData(UsableItemType.BOOSTER_PACKAGE, "90", 1, "90 min")]
    [InlineData(UsableItemType.SKILLBOOKSELECT, null, 1, null)]
    public void ABoosterInARewardShowsHowLongItRuns(UsableItemType kind, string? minutes, int count, string? shown)
    {
        const int BoosterId = 60;
        DataManager.Items[BoosterId] = new UsableItemProto
        {
            ID = BoosterId,
            eType = ItemType.USABLE,
            eSubType = kind,
            MainProperties = [new() { Type = minutes is null ? null : "TIME", Value = minutes }],
        };
        var cell = Screen.Add(new RewardListCell());
        cell.UpdateContent(ItemRepresentation.OfProto(BoosterId, count));
        Step();

        Assert.Equal(shown is null ? [] : [shown], TextsOf(cell).Where(text => text != "").ToArray());
    }

    /// <summary>
    /// A tag keeps its word inside in every script: the tone marks of the Thai "ที่เลือกไว้วันนี้" on a temple's card,
    /// which stand over its upper vowels half an em above the capitals' line, once poked above it. Its Thai word gets
    /// that and some air, more than an English one needs.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ATagKeepsThaiMarksInside(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        float RoomAbove(SupportedLanguage language)
        {
            LocalizationBase.Language = language;
            var tag = Screen.Add(Kit.Tag(StringConstants.TEMPLE_CHOSEN_TODAY, Theme.Good).At(Anchor.Center));
            Settle();
            Assert.False(tag.Label.IsCut || tag.Label.Overflows, tag.Label.Text);
            var caps = tag.Label.LineRects().Single().Transformed(tag.Label.LocalToScreen);
            var room = (tag.ScreenRect.Top - caps.Top) / Canvas.ScaleFactor / tag.Label.ShownFontSize;
            tag.Object.Destroy();
            return room;
        }

        var (english, thai) = (RoomAbove(SupportedLanguage.EN), RoomAbove(SupportedLanguage.TH));
        Assert.True(thai >= 0.65f && thai > english, $"{thai} em over the Thai capitals' line, {english} over the English");
    }

    /// <summary>
    /// Boosters in a reward look alike but for the badge on their art: each names what it boosts, with its time beside
    /// the name rather than over the badge, whole at every size and in every language, their first lines level however
    /// many lines each takes. Three hourglasses once read only "3 h", and a name of one line once stood half a line
    /// below its neighbour's first.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, 1280, 720)]
    [InlineData(SupportedLanguage.EN, 1024, 768)]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1280, 720)]
    [InlineData(SupportedLanguage.TU, 1920, 1080)]
    [InlineData(SupportedLanguage.VT, 1024, 768)]
    [InlineData(SupportedLanguage.KR, 1280, 720)]
    public void BoostersInARewardNameWhatTheyBoost(SupportedLanguage language, int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        UsableItemType[] kinds = [UsableItemType.EXP_BOOSTER, UsableItemType.ITEM_BOOSTER, UsableItemType.CARD_BOOSTER];
        var boosters = kinds.Select((kind, i) => DataManager.Items[70 + i] = new UsableItemProto
        {
            ID = 70 + i,
            eType = ItemType.USABLE,
            eSubType = kind,
            iName = 9222001 + i,
            MainProperties = [new() { Type = "TIME", Value = "180" }],
        }).ToList();
        Box.Open([.. boosters.Select(booster => ItemRepresentation.OfProto(booster.ID, 1))], "", "", StringConstants.CONFIRM);
        Settle();

        var lasting = InterfaceUtility.FormatLasting(TimeSpan.FromMinutes(180));
        var cells = Box.Object.FindAllInChildren<RewardListCell>().Where(cell => cell.IsVisible).ToList();
        Assert.Equal(3, cells.Count);
        var captions = new List<Label>();
        foreach (var (cell, booster) in cells.Zip(boosters))
        {
            var name = StringTable.GetString(booster.iName);
            var caption = cell.Object.FindAllInChildren<Label>().Single(label => label.Text.StartsWith(name));
            captions.Add(caption);
            Assert.EndsWith($"\u00A0({lasting.Replace(' ', '\u00A0')})", caption.Text);
            Assert.False(caption.Overflows || caption.IsCut, $"\"{caption.Text}\" does not fit: {caption.LineCount} lines of {caption.ShownFontSize} in {caption.ScreenRect}");
            Assert.DoesNotContain(lasting, TextsOf(cell));
        }

        // Neighbouring names keep a margin of air between them, so that two names never read as one line.
        var spans = captions.Select(caption => caption.LineRects().Select(line => line.Transformed(caption.LocalToScreen)).ToList())
            .ToList();
        foreach (var (left, right) in spans.Zip(spans.Skip(1)))
        {
            var air = (right.Min(line => line.X) - left.Max(line => line.Right)) / Canvas.ScaleFactor;
            Assert.True(air >= Theme.Margin - 0.5f, $"{air} units between neighbouring names");
            Assert.Equal(left.Max(line => line.Top), right.Max(line => line.Top), tolerance: 0.5f);
        }
    }

    /// <summary>
    /// A long name under a choice takes a second line at its full size where the list made its cell tall enough, and
    /// shrinks on its one line, to no less than the least size, where it did not.
    /// </summary>
    [Theory]
    [InlineData(160, 2)]
    [InlineData(116, 1)]
    public void AChoicesLongNameWrapsWhereThereIsRoomAndShrinksWhereThereIsNot(float height, int lines)
    {
        const int LongNamed = 61;
        DataManager.Items[LongNamed] = new ConsumableItemProto
        {
            ID = LongNamed,
            eType = ItemType.CONSUMABLE,
            iName = StringConstants.SKILL_ENCHANT_SOUL_LEVEL,
        };
        var text = StringTable.GetString(StringConstants.SKILL_ENCHANT_SOUL_LEVEL);
        var whole = Kit.Text(text, TextStyle.SmallStrong).Measure().X;
        var cell = Screen.Add(new RewardListCell(88, showsName: true).Size(whole * 0.92f, height));
        cell.UpdateContent(ItemRepresentation.OfProto(LongNamed, 1));
        Settle();

        var name = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == text);
        Assert.Equal(lines, name.LineCount);
        Assert.Equal(lines == 2, name.ShownFontSize == TextStyle.SmallStrong.Size);
        Assert.True(name.ShownFontSize >= TextStyle.Tiny.Size, $"shrunk to {name.ShownFontSize}");
        Assert.False(name.Overflows || name.IsCut, $"\"{name.Text}\" does not fit");
    }

    /// <summary>
    /// The names of a row of choices start level under their icons, whether a name takes one line or two, and clear
    /// of the icon's stars: a one-line name once stood in the middle of the two lines kept for it, lower than its
    /// neighbour's first line.
    /// </summary>
    [Fact]
    public void TheNamesOfARowOfChoicesStartLevelUnderTheirIcons()
    {
        const int LongNamed = 61, ShortNamed = 62;
        (int Id, int Name)[] items = [(LongNamed, StringConstants.SKILL_ENCHANT_SOUL_LEVEL), (ShortNamed, StringConstants.CHOICE_TAB_ALL)];
        var width = Kit.Text(Shown(items[0].Name), TextStyle.SmallStrong).Measure().X * 0.6f;
        var firstLines = items.Select(item =>
        {
            DataManager.Items[item.Id] = new ConsumableItemProto { ID = item.Id, eType = ItemType.CONSUMABLE, iName = item.Name };
            var cell = Screen.Add(new RewardListCell(88, showsName: true).Size(width, 160));
            cell.UpdateContent(ItemRepresentation.OfProto(item.Id, 1));
            Settle();
            var name = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == Shown(item.Name));
            var first = name.LineRects().First().Transformed(name.LocalToScreen);
            Assert.True(first.Top < cell.Slot.ScreenRect.Y, $"\"{name.Text}\" reaches into its icon");
            return (Lines: name.LineCount, Top: cell.ScreenRect.Top - first.Top);
        }).ToArray();

        Assert.Equal([2, 1], firstLines.Select(line => line.Lines));
        Assert.Equal(firstLines[0].Top, firstLines[1].Top, tolerance: 0.5f);

        static string Shown(int name) => StringTable.GetString(name);
    }

    /// <summary>
    /// A soul's name on an arena list's small card reads whole where a small window keeps text to 14 pixels, and keeps
    /// a margin inside the card's rim: the Thai "โอลีแอนเดอร์" once did not fit its 88 units, and then ran from edge
    /// to edge; it takes a second line where its syllables part. A word that cannot part, as "Джаспер", still reads
    /// whole, running past the rim into the gap beside it.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.TH, 1000024, true, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1000024, true, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1000032, false, 1024, 768)]
    public void ALongNameOnASmallCardReadsWhole(SupportedLanguage language, int soulName, bool keepsMargin, int width, int height)
    {
        const int Oleander = 1000024;
        (Application.ScreenSize, LocalizationBase.Language, Label.LeastPixelSize) = (new(width, height), language, Theme.LeastTextPixels);
        var style = ArenaOpponentsListCell.TeamStyle;
        var card = Screen.Add(new SoulPortrait(style.Width, style.Height).At(Anchor.Center));
        card.Show(new SoulProto { iName = soulName, iDefaultGrade = 3, eClassType = CharacterType.Knight, Elemental = ElementalType.Leaf }, illust: false);
        Settle();

        var whole = StringTable.GetString(soulName);
        var name = card.Object.FindAllInChildren<Label>().Single(label => label.Text.Replace("\n", "") == whole);
        Assert.False(name.IsCut || name.Overflows, $"\"{name.Text}\" is cut in {name.Size}");
        var beside = (keepsMargin ? -3 : Theme.Gap / 2 + 1) * Canvas.ScaleFactor;
        Assert.All(name.LineRects().Select(line => line.Transformed(name.LocalToScreen)), line =>
            Assert.True(line.X >= card.ScreenRect.X - beside && line.Right <= card.ScreenRect.Right + beside, $"{line} beside {card.ScreenRect}"));
        Assert.True(name.ShownFontSize * Canvas.ScaleFactor >= Theme.LeastTextPixels - 0.01f);

        // A square card's level stays inside its corner: running past the rim, it once lost its figures to the edge.
        DataManager.Souls[Oleander] = new SoulProto { ID = Oleander, iName = Oleander, eClassType = CharacterType.Knight, Elemental = ElementalType.Leaf };
        var square = Screen.Add(new SoulPortrait(SoulListCell.Side, SoulListCell.Side).At(Anchor.Center));
        square.Show(new BaseSoulData { ProtoID = Oleander, Grade = 3, Level = 100 }, illust: false);
        Settle();
        var level = square.Object.FindAllInChildren<Label>().Single(label => label.Text == "Lv.100");
        var inked = level.LineRects().Select(line => line.Transformed(level.LocalToScreen)).Single();
        Assert.True(inked.Right <= square.ScreenRect.Right + 0.5f, $"{inked} leaves {square.ScreenRect}");
    }

    /// <summary>
    /// On every size of card that a team shows, from the arena lists' to the team panels', the leader's crown, the
    /// class mark and a level of three figures stand clear of one another: the crown once covered a small card's
    /// "Lv." and "Lv.100" ran into the mark.
    /// </summary>
    [Theory]
    [InlineData(88, 104, 1024, 768)]
    [InlineData(88, 104, 1280, 720)]
    [InlineData(68, 96, 1280, 720)]
    [InlineData(108, 176, 1024, 768)]
    [InlineData(144, 232, 1024, 768)]
    [InlineData(160, 220, 1280, 720)]
    public void ALeadersCrownAndTheCardsBadgesStandClear(float cardWidth, float cardHeight, int width, int height)
    {
        const int Soul = 1000024, Skill = 1;
        (Application.ScreenSize, Label.LeastPixelSize) = (new(width, height), Theme.LeastTextPixels);
        DataManager.Souls[Soul] = new SoulProto { ID = Soul, iName = Soul, eClassType = CharacterType.Knight, Elemental = ElementalType.Leaf };
        DataManager.Skills[Skill] = new SkillProto { ID = Skill };
        var slot = Screen.Add(new TeamSoulSlot(new MemberStyle(cardWidth, cardHeight), isLeader: true).At(Anchor.Center));
        slot.Setup(new BaseSoulData { ProtoID = Soul, Grade = 3, Level = 100, Skills = [Skill, Skill] });
        Settle();

        var level = slot.Object.FindAllInChildren<Label>().Single(label => label.Text == "Lv.100");
        var marks = new Dictionary<string, Rect>
        {
            ["crown"] = slot.Object.Find("Crown")!.Node!.ScreenRect,
            ["level"] = level.LineRects().Select(line => line.Transformed(level.LocalToScreen)).Single(),
            ["class"] = slot.Object.FindAllInChildren<ClassMark>().Single().ScreenRect,
        };
        Assert.All(
            from a in marks
            from b in marks
            where string.CompareOrdinal(a.Key, b.Key) < 0
            let overlap = a.Value.Intersect(b.Value)
            select (a.Key, b.Key, overlap),
            meeting => Assert.True(meeting.overlap.IsEmpty, $"The {meeting.Item1} and the {meeting.Item2} meet at {meeting.overlap}"));
    }

    /// <summary>
    /// A small slot's count of five figures reads whole where a small window keeps text to 14 pixels, as a dispatch
    /// find's "12,000" once ended in "12,…", and stays inside its slot; a full-size slot's count keeps its inset.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    [InlineData(SupportedLanguage.EN, 1280, 720)]
    public void ASmallSlotsCountReadsWholeAtTheTextFloor(SupportedLanguage language, int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        var slot = Screen.Add(new ItemSlot(56).At(Anchor.Center));
        slot.Setup(new(1, 12000, isProto: true, isCardPiece: true));
        Settle();

        var count = slot.Object.FindAllInChildren<Label>().Single(label => label.Text == InterfaceUtility.FormatCurrency(12000));
        Assert.False(count.IsCut || count.Overflows, $"\"{count.Text}\" is cut in {count.Size}");
        var inked = count.LineRects().Select(line => line.Transformed(count.LocalToScreen)).Single();
        Assert.True(inked.X >= slot.ScreenRect.X - 0.5f && inked.Right <= slot.ScreenRect.Right + 0.5f, $"{inked} leaves {slot.ScreenRect}");
    }

    /// <summary>Some fonts set their lines taller, as Korean's does; a card piece's count still keeps off its stars.</summary>
    [Theory]
    [InlineData("Noto Sans")]
    [InlineData("Noto Sans CJK KR")]
    public void ACardPiecesCountKeepsOffItsStars(string family)
    {
        var slot = Screen.Add(new ItemSlot());
        slot.Setup(new(1, 12, isProto: true, isCardPiece: true));
        var count = slot.Object.FindAllInChildren<Label>().Single(label => label.Text == "12");
        count.Family = family;
        Step();

        var stars = slot.Object.FindInChildren<StarRow>()!.Children.Where(star => star.IsVisible).Select(star => star.ScreenRect);
        var inked = count.LineRects().Select(line => line.Transformed(count.LocalToScreen));
        Assert.DoesNotContain(inked, line => stars.Any(star => line.Intersect(star).Height > 1));
    }

    [Fact]
    public void AReusedItemSlotShowsOnlyWhatBelongsToItsLatestItem()
    {
        var slot = Screen.Add(new ItemSlot());
        void Expect(string texts, int stars = 0, bool hasClassMark = false)
        {
            Assert.Equal(texts, string.Join(' ', TextsOf(slot)));
            Assert.Equal(stars, slot.Object.FindInChildren<StarRow>()!.Children.Count(star => star.IsVisible));
            Assert.Equal(hasClassMark, slot.Object.FindInChildren<ClassMark>()!.Active);
        }

        slot.SetupItemData(new ItemData { ID = 5, ProtoID = 10, EnchantLevel = 7, Count = 1 });
        Expect("T1 +7");
        slot.SetupProtoItem(10, 3);
        Expect("T1");
        slot.Setup(new(1, 1500, isProto: true, isCardPiece: true));
        Expect("1,500", stars: 3, hasClassMark: true);
        slot.SetupProtoItem(20, 1);
        Expect("", stars: 3);
        slot.SetupItemData(new ItemData { ID = 6, ProtoID = 30, Count = 12, GetCount = 5 });
        Expect("5");
        Assert.Equal(12, slot.GetItemRepresentation().Count);
        slot.SetupItemData(new ItemData { ID = 7, ProtoID = 999, Count = 2 });
        Assert.False(slot.Active);
        slot.SetupProtoItem(30, 2);
        Expect("2");
    }

    [Fact]
    public void TheLatestLoadOfAnImageDecidesAndNoneLeavesItBlank()
    {
        BundleManager.Register("icons", Bundle.Open(ContentLayout.BuiltInBundle(ContentLayout.Packed)));
        var image = Screen.Add(new Image());
        var slow = Screen.LoadImageAsync(image, "icons", "kit_backdrop")!;
        var quick = Screen.LoadImageAsync(image, "icons", "gem")!;
        Assert.Equal((true, 0), (slow.IsDone, image.Color.A));

        StepUntil(() => quick.IsDone);
        Assert.Equal(("gem", Color.White), (image.Sprite!.Name, image.Color));

        image.LoadImageAsync(image, "icons", "gold");
        image.Active = false;
        Assert.Equal(("gold", Color.White), (image.Sprite.Name, image.Color));

        Screen.LoadImageAsync(image, "no such bundle", "gem");
        Step(2);
        Assert.Equal(("gold", 0), (image.Sprite.Name, image.Color.A));
    }

    [Fact]
    public void AFailedDownloadIsLoggedAndLeavesTheImageClear()
    {
        var image = Screen.Add(new Image(Icons.Gem));
        var load = image.LoadImageAsyncFromURL(image, Server.Url + "/banner.png");
        Receive().Answer("", status: 404);
        StepUntil(() => load.IsDone);

        ExpectError("/banner.png) error: ");
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void EverySharedPictureIsPacked()
    {
        var shared = StaticResourceManager.Instance;
        object?[] pictures =
        [
            .. typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)),
            .. typeof(Skin).GetFields().Select(skin => ((Skin)skin.GetValue(null)!).Sprite),
            .. Sprites(shared.NationIcons), .. Sprites(shared.ClassIcons), .. Sprites(shared.ArenaTiers),
            .. Sprites(shared.AttributeBGs), .. Sprites(shared.AttributeSprites),
            .. Sprites(shared.DifficultySprites), .. Sprites(shared.DifficultySpritesSelected),
            shared.BossStageSprite, shared.BossStageSpriteSelected, shared.GetRaidRank(1), shared.GetRaidRank(3),
            shared.GetItemFrame(1), shared.GetItemFrame(7), shared.GetItemBackground(ItemGradeType.Legend),
        ];

        Assert.All(pictures, Assert.NotNull);
        Assert.Null(shared.GetSystemIcon("no such icon"));

        static IEnumerable<Sprite?> Sprites<T>(EnumList<T, Sprite?> table) where T : struct, Enum =>
            table.Select(entry => entry.Value);
    }
}
