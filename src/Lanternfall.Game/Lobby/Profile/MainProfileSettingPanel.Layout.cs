namespace Lanternfall.Game.Lobby;

public sealed partial class MainProfileSettingPanel
{
    private const float SummaryWidth = 560;
    private const float FlagSize = 56;
    private const float SmallestRepresentative = 104;
    private const float LargestRepresentative = 160;
    private const float ChooserCrestSize = 240;

    /// <summary>The class's name under a representative, with the gap above it.</summary>
    private const float RepresentativeNameHeight = 28;

    private readonly LinearGroup mRepresentativeRows = Column(gap: 0).Named("Representatives");
    private (int Columns, float Side) mRepresentativeShape = (4, SmallestRepresentative);
    private SoulSlot[] mSouls = [];
    private readonly Image mNationFlag = Kit.Icon(size: FlagSize);
    private readonly Label mNameText = Kit.Heading().OneLine();
    private readonly Label mLevelText = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly ProgressBar mExpBar = Kit.ProgressBar(height: 20);
    private readonly Label mExpText = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly Label mOwnedCountText = Kit.Strong().OneLine();
    private SortDirectionToggle mSortToggle = null!;
    private DropDown mSortDropDown = null!;
    private ReuseScroller<BaseSoulData> mScrollView = null!;
    private ScrollButton mNicknameButton = null!;

    protected override Node Build()
    {
        mSortToggle = new SortDirectionToggle(OnOrderChange);
        mSortDropDown = Kit.DropDown(OnSubOrderChange, [.. StringConstants.PROFILE_SORT_NAMES]).Named("ProfileSortKey");
        var tiles = ListLayout.Tiles(ProfileSoulListCell.Side, ProfileSoulListCell.Side) with
        {
            CentresLines = false,
            ZoomsToFill = ProfileSoulListCell.LargestZoom,
        };
        mScrollView = new(tiles, () => new ProfileSoulListCell(), OnClickCell);
        mScrollView.SetEmptyText(StringConstants.PROFILE_NO_SOULS);
        mScrollView.SetEndText(StringConstants.PROFILE_LIST_NOTE);
        // The crown that the note speaks of closes a short list in a tall window.
        mScrollView.SetEndArt(Stack(Kit.Backlight(ChooserCrestSize), Kit.Icon(Icons.Crown, ChooserCrestSize / 2.5f).At(Anchor.Center))
            .Size(ChooserCrestSize)
            .Named("ChooserCrest"));
        ArrangeRepresentatives(mRepresentativeShape.Columns, mRepresentativeShape.Side);
        mNicknameButton = Kit.IconButton(Icons.Edit, OnClickChangeNickName, Theme.ControlHeight).Named("ChangeNickname");
        return Kit.FullPanel(StringConstants.PROFILE, Close,
                Row(Theme.Padding,
                    Column(Theme.Padding, Summary(), Representatives().Grow()).Width(SummaryWidth),
                    Column(Theme.Padding,
                            OwnedSouls().Grow(),
                            Row(Theme.Padding,
                                Kit.Button(StringConstants.PROFILE_AUTO, OnClickAutoSetting, Icons.Refresh).Named("AutoChoose"),
                                Kit.MainButton(StringConstants.PROFILE_DONE, Close).Named("ProfileDone"))
                                .Justify(Align.End))
                        .Grow()))
            .With(frame => frame.Backdrop.Sprite = LobbyArt.TeamHall);
    }

    private static IEnumerable<CharacterType> Lineups() =>
        Enum.GetValues<CharacterType>().Where(type => type <= CharacterType.Priest);

    private Node Summary() =>
        Kit.Panel(Row(Theme.Padding,
                Kit.Card(mNationFlag.Margin(6)).Size(FlagSize + 12),
                Column(Theme.Gap,
                        Row(Theme.Gap, mNameText.Grow(), mNicknameButton),
                        Row(Theme.Padding, mLevelText, Stack(mExpBar, mExpText.At(Anchor.Center)).Grow()),
                        Row(Theme.Gap, Kit.Icon(Icons.Souls, 28), Kit.Small(StringConstants.PROFILE_SOULS_OWNED),
                            mOwnedCountText))
                    .Grow()))
            .Padding(Theme.Padding);

