/*
 * Compares rewards by a short form of kind, ID and count: items and card pieces keep the given 40,
 * while currencies show an ID of their own.
 */
using Lanternfall.Data.Tests;

namespace Lanternfall.Game.Tests;

public sealed class RewardEntryTests : MirrorTest
{
    [Theory]
    [InlineData(RewardType.ITEM, "p40x7")]
    [InlineData(RewardType.CARD_PIECE, "c40x7")]
    [InlineData(RewardType.PAID_GEM, "p2x7")]
    [InlineData(RewardType.ARENACOIN, "p4x7")]
    [InlineData(RewardType.CLAN_POINT, "p5x7")]
    public void OnlyItemsAndPiecesGoByTheirId(RewardType type, string expected) =>
        Assert.Equal(expected, Shown([type.GetItemRepresentation(id: 40, count: 7)]));

    [Fact]
    public void AKindThatIsNoCurrencyIsLoggedAndShownAsGold()
    {
        // This overload gets only a count, so a card piece has no ID to show.
        Assert.Equal($"p{SmallWorld.Gold}x7", Shown([RewardType.CARD_PIECE.GetItemRepresentation(7)]));
        ExpectError("Unknown Reward Type: CARD_PIECE");
    }
}
