/*
 * Shows one soul in the lobby, breathing over a glow in the colour of its element. ShowRandomSoul
 * picks from all owned souls, while UpdateMainCharacter and clicks go through ShowMember, which
 * steps through the first team. Each way ends in Show, which sets ShownSoul, the glow and the
 * picture together. Build must have run before, as it creates the nodes that these methods change.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The soul that stands large in the lobby. A click calls the next one of the first team forward.</summary>
public sealed class LobbyIllustration : Node, IMainFigure
{
    private const int MainTeam = 1;
    private const float BreathSeconds = 3.6f;
    private const float StepSeconds = 0.35f;
    private const float StepDistance = 48;

    private Image mCharacter = null!;
    private Image mAura = null!;
    private UiParticles mSparkles = null!;
    private Node mFigure = null!;
    private int[] mMainSoulIDs = [];
    private int mCurrentSoulIndex;

    public SoulProto? ShownSoul { get; private set; }

    /// <summary>Where the soul stands: the breadth that a click on it takes.</summary>
    public Rect FigureArea => mFigure.ScreenRect;

    private static UserData Account => DataManager.UserData;

    public void ShowRandomSoul()
    {
        if (Account.OwnedSouls.ToList() is { Count: > 0 } souls)
            Show(souls[Rng.Range(0, souls.Count)].Proto);
    }

    /// <summary>Follows changes of the team. While that is empty, the representative soul stands in.</summary>
    public void UpdateMainCharacter()
    {
        // An ID of 0 is an empty place in the team; it is dropped so that a click never steps onto
        // nobody.
        mMainSoulIDs = [.. Account.GetParty(MainTeam).SoulIDs.Where(id => id != 0)];
        // Keeps the current place in the team, and ShowMember goes back to the first if the team
        // has become shorter.
        ShowMember(mCurrentSoulIndex);
    }

    public void OnClickCharacter()
    {
        ShowMember(mCurrentSoulIndex + 1);
        mSparkles.Play();
        // As done runs from 0 to 1 the shift goes from -48 to 0, so the new soul slides in and
        // stops at its usual place.
        StartTask(Tween.OverReal(StepSeconds, done => mCharacter.Shift = new(StepDistance * (done - 1), 0), Ease.Out));
    }

    protected override Node Build()
    {
        (AnchorMin, AnchorMax) = (new(0.26f, 0.125f), new(0.69f, 0.89f));
        mCharacter = new Image { Focus = new(0.5f, 0) }.Pivot(0.5f, 0).Looping(BreathSeconds, Breathe);
        mSparkles = Kit.Burst(Theme.Gold, count: 16, reach: 220);
        return Stack(
            mAura = Kit.Glow(Color.Clear, 0).Size(440, 120).At(Anchor.Bottom, y: -28).Pulsing(0.6f),
            new Image(Icons.Glow) { Color = Theme.Ink, Fit = ImageFit.Stretch }.Size(300, 72).At(Anchor.Bottom, y: -8),
            mSparkles,
            mCharacter.Floating(),
            mFigure = new Button(OnClickCharacter).With(new ButtonSound()).Width(320).Named("Character"));
    }

    private static void Breathe(Node figure, float phase)
    {
        // At a quarter of the phase the figure is 0.8 % taller and 0.4 % narrower, and at three
        // quarters the reverse; it starts and ends at its true size.
        var swell = MathF.Sin(phase * MathF.Tau);
        figure.Scale = new(1 - 0.004f * swell, 1 + 0.008f * swell);
    }

    private void ShowMember(int index)
    {
        // Stepping past the end returns to the first: with three members, index 3 becomes 0. An
        // empty team also gives 0, but then the index is not used for a lookup.
        mCurrentSoulIndex = index < mMainSoulIDs.Length ? index : 0;
        var soul = mMainSoulIDs is [] ? Account.RepresentativeSoul : DataManager.Souls[mMainSoulIDs[mCurrentSoulIndex]];
        // Without a team and without a representative soul, the figure already shown stays.
        if (soul is not null)
            Show(soul);
    }

    private void Show(SoulProto soul)
    {
        ShownSoul = soul;
        mAura.Color = Theme.Of(soul.Elemental);
        this.LoadImageOnce(mCharacter, BundleNames.Illust_Stand, soul.sResourceName);
    }
}
