namespace Lanternfall.Server;

/// <summary>Rolls by the odds of the tables.</summary>
public static class Chance
{
    public static bool Hits(this Random random, double percent) => random.NextDouble() * 100 < percent;

    /// <summary>One of the choices, each as likely as its share of all weights.</summary>
    public static T Pick<T>(this Random random, IEnumerable<T> choices, Func<T, double> weightOf)
    {
        var possible = choices.Where(choice => weightOf(choice) > 0).ToList();
        var roll = random.NextDouble() * possible.Sum(weightOf);
        foreach (var choice in possible)
        {
            roll -= weightOf(choice);
            if (roll < 0)
                return choice;
        }

        return possible[^1];
    }

    public static T Pick<T>(this Random random, IEnumerable<T> choices) => random.Pick(choices, _ => 1);

    public static int PickIndex<T>(this Random random, T[] weights) where T : INumber<T> =>
        random.Pick(weights.Index(), entry => double.CreateChecked(entry.Item)).Index;
}
