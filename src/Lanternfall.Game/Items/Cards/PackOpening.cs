/*
 * Plays one timed clip that is built once and reused for each pack. CoPlay sets what differs
 * between packs, namely the best grade, the pack's picture and the first light, then activates the
 * node and waits for the animator to finish. While the clip runs, its events call Promise, which
 * reads mBestGrade to decide whether the light climbs. The clip also moves the panel's own places,
 * which are not children of this node, from the middle to their seats.
 */
namespace Lanternfall.Game.Items;

/// <summary>
/// The pack falls into the circle, gathers light and bursts, and its cards fly to their places. The light starts blue
/// and leaps to violet and then to gold, as far as the best card in the pack deserves.
/// </summary>
public sealed class PackOpening(IReadOnlyList<GachaInfo> places) : Node
{
    /// <summary>
    /// These times are seconds from the start of the clip. They have to stay in ascending order,
    /// since the tracks in Build use them as successive keys.
    /// </summary>
    private const float LandsAt = 0.45f;
    private const float VioletAt = 1.15f;
    private const float GoldAt = 1.8f;
    private const float BurstsAt = 2.45f;
    private const float DealInterval = 0.06f;
    private const float FlightSeconds = 0.45f;
    private const float FadeSeconds = 0.6f;

    private readonly Image mPackImage = new Image().Size(340).At(Anchor.Center);
    private readonly Node mPulse = CardEffects.Blast(Color.White, reach: 420, stars: 24);
    private readonly Node mBurst = CardEffects.Blast(Color.White, reach: 640, stars: 90);
    private Node mLight = null!;
    private UiAnimator mAnimator = null!;
    /// <summary>
    /// Written by CoPlay before the clip runs, and read by Promise at the violet and gold moments.
    /// </summary>
    private int mBestGrade;

    /// <summary>
    /// The list must not be empty, as both Max and cards[0] would throw; CoReceive checks this
    /// before it deals. These are the cards chosen for the table, so a better card left out of it
    /// does not raise the light.
    /// </summary>
    public IEnumerator CoPlay(IReadOnlyList<SummonedCard> cards)
    {
        mBestGrade = cards.Max(card => card.Grade);
        mPackImage.Sprite = SummonArt.Pack(cards[0].Type);
        mPulse.Active = mBurst.Active = false;
        // The light goes back to the low colour before the node is shown, or a new pack would
        // start in the last one's colour.
        SetLight(SummonedCard.LowGrade);
        Active = true;
        yield return Wait.Until(() => mAnimator.IsFinished);
        Active = false;
    }

    protected override Node Build()
    {
        // The light's parts are made white so that the Tint given by SetLight decides their
        // colour.
        var rays = Kit.Rays(Color.White, 1000);
        var sigil = SummonArt.Sigil(Color.White, 600);
        var flash = CardEffects.Flash();
        var motes = CardEffects.Gathering(Color.White, reach: 460, rate: 70);
        mLight = Stack(rays, Kit.Glow(Color.White, 760), sigil, motes);

        // The clip has to outlast both the last card's flight and the fading light. Ten places
        // need 10 * 0.06 + 0.45 = 1.05 s; a single place needs only 0.51 s, so the fade's 0.6 s is
        // used instead.
        var dealSeconds = Math.Max(places.Count * DealInterval + FlightSeconds, FadeSeconds);
        var clip = new UiClip(nameof(PackOpening), BurstsAt + dealSeconds)
            .ShiftY(mPackImage, (0, 560), (LandsAt, 0, Ease.Back))
            .Scale(mPackImage,
                (LandsAt, 0.9f), (BurstsAt - 0.3f, 1.1f), (BurstsAt - 0.1f, 0.85f), (BurstsAt, 1.5f, Ease.In))
            .Track(strength => mPackImage.Rotation = CardEffects.Tremor(strength), (LandsAt, 0), (BurstsAt, 6))
            .Show(mPackImage, until: BurstsAt)
            .Alpha(mLight, (0.15f, 0), (LandsAt + 0.2f, 1), (BurstsAt, 1), (BurstsAt + FadeSeconds, 0))
            .Scale(sigil, (0.15f, 0.3f), (LandsAt + 0.3f, 1, Ease.Out), (BurstsAt - 0.3f, 1.05f),
                (BurstsAt, 0.6f, Ease.In), (BurstsAt + FadeSeconds, 1.8f, Ease.Out))
            .Rotation(mLight, (0, 0), (BurstsAt + FadeSeconds, 200, Ease.In))
            .Scale(rays, (LandsAt, 0.3f), (BurstsAt, 1.2f))
            .Alpha(flash, (BurstsAt - 0.08f, 0), (BurstsAt, 0.9f), (BurstsAt + 0.35f, 0, Ease.Out))
            .Sound(0, Sounds.Whoosh)
            .Sound(LandsAt, Sounds.SummonCharge)
            .Event(VioletAt, () => Promise(SummonedCard.HighGrade))
            .Event(GoldAt, () => Promise(SummonedCard.FiveStarGrade))
            .Event(BurstsAt, mBurst.Replay)
            .Sound(BurstsAt, Sounds.Chest);
        // Cards leave 0.06 s apart: the tenth starts at 2.45 + 0.54 = 2.99 s and lands 0.39 s
        // later, before the clip ends at 3.5 s.
        foreach (var (index, place) in places.Index())
            Deal(clip, place, BurstsAt + index * DealInterval);

        this.With(mAnimator = UiAnimator.Playing(clip, usesRealTime: true)).Hidden();
        return Stack(mLight, mPulse, mPackImage, mBurst, flash);
    }

    private static void Deal(UiClip clip, GachaInfo place, float time) => clip
        .Sound(time, Sounds.CardDeal)
        .Track(
            flown =>
            {
                // Position is the seat's offset from the middle, so shifting by its negative
                // starts the card at the pack. At flown = 1 the shift and the turn are zero and
                // the scale is full.
                place.Shift = -place.Position * (1 - flown);
                place.Scale = new(flown);
                place.Rotation = 120 * (1 - flown);
            },
            (time, 0), (time + FlightSeconds - DealInterval, 1, Ease.Back));

    /// <summary>
    /// With a best grade of 4, the call for HighGrade lights violet and the later one for
    /// FiveStarGrade returns here without effect. With a best grade of 3, both return.
    /// </summary>
    private void Promise(int grade)
    {
        if (mBestGrade < grade)
            return;

        SetLight(grade);
        mPulse.Replay();
        CardSounds.Play(Sounds.Kindle);
    }

    /// <summary>
    /// The burst is tinted along with the light, so it explodes in the last colour that was
    /// promised.
    /// </summary>
    private void SetLight(int grade) => mLight.Tint = mPulse.Tint = mBurst.Tint = SummonedCard.ColorOf(grade);
}
