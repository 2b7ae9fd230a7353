namespace Lanternfall.Game.Social;

/// <summary>
/// A player as the clan lists show one: the leader soul's face, level and name, the flag, the last visit and the arena
/// grade. What the row adds, such as a rank or buttons, follows at the end.
/// </summary>
public sealed class ClanPlayerLine(params ReadOnlySpan<Node?> ending) : Node
{
    private const float SoulSize = 80;
    private const float TierWidth = 96;
    private const float TierIconSize = 44;

    private readonly LeaderSoulSlot mLeaderSoul = new(SoulSize);
    private readonly Label mText_Name = Kit.Strong().OneLine();
    private readonly Image mImage_Nation = Kit.Icon(size: 28);
    /// <summary>Where a small window's text is larger, a long last visit takes a second line beside its marks.</summary>
    private readonly Label mText_LastPlay =
        Kit.Small().OneLine().Named("LastVisit").With(visit => visit.WrapsAtFloor = true);
    private readonly Image mImage_GradeIcon = Kit.Icon(size: TierIconSize);
    private readonly Label mText_GradeLevel = Kit.Outlined().OneLine();
    private readonly Label mText_GradeName = Kit.Small().Centered().OneLine();
    private readonly Node?[] mEnding = ending.ToArray();

    public void Show(
        IReadOnlyDictionary<CharacterType, BaseSoulData> leaders, int level, string name, int nation, DateTime lastPlay,
        int arenaGrade)
    {
        if (leaders.GetValueOrDefault(CharacterType.ALL) is { } leader)
            mLeaderSoul.Setup(leader);
        mText_Name.Text = $"Lv.{level} {name}";
        mImage_Nation.Sprite = StaticResourceManager.Instance.GetNationIcon(nation);
        mText_LastPlay.Text = InterfaceUtility.LastLoginTime(lastPlay);
        InterfaceUtility.SetArenaGradeInfo(InterfaceUtility.GetArenaGrade(arenaGrade),
            InterfaceUtility.GetArenaGradeLevel(arenaGrade), mImage_GradeIcon, mText_GradeLevel, mText_GradeName);
    }

    /// <summary>
    /// The columns after the name keep a narrower gap between them than the face keeps from the name: each centres what
    /// it shows in its own width, which spaces them already, and the name's column needs the room for its last visit.
    /// </summary>
    protected override Node Build() =>
        Row(Theme.Padding,
                mLeaderSoul,
                Row(Theme.Gap, [
                        Column(gap: 2,
                                mText_Name,
                                Row(Theme.Gap, mImage_Nation, Kit.Icon(Icons.Clock, 24), mText_LastPlay.Grow()))
                            .Justify(Align.Center)
                            .Grow(),
                        Column(gap: 0,
                                Stack(mImage_GradeIcon, mText_GradeLevel.At(Anchor.BottomRight)).Size(TierIconSize)
                                    .At(Anchor.Center),
                                mText_GradeName)
                            .Justify(Align.Center)
                            .Width(TierWidth),
                        .. mEnding])
                    .Align(Align.Center)
                    .Grow())
            .Align(Align.Center);
}
