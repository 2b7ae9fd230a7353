namespace Lanternfall.Game.App;

public sealed partial class WebView
{
    private readonly Node mPaper = new Box(Theme.Night).Floating();
    private const float MenuWidth = 216;

    /// <summary>
    /// The side menu's width where a small window's text is larger: wide enough for the longest entries, as "Çağırma
    /// ve Mağazalar" and "Бесконечная башня", on their lines; the page gives it the room.
    /// </summary>
    private const float MenuWidthAtFloor = 240;

    private readonly Node mMenu = Stack()
        .AtTextFloor((menu, atFloor) => menu.Width = atFloor ? MenuWidthAtFloor : MenuWidth)
        .Named("Menu")
        .Hidden();
    private readonly ScrollView mScrollView = ScrollView.Vertical(Stack().Padding(new(Theme.Gap, 0, 24, 24)));
    private readonly EmptyNote mNote = Kit.EmptyNote(StringConstants.WEB_LOADING);

    protected override Node Build() =>
        Stack(mPaper, Row(Theme.Padding, mMenu, Stack(mScrollView.Named("Page"), mNote).Grow())).Blocking();

    private static void Replace(Node parent, Node? content)
    {
        // What is destroyed lasts until the frame's end, and would take part in the layout until then.
        foreach (var child in parent.Children)
            child.Active = false;

        parent.DestroyChildren();
        if (content is not null)
            parent.Add(content);
    }

    private void ShowPage(Node? menu, Node body)
    {
        mNote.Active = false;
        mMenu.Active = menu is not null;
        Replace(mMenu, menu);
        Replace(mScrollView.Content, body);
    }

    /// <summary>The menu stays, as the way to try again.</summary>
    private void ShowFailure()
    {
        Replace(mScrollView.Content, null);
        mNote.Label.SetText(StringConstants.WEB_FAILED);
        mNote.Active = true;
    }
}
