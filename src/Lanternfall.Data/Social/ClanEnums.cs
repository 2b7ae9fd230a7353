namespace Lanternfall.Data;

/// <summary>Whether applicants wait for approval.</summary>
public enum ClanConditionJoinWay
{
    Approve = 0,
    Auto = 1,
}

/// <summary>The lowest arena tier that a clan admits.</summary>
public enum ClanConditionArenaTier
{
    All = 0,
    Bronze3 = 1,
    Silver3 = 2,
    Gold01 = 3,
    Gold02 = 4,
    Gold03 = 5,
    Platinum01 = 6,
    Platinum02 = 7,
    Platinum03 = 8,
}

/// <summary>A member's rank in the clan.</summary>
public enum ClanMemberGradeType
{
    Master = 1,
    SubMaster = 2,
    General = 9,
}
