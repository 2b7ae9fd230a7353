using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>
/// A kind of mission at its level: what it finds now, what the next level opens and finds, and what that costs.
/// </summary>
public sealed class DispatchDevelopListCell(MainDispatchDevelopPanel panel) : ReuseCell<DispatchProto>
{
    public const float CardWidth = 392;
    public const float CardHeight = 536;

    /// <summary>
    /// The tallest the picture stands, for its width. A taller frame would crop its wide scene to a narrow middle,
    /// the moon cut at the edge, and eat the room of the floors' texts.
    /// </summary>
    private const float PictureTallest = 0.94f;

    /// <summary>
    /// A narrow frame keeps the signpost and the moon beside it, a little right of the scene's middle. A short wide
    /// frame, where a low window leaves the picture a strip, keeps the sky over the sign, so that the name that stands
    /// on the sky leaves the whole sign in sight under it, its post running down out of the frame.
    /// </summary>
    private readonly Image mBackground = new Image { Fit = ImageFit.Cover, Focus = new(0.65f, 0.75f) };
    private readonly Label mName = Kit.Heading().Centered().OneLine();
    private readonly Label mLevel = Kit.Strong().Colored(Theme.Gold).Centered().OneLine();
    private readonly FloorFinds mCurrent = new();
    private readonly FloorFinds mNext = new();
    private readonly FloorLadder mLadder = new();
    private readonly Label mCost = Kit.Strong().OneLine();
    /// <summary>Why the button is off: the account level the next floor needs, or the gold it lacks.</summary>
    private readonly Label mNeedLevel = Kit.Small().Colored(Theme.Bad).Named("UpgradeReason");
    private readonly Node mObj_OpenDue = Kit.Well(Column(Theme.Padding,
                Kit.Icon(Icons.Lock, 72),
                Kit.Strong(DISPATCH_OPENS_LATER).Colored(Theme.Gold).Centered(),
                Kit.Small(DISPATCH_OPENS_LATER_DESC).Colored(Theme.Quiet).Centered())
            .Justify(Align.Center))
        .Padding(Theme.Margin)
        .Named("OpensLater");
    private TextButton mButton_Dispatch = null!;
    private Node mUpgrade = null!;
    private Node mLevels = null!;
    private Node mLevelPill = null!;

    public DispatchProto CurrentData { get; private set; } = null!;

    private static UserData Account => DataManager.UserData;

    public override void UpdateContent(DispatchProto row)
    {
        CurrentData = row;
        mButton_Dispatch.Named($"Upgrade{row.Type}");
        mBackground.ShowSprite(DispatchRows.Picture(row, 'm'));
        mName.SetText(row.Type switch
        {
            DispatchType.Jewel => DISPATCH_JEWEL_NAME,
            DispatchType.Training => DISPATCH_TRAINING_NAME,
            DispatchType.Special => DISPATCH_SPECIAL_NAME,
            _ => 0,
        });
        var isOpen = !row.IsLock;
        (mLevels.Drawn, mObj_OpenDue.Drawn) = (isOpen, !isOpen);
        mNeedLevel.Active = false;
        var shown = isOpen ? row : StandIn();
        mLevel.Active = mCurrent.Active = mNext.Active = mUpgrade.Active = shown is not null;
        mLevelPill.Active = isOpen;
        if (shown is not null)
            ShowLevels(shown);
    }

    /// <summary>
    /// What a card that opens later lays out unseen under its notice: the first kind that the player develops. Every
    /// card keeps the room of both its levels and the notice, so that the pictures of the cards side by side stand in
    /// line.
    /// </summary>
    private static DispatchProto? StandIn() =>
        MainDispatchDevelopPanel.CardsOf(DataManager.Dispatchs.Values).FirstOrDefault(row => !row.IsLock);

    /// <summary>The highest level of a kind; the special kind is not developed by the player.</summary>
    public static int MaxLevelOf(DispatchType type) => type switch
    {
        DispatchType.Jewel => DataManager.GameSettings.DispatchJewelMaxLv,
        DispatchType.Training => DataManager.GameSettings.DispatchTrainingMaxLv,
        _ => 0,
    };

    public static int DescriptionOf(DispatchType type) =>
        type == DispatchType.Training ? DISPATCH_TRAINING_ITEM_DESC : DISPATCH_JEWEL_ITEM_DESC;

