/*
 * Lists the calendar's events for a player and pays out the steps of progress events. Info and
 * Claim both measure progress with ServerEvent.CountOf and look up claims under the name of the
 * current run, so what the list shows as ready is what a claim accepts. EventClaims holds a set of
 * step keys for each run; a new week or month has a new name and so begins with an empty set.
 */
namespace Lanternfall.Server;

public sealed record EventInfoRequest(int Refresh);

public sealed record EventRewardRequest(int EventType, int EventId, int EventPos);

/// <summary>The running events, and the claims of progress steps, whose rewards go by mail.</summary>
public static class EventHandlers
{
    /// <summary>
    /// A step's state as the list sends it: reached and waiting, already claimed, or still ahead.
    /// </summary>
    private const string Reached = "REWARD";
    private const string Claimed = "COMPLETE";
    private const string Ahead = "NONE";

    public static Reply Info(Player player, EventInfoRequest _, string origin) => new(new
    {
        eventInfos = EventCalendar.All.ToDictionary(serverEvent => serverEvent.Key, e => InfoWire(player, e, origin)),
    });

    /// <summary>
    /// A claim names its event by key and id and its step by key; one with the event type 0 names the event by id
    /// alone and the step by its position in key order, from 1.
    /// </summary>
    public static Reply Claim(Player player, EventRewardRequest request)
    {
        var byPosition = request.EventType == 0;
        var serverEvent = EventCalendar.All
            .FirstOrDefault(candidate =>
                (byPosition || candidate.Key == request.EventType) && candidate.Id == request.EventId)
            .OrRefuse(GameError.NotFoundEventTriggerId);
        // By position, EventPos 1 becomes index 0. EventPos 0 becomes -1, which finds nothing and
        // is refused like a position past the end. An event without steps is refused here too.
        var step = (byPosition
                ? serverEvent.Steps.OrderBy(candidate => candidate.Key).ElementAtOrDefault(request.EventPos - 1)
                : serverEvent.Steps.FirstOrDefault(candidate => candidate.Key == request.EventPos))
            .OrRefuse(GameError.NotFoundEventTriggerId);
        Refuse.Unless(ServerEvent.CountOf(player) >= step.Count, GameError.NotFoundEventTriggerId);
        // This is the stored set itself, so the Add below is what records the claim.
        var claims = player.EventClaims.Of(serverEvent.RunOf(player.Now));
        // Add returns false when the key is already there, so one call both checks and marks the
        // step. It comes after the count check, because a step not yet reached must stay unmarked.
        Refuse.Unless(claims.Add(step.Key), GameError.AlreadyEventTriggerReward);

        // Each reward is a mail of its own: the step at 30 stars sends two, one of gems and one of
        // gold.
        foreach (var reward in step.Rewards)
            player.SendMail(MailTitles.Event, reward);
        return Reply.Done;
    }

    /// <summary>
    /// An event without steps, such as a banner, sends a count of 0 and null for its steps.
    /// </summary>
    private static object InfoWire(Player player, ServerEvent serverEvent, string origin) => new
    {
        id = serverEvent.Id,
        now_count = serverEvent.Steps.Length > 0 ? ServerEvent.CountOf(player) : 0,
        event_type = serverEvent.Type,
        name_key = serverEvent.Key,
        name_id = serverEvent.NameId,
        count_id = serverEvent.CountId,
        img_name = serverEvent.Image,
        allow_start = serverEvent.RunStart(player.Now),
        allow_end = serverEvent.RunEnd(player.Now),
        game_url = serverEvent.GameUrl,
        link_url = serverEvent.LinkPage == "" ? "" : ContentSite.PageUrl(origin, serverEvent.LinkPage),
        events = serverEvent.Steps.Length == 0 ? null : StepsWire(player, serverEvent),
    };

    /// <summary>
    /// Being claimed is tested before being reached. With 9 stars and step 1 claimed, step 1 shows
    /// COMPLETE, step 2 REWARD and step 3 NONE.
    /// </summary>
    private static Dictionary<int, object> StepsWire(Player player, ServerEvent serverEvent)
    {
        var (count, claims) = (ServerEvent.CountOf(player), player.EventClaims.Of(serverEvent.RunOf(player.Now)));
        return serverEvent.Steps.ToDictionary(step => step.Key, object (step) => new
        {
            reward = claims.Contains(step.Key) ? Claimed : count >= step.Count ? Reached : Ahead,
            event_count = step.Count,
            items = step.Rewards.Select(reward => new
            {
                item_type = TypeOf(reward),
                item_proto = reward.ProtoId,
                item_count = reward.Count,
            }),
        });
    }

    /// <summary>Currencies show as themselves; everything else as the item it is.</summary>
    private static RewardType TypeOf(Reward reward) => reward.Item switch
    {
        SystemItemProto { eSubType: SystemItemType.GOLD } => RewardType.GOLD,
        SystemItemProto { eSubType: SystemItemType.GEM } => RewardType.GEM,
        _ => RewardType.ITEM,
    };
}

/// <summary>The steps of events claimed by an account, by run; runs long over are forgotten.</summary>
public sealed class EventClaims
{
    private const int RunsKept = 8;

    /// <summary>
    /// Keyed by ServerEvent.RunOf: the event's id, an @ and the day its run began.
    /// </summary>
    public Dictionary<string, HashSet<int>> Runs { get; init; } = [];

    /// <summary>
    /// Gives the set for a run and adds an empty one if there is none, so merely listing a progress
    /// event can store a new run and drop an old one.
    /// </summary>
    public HashSet<int> Of(string run)
    {
        if (Runs.TryGetValue(run, out var claims))
            return claims;

        // Makes room before adding: with 8 runs stored, 8 + 1 - 8 = 1 is removed, and the new one
        // brings the number back to 8. For one event the keys sort by date, so its oldest run goes
        // first.
        foreach (var old in Runs.Keys.Order().Take(Math.Max(0, Runs.Count + 1 - RunsKept)).ToList())
            Runs.Remove(old);
        return Runs[run] = [];
    }
}
