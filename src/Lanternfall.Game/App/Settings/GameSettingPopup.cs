/*
 * Drives the window that Build lays out. Open shows it on the first tab and starts the version
 * line; a later tab press reaches RefreshTab through the side tabs' callback. Each of the pages
 * loads its own content when it is opened.
 */
namespace Lanternfall.Game.App;

/// <summary>The settings: game options, account, help and language.</summary>
public sealed partial class GameSettingPopup : WindowBase
{
    private const string TestVersionFile = "TestVersion.txt";

    public override Type WindowType => Type.Popup;

    public void Open()
    {
        Show();
        // The tab is selected without its callback, so the call below is what opens page 0, and it
        // does so once.
        mSettingTabGroup.SelectTabWithoutCallback(0);
        RefreshTab(0);
        StartTask(CoReadVersionText());
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        mLanguageTab.Active = !GameInstance.Platform.IsPartnerEdition;
    }

    /// <summary>The note that a test build may carry beside the program.</summary>
    private static string ReadTestVersion()
    {
        try
        {
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, TestVersionFile));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missing or unreadable note counts as an empty one.
            return "";
        }
    }

    private void RefreshTab(int index)
    {
        foreach (var (i, page) in mTabPages.Index())
        {
            if (i == index)
                page.Open();
            else
                page.Close();
        }
    }

    private IEnumerator CoReadVersionText()
    {
        // Result is read only after the yield, when the file has been read.
        var testVersion = Background.Run(ReadTestVersion);
        yield return testVersion;

        var server = NetworkManager.ServerInfo;
        // A null or empty hash shows as "Local".
        var patch = BundleManager.Instance.PatchCrcHash is { Length: > 0 } crc ? crc : "Local";
        var line = $"Ver. {server?.Name}_{server?.Mode}_{GameInstance.BuildVersion}_{patch}";
        // Only a development build shows the note, on a line above the version.
        mVersionText.Text = GameInstance.DevelopmentBuild ? $"{testVersion.Result}\n{line}" : line;
    }
}
