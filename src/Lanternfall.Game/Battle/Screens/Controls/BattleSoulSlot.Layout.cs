/*
 * Lays out a soul's slot: the plate, the name, two skill buttons and the round portrait that
 * serves as the drag handle. Build fills the fields that Setup and RefreshHp write to, so it must
 * run before them.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleSoulSlot
{
    private const float Diameter = 104;

    private SoulMedallion mMedallion = null!;
    /// <summary>
    /// Its fill runs from 0.16 for no health to 0.84 for full health, because the ring has a gap.
    /// </summary>
    private Image mSoulHpFillImage = null!;
    private Label mNameText = null!;
    private Node mLeaderMark = null!;
    /// <summary>
    /// Shown at a fill of 0.3 or less, which is about 21 percent health: (0.3 - 0.16) / 0.68. It
    /// goes off when the soul dies.
    /// </summary>
    private Node mWarningHp = null!;
    private BattleSkillSlot mFirstSkillSlot = null!;
    private BattleSkillSlot mSecondSkillSlot = null!;
    private DragDropHandler mDragHandler = null!;

    protected override Node Build()
    {
        this.Size(244, Diameter);
        return Stack(
            new Surface(BattleTheme.SlotPlate).Margin(new(Diameter / 2, 4, 0, 4)).Blocking(),
            mNameText = Kit.Text("", TextStyle.SmallStrong).Centered().OneLine().Size(128, 22)
                .At(Anchor.TopRight, -8, -7),
            Row(4, mFirstSkillSlot = new BattleSkillSlot(), mSecondSkillSlot = new BattleSkillSlot())
                .At(Anchor.BottomRight, -8, 11),
            Stack(mDragHandler = new DragDropHandler(Portrait()).Named("Portrait")).Size(Diameter).At(Anchor.Left));
    }

    /// <summary>
    /// Used for both the dull track and the coloured fill, so that the two cover exactly the same
    /// ring.
    /// </summary>
    private static Image Gauge() =>
        new Image(BattleTheme.Gauge) { FillOrigin = FillOrigin.Clockwise, Rotation = 180 }.Margin(3);

    private static Node Alarm() => Stack(
        new Box(BattleTheme.LowHp.WithAlpha(0.22f))
        {
            Radius = Diameter,
            RimWidth = 3,
            RimColor = BattleTheme.Enemy,
            ShadowSize = 18,
            ShadowColor = BattleTheme.Enemy,
        }.Pulsing(lowestAlpha: 0.25f),
        Kit.Icon(Icons.Warning, 30).At(Anchor.TopRight, 0, 4));

    /// <summary>
    /// Runs while Build creates the drag handler, and assigns the medallion, gauge, warning and
    /// leader mark on the way.
    /// </summary>
    private Node Portrait()
    {
        var ring = Stack(Gauge().With(track => track.Color = Theme.Raised), mSoulHpFillImage = Gauge().Named("Hp"));
        return Stack(
            mMedallion = new SoulMedallion(Diameter, ring),
            mWarningHp = Alarm().Named("Warning").Hidden(),
            mLeaderMark = Kit.Icon(Icons.Crown, 34).At(Anchor.TopLeft, -2, 10).With(crown => crown.Rotation = 30));
    }
}
