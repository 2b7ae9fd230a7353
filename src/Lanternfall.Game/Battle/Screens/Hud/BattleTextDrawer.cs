namespace Lanternfall.Game.Battle;

/// <summary>Floats texts of one kind up from combatants, on the battle's time.</summary>
/// <param name="crowd">Shared by all drawers, so that no text starts on another of any kind.</param>
/// <param name="faceOf">Where a fighter's face is drawn now.</param>
public sealed class BattleTextDrawer(TextMotion motion, TextCrowd crowd, Func<BattleControllerBase, Rect> faceOf) : Node
{
    private readonly List<RunningText> mRunningText = [];

    /// <summary>Whom each text in flight is about, and the point over them that it rose from before the crowd moved it.</summary>
    private readonly List<(BattleControllerBase Owner, Vector2 From)> mSaidOf = [];
    private readonly Queue<BattleText> mTextPool = [];

    public void ShowText(BattleControllerBase controller, string text, Color color, bool showIcon)
    {
        var point = BattleHudCanvas.Project(controller.Transform.Position + Vector3.UnitY);
        if (motion.SharedWithin > 0 && IsAlreadySaid(controller, text, point))
            return;

        var shown = mTextPool.TryDequeue(out var idle) ? idle : Add(new BattleText(motion.Style));
        shown.Show(text, color, showIcon);

        var drift = Rng.Range(-1f, 1f) * motion.HorizontalRandom;
        // The whole line that it is drawn on, which stands taller than its letters: two texts whose letters only
        // just kept apart had their lines on each other.
        var extent = shown.Measure();
        var running = crowd.Admit(new(shown, motion, Clock.Time, point, drift, extent), faceOf(controller));
        mRunningText.Add(running);
        mSaidOf.Add((controller, point));
        running.Pose();
    }

    protected override void OnLateUpdate()
    {
        for (var i = mRunningText.Count - 1; i >= 0; i--)
        {
            var running = mRunningText[i];
            if (running.EndTime >= Clock.Time)
            {
                running.Pose();
                continue;
            }

            mRunningText.RemoveAt(i);
            mSaidOf.RemoveAt(i);
            running.TextObject.Drawn = false;
            mTextPool.Enqueue(running.TextObject);
        }
    }

    /// <summary>
    /// A fresh text of the same words about the same fighter, or about a neighbour, already says it. Where the crowd put
    /// that text does not matter: a word pushed aside by the numbers around it is still the fighter's.
    /// </summary>
    private bool IsAlreadySaid(BattleControllerBase owner, string text, Vector2 point)
    {
        for (var i = 0; i < mRunningText.Count; i++)
        {
            var (saidOf, from) = mSaidOf[i];
            var isNear = saidOf == owner || Vector2.Distance(from, point) < motion.SharedWithin;
            if (isNear && mRunningText[i].IsFresh && mRunningText[i].TextObject.Text.Text == text)
                return true;
        }

        return false;
    }
}
