namespace Lanternfall.Game.Data;

/// <summary>
/// Describes the next battle to the battle scene, and afterwards tells the lobby where the player came from.
/// </summary>
public abstract class BattleInfoBase(StageType type, int selectedTeam, string? battleToken)
{
    public StageType Type => type;

    /// <summary>The team's number, from 1 to 5.</summary>
    public int SelectedTeam => selectedTeam;

    /// <summary>Goes back to the server with the result; null for practice and story battles.</summary>
    public string? BattleToken => battleToken;

    /// <summary>The tip that the player chose to follow after losing.</summary>
    public DefeatedTip DefeatedTipType { get; set; }

    /// <summary>Reopens the lobby content that the battle was started from, where there is one.</summary>
    public virtual void MoveToMainContents()
    {
    }

    /// <summary>Opens the screen that helps with the tip, if the player chose one.</summary>
    protected bool FollowDefeatedTip()
    {
        if (DefeatedTipType == DefeatedTip.NONE)
            return false;

        MainWindowLinker.Instance.DefeatedHelpLink(DefeatedTipType);
        return true;
    }
}

/// <summary>A battle on a row of the stage table.</summary>
public abstract class StagedBattleInfo(StageType type, int selectedTeam, string? battleToken, int stageProtoID)
    : BattleInfoBase(type, selectedTeam, battleToken)
{
    public int StageProtoID { get; set; } = stageProtoID;
    public StageProto Proto => DataManager.Stages[StageProtoID];
}

/// <summary>A battle against another player's defence team.</summary>
public abstract class DuelBattleInfo(
    StageType type,
    ArenaBattleOpponentData opponent,
    Dictionary<ulong, ItemData> opponentItems,
    int selectedTeam,
    string battleToken) : BattleInfoBase(type, selectedTeam, battleToken)
{
    public ArenaBattleOpponentData OpponentData => opponent;
    public Dictionary<ulong, ItemData> Dic_OpponentItem => opponentItems;
}
