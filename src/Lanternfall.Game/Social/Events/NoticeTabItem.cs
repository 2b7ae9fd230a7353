namespace Lanternfall.Game.Social;

/// <summary>An event's tab: its name, or its kind where it has none.</summary>
public sealed class NoticeTabItem
{
    public Tab Tab { get; } = new Tab(default, Icons.Moon).Leading().Height(Theme.ButtonHeight);

    public void UpdateContent(EventInfo info)
    {
        Tab.Label.SetText(NameOf(info));
        Tab.Label.Active = true;
    }

    /// <summary>An event's name, or its kind where it has none.</summary>
    public static Caption NameOf(EventInfo info) => info.NameID != 0 ? info.NameID : info.Type;

    public void SetText(string text) => Tab.Label.Text = text;
}
