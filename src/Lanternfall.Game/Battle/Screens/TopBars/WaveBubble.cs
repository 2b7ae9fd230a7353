/*
 * Lays out one mark per wave and moves a light along them. Setup makes the marks and puts the
 * light on the first, so it must run before SetWaveMark, which starts a timed move: a rest, the
 * travel, then the highlight. CurrentIndex changes only when the light arrives.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A mark for each wave, and a light that travels from one to the next as they are cleared.</summary>
public sealed class WaveBubble : Node
{
    private const float MarkSize = 34;
    private const float Pitch = 54;
    private const float RestSeconds = 2;
    private const float MoveSeconds = 1;
    private const float CurrentScale = 1.25f;

    private Image[] mBubbleList = [];
    private Node mMarks = null!;
    private Node mTrail = null!;
    private Node mCurrentParticle = null!;
    private Node mClearParticle = null!;

    /// <summary>The mark that the light rests on, or has just left.</summary>
    public int CurrentIndex { get; private set; }

    public void Setup(int count, bool includeBoss)
    {
        // Centres lie one pitch apart, with half a mark beyond each end: three waves take 34 + 54
        // * 2 = 142.
        Width = MarkSize + Pitch * (count - 1);
        mBubbleList = Repeat(count, index => mMarks.Add(Mark(index, isBoss: includeBoss && index == count - 1)));
        MoveLight(0);
        Highlight(0);
    }

    public void SetWaveMark(int index) => StartTask(CoMoveTo(index));

    protected override Node Build()
    {
        Height = MarkSize;
        return Stack(
            new Surface(Skin.Track).At(Anchor.Across).Height(8).Margin((MarkSize / 2, 0)),
            mTrail = new Box(Theme.Gold).At(Anchor.Left, MarkSize / 2).Size(1, 4),
            mClearParticle = Light(Theme.Good).Hidden(),
            mCurrentParticle = Light(Theme.Gold).Pulsing(lowestAlpha: 0.6f),
            mMarks = Stack());
    }

    private static Node Light(Color color) => Stack(Kit.Glow(color, 96)).Size(MarkSize).At(Anchor.Left);

    private static Image Mark(int index, bool isBoss) =>
        Kit.Icon(isBoss ? BattleTheme.BossWave : BattleTheme.NormalWave, MarkSize)
            .At(Anchor.Left, index * Pitch + MarkSize / 2).Pivot(0.5f, 0.5f);

    private IEnumerator CoMoveTo(int index)
    {
        yield return Wait.Seconds(RestSeconds);
        var start = mCurrentParticle.Position;
        // The old mark shrinks as the light leaves, but colours wait for Highlight on arrival.
        mBubbleList[CurrentIndex].Scale = Vector2.One;
        mClearParticle.Position = start;
        mClearParticle.Active = true;
        yield return Tween.Over(MoveSeconds, done => MoveLight(float.Lerp(start.X, index * Pitch, done)));

        mClearParticle.Active = false;
        Highlight(index);
    }

    private void MoveLight(float x)
    {
        mCurrentParticle.Position = new(x, 0);
        // The trail is 1 wide, so its scale is its length: at the second mark x is 54, and so is
        // the trail.
        mTrail.Scale = new(x, 1);
    }

    private void Highlight(int current)
    {
        CurrentIndex = current;
        foreach (var (index, mark) in mBubbleList.Index())
        {
            mark.Scale = new(index == current ? CurrentScale : 1);
            // Waves reached so far are white, and a boss mark is white from the start; the others
            // are dimmed.
            mark.Color = index <= current || mark.Sprite == BattleTheme.BossWave ? Color.White : Theme.Quiet.Darker(0.2f);
        }
    }
}
