namespace Lanternfall.Game.Battle;

/// <summary>What floats over one combatant: HP, level, element, name, effects and now and then a line of speech.</summary>
public sealed partial class BattleHud : Node
{
    private const float FillRate = 5;
    private const float NameFadeRate = 8;
    private const float GlideRate = 16;
    private const float SpeechSeconds = 3;

    /// <summary>
    /// A bar that stepped back shows again once its room has stayed free this long: in a swaying pile a room opens and
    /// closes several times a second, and a bar that came back each time blinked half drawn over the fight.
    /// </summary>
    private const float ReturnSeconds = 0.4f;

    /// <summary>The screen's own controls lie along the top, this far down.</summary>
    private const float ControlsHeight = Theme.HeaderHeight + Theme.Gap;

    private BattleControllerBase? mController;
    private TaskHandle? mSpeech;
    private Vector2 mOffset;
    private float mNameWidth;

    /// <summary>How long it has stood in the crowd since it last stepped back.</summary>
    private float mBackFor;

    /// <summary>In a crowd the name goes at once, which leaves the bars readable, and fades in again after.</summary>
    public bool IsCrowded { get; set; }

    /// <summary>
    /// Stepped back out of a crowd too thick for it: it goes at once, so that it never lies on another, and fades in
    /// again when room has come and stayed.
    /// </summary>
    public bool IsTucked { get; set; }

    /// <summary>
    /// Stepped back only from under a floating text, whose path is known: it comes back as soon as the text has passed,
    /// where one that the crowd sent back waits for its room to stay free.
    /// </summary>
    public bool IsUnderText { get; set; }

    /// <summary>
    /// How readily the bar steps back in a thick crowd: never over the player's own souls, a boss or a speaker (0), next
    /// over a hurt foe (1), first over a foe still unhurt (2).
    /// </summary>
    public int Yield => IsPlayer || IsBoss || !SpeechArea.IsEmpty ? 0 : mController is { HpShare: < 1 } ? 1 : 2;

    /// <summary>Over a boss, whose bar is longer and whose face the other bars keep off.</summary>
    public bool IsBoss => mController is MonsterController { MonsterProto.eJobType: CharacterType.Boss };

    /// <summary>Over one of the player's own souls, whose name wins the room where names would meet.</summary>
    public bool IsPlayer { get; private set; }

    /// <summary>The point over its owner's head.</summary>
    public Vector2 Home { get; private set; }

    /// <summary>How far from home it should glide, to be clear of other bars.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>
    /// What the bar and its effect icons would cover: from the bar's foot to the foot of its name, or to the top of its
    /// badge where that stands higher.
    /// </summary>
    public Rect AreaAt(Vector2 nudge) => new(
        new Vector2(Home.X + nudge.X - Width!.Value / 2, FootAt(nudge)),
        new Vector2(Width.Value, Math.Max(BarHeight, NameFootAt(nudge) - FootAt(nudge))));

    /// <summary>Goes to <see cref="Nudge"/> in one frame, where gliding there would pass over a floating text.</summary>
    public bool Leaps { get; set; }

    /// <summary>Where it is now, on its way to <see cref="Nudge"/>.</summary>
    public Vector2 Offset => mOffset;

    /// <summary>Where it shows in this frame: at <see cref="Nudge"/> if it leaps, else a step of its glide there.</summary>
    public Vector2 Shown { get; set; }

    /// <summary>The next step of its glide from where it is to <see cref="Nudge"/>.</summary>
    public Vector2 GlideStep => Vector2.Lerp(mOffset, Nudge, Maths.Clamp01(Clock.RealDeltaTime * GlideRate));

    /// <summary>Where its line of speech stands, in the canvas's units; empty while its owner says nothing.</summary>
    public Rect SpeechArea => mSpeechImage.Active && mSpeechText.Text.Length > 0
        ? Rect.Between(mSpeechImage.ScreenRect.Min / Canvas.ScaleFactor, mSpeechImage.ScreenRect.Max / Canvas.ScaleFactor)
        : default;

