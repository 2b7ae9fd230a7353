/*
 * Builds the stat tab: the soul's portrait and progress on top, the listed stats below, then the
 * two growth buttons. Most labels and bars are created as fields and Build only places them, while
 * the two buttons and the tutorial's target are made inside Build and are null until it has run.
 * sListedStats drives both mStatusTexts and the rows of StatLines, so the refresh code, which
 * walks that dictionary, writes to the very labels that the rows show.
 */
using static Lanternfall.Data.SoulStatusType;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabStat
{
    private const float FaceSize = 96;

    /// <summary>The stats that the tab lists, with their names. The rest play their part in battle unseen.</summary>
    private static readonly (SoulStatusType Stat, int Name)[] sListedStats =
    [
        (Hp, 40), (PhysicalAttack, 879), (MagicalAttack, 880), (PhysicalDefence, 278), (MagicalDefence, 279),
        (HitRate, 173), (Dodge, 280), (Critical, 615), (CriticalMultiplier, 616), (AttackSpeed, 44),
        (DefencePanerate, 904),
    ];

    private readonly Label mSoulNameText = Kit.Heading().OneLine();
    private readonly Image mIconImage = new() { Fit = ImageFit.Cover };
    private readonly ClassMark mClassMark = new(36);
    private readonly Label mClassTypeNameText = Kit.Small().OneLine();
    private readonly ProgressBar mExpProgressBar = Kit.ProgressBar(Theme.Good, 16);
    private readonly Label mExpPercentText = Kit.Text("", TextStyle.SmallOutlined).OneLine().Named("ExpPercent");
    private readonly Label mLevelText = Kit.Strong().OneLine();
    /// <summary>
    /// ShowCardPieces writes owned/needed here, or the owned count alone at the top grade, in
    /// Theme.Bad while the soul has fewer than it needs.
    /// </summary>
    private readonly Label mCardPieceCountText = Kit.Text("", TextStyle.SmallOutlined).OneLine();
    /// <summary>
    /// Filled to owned over needed, at most 1: 5 pieces of 20 give 0.25, and a need of zero shows a
    /// full bar without dividing.
    /// </summary>
    private readonly ProgressBar mCardPieceBar = Kit.ProgressBar(Theme.Violet, 16);
    private readonly StarRow mStars = Kit.Stars(BaseSoulData.MaxGrade, 22);
    private readonly Label mGreyedReason = Kit.Small().Colored(Theme.Bad).Centered().Named("GreyedReason");
    private TextButton mButton_LevelUp = null!;
    private TextButton mUpgradeButton = null!;

    /// <summary>Each listed stat's total, and the part that items add.</summary>
    private readonly Dictionary<SoulStatusType, (Label Value, Label Added)> mStatusTexts = sListedStats.ToDictionary(
        row => row.Stat, _ => (Kit.Strong().OneLine(), Kit.Small().Colored(Theme.Good).OneLine()));

    /// <summary>The stats' names show at one size, the largest at which the longest fits.</summary>
    private readonly FontSizeGroup mStatNames = new();

    /// <summary>Where the arrow of the experience tutorial points.</summary>
    private Node mRect_Tutorial = null!;

    protected override Node Build() =>
        Kit.Panel(Column(Theme.Padding,
                Row(Theme.Padding,
                    Kit.Well(mIconImage).Padding(0).Size(FaceSize),
                    Column(gap: 4,
                        mSoulNameText,
                        Row(Theme.Gap, mClassMark, mClassTypeNameText.Grow(), mStars),
                        mRect_Tutorial = Row(Theme.Gap,
                            mLevelText,
                            Stack(mExpProgressBar, mExpPercentText.Centered()).Grow()),
                        Row(Theme.Gap,
                            Kit.Icon(Icons.Souls, 24),
                            Kit.Small(SOUL_STAT_PIECES).OneLine(),
                            Stack(mCardPieceBar, mCardPieceCountText.Centered()).Grow())).Grow()),
                Kit.Divider(),
                StatLines(),
                mGreyedReason,
                Kit.Buttons(
                    mUpgradeButton = Kit.Button(GRADE_UP, OnUpgradeButton, Icons.Rise).Named("GradeUp"),
                    mButton_LevelUp = Kit.MainButton(SOUL_LEVEL_UP, OnClickLevelUp, Icons.Plus).Named("LevelUp"))))
            .Padding(Theme.Padding);

    /// <summary>The stats two by two, in rows that share the tab's spare height, so that a tall window shows no
    /// empty stretch between the stats and the buttons.</summary>
    private Node StatLines() =>
        Column(Theme.Gap, [.. sListedStats.Chunk(2).Select(pair => Row(Theme.Gap,
                StatLine(pair[0].Stat, pair[0].Name).Grow(),
                pair.Length > 1 ? StatLine(pair[1].Stat, pair[1].Name).Grow() : Spacer())
            .Grow())])
            .Grow()
            .Named("StatLines");

    /// <summary>
    /// Takes its labels from mStatusTexts, so the stat must be in sListedStats or the lookup
    /// throws. The eleven listed stats make five full pairs and a sixth row with one stat beside a
    /// spacer.
    /// </summary>
    private Node StatLine(SoulStatusType stat, int name)
    {
        var (value, added) = mStatusTexts[stat];
        // Each caption joins the shared mStatNames group; one left out would be sized on its own
        // and could differ from its neighbours.
        var caption = Kit.Small(name).OneLine().Balanced().With(label => (label.SizeGroup, label.WrapsAtFloor) = (mStatNames, true));
        return Kit.Well(Row(Theme.Gap, caption.Grow(), value, added).Align(Align.Center)).Padding((12, 6));
    }
}
