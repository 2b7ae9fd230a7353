/*
 * Shows the backdrop first and the cards half a second later. A press on a card stores the style,
 * sets it live and closes the panel, which completes the result that Open returned.
 */
namespace Lanternfall.Game.App;

/// <summary>Asks, once, in which style the souls should be drawn.</summary>
public sealed partial class IllustSelectPanel : WindowBase
{
    private const float RevealDelay = 0.5f;

    public static IllustSelectPanel Instance { get; private set; } = null!;

    public override Type WindowType => Type.Panel;

    public WindowResult Open()
    {
        var result = Show();
        StartTask(WaitAFrameEnable());
        return result;
    }

    /// <summary>A style has to be chosen.</summary>
    public override void OnBackButton() { }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    private IEnumerator WaitAFrameEnable()
    {
        // Waits for the delay in seconds, not for a single frame.
        yield return Wait.Seconds(RevealDelay);
        mAnimationRoot.Active = true;
    }

    private void OnSelectAnime() => Choose(isToon: true);

    private void OnSelectFantasy() => Choose(isToon: false);

    private void Choose(bool isToon)
    {
        BundleNames.IsToonIllust = GameInstance.OptionSave.IsToonIllust = isToon;
        // Hidden again, so that another opening starts without the cards as the first did.
        mAnimationRoot.Active = false;
        Hide();
    }
}
