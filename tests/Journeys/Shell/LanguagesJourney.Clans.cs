using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Journeys;

public sealed partial class LanguagesJourney
{
    /// <summary>The clan and what its members share.</summary>
    private static readonly Stop[] sClanScreens =
    [
        new("clan", game => game.Click(LOBBY_CLAN)),
    ];
}
