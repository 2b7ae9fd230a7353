using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>
/// Writes the drop groups. Rates are percentages: each row of a stage is rolled on its own, whereas the rows of a box
/// add up to 100 and one of them is drawn.
/// </summary>
public sealed class DropSheet(Workbook book, Catalogue items)
{
    public void Add(int group, Goods goods, int percent, int least = 1, int most = 0) => book.Add("itemdrop", new()
    {
        ["Key"] = book.NextId("itemdrop"),
        ["DropID"] = group,
        ["Main_Type"] = goods.Type,
        ["Reference_ID"] = goods.Id,
        ["Drop_Rate"] = percent,
        ["Drop_NumMin"] = least,
        ["Drop_NumMax"] = Math.Max(least, most),
        ["additional_info_0"] = goods.Type == RewardType.GOLD ? least : 0,
        ["additional_info_1"] = 0,
        ["additional_info_2"] = 0,
    });

    public void WriteBoxes()
    {
        foreach (var row in book.Read("items/boxes"))
        {
            var box = items.Find(row, "box");
            var prizes = items.Matching(row, "prize");
            var (share, spare) = Math.DivRem(row.Int("chance"), prizes.Count);
            foreach (var (index, prize) in prizes.Index())
                Add(box.Id, prize, index < spare ? share + 1 : share, row.Int("count"));
        }
    }
}
