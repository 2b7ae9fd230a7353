using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Newtonsoft.Json.Serialization;
using Server = Lanternfall.Server;
using static Lanternfall.Game.Tests.IlReading;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The members that the client reads from each reply, held against the names that the server's handler for that path
/// can write, so that a member misspelt on one side fails here rather than reading as its zero on screen.
/// </summary>
public sealed class ReplyMemberTests
{
    private static readonly Assembly sServer = typeof(Server.Routes).Assembly;
    private static readonly Assembly sData = typeof(BaseSoulData).Assembly;
    private static readonly IContractResolver sClientContracts =
        Newtonsoft.Json.JsonSerializer.Create(JsonConverterInitializer.Settings).ContractResolver;

    /// <summary>
    /// Members that the client reads and that the server leaves out on purpose, so that they keep their zero, or
    /// writes under a name made at run time; each with its reason.
    /// </summary>
    private static readonly Dictionary<string, string> sNotWritten = new()
    {
        ["BoosterData.*"] = "no booster is granted in this world, so none is ever running",
        ["DailyDungeonData.mode*"] = "written as \"mode\" and the day's number",
        ["UserData.mileages"] = "no product earns mileage in this world",
        ["DailyDungeonStartResponse.quests"] = "a start moves no mission; the end reports them",
        ["InitUserResponse.connectTime"] = "a new day's time online starts at zero",
        ["ReceiveMailResponse.getPaidGem"] = "mail never carries bought gems",
        ["ReceiveMailResponse.getColosseumPoint"] = "arena points are never mailed",
    };

    /// <summary>A key names a member, or with a closing star every member whose name starts so.</summary>
    private static bool IsNotWritten(Type record, string name) => sNotWritten.Keys.Any(key =>
        key.EndsWith('*') ? $"{record.Name}.{name}".StartsWith(key[..^1], StringComparison.Ordinal)
            : key == $"{record.Name}.{name}");

