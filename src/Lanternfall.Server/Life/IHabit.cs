namespace Lanternfall.Server;

/// <summary>Something that the simulated players do again and again on the server's clock.</summary>
public interface IHabit
{
    /// <summary>Its key in the database, under which the last time it acted is kept.</summary>
    string Name { get; }

    /// <summary>How often it comes round.</summary>
    TimeSpan Every { get; }

    /// <summary>Acts once, at <see cref="World.Now"/>, by the same rules as a real player's requests.</summary>
    void Act(World world);
}
