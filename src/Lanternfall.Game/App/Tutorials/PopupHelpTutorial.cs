/*
 * Runs the help window: Open picks a topic's pages and returns a result that completes when the
 * window closes or another topic replaces this one. The page buttons and Open all go through
 * ShowPage, which keeps the picture, text, buttons and dots in step with mCurrentIndex.
 */
namespace Lanternfall.Game.App;

/// <summary>Picture pages that explain a screen, shown when it is first opened.</summary>
public sealed partial class PopupHelpTutorial : WindowBase
{
    private HelpPage[] mPages = [];
    private int mCurrentIndex;
    private WindowResult? mResult;

    public static PopupHelpTutorial Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    /// <summary>Pages that are already open give way, and whoever waits for them goes on.</summary>
    public WindowResult Open(HelpTutorialType type)
    {
        mPages = HelpPage.Of(type);
        // A null mResult means the window is closed; otherwise it is already on screen and only
        // its waiter needs releasing.
        if (mResult is null)
            Show();
        else
            mResult.Done();

        ShowPage(0);
        return mResult = new();
    }

    public void Close()
    {
        Hide();
        mRaw_Resource.ShowSprite(null);
        mResult?.Done();
        mResult = null;
    }

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    private void OnClickPrev() => ShowPage(mCurrentIndex - 1);

    private void OnClickNext() => ShowPage(mCurrentIndex + 1);

    private void ShowPage(int index)
    {
        mCurrentIndex = index;
        this.LoadImageAsync(mRaw_Resource, BundleNames.Story, mPages[index].Picture);
        mText_Contents.SetText(mPages[index].TextId);
        // Hiding the buttons at either end is what keeps the index within mPages, as ShowPage does
        // not check it.
        mObj_Prev.Active = index > 0;
        mObj_Next.Active = index < mPages.Length - 1;
        mDoneButton.Active = !mObj_Next.Active;
        ShowPageDots();
    }
}
