namespace Lanternfall.Game.Modes;

public sealed partial class MainWorldMapPanel
{
    private Image mSea = null!;
    private WorldChapterButton[] mChapterButtons = null!;
    private ScrollView mWorld = null!;

    /// <summary>At the right edge while lands lie beyond it, so that the land that the edge cuts reads as more to come.</summary>
    private ScrollButton mMoreLands = null!;

    protected override Node Build()
    {
        var size = CampaignArt.WorldSize;
        var sheet = new MapSheet(size, fitsWidth: true);
        mSea = sheet.Pin(new Image { Fit = ImageFit.Stretch }.Size(size.X, size.Y), size / 2);
        mChapterButtons = Repeat(CampaignArt.Lands.Count, i => new WorldChapterButton(i + 1, () => MoveToChapter(i + 1)));

        // Far lands first, so that the nearer ones overlap them.
        foreach (var (button, place) in mChapterButtons.Zip(CampaignArt.Lands).OrderBy(land => land.Second.Y))
            sheet.Pin(button, place);

        var frame = Kit.FullPanel(StringConstants.WORLD_MAP, Close, Stack()).WithGuide(WebGuideLinkType.Adventure);
        frame.Backdrop.Active = false;
        mWorld = ScrollView.Horizontal(sheet).With(view => view.IsElastic = false).Named("World");
        frame.Add(mWorld).SendToBack();
        mMoreLands = Kit.IconButton(Icons.Arrow, OnClickMoreLands).Named("MoreLands");
        frame.Add(mMoreLands.Floating().At(Anchor.Right, x: -Theme.Margin));
        // Beside the title, where it covers no land of the scrolling map.
        frame.TitleRow.Add(Kit.Button(StringConstants.LOBBY_RAID, OnClickFriendRaid, Icons.Raid).Compact()
            .Named("FriendRaid"));
        return frame;
    }
}
