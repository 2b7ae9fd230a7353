namespace Lanternfall.Game.Modes;

/// <summary>The word of victory or defeat, and the stars that are struck in under it one by one.</summary>
public sealed class OutcomeBanner : Node
{
    private const float TitleSeconds = 0.35f;
    private const float StarSeconds = 0.25f;
    private const float StrikeScale = 2.4f;
    private const float StarSize = 80;
    private const float MiddleStarSize = 100;

    /// <summary>The stars' sparkles settle in the room between the word and the stars, and never fly over the word.</summary>
    private const float BurstReach = 60;

    private const float TitleRoom = 32;

    private Label mTitle = null!;
    private Node mLight = null!;
    private Node mStarRow = null!;
    private Image[] mStars = null!;
    private UiParticles[] mBursts = null!;

    /// <param name="earnedStars">None for a battle without stars.</param>
    public void Play(bool isWin, List<int>? earnedStars)
    {
        mTitle.Styled(TextStyle.Display).SetText(isWin ? StringConstants.RESULT_VICTORY : StringConstants.RESULT_DEFEAT);
        if (!isWin)
            mTitle.Colored(Theme.Quiet);

        mLight.Active = isWin;
        mStarRow.IsGrey = !isWin;
        mStarRow.Active = earnedStars is not null;

        // After a defeat the stars of earlier victories are simply there, without a celebration.
        earnedStars ??= [];
        foreach (var (index, star) in mStars.Index())
            star.Active = !isWin && earnedStars.Contains(index);

        StopAllTasks();
        StartTask(CoPlay(isWin ? earnedStars : []));
    }

    protected override Node Build()
    {
        mStars = Repeat(StarConditionList.StarCount, _ => new Image(Icons.Star));
        mBursts = Repeat(StarConditionList.StarCount, _ => Kit.Burst(Theme.Gold, count: 14, reach: BurstReach).Hidden());
        mStarRow = Row(gap: -4, Repeat(StarConditionList.StarCount, StarPlace));
        mLight = Kit.Glow(Theme.Amber.WithAlpha(0.45f), 0).Size(900, 300);
        mTitle = Kit.Text("", TextStyle.Display).OneLine();
        return Row(Theme.Margin, mLight, mTitle.Margin(new(Right: TitleRoom)), mStarRow)
            .Justify(Align.Center)
            .Height(132);
    }

    private Node StarPlace(int index)
    {
        var fromMiddle = index - StarConditionList.StarCount / 2;
        return Stack(new Image(Icons.EmptyStar), mStars[index], mBursts[index])
            .Size(fromMiddle == 0 ? MiddleStarSize : StarSize)
            .At(Anchor.Center, y: fromMiddle == 0 ? 10 : -6)
            .With(place => place.Rotation = -14 * fromMiddle);
    }

    private IEnumerator CoPlay(List<int> starsToStrike)
    {
        yield return CoStrike(mTitle, TitleSeconds);
        foreach (var index in starsToStrike)
        {
            yield return CoStrike(mStars[index], StarSeconds);
            mBursts[index].Active = true;
            SoundManager.Instance.PlayUISound(Sounds.Star);
        }
    }

    private static IEnumerator CoStrike(Node node, float seconds)
    {
        node.Active = true;
        return Tween.OverReal(seconds, done =>
        {
            node.Alpha = done;
            node.Scale = new(float.Lerp(StrikeScale, 1, done));
        }, Ease.In);
    }
}
