using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The rune upgrade's count rules, and the mix in the lobby with runes of two kinds and two levels.</summary>
public sealed class RuneWorkTests : LobbyTest
{
    private const int Power = 21;
    private const int Health = 22;
    private const int Speed = 23;
    private const int HigherPower = 24;
    private const int MixCost = 50;

    public RuneWorkTests()
    {
        var sheets = SmallWorld.Sheets();
        sheets["gamesetting"] = WriteSettings(
            $"MaxInventoryCount=100 RuneUpGradeMaxLv=3 RuneUpGradeCount=3 RuneUpgradeCost=100/200 RuneMixCost={MixCost}/80");
        sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
            $"ID={Power} main_type=RUNE sub_type=POWER property_value_1=1",
            $"ID={Health} main_type=RUNE sub_type=HEALTH property_value_1=1",
            $"ID={Speed} main_type=RUNE sub_type=SPEED property_value_1=1",
            $"ID={HigherPower} main_type=RUNE sub_type=POWER property_value_1=2"));
        LoadWithThreeSouls(sheets);
        Account.Gold = 1000;
        EnterLobby();
    }

    private static PopupRuneMix Mix => Linker.RuneMixPopup;

    /// <param name="count">Copies of the stack; 3 go to one upgrade, which costs 100 gold.</param>
    [Theory]
    [InlineData(30, 1000, CountControl.Typed, "0", 4, 1)]
    [InlineData(900, 100_000, CountControl.Typed, "150", 4, 99)]
    [InlineData(9, 100_000, CountControl.Typed, "5", 2, 2)]
    [InlineData(9, 100_000, CountControl.Typed, "9999999999999", 2, 2)]
    [InlineData(30, 300, CountControl.Plus, "", 2, 2)]
    [InlineData(30, 301, CountControl.Plus, "", 2, 3)]
    [InlineData(30, 300, CountControl.Max, "", 1, 2)]
    [InlineData(30, 0, CountControl.Max, "", 1, 10)]
    [InlineData(2, 1000, CountControl.Max, "", 5, 1)]
    [InlineData(3, 1000, CountControl.Minus, "", 3, 3)]
    public void TheCountControlsFollowTheirChecks(
        int count, int gold, CountControl control, string typed, int before, int after)
    {
        var counts = new RuneUpgradeCounts(count, PerUpgrade: 3, Cost: 100, gold);

        var result = control switch
        {
            CountControl.Typed => counts.Typed(typed, before),
            CountControl.Plus => counts.Plus(before),
            CountControl.Minus => counts.Minus(before),
            _ => counts.Max(),
        };

        Assert.Equal(after, result);
    }

    [Fact]
    public void GoldEqualToTheCostAllowsTheUpgradeButShowsRed()
    {
        Account.Gold = 200;
        var rune = Hold(Power, 9);
        var popup = Linker.RuneUpgradePopup;
        popup.Open(rune);
        popup.OnCountControl(CountControl.Typed, "2");

        Assert.Equal((2, true), (popup.ItemCount, popup.CanUpgrade));
        Assert.Equal("200", popup.NeedGoldText);
        popup.OnCountControl(CountControl.Plus, "");
        Assert.Equal(2, popup.ItemCount);
    }

    [Fact]
    public void AMixHoldsCopiesBackAndRefusesFourAlike()
    {
        var (pair, powers, health) = (Hold(Power, 2), Hold(Power, 1), Hold(Health, 1));
        var higher = Hold(HigherPower, 3);
        Mix.Open(pair);
        Mix.OnCellClicked(IndexOf(pair));
        Mix.OnCellClicked(IndexOf(powers));

        Assert.Equal((0, 0, 3), (pair.Count, powers.Count, Mix.PlacedCount));
        Assert.Equal([false, false, true], Offered(higher, pair, health));
        Mix.OnCellClicked(IndexOf(higher));
        Assert.True(Box.IsUsing);
        Answer("Yes");
        Assert.Equal((3, false), (Mix.PlacedCount, Mix.CanMix));
        Assert.Contains("1", Mix.ToSetText);

        Mix.Close();
        Assert.Equal((2, 1, 0), (pair.Count, powers.Count, Mix.PlacedCount));
    }

    [Fact]
    public void AMixUsesTheSlotsCopiesOnce()
    {
        var (pair, last, health) = (Hold(Power, 3), Hold(Speed, 1), Hold(Health, 1));
        DataManager.Items[HigherPower].iName = StringConstants.FORGE_MATERIAL;
        Mix.Open(pair);
        Mix.OnCellClicked(IndexOf(pair));
        Mix.OnCellClicked(IndexOf(last));
        Mix.OnCellClicked(IndexOf(health));
        Assert.Equal((true, ""), (Mix.CanMix, Mix.ToSetText));

        Mix.OnClickMix();
        var sent = Serve("/item/mix_rune",
            $"{{'result': true, 'gold': {1000 - MixCost}, 'showItemInfos': {{'id': 900, 'proto_id': {HigherPower}, 'count': 1, 'getCount': 1}}}}");
        StepSeconds(2);

        Assert.Equal(2, (int)sent["itemIds"]![$"{pair.ID}"]!);
        Assert.Equal((1, false, false), (Account.Items[pair.ID].Count, Account.Items.ContainsKey(last.ID),
            Account.Items.ContainsKey(health.ID)));
        Assert.Equal((1000 - MixCost, 1), (Account.Gold, Account.Items[900].Count));
        Assert.True(Linker.RuneUpAndMixResultPopup.IsCanvasActive);
        // One rune is named alone, with no "x1" after it.
        var name = StringTable.GetString(DataManager.Items[HigherPower].iName);
        Assert.Single(TextsOf(Linker.RuneUpAndMixResultPopup), text => text.Contains(name));
        Assert.Contains(name, TextsOf(Linker.RuneUpAndMixResultPopup));
    }

    /// <summary>Both popups hug the work's side, so that no wide gap opens between the gold and the buttons.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorkSideLeavesNoGapAboveItsButtons(bool isUpgrade)
    {
        var rune = Hold(Power, 9);
        PopupRuneBase popup = isUpgrade ? Linker.RuneUpgradePopup : Mix;
        popup.Open(rune);
        Settle();

        var gold = popup.Object.Find("GoldLines")!.Node!.ScreenRect;
        var button = popup.Object.Find(isUpgrade ? "UpgradeRunes" : "MixRunes")!.Node!.ScreenRect;
        Assert.InRange(gold.Y - button.Top, 0, Theme.Padding * 7);
        popup.Close();
    }

    /// <summary>
    /// A few runes leave the list's room drawn as free places in whole lines down to its foot: at 1024 x 768 two runes
    /// stood at the top of an empty well, and the Russian popup, taller for its hint, left a band under the last line.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFewRunesLeaveTheListsFreePlacesDrawnDownToItsFoot(bool isUpgrade)
    {
        Application.ScreenSize = new(1024, 768);
        LocalizationBase.Language = SupportedLanguage.RU;
        Hold(Power + 1, 1);
        var rune = Hold(Power, 9);
        PopupRuneBase popup = isUpgrade ? Linker.RuneUpgradePopup : Mix;
        popup.Open(rune);
        Settle();

        var list = popup.Object.FindAllInChildren<PopupRuneScrollView>().Single();
        var places = list.ShownCells.Select(cell => cell.ScreenRect).Concat(list.Vacancies.Select(place => place.ScreenRect)).ToList();
        Assert.True(list.Vacancies.Count() > list.ShownCells.Count());
        Assert.InRange((places.Min(place => place.Y) - list.ScrollView.ScreenRect.Y) / Canvas.ScaleFactor, 0, Theme.Padding);
        popup.Close();
    }

    /// <summary>
    /// The Thai hints end on "the next level" (เลเวลถัดไป), which a line must not cut between ถัด and ไป; the Vietnamese
    /// mix hint holds "mix" (Dung hợp), which a line must not cut between its two syllables.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.TH, "ถัดไป", "รูนเลเวลถัดไป", "รูนเลเวล", "ถัดไป")]
    [InlineData(SupportedLanguage.VT, "Dung hợp", "tiếp. Dung hợp", "tiếp.", "Dung hợp")]
    public void AHintKeepsItsTermOnOneLine(SupportedLanguage language, string term, string text, string first, string second)
    {
        LocalizationBase.Language = language;
        Assert.Contains(term, StringTable.GetString(StringConstants.FORGE_RUNE_MIX_HINT));
        var almostEnough = new Label(text).Measure().X - 2;

        var widest = Math.Max(new Label(first).Measure().X, new Label(second).Measure().X);
        Assert.Equal(widest, new Label(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    private static ItemData Hold(int protoId, int count) => GiveItem(protoId, count);

    private static int IndexOf(ItemData rune) => Mix.Runes.ToList().IndexOf(rune);

    /// <summary>Which runes the list offers; one it does not offer is greyed in its slot's own shape.</summary>
    private static bool[] Offered(params ItemData[] runes) =>
        [.. runes.Select(rune => Mix.Object.FindAllInChildren<PopupRuneListCell>()
            .Single(cell => cell.Active && cell.CurrentData == rune))
            .Select(cell =>
            {
                Assert.NotEqual(cell.IsOffered, cell.IsShaded);
                return cell.IsOffered;
            })];
}
