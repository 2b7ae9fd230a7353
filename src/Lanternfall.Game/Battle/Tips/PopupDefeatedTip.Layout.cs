/*
 * Builds the popup with a guide beside one line per tip. Build creates the icons, texts and
 * buttons in arrays indexed by the tip's place in the list, and SetTip later fills them by the
 * same index.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class PopupDefeatedTip
{
    private const string GuidePicture = "Guide_Tallow";

    private Image mGuide = null!;
    private Image[] mIcons = null!;
    private Label[] mText_Desc = null!;
    private TextButton[] mLinks = null!;

    protected override Node Build()
    {
        // TipLine takes its parts from these arrays, so all three must be filled before the popup
        // is put together.
        mIcons = Repeat(DefeatAdvice.TipCount, _ => Kit.Icon(size: 64));
        mText_Desc = Repeat(DefeatAdvice.TipCount, _ => Kit.Strong());
        // Each button keeps its own index: the third passes 2, which picks mList_Tip[2].
        mLinks = Repeat(DefeatAdvice.TipCount,
            index => Kit.Button(StringConstants.DEFEAT_TIP_GO, () => OnClickQuickLink(index)).Compact());
        return Kit.Popup(StringConstants.DEFEAT_TIP_TITLE, Close,
            Row(Theme.Margin, Guide().Width(304), Column(Theme.Gap, Repeat(DefeatAdvice.TipCount, TipLine)).Width(560)));
    }

    /// <summary>
    /// Of the tips that ChooseTips can return, only GET_PACKAGE falls through to the chest.
    /// </summary>
    private static Sprite? IconOf(DefeatedTip tip) => tip switch
    {
        DefeatedTip.JOIN_BATTLE_SOUL => Icons.Team,
        DefeatedTip.UPGRADE_SOUL => Icons.Star,
        DefeatedTip.WEAR_RUNE or DefeatedTip.GET_NEW_RUNE => Icons.Rune,
        DefeatedTip.WEAR_EQUIP => Icons.Inventory,
        DefeatedTip.ENCHANT_SOUL_SKILL => Icons.Library,
        DefeatedTip.ENCHANT_EQUIP => Icons.Forge,
        DefeatedTip.USE_FRIEND => Icons.Friends,
        DefeatedTip.LEVELUP_SOUL => Icons.Souls,
        DefeatedTip.FREE_SUMMON_RUNE_SOUL => Icons.Gift,
        DefeatedTip.GET_NEW_SOUL => Icons.Summon,
        DefeatedTip.GET_EXP_TOKEN => Icons.Store,
        _ => Icons.Chest,
    };

    /// <summary>
    /// The picture starts without a sprite; SetTip loads it when the popup opens.
    /// </summary>
    private LinearGroup Guide() => Column(Theme.Gap,
        Stack(Kit.Glow(Theme.Amber.WithAlpha(0.45f), 340), mGuide = new Image().Bobbing()).Height(272),
        Kit.Well(Kit.Body(StringConstants.DEFEAT_TIP_COMFORT).Centered()).Height(96));

    private Node TipLine(int index) =>
        Kit.Card(Row(Theme.Padding, mIcons[index], mText_Desc[index].Grow(), mLinks[index])).Height(88);
}
