using Lanternfall.Data.Tests;
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class CardOpeningTests : ItemsTest
{
    private const string TwoCardsOfANewSoul = """
        "bonusGem": 30, "getCharacterInfo": {"2": {"skinId": 2, "grade": 4}},
        "cardPieceLists": {"1": {"skinId": 2, "count": 0, "getCount": 20},
                           "2": {"skinId": 2, "count": 20, "getCount": 20}}
        """;

    private readonly MultipleRandomGachaPanel mPanel;

    private const int ShortRune = 22, LongRune = 23, FireRune = 24, HealRune = 25, LongFireRune = 26, CritRune = 27, ShortName = 990001, LongName = 990002;

    public CardOpeningTests()
        : base(sheets => sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
            $"ID={ShortRune} main_type=RUNE name={ShortName} property_type_2=ATT_PCT_BONUS property_value_2=4",
            $"ID={LongRune} main_type=RUNE name={LongName} property_type_2=PHY_DEF_PCT_BONUS property_value_2=9",
            $"ID={FireRune} main_type=RUNE name={ShortName} property_type_2=STRONG_TO_FIRE property_value_2=5",
            $"ID={HealRune} main_type=RUNE name={ShortName} property_type_2=RECOVERY_PCT property_value_2=11",
            $"ID={LongFireRune} main_type=RUNE name={LongName} property_type_2=STRONG_TO_FIRE property_value_2=5",
            $"ID={CritRune} main_type=RUNE name={ShortName} property_type_2=CRITICAL_PCT property_value_2=50")))
    {
        mPanel = Add<MultipleRandomGachaPanel>();
    }

    [Theory]
    [InlineData(CardType.Soul, 2, false, false, OpeningEffect.None)]
    [InlineData(CardType.Soul, 3, false, false, OpeningEffect.Low)]
    [InlineData(CardType.Soul, 4, true, false, OpeningEffect.Middle)]
    [InlineData(CardType.Soul, 5, true, true, OpeningEffect.High)]
    [InlineData(CardType.Soul, 6, true, true, OpeningEffect.None)]
    [InlineData(CardType.Rune, 1, false, false, OpeningEffect.Low)]
    [InlineData(CardType.Rune, 4, true, false, OpeningEffect.Middle)]
    [InlineData(CardType.Rune, 7, true, true, OpeningEffect.High)]
    [InlineData(CardType.Rune, 8, true, true, OpeningEffect.None)]
    public void TheGradeDecidesHowMuchIsMadeOfACard(
        CardType type, int grade, bool isHigh, bool isFiveStar, OpeningEffect effect)
    {
        var card = new SummonedCard(type, ProtoID: 0, grade);

        Assert.Equal((isHigh, isFiveStar, effect), (card.IsHigh, card.IsFiveStar, card.OpeningEffect));
    }

    [Fact]
    public void ASoulDrawnTwiceIsNewOnceAndRunesHideTheSoulsOfTheirReply()
    {
        var souls = CardPack.Receive(SmallWorld.Read<ShopBuyResponse>($"{{{TwoCardsOfANewSoul}}}"));
        var runes =
            CardPack.Receive(SmallWorld.Read<ShopBuyResponse>($"{{{TwoCardsOfANewSoul}, 'showRunes': [{Rune}]}}"));

        Assert.Equal([true, false], souls.Cards.Select(card => card.IsNew));
        Assert.Equal([new SummonedCard(CardType.Rune, Rune, Grade: 3)], runes.Cards);
    }

    [Fact]
    public void AMailedPackClosesOnceItsFewCardsLieOpenAndOffersNoRetry()
    {
        var mail = new MailData { ID = 9 };
        var result = mPanel.Open(mail);
        Assert.Contains("\"mailId\": 9", Reply($"{{'showRunes': [{Rune}, {Rune}]}}"));
        StepUntil(() => Sees(mPanel, CARDS_OPEN_ALL));

        Click(mPanel.Places[0]);
        StepSeconds(1);
        Press(Key.Escape);
        Assert.False(result.IsDone || Sees(mPanel, CONFIRM));

        Click(mPanel.Places[1]);
        StepSeconds(1);
        Assert.Equal((true, false, 2), (Sees(mPanel, CONFIRM), Sees(mPanel, CARDS_RETRY), CountCardsOnTheTable()));

        Press(Key.Escape);
        Assert.True(result.IsDone && mail.RewardReceived);
        Assert.Contains("/user/sendNoticeChat", Receive().Line);
    }

    [Fact]
    public void AFailedRetryClosesThePanelAfterShowingTheEarlierNewSouls()
    {
        var result = mPanel.Open(TenSouls);
        Reply($"{{{TwoCardsOfANewSoul}}}");
        StepUntil(() => Sees(mPanel, CARDS_OPEN_ALL));
        Click(mPanel, CARDS_OPEN_ALL);
        StepUntil(() => Sees(mPanel, CARDS_RETRY));

        Click(mPanel, CARDS_RETRY);
        Click(Box, CONFIRM);
        Refuse();
        Assert.IsType<PopupSoulCollectComplete>(Windows.Top);
        Assert.Equal((false, 0), (result.IsDone, CountCardsOnTheTable()));

        Press(Key.Escape);
        Assert.True(result.IsDone);
        Assert.Empty(Windows.Windows);
    }

    [Fact]
    public void AReplyWithoutCardsClosesThePanel()
    {
        var result = Add<SingleRandomGachaPanel>().Open(TenSouls);

        Reply("{}");

        StepUntil(() => result.IsDone);
        Assert.False(GlobalSlidingCanvas.Instance.IsHeld);
    }

    /// <summary>
    /// A rune name too long for one line takes a second rather than an ellipsis, and the names of a table stand level
    /// however long each name and its effect are. A two-line name once touched the stars of its rune when the effect
    /// under it rose above the scrolls of the frame's corners.
    /// </summary>
    [Fact]
    public void TheRuneNamesOfATableStandLevelAndWhole()
    {
        var strings = StringTable.GetTable(LocalizationBase.Language)!.Strings;
        (strings[ShortName], strings[LongName]) = ("Tusk Rune I", "Rune of the Long Silver Morning Dew III");

        OpenATableOfRunes(ShortRune, LongRune);

        var names = mPanel.Places.Take(2).Select(place => place.Object.FindAllInChildren<Label>()
            .Single(label => label.Text == strings[LongName] || label.Text == strings[ShortName])).ToArray();
        Assert.All(names, name => Assert.False(name.IsCut, name.Text));
        Assert.Equal(names[0].ScreenRect.Center.Y, names[1].ScreenRect.Center.Y, tolerance: 0.5f);

        // A name on two lines keeps clear of the rune over it, stars and all.
        var rune = mPanel.Places[1].Object.FindAllInChildren<RuneSlot>().Single().Object.Node!.ScreenRect;
        var name = names.Single(label => label.LineCount == 2);
        Assert.All(name.LineRects().Select(line => line.Transformed(name.LocalToScreen)), line =>
            Assert.True(line.Top <= rune.Y, $"\"{name.Text}\" reaches {line.Top - rune.Y} into the rune"));
    }

    /// <summary>
    /// In a small window, where text may not shrink, a two-line name over a two-line effect keeps clear of its rune and
    /// stands level with a short one: "Damage to Fire +5%" once took the name's second line and pushed the name onto
    /// the rune's stars.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void AtTheTextFloorARuneCardKeepsItsTextsUnderTheRune(SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language, Label.LeastPixelSize) = (new(1024, 768), language, 14);
        var strings = StringTable.GetTable(language)!.Strings;
        (strings[ShortName], strings[LongName]) = ("Tusk Rune I", "Snuffer Rune of Dusk I");

        OpenATableOfRunes(LongFireRune, CritRune);

        string[] effects = [DescriptionStringHelper.BuildPropertyString(ItemPropertyType.StrongToFire, 5),
            DescriptionStringHelper.BuildPropertyString(ItemPropertyType.CriticalPercent, 50)];
        var labels = mPanel.Places.Take(2).Select(place => place.Object.FindAllInChildren<Label>()).ToArray();
        var names = labels.Select(found => found.Single(label => label.Text == strings[LongName] ||
            label.Text == strings[ShortName])).ToArray();
        Assert.Equal(names[0].ScreenRect.Center.Y, names[1].ScreenRect.Center.Y, tolerance: 0.5f);
        for (var index = 0; index < 2; index++)
        {
            var effect = effects[index];
            var shown = labels[index].Single(label => Reads(label, effect));
            Assert.False(shown.IsCut, $"{language}: {effect}");

            // A second line of the effect carries a word with the number, never the number alone.
            var number = Kit.Text(effect[(effect.LastIndexOf(' ') + 1)..], TextStyle.Small).Measure().X;
            Assert.True(shown.LineRects().Last().Width > number * 1.5f, $"{language}: \"{effect}\" leaves its number alone");

            var name = names[index];
            var rune = mPanel.Places[index].Object.FindAllInChildren<RuneSlot>().Single().Object.Node!.ScreenRect;
            Assert.False(name.IsCut || name.Overflows, $"{language}: {name.Text}");
            Assert.All(name.LineRects().Select(line => line.Transformed(name.LocalToScreen)), line =>
                Assert.True(line.Top <= rune.Y, $"{language}: \"{name.Text}\" reaches {line.Top - rune.Y} into the rune"));
        }
    }

    /// <summary>
    /// A rune's effect keeps its number on its one line in every language: "Damage to Fire", the longest effect of
    /// the runes that a summon deals, once ended in an ellipsis in Korean.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ARuneCardShowsItsWholeEffect(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var effect = DescriptionStringHelper.BuildPropertyString(ItemPropertyType.StrongToFire, 5);

        var heal = DescriptionStringHelper.BuildPropertyString(ItemPropertyType.RecoveryPercent, 11);

        OpenATableOfRunes(FireRune, HealRune);

        var shown = mPanel.Places.First().Object.FindAllInChildren<Label>().Single(label => Reads(label, effect));
        Assert.False(shown.IsCut, $"{language}: {effect}");

        // A long effect takes a second line before it shrinks much below its neighbours' size, but a one-word name
        // never leaves its number alone on a line of its own.
        Assert.True(shown.ShownFontSize >= 0.9f * shown.FontSize - 0.01f, $"{language}: {effect} at {shown.ShownFontSize}");
        var healing = mPanel.Places[1].Object.FindAllInChildren<Label>().Single(label => Reads(label, heal));
        Assert.False(healing.IsCut, $"{language}: {heal}");
        Assert.True(heal.Count(letter => letter == ' ') > 1 || healing.LineCount == 1, $"{language}: {heal} on {healing.LineCount}");
    }

    /// <summary>
    /// A rune's effect keeps clear of the scrolls in the frame's lower corners in every language: "Physical Defence
    /// +9%" once ran its first and last letters into them.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ARuneEffectKeepsClearOfTheCornersOfItsFrame(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var effect = DescriptionStringHelper.BuildPropertyString(ItemPropertyType.PhysicalDefenceBonusPercent, 9);

        OpenATableOfRunes(LongRune, HealRune);

        var place = mPanel.Places.First();
        var shown = place.Object.FindAllInChildren<Label>().Single(label => Reads(label, effect));
        var card = place.ScreenRect;
        var scroll = GachaInfo.CornerScrolls * card.Width;
        Rect[] corners = [new(card.X, card.Y, scroll.X, scroll.Y), new(card.Right - scroll.X, card.Y, scroll.X, scroll.Y)];
        Assert.False(shown.IsCut, $"{language}: {effect}");
        Assert.All(shown.LineRects().Select(line => line.Transformed(shown.LocalToScreen)), line =>
            Assert.DoesNotContain(corners, corner => corner.Overlaps(line)));
    }

    /// <summary>Draws the runes, turns every card and lets the last one land.</summary>
    private void OpenATableOfRunes(params int[] runes)
    {
        mPanel.Open(TenSouls);
        Reply($"{{'showRunes': [{string.Join(", ", runes)}]}}");
        StepUntil(() => Sees(mPanel, CARDS_OPEN_ALL));
        Click(mPanel, CARDS_OPEN_ALL);
        StepUntil(() => Sees(mPanel, CONFIRM));
        StepSeconds(1);
    }

    /// <summary>Whether the label shows the text, its number held to its last word or not.</summary>
    private static bool Reads(Label label, string text) => label.Text.Replace('\u00A0', ' ') == text;

    private int CountCardsOnTheTable() => mPanel.Places.Count(place => place.IsVisible);
}
