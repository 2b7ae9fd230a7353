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
    /// <summary>The souls, their items and runes, the forge, the stores, summoning and the library.</summary>
    private static readonly Stop[] sItemScreens =
    [
        new("souls", game => game.Click(LOBBY_SOULS)),
        new("soul-level-up", _ => Linker.SoulLevelUpPopup.Open(FirstSoul)),
        new("soul-upgrade", _ => Linker.SoulUpgradePopup.Open(FirstSoul)),
        new("skill-enchant", _ => Linker.SkillEnchantPopup.Open(FirstSoul, SkillEnchantType.Active_1)),
        new("new-soul", _ => PopupSoulCollectComplete.Instance.Open(FirstSoul)),
        new("item-enchant", _ => Linker.ItemEnchantPopup.Open(Owned(Helm))),
        new("option-change", _ => Linker.ItemOptionChangePopup.Open(Owned(Helm))),
        new("rune-upgrade", _ => Linker.RuneUpgradePopup.Open(Owned(Rune))),
        new("rune-mix", _ => Linker.RuneMixPopup.Open(Owned(Rune))),
        new("forge", game => game.Click(LOBBY_FORGE)),
        new("material-drops", _ => Linker.MakeItemDropInfoPopup.Open(Owned(Helm).ProtoID)),
        new("inventory", game => game.Click(LOBBY_INVENTORY)),
        new("store", game => game.Click(LOBBY_STORE)),
        new("gem-store", _ => Linker.StorePanel.Open(StoreDisplayAreaType.GEM)),
        new("packages", _ => Linker.StorePanel.Open(StoreDisplayAreaType.PACKAGE)),
        new("teams", _ => Linker.TeamSettingPanel.Open(0, StageType.DUNGEON)),
        new("synergies", _ => Linker.SynergyInfoPopup.Open()),
        new("profile", _ => MainRootPanel.OnClickProfileButton()),
        new("summon", game => game.Click(LOBBY_SUMMON)),
        new("summon-list", _ => Linker.GachaListPopup.Open(withEvent: false)),
        new("summon-event", _ => Linker.SummonEventInfoPopup.Open()),
        new("probabilities", _ => Linker.ProbabilityInfoPopup.Open()),
        new("library", game => game.Click(LOBBY_LIBRARY)),
        new("library-soul", _ => Linker.LibrarySoulDetailPopup.Open(FirstSoul.Proto)),
        new("library-drops", _ => Linker.LibraryDropInfoPopup.Open(FirstSoul.Proto)),
    ];
}
