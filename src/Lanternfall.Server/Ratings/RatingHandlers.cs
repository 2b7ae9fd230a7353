using System.Globalization;

namespace Lanternfall.Server;

/// <summary>The orders of a soul's ratings, as the client's tabs count them from 1.</summary>
public enum RatingOrder
{
    Recommended = 1,
    Newest = 2,
    Stars = 3,
}

public sealed record RatingListRequest(int SkinId, int OrderType);

public sealed record RatingCommentRequest(int SkinId, int Star, string Comment);

public sealed record RatingVoteRequest(long Id, int RType);

/// <summary>
/// The players' ratings of souls. The author and the voter are the account of the session, whatever the request
/// names.
/// </summary>
public static class RatingHandlers
{
    public const int MostStars = 5;
    public const int LongestComment = 100;
    public const int UpVote = 1;

    public static Reply ShowList(Player player, RatingListRequest request)
    {
        Refuse.Unless(Tables.Souls.ContainsKey(request.SkinId), GameError.InvalidSkinId);
        Refuse.Unless(Enum.IsDefined((RatingOrder)request.OrderType), GameError.InvalidParameter);
        var ratings = player.World.Ratings;
        return new(new
        {
            avgStar = Math.Round(ratings.AverageOf(request.SkinId), 2),
            ratingList = ratings.Of(request.SkinId, (RatingOrder)request.OrderType).Select(rating => new
            {
                id = rating.Id,
                star = rating.Star,
                comment = rating.Comment,
                Up = rating.Up,
                down = rating.Down,
            }),
        });
    }

    public static Reply Comment(Player player, RatingCommentRequest request)
    {
        Rate(player, request.SkinId, request.Star, request.Comment);
        return Reply.Done;
    }

    /// <summary>A second vote on one rating, or a vote on one's own, is not counted.</summary>
    public static Reply Recommend(Player player, RatingVoteRequest request)
    {
        var rating = player.World.Ratings.Find(request.Id).OrRefuse(GameError.InvalidParameter);
        var isCounted = rating.PlayerId != player.Id
            && player.World.Ratings.Vote(player.Id, rating.Id, request.RType == UpVote);
        return Reply.Result(isCounted);
    }

    /// <summary>The rule of a rating, for players and simulated players alike.</summary>
    public static void Rate(Player player, int soulId, int star, string comment)
    {
        Refuse.Unless(Tables.Souls.ContainsKey(soulId), GameError.InvalidSkinId);
        Refuse.Unless(star is >= 1 and <= MostStars, GameError.InvalidParameter);
        var text = comment.Trim();
        Refuse.Unless(text.Length > 0 && new StringInfo(text).LengthInTextElements <= LongestComment,
            GameError.InvalidParameter);
        player.World.Ratings.Post(player.Id, soulId, star, text);
    }
}
