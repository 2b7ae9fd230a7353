/*
 * Gives the interface its built-in sprites by name, so that screens and controls need not spell
 * out resource names. Each property passes a fixed name to Load, which asks BuiltIn for the
 * sprite. Nothing is kept here: reading a property again asks the loader again. The results are
 * nullable, so callers must be able to take null. The names are plain strings that the compiler
 * cannot check against the resources, so a picture and its string have to be renamed together.
 */
namespace Lanternfall.Game.UI;

/// <summary>
/// The built-in pictures. Those that go by an enumeration are in <see cref="StaticResourceManager"/>.
/// </summary>
public static class Icons
{
    // Currencies
    public static Sprite? ArenaPoint => Load("arena_point");
    /// <summary>
    /// Currency pictures carry no prefix in their resource names, unlike the menu entries and
    /// glyphs below, which start with "icon_".
    /// </summary>
    public static Sprite? ArenaTicket => Load("arena_ticket");
    public static Sprite? BattlePoint => Load("battle_point");
    public static Sprite? ClanPoint => Load("clan_point");
    public static Sprite? ClanRaidTicket => Load("clan_raid_ticket");
    public static Sprite? FriendPoint => Load("friend_point");
    public static Sprite? Gem => Load("gem");
    public static Sprite? Gold => Load("gold");
    public static Sprite? Mileage => Load("mileage");
    public static Sprite? RaidPoint => Load("raid_point");
    public static Sprite? RaidTicket => Load("raid_ticket");

    // Places and menu entries
    public static Sprite? Achievement => Load("icon_achievement");
    public static Sprite? Arena => Load("icon_arena");
    public static Sprite? Attendance => Load("icon_attendance");
    public static Sprite? Battle => Load("icon_battle");
    public static Sprite? Chat => Load("icon_chat");
    public static Sprite? Chest => Load("icon_chest");
    public static Sprite? Clan => Load("icon_clan");
    public static Sprite? Dispatch => Load("icon_dispatch");
    public static Sprite? Forge => Load("icon_forge");
    public static Sprite? Friends => Load("icon_friends");
    /// <summary>
    /// Also stands on the receive button of StayConnectRewardPopup, so a new picture has to suit a
    /// button as well as a menu.
    /// </summary>
    public static Sprite? Gift => Load("icon_gift");
    public static Sprite? Hourglass => Load("icon_hourglass");
    public static Sprite? Inventory => Load("icon_inventory");
    public static Sprite? Lantern => Load("icon_lantern");
    public static Sprite? Library => Load("icon_library");
    public static Sprite? Mail => Load("icon_mail");
    public static Sprite? Map => Load("icon_map");
    public static Sprite? Mission => Load("icon_mission");
    public static Sprite? Moon => Load("icon_moon");
    public static Sprite? Notice => Load("icon_notice");
    public static Sprite? Practice => Load("icon_practice");
    public static Sprite? Raid => Load("icon_raid");
    public static Sprite? Rune => Load("icon_rune");
    public static Sprite? Settings => Load("icon_settings");
    public static Sprite? Souls => Load("icon_souls");
    public static Sprite? Store => Load("icon_store");
    public static Sprite? Story => Load("icon_story");
    public static Sprite? Summon => Load("icon_summon");
    public static Sprite? Team => Load("icon_team");
    public static Sprite? Temple => Load("icon_temple");
    public static Sprite? Tower => Load("icon_tower");

