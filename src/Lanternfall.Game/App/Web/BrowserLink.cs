namespace Lanternfall.Game.App;

/// <summary>Opens a page in the player's browser, and says in a box where to find it when no browser could.</summary>
public static class BrowserLink
{
    public static void Open(string? address) => GlobalPopupManager.Instance.StartTask(CoOpen(address));

    private static IEnumerator CoOpen(string? address)
    {
        var opening = Application.OpenUrl(address);
        yield return opening;
        if (!opening.Result)
        {
            var text = StringTable.GetStringFormatKey(StringConstants.LINK_NO_BROWSER, "Address", address ?? "");
            yield return GlobalPopupManager.Instance.Notify(text);
        }
    }
}
