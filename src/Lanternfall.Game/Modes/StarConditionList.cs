namespace Lanternfall.Game.Modes;

/// <summary>A stage's three star conditions, each behind a star that is lit once it has been earned.</summary>
public sealed class StarConditionList : Node
{
    public const int StarCount = 3;

    private Image[] mStars = null!;
    private Label[] mTexts = null!;

    /// <summary>A stage that is not opened keeps its conditions to itself.</summary>
    /// <param name="lightsRecord">
    /// Whether the stars earned before are lit: a lost battle's result lights none, as its banner's stars stay grey.
    /// </param>
    public void Setup(StageProto stage, bool lightsRecord = true)
    {
        var earned = lightsRecord ? stage.Progress?.GetStarEnableList() ?? [] : [];
        for (var i = 0; i < StarCount; i++)
        {
            mStars[i].Sprite = earned.Contains(i) ? Icons.Star : Icons.EmptyStar;
            mTexts[i].Colored(earned.Contains(i) ? Theme.Text : Theme.Quiet).Text = "";
        }

        if (stage.Progress is not null)
            DataManager.Sweeps[stage.ID].SetupSweepNames(mTexts);
    }

    protected override Node Build()
    {
        mStars = Repeat(StarCount, _ => Kit.Icon(size: 26));
        mTexts = Repeat(StarCount, _ => Kit.Small().OneLine());
        return Column(gap: 2, Repeat(StarCount, i => Row(Theme.Gap, mStars[i], mTexts[i].Grow())))
            .Justify(Align.Center);
    }
}
