namespace Lanternfall.Game.Modes;

public abstract partial class PrepareDailyDungeonDialog
{
    /// <summary>An icon with its amount under it.</summary>
    private const float RewardsHeight = Theme.SlotSize + 38;

    private readonly Image mImage_Title = Kit.Icon(size: 44);
    private readonly Label mStageName = Kit.Heading().OneLine();
    private readonly Image mBackground = new() { Fit = ImageFit.Cover };
    private readonly Label mTip = Kit.Body().Balanced().Named("TempleTip");
    private readonly Amount mRecommendedPower = Kit.Amount(Icons.Power);
    private readonly Amount mFreeEntries = Kit.Amount(Icons.Temple);
    private readonly Amount mGemEntries = Kit.Amount(Icons.Gem);
    private readonly RewardScrollViewWithMinmax mRewards = new();
    private readonly Label mNoEntries = Kit.Small(StringConstants.TEMPLE_NO_ENTRIES_LEFT).Colored(Theme.Quiet)
        .Aligned(TextAlignment.Right).Named("NoEntries").Hidden();
    private CostButton mStartButton = null!;
    private TabGroup mTabGroup_Difficulty = null!;
    private ModeTeamPanel mTeam = null!;

    protected override Node Build()
    {
        mTabGroup_Difficulty = Kit.Tabs(OnValueChangedDifficulty,
            [.. StringConstants.STAGE_DIFFICULTIES.Select(entry => new Tab(entry.Value).Named($"{entry.Key}"))]);
        mStartButton = Kit.CostButton(StringConstants.BATTLE_START, OnClickBattleStart, Icons.BattlePoint)
            .Large().Shining();
        mTeam = new ModeTeamPanel(OnClickTeamSettingButton, asCards: true) { Start = mStartButton };
        return Row(Theme.Padding,
                TemplePanel().Grow(),
                Column(12, mTeam.Grow(), mNoEntries, mStartButton.Height(64)).Grow())
            .MaxSize(width: 1400);
    }

    /// <summary>
    /// The temple, its difficulties and its rewards in one panel, as the tower's floor shows its own. Beside the picture
    /// one well tells of the temple: the power that it asks, with its name over its value as the campaign's stage shows
    /// it, the day's entries left, and the tip, spread evenly down to the picture's foot between rules. The tip once
    /// stood alone in a well two thirds empty, under a "Recommended Power" that took two lines at 1024 x 768.
    /// </summary>
    private Node TemplePanel() =>
        Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap, mImage_Title, mStageName.Grow()),
                mTabGroup_Difficulty.Height(44),
                Row(Theme.Padding,
                    new KeepsItsShape(Kit.FramedPicture(null, mBackground)).Named("TemplePicture"),
                    Kit.Well(Column(Theme.Padding,
                                FactColumn(StringConstants.PREPARE_RECOMMENDED_POWER, mRecommendedPower).Named("PowerFact"),
                                Kit.Rule(),
                                Row(Theme.Gap,
                                    FactColumn(StringConstants.TEMPLE_FREE_ENTRIES, mFreeEntries).Grow(),
                                    FactColumn(StringConstants.TEMPLE_GEM_ENTRIES, mGemEntries).Grow()).Named("EntriesFact"),
                                Kit.Rule(),
                                mTip)
                            .Justify(Align.Stretch))
                        .Padding((12, Theme.Padding)).Named("TipWell").Grow()).Grow(),
                Kit.Rule(),
                Kit.Section(StringConstants.PREPARE_DROPS, mRewards.Height(RewardsHeight)))
            .Justify(Align.Stretch))
            .Padding(12);

    /// <summary>A quiet name over its value, both in the middle.</summary>
    private static Node FactColumn(Caption name, Amount value) =>
        Column(gap: 2, Kit.Small(name).Colored(Theme.Quiet).Centered(), value.Justify(Align.Center)).Justify(Align.Center);

    /// <summary>
    /// The temple's picture keeps the shape that it has at 1280 x 720: a taller window makes it wider too, where a
    /// fixed width would crop the drawing down to its window and cut the arch at its sides; but never so wide that the
    /// well beside it is not the wider: at 1024 x 768 the well had become a strip that squeezed the story into
    /// lines of three words.
    /// </summary>
    private sealed class KeepsItsShape : Node
    {
        public const float WidthToHeight = 200f / 316;
        private const float MinWidth = 200;
        private const float MaxWidth = 320;

        /// <summary>Of the row that it shares with the well.</summary>
        private const float LargestShare = 0.42f;

        public KeepsItsShape(Node picture) : base(picture) => Width = MinWidth;

        protected override void OnResized()
        {
            var share = Parent is { Size.X: > 0 } row ? (row.Size.X - Theme.Padding) * LargestShare : MaxWidth;
            Width = Math.Clamp(MathF.Round(Size.Y * WidthToHeight), MinWidth, Math.Max(MinWidth, Math.Min(MaxWidth, share)));
        }
    }
}
