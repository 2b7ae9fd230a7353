namespace Lanternfall.Server;

/// <summary>The body of the three requests that come before a session. Only a sign-in names a store.</summary>
public sealed record LoginRequest(
    string Platform, string Uid = "", string DeviceId = "", string Options = "{}", string? StoreType = null);

/// <summary>
/// Finding, creating and opening accounts. A guest is known by the device's id, anyone else by a sign-in id.
/// </summary>
public static class LoginHandlers
{
    private const string Guest = "guest";
    private const int LongestId = 256;
    private static readonly string[] sPlatforms = [Guest, "google", "facebook", "torvane", "apple"];

    public static Reply CheckAccount(World world, LoginRequest request)
    {
        var player = world.Players.Find(world.Logins.PlayerOf(ProofOf(request)));
        return new(new { result = player != null, accountLv = player?.Level ?? 0 });
    }

    public static Reply Login(World world, LoginRequest request, string origin) =>
        request.StoreType == null ? Create(world, request) : SignIn(world, request, origin);

    /// <summary>
    /// Moves a guest's account to a sign-in id, in place of any account that the id had. The request has no token,
    /// so the device's guest must be signed in at the moment.
    /// </summary>
    public static Reply ChangeAccount(World world, LoginRequest request)
    {
        Refuse.If(request.Platform == Guest, GameError.InvalidParameter);
        var device = ProofOf(request with { Platform = Guest });
        var playerId = world.Logins.PlayerOf(device);
        Refuse.Unless(world.Sessions.IsSignedIn(playerId), GameError.PermissionDenied);

        world.Logins.Link(ProofOf(request), playerId);
        world.Logins.Unlink(device);
        return Reply.Done;
    }

    private static Reply Create(World world, LoginRequest request)
    {
        var proof = ProofOf(request);
        var isNew = world.Logins.PlayerOf(proof) == 0;
        if (isNew)
        {
            var options = WireJson.Read<LoginOptions>(WireJson.Parse(Encoding.UTF8.GetBytes(request.Options)));
            world.Logins.Link(proof, NewAccount.Create(world, options.Name).Id);
        }

        return new(new { RESULT = isNew });
    }

    private static Reply SignIn(World world, LoginRequest request, string origin)
    {
        var player = world.Players.Find(world.Logins.PlayerOf(ProofOf(request))).OrRefuse(GameError.UserNotFound);
        player.SignedInAt = world.Now;
        player.Teams.RefreshRepresentatives(player.Souls);
        world.Players.Save(player);
        return new(new
        {
            authToken = world.Sessions.Open(player.Id),
            timezone = "UTC",
            date = world.Now,
            utcTime = world.Now,
            time = new DateTimeOffset(world.Now).ToUnixTimeSeconds(),
            noticeUrl = ContentSite.PageUrl(origin, "notice"),
            communityUrl = ContentSite.PageUrl(origin, "community"),
            customerUrl = ContentSite.PageUrl(origin, "support"),
        });
    }

    private static string ProofOf(LoginRequest request)
    {
        var id = request.Platform == Guest ? request.DeviceId : request.Uid;
        Refuse.Unless(
            sPlatforms.Contains(request.Platform) && id.Length is > 0 and <= LongestId, GameError.InvalidParameter);
        return $"{request.Platform}:{id}";
    }

    private sealed record LoginOptions(string Name);
}
