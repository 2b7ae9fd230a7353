/*
 * Builds the card for one rune: its slot, name, property and stars above the work row and the
 * action buttons. Build creates each button once with its handler, and Open then switches them on
 * or off for the rune at hand, so Build must have run first.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class RuneDetailDialog
{
    private readonly MainSoulPanel mRootSoulPanel = rootSoulPanel;
    private readonly SoulTabRune mRuneTab = runeTab;
    /// <summary>
    /// Without a background, RuneSlot's selection and plus marks do nothing.
    /// </summary>
    private readonly RuneSlot mRuneSlot = new(hasBackground: false);
    private readonly RuneInfo mRuneInfo = new();
    private readonly StarRow mRuneLevel = Kit.Stars(StarRow.MostStars, 20);
    private readonly Node mEquipMark = Kit.Tag(ITEM_EQUIPPED, Theme.Good);
    private Node mEquipButton = null!;
    private Node mUnEquipButton = null!;
    private Node mCompareButton = null!;
    private Node mWorkRow = null!;

    protected override Node Build()
    {
        Name = name;
        // Open shows at most one of Equip and TakeOff, and neither when no actions are offered.
        mEquipButton = Kit.MainButton(RUNE_EQUIP, OnEquipItemButton, Icons.Plus).Compact().Named("Equip");
        mUnEquipButton = Kit.Button(ITEM_UNEQUIP, OnUnEquipItemButton).Compact().Named("TakeOff");
        mCompareButton = DetailActions.CompareButton(OnClickCompare);
        // Open hides this row for a worn rune and for one at the highest level.
        mWorkRow = DetailActions.WorkRow(
            DetailActions.WorkButton(FORGE_RUNE_UPGRADE_BUTTON, Icons.Rise, OnClickRuneUpgrade).Named("UpgradeRune"),
            DetailActions.WorkButton(FORGE_RUNE_MIX_BUTTON, Icons.Sparkle, OnClickRuneCombine).Named("MixRune"));
        return Kit.Card(Column(Theme.Gap,
                Row(12,
                    Column(4, mRuneSlot, mEquipMark).At(Anchor.Top),
                    Column(4, mRuneInfo, mRuneLevel, Kit.Small(SOUL_RUNE_TAKE_OFF_NOTE).Colored(Theme.Quiet)).Grow()),
                mWorkRow,
                DetailActions.ButtonRow(
                OnClickBeforeChangeItem, OnClickAfterChangeItem, mCompareButton, mUnEquipButton, mEquipButton)))
            .Blocking();
    }
}
