namespace Lanternfall.Game.Lobby;

public sealed partial class MainProfileSettingPanel
{
    private const float SummaryWidth = 560;
    private const float FlagSize = 56;
    private const float RepresentativeSize = 104;
    private const int RepresentativesInARow = 4;

    private readonly SoulSlot[] mSouls = [.. Lineups().Select(_ => new SoulSlot(RepresentativeSize))];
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
        var tiles = ListLayout.Tiles(ProfileSoulListCell.Side, ProfileSoulListCell.Side) with { CentresLines = false };
        mScrollView = new(tiles, () => new ProfileSoulListCell(), OnClickCell);
        mScrollView.SetEmptyText(StringConstants.PROFILE_NO_SOULS);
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
    /// The account's soul and the classes' in rows of four between the heading and the note on what they stand for,
    /// which closes the panel; the rows share out the height to spare evenly above, between and below them, so that a
    /// tall window (1024 x 768) leaves no empty foot under the last row.
    /// </summary>
    private Node Representatives() =>
        Kit.Panel(Column(gap: 0,
                [
                    Kit.Section(StringConstants.PROFILE_REPRESENTATIVES),
                    .. Lineups().Chunk(RepresentativesInARow).SelectMany(row => new[]
                    {
                        Spacer(),
                        Grid(RepresentativesInARow, Theme.Padding, [.. row.Select(Representative)]).Named("RepresentativeRow"),
                    }),
                    Spacer(),
                    Kit.Small(StringConstants.PROFILE_REPRESENTATIVES_HINT).Named("RepresentativesHint"),
                ]))
            .Padding(Theme.Padding);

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
