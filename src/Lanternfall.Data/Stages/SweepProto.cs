/*
 * Works out which of a stage's three stars a battle earned. SetupStars takes the team and the
 * clear time, asks each condition in turn, and packs the answers into one int.
 */
namespace Lanternfall.Data;

/// <summary>A row of the sheet "sweep": the three star conditions of a stage, and the price of sweeping it.</summary>
public sealed class SweepProto
{
    [DataKey("ID")] public int ID;
    [DataKey("stage_id")] public int StageID;
    [DataKey("sweep_count")] public int SweepMaxCount;
    [DataKey("ticket_count")] public int TicketCount;
    [SubData(1, 3)] public SweepInfo[] Values = [];

    /// <summary>One bit for each condition that the team, as it stood at the battle's end, has met.</summary>
    public int SetupStars(IEnumerable<(SoulProto Soul, bool IsDead)> team, bool isClear, int clearTime)
    {
        // A lost battle earns nothing, which lets the StageClear condition simply answer true.
        if (!isClear)
            return 0;

        // Copied once because several conditions may each walk the team.
        var members = team.ToList();
        // The bits match StageClearStarCondition: first and third met gives 1 + 4 = 5. No two
        // conditions share a bit, so the sum acts as an OR.
        return Values.Select((condition, i) => condition.IsMet(members, clearTime) ? 1 << i : 0).Sum();
    }

    /// <summary>One star condition.</summary>
    public sealed class SweepInfo
    {
        [DataKey("sweep_type{0}"), EnumValue] public SweepType Type;
        [DataKey("sweep_name{0}")] public int SweepName;
        /// <summary>
        /// The meaning depends on Type. The element and class counts take "2/3" as element or class
        /// 2 and a count of 3; the time and team-size limits use only the first number.
        /// </summary>
        [DataSplit("sweep_value{0}", '/')] public int[] SweepValue = [];

        internal bool IsMet(List<(SoulProto Soul, bool IsDead)> team, int clearTime)
        {
            return Type switch
            {
                SweepType.StageClear => true,
                SweepType.NoDeadSouls => !team.Any(member => member.IsDead),
                SweepType.TimeClear => clearTime <= SweepValue[0],
                SweepType.ATTR_SOUL_COUNT_JOIN => OfElement() >= SweepValue[1],
                SweepType.CLASS_SOUL_COUNT_JOIN => OfClass() >= SweepValue[1],
                SweepType.ATTR_EXCLUDE => OfElement() == 0,
                SweepType.CLASS_EXCLUDE => OfClass() == 0,
                SweepType.SOUL_COUNT_BELOW => team.Count <= SweepValue[0],
                SweepType.ATTR_SOUL_COUNT_BELOW => OfElement() <= SweepValue[1],
                SweepType.CLASS_SOUL_COUNT_BELOW => OfClass() <= SweepValue[1],
                _ => false,
            };

            // Counts dead members too. It reads SweepValue only when called, so StageClear and
            // NoDeadSouls work with an empty array.
            int OfElement() => team.Count(member => member.Soul.Elemental == (ElementalType)SweepValue[0]);
            int OfClass() => team.Count(member => member.Soul.eClassType == (CharacterType)SweepValue[0]);
        }
    }
}
