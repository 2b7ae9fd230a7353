/*
 * Lays two bars over each other: Show sets the front one at once, and every update eases the trail
 * behind it towards the same amount.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A long HP bar with its number. What has just been lost stays lit a moment, so big blows show.</summary>
public sealed class HpGauge(Color color, FillOrigin origin = FillOrigin.Left) : Node
{
    private const float TrailRate = 3;

    private Image mFill = null!;
    private Image mTrail = null!;
    private NumberLabel mHpText = null!;

    public float FillAmount => mFill.FillAmount;

    public void Show(float hp, float maxHp)
    {
        mFill.FillAmount = hp / maxHp;
        mHpText.Value = (int)Math.Max(0, hp);
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame. With a delta of 0.02 the share is 0.06, so
    /// after a drop from 1 to 0.5 the trail first moves to 0.97.
    /// </summary>
    protected override void OnUpdate() =>
        mTrail.FillAmount = Maths.Lerp(mTrail.FillAmount, mFill.FillAmount, Clock.RealDeltaTime * TrailRate);

    protected override Node Build() => Stack(
        new Box(Theme.Ink) { Radius = 8, RimWidth = 2, RimColor = Theme.PaleGold, RimEndColor = Theme.Amber },
        mTrail = Bar(Theme.PaleGold),
        mFill = Bar(color),
        mHpText = new NumberLabel(TextStyle.SmallOutlined).Size(160, 24).At(Anchor.Center));

    private Image Bar(Color tint) => new Image(Skin.Fill.Sprite) { Color = tint, FillOrigin = origin }.Margin(4);
}
