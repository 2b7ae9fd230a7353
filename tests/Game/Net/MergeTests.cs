/*
 * Finds by reflection the reply types with a public Apply, pairs their JSON members with those of
 * UserData, and makes a test case of each pair that is not excepted. Lost does the work: it
 * derives a new value from the signed-in account, puts it into an otherwise empty reply, calls
 * Apply and reads the account again. The two plain facts guard the check itself, one with a reply
 * that loses a member, the other by holding the exceptions against the real pairs.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lanternfall.Game.Tests;

/// <summary>
/// Every reply that merges itself: each member that the account's mirror also stores, set in the reply, reaches the
/// mirror after <c>Apply</c>, unless it is one of the deliberate exceptions. A total that counts only with a gain is
/// set with its gain ("gold" with "getGold").
/// </summary>
public sealed class MergeTests : MirrorTest
{
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Taken from the client's own JSON settings, so names, ignored members and writability are the
    /// ones that apply when a reply is read.
    /// </summary>
    private static readonly IContractResolver sContracts =
        JsonSerializer.Create(JsonConverterInitializer.Settings).ContractResolver;

    /// <summary>The types of the replies that merge themselves.</summary>
    private static readonly Dictionary<string, Type> sReplies = typeof(NetworkManager).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(NetworkManager).Namespace && !type.IsAbstract)
        .Where(type => MergeOf(type) is not null)
        .ToDictionary(type => type.Name);

    /// <summary>Reply members that the mirror has too and that the reply's merge leaves to someone else.</summary>
    private static readonly Dictionary<string, string> sExceptions = new()
    {
        ["AdventureSweepResponse.level"] = "stored through the result, so that the popup shows it rising",
        ["AdventureSweepResponse.exp"] = "stored through the result, so that the popup shows it rising",
        ["AdventureSweepResponse.goalExp"] = "stored through the result, so that the popup shows it rising",
        ["ArenaEndResponse.arenaPoint"] = "stored by the result popup after a local or world duel",
        ["ArenaEndResponse.gold"] = "not read",
        ["ArenaStartResponse.gold"] = "not read",
        ["BattleEndResponse.maxFloor"] = "stored by the tower's result popup after a won floor",
        ["BattleEndResponse.tower_count"] = "stored by the tower's result popup",
        ["DailyDungeonStartResponse.paidGem"] = "the dungeon's end reply brings the gems",
        ["DailyDungeonStartResponse.bonusGem"] = "the dungeon's end reply brings the gems",
        ["DispatchUpgradeResponse.level"] = "a development's own level, which the panel stores by its kind",
        ["ItemUseResponse.gold"] = "only the battle points of a used item are applied",
        ["RaidEndResultResponse.raidLevel"] = "applied only after a friend raid, by the battle's hand-off record",
        ["RaidEndResultResponse.raidTicket"] = "applied only after a friend raid, by the battle's hand-off record",
    };

    /// <summary>
    /// Passes the reply by its type name, which the test looks up again in sReplies; two merging
    /// replies of the same name would already fail when that map is built.
    /// </summary>
    public static TheoryData<string, string> Merges()
    {
        var merges = new TheoryData<string, string>();
        foreach (var (reply, member) in Pairs())
        {
            // A key is the type's name, a dot and the member's JSON name in its exact case, as in
            // "ArenaEndResponse.gold".
            if (!sExceptions.ContainsKey($"{reply.Name}.{member}"))
                merges.Add(reply.Name, member);
        }

        return merges;
    }

    [Theory]
    [MemberData(nameof(Merges))]
    public void AMemberThatTheMirrorStoresReachesIt(string reply, string member)
    {
        // Lost returns null for success, and otherwise the text that serves as the failure
        // message.
        var lost = Lost(sReplies[reply], member);
        Assert.True(lost is null, lost);
    }

    [Fact]
    public void AReplyThatDropsAMemberIsNamed()
    {
        // The account starts with 500 gold, so the reply gets 500 + 7919 = 8419, which its Apply
        // never copies. The bonus gems go from 50 to 7969 and are copied, so the second call finds
        // nothing wrong.
        Assert.Equal(
            "DroppingReply sets \"gold\" to 8419, but the mirror keeps 500",
            Lost(typeof(DroppingReply), "gold"));
        Assert.Null(Lost(typeof(DroppingReply), "bonusGem"));
    }

    [Fact]
    public void EveryExceptionNamesAMemberThatAReplySharesWithTheMirror()
    {
        // An entry fails here once its reply or member is renamed or no longer shared, so the list
        // cannot keep exceptions that except nothing.
        var pairs = Pairs().Select(pair => $"{pair.Reply.Name}.{pair.Member}").ToHashSet();
        Assert.All(sExceptions.Keys, key => Assert.Contains(key, pairs));
    }

    /// <summary>Each reply with each member whose name and type the mirror shares.</summary>
    private static IEnumerable<(Type Reply, string Member)> Pairs() =>
        from reply in sReplies.Values.OrderBy(type => type.Name, StringComparer.Ordinal)
        from property in Members(reply)
        let mirrored = MirrorMember(property.PropertyName!)
        where mirrored is not null && mirrored.PropertyType == property.PropertyType && IsValue(property.PropertyType!)
        select (reply, property.PropertyName!);

    /// <returns>What went wrong, or nothing when the member reached the mirror.</returns>
    private static string? Lost(Type replyType, string member)
    {
        var property = Members(replyType).Single(property => property.PropertyName == member);
        var mirrored = MirrorMember(member)!;
        // Starts from what the account holds now, so the new value always differs and a merge that
        // does nothing cannot pass. The account must hold a value here, since Changed cannot
        // handle null.
        var value = Changed(mirrored.ValueProvider!.GetValue(Account)!);

        // Reading an empty object leaves the other members at their defaults, so only the tested
        // member and its gain carry anything.
        var reply = JsonConvert.DeserializeObject("{}", replyType, JsonConverterInitializer.Settings)!;
        property.ValueProvider!.SetValue(reply, value);
        // For "gold" this finds "getGold", as case is ignored. The gain of 1 only makes the merge
        // take the total; the mirror must end at the total itself, not one above it.
        var gain = Members(replyType).SingleOrDefault(gain => gain.PropertyName!.Equals($"get{member}", IgnoreCase));
        gain?.ValueProvider!.SetValue(reply, 1);
        var merge = MergeOf(replyType)!;
        merge.Invoke(reply, [.. merge.GetParameters().Select(parameter => Empty(parameter.ParameterType))]);

        var kept = mirrored.ValueProvider.GetValue(Account)!;
        return Same(kept, value)
            ? null
            : $"{replyType.Name} sets \"{member}\" to {Shown(value)}, but the mirror keeps {Shown(kept)}";
    }

    /// <summary>
    /// Gives null for a type without a public instance Apply, which keeps it out of sReplies, and
    /// throws for one with overloads.
    /// </summary>
    private static MethodInfo? MergeOf(Type reply) =>
        reply.GetMethods(BindingFlags.Public | BindingFlags.Instance).SingleOrDefault(method => method.Name == "Apply");

    /// <summary>What a merge is given by a caller with nothing to add: false, nothing, or an empty list.</summary>
    private static object? Empty(Type type)
    {
        // A ref or out parameter is reduced to the type it refers to. Value types then get their
        // zero and classes with a public parameterless constructor a new instance; strings, arrays
        // and interfaces get null.
        var value = type.IsByRef ? type.GetElementType()! : type;
        return value.IsValueType || value.GetConstructor(Type.EmptyTypes) is not null
            ? Activator.CreateInstance(value)
            : null;
    }

    /// <summary>
    /// Types that are read as lists, maps or plain values have no object contract and so give no
    /// members.
    /// </summary>
    private static IEnumerable<JsonProperty> Members(Type type) =>
        sContracts.ResolveContract(type) is JsonObjectContract contract
            ? contract.Properties.Where(property => !property.Ignored && property.Writable)
            : [];

    /// <summary>Names are matched without case, as the client reads them.</summary>
    private static JsonProperty? MirrorMember(string name) =>
        ((JsonObjectContract)sContracts.ResolveContract(typeof(UserData))).Properties.GetClosestMatchProperty(name);

    /// <summary>
    /// Has to agree with Changed: a type admitted here without a case there would throw instead of
    /// being tested. Other shared types, such as maps of items, are not checked.
    /// </summary>
    private static bool IsValue(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(ulong) || type == typeof(bool)
        || type == typeof(string) || type == typeof(DateTime) || type == typeof(IntervalPoint);

    /// <summary>
    /// Both halves of an IntervalPoint change, so 10/10 becomes 17/15 and a merge that takes only
    /// one of them is noticed.
    /// </summary>
    private static object Changed(object value) => value switch
    {
        int number => number + 7919,
        long number => number + 7919,
        ulong number => number + 7919,
        bool flag => !flag,
        string text => text + "*",
        DateTime time => time.AddDays(3),
        IntervalPoint point => point with { Current = point.Current + 7, Max = point.Max + 5 },
        _ => throw new NotSupportedException(value.GetType().Name),
    };

    /// <summary>
    /// Compares an IntervalPoint by its two numbers only, so a difference in anything else it holds
    /// does not count as a loss.
    /// </summary>
    private static bool Same(object kept, object value) => (kept, value) switch
    {
        (IntervalPoint a, IntervalPoint b) => (a.Current, a.Max) == (b.Current, b.Max),
        _ => Equals(kept, value),
    };

    private static string Shown(object value) =>
        value is IntervalPoint point ? $"{point.Current}/{point.Max}" : $"{value}";

    /// <summary>
    /// Leaves out Gold on purpose, to prove that Lost reports it. It lies outside the client's
    /// assembly, so sReplies does not pick it up and the test passes its type directly.
    /// </summary>
    private sealed class DroppingReply
    {
        [JsonProperty("gold")] public int Gold { get; set; }
        [JsonProperty("bonusGem")] public int BonusGem { get; set; }

        public void Apply() => DataManager.UserData.BonusGem = BonusGem;
    }
}