    /// <summary>
    /// The account's soul and the classes' between the heading and the note on what they stand for, which closes the
    /// panel. The cards grow as large as the panel allows, in rows of four, or in a row for the account's own above
    /// two rows of three where that makes them larger (a tall window, such as 1024 x 768); the rows share out what
    /// height is left evenly above, between and below them, so that no empty foot stays under the last row.
    /// </summary>
    private Node Representatives() =>
        Kit.Panel(Column(gap: 0,
                Kit.Section(StringConstants.PROFILE_REPRESENTATIVES),
                mRepresentativeRows.Grow(),
                Kit.Small(StringConstants.PROFILE_REPRESENTATIVES_HINT).Named("RepresentativesHint")))
            .Padding(Theme.Padding);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var room = mRepresentativeRows.Size;
        if (room.X <= 0 || room.Y <= 0)
            return;

        var shape = new[] { 4, 3 }.Select(columns => (Columns: columns, Side: RepresentativeSide(room, columns)))
            .MaxBy(shape => shape.Side);
        if (shape == mRepresentativeShape)
            return;

        mRepresentativeShape = shape;
        ArrangeRepresentatives(shape.Columns, shape.Side);
        for (var slot = 0; slot < mSouls.Length; slot++)
        {
            ShowRepresentative(slot, Account.LeaderSoulInfos.GetValueOrDefault(ClassOf(slot)));
            mSouls[slot].SetSelected(slot == mLastSelectedSettingSoulIndex);
        }
    }

    /// <summary>The largest card, on a step of four units, that fits the room in rows of so many.</summary>
    private static float RepresentativeSide(Vector2 room, int columns)
    {
        var rows = RepresentativeRows(columns).Count();
        var across = (room.X - (columns - 1) * Theme.Padding) / columns;
        var down = (room.Y - rows * RepresentativeNameHeight - (rows + 1) * Theme.Gap) / rows;
        var side = MathF.Floor(Math.Min(Math.Min(across, down), LargestRepresentative) / 4) * 4;
        return Math.Max(side, SmallestRepresentative);
    }

    /// <summary>In rows of four; in rows of three the account's soul has a row of its own above the classes'.</summary>
    private static IEnumerable<CharacterType[]> RepresentativeRows(int columns) => columns == 4
        ? Lineups().Chunk(columns)
        : [[CharacterType.ALL], .. Lineups().Skip(1).Chunk(columns)];

    private void ArrangeRepresentatives(int columns, float side)
    {
        mSouls = [.. Lineups().Select(_ => new SoulSlot(side))];
        mRepresentativeRows.DestroyChildren();
        foreach (var row in RepresentativeRows(columns))
        {
            mRepresentativeRows.Add(Spacer());
            // A short row of classes keeps the places of the missing cards, so that its cards stand under those of
            // the row above rather than centred beneath them.
            var gaps = row[0] == CharacterType.ALL && columns > 1 ? 0 : columns - row.Length;
            mRepresentativeRows.Add(Row(Theme.Padding,
                    [.. row.Select(Representative), .. Enumerable.Range(0, gaps).Select(_ => new Node().Width(side))])
                .Justify(Align.Center).Named("RepresentativeRow"));
        }

        mRepresentativeRows.Add(Spacer());
    }

    private Node Representative(CharacterType type)
    {
        var slot = (int)type;
        var icon = type == CharacterType.ALL ? Icons.User : StaticResourceManager.Instance.ClassIcons[type];
        var name = StringConstants.CLASS_NAMES.GetValueOrDefault(type, StringConstants.PROFILE_ACCOUNT);
        return Column(gap: 4,
            Kit.Pressable(() => OnClickSettingSouls(slot), mSouls[slot]).Named($"Represent{type}"),
            Row(4, Kit.Icon(icon, 20), Kit.Text(name, TextStyle.SmallStrong).OneLine())
                .Justify(Align.Center));
    }

    private Node OwnedSouls() =>
        Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap,
                    Kit.Heading(StringConstants.PROFILE_CHOOSE).OneLine().Grow(),
                    mSortDropDown.Width(200),
                    mSortToggle),
                Kit.Well(mScrollView).Padding(0).Grow()))
            .Padding(12);
}
