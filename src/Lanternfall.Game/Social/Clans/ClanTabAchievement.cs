using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The clan's achievements, which are yet to come: the page says so.</summary>
public sealed class ClanTabAchievement() : ClanTabBase(
    Kit.Panel(Kit.EmptyNote(CLAN_ACHIEVEMENT_LATER)).Padding(Theme.Padding));
