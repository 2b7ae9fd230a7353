namespace Lanternfall.Game.Battle;

/// <summary>How a kind of floating text looks and moves. Curves span its life from 0 to 1; distances are in hundreds.</summary>
public sealed record TextMotion(TextStyle Style, Curve Rise, Curve Alpha, Curve Size, float HorizontalRandom);

/// <summary>Floats texts of one kind up from combatants, on the battle's time.</summary>
public sealed class BattleTextDrawer(TextMotion motion) : Node
{
    private const float LifeSeconds = 1;
    private const float CurveUnit = 100;
    private const float FreshSeconds = 0.3f;
    private const int MostLines = 3;

    private readonly List<RunningText> mRunningText = [];
    private readonly Queue<BattleText> mTextPool = [];

    public void ShowText(BattleControllerBase controller, string text, Color color, bool showIcon)
    {
        var shown = mTextPool.TryDequeue(out var idle) ? idle : Add(new BattleText(motion.Style));
        shown.Show(text, color, showIcon);

        var start = FreeLineFrom(BattleHudCanvas.Project(controller.Transform.Position + Vector3.UnitY));
        mRunningText.Add(new(Clock.Time, shown, Rng.Range(-1f, 1f) * motion.HorizontalRandom, start));
        Pose(mRunningText[^1], 0);
    }

    protected override void OnLateUpdate()
    {
        for (var i = mRunningText.Count - 1; i >= 0; i--)
        {
            var running = mRunningText[i];
            var age = (Clock.Time - running.StartTime) / LifeSeconds;
            if (age <= 1)
            {
                Pose(running, age);
                continue;
            }

            mRunningText.RemoveAt(i);
            running.TextObject.Drawn = false;
            mTextPool.Enqueue(running.TextObject);
        }
    }

    /// <summary>Texts that appear together at one place stand above one another, so that each can be read.</summary>
    private Vector2 FreeLineFrom(Vector2 point)
    {
        for (var line = 1; line < MostLines && IsTaken(point); line++)
            point.Y += motion.Style.Size;

        return point;
    }

    private bool IsTaken(Vector2 point)
    {
        foreach (var running in mRunningText)
        {
            var apart = Vector2.Abs(running.StartPosition - point) / motion.Style.Size;
            if (Clock.Time - running.StartTime < FreshSeconds && apart is { X: < 2, Y: < 0.7f })
                return true;
        }

        return false;
    }

    private void Pose(RunningText running, float age)
    {
        var text = running.TextObject;
        text.Position = running.StartPosition + new Vector2(running.Drift * age, motion.Rise.Evaluate(age)) * CurveUnit;
        text.Alpha = motion.Alpha.Evaluate(age);
        text.Scale = new(motion.Size.Evaluate(age));
    }

    private readonly record struct RunningText(float StartTime, BattleText TextObject, float Drift, Vector2 StartPosition);
}
