namespace Lanternfall.Game.Battle;

/// <summary>The speed of the battle: a default, and temporary slow-downs of which the slowest wins.</summary>
public sealed class BattleTimeManager : SceneService<BattleTimeManager>
{
    private readonly DuplicateSortedList<float, object> mTimeToReferenceList = new();

    /// <summary>The speed outside slow-downs. It is 0 until the battle screen has set it.</summary>
    public float DefaultTimeScale { get; private set; }

    public void SetDefaultTimeScale(float scale)
    {
        DefaultTimeScale = scale;
        RefreshTimeScale();
    }

    /// <param name="reference">Whoever asks, and later removes the request.</param>
    public void SetTempTimeScale(float scale, object reference)
    {
        mTimeToReferenceList.Add(scale, reference);
        RefreshTimeScale();
    }

    /// <summary>Removes the slowest of the requester's entries, if it has any.</summary>
    public void RemoveTempTimeScale(object reference)
    {
        for (var i = 0; i < mTimeToReferenceList.Count; i++)
        {
            if (mTimeToReferenceList.GetValueAtIndex(i) != reference)
                continue;

            mTimeToReferenceList.RemoveAt(i);
            RefreshTimeScale();
            return;
        }
    }

    /// <summary>Returns to normal speed, whatever was asked for.</summary>
    public void Clear()
    {
        mTimeToReferenceList.Clear();
        SetDefaultTimeScale(1);
    }

    public void RefreshTimeScale() =>
        Clock.Scale = mTimeToReferenceList.Count > 0 ? mTimeToReferenceList.GetKeyAtIndex(0) : DefaultTimeScale;

    /// <summary>A restart can take the scene away in the middle of a pause.</summary>
    protected override void OnDestroy()
    {
        Clear();
        base.OnDestroy();
    }
}
