namespace Lanternfall.Game.Battle;

/// <summary>Moves the bars of a crowd off one another, and hides the names that find no room.</summary>
public sealed class HudSpreader
{
    /// <summary>Further from its owner than this, a bar would be taken for someone else's.</summary>
    private const float HighestLift = 64;
    private const float LongestSidestep = 32;
    private const float Gap = 1;

    private readonly List<BattleHud> mBars = [];
    private readonly List<Rect> mTaken = [];

    /// <summary>What the bars and the shown names cover, as last spread.</summary>
    public IReadOnlyList<Rect> Taken => mTaken;

    /// <summary>
    /// The lowest bar keeps its place, so that the bars stay in the order of their owners. A name waits until no
    /// floating text is in its way.
    /// </summary>
    public void Spread(Dictionary<BattleControllerBase, BattleHud>.ValueCollection bars, TextCrowd texts)
    {
        mBars.Clear();
        mTaken.Clear();
        mBars.AddRange(bars);
        mBars.Sort(static (a, b) => a.Home.Y.CompareTo(b.Home.Y));
        foreach (var bar in mBars)
        {
            bar.Nudge = FreeNudge(bar);
            mTaken.Add(bar.AreaAt(bar.Nudge));
        }

        // A bar still gliding to its place must not carry its name over another.
        foreach (var bar in mBars)
        {
            var name = bar.NameAreaAt(bar.Nudge);
            var nameNow = bar.NameAreaAt(bar.Offset);
            bar.IsCrowded = Obstacle(name) is not null || Obstacle(nameNow) is not null || texts.Covers(nameNow);
            if (!bar.IsCrowded)
                mTaken.Add(name);
        }
    }

    private Vector2 FreeNudge(BattleHud bar)
    {
        var nudge = Vector2.Zero;
        while (nudge.Y < HighestLift && bar.AreaAt(nudge) is var area && Obstacle(area) is { } other)
        {
            var sidestep = area.Center.X < other.Center.X ? other.X - area.Right - Gap : other.Right - area.X + Gap;
            if (nudge.X == 0 && Math.Abs(sidestep) <= LongestSidestep)
                nudge.X = sidestep;
            else
                nudge.Y = Math.Min(HighestLift, nudge.Y + other.Top - area.Y + Gap);
        }

        return nudge;
    }

    private Rect? Obstacle(Rect area)
    {
        foreach (var taken in mTaken)
        {
            if (taken.Overlaps(area))
                return taken;
        }

        return null;
    }
}