    private void ShowLevels(DispatchProto row)
    {
        var level = DispatchRows.GetLevel(row.Type);
        var description = StringTable.GetString(DescriptionOf(row.Type));
        mLadder.Show(row.Type, level);
        mCurrent.Active = mCurrent.Chances.Active = level != 0;
        mNext.Chances.Active = level == 0;
        mCurrent.Show(description, row, LevelWith(kind => StringTable.GetString(DescriptionOf(kind))));
        mButton_Dispatch.Label.SetText(level != 0 ? DISPATCH_UPGRADE_LEVEL : DISPATCH_INSTALL);
        mLevel.Text = level <= 0
            ? StringTable.GetString(DISPATCH_NONE_INSTALL)
            : StringTable.GetStringFormatKey(INFINITY_TOWER_FLOOR, "FLOOR", level);
        mUpgrade.Active = mNext.Active = level < MaxLevelOf(row.Type);
        var next = DataManager.Dispatchs.Values.SingleOrDefault(other => other.Type == row.Type && other.Level == level + 1);
        if (next is null)
        {
            mUpgrade.Active = mNext.Active = false;
            return;
        }

        mNext.Show(NextFloorText(row.Type, level + 1), next, LevelWith(kind => NextFloorText(kind, level + 1)));
        mNext.Title.Active = true;
        mNext.Title.Text = StringTable.GetStringFormatKey(DISPATCH_NEXT_FLOOR, "Floor",
            DispatchRows.TitleOf(row.Type, level + 1) ?? "");
        mCost.Text = InterfaceUtility.FormatCurrency(next.UseGold);
        var hasGold = Account.Gold >= next.UseGold;
        mCost.Color = hasGold ? Theme.Text : Theme.Bad;
        var hasLevel = Account.AccountLevel >= next.NeedAccountLevel;
        mNeedLevel.Active = !hasLevel || !hasGold;
        mNeedLevel.Text = hasLevel
            ? StringTable.GetString(STORE_LACK_GOLD)
            : StringTable.GetStringFormatKey(DISPATCH_NEED_ACCOUNT_LEVEL, "AccountLv", next.NeedAccountLevel);
        mButton_Dispatch.Interactable = hasGold && hasLevel;
    }

    private static string NextFloorText(DispatchType type, int floor) =>
        $"{StringTable.GetStringFormatKey(DISPATCH_OPEN_NEXT_FLOOR, "Floor", floor)}\n" +
        StringTable.GetString(DescriptionOf(type));

    /// <summary>
    /// The same text of each kind that the player develops: the cards stand side by side, and their pictures and
    /// levels stay in line only while each card's descriptions take the room of the longest.
    /// </summary>
    private static string[] LevelWith(Func<DispatchType, string> text) =>
        [text(DispatchType.Jewel), text(DispatchType.Training)];

    protected override Node Build() =>
        Kit.Card(new PictureOverFloors(
                Stack(
                    Kit.FramedPicture(null, mBackground, TopShade()).Named("Picture"),
                    mName.At(Anchor.TopEdge, y: -Theme.Gap).Margin(new(Theme.Gap, 0, Theme.Gap, 0)),
                    mLevelPill = Kit.Pill(mLevel).At(Anchor.BottomLeft, Theme.Gap, Theme.Gap)),
                Stack(
                    mLevels = Column(Theme.Gap,
                        mCurrent,
                        // The next floor's box reaches down to the price, however much room a notice beside leaves.
                        mNext.Grow(),
                        mLadder,
                        mUpgrade = Row(Theme.Gap,
                            Column(2, Row(Theme.Gap, Kit.Icon(Icons.Gold, 28), mCost), mNeedLevel)
                                .Justify(Align.Center)
                                .Grow(),
                            mButton_Dispatch = Kit.MainButton(DISPATCH_UPGRADE_LEVEL,
                                    () => panel.OnClickUpgrade(CurrentData))
                                .Compact())),
                    mObj_OpenDue),
                mLadder))
            .Margin(Theme.Gap);

    /// <summary>Darkens the sky under the name, which stands on the picture to leave the floors their room.</summary>
    private static Box TopShade() =>
        new Box(Theme.Ink.WithAlpha(0.75f)) { EndColor = Theme.Ink.WithAlpha(0) }.Height(64).At(Anchor.TopEdge);

    /// <summary>
    /// The picture, with the name and the level on it, over the floors: the floors keep the room they need, the
    /// picture takes what is left up to its tallest, and what it leaves goes back to the floors, whose next floor's box
    /// grows into it. A tall card that leaves room beyond the tallest picture shows the site's floors too.
    /// </summary>
    private sealed class PictureOverFloors : LinearGroup
    {
        private readonly Node mPicture;
        private readonly Node mFloors;
        private readonly Node mSpare;

        public PictureOverFloors(Node picture, Node floors, Node spare)
            : base(isVertical: true, picture, floors.Grow())
        {
            (mPicture, mFloors, mSpare) = (picture, floors, spare);
            Gap = Theme.Gap;
        }

        protected override void ArrangeChildren(Rect area)
        {
            var tallest = area.Width * PictureTallest;
            var spare = mSpare.Measure(area.Width).Y + Theme.Gap;
            var without = mFloors.Measure(area.Width).Y - (mSpare.Active ? spare : 0);
            mSpare.Active = area.Height - without - spare - Gap >= tallest;
            var room = area.Height - mFloors.Measure(area.Width).Y - Gap;
            mPicture.Height(MathF.Floor(Math.Clamp(room, 0, tallest)));
            base.ArrangeChildren(area);
        }
    }
}

