namespace Lanternfall.Game.Battle;

public sealed partial class BattleHudCanvas
{
    private static readonly Curve sLateFade = new((0, 1), (0.65f, 1), (0.95f, 0));

    private static readonly TextMotion sDamage = new(
        BattleTheme.Number,
        Rise: new((0, -0.1f), (0.25f, 0.2f, Ease.Out), (1, 0.45f, Ease.Linear)),
        Alpha: sLateFade,
        Size: new((0, 0.6f), (0.08f, 1.35f, Ease.Out), (0.22f, 1), (1, 0.85f, Ease.In)),
        HorizontalRandom: 0.35f);

    private static readonly TextMotion sCritical = new(
        BattleTheme.CriticalNumber,
        Rise: new((0, 0.1f), (0.2f, 0.25f, Ease.Out), (1, 0.5f, Ease.In)),
        Alpha: sLateFade,
        Size: new((0, 1.6f), (0.1f, 0.95f, Ease.In), (0.18f, 1.15f), (0.3f, 1)),
        HorizontalRandom: 0.25f);

    /// <summary>A word stays whole for longer than a number, to be read through the sparks and flames under it.</summary>
    private static readonly Curve sWordFade = new((0, 1), (0.8f, 1), (1, 0));

    // Words keep under the numbers that the same blow sends up, over the fighter's shoulders rather than at its feet,
    // where the heal rings and their sparks are. A word is born near its full size: at half of it, it reads as a smudge.
    private static readonly TextMotion sEffect = new(
        BattleTheme.Remark,
        Rise: new((0, -0.3f), (1, -0.1f, Ease.Out)),
        Alpha: sWordFade,
        Size: new((0, 0.8f), (0.15f, 1, Ease.Back)),
        HorizontalRandom: 0.1f)
    { SharedWithin = 220, KeepsOffFaces = true };

    private static readonly TextMotion sDodge = sEffect with
    {
        Rise = new((0, -0.05f), (1, 0.25f, Ease.Out)),
        HorizontalRandom = 0.3f,
        // Two blows that one fighter dodges at once read as one word rather than a pile of the same word.
        SharedWithin = 80,
    };

    private readonly HudSpreader mSpreader = new();
    private TextCrowd mCrowd = null!;
    private Node mBars = null!;
    private BattleTextDrawer mDamageDrawer = null!;
    private BattleTextDrawer mCritDrawer = null!;
    private BattleTextDrawer mEffectDrawer = null!;
    private BattleTextDrawer mDodgeDrawer = null!;

    protected override Node Build()
    {
        var crowd = mCrowd = new TextCrowd(mSpreader.Covered, mSpreader.Faces);
        return Stack(
            mBars = Stack(),
            mEffectDrawer = new BattleTextDrawer(sEffect, crowd, FaceOf).Named("Effect"),
            mDodgeDrawer = new BattleTextDrawer(sDodge, crowd, FaceOf).Named("Dodge"),
            mDamageDrawer = new BattleTextDrawer(sDamage, crowd, FaceOf).Named("Damage"),
            mCritDrawer = new BattleTextDrawer(sCritical, crowd, FaceOf).Named("Critical"));
    }
}
