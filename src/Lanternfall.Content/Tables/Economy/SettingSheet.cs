/*
 * Fills the gamesetting sheet with the listed settings, then with those computed from Tuning and
 * the world sources, so that these have one place to change. Items must be in the catalogue first,
 * as settings can refer to them.
 */
namespace Lanternfall.Content.Tables;

/// <summary>Writes the game settings: those that are listed, and those that must agree with other sheets.</summary>
public static class SettingSheet
{
    public static void Write(Workbook book, Catalogue items)
    {
        foreach (var row in book.Read("settings"))
            Add(row["Key"], row.List("Value").Select(value => Resolve(row, value)));

        Add("SkillMaxLv", Tuning.MaxSkillLevel);
        Add("SkillLvUpNeedSoulLv", Enumerable.Range(1, Tuning.MaxSkillLevel).Select(Tuning.SkillSoulLevel));
        Add("NormalGachaRatePerGrade", Tuning.SummonOdds);
        Add("CashCardGachaPct", Tuning.SummonOdds.Select(odds => Tuning.Round(odds * 100)));
        foreach (var land in book.Read("world/lands"))
        {
            foreach (var difficulty in book.Read("world/difficulties"))
            {
                int[] reward = [items["gem"].Id, difficulty.Int("chapter_gems")];
                // Chapter 3 on Hard gives the key Area3HardAllClearReward, with the gem's id and
                // the amount as its value.
                Add($"Area{land["chapter"]}{difficulty["difficulty"]}AllClearReward", reward);
            }
        }

        void Add(string key, object value) => book.Add("gamesetting", new() { ["Key"] = key, ["Value"] = value });

        // A value such as $gem becomes the id of that item, and others stay as text. Values need
        // at least one character, since the first is read.
        object Resolve(SourceRow row, string value) => value[0] == '$' ? items.Find(row, "Value", value[1..]).Id : value;
    }
}
