namespace Lanternfall.Game.Modes;

public sealed partial class MainDailyDungeonPanel
{
    private const float DoorWidth = 520;

    /// <summary>
    /// How wide the door's lines run where a small window's text is larger and they take more than one line: a little
    /// short of the door, so that a line that would have overrun it by a word or two parts evenly rather than leave
    /// them alone under it. A line that fits the door keeps it.
    /// </summary>
    private const float HintMeasureAtFloor = 420;

    private readonly Label[] mText_FreeCount = [Kit.Strong().OneLine(), Kit.Strong().OneLine()];
    private readonly Label[] mText_PayCount = [Kit.Strong().OneLine(), Kit.Strong().OneLine()];
    private readonly Image[] mDoorPictures = [new() { Fit = ImageFit.Cover }, new() { Fit = ImageFit.Cover }];
    private readonly string[] mDoorArt = ["temple_all_b", "temple_fire_b"];

    protected override Node Build()
    {
        var doors = Row(Theme.Margin,
            Door(ClassTemples, StringConstants.CLASS_TEMPLES, StringConstants.CLASS_TEMPLES_HINT,
                OnClickClassDailyDungeon),
            Door(ElementTemples, StringConstants.ELEMENT_TEMPLES, StringConstants.ELEMENT_TEMPLES_HINT,
                OnClickAttributeDailyDungeon));
        return Kit.FullPanel(StringConstants.TEMPLES, OnBackButton, doors.At(Anchor.Center));
    }

    private void ShowDoors()
    {
        foreach (var (picture, art) in mDoorPictures.Zip(mDoorArt))
            this.LoadImageOnce(picture, BundleNames.Interface_BG, art);
    }

    private Node Door(int kind, Caption title, Caption hint, Action onClick)
    {
        var picture = mDoorPictures[kind];
        var counts = Row(Theme.Margin,
            Count(Icons.Temple, StringConstants.TEMPLE_FREE_ENTRIES, mText_FreeCount[kind]),
            Count(Icons.Gem, StringConstants.TEMPLE_GEM_ENTRIES, mText_PayCount[kind]));
        var door = Column(Theme.Padding,
                Kit.FramedPicture(null, picture).Height(DoorWidth * 9 / 16 - 24),
                Kit.Heading(title).OneLine(),
                Kit.Small(hint).Colored(Theme.Quiet).Balanced().Named("DoorHint")
                    .AtTextFloor(FitHintToFloor),
                Spacer(),
                counts,
                Kit.MainButton(StringConstants.TEMPLE_ENTER, onClick).Named(kind == ClassTemples ? "ClassTemples" : "ElementTemples"));

        // The card's own padding is narrower from above and below; the door's makes it even all round.
        return Kit.CardButton(onClick, door.Padding((0, Theme.Padding - Theme.Gap))).Width(DoorWidth);
    }

    private static void FitHintToFloor(Label hint, bool atFloor)
    {
        const float line = DoorWidth - 2 * Theme.Padding;
        hint.Padding = default;
        if (atFloor && hint.Measure().X > line)
            hint.Padding = new(0, 0, line - HintMeasureAtFloor, 0);
    }

    private static Node Count(Sprite? icon, Caption caption, Label value) =>
        Row(Theme.Gap, Kit.Icon(icon, 28), Kit.Small(caption).Colored(Theme.Quiet), value);
}
