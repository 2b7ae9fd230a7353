/*
 * Checks text lookup by id and language, the refresh of what is on screen when language or source
 * changes, and the mapping of system language tags to the game's languages. The constructor
 * installs a small English and Russian bundle and selects English, so each test starts from those
 * texts. Tests then change static state such as the bundle, the language and the debug switch, so
 * the order of steps within a test matters. Tables builds the bundles in memory, and
 * RefreshCounter counts the refreshes that reach a component.
 */
using System.IO.Compression;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Game.Tests;

public sealed class StringTableTests : EngineTest
{
    public StringTableTests()
    {
        // Russian has a table but only id 1, while Turkish has no table; the tests need both kinds
        // of gap.
        BuiltIn.Bundle = Tables(
            ("StringTables/EN", """ "1": "Yes", "2": "{0}/{1}", "3": "[#Lv], [#Lv], [#LV]" """),
            ("StringTables/RU", """ "1": "Да" """));
        LocalizationBase.Language = EN;
    }

    [Fact]
    public void LookupsNeverThrow()
    {
        Assert.Equal("", StringTable.GetString(0));
        // A language without a table falls back to English, but one whose table lacks the id, as
        // Russian lacks 2, does not.
        Assert.Equal("Yes", StringTable.GetString(1, TU));
        Assert.Equal("Key not Found", StringTable.GetString(2, RU));
        Assert.Equal("1/2.5", StringTable.GetStringFormat(2, 1, 2.5));
        Assert.Equal("Format Error", StringTable.GetStringFormat(2, 1));
        // The key matches by case: both [#Lv] become 10 and [#LV] stays.
        Assert.Equal("10, 10, [#LV]", StringTable.GetStringFormatKey(3, "Lv", 10));

        StringTable.ToggleDebugString();
        Assert.Equal(["", "[1]Yes", "[9]Key not Found"], new[] { 0, 1, 9 }.Select(StringTable.GetString));

        // With even the English table gone there is nothing to fall back on, and the message
        // carries no id prefix though the debug switch is still on.
        BuiltIn.Bundle = Tables();
        StringTable.RefreshAllStringTable();
        Assert.Equal("Table Faild", StringTable.GetString(1));
    }

    [Fact]
    public void LabelsFollowTheLanguageAndTheSourceUntilTheyAreGivenAText()
    {
        var (shown, hidden, rewritten) = (Kit.Body(1), Kit.Body(1), Kit.Body(1));
        Scenes.Active.Add(new Engine.UI.Canvas(0, shown, hidden, rewritten));
        hidden.Active = false;
        rewritten.SetText("Mine");

        LocalizationBase.Language = RU;
        // The label was inactive during the change, so it must pick up Russian on being activated.
        hidden.Active = true;
        Assert.Equal(("Да", "Да", "Mine"), (shown.Text, hidden.Text, rewritten.Text));

        // This bundle names its entry without the StringTables folder and holds only English, so
        // the Russian labels show the fallback.
        BundleManager.Register(BundleNames.StringTables, Tables(("EN", """ "1": "Downloaded" """)));
        StringTable.UseAssetBundle = true;
        Assert.Equal("Downloaded", shown.Text);
    }

    [Fact]
    public void TheIdPrefixAndTheEnglishFallbackReachEveryLookup()
    {
        Assert.True(StringTable.HasKey(2, TU));
        Assert.False(StringTable.HasKey(2, RU));

        StringTable.ToggleDebugString();
        Assert.Equal("[2]1/2", StringTable.GetStringFormat(2, 1, 2));
        Assert.Equal("[1]Yes", StringTable.GetStringFormat(1, TU, []));
        Assert.Equal("Format Error", StringTable.GetStringFormat(2, 1));
        Assert.Equal("[3]7, 7, [#LV]", StringTable.GetStringFormatKey(3, "Lv", 7));
        Assert.Equal("[5]Key not Found", StringTable.GetStringFormat(5, 1));
    }

    [Fact]
    public void EveryChoiceOfLanguageRefreshesButOnlyAChangeOfSourceDoes()
    {
        var counter = new RefreshCounter();
        var node = new Engine.UI.Node();
        Scenes.Active.Add(new Engine.UI.Canvas(0, node));
        node.Object.AddComponent(counter);
        // Joining an active scene already counts as one refresh.
        Assert.Equal(1, counter.Count);

        LocalizationBase.Language = EN;
        StringTable.UseAssetBundle = false;
        // Choosing English again adds the one refresh; setting the source to the value it already
        // has adds none.
        Assert.Equal(2, counter.Count);

        StringTable.UseAssetBundle = true;
        StringTable.ToggleDebugString();
        Assert.Equal(4, counter.Count);

        node.Active = false;
        LocalizationBase.Language = RU;
        // An inactive node hears nothing, so the count stays at 4.
        Assert.Equal(4, counter.Count);
    }

    [Theory]
    [InlineData("ru_RU", RU)]
    [InlineData("ko-KR", KR)]
    [InlineData("th", TH)]
    [InlineData("ja-JP", EN)]
    [InlineData("de-DE", EN)]
    public void TheFirstStartTakesTheSystemLanguageWhereTheGameOffersIt(
        string tag, SupportedLanguage language)
    {
        Application.System = new HeadlessSystemServices { Language = tag };
        Assert.Equal(language, new App.GlobalPlatform().GetInitailLanguage());
    }

    [Theory]
    [InlineData("ko-KR", KR)]
    [InlineData("zh-Hant-TW", TW)]
    [InlineData("zh_CN", CN)]
    [InlineData("zh", EN)]
    [InlineData("id", EN)]
    [InlineData("ru-RU", RU)]
    [InlineData("th-TH", TH)]
    [InlineData("tr-TR", TU)]
    [InlineData("vi-VN", VT)]
    [InlineData("pt-BR", EN)]
    public void TheSystemLanguageMapsToOneOfOurs(string tag, SupportedLanguage language)
    {
        Application.System = new HeadlessSystemServices { Language = tag };
        Assert.Equal(language, LocalizationUtility.GetSystemDefaultLanguage());
    }

    private static Bundle Tables(params (string Name, string Texts)[] tables)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, texts) in tables)
            {
                // Disposed on each pass, because an archive being created allows one open entry at
                // a time.
                using var writer = new StreamWriter(zip.CreateEntry(name + ".json").Open());
                writer.Write("{\"Strings\": {" + texts + "}}");
            }
        }

        return Bundle.Open("tables", bytes.ToArray());
    }

    private sealed class RefreshCounter : LocalizationBase
    {
        public int Count { get; private set; }

        protected override void OnLanguageChanged() => Count++;
    }
}
