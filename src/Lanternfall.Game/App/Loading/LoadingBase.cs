namespace Lanternfall.Game.App;

/// <summary>A loading screen. It belongs under the <see cref="LoadingCanvas"/>, which outlives scenes.</summary>
public abstract class LoadingBase : Node
{
    /// <summary>The share that the progress gains each second even while the load reports nothing.</summary>
    private const float CreepRate = 0.01f;

    /// <summary>The load waits until this is true.</summary>
    public virtual bool IsReady => true;

    public abstract void ShowLoadingCanvas();

    public virtual void HideLoadingCavnas() => Active = false;

    /// <summary>Follows the operation to its end, showing its progress on that stretch of the bar.</summary>
    public virtual TaskHandle WaitAsyncOperation(IOperation operation, float min, float max) =>
        StartTask(CoWaitAsyncOperation(operation, min, max));

    /// <param name="share">From 0 to 1.</param>
    protected abstract void ShowProgress(float share);

    protected override void OnWake() => BlocksPointer = true;

    private IEnumerator CoWaitAsyncOperation(IOperation operation, float min, float max)
    {
        var creep = 0f;
        while (!operation.IsDone)
        {
            creep += Clock.DeltaTime * CreepRate;
            ShowProgress(Math.Min(max, Maths.Lerp(min, max, operation.Progress) + creep));
            yield return null;
        }
    }
}
