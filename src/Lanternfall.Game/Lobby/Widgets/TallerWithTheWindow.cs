namespace Lanternfall.Game.Lobby;

/// <summary>
/// Lets a team's cards take a taller window's height, up to a shape that still shows the whole figure: at 1024 x 768
/// they would otherwise keep their height of 1280 x 720 and leave empty bands around them. What the cards share their
/// room with stays at its own height.
/// </summary>
/// <param name="longestStretch">How many times its own height a card may grow to, while its picture still shows the
/// face whole.</param>
/// <param name="keptFree">Height left to the cards' surroundings beyond what the content measures: a caption that
/// stands over the cards' own stage, which its measure does not count.</param>
/// <param name="shortest">The least height of a card, where a short window leaves less than its own: a band under
/// the cards, such as that of event bonuses, takes its height from them. The card's own height by default.</param>
public sealed class TallerWithTheWindow(
    TeamSoulSlotList team,
    float cardHeight,
    Node content,
    float longestStretch = TallerWithTheWindow.LongestStretch,
    float keptFree = 0,
    float? shortest = null)
    : Node(content)
{
    /// <summary>A card of the usual shape still shows the whole figure this much taller.</summary>
    public const float LongestStretch = 1.3f;

    protected override void OnResized()
    {
        var card = team.GetSoulSlots(0).SoulSlot;
        var besideCards = content.Measure(Size.X).Y - (card.Height ?? cardHeight);
        var height = MathF.Floor(Size.Y - Padding.Size.Y - besideCards - keptFree);
        team.SetCardHeight(Math.Clamp(height, Math.Min(shortest ?? cardHeight, cardHeight), cardHeight * longestStretch));
    }
}
