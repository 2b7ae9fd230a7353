/*
 * Compares, without sending anything, what the server's routes read with what the client's
 * requests write. The client's paths are collected once by reflection. Mismatches then pairs each
 * route's record with the request sent to the same path and yields a sentence for each path or
 * member that does not fit. One test expects no sentence for the real routes; the other feeds in
 * faulty routes, to show that faults are found and named.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Server = Lanternfall.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lanternfall.Game.Tests;

/// <summary>The server's routes and request records held against the client's requests.</summary>
public sealed class WireTests
{
    /// <summary>
    /// The server's options are copied so that members get the names it reads them by. The
    /// reflection resolver can also describe a record such as MisspeltStart, which is declared in
    /// this class.
    /// </summary>
    private static readonly JsonSerializerOptions sServerReading =
        new(Server.WireJson.Requests) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>The client's paths, with the request sent to each; the status reads are plain GETs.</summary>
    private static readonly Dictionary<string, Type?> sClientPaths = typeof(NetworkManager).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ServerUriAttribute)))
        .Select(type => (Path: type.GetCustomAttribute<ServerUriAttribute>()!.Uri, Type: (Type?)type))
        .Concat(typeof(StatusPaths).GetFields()
            .Select(field => (Path: (string)field.GetValue(null)!, Type: (Type?)null)))
        .ToDictionary(path => path.Path, path => path.Type);

    [Fact]
    public void EveryRouteIsAClientPathAndReadsOnlyWhatTheClientSends()
    {
        // The development routes are included, so a path outside /dev/ that exists in that build
        // alone is checked too.
        var mismatches = Mismatches(Server.Routes.Create(isDevelopment: true)).ToList();
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    [Fact]
    public void APathOrMemberThatTheClientDoesNotKnowIsNamed()
    {
        // Two routes are wrong and the mail route is right, so it must add nothing to the result.
        // Handlers are not called, as their types alone are examined; that is why one may simply
        // throw.
        var routes = new Dictionary<string, Server.Route>
        {
            ["/adventure/strat"] = Server.Handle.InGame<Server.StartRequest>(Server.StageHandlers.Start),
            ["/adventure/start"] = Server.Handle.InGame<MisspeltStart>((_, _) => throw new NotSupportedException()),
            ["/mail/recv"] = Server.Handle.InGame<Server.MailRequest>(Server.ReceiveHandlers.Receive),
        };

        Assert.Equal(
            [
                "/adventure/strat: no request of the client goes to this path",
                "/adventure/start: MisspeltStart reads \"teamPosition\", which AdventureStartRequest does not send "
                    + "(it sends stageId, teamPos, friendUserId, friendSoulSkinId)",
                "/adventure/start: MisspeltStart reads \"friendUserID\", which AdventureStartRequest does not send "
                    + "(it sends stageId, teamPos, friendUserId, friendSoulSkinId)",
            ],
            Mismatches(routes));
    }

    /// <summary>
    /// A member that the server must have is sent by every request that its record reads; one with a default, by at
    /// least one of them, or it could only ever be its default.
    /// </summary>
    private static IEnumerable<string> Mismatches(IReadOnlyDictionary<string, Server.Route> routes)
    {
        // Unknown paths are reported first and left out of the comparison below, which needs a
        // client request to compare with.
        foreach (var path in routes.Keys.Where(path => !sClientPaths.ContainsKey(path) && !IsDevelopmentTool(path)))
            yield return $"{path}: no request of the client goes to this path";

        // Routes without a record and the client's status reads, whose type is null, have no
        // members to compare. Grouping by record matters because several paths may share one.
        var readers = routes.Where(route => sClientPaths.ContainsKey(route.Key))
            .Select(route => (Path: route.Key, Server: RequestRecordOf(route.Value), Client: sClientPaths[route.Key]))
            .Where(reader => reader.Server is not null && reader.Client is not null)
            .GroupBy(reader => reader.Server!);
        foreach (var record in readers)
        {
            foreach (var member in sServerReading.GetTypeInfo(record.Key).Properties)
            {
                // Names are compared with case, so friendUserID does not match friendUserId.
                var senders = record.Where(reader => ClientMembers(reader.Client!).Contains(member.Name)).ToList();
                // A property without a constructor parameter has no default to find and counts as
                // required.
                var isOptional = member.AssociatedParameter is { HasDefaultValue: true };
                // If three paths share a record and two of them send a member, it passes when
                // optional and is reported when required.
                if (senders.Count == 0 || (!isOptional && senders.Count < record.Count()))
                {
                    // One path is named per member, even if several lack it. There is always one
                    // to take, since the condition above means that fewer requests send the member
                    // than read it.
                    var lacking = record.Except(senders).First();
                    var sent = string.Join(", ", ClientMembers(lacking.Client!));
                    yield return $"{lacking.Path}: {record.Key.Name} reads \"{member.Name}\", which "
                        + $"{lacking.Client!.Name} does not send (it sends {sent})";
                }
            }
        }
    }

    /// <summary>The development build's tools, such as the clock that the journeys move, serve no client.</summary>
    private static bool IsDevelopmentTool(string path) => path.StartsWith("/dev/", StringComparison.Ordinal);

    /// <summary>A route that reads a record is made from a closure over the record's type.</summary>
    private static Type? RequestRecordOf(Server.Route route) =>
        route.Target?.GetType() is { IsGenericType: true } closure ? closure.GetGenericArguments()[0] : null;

    /// <summary>
    /// The contract lists members that a given value might omit, such as nulls, so it is preferred
    /// to a written sample. A type without an object contract is written from its default instance
    /// instead, and the names are taken from that output.
    /// </summary>
    private static List<string> ClientMembers(Type request)
    {
        var serializer = Newtonsoft.Json.JsonSerializer.Create(JsonConverterInitializer.Settings);
        return serializer.ContractResolver.ResolveContract(request) is JsonObjectContract contract
            ? [.. contract.Properties.Where(property => !property.Ignored).Select(property => property.PropertyName!)]
            : [.. Newtonsoft.Json.Linq.JObject.FromObject(Activator.CreateInstance(request)!, serializer)
                .Properties().Select(property => property.Name)];
    }

    /// <summary>
    /// StageId fits the client's request, TeamPosition is a required member that does not, and
    /// FriendUserID is an optional one, so both rules are exercised.
    /// </summary>
    private sealed record MisspeltStart(int StageId, int TeamPosition, long FriendUserID = 0);
}
