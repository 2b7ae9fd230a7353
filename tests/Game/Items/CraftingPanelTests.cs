using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The forge in the lobby, with a sword of three tokens and a stack of books of one ticket each.</summary>
public sealed class CraftingPanelTests() : LobbyTest(sheets => sheets["recipe"] = Write<RecipeProto>(
    "id=1 craft_type=WEAPON craft_gold=100 material01_id=30 material01_cnt=3 craft_item=10 sort=1",
    "id=2 craft_type=ETC craft_gold=10 material01_id=31 material01_cnt=1 craft_item=42 sort=2",
    "id=3 craft_type=ARMOR craft_gold=10 material01_id=30 material01_cnt=1 material02_id=31 material02_cnt=1 "
    + "material03_id=41 material03_cnt=1 craft_item=11 sort=3"))
{
    private const string MakePath = "/item/make_item";
    private const ulong Tokens = 1;

    private static MainMakeItemPanel Panel => Linker.MakeItemPanel;

    private static Node Find(string name) => Panel.Object.Find(name)!.Node!;

    private static bool CanCraft => Find<TextButton>(Panel.Object.Find("Craft")!.Node!).Interactable;

    [Fact]
    public void EachAttemptShowsItsTallyAndSkippingShowsThemAll()
    {
        var popup = OpenForge(gold: 1000, tokens: 9);
        Panel.OnClickMax();
        Panel.OnClickMake();

        var sent = Serve(MakePath, """
            {"resultItemInfos": {
                "5": {"id": 5, "proto_id": 10, "count": 1, "makeResult": "SUCCESS"},
                "6": {"id": 6, "proto_id": 10, "count": 0, "makeResult": "FAIL"},
                "7": {"id": 7, "proto_id": 10, "count": 1, "makeResult": "SUCCESS"}},
             "showItemInfos": {"1": {"id": 1, "proto_id": 30, "count": 0, "equip_char_id": 0}},
             "gold": 700}
            """);

        Assert.Equal((1, 3), ((int)sent["makeId"]!, (int)sent["makeCount"]!));
        Assert.Equal((700, 1), (Account.Gold, Panel.ItemCount));
        Assert.Equal([5UL, 7UL], Account.Items.Keys);
        Assert.Equal("2", ((WorkbenchMark)Find("Anvil")).OwnedText);
        Assert.Equal((0, true), (popup.CurrentIndex, popup.IsSkipShown));
        Assert.Contains("1 / 3", TextsOf(popup));
        Assert.False(CanCraft);

        Click(popup, "Confirm");
        Settle();
        Assert.Equal(-1, popup.CurrentIndex);
        Assert.Contains("2 / 3", TextsOf(popup));
        Assert.Contains(StringTable.GetString(StringConstants.PRODUCTION_RESULT_FAIL), TextsOf(popup));
        // The piece that cracked shows under the mark.
        var cracked = popup.Object.Find("Cracked")!.Node!;
        Assert.True(cracked.IsVisible);
        Assert.Equal(10UL, cracked.Object.FindAllInChildren<ItemSlot>().Single().GetItemRepresentation().ID);
        var (mark, name) = (popup.Object.Find("CrackMark")!.Node!.ScreenRect, popup.Object.Find("CrackedName")!.Node!.ScreenRect);
        Assert.False(mark.Overlaps(name), $"{mark} over {name}");

        popup.OnClickSkip();
        Settle();
        Assert.Same(Linker.MakeItemResultMultiplePopup, Windows.Top);
        StepSeconds(3);
        Assert.Contains("3 / 3", TextsOf(Linker.MakeItemResultMultiplePopup));
    }

    /// <summary>A stack of runes or manuals comes as one entry: no skip, and no tally that would say "1 crafted".</summary>
    [Fact]
    public void ASingleAttemptShowsNeitherSkipNorTally()
    {
        var popup = OpenForge(gold: 1000, tokens: 3);
        Panel.OnClickMake();

        Serve(MakePath, """
            {"resultItemInfos": {"5": {"id": 5, "proto_id": 10, "count": 1, "makeResult": "SUCCESS"}},
             "showItemInfos": {"1": {"id": 1, "proto_id": 30, "count": 0, "equip_char_id": 0}},
             "gold": 900}
            """);

        Assert.Equal((0, false), (popup.CurrentIndex, popup.IsSkipShown));
        Assert.DoesNotContain("1 / 1", TextsOf(popup));
    }

    /// <summary>
    /// The side tabs' panel reaches down beside the workbench, so that no backdrop shows under the tabs; an anvil fills
    /// the room that one material leaves, and gives way to a recipe of three materials, which the workbench takes whole.
    /// </summary>
    [Fact]
    public void TheWorkbenchFillsItsRoomAndTakesThreeMaterialsWhole()
    {
        OpenForge(gold: 1000, tokens: 0);
        var bench = Find("Workbench").ScreenRect;
        Assert.Equal(bench.Y, Find("Tabs").ScreenRect.Y, tolerance: 0.5f);
        var anvil = (WorkbenchMark)Find("Anvil");
        Assert.True(anvil.IsShown);

        Panel.OnValueChangedTab(1);
        Settle();

        Assert.Equal(3, Panel.Object.FindAllInChildren<MakeItemMaterialInfo>().Count(row => row.IsVisible));
        foreach (var part in new[] { "Material 41", "Quantity", "Craft" }.Select(name => Find(name).ScreenRect))
            Assert.True(part.Y >= bench.Y && part.Top <= bench.Top, $"{part} leaves the workbench {bench}");
        Assert.False(anvil.IsShown);
    }

    /// <summary>
    /// The room under a single material tells what the recipe makes, between the material and the count, with the
    /// item itself beside or under it, large enough to fill its room: at 1024 x 768 a small item floated in a tall one.
    /// No sword is in the bag yet.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheWorkbenchsSpareRoomTellsWhatTheRecipeMakes(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        OpenForge(gold: 1000, tokens: 3);
        var mark = (WorkbenchMark)Find("Anvil");
        Assert.True(mark.ShowsFacts && mark.IsShown);

        var (facts, material, quantity) = (Find("Makes").ScreenRect, Find("Material 30").ScreenRect, Find("Quantity").ScreenRect);
        Assert.True(facts.Top <= material.Y && facts.Y >= quantity.Top, $"{facts} between {material} and {quantity}");
        var sword = Find("Makes").Object.FindAllInChildren<Label>().Where(label => label.IsVisible).Select(label => label.Text);
        Assert.Contains("0", sword);
        var showcase = Find("Showcase");
        var item = showcase.Object.FindAllInChildren<ItemSlot>().Single(slot => slot.IsVisible).ScreenRect;
        Assert.True(item.Height >= showcase.ScreenRect.Height * 0.6f, $"{item} in {showcase.ScreenRect}");
        // The large item's tier reads at the size it has on a slot of the kit's size, however far the item shrank.
        var tier = showcase.Object.FindAllInChildren<Label>().Single(label => label.IsVisible && label.Text == "T1");
        Assert.True(tier.ScreenRect.Height / Canvas.ScaleFactor >= TextStyle.SmallOutlined.Size * 1.2f, $"{tier.ScreenRect}");

        // Supplies have no class, level or tier: their count takes the left half, where a weapon's class stands, with
        // its label beside its number rather than across an empty half.
        Panel.OnValueChangedTab(4);
        Settle();
        Assert.True(mark.ShowsFacts);
        var (owned, makes) = (Find("Owned").ScreenRect, Find("Makes").ScreenRect);
        Assert.Equal(makes.X, owned.X, tolerance: 1);
        Assert.InRange(owned.Right, makes.X + makes.Width * 0.4f, makes.X + makes.Width * 0.5f);
    }

    [Fact]
    public void ComingBackWithTheMissingMaterialLetsThePlayerCraft()
    {
        OpenForge(gold: 1000, tokens: 0);
        Assert.False(CanCraft);

        Click(Panel.Object.Find("Material 30")!.Node!, "Find");
        Settle();
        Assert.Same(Linker.MakeItemDropInfoPopup, Windows.Top);
        Account.Items[Tokens] = new() { ID = Tokens, ProtoID = 30, Count = 3 };
        Press(Key.Escape);
        Settle();

        Assert.Equal((true, true), (Windows.Top == Panel, CanCraft));
        Assert.Contains("3 / ", TextsOf(Panel));
    }

    [Fact]
    public void TheSuppliesTabCountsToNinetyNineTextThatIsNoCountKeepsItAndAnEmptyTabKeepsTheChoice()
    {
        OpenForge(gold: 100_000, tokens: 0);
        Account.Items[2] = new() { ID = 2, ProtoID = 31, Count = 500 };

        Panel.OnValueChangedTab((int)MakeItemType.Etc);
        Panel.OnEndEditInputField("150");
        Panel.OnEndEditInputField("");
        Panel.OnEndEditInputField("lots");
        var supplies = Panel.ItemCount;
        Panel.OnValueChangedTab((int)MakeItemType.Event);

        Assert.Equal((99, 2, MakeItemType.Event), (supplies, Panel.SelectedRecipe!.ID, Panel.CurrentType));
    }

    /// <summary>
    /// The chosen item's description evens out its lines: the small memory candle's once left "얻어요." alone on its
    /// second line.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheChosenItemsDescriptionLeavesNoWordAloneOnItsLastLine(int width, int height)
    {
        const int SmallCandleText = 10201002;
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), SupportedLanguage.KR);
        OpenForge(gold: 1000, tokens: 0);
        MakeItemRules.ItemsOf(MakeItemType.Etc)[0].iDescription = SmallCandleText;
        Panel.OnValueChangedTab((int)MakeItemType.Etc);
        Settle();

        var text = StringTable.GetString(SmallCandleText);
        var description = Panel.Object.FindAllInChildren<Label>().Single(label => label.Text == text);
        Assert.True(description.LineRects().Count() > 1, "the description wraps");
        Assert.True(EndsOnNoStrayLine(description), $"\"{text}\" ends on a stray line");
    }

    [Fact]
    public void TheMagicPowderTutorialAndTheSmithsLinkOpenTheForgeOnTheirTabs()
    {
        GameInstance.TutorialSave.IsOpenFirstMakeItem = false;
        EnterLobby();

        PopupTutorial.Instance.GotoPanel(TutorialType.GetFirstMagicPowder);
        Settle();
        var tutorialTab = (Windows.Top, Panel.CurrentType);
        Panel.Close();
        MainWindowLinker.Goto(MainPanelType.BlackSmith);
        Settle();

        Assert.Equal((Panel, MakeItemType.Etc), tutorialTab);
        Assert.Equal((Panel, MakeItemType.Weapon), (Windows.Top, Panel.CurrentType));
    }

    /// <summary>
    /// The recipes' well, an inset that shows what is under it, lies on a panel from top to foot, and the panels on a
    /// tray, so that the backdrop does not peek out between them.
    /// </summary>
    [Fact]
    public void TheRecipesLieOnAPanel()
    {
        OpenForge(gold: 1000, tokens: 0);

        var (list, tabs) = (Find("RecipeList"), Find("Tabs"));
        var tray = Find("Tray").ScreenRect;
        Assert.True(tray.X <= tabs.ScreenRect.X && tray.Right >= Find("Workbench").ScreenRect.Right, $"{tray}");
        Assert.Equal(Skin.Panel.Sprite, Assert.IsType<Surface>(list).Background.Sprite);
        Assert.Equal(tabs.ScreenRect.Y, list.ScreenRect.Y, 1f);
        Assert.Equal(tabs.ScreenRect.Top, list.ScreenRect.Top, 1f);
    }

    /// <summary>A two-word name that the row has room for stands on one line, beside the level, at either size.</summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.RU, "Оловянный меч")]
    [InlineData(1024, 768, SupportedLanguage.RU, "Оловянный меч")]
    [InlineData(1024, 768, SupportedLanguage.VT, "Kiếm Đồng Thau")]
    public void AShortRecipeNameTakesOneLine(int width, int height, SupportedLanguage language, string name)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        OpenForge(gold: 1000, tokens: 0);

        var label = (Label)Find("RecipeName");
        label.Text = name;
        Settle();
        Assert.Equal(1, label.LineCount);
    }

    private static PopupMakeItemResultSingle OpenForge(int gold, int tokens)
    {
        Account.Gold = gold;
        Account.Items.Clear();
        if (tokens > 0)
            Account.Items[Tokens] = new() { ID = Tokens, ProtoID = 30, Count = tokens };
        GameInstance.TutorialSave.IsOpenFirstMakeItem = false;
        EnterLobby();
        Panel.OpenPanel(0);
        Settle();
        return Linker.MakeItemResultSinglePopup;
    }
}
