/*
 * Shows the score at which each arena tier starts, read from the game settings. The labels are
 * fields that Build places into one card per tier, and Open writes the scores into them. Bronze to
 * platinum have three levels and so three labels each, while iron and diamond have one.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The points at which each tier and each of its levels begins.</summary>
public sealed class PopupArenaTierInfo : WindowBase<bool>
{
    /// <summary>
    /// Sets both the number of labels and how far Open reads, so each of the four score lists needs
    /// at least three entries.
    /// </summary>
    private const int GRADE_MAX_COUNT = 3;

    private readonly Label[] mText_BronzePoints = Points();
    private readonly Label[] mText_SilverPoints = Points();
    private readonly Label[] mText_GoldPoints = Points();
    private readonly Label[] mText_PlatinumPoints = Points();
    private readonly Label mText_DiamondPoint = Kit.Strong().Centered();
    private readonly Label mText_IronPoint = Kit.Strong().Centered();

    public override Type WindowType => Type.Popup;

    public WindowResult<bool> Open()
    {
        var result = Show<WindowResult<bool>>();
        var settings = DataManager.GameSettings;
        for (var i = 0; i < GRADE_MAX_COUNT; i++)
        {
            // Index 0 is the lowest level, in the labels as in the settings' lists.
            mText_PlatinumPoints[i].Text = $"{settings.ArenaPlatinumScore[i]}P";
            mText_GoldPoints[i].Text = $"{settings.ArenaGoldScore[i]}P";
            mText_SilverPoints[i].Text = $"{settings.ArenaSilverScore[i]}P";
            mText_BronzePoints[i].Text = $"{settings.ArenaBronzeScore[i]}P";
        }

        mText_DiamondPoint.Text = $"{settings.ArenaDiamondScore}P";
        // Iron is shown as a range that ends one point below bronze's first level: with iron at 0
        // and bronze at 1000 it reads "0~999P".
        mText_IronPoint.Text = $"{settings.ArenaIronScore}~{settings.ArenaBronzeScore[0] - 1}P";
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>
    /// Static, so that the field initialisers can call it; each call makes new labels, as a label
    /// has its place on one card.
    /// </summary>
    private static Label[] Points() => [.. Enumerable.Range(0, GRADE_MAX_COUNT).Select(_ => Kit.Strong().Centered())];

    /// <summary>
    /// Tier takes a tier's first grade and its labels. With several labels, label i gets the small
    /// emblem of grade first + i, so the levels must follow one another in the enum: Silver01's
    /// third label shows Silver01 + 2. The labels are then reversed to put the highest on top. A
    /// lone label, as for iron and diamond, gets no small emblem.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(ARENA_TIERS, Close,
            Column(Theme.Padding,
                    Kit.Small(ARENA_TIERS_DESC).Centered(),
                    Row(Theme.Gap,
                            Tier(ArenaRealTierGrade.Iron, [mText_IronPoint]),
                            Tier(ArenaRealTierGrade.Bronze01, mText_BronzePoints),
                            Tier(ArenaRealTierGrade.Silver01, mText_SilverPoints),
                            Tier(ArenaRealTierGrade.Gold01, mText_GoldPoints),
                            Tier(ArenaRealTierGrade.Platinum01, mText_PlatinumPoints),
                            Tier(ArenaRealTierGrade.Diamond, [mText_DiamondPoint]))
                        .Justify(Align.Center)
                        .Align(Align.Start),
                    Kit.Buttons(Kit.Button(CONFIRM, Close)))
                .Width(960));

    /// <summary>
    /// The name and the colour are both looked up by tier, so a new tier needs an entry in each
    /// table.
    /// </summary>
    private static Label TierName(ArenaTierGradeType tier) => Kit.Strong(TIER_GRADE_NAMES[tier])
        .Colored(StaticResourceManager.Instance.ArenaTierColors[tier]).Centered().OneLine();

    /// <summary>
    /// A tier's emblem over its levels' thresholds, the lowest at the bottom. Each card is as tall as what it holds, so
    /// that the tiers of one level end under their one threshold.
    /// </summary>
    private static Node Tier(ArenaRealTierGrade first, Label[] points) =>
        Kit.Card(Column(Theme.Gap,
                [
                    new TierBadge(size: 72, withName: false)
                        .With(badge => badge.ShowTier(InterfaceUtility.GetArenaGrade((int)first))),
                    TierName(InterfaceUtility.GetArenaGrade((int)first)),
                    .. points.Select((label, level) => Threshold(label, points.Length > 1 ? (int)first + level : null))
                        .Reverse(),
                ]))
            .Width(148);

    /// <summary>A level's threshold, beside the small emblem of that level where the tier has several.</summary>
    private static Node Threshold(Label points, int? grade) =>
        Kit.Well(grade is { } level
                ? Row(4, new TierBadge(size: 32, withName: false).With(badge => badge.Show(level)), points.Grow())
                    .Align(Align.Center)
                : points)
            .Padding((Theme.Gap, 4));
}
