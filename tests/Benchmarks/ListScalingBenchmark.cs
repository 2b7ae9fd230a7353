using Lanternfall.Data;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;

namespace Lanternfall.Benchmarks;

/// <summary>
/// The cost of a frame of fast scrolling in a list of 10,000 rows over that in a list of 100; and in the inventory
/// filled to the most room that it can be given, over one of 100 items. The worse of the two counts.
/// </summary>
public sealed class ListScalingBenchmark : Benchmark
{
    private const int ItemsInAFrame = 4;

    private const int ShortLength = 100;
    private const int LongLength = 10_000;
    private const int Rounds = 30;
    private const int FramesInARound = 200;
    private const float RowsInAFrame = 0.4f;
    private const float RowHeight = 88;

    private readonly Engine.Graphics.DrawList mDrawList = new();

    public override double Budget => 1.2;

    public override string Unit => "x";

    /// <summary>The two lists take turns, so that the machine's noise falls on both alike.</summary>
    public override double Measure()
    {
        var shortList = ListOf(ShortLength);
        var longList = ListOf(LongLength);
        var rows = Median(Enumerable.Range(0, Rounds).Select(round => Scroll(longList, round) / Scroll(shortList, 0)));
        var inventory = FullInventory();
        Console.Error.WriteLine($"rows {rows:0.###}, full inventory {inventory:0.###}");
        return Math.Max(rows, inventory);
    }

    /// <summary>In the lobby, with the account's mirror filled with equipment of every kind and grade.</summary>
    private double FullInventory()
    {
        using var game = new Driver(new() { IsHeadless = true });
        game.ReachLobby();
        Game.App.GameInstance.TutorialSave.IsOpenFirstDismantle = false;
        var settings = DataManager.GameSettings;
        var full = settings.MaxInventoryCount + settings.MaxInventoryExpansionCount * settings.InventoryExpansionSlot[^1];
        var panel = MainWindowLinker.Instance.InventoryPanel;

        InventoryScrollView Fill(int count)
        {
            if (panel.IsCanvasActive)
                panel.Close();
            FillMirror(count);
            panel.Open();
            game.Wait(1);
            return panel.Object.FindAllInChildren<InventoryScrollView>().Single();
        }

        return Median(Enumerable.Range(0, Rounds / 3).Select(_ =>
            ScrollThrough(Fill(full)) / ScrollThrough(Fill(ShortLength))));
    }

    private static void FillMirror(int count)
    {
        var kinds = DataManager.Items.Values.OfType<EquipmentItemProto>().ToList();
        var items = DataManager.UserData.Items;
        items.Clear();
        for (var id = 1; id <= count; id++)
        {
            items[(ulong)id] = new ItemData
            {
                ID = (ulong)id,
                ProtoID = kinds[id % kinds.Count].ID,
                Count = 1,
                Grade = id % 5,
                EnchantLevel = id % 10,
            };
        }
    }

    /// <summary>Runs down the list and back up, at the same speed whatever its length.</summary>
    private TimeSpan ScrollThrough(InventoryScrollView list)
    {
        var (index, direction) = (0, 1);
        return Time(() =>
        {
            for (var frame = 0; frame < FramesInARound; frame++)
            {
                index += direction * ItemsInAFrame;
                if (index <= 0 || index >= list.CellData.Count - 1)
                    direction = -direction;
                list.SetFocus(Math.Clamp(index, 0, list.CellData.Count - 1));
                GameLoop.Step(1f / 30, () => Canvas.DrawAll(mDrawList));
            }
        });
    }

    private static ReuseScroller<int> ListOf(int length)
    {
        var list = new ReuseScroller<int>(ListLayout.Rows(RowHeight), () => new LetterCell());
        Scenes.Active.Add(new Canvas(0, list.Hidden()));
        list.CellData = [.. Enumerable.Range(0, length)];
        return list;
    }

    private TimeSpan Scroll(ReuseScroller<int> list, int round)
    {
        list.Active = true;
        list.SetNormalizedPosition(1 - (float)round / Rounds);
        var time = Time(() =>
        {
            for (var frame = 0; frame < FramesInARound; frame++)
            {
                list.ScrollView.Content.Position += new Vector2(0, RowHeight * RowsInAFrame);
                GameLoop.Step(1f / 30, () => Canvas.DrawAll(mDrawList));
            }
        });
        list.Active = false;
        return time;
    }
}