/// <summary>A level's description, and its finds with their chances.</summary>
public sealed class FloorFinds : Node
{
    private const int FindSlots = 5;

    private readonly RoomyLabel mDescription = new();
    private readonly ItemSlot[] mSlots = [.. Enumerable.Range(0, FindSlots).Select(_ => new ItemSlot(56))];
    private readonly Label[] mPercents = [.. Enumerable.Range(0, FindSlots).Select(_ => Kit.Small().Centered().OneLine())];

    /// <summary>Says what the numbers under the finds are: once on a card, in its first box, as the second reads alike.</summary>
    public Label Chances { get; } = Kit.Small(DISPATCH_FIND_CHANCES).Colored(Theme.Quiet).OneLine().Named("Chances");

    /// <summary>Shown only where the level is named, as in the development's result.</summary>
    public Label Title { get; } = Kit.Strong().OneLine().Hidden();

    /// <param name="roomFor">Texts whose height the description keeps free, as its neighbours' descriptions.</param>
    public void Show(string description, DispatchProto row, IReadOnlyList<string>? roomFor = null)
    {
        mDescription.Text = description;
        mDescription.RoomFor = roomFor ?? [];
        var finds = DispatchRows.Finds(row).Take(FindSlots).ToList();
        foreach (var (index, slot) in mSlots.Index())
        {
            slot.Parent!.Active = index < finds.Count;
            if (index >= finds.Count)
                continue;

            slot.SetupProtoItem(finds[index].ItemProtoID, finds[index].Count);
            mPercents[index].Text = Percent.Of(finds[index].Percent);
        }
    }

    protected override Node Build() =>
        Kit.Well(Column(4,
            Title,
            mDescription,
            Chances,
            Row(4, [.. mSlots.Select((slot, index) => Column(2, slot, mPercents[index]))])));

    /// <summary>A description as tall as the tallest of some other texts in its style.</summary>
    private sealed class RoomyLabel : Label
    {
        private readonly Label mProbe = Kit.Small().Balanced();

        public RoomyLabel() => this.Styled(TextStyle.Small).Colored(Theme.Text).Balanced();

        public IReadOnlyList<string> RoomFor
        {
            get;
            set
            {
                if (field.SequenceEqual(value))
                    return;

                field = value;
                InvalidateLayout();
            }
        } = [];

        protected override Vector2 MeasureContent(float availableWidth)
        {
            var size = base.MeasureContent(availableWidth);
            foreach (var text in RoomFor)
            {
                mProbe.Text = text;
                size.Y = Math.Max(size.Y, mProbe.Measure(availableWidth).Y);
            }

            return size;
        }
    }
}

/// <summary>Every floor of a site by its name and time away: those built, the next in gold, and those above it quiet.</summary>
public sealed class FloorLadder : Node
{
    private const int MostFloors = 5;

    private readonly Label[] mFloors = [.. Enumerable.Range(0, MostFloors).Select(_ => Kit.Small().OneLine())];
    private readonly Label[] mNames = [.. Enumerable.Range(0, MostFloors).Select(_ => Kit.Small().OneLine())];
    private readonly Label[] mTimes = [.. Enumerable.Range(0, MostFloors).Select(_ => Kit.Small().OneLine())];

    /// <param name="level">The site's floor now, 0 before it is built.</param>
    public void Show(DispatchType type, int level)
    {
        var floors = DataManager.Dispatchs.Values
            .Where(row => row.Type == type)
            .OrderBy(row => row.Level)
            .Take(MostFloors)
            .ToList();
        foreach (var (index, name) in mNames.Index())
        {
            name.Parent!.Active = index < floors.Count;
            if (index >= floors.Count)
                continue;

            var row = floors[index];
            var color = row.Level <= level ? Theme.Text : row.Level == level + 1 ? Theme.Gold : Theme.Quiet;
            mFloors[index].Text = StringTable.GetStringFormatKey(StringConstants.INFINITY_TOWER_FLOOR, "FLOOR", row.Level);
            name.Text = DispatchRows.TitleOf(type, row.Level) ?? "";
            mTimes[index].Text = DispatchRows.Duration(TimeSpan.FromHours(row.TimeHour));
            foreach (var label in new[] { mFloors[index], name, mTimes[index] })
                label.Color = color;
        }
    }

    protected override Node Build() =>
        Kit.Section(StringConstants.DISPATCH_SITE_FLOORS,
            [.. Enumerable.Range(0, MostFloors).Select(index =>
                Row(Theme.Gap, mFloors[index].Width(64), mNames[index].Grow(), mTimes[index]))]);
}
