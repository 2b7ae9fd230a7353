namespace Lanternfall.Game.Net;

/// <summary>Sets the clan's notice.</summary>
[ServerUri("/clan/noticeWrite"), InGameRequest]
public readonly record struct ClanNoticeWriteRequest([property: JsonProperty("content")] string Content);

/// <summary>Sets the clan's introduction.</summary>
[ServerUri("/clan/introduceWrite"), InGameRequest]
public readonly record struct ClanIntroduceWriteRequest([property: JsonProperty("content")] string Content);

/// <summary>Lists the applications to the clan.</summary>
[ServerUri("/clan/applyList"), InGameRequest]
public readonly record struct ClanApplyListRequest;

/// <summary>Accepts an application, by its own id and not the applicant's.</summary>
[ServerUri("/clan/acceptJoin"), InGameRequest]
public readonly record struct ClanMemberAcceptRequest([property: JsonProperty("applyId")] int ApplyID);

/// <summary>Rejects an application, by its own id and not the applicant's.</summary>
[ServerUri("/clan/rejectJoin"), InGameRequest]
public readonly record struct ClanMemberRejectRequest([property: JsonProperty("applyId")] int ApplyID);

/// <summary>Changes a member's rank; making them master hands the clan over.</summary>
[ServerUri("/clan/setGrade"), InGameRequest]
public readonly record struct ClanChangeGradeRequest(
    [property: JsonProperty("memberId")] ulong MemberID,
    [property: JsonProperty("grade")] ClanMemberGradeType Grade);

/// <summary>Expels a member.</summary>
[ServerUri("/clan/ejection"), InGameRequest]
public readonly record struct ClanMemberFireRequest([property: JsonProperty("memberId")] ulong MemberID);

/// <summary>Changes the emblem.</summary>
[ServerUri("/clan/changeEmblem"), InGameRequest]
public readonly record struct ClanChangeEmblemRequest([property: JsonProperty("emblemId")] int EmblemID);

/// <summary>Changes the conditions for joining.</summary>
[ServerUri("/clan/setClanInfo"), InGameRequest]
public readonly record struct ChangeClanInfoRequest(
    [property: JsonProperty("freeJoin")] ClanConditionJoinWay JoinWay,
    [property: JsonProperty("arenaGrade")] ClanConditionArenaTier ArenaTier);

/// <summary>Dissolves the clan.</summary>
[ServerUri("/clan/dismiss"), InGameRequest]
public readonly record struct ClanBreakRequest;