    /// <summary>
    /// Where its owner's face is drawn: under the foot of the bar at home, which other bars keep off; a boss's, under its
    /// longer bar, is as much larger.
    /// </summary>
    public Rect HeadArea
    {
        get
        {
            var size = Width!.Value / UsualWidth * new Vector2(HeadWidth, HeadDepth);
            return new(new Vector2(Home.X - size.X / 2, FootAt(Vector2.Zero) - size.Y), size);
        }
    }

    /// <summary>
    /// Where a fallen fighter lies, in the canvas's units: a square about its feet, a little under two thirds of its
    /// height standing on a side.
    /// </summary>
    public static Rect BodyLyingAt(BattleControllerBase fallen)
    {
        var feet = BattleHudCanvas.Project(fallen.Transform.Position);
        var height = BattleHudCanvas.Project(fallen.Transform.Position + Vector3.UnitY * fallen.GetActor().HudHeight).Y - feet.Y;
        return new(feet - new Vector2(FallenShare * height / 2, 0.05f * height), new Vector2(FallenShare * height));
    }

    public Rect NameAreaAt(Vector2 nudge) =>
        new(new Vector2(Home.X + nudge.X + NameInset - mNameWidth / 2, NameFootAt(nudge)), new(mNameWidth, NameRoom));

    /// <summary>The name with the space that it keeps on each side, in which no other name may show.</summary>
    public Rect NameRoomAt(Vector2 nudge) => NameAreaAt(nudge).Inset(new(-NameAir, 0, -NameAir, 0));

    public void Setup(BattleControllerBase controller, bool isPlayer)
    {
        mController = controller;
        IsPlayer = isPlayer;
        mLevelText.Text = $"{controller.Level}";
        var isLong = mLevelText.Text.Length > 2;
        mAttributeImage.Width = isLong ? LongBadgeWidth : BadgeSize;
        mAttributeImage.Fit = isLong ? ImageFit.Stretch : ImageFit.Contain;
        Squeeze(mLevelText, mAttributeImage.Width.Value * BadgeShapeShare - 2 * BadgeRim);
        mAttributeImage.Sprite = StaticResourceManager.Instance.AttributeBGs[controller.Elemental];
        Width = IsBoss ? BossWidth : UsualWidth;
        mNameText.Text = NameOf(controller);
        mNameWidth = Squeeze(mNameText, IsBoss ? BossNameWidest : Math.Max(Width.Value + 2 * NameInset, NameWidest));
        mFillImage.Color = isPlayer ? BattleTheme.Player : BattleTheme.Enemy;
        mFillImage.FillAmount = 0;
        for (var i = 0; i < controller.BattleEffects.Count; i++)
            Effects.Add(controller.BattleEffects.GetEffect(i).Proto);

        mSpeechImage.Active = false;
        mOffset = Nudge = Shown = Vector2.Zero;
        (Leaps, IsTucked, IsUnderText, Alpha, mBackFor) = (false, false, false, 1, ReturnSeconds);
        Follow(controller);
    }

    public void Clear()
    {
        mController = null;
        Effects.Clear();
    }

    /// <summary>Takes up its owner's place of this frame, for the bars to be spread from.</summary>
    public void FollowOwner()
    {
        if (mController is not null)
            Follow(mController);
    }

    public void ShowSpeech(int stringIndex, bool isShout)
    {
        mSpeech?.Stop();
        mSpeechImage.Sprite = isShout ? BattleTheme.ShoutBubble : BattleTheme.SpeechBubble;
        mSpeechText.SetText(stringIndex);
        mSpeechPlace = 0;
        mSpeech = StartTask(CoSpeak());
    }

    /// <summary>
    /// Shows in this frame what the spreader made of it: its place at <see cref="Shown"/>, and its name and itself gone
    /// at once where they have no room, fading in where they have.
    /// </summary>
    public void Settle()
    {
        if (mController is null)
            return;

        mFillImage.FillAmount = Maths.Lerp(mFillImage.FillAmount, mController.HpShare, Clock.RealDeltaTime * FillRate);
        mNameText.Alpha = IsCrowded || IsTucked ? 0 : Maths.MoveTowards(mNameText.Alpha, 1, Clock.RealDeltaTime * NameFadeRate);
        mBackFor = !IsTucked ? mBackFor + Clock.RealDeltaTime : IsUnderText ? mBackFor : 0;
        Alpha = mBackFor < ReturnSeconds ? 0 : Maths.MoveTowards(Alpha, 1, Clock.RealDeltaTime * NameFadeRate);
        mOffset = Shown;
        Follow(mController);
    }

