using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabSkill
{
    private const float IconSize = 64;
    private const float CardPadding = Theme.Gap;

    private readonly SkillRow mLeaderSkillSlot = new(IconSize);
    private TextButton mButton_PassiveUpgrade = null!;
    private TextButton mButton_Skill1Upgrade = null!;
    private TextButton mButton_Skill2Upgrade = null!;
    private SkillRow mPassiveSkillSlot = null!;
    private SkillRow mActive1Slot = null!;
    private SkillRow mActive2Slot = null!;
    private Node mLeaderCard = null!;

    protected override Node Build()
    {
        mPassiveSkillSlot = new(IconSize, mButton_PassiveUpgrade = EnchantButton(OnUpgradePassiveButton, "Passive"));
        mActive1Slot = new(IconSize, mButton_Skill1Upgrade = EnchantButton(OnSkill1UpgradeButton, "Skill1"));
        mActive2Slot = new(IconSize, mButton_Skill2Upgrade = EnchantButton(OnSkill2UpgradeButton, "Skill2"));
        var leader = Card(mLeaderSkillSlot);
        mLeaderCard = leader.Frame;
        return Kit.Panel(new CardScroll(
                leader,
                Card(mPassiveSkillSlot, grows: true),
                Card(mActive1Slot, grows: true),
                Card(mActive2Slot, grows: true)).Named("SkillCards"))
            .Padding(Theme.Padding);
    }

    private static TextButton EnchantButton(Action onClick, string skill) =>
        Kit.Button(SKILL_ENCHANT_BUTTON, onClick).Compact().Named($"Enchant{skill}");

    /// <summary>A skill on a card of its own, in the middle of the card's height where the card has grown.</summary>
    private static SkillCard Card(SkillRow skill, bool grows = false) =>
        new(Kit.Well(skill.At(Anchor.Across)).Padding(CardPadding).Named("SkillCard"), skill, grows);

    /// <summary>A card's frame, what is inside its padding, and whether it takes a share of the height to spare.</summary>
    private readonly record struct SkillCard(Node Frame, Node Inside, bool Grows);

    /// <summary>
    /// The skill cards one under another. Where the page is taller than they need, as at 1024 x 768, each card with an
    /// Enchant button takes an equal share of the height to spare, so that the page ends with its last card and not
    /// with an empty foot; the leader skill's card, which has one line, keeps its height. Where the page is shorter,
    /// the cards keep their own heights and scroll.
    /// </summary>
    private sealed class CardScroll(params SkillCard[] cards)
        : ScrollView(Column(Theme.Gap, [.. cards.Select(card => card.Frame)]), horizontal: false, vertical: true)
    {
        protected override void OnLateUpdate()
        {
            base.OnLateUpdate();
            var shown = cards.Where(card => card.Frame.Active).ToList();
            if (shown.Count == 0 || Size.X <= 0)
                return;

            var needs = shown.Select(card =>
                card.Inside.Measure(Size.X - 2 * CardPadding).Y + 2 * CardPadding).ToList();
            var spare = Size.Y - needs.Sum() - Theme.Gap * (shown.Count - 1);
            var share = Math.Max(0, spare) / Math.Max(1, shown.Count(card => card.Grows));
            foreach (var (card, need) in shown.Zip(needs))
                card.Frame.MinSize = new(0, MathF.Floor(need + (card.Grows ? share : 0)));
        }
    }
}
