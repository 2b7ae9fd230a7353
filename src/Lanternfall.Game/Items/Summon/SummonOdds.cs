namespace Lanternfall.Game.Items;

/// <summary>What the tables say can be summoned, and how likely it is.</summary>
public static class SummonOdds
{
    /// <summary>The souls that are likelier during the event.</summary>
    public static IEnumerable<SoulProto> EventGuests =>
        Souls(withEvent: true).Where(soul => soul.EventGachaRate > soul.GachaRate);

    /// <summary>From the highest grade down.</summary>
    public static IEnumerable<(int Grade, float Percent)> SoulGrades => DataManager.GameSettings.SoulGachaPercent
        .Select((share, index) => (SummonedCard.LowGrade + index, share * 100))
        .Reverse();

    /// <summary>From the highest level down, without the last one, which is never summoned.</summary>
    public static IEnumerable<(int Grade, float Percent)> RuneLevels => DataManager.GameSettings.RuneGachaPercent
        .Select((percent, index) => (index + 1, percent))
        .Reverse()
        .Skip(1);

    /// <summary>From the highest grade down, and within a grade in the table's order.</summary>
    public static IEnumerable<SoulProto> Souls(bool withEvent) => DataManager.Souls.Values
        .Where(soul => (withEvent ? soul.EventGachaRate : soul.GachaRate) > 0)
        .OrderByDescending(soul => soul.iDefaultGrade);

    public static string Format(float percent) => Percent.Of(percent);
}
