/*
 * Builds the stage's details: a preview of the monsters that takes the spare height, over a row
 * with the star conditions and the recommended power. The nodes start empty, and Refresh fills
 * them for each stage.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class StageInfoDialog
{
    /// <summary>The least widths of the monsters' plates: the boss stands in the wider middle one.</summary>
    private static readonly float[] PlateWidths = [164, 224, 164];

    /// <summary>The breadth that the plates share in the preview, as much as the three least widths take.</summary>
    public static readonly float PlateRow = PlateWidths.Sum() + Theme.Gap * (PlateWidths.Length - 1);

    private Image mClearing = null!;
    private FigurePicture mPreview = null!;
    private Image mDifficultyIcon = null!;
    private Label mDifficultyText = null!;
    private MonsterPlate[] mMonsterPlates = null!;
    private StarConditionList mConditions = null!;
    private Amount mRecommendedPower = null!;

    protected override Node Build() =>
        Column(Theme.Gap,
            Preview().Grow(),
            Row(Theme.Gap,
                Kit.Well(mConditions = new()).Padding((12, 6)).Grow(),
                Kit.Well(Column(gap: 0,
                        Kit.Small(StringConstants.PREPARE_RECOMMENDED_POWER).Centered(),
                        mRecommendedPower = Kit.Amount(Icons.Power).Justify(Align.Center))
                    .Justify(Align.Center)).Width(196)));

    private Node Preview()
    {
        // One plate for each place of the viewer, so PlateWidths needs at least PlaceCount
        // entries. The widths are a start; Refresh shares out the row again by the monsters'
        // names, within 164 + 224 + 164 = 552 and two gaps.
        mMonsterPlates = Repeat(StageMonsterViewer.PlaceCount, i => new MonsterPlate().Width(PlateWidths[i]));
        var difficulty = Row(gap: 4, mDifficultyIcon = Kit.Icon(), mDifficultyText = Kit.Text("", TextStyle.SmallStrong));
        return Stack(
            mClearing = new Image { Fit = ImageFit.Cover, Focus = new(0.5f, 0.4f) }.Floating(),
            Kit.Embers(),
            mPreview = new FigurePicture().Size(588, 336).Floating().At(Anchor.Bottom),
            Row(Theme.Gap, mMonsterPlates).At(Anchor.Bottom, y: Theme.Gap),
            Kit.Pill(difficulty).Padding(new(2, 0, 12, 0)).At(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
            new Box(Color.Clear) { RimWidth = 2, RimColor = Theme.Ink }.Floating())
            .Clipped();
    }
}
