/*
 * Draws a tier badge beside or above lines of text and fills them on demand. The constructor's
 * flag picks the emblem's size and one of two arrangements, which place the same badge, flag and
 * labels. Show writes into those shared nodes, so a new standing needs no rebuild. It has to
 * follow Build, which puts the badge at grade 0 without a name.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The head of the player's arena card: the tier, the player's name, rank, points and record.</summary>
/// <param name="tall">The tier stands large above the lines, for a card with height to spare.</param>
public sealed class ArenaStandingHead(bool tall) : Node
{
    /// <summary>The height that the tall head takes, its emblem's glow included.</summary>
    public const float TallCrestHeight = 216;

    private const float TallEmblem = 160;
    private const float WideEmblem = 96;

    private readonly TierBadge mTier = new(size: tall ? TallEmblem : WideEmblem, nameBelow: true);
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mUserName = Kit.Heading().OneLine();
    private readonly Label mRank = Kit.Strong().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mWinLose = Kit.Small().OneLine();

    /// <summary>
    /// A null name leaves its line blank. Wins go before losses, as the text's places are filled in
    /// that order.
    /// </summary>
    public void Show(string? userName, Sprite? nationFlag, ArenaData arena)
    {
        mNationFlag.Sprite = nationFlag;
        mUserName.Text = userName ?? "";
        mTier.Show(arena.Grade);
        mRank.Text = StringTable.GetStringFormatKey(ARENA_RANKING_VALUE, "NUMBER", arena.Rank);
        mWinLose.Text =
            DescriptionStringHelper.GetRegexStringFormat([$"{arena.Wins}", $"{arena.Loses}"], ARENA_WIN_LOSE);
        mPoints.Text = InterfaceUtility.FormatPlainPoints(arena.Exp);
    }

    protected override Node Build() => tall ? BuildTall() : BuildWide();

    private Node BuildWide() =>
        Row(Theme.Padding,
            mTier.With(badge => badge.Show(0, named: false)),
            Column(4,
                    Row(Theme.Gap, mNationFlag, mUserName.Grow()),
                    mRank,
                    mPoints,
                    mWinLose)
                .Justify(Align.Center)
                .Grow());

    /// <summary>
    /// The glow measures 216 against the emblem's 160, so the stack takes the glow's height. Unlike
    /// in the wide form, the name does not grow, which lets flag and name centre as a pair.
    /// </summary>
    private Node BuildTall() =>
        Column(Theme.Gap,
                Stack(Kit.Glow(Theme.Gold, TallCrestHeight), mTier.With(badge => badge.Show(0, named: false)))
                    .Height(TallCrestHeight),
                Row(Theme.Gap, mNationFlag, mUserName).Align(Align.Center),
                Row(Theme.Margin, mRank, mPoints).Align(Align.Center),
                mWinLose)
            .Align(Align.Center);
}
