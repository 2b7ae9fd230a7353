namespace Lanternfall.Game.Data;

/// <summary>A class dungeon.</summary>
public sealed class DailyDungeonBattleInfo(int selectedTeam, string battleToken, int stageProtoID)
    : StagedBattleInfo(StageType.DAILY, selectedTeam, battleToken, stageProtoID)
{
    /// <summary>The player chose to play again.</summary>
    public bool IsOpenPrepare { get; set; }

    public override void MoveToMainContents()
    {
        if (!FollowDefeatedTip())
            MainWindowLinker.Instance.DailyDungeonPanel.Open(IsOpenPrepare);
    }
}

/// <summary>An element dungeon.</summary>
public sealed class DefenceBattleInfo(int selectedTeam, string battleToken, int stageProtoID)
    : StagedBattleInfo(StageType.DEFENCE, selectedTeam, battleToken, stageProtoID)
{
    public override void MoveToMainContents()
    {
        if (!FollowDefeatedTip())
            MainWindowLinker.Instance.DailyDungeonPanel.Open(false);
    }
}

/// <summary>A floor of the endless tower.</summary>
public sealed class InfinityTowerBattleInfo(int selectedTeam, string battleToken, int stageProtoID)
    : StagedBattleInfo(StageType.INFINITY, selectedTeam, battleToken, stageProtoID)
{
    public override void MoveToMainContents()
    {
        if (!FollowDefeatedTip())
            MainWindowLinker.Instance.InfinityTowerPanel.Open();
    }
}

/// <summary>A battle of the story, fought without the server.</summary>
public sealed class StoryBattleInfo(int selectedTeam, int stageProtoID)
    : StagedBattleInfo(StageType.STORY, selectedTeam, null, stageProtoID);

/// <summary>A friend raid or a clan raid.</summary>
public sealed class RaidBattleInfo(StageType type, int selectedTeam, string battleToken, RaidData raid)
    : BattleInfoBase(type, selectedTeam, battleToken)
{
    public RaidData CurrentRaidData => raid;

    /// <summary>A clan raid's panel belongs to the clan, which reopens nothing.</summary>
    public override void MoveToMainContents()
    {
        if (Type == StageType.FRIENDRAID)
            MainWindowLinker.Instance.RaidPanel.Open();
    }
}

/// <summary>Practice on a dummy of the chosen level and element, without the server.</summary>
public sealed class PracticeBattleInfo(int selectedTeam, int level, ElementalType elemental)
    : BattleInfoBase(StageType.PRACTICE, selectedTeam, null)
{
    public int Level => level;
    public ElementalType Elemental => elemental;

    public override void MoveToMainContents() => MainWindowLinker.Instance.PracticePopup.Open(level, elemental);
}

/// <summary>An arena duel.</summary>
public sealed class ArenaBattleInfo(
    ulong opponentID,
    ArenaBattleOpponentData opponent,
    Dictionary<ulong, ItemData> opponentItems,
    int selectedTeam,
    ArenaBattleType battleType,
    string battleToken) : DuelBattleInfo(StageType.ARENA, opponent, opponentItems, selectedTeam, battleToken)
{
    public ulong OpponentID => opponentID;
    public ArenaBattleType BattleType => battleType;

    /// <summary>Back to the arena, on the list that was fought in.</summary>
    public override void MoveToMainContents() => MainWindowLinker.Instance.ArenaPanel.OpenPanel(BattleType);
}

/// <summary>A duel of a clan war.</summary>
public sealed class ClanBattleInfo(
    ArenaBattleOpponentData opponent, Dictionary<ulong, ItemData> opponentItems, int selectedTeam, string battleToken)
    : DuelBattleInfo(StageType.CLANBATTLE, opponent, opponentItems, selectedTeam, battleToken)
{
    /// <summary>Back to the clan, from where the next duel starts.</summary>
    public override void MoveToMainContents() => MainWindowLinker.Instance.ClanPanel.Open();
}