    [Fact]
    public void EveryMemberThatTheClientReadsFromAReplyIsWrittenByTheServer()
    {
        var read = ReadByTheClient();
        var mismatches = Mismatches(Server.Routes.Create(isDevelopment: true), ClientReplies(), read.Contains).ToList();
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    [Fact]
    public void AReplyMemberThatTheServerDoesNotWriteIsNamedWithItsPath()
    {
        var routes = new Dictionary<string, Server.Route>
        {
            ["/character/grade_up"] = Server.Handle.InGame<Server.GradeUpRequest>((_, _) =>
                new(new { soulsCount = 1, result = false })),
            ["/character/skill_levelup"] = Server.Handle.InGame<Server.SkillUpRequest>((_, _) =>
                new(new { soulCount = 1 })),
        };

        Assert.Equal(
            ["/character/grade_up: MisspeltReply reads \"soulCount\", which the server never writes there"],
            Mismatches(routes, [("/character/grade_up", typeof(MisspeltReply))], _ => true));
        Assert.Empty(
            Mismatches(
                routes,
                [("/character/grade_up", typeof(MisspeltReply)), ("/character/skill_levelup", typeof(MisspeltReply))],
                _ => true));
    }

    /// <summary>
    /// A record is held against all that the paths whose replies hold it write together, since each path fills only
    /// the members that its screen reads: a reply's own members against the paths that answer with it, the members of
    /// a record nested in replies (an item, a soul) against every path that sends one. A member is held only where the
    /// client's code reads it.
    /// </summary>
    private static IEnumerable<string> Mismatches(
        IReadOnlyDictionary<string, Server.Route> routes, IEnumerable<(string Path, Type Reply)> replies,
        Func<MemberInfo, bool> isRead)
    {
        var steps = new Dictionary<MethodBase, List<Step>>();
        var written = new Dictionary<string, HashSet<string>>();
        var paths = new Dictionary<Type, HashSet<string>>();
        var members = new Dictionary<Type, List<string>>();
        foreach (var (path, reply) in replies.Where(reply => routes.ContainsKey(reply.Path)).Distinct())
        {
            foreach (var (name, member) in ReadMembers(reply).Where(member => isRead(member.Member)))
            {
                var record = member.DeclaringType!;
                paths.GetOrCreate(record).Add(path);
                members.GetOrCreate(record).Add(name);
            }
        }

        foreach (var (record, read) in members.OrderBy(record => record.Key.FullName, StringComparer.Ordinal))
        {
            var onItsPaths = paths[record].Order(StringComparer.Ordinal).ToList();
            var names = onItsPaths.SelectMany(path => written.TryGetValue(path, out var known)
                    ? known : written[path] = Written(routes[path], steps))
                .ToHashSet(StringComparer.Ordinal);
            foreach (var name in read.Distinct().Where(name => !names.Contains(name) && !IsNotWritten(record, name)))
            {
                yield return $"{string.Join(", ", onItsPaths)}: {record.Name} reads \"{name}\", which the server "
                    + "never writes there";
            }
        }
    }

    /// <summary>The fields and properties that the client's code loads anywhere, outside its JSON reading.</summary>
    private static HashSet<MemberInfo> ReadByTheClient()
    {
        var read = new HashSet<MemberInfo>();
        foreach (var step in new[] { typeof(NetworkManager).Assembly, sData }.SelectMany(AllMethods).SelectMany(Steps))
        {
            if (step.Field is { } field)
                read.Add(field);
            else if (step.Method is MethodInfo { IsSpecialName: true } getter && getter.Name.StartsWith("get_") &&
                     getter.DeclaringType!.GetProperties(AllMembers).FirstOrDefault(property => property.GetMethod == getter)
                         is { } property)
                read.Add(property);
        }

        return read;
    }

    private const BindingFlags AllMembers = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                            BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static IEnumerable<MethodBase> AllMethods(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(AllMembers).Cast<MethodBase>().Concat(type.GetConstructors(AllMembers)));

    /// <summary>
    /// Each request that the client sends with the reply that it reads, from the calls in its code. A generic method
    /// that sends the request it is given, such as a battle's report, is followed to the calls that name the request.
    /// </summary>
    private static IEnumerable<(string Path, Type Reply)> ClientReplies()
    {
        var calls = AllMethods(typeof(NetworkManager).Assembly)
            .SelectMany(method => Steps(method).Select(step => (Caller: method, step.Method)))
            .Where(call => call.Method is MethodInfo { IsGenericMethod: true })
            .Select(call => (call.Caller, Callee: (MethodInfo)call.Method!))
            .ToList();
        var wrappers = new Dictionary<MethodInfo, (int Position, Type Reply)>();
        foreach (var (caller, callee) in calls)
        {
            if (callee.Name != "SendRequest" || callee.DeclaringType != typeof(NetworkManager) ||
                callee.GetGenericArguments() is not [var request, var reply])
                continue;

            if (request.GetCustomAttribute<ServerUriAttribute>() is { } uri)
                yield return (uri.Uri, reply);
            else if (request.IsGenericParameter && SenderOf(caller) is { } wrapper)
                wrappers[wrapper] = (request.GenericParameterPosition, reply);
        }

        foreach (var (_, callee) in calls)
        {
            if (wrappers.TryGetValue(callee.GetGenericMethodDefinition(), out var wrapped) &&
                callee.GetGenericArguments()[wrapped.Position].GetCustomAttribute<ServerUriAttribute>() is { } uri)
                yield return (uri.Uri, wrapped.Reply);
        }
    }

    /// <summary>The generic method that a call belongs to, the one whose routine it is when it lies in one.</summary>
    private static MethodInfo? SenderOf(MethodBase caller)
    {
        if (caller is MethodInfo { IsGenericMethod: true } generic)
            return generic.GetGenericMethodDefinition();

        var routine = caller.DeclaringType!;
        return routine.DeclaringType?.GetMethods(AllMembers).FirstOrDefault(method =>
            method.GetCustomAttribute<StateMachineAttribute>()?.StateMachineType == routine);
    }

    /// <summary>Every member name of a reply as the client reads it, its nested records', lists' and maps' too.</summary>
    private static IEnumerable<(string Name, MemberInfo Member)> ReadMembers(Type reply)
    {
        var seen = new HashSet<Type>();
        var names = new List<(string, MemberInfo)>();
        Visit(reply);
        return names.Distinct();

        void Visit(Type type)
        {
            if (!seen.Add(type) || (type != reply && type.Assembly != typeof(NetworkManager).Assembly &&
                                    type.Assembly != sData && !type.IsGenericType))
                return;

            switch (sClientContracts.ResolveContract(type))
            {
                case JsonObjectContract record when type.Assembly != typeof(object).Assembly:
                    foreach (var property in record.Properties.Where(property => property is { Ignored: false, Writable: true }))
                    {
                        names.Add((property.PropertyName!,
                            property.DeclaringType!.GetMember(property.UnderlyingName!, AllMembers |
                                BindingFlags.FlattenHierarchy)[0]));
                        Visit(property.PropertyType!);
                    }

                    break;
                case JsonArrayContract list:
                    Visit(list.CollectionItemType!);
                    break;
                case JsonDictionaryContract map:
                    Visit(map.DictionaryValueType!);
                    break;
            }
        }
    }

    /// <summary>
    /// What a route can write: the members of every record and anonymous object that its handler, and whatever that
    /// calls within the server, makes or reads, and every string that they load (the keys of maps built by hand).
    /// </summary>
    private static HashSet<string> Written(Server.Route route, Dictionary<MethodBase, List<Step>> steps)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<MethodBase>();
        var queue = new Queue<MethodBase>([route.Method]);
        foreach (var handler in Captured(route.Target))
            queue.Enqueue(handler.Method);

        while (queue.TryDequeue(out var method))
        {
            if (!seen.Add(method))
                continue;

            if (!steps.TryGetValue(method, out var own))
                steps[method] = own = [.. Steps(method)];
            foreach (var step in own)
            {
                if (step.Text is { } text)
                {
                    names.Add(text);
                    continue;
                }

                if (step.Method is not { } target)
                    continue;

                var type = target.DeclaringType!;
                if (step.Use == Use.Construct || (target.IsSpecialName && target.Name.StartsWith("get_")))
                    AddMembers(type, names);
                if (type.Assembly != sServer)
                    continue;

                queue.Enqueue(target);
                if (step.Use == Use.Construct && type.IsDefined(typeof(CompilerGeneratedAttribute)))
                {
                    foreach (var body in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic |
                                                         BindingFlags.Public | BindingFlags.DeclaredOnly))
                        queue.Enqueue(body);
                }

                if (target.IsAbstract)
                {
                    foreach (var implementation in Implementations(target))
                        queue.Enqueue(implementation);
                }
            }
        }

        return names;
    }

    private static IEnumerable<Delegate> Captured(object? closure) =>
        closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(closure)).OfType<Delegate>() ?? [];

    private static void AddMembers(Type type, HashSet<string> names)
    {
        if (type.Assembly != sServer && type.Assembly != sData && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return;

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            names.Add(property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? property.Name);
    }

    /// <summary>The server's overrides of an abstract or interface method, so that a call through it is followed.</summary>
    private static IEnumerable<MethodBase> Implementations(MethodBase method) =>
        sServer.GetTypes()
            .Where(type => !type.IsAbstract && !type.IsInterface && method.DeclaringType!.IsAssignableFrom(type))
            .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(candidate => candidate.Name == method.Name || candidate.Name.EndsWith("." + method.Name));

    private sealed record MisspeltReply(
        [property: Newtonsoft.Json.JsonProperty("soulCount")] int SoulCount,
        [property: Newtonsoft.Json.JsonProperty("result")] bool Result);
}
