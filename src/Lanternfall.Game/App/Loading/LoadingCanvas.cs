namespace Lanternfall.Game.App;

/// <summary>Hosts the loading screen during a scene change.</summary>
public sealed class LoadingCanvas() : Canvas(CanvasOrder.Loading)
{
    private LoadingBase mDefaultCanvas = null!;
    private LoadingBase? mCurrentCanvas;

    public static LoadingCanvas Instance { get; private set; } = null!;

    public bool IsReady => mCurrentCanvas.Exists() && mCurrentCanvas.IsReady;

    /// <param name="loadingCanvas">None shows the default screen.</param>
    public void ShowLoadingCanvas(LoadingBase? loadingCanvas)
    {
        mCurrentCanvas = loadingCanvas ?? mDefaultCanvas;
        mCurrentCanvas.ShowLoadingCanvas();
        IsOpaque = mCurrentCanvas == mDefaultCanvas;
    }

    /// <summary>Lets the new scene be drawn behind the screen, so that its pictures are ready before it is revealed.</summary>
    public void DrawSceneBehind() => IsOpaque = false;

    /// <summary>A caller's own screen may have removed itself already.</summary>
    public void HideLoadingCavnas()
    {
        IsOpaque = false;
        if (mCurrentCanvas.Exists())
            mCurrentCanvas.HideLoadingCavnas();
    }

    public TaskHandle WaitAsyncOperation(IOperation operation, float min, float max) =>
        mCurrentCanvas!.WaitAsyncOperation(operation, min, max);

    protected override Node Build() => mDefaultCanvas = new DefaultLoading().Hidden();

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }
}
