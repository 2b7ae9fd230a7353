namespace Lanternfall.Game.Modes;

/// <summary>An arena grade as every arena screen shows it: the tier's emblem, its level on it, and its name.</summary>
/// <param name="nameBelow">The name stands under the emblem rather than beside it, as in a list's narrow column.</param>
public sealed class TierBadge(float size = 64, bool withName = true, bool nameBelow = false) : Node
{
    private readonly Image mIcon = Kit.Icon(size: size);
    private readonly Label mLevel = Kit.Outlined().At(Anchor.BottomRight);
    private readonly Label mName = Kit.Strong().OneLine().Aligned(nameBelow ? TextAlignment.Center : TextAlignment.Left)
        .With(name => name.WrapsAtFloor = true);

    /// <summary>The grade's tier and level.</summary>
    public void Show(int grade) => Show(grade, withName);

    public void Show(int grade, bool named)
    {
        var tier = InterfaceUtility.GetArenaGrade(grade);
        InterfaceUtility.SetArenaGradeInfo(tier, InterfaceUtility.GetArenaGradeLevel(grade), mIcon, mLevel,
            named ? mName : null);
        mName.Active = named;
    }

    /// <summary>The tier alone, without a level.</summary>
    public void ShowTier(ArenaTierGradeType tier) =>
        InterfaceUtility.SetArenaGradeInfo(tier, 0, mIcon, mLevel, withName ? mName : null);

    protected override Node Build()
    {
        var emblem = Stack(mIcon, mLevel).Size(size);
        var name = withName ? mName : null;
        return nameBelow
            ? Column(2, emblem.At(Anchor.Top), name).Justify(Align.Center)
            : Row(Theme.Gap, emblem, name).Align(Align.Center);
    }
}

/// <summary>The points at which the steps of the tiers begin, as the standing's gauge reads them.</summary>
public static class ArenaSteps
{
    /// <summary>The gauge stops where the steps that it measures end.</summary>
    public const int GaugeLimit = 1800;

    private const int LastMeasuredGrade = (int)ArenaRealTierGrade.Gold03;

    public static int CurrentTierPoint(int grade) =>
        grade is >= 0 and <= LastMeasuredGrade ? DataManager.GameSettings.GradeThresholds[grade] : 0;

    public static int NextTierPoint(int grade) =>
        grade is >= 0 and <= LastMeasuredGrade ? DataManager.GameSettings.GradeThresholds[grade + 1] : 0;
}
