namespace Lanternfall.Server;

/// <summary>The conditions that are read off the account instead of being counted.</summary>
public static class Standings
{
    /// <summary>Null for a condition that is counted.</summary>
    public static int? Of(Player player, GoalRule rule) => rule.Condition switch
    {
        ProgressCondition.AccountLevel => player.Level,
        ProgressCondition.SoulsOwned => player.Souls.Owned.Values.Count(soul => IsOfKind(soul.Proto, rule.SoulKind)),
        ProgressCondition.SoulLevel => player.Souls.Owned.Values.Max(soul => soul.Level),
        ProgressCondition.StageStars => StarsOf(player),
        ProgressCondition.TowerFloor => player.Tower.HighestCleared,
        ProgressCondition.Friends => player.World.Friends.Of(player.Id).Count,
        _ => null,
    };

    /// <summary>The stars earned on every stage of the campaign.</summary>
    public static int StarsOf(Player player) => player.Campaign.Stages.Values.Sum(stage => int.PopCount(stage.Stars));

    private static bool IsOfKind(SoulProto soul, AchievementConditionType kind) => kind switch
    {
        AchievementConditionType.NONE => true,
        AchievementConditionType.WATER => soul.Elemental == ElementalType.Water,
        AchievementConditionType.FIRE => soul.Elemental == ElementalType.Fire,
        AchievementConditionType.TREE => soul.Elemental == ElementalType.Leaf,
        AchievementConditionType.EARTH => soul.Elemental == ElementalType.Earth,

        // The classes have the same numbers in both enumerations.
        _ => soul.eClassType == (CharacterType)kind,
    };
}
