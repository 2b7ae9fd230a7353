namespace Lanternfall.Game.App;

/// <summary>A loading screen. It belongs under the <see cref="LoadingCanvas"/>, which outlives scenes.</summary>
public abstract class LoadingBase : Node
{
    /// <summary>The load waits until this is true.</summary>
    public virtual bool IsReady => true;

    public abstract void ShowLoadingCanvas();

    public virtual void HideLoadingCavnas() => Active = false;

    /// <summary>Follows the operation to its end, showing its progress on that stretch of the bar.</summary>
    public virtual TaskHandle WaitAsyncOperation(IOperation operation, float min, float max) =>
        StartTask(CoWaitAsyncOperation(operation, min, max));

    protected abstract IEnumerator CoWaitAsyncOperation(IOperation operation, float min, float max);

    protected override void OnWake() => BlocksPointer = true;
}
