namespace Lanternfall.Game.Battle;

/// <summary>
/// Moves the bars of a crowd off one another, and hides the names that find no room until they do. Where a crowd is too
/// thick for every bar to stand near its owner, the bars of unhurt foes go first, then those of other foes: a column of
/// bars would wall off the fight and be read as no one's. An unhurt foe's bar keeps to the row over its owner's head,
/// and a foe's bar steps back where its name cannot show, as a bar without a name is no one's.
/// </summary>
public sealed class HudSpreader
{
    /// <summary>A bar steps aside by half a bar at a time.</summary>
    private const float SideStep = 40;
    private const float Gap = 1;

    /// <summary>A bar would rather stand over a foe's name than over another bar, and over neither where it can.</summary>
    private const float ForeignNameWeight = 0.25f;

    /// <summary>A bar would rather stand over a soul's face than over another bar, and over neither where it can.</summary>
    private const float HeadWeight = 0.5f;

    /// <summary>
    /// How much more of a face a bar's last place may cover than the best place before the bar moves, so that it does
    /// not leap to and fro as the fighters sway.
    /// </summary>
    private const float HeadStick = 120;

    /// <summary>A bar may graze a face, by the brim of a hat or a crown of hair, where that keeps it still.</summary>
    private const float HeadGraze = 200;

    /// <summary>Fighters whose heads overlap by more than half stand as one, and a bar over them is read as either's.</summary>
    public const float AsOne = 40;

    /// <summary>A bar stands at most this many rows over its owner's head.</summary>
    public const int Rows = 3;

    /// <summary>
    /// The places to try, in side steps and in bar heights, nearest first. Further from its owner than these, a bar
    /// would be taken for someone else's.
    /// </summary>
    private static readonly Vector2[] sPlaces =
    [
        .. from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(0, Rows)
        orderby Math.Abs(x) + y, y, Math.Abs(x), x
        select new Vector2(x, y),
    ];

    private readonly List<BattleHud> mBars = [];
    private readonly List<Rect> mTaken = [];
    private readonly List<Rect> mShownNow = [];
    private readonly List<Rect> mClaimed = [];
    private readonly List<Rect> mNamed = [];
    private readonly List<Rect> mSpoken = [];
    private readonly List<Rect> mWaiting = [];
    private readonly List<Rect> mCovered = [];
    private readonly List<Rect> mPlates = [];
    private readonly List<Rect> mHeads = [];
    private readonly List<Rect> mFaces = [];

    /// <summary>
    /// What the bars and the names cover, where they are and where they glide to, and where a bar waits for a text to pass.
    /// </summary>
    public IReadOnlyList<Rect> Covered => mCovered;

    /// <summary>Where every fighter with a bar has its face.</summary>
    public IReadOnlyList<Rect> Faces => mFaces;

