namespace Lanternfall.Game.Social;

/// <summary>An event's tab: its name, or its kind where it has none.</summary>
public sealed class NoticeTabItem
{
    public Tab Tab { get; } = new Tab(default, Icons.Moon).Leading().Height(Theme.ButtonHeight);

    public void UpdateContent(EventInfo info)
    {
        if (info.NameID != 0)
            Tab.Label.SetText(info.NameID);
        else
            SetText(info.Type);
        Tab.Label.Active = true;
    }

    public void SetText(string text) => Tab.Label.Text = text;
}
