namespace Lanternfall.Server;

/// <summary>A request as the handler frame sees it.</summary>
/// <param name="Body">The JSON body; an empty object for a GET.</param>
/// <param name="Origin">The address under which the client reached this server.</param>
public sealed record Call(JsonElement Body, string Origin);

/// <summary>Answers one path with a framed reply, inside the request's transaction.</summary>
public delegate byte[] Route(World world, Call call);

/// <summary>Makes routes of handlers, so that a handler holds rules only.</summary>
public static class Handle
{
    /// <summary>A path that needs no session.</summary>
    public static Route Open<TRequest>(Func<World, TRequest, Reply> handler) where TRequest : class =>
        (world, call) => handler(world, WireJson.Read<TRequest>(call.Body)).Frame();

    public static Route Open<TRequest>(Func<World, TRequest, string, Reply> handler) where TRequest : class =>
        (world, call) => handler(world, WireJson.Read<TRequest>(call.Body), call.Origin).Frame();

    public static Route Open(Func<Reply> handler) => (_, _) => handler().Frame();

    /// <summary>A path of a signed-in player.</summary>
    public static Route InGame<TRequest>(Func<Player, TRequest, Reply> handler) where TRequest : class =>
        (world, call) => InSession(world, call, player => handler(player, WireJson.Read<TRequest>(call.Body)));

    public static Route InGame(Func<Player, Reply> handler) => (world, call) => InSession(world, call, handler);

    /// <summary>A path of a signed-in player whose reply names addresses of this server.</summary>
    public static Route InGame<TRequest>(Func<Player, TRequest, string, Reply> handler) where TRequest : class =>
        (world, call) => InSession(
            world, call, player => handler(player, WireJson.Read<TRequest>(call.Body), call.Origin));

    private static byte[] InSession(World world, Call call, Func<Player, Reply> handler)
    {
        var (token, sequence) = WireJson.Read<Envelope>(call.Body);
        var session = world.Sessions.Find(token).OrRefuse(GameError.InvalidToken);
        Refuse.Unless(session.IsLive, GameError.ExpiredToken);
        if (sequence == session.Sequence && session.LastReply is { } stored)
            return Secrets.Unseal(stored, token);

        Refuse.Unless(sequence > session.Sequence, GameError.InvalidSequenceId);
        var player = world.Players.Find(session.PlayerId).OrRefuse(GameError.UserNotFound);
        player.ActiveAt = world.Now;
        var reply = handler(player).Frame();
        world.Players.Save(player);
        world.Sessions.Advance(session, sequence, Secrets.Seal(reply, token));
        return reply;
    }

    private sealed record Envelope(string AuthToken, long SequenceId);
}
