/*
 * Checks the ratings players leave on souls: who owns one, how votes count and what is refused.
 * Tests post through /rating/comment, read back with List and pick out their own entry with Mine,
 * by its text. The server has ratings of its own from the start, so no test may expect an empty
 * list or a fixed position.
 */
namespace Lanternfall.Server.Tests;

public sealed class RatingTests : ServerTest
{
    private static int Soul => Tables.Souls.Keys.First();

    private JsonNode List(WireClient client, int orderType = 1) =>
        client.Send("/rating/showList", new { skinId = Soul, orderType });

    /// <summary>
    /// Single throws unless exactly one rating has this text, so each test needs a comment that no
    /// other rating of the soul shares.
    /// </summary>
    private static JsonNode Mine(JsonNode list, string comment) =>
        list.List("ratingList").Single(rating => (string)rating["comment"]! == comment);

    [Fact]
    public void EverySoulHasRatingsOnANewServer()
    {
        foreach (var soul in Tables.Souls.Keys)
            Assert.NotEmpty(Client.Send("/rating/showList", new { skinId = soul, orderType = 1 }).List("ratingList"));
    }

    [Fact]
    public void ARatingIsTheSessionsOwnAndVotesCountOncePerPlayer()
    {
        // The userId in the body must not matter: the rating belongs to the session's player. The
        // spaces around the text are trimmed before it is stored.
        Client.Send("/rating/comment", new { userId = 7, skinId = Soul, star = 5, comment = "  Lights the way.  " });
        var mine = Mine(List(Client, orderType: 2), "Lights the way.");
        Assert.Equal(1, List(Client, 2).List("ratingList").Count(rating => rating.Int("id") == mine.Int("id")));

        // Refused because players cannot vote on their own rating, which also proves whose it is
        // despite the userId sent.
        Assert.False((bool)Client.Send("/rating/recommend", new { id = mine.Int("id"), rType = 1 })["result"]!);
        var other = NewAccount();
        Assert.True((bool)other.Send("/rating/recommend", new { userId = 1, id = mine.Int("id"), rType = 1 })["result"]!);
        // A second vote is refused even in the other direction, so the count stays at one up and
        // none down.
        Assert.False((bool)other.Send("/rating/recommend", new { id = mine.Int("id"), rType = 2 })["result"]!);

        var counted = Mine(List(Client, 2), "Lights the way.");
        Assert.Equal((1, 0), (counted.Int("Up"), counted.Int("down")));
    }

    [Fact]
    public void ASecondRatingOfTheSameSoulReplacesTheFirst()
    {
        Client.Send("/rating/comment", new { skinId = Soul, star = 2, comment = "Meh." });
        Client.Send("/rating/comment", new { skinId = Soul, star = 4, comment = "Grew on me." });

        var list = List(Client, 2).List("ratingList");
        Assert.DoesNotContain(list, rating => (string)rating["comment"]! == "Meh.");
        Assert.Equal(4, Mine(List(Client, 2), "Grew on me.").Int("star"));
    }

    /// <summary>
    /// Stars of 0 and 6 fall just outside 1 to 5, and a comment of spaces counts as empty. In the
    /// soul column, 0 asks for an unknown soul and 1 for a real one.
    /// </summary>
    [Theory]
    [InlineData("/rating/comment", 0, 0, 3, "Fine.", "InvalidSkinId")]
    [InlineData("/rating/comment", 1, 0, 0, "Fine.", "InvalidParameter")]
    [InlineData("/rating/comment", 1, 0, 6, "Fine.", "InvalidParameter")]
    [InlineData("/rating/comment", 1, 0, 3, "   ", "InvalidParameter")]
    [InlineData("/rating/comment", 1, 0, 3, "long", "InvalidParameter")]
    [InlineData("/rating/showList", 1, 0, 0, "", "InvalidParameter")]
    [InlineData("/rating/showList", 1, 4, 0, "", "InvalidParameter")]
    [InlineData("/rating/showList", 0, 1, 0, "", "InvalidSkinId")]
    public void BadRatingsAreRefused(string path, int soul, int orderType, int star, string comment, string error)
    {
        // The word "long" stands for a text one character over the limit, since an attribute
        // cannot build such a string.
        var text = comment == "long" ? new string('a', RatingHandlers.LongestComment + 1) : comment;
        var skinId = soul == 0 ? -1 : Soul;

        AssertRefused(error, path, new { skinId, orderType, star, comment = text });
    }

    [Fact]
    public void AVoteOnNoRatingIsRefused() =>
        AssertRefused("InvalidParameter", "/rating/recommend", new { id = 0, rType = 1 });
}
