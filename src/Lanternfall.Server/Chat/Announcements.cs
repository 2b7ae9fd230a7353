namespace Lanternfall.Server;

/// <summary>
/// News of rare summons. It is held until the player has turned the cards, so that the chat spoils no surprise.
/// </summary>
public static class Announcements
{
    private const int RareSoulGrade = 5;
    private const int MostHeld = 10;

    public static void HoldIfRare(Player player, SoulProto soul)
    {
        if (soul.iDefaultGrade >= RareSoulGrade)
            Hold(player, $"/GET_NEW_SOUL,{soul.iDefaultGrade},{soul.ID}");
    }

    /// <summary>Clients have words for runes of the fifth and sixth level only.</summary>
    public static void HoldIfRare(Player player, RuneItemProto rune)
    {
        if (rune.Level is 5 or 6)
            Hold(player, $"/GET_RUNE,{rune.Level},{rune.ID}");
    }

    public static Reply Release(Player player)
    {
        player.World.Announcements.AddRange(player.HeldAnnouncements.Select(command => $"{command},{player.Name}"));
        player.HeldAnnouncements.Clear();
        return Reply.Done;
    }

    private static void Hold(Player player, string command)
    {
        if (player.HeldAnnouncements.Count < MostHeld)
            player.HeldAnnouncements.Add(command);
    }
}
