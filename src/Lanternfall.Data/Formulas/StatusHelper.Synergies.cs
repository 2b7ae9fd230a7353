namespace Lanternfall.Data;

public static partial class StatusHelper
{
    /// <summary>The soul's synergies for which the account owns enough souls.</summary>
    public static List<SynergyProto> GetSynergeis(SoulProto proto, UserData account)
    {
        var owned = account.AvailableSouls.Values.Where(soul => soul.HasSoul);
        return [.. SynergiesOf(proto).Where(synergy => IsReached(synergy, owned))];
    }

    /// <summary>The synergies active in a team, each once, in order of first appearance.</summary>
    public static List<SynergyProto> GetAvailableSynergies(IReadOnlyCollection<BaseSoulData> team) =>
        [.. team.SelectMany(soul => SynergiesOf(soul.Proto)).Distinct().Where(synergy => IsReached(synergy, team))];

    private static IEnumerable<SynergyProto> SynergiesOf(SoulProto proto) =>
        proto.Synergy.Where(id => id != 0)
            .Select(GameTables.Current.Synergies.GetValueOrDefault)
            .OfType<SynergyProto>();

    private static bool IsReached(SynergyProto synergy, IEnumerable<BaseSoulData> souls) =>
        souls.Count(soul => soul.Proto.Synergy.Contains(synergy.ID)) >= synergy.MinCount;
}
