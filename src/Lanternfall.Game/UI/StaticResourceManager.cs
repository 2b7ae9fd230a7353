namespace Lanternfall.Game.UI;

/// <summary>
/// The small pictures and colours that go by an enumeration. Each table is loaded when it is first read.
/// </summary>
public sealed class StaticResourceManager : Component
{
    public static StaticResourceManager Instance { get; private set; } = null!;

    public EnumList<NationType, Sprite?> NationIcons => field ??= Table<NationType>("flag_{0}");

    public EnumList<CharacterType, Sprite?> ClassIcons => field ??= new(Enum.GetValues<CharacterType>()
        .Select(type => Load("class_{0}", type == CharacterType.RaidBoss ? CharacterType.Boss : type)));

    /// <summary>A plate in each element's colour and shape, to put a class icon on.</summary>
    public EnumList<ElementalType, Sprite?> AttributeBGs => field ??= Table<ElementalType>("element_back_{0}");

    public EnumList<ElementalType, Sprite?> AttributeSprites => field ??= Table<ElementalType>("element_{0}");

    public EnumList<ItemGradeType, Color> ItemGradeColors { get; } =
        new(Enum.GetValues<ItemGradeType>().Select(grade => Theme.Grade((int)grade)));

    public EnumList<ArenaTierGradeType, Sprite?> ArenaTiers => field ??= Table<ArenaTierGradeType>("tier_{0}");

    public EnumList<ArenaTierGradeType, Color> ArenaTierColors { get; } =
        new(Theme.Quiet, Theme.Earth, Theme.Text, Theme.Gold, Theme.Good, Theme.Violet);

    public EnumList<StageDifficulty, Sprite?> DifficultySprites => field ??= Table<StageDifficulty>("difficulty_{0}");

    public EnumList<StageDifficulty, Sprite?> DifficultySpritesSelected =>
        field ??= Table<StageDifficulty>("difficulty_{0}_selected");

    public Sprite? BossStageSprite => Icons.BossStage;

    public Sprite? BossStageSpriteSelected => Icons.BossStageSelected;

    public Sprite? GetItemFrame(ItemGradeType grade) => Load("slot_frame_{0}", (int)grade);

    /// <param name="runeLevel">From 1 to 7; also suits a soul's stars.</param>
    public Sprite? GetItemFrame(int runeLevel) => GetItemFrame((ItemGradeType)(runeLevel - 1));

    public Sprite? GetItemBackground(ItemGradeType grade) => Load("slot_back_{0}", (int)grade);

    /// <inheritdoc cref="GetItemFrame(int)"/>
    public Sprite? GetItemBackground(int runeLevel) => GetItemBackground((ItemGradeType)(runeLevel - 1));

    /// <summary>A currency's icon, by the icon name of its item; none for an unknown name.</summary>
    public Sprite? GetSystemIcon(string iconName) => BuiltIn.Load<Sprite>(iconName);

    /// <summary>The flag of a nation's number as the server sent it; none for an unknown one.</summary>
    public Sprite? GetNationIcon(int nation) =>
        Enum.IsDefined((NationType)nation) ? NationIcons[(NationType)nation] : null;

    /// <inheritdoc cref="GetNationIcon(int)"/>
    public Sprite? GetNationIcon(string? nation) => int.TryParse(nation, out var number) ? GetNationIcon(number) : null;

    public Sprite? GetRaidRank(int rank) => Load("rank_{0}", rank);

    protected override void OnWake() => Instance = this;

    private static EnumList<TEnum, Sprite?> Table<TEnum>(string layout) where TEnum : struct, Enum =>
        new(Enum.GetValues<TEnum>().Select(member => Load(layout, member)));

    private static Sprite? Load(string layout, object key) =>
        BuiltIn.Load<Sprite>(string.Format(layout, key).ToLowerInvariant());
}
