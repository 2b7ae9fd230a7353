namespace Lanternfall.Game.Modes;

/// <summary>A soul whose experience bar runs up by what it has earned, through as many levels as that makes.</summary>
public sealed partial class StageResultSoulSlot : Node
{
    private const float EarnSeconds = 1;

    private BaseSoulData mSoulData = null!;

    public bool IsAnimationDone { get; private set; }

    public void Setup(BaseSoulData data, long expEarned)
    {
        StopAllTasks();
        mSoulData = data;
        IsAnimationDone = false;
        mLevelUpMark.Active = false;
        mPortrait.Show(data.Proto, data.Grade, illust: false);
        mEarnedText.Text = expEarned > 0 ? $"+{NumberCulture.Whole(expEarned)}" : "";
        StartTask(CoShowExpEarnAnimation(expEarned));
    }

    /// <summary>Spends experience on levels, up to the limit of the soul's grade or the end of the table.</summary>
    /// <returns>What is left towards the next level.</returns>
    public static long GetRemainderExp(int baseLevel, int grade, long exp, out int levelUp, out long nextLevelExp)
    {
        var limit = DataManager.GameSettings.SoulLimitLevels[grade - 1];
        for (levelUp = 0; ; levelUp++)
        {
            var level = baseLevel + levelUp;
            nextLevelExp = DataManager.Stats.GetValueOrDefault(level)?.Exp ?? 0;
            if (exp < nextLevelExp || level >= limit || !DataManager.Stats.ContainsKey(level + 1))
                return Math.Min(exp, nextLevelExp);

            exp -= nextLevelExp;
        }
    }

    private IEnumerator CoShowExpEarnAnimation(long expEarned)
    {
        // Read now: the soul's record may be brought up to date while the bar still runs.
        var (baseLevel, startExp) = (mSoulData.Level, mSoulData.Exp);
        var shownLevelUps = 0;
        mLevelText.Text = $"Lv.{baseLevel}";
        yield return Tween.Over(EarnSeconds, done =>
        {
            var exp = startExp + (long)(expEarned * (double)done);
            var remainder = GetRemainderExp(baseLevel, mSoulData.Grade, exp, out var levelUps, out var nextLevelExp);
            if (levelUps != shownLevelUps)
                ShowLevelUp(baseLevel + levelUps);

            shownLevelUps = levelUps;
            mExpBar.SetPercent(nextLevelExp > 0 ? (float)remainder / nextLevelExp : 1);
        });
        IsAnimationDone = true;
    }

    private void ShowLevelUp(int level)
    {
        mLevelText.Text = $"Lv.{level}";
        mLevelUpMark.Active = true;
        mAnimator.SetTrigger(LevelUpTrigger);
        SoundManager.Instance.PlayUISound(Sounds.Tick);
    }
}