    // Glyphs
    public static Sprite? Arrow => Load("icon_arrow");
    public static Sprite? Auto => Load("icon_auto");
    /// <summary>
    /// Kit.BackButton shows it at 0.64 of the button's size: about 33 on the usual 52.
    /// </summary>
    public static Sprite? Back => Load("icon_back");
    /// <summary>
    /// CheckBox draws this tick at 36 over a box of 32, moved by 2 each way, so it reaches past the
    /// box's edge. A picture with other margins would sit differently there.
    /// </summary>
    public static Sprite? Check => Load("icon_check");
    public static Sprite? Clock => Load("icon_clock");
    public static Sprite? Close => Load("icon_close");
    public static Sprite? Copy => Load("icon_copy");
    public static Sprite? Crown => Load("icon_crown");
    public static Sprite? Down => Load("icon_down");
    public static Sprite? Edit => Load("icon_edit");
    public static Sprite? Exit => Load("icon_exit");
    public static Sprite? Eye => Load("icon_eye");
    public static Sprite? Fall => Load("icon_fall");
    public static Sprite? Fast => Load("icon_fast");
    public static Sprite? Filter => Load("icon_filter");
    public static Sprite? Flame => Load("icon_flame");
    public static Sprite? Globe => Load("icon_globe");
    public static Sprite? Heart => Load("icon_heart");
    public static Sprite? Helm => Load("icon_helm");
    public static Sprite? Help => Load("icon_help");
    public static Sprite? Home => Load("icon_home");
    public static Sprite? Info => Load("icon_info");
    public static Sprite? Left => Load("icon_left");
    public static Sprite? Lock => Load("icon_lock");
    /// <summary>
    /// Shared by CountField and CountSelector for their step-down buttons, with Plus as its
    /// partner. The two stand in one row, so they should keep the same weight and margins.
    /// </summary>
    public static Sprite? Minus => Load("icon_minus");
    public static Sprite? Music => Load("icon_music");
    public static Sprite? Pause => Load("icon_pause");
    public static Sprite? Play => Load("icon_play");
    public static Sprite? Plus => Load("icon_plus");
    public static Sprite? Power => Load("icon_power");
    public static Sprite? Refresh => Load("icon_refresh");
    public static Sprite? Repeat => Load("icon_repeat");
    public static Sprite? Right => Load("icon_right");
    public static Sprite? Rise => Load("icon_rise");
    public static Sprite? Search => Load("icon_search");
    public static Sprite? Send => Load("icon_send");
    public static Sprite? Shield => Load("icon_shield");
    public static Sprite? Skip => Load("icon_skip");
    public static Sprite? Skull => Load("icon_skull");
    public static Sprite? Sort => Load("icon_sort");
    public static Sprite? Sound => Load("icon_sound");
    public static Sprite? Star => Load("icon_star");
    /// <summary>
    /// The resource name puts the star first, so it cannot be derived from the property's name.
    /// </summary>
    public static Sprite? EmptyStar => Load("icon_star_empty");
    public static Sprite? Stats => Load("icon_stats");
    public static Sprite? Swap => Load("icon_swap");
    public static Sprite? Sweep => Load("icon_sweep");
    public static Sprite? Sword => Load("icon_sword");
    public static Sprite? Trash => Load("icon_trash");
    public static Sprite? Trinket => Load("icon_trinket");
    public static Sprite? Unlock => Load("icon_unlock");
    public static Sprite? Up => Load("icon_up");
    public static Sprite? User => Load("icon_user");
    public static Sprite? Warning => Load("icon_warning");

    // Ornaments and parts of controls
    public static Sprite? Backdrop => Load("kit_backdrop");
    /// <summary>
    /// The empty frame of a CheckBox, without the tick: Check is laid over it as a separate image,
    /// so a mark drawn into this picture would show in both states.
    /// </summary>
    public static Sprite? Box => Load("kit_box");
    public static Sprite? Crest => Load("kit_crest");
    public static Sprite? Divider => Load("kit_divider");
    public static Sprite? Header => Load("kit_header");
    /// <summary>
    /// The handle of Kit.Slider, drawn at 32. The slider pads its sides by half of that, 16, which
    /// leaves room for the knob at either end of the track.
    /// </summary>
    public static Sprite? Knob => Load("kit_knob");
    public static Sprite? Laurel => Load("kit_laurel");

    // Pictures
    public static Sprite? BossStage => Load("stage_boss");
    /// <summary>
    /// A picture of its own for the selected state, so a change to BossStage has to be repeated
    /// here for the two to match.
    /// </summary>
    public static Sprite? BossStageSelected => Load("stage_boss_selected");
    public static Sprite? PowerSaveNight => Load("power_save_night");
    public static Sprite? TowerBase => Load("tower_base");
    public static Sprite? TowerFloor => Load("tower_floor");
    public static Sprite? TowerTop => Load("tower_top");

    // White shapes, to be coloured
    public static Sprite? Circle => Load("kit_circle");
    /// <summary>
    /// White matters in this group: a tint multiplies the picture's own colour, so white takes on
    /// the tint exactly, while a grey pixel would come out darker.
    /// </summary>
    public static Sprite? Fade => Load("kit_fade");
    public static Sprite? Glow => Load("kit_glow");
    public static Sprite? Rays => Load("kit_rays");
    public static Sprite? Ring => Load("kit_ring");
    public static Sprite? Sparkle => Load("kit_sparkle");

    /// <summary>
    /// The one way from these properties to the loader, which fixes the type to Sprite for all of
    /// them. It hands on what BuiltIn.Load returns, null included, without a check or a substitute.
    /// A change here, such as keeping loaded sprites, would reach every picture in the class.
    /// </summary>
    private static Sprite? Load(string name) => BuiltIn.Load<Sprite>(name);
}
