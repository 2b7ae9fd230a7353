/*
 * Lays out the kit's widgets on four pages, Controls, Slots, Lists and Icons, behind a column of
 * side tabs. Build makes all the pages at once and stacks them, and choosing a tab calls ShowPage,
 * which leaves one of them active. The content comes from KitWorld and the loaded tables, so those
 * must be ready before the panel is built. KitJourney finds widgets by their labels and by the
 * names given with Named, so a change to either breaks its steps.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys;

/// <summary>A panel composed of the kit as any screen is, with a page for each family of widgets.</summary>
internal sealed class KitPanel : WindowBase
{
    /// <summary>
    /// Held in the same order as the tabs, because ShowPage uses the tab's index to pick the page.
    /// </summary>
    private SimpleDialog[] mPages = null!;
    private TabGroup mTabs = null!;

    public override Type WindowType => Type.Panel;

    public void Open()
    {
        Show();
        // The pages lie on top of each other, so one has to be chosen at once. The tabs come from
        // Build, which must have run by now.
        mTabs.SelectTab(0);
    }

    public override void OnBackButton() => Hide();

    protected override Node Build()
    {
        // Assigned before the tabs are made, since their callback reads this array.
        mPages = [new(Controls()), new(Slots()), new(Lists()), new(AllIcons())];
        mTabs = Kit.SideTabs(ShowPage,
            new("Controls", Icons.Settings), new("Slots", Icons.Inventory),
            new("Lists", Icons.Mail), new("Icons", Icons.Star));
        // Index 2 is the third tab, Lists.
        mTabs[2].Badge.SetCount(3);
        // The currency given last puts the ArenaTickets counter on the panel, whose Charge button
        // KitJourney clicks.
        return Kit.FullPanel("Lantern Works", OnBackButton,
            Row(Theme.Padding, mTabs.Width(200).At(Anchor.Top), Stack(mPages).Grow()), Currency.ArenaTickets);
    }

    /// <summary>
    /// Shared by the buttons as their action, so that a click has a visible effect without changing
    /// the account.
    /// </summary>
    private static void Say() => ToastManager.Show(StringConstants.COMPLETED);

    /// <summary>
    /// Two panels share the upper row equally, with a row of large buttons below. With sets the
    /// states that need showing, here a badge and a lock, while the tree is being composed.
    /// </summary>
    private static Node Controls() =>
        Column(Theme.Padding,
            Row(Theme.Padding, Kit.Panel(Buttons()).Grow(), Kit.Panel(Inputs()).Grow()).Grow(),
            Row(Theme.Padding,
                Kit.MenuButton(Icons.Summon, "Summon", Say).With(button => button.Badge.Active = true),
                Kit.MenuButton(Icons.Team, "Teams", Say),
                Kit.MenuButton(Icons.Arena, "Arena", Say).With(button => button.IsLocked = true),
                Spacer(),
                Kit.MainButton(StringConstants.BATTLE_START, Say, Icons.Power).Large().Shining().At(Anchor.Bottom)));

    /// <summary>
    /// Shows each button style beside the value widgets. The two bars are filled in different ways:
    /// 340 of 500 fills the first to 0.68, while the second is given its fraction, 0.3, directly.
    /// </summary>
    private static Node Buttons() =>
        Column(12,
            Kit.Section("Buttons",
                Grid(2, 12,
                    Kit.Button("Plain", Say),
                    Kit.GoodButton("Claim", Say),
                    Kit.DangerButton("Retreat", Say),
                    Kit.Button("Disabled", Say).With(button => button.Interactable = false))),
            Row(12,
                Kit.CostButton("Sweep", Say, Icons.Gem, ButtonStyle.Plain).With(button => button.SetCost(300)),
                Kit.Button("Sort", Say, Icons.Sort).Compact(),
                Kit.IconButton(Icons.Refresh, Say)),
            Kit.Section("Values",
                Kit.StatRow(StringConstants.BATTLE_POWER, Kit.Amount(Icons.Power, "12,480")),
                Kit.StatRow("Grade", Kit.Stars().With(stars => stars.SetCount(4, outOf: 6))),
                Kit.StatRow("Marks", Row(4, Kit.Tag("New", Theme.Gold), Kit.Tag("Boss", Theme.Bad))),
                Kit.ProgressBar().With(bar => bar.SetProgress(340, 500)),
                Kit.ProgressBar(Theme.Good, height: 12).With(bar => bar.SetFillAmount(0.3f))));

    /// <summary>
    /// Tabs and the drop-down get null for a callback, as nothing here reacts to a choice. The name
    /// Difficulty and the range 1 to 10 are what KitJourney relies on when it picks Hard and waits
    /// for "3 / 10".
    /// </summary>
    private static Node Inputs() =>
        Column(12,
            Kit.Tabs(null, "Souls", "Runes", "Events").With(tabs => tabs.SelectTab(0)),
            Row(24, Kit.CheckBox("Repeat").With(box => box.IsOn = true), Kit.CheckBox("Auto skill")),
            Row(Theme.Gap, Kit.Icon(Icons.Music), Kit.Slider().With(slider => slider.Value = 0.7f).Grow()),
            Row(Theme.Gap,
                Kit.DropDown(null, [.. StringConstants.STAGE_DIFFICULTIES.Values]).Named("Difficulty").Grow(),
                Kit.Chip(default, icon: Icons.Flame).With(chip => chip.IsOn = true),
                Kit.Chip("All")),
            Kit.TextBox("Say something…"),
            Kit.Divider(),
            Kit.CountSelector().With(selector => selector.SetRange(1, 10)));

    private static Node Slots()
    {
        // KitWorld.Rewards builds a new list on each read, so one copy serves the strip, the drops
        // and the day cells.
        var rewards = KitWorld.Rewards;
        // The sword, first in the list, is left out. Each other reward becomes a range from 1 to
        // its count, so the gold reads 1 to 12500.
        var drops = rewards.Skip(1).Select(item => new ItemRepresentationWithMinmax(item, 1, item.Count)).ToList();
        return Kit.Panel(Column(Theme.Gap,
            Kit.Section(StringConstants.REWARD_LIST, new RewardScrollView { CellData = rewards }.Named("Reward strip")),
            Kit.Section("Possible drops", new RewardScrollViewWithMinmax { CellData = drops }),
            Kit.Section("Sockets, skills and days",
                Row(Theme.Padding,
                    new ItemSlot().Named("Sword").With(slot => slot.Setup(KitWorld.Sword)),
                    new EquipSlot().With(slot => slot.SetPlusMark(true)),
                    new EquipSlot().With(slot => slot.SetSelected(true)),
                    new SkillSlot().Named("Skill")
                        .With(slot => slot.SetSkill(DataManager.Skills[KitWorld.Soul.iSkillID01])),
                    new SoulMark().Named("Soul").WithToolTip(),
                    Kit.Icon(Icons.Help, 48).Named("Help")
                        .WithToolTip(StringConstants.INFO, StringConstants.TUTORIAL_HELP_RUNE),
                    Day(1, rewards[1], isRewarded: true),
                    Day(2, rewards[2], isRewarded: false)))));
    }

    /// <summary>
    /// Makes a reward cell outside any list, so it has to call UpdateContent itself, as a scroller
    /// would otherwise do.
    /// </summary>
    private static Node Day(int number, ItemRepresentation reward, bool isRewarded)
    {
        var cell = new RewardListWithNameCell();
        cell.UpdateContent(reward);
        cell.SetNumberText(number.ToString());
        cell.SetRewarded(isRewarded);
        return cell;
    }

    private static Node Lists()
    {
        // Ten thousand numbers, 1 to 10000, go through cells that the scroller reuses, so a
        // LetterCell must take its whole look from the number it is given. Row 2 alone counts as
        // selected.
        var rows = new ReuseScroller<int>(ListLayout.Rows(88), () => new LetterCell())
        {
            CellData = [.. Enumerable.Range(1, 10_000)],
            IsSelectedFunc = number => number == 2,
        };
        // An empty list on purpose, to show the text that stands in for missing rows.
        var empty = new RewardScrollView(RewardScrollView.Tiles) { CellData = [] };
        empty.SetEmptyText(StringConstants.TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL);
        return Row(Theme.Padding, Kit.Panel(rows.Named("Letters")).Padding(Theme.Gap).Grow(2), Kit.Panel(empty).Grow());
    }

    private static Node AllIcons()
    {
        var shared = StaticResourceManager.Instance;
        // Bundle sprites are chosen by the part of the name before the first underscore, so icon_x
        // is kept and icons_x is not; the match is case-sensitive. The system items' icons follow,
        // looked up by name, and an entry may be null.
        Sprite?[] sprites =
        [
            .. BuiltIn.Bundle.Names<Sprite>()
                .Where(name => name.Split('_')[0] is "icon" or "element" or "class" or "tier"
                    or "rank" or "difficulty" or "stage")
                .Select(BuiltIn.Load<Sprite>),
            .. DataManager.Items.Values.OfType<SystemItemProto>().Select(item => shared.GetSystemIcon(item.sIconName)),
        ];
        // Several nations may share a flag, so each sprite is drawn once.
        var flags = shared.NationIcons.Select(flag => flag.Value).Distinct();
        return Kit.Panel(Column(Theme.Gap,
            Grid(16, 2, [.. sprites.Select(sprite => Kit.Icon(sprite, 56))]),
            Row(6, [.. flags.Select(flag => new Image(flag))])));
    }

    private void ShowPage(int index)
    {
        // Compares by reference, so exactly the page at the index is active and the others are
        // switched off, whatever was showing before.
        foreach (var page in mPages)
            page.SetActiveCanvas(page == mPages[index]);
    }

    /// <summary>
    /// A class mark that can feed the soul tool tip. It offers only the table's entry for the soul,
    /// so IsSoulData is false and GetSoulData gives null; the two must agree.
    /// </summary>
    private sealed class SoulMark : Node, IToolTipSoul
    {
        public bool IsSoulData => false;

        public BaseSoulData? GetSoulData() => null;

        public SoulProto GetSoulProto() => KitWorld.Soul;

        public StageType GetStageType() => KitWorld.Soul.EventStageType;

        protected override Node Build() =>
            new ClassMark(56).With(mark => mark.Setup(KitWorld.Soul.eClassType, KitWorld.Soul.Elemental));
    }
}
