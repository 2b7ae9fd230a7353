namespace Lanternfall.Game.Battle;

/// <summary>The souls of one side, leader first and without gaps.</summary>
/// <param name="Items">Their owner's items; none for the signed-in account's.</param>
internal sealed record BattleTeam(
    List<BaseSoulData> Souls, IReadOnlyDictionary<ulong, ItemData>? Items, bool HasLeader = true)
{
    public LeaderSkillProto? LeaderSkill => HasLeader ? Souls[0].LeaderSkill : null;

    /// <summary>One of the account's parties, numbered from 1.</summary>
    public static BattleTeam OfParty(int number) =>
        new([.. SoulIDsOf(number).Where(id => id != 0).Select(id => DataManager.UserData.AvailableSouls[id])], null);

    public static bool IsLeaderSlotFilled(int number) => SoulIDsOf(number)[0] != 0;

    /// <summary>Creates the souls and joins them to a side.</summary>
    /// <param name="placeOf">The pose for each index of the place order.</param>
    public List<SoulController> Deploy(BattleGroup group, bool isPlayer, StageType stageType, Func<int, Pose> placeOf)
    {
        if (Souls.Count == 0)
            throw new BattleSetupException(isPlayer ? "The player's team has no soul" : "The opponent has no soul");

        var synergies = StatusHelper.GetAvailableSynergies(Souls);
        var controllers = new List<SoulController>();
        foreach (var (soul, place) in Souls.Zip(BattleUtility.SortSoulsForPosition(Souls)))
        {
            controllers.Add(BattleUtility.LoadSoul(synergies, soul, placeOf(place), LeaderSkill, stageType, Items));
            controllers[^1].SetBattleGroup(group, isPlayer);

            // Souls are posed to be seen from their right; unmirrored, a rival team would show only its backs.
            controllers[^1].GetActor().Model.IsMirrored = !isPlayer;
        }

        group.GetGroup(isPlayer).LeaderMaxHp = controllers[0].MaxHp;
        return controllers;
    }

    private static int[] SoulIDsOf(int number) => DataManager.UserData.GetParty(number).SoulIDs;
}
