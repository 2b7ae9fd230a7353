/*
 * Writes the curves of Tuning out as rows, one for each level from 1 up to and including the
 * sheet's own maximum.
 */
namespace Lanternfall.Content.Tables;

/// <summary>Writes the levels of fighters and of accounts.</summary>
public static class LevelSheets
{
    public static void Write(Workbook book)
    {
        // Bestiary multiplies raid HP by the same Tuning.Hp, so changing that curve moves the
        // raids as well.
        for (var level = 1; level <= Tuning.MaxStatLevel; level++)
        {
            book.Add("stat", new()
            {
                ["LEVEL"] = level,
                ["Exp"] = Tuning.SoulExp(level),
                ["Hp"] = Tuning.Hp(level),
                ["ATK"] = Tuning.Attack(level),
            });
        }

        for (var level = 1; level <= Tuning.MaxAccountLevel; level++)
        {
            book.Add("account_stat", new()
            {
                ["LEVEL"] = level,
                ["Exp"] = Tuning.AccountExp(level),
                ["MAX_BP"] = Tuning.BattlePoints(level),
            });
        }
    }
}
