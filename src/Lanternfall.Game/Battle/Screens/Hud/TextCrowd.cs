namespace Lanternfall.Game.Battle;

/// <summary>
/// Finds each new floating text a path that keeps clear of those in flight and of the bars and names over the
/// combatants, so that two numbers never read as one.
/// </summary>
/// <param name="bars">What the bars and names cover now, in canvas units.</param>
/// <param name="faces">Where the fighters' faces are drawn now, in canvas units.</param>
public sealed class TextCrowd(IReadOnlyList<Rect> bars, IReadOnlyList<Rect> faces)
{
    /// <summary>Two texts on each other read as neither, the worst of all.</summary>
    private const float TextWeight = 8;

    /// <summary>A text over a bar hides whose bar it is.</summary>
    private const float BarWeight = 4;

    /// <summary>
    /// A number or a word over another fighter's face hides who stands there and reads as theirs, which is as bad as
    /// lying on a bar.
    /// </summary>
    private const float FaceWeight = 6;

    /// <summary>
    /// A fighter's numbers stand around it rather than on it, where there is room: a heap of its own hides it as well.
    /// </summary>
    private const float OwnFaceWeight = 1;

    /// <summary>The least step between places; a wide text steps by half its width, so two steps clear it.</summary>
    private static readonly Vector2 sStep = new(52, 28);

    /// <summary>Air kept around each text, wide enough that neighbouring numbers read apart as they grow and drift.</summary>
    private static readonly Insets sAir = new(-12, -4, -12, -4);

    /// <summary>
    /// How far a fighter may sway under a text in its second of flight: the text keeps off where the face may come to.
    /// </summary>
    private static readonly Insets sSway = new(-20, -8, -20, -8);

    /// <summary>The places to try, in steps, nearest first. They go down rather than up, where the bars are.</summary>
    private static readonly Vector2[] sPlaces =
    [
        .. from x in Enumerable.Range(-3, 7)
        from y in Enumerable.Range(-4, 7)
        orderby Math.Abs(x) + (y > 0 ? 1.5f * y : -y), Math.Abs(x), -y
        select new Vector2(x, y),
    ];

    /// <summary>
    /// The shares of its life at which a new text's path is compared with the others', its largest moments among them:
    /// a number's pop, and a critical one's birth, when it starts at its largest and shrinks.
    /// </summary>
    private static readonly float[] sMoments = [0, 0.02f, 0.08f, 0.15f, 0.3f, 0.6f, 0.85f];

    private readonly List<RunningText> mTexts = [];

    /// <param name="ownFace">The face of the fighter that the text is about, which a word may lie on.</param>
    /// <returns>The text at the nearest free place, or else at the least covered.</returns>
    public RunningText Admit(RunningText text, Rect ownFace)
    {
        mTexts.RemoveAll(static other => other.EndTime < Clock.Time);
        var (best, leastCover) = (text, float.PositiveInfinity);
        var step = Vector2.Max(sStep, new Vector2(text.Extent.X / 2 - sAir.Left, text.Extent.Y - sAir.Top));
        for (var i = 0; i < sPlaces.Length && leastCover > 0; i++)
        {
            var candidate = text with { StartPosition = text.StartPosition + sPlaces[i] * step };
            var cover = CoverOf(candidate, ownFace);
            if (cover < leastCover)
                (best, leastCover) = (candidate, cover);
        }

        mTexts.Add(best);
        return best;
    }

    /// <summary>How much of the area the texts in flight cover now.</summary>
    public float CoverOf(Rect area)
    {
        var cover = 0f;
        foreach (var text in mTexts)
        {
            if (text.EndTime >= Clock.Time)
                cover += text.AreaAt(Clock.Time).Intersect(area).Area;
        }

        return cover;
    }

    private float FacesUnder(Rect area, Rect ownFace)
    {
        var cover = 0f;
        foreach (var face in faces)
        {
            var weight = face == ownFace ? OwnFaceWeight : FaceWeight;
            cover += weight * area.Intersect(face.Inset(sSway)).Area;
        }

        return cover;
    }

    private float CoverOf(RunningText text, Rect ownFace)
    {
        var cover = 0f;
        foreach (var moment in sMoments)
        {
            var time = text.StartTime + moment * RunningText.LifeSeconds;
            var area = text.AreaAt(time).Inset(sAir);
            foreach (var other in mTexts)
            {
                if (time < other.EndTime)
                    cover += TextWeight * area.Intersect(other.AreaAt(time)).Area;
            }

            foreach (var bar in bars)
                cover += BarWeight * area.Intersect(bar).Area;
            if (text.Motion.KeepsOffFaces)
                cover += FacesUnder(area, ownFace);
        }

        return cover;
    }
}
