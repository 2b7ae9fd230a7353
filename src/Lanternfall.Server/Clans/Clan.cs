namespace Lanternfall.Server;

/// <summary>One member's place in a clan.</summary>
public sealed class ClanMember
{
    public const string WarOk = "OK";
    public const string WarNot = "NOT";

    public ClanMemberGradeType Grade { get; set; } = ClanMemberGradeType.General;

    public DateTime JoinedAt { get; set; }

    /// <summary>The last attendance; the default means never.</summary>
    public DateTime AttendedAt { get; set; }

    /// <summary>How many of today's attendance tiers this member has been given.</summary>
    public int TiersGiven { get; set; }

    /// <summary>The clan raid points earned for this clan this season.</summary>
    public int SeasonRaidPoints { get; set; }

    /// <summary>Whether this member fights and defends in the clan's wars: "OK" or "NOT".</summary>
    public string WarJoin { get; set; } = WarOk;

    public bool TakesPartInWars => WarJoin != WarNot;

    public bool HasAttendedOn(DateTime now) => AttendedAt.Date == now.Date && AttendedAt != default;
}

/// <summary>A post on a clan's board.</summary>
public sealed record ClanPost(long Id, long WriterId, string WriterName, string Content);

/// <summary>A clan, stored as one document beside the members' clan column.</summary>
public sealed class Clan
{
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public string Introduction { get; set; } = "";
    public string Notice { get; set; } = "";
    public int EmblemId { get; set; }
    public ClanConditionJoinWay JoinWay { get; set; }
    public ClanConditionArenaTier ArenaTier { get; set; }
    public int Level { get; set; } = 1;
    public int Point { get; set; }
    public string WarMode { get; set; } = "NOT";
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }

    /// <summary>The day whose attendances <see cref="AttendCount"/> counts.</summary>
    public DateTime AttendDay { get; set; }

    public int AttendCount { get; set; }

    public Dictionary<long, ClanMember> Members { get; init; } = [];

    public ClanBoss? Boss { get; set; }

    /// <summary>The war under way, or the last one with its result.</summary>
    public ClanWar? War { get; set; }

    public int WarPoints { get; set; }
    public int TotalWarPoints { get; set; }

    /// <summary>The raid season that <see cref="SeasonPoints"/> counts, as "yyyy-MM".</summary>
    public string Season { get; set; } = "";

    public int SeasonPoints { get; set; }
    public int LastSeasonPoints { get; set; }

    /// <summary>The place among the clans at the last ranking, which every clan raid battle makes anew.</summary>
    public int Rank { get; set; }

    public List<ClanPost> Board { get; init; } = [];

    public long MasterId => Members.FirstOrDefault(entry => entry.Value.Grade == ClanMemberGradeType.Master).Key;

    public long SubMasterId =>
        Members.FirstOrDefault(entry => entry.Value.Grade == ClanMemberGradeType.SubMaster).Key;

    public int Capacity => Settings.InitialMaxClanMemeberCount + (Level - 1) * Settings.ClanMemberCountPerLevel;

    public bool IsFull => Members.Count >= Capacity;

    public ClanMemberGradeType GradeOf(long playerId) =>
        Members.TryGetValue(playerId, out var member) ? member.Grade : 0;

    /// <summary>Today's attendances; a new day starts the count again.</summary>
    public int AttendancesOn(DateTime now) => AttendDay == now.Date ? AttendCount : 0;

    /// <summary>The least arena grade that the join condition asks for.</summary>
    public static int LeastArenaGrade(ClanConditionArenaTier tier) => tier switch
    {
        ClanConditionArenaTier.Bronze3 => (int)ArenaRealTierGrade.Bronze03,
        ClanConditionArenaTier.Silver3 => (int)ArenaRealTierGrade.Silver03,
        ClanConditionArenaTier.Gold01 => (int)ArenaRealTierGrade.Gold01,
        ClanConditionArenaTier.Gold02 => (int)ArenaRealTierGrade.Gold02,
        ClanConditionArenaTier.Gold03 => (int)ArenaRealTierGrade.Gold03,
        ClanConditionArenaTier.Platinum01 => (int)ArenaRealTierGrade.Platinum01,
        ClanConditionArenaTier.Platinum02 => (int)ArenaRealTierGrade.Platinum02,
        ClanConditionArenaTier.Platinum03 => (int)ArenaRealTierGrade.Platinum03,
        _ => 0,
    };
}

/// <summary>A player's application to a clan.</summary>
public sealed record ClanApplication(int Id, long ClanId, long PlayerId, DateTime AppliedAt);