    /// <summary>
    /// The lowest bar keeps its place, so that the bars stay in the order of their owners. A bar that would glide over a
    /// floating text, or over a name kept for a soul, leaps instead. The player's own souls keep room for their names,
    /// which other bars leave free, and their names are placed first. A name that only a floating text is in the way of
    /// keeps its room, which new texts steer clear of, and shows again as soon as the text has passed. Whatever was
    /// chosen, each bar and name is then checked where it shows in this frame, partway along its glide: none shows over
    /// another's.
    /// </summary>
    /// <param name="fallen">Where the player's fallen souls lie, which the bars keep off as they keep off faces.</param>
    public void Spread(
        Dictionary<BattleControllerBase, BattleHud>.ValueCollection bars, TextCrowd texts, IReadOnlyList<Rect> fallen)
    {
        mBars.Clear();
        mTaken.Clear();
        mShownNow.Clear();
        mClaimed.Clear();
        mNamed.Clear();
        mSpoken.Clear();
        mWaiting.Clear();
        mBars.AddRange(bars);
        mBars.ForEach(static bar => bar.FollowOwner());
        mBars.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)) is var rank and not 0 ? rank : a.Home.Y.CompareTo(b.Home.Y));
        // Every bar keeps off the souls' faces, their fallen bodies and a boss's face; in a pack of foes every place would
        // cover one of theirs.
        mHeads.Clear();
        mBars.ForEach(bar => mHeads.Add(bar.IsPlayer || bar.IsBoss ? bar.HeadArea : default));
        mHeads.AddRange(fallen);
        mFaces.Clear();
        mBars.ForEach(bar => mFaces.Add(bar.HeadArea));
        for (var index = 0; index < mBars.Count; index++)
        {
            var bar = mBars[index];
            bar.Nudge = FreeNudge(index, texts);

            // A foe's bar that finds no place clear of the others within reach steps back until room comes, as it does
            // from under a floating text: the numbers keep off the faces of a melee and may rise past its bars.
            var (place, wasTucked) = (bar.AreaAt(bar.Nudge), bar.IsTucked);
            var isCrowded = CoverOf(mTaken, place) + CoverOf(mClaimed, place) > 0;
            bar.IsUnderText = bar.Yield > 0 && !isCrowded && texts.CoverOf(place) > 0;
            bar.IsTucked = bar.Yield > 0 && isCrowded || bar.IsUnderText;
            if (bar.IsUnderText)
                mWaiting.Add(place);
            if (bar.IsTucked)
                continue;

            var path = Span(bar.AreaAt(bar.Offset), place);
            bar.Leaps = wasTucked || texts.CoverOf(path) > 0 || CoverOf(mClaimed, path) > 0;
            bar.Shown = bar.Leaps ? bar.Nudge : bar.GlideStep;
            mTaken.Add(place);
            mShownNow.Add(bar.AreaAt(bar.Shown));
            (bar.IsPlayer ? mClaimed : mNamed).Add(bar.NameAreaAt(bar.Nudge));
        }

        mBars.RemoveAll(static bar => bar.IsTucked);

        // A lower bar, placed before a soul's name was kept, leaps rather than glide over the name.
        for (var i = 0; i < mBars.Count; i++)
        {
            var bar = mBars[i];
            var path = Span(bar.AreaAt(bar.Offset), bar.AreaAt(bar.Nudge));
            if (!bar.Leaps && !bar.IsPlayer && CoverOf(mClaimed, path) > 0)
                (bar.Leaps, bar.Shown, mShownNow[i]) = (true, bar.Nudge, bar.AreaAt(bar.Nudge));
        }

        foreach (var bar in mBars)
        {
            if (!bar.SpeechArea.IsEmpty)
                mSpoken.Add(bar.SpeechArea);
        }

        // The bars glide to their places: a name must be clear of them both where they go and where they show.
        PlaceNames(texts, players: true);
        PlaceNames(texts, players: false);
        KeepApartAsShown();
        mCovered.Clear();
        mCovered.AddRange(mTaken);
        mCovered.AddRange(mShownNow);
        // New texts keep off where a bar waits for a text to pass, or the numbers of a melee would keep its foes' bars
        // away for good.
        mCovered.AddRange(mWaiting);
        foreach (var bar in bars)
            bar.Settle();
        PlaceSpeech();
    }

    /// <summary>
    /// The player's souls, bosses and speakers come first, then the hurt foes and last the unhurt; among foes those that
    /// stood back in the last frame come after those that showed, so that one coming back never sends another away, and
    /// a thick crowd's bars stay put rather than blink.
    /// </summary>
    private static int Rank(BattleHud bar) =>
        bar.Yield switch { 0 => 0, 1 => 1, _ => 3 } + (bar.Yield > 0 && bar.IsTucked ? 1 : 0);

    /// <summary>
    /// Bars that glide to free places can still meet on the way, as can a name and a bar that glide past each other. In
    /// the bars' order, one whose plate shows over an earlier one's leaps to its place, and a foe's that is still in the
    /// way steps back. Then a name that shows over any plate but its own, or over an earlier name, goes.
    /// </summary>
    private void KeepApartAsShown()
    {
        mPlates.Clear();
        foreach (var bar in mBars)
        {
            if (bar.IsTucked)
                continue;

            if (!bar.Leaps && CoverOf(mPlates, bar.AreaAt(bar.Shown)) > 0)
                (bar.Leaps, bar.Shown) = (true, bar.Nudge);
            bar.IsTucked = bar.Yield > 0 && CoverOf(mPlates, bar.AreaAt(bar.Shown)) > 0;
            if (!bar.IsTucked)
                mPlates.Add(bar.AreaAt(bar.Shown));
        }

        var plates = mPlates.Count;
        foreach (var bar in mBars)
        {
            if (bar.IsTucked || bar.IsCrowded)
                continue;

            // A foe's name keeps a space from the names and bars beside it, or goes; the player's own keep their room.
            var (name, plate) = (bar.NameAreaAt(bar.Shown), bar.AreaAt(bar.Shown));
            var room = bar.IsPlayer ? name : bar.NameRoomAt(bar.Shown);
            bar.IsCrowded = CoverOf(mPlates, room) - plate.Intersect(room).Area > 0;
            bar.IsTucked = bar.IsCrowded && bar.Yield > 0;
            if (!bar.IsCrowded)
                mPlates.Add(name);
        }

        mPlates.RemoveRange(plates, mPlates.Count - plates);
    }

    /// <summary>A line of speech stands off every bar and every name, hidden or not, as they show now.</summary>
    private void PlaceSpeech()
    {
        mPlates.Clear();
        foreach (var bar in mBars)
        {
            mPlates.Add(bar.AreaAt(bar.Shown));
            mPlates.Add(bar.NameAreaAt(bar.Shown));
        }

        foreach (var bar in mBars)
            bar.PlaceSpeech(mPlates);
    }

    private void PlaceNames(TextCrowd texts, bool players)
    {
        for (var i = 0; i < mBars.Count; i++)
        {
            var bar = mBars[i];
            if (bar.IsPlayer != players)
                continue;

            // A name stands beside its own badge, which the lists hold with the bar.
            var name = bar.NameAreaAt(bar.Nudge);
            var nameNow = bar.NameAreaAt(bar.Shown);
            var isFree = CoverOf(mTaken, name) - bar.AreaAt(bar.Nudge).Intersect(name).Area == 0;

            // A soul's name that would pass over another on its way leaps to its free place instead.
            if (players && isFree && !bar.Leaps && CoverOf(mShownNow, nameNow) - mShownNow[i].Intersect(nameNow).Area > 0)
                (bar.Leaps, bar.Shown, mShownNow[i], nameNow) = (true, bar.Nudge, bar.AreaAt(bar.Nudge), name);

            // Another's name stays out from under a line of speech; the player's own show through it.
            var hasRoom = isFree && CoverOf(mShownNow, nameNow) - mShownNow[i].Intersect(nameNow).Area == 0
                && (players || CoverOf(mSpoken, nameNow) == 0);
            bar.IsCrowded = !hasRoom || texts.CoverOf(nameNow) > 0;

            // A foe's bar without its name would be read as no one's, the more so in a pile of its kind: it steps back
            // with its name, and leaves its room to the names after it.
            bar.IsTucked = !hasRoom && bar.Yield > 0;
            if (bar.IsTucked)
                (mTaken[i], mShownNow[i]) = (default, default);
            if (hasRoom && !bar.IsTucked)
            {
                mTaken.Add(name);
                mShownNow.Add(nameNow);
            }
        }
    }

    /// <summary>
    /// The nearest place free of other bars, where they go and where they show, of the names kept for the player's souls
    /// and of floating texts, and of the souls' faces, their fallen bodies and a boss's face, or else the least covered;
    /// a foe's face weighs nothing, as in a pack every place would cover one. A bar looks for room for its name as well,
    /// so that a bar without its name is rare: a foe's name weighs less than its bar, a soul's name keeps off the texts
    /// and the bars as they show now, and an unhurt foe's bar keeps to the row over its owner's head. A bar keeps last
    /// frame's place while that covers nothing but a little of a face, until a nearer place is clear.
    /// </summary>
    private Vector2 FreeNudge(int index, TextCrowd texts)
    {
        var bar = mBars[index];
        var step = new Vector2(SideStep, bar.AreaAt(Vector2.Zero).Height + Gap);
        var (best, bestPlace, leastCover) = (Vector2.Zero, -1, float.PositiveInfinity);
        var (lastPlace, lastCover, lastCrowd) = (-1, 0f, 0f);
        var nameWeight = bar.IsPlayer ? 1 : ForeignNameWeight;
        for (var i = 0; i < sPlaces.Length && (leastCover > 0 || lastPlace < 0); i++)
        {
            var nudge = sPlaces[i] * step;
            var isLast = nudge == bar.Nudge;
            if (bar.Yield == 2 && sPlaces[i].Y > 0 || leastCover == 0 && !isLast || IsNearerASoul(index, nudge))
                continue;

            var area = bar.AreaAt(nudge);
            var name = bar.NameAreaAt(nudge);
            var crowd = CoverOf(mTaken, area) + CoverOf(mShownNow, area) + CoverOf(mClaimed, area) + texts.CoverOf(area)
                + ForeignNameWeight * CoverOf(mNamed, area)
                + nameWeight * (CoverOf(mTaken, name) + CoverOf(mClaimed, name) + CoverOf(mNamed, name))
                + (bar.IsPlayer ? texts.CoverOf(name) + CoverOf(mShownNow, name) : 0);
            // A foe's bar over more than a little of a soul's face reads as the soul's: it moves on, or steps back, rather
            // than go there; where it already stands it may stay, so that it does not flicker as the soul sways.
            var heads = HeadsUnder(index, area);
            if (heads > HeadStick && bar.Yield > 0 && !isLast)
                continue;

            var cover = crowd + HeadWeight * heads;
            if (isLast)
                (lastPlace, lastCover, lastCrowd) = (i, cover, crowd);
            if (cover < leastCover)
                (best, bestPlace, leastCover) = (nudge, i, cover);
        }

        var keepsLast = lastPlace >= 0 && lastCrowd == 0 && lastCover <= leastCover + HeadStick
            && !(bestPlace < lastPlace && leastCover == 0);
        return keepsLast ? bar.Nudge : best;
    }

    /// <summary>
    /// Whether a foe's bar stepped aside so would stand nearer one of the player's souls' heads than its own owner's,
    /// and be read as that soul's: it steps back rather. A soul's bar, which cannot step back, keeps its places.
    /// </summary>
    private bool IsNearerASoul(int owner, Vector2 nudge)
    {
        var (bar, reach) = (mBars[owner], nudge.Length());
        foreach (var other in mBars)
        {
            var isApart = Vector2.Distance(bar.Home, other.Home) > AsOne;
            if (!bar.IsPlayer && other.IsPlayer && isApart && Vector2.Distance(bar.Home + nudge, other.Home) < reach)
                return true;
        }

        return false;
    }

    /// <summary>
    /// How much of the other fighters' faces an area covers, outside its owner's own: over fighters who stand as one, a
    /// bar keeps to its owner.
    /// </summary>
    private float HeadsUnder(int owner, Rect area)
    {
        var (cover, own) = (0f, mHeads[owner]);
        for (var i = 0; i < mHeads.Count; i++)
        {
            var overlap = mHeads[i].Intersect(area);
            if (i != owner && !overlap.IsEmpty)
                cover += Math.Max(0, overlap.Area - overlap.Intersect(own).Area - HeadGraze);
        }

        return cover;
    }

    /// <summary>What a bar sweeps over on its way from one area to the other.</summary>
    private static Rect Span(Rect from, Rect to) =>
        Rect.Between(Vector2.Min(from.Min, to.Min), Vector2.Max(from.Max, to.Max));

    /// <summary>How much of an area the others cover, added up.</summary>
    internal static float CoverOf(IReadOnlyList<Rect> areas, Rect area)
    {
        var cover = 0f;
        foreach (var taken in areas)
        {
            var overlap = taken.Intersect(area);
            if (!overlap.IsEmpty)
                cover += overlap.Width * overlap.Height;
        }

        return cover;
    }
}