    private float FootAt(Vector2 nudge) => Home.Y + nudge.Y - BarPivot * BarHeight;

    private float NameFootAt(Vector2 nudge) => FootAt(nudge) + NameLift + (Effects.ShownCount > 0 ? EffectSize : 0);

    private static string NameOf(BattleControllerBase controller) => controller switch
    {
        SoulController soul => StringTable.GetString(soul.SoulData.Proto.iName),
        MonsterController monster => StringTable.GetString(monster.MonsterProto.iName),
        _ => "",
    };

    /// <returns>The width that the text then takes.</returns>
    private static float Squeeze(Label label, float room)
    {
        var width = label.Measure().X;
        label.Scale = new(Math.Min(1, room / width), 1);
        return Math.Min(width, room);
    }

    private void Follow(BattleControllerBase controller)
    {
        Home = BattleHudCanvas.Project(controller.Transform.Position + Vector3.UnitY * controller.GetActor().HudHeight);
        Position = Home + mOffset;
    }

    /// <summary>
    /// Stands the bubble where it covers no bar and no name, its speaker's among them: over the bar to the right or
    /// to the left, a little higher, hung under the bar or beside its end, turned so that it still points at the
    /// speaker; never over
    /// the controls along the top nor off a side. It keeps its place while that stays free, and where every place
    /// covers something it takes the one that covers least.
    /// </summary>
    /// <param name="plates">The bars and names of every combatant, in the canvas's units.</param>
    public void PlaceSpeech(IReadOnlyList<Rect> plates)
    {
        if (!mSpeechImage.Active)
            return;

        var field = Application.ScreenSize / Canvas.ScaleFactor;
        var bubble = mSpeechImage.Size;
        var corner = Position - Pivot * Size + sSpeechOffset;
        var (best, leastCover) = (mSpeechPlace, CoverAt(mSpeechPlace));
        for (var i = 0; i < sSpeechPlaces.Length && leastCover > 0; i++)
        {
            if (CoverAt(i) is var cover && cover < leastCover)
                (best, leastCover) = (i, cover);
        }

        mSpeechPlace = best;
        var (toLeft, hangs, _, _) = sSpeechPlaces[best];
        mSpeechImage.Shift = ShiftAt(best);
        mSpeechImage.Scale = mSpeechText.Scale = new(toLeft ? -1 : 1, hangs ? -1 : 1);

        float CoverAt(int place)
        {
            var area = AreaAt(place);
            return area.Top > field.Y - ControlsHeight || area.Y < 0
                ? float.PositiveInfinity
                : HudSpreader.CoverOf(plates, area);
        }

        // The bubble turns about its bottom left corner, which stands on the bar's at the speech's offset.
        Rect AreaAt(int place)
        {
            var (left, down, _, _) = sSpeechPlaces[place];
            var origin = corner + ShiftAt(place);
            return new(origin - new Vector2(left ? bubble.X : 0, down ? bubble.Y : 0), bubble);
        }

        Vector2 ShiftAt(int place)
        {
            var (left, down, beside, lift) = sSpeechPlaces[place];
            var shift = beside
                ? new Vector2(left ? -sSpeechOffset.X : Size.X - sSpeechOffset.X, (down ? Size.Y : 0) - sSpeechOffset.Y)
                : new Vector2(
                    left ? Size.X - 2 * sSpeechOffset.X : 0,
                    down ? -sSpeechOffset.Y - Theme.Gap - lift * NameRoom : lift * NameRoom);
            var leftEdge = corner.X + shift.X - (left ? bubble.X : 0);
            var rightmost = Math.Max(Theme.Margin, field.X - Theme.Margin - bubble.X);
            return shift with { X = shift.X + Math.Clamp(leftEdge, Theme.Margin, rightmost) - leftEdge };
        }
    }

    private IEnumerator CoSpeak()
    {
        mSpeechImage.Active = true;
        yield return Wait.Seconds(SpeechSeconds);
        mSpeechImage.Active = false;
    }
}
