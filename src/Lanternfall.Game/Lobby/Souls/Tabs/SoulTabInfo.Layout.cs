using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabInfo
{
    private const float EquipSize = 64;
    private const float RuneSize = 64;
    private const float SwitchSize = 48;

    private readonly EquipSlot[] mEquipments =
        Repeat(BaseSoulData.SlotCount, slot => new EquipSlot(EquipSize, KindOf(slot)));
    private readonly RuneSlot[] mRunes = Repeat(BaseSoulData.SlotCount, _ => new RuneSlot(RuneSize));
    private readonly Node[] mObj_EquipEffects = Repeat(BaseSoulData.SlotCount, _ => SlotEffect(Theme.Gold));
    private readonly Node[] mObj_RuneEffects = Repeat(BaseSoulData.SlotCount, _ => SlotEffect(Theme.Water));

    /// <summary>An open rune socket that nothing can fill shows what it takes, as the equipment sockets do.</summary>
    private readonly Image[] mRuneVacancies =
        Repeat(BaseSoulData.SlotCount, _ => Kit.Vacancy(Icons.Rune, RuneSize / 2).Named("RuneVacancy").Hidden());
    /// <summary>
    /// Beside the gear row's heading: why a greyed socket is empty. The rune row has none, for a shut rune socket says
    /// under its own padlock what opens it, and a note at the row's end would read as the heading of the socket below.
    /// </summary>
    private readonly Label mEquipmentNote = Kit.Small().Aligned(TextAlignment.Right).OneLine().Named("EquipmentNote");
    private readonly Image mIllustImage = new() { Fit = ImageFit.Contain };
    private readonly FigurePicture mModelImage = new() { Fit = ImageFit.Cover };
    private readonly Node[] mViewerTabs = new Node[2];
    private readonly Label mText_Level = Kit.Strong().OneLine();
    private readonly Label mText_Name = Kit.Heading().OneLine();
    private readonly StarRow mGradeStars = Kit.Stars(BaseSoulData.MaxGrade, 22);
    private readonly ClassMark mClassMark = new(40);
    private readonly Node mBackLight = Kit.Glow(Color.White, 440);
    private Node mObj_LeaderOn = null!;
    private Node mObj_LeaderOff = null!;

    protected override Node Build()
    {
        mViewerTabs[0] = Stack(new SoulTabInfoRotater(mModelImage)).Named("Model");
        // The illustration keeps clear of the switch's column on both sides, so that the switch never sits on a corner
        // of the picture and the picture stays centred.
        mViewerTabs[1] = Stack(mIllustImage.Margin((SwitchSize + 2 * Theme.Gap, 0))).Named("Illustration");
        var stage = Stack(
            mBackLight,
            mViewerTabs[0],
            mViewerTabs[1],
            Kit.IconButton(Icons.Swap, ToggleViewer, SwitchSize)
                .Named("ViewSwitch")
                .At(Anchor.TopRight, -Theme.Gap, -Theme.Gap));
        return Kit.Panel(Column(Theme.Gap,
                Heading(),
                stage.Grow(),
                Sockets(SOUL_INFO_EQUIPMENT, mEquipmentNote, mEquipments.Select((slot, index) =>
                    Socket(slot, mObj_EquipEffects[index], () => OnItemSlotClick(index), $"EquipSlot{index}"))),
                Sockets(SOUL_INFO_RUNES, null, mRunes.Select((slot, index) =>
                    Socket(Stack(slot, mRuneVacancies[index]), mObj_RuneEffects[index], () => OnRuneSlotClick(index),
                        $"RuneSlot{index}")))))
            .Padding(12);
    }

    /// <summary>The silhouette of what a socket takes: a weapon, a piece of armour or a trinket.</summary>
    private static Sprite? KindOf(int slot) =>
        EquipmentSlots.Admits(slot, EquipmentItemType.WEAPON) ? Icons.Sword
        : EquipmentSlots.Admits(slot, EquipmentItemType.HELM) ? Icons.Helm
        : Icons.Trinket;

    private static Node SlotEffect(Color color) => Kit.Burst(color, count: 14, reach: 60).Hidden();

    private static Node Socket(Node slot, Node effect, Action onClick, string name) =>
        Kit.Pressable(onClick, slot, effect).Named(name);

    /// <summary>
    /// The heading and its note are drawn after their sockets, so that a slot's sparkles fly under them; an undrawn copy
    /// of the heading keeps their room. The note keeps to one line, the heading's.
    /// </summary>
    private static Node Sockets(int heading, Label? note, IEnumerable<Node> sockets) =>
        Stack(
            Column(gap: 4, Kit.Small(heading).OneLine().With(room => room.Drawn = false),
                Row(Theme.Gap, [.. sockets]).Justify(Align.Center)),
            Row(Theme.Gap, Kit.Small(heading).OneLine(), note?.Grow()).At(Anchor.TopEdge));

    private Node Heading()
    {
        mObj_LeaderOn = Row(Theme.Gap, Kit.Icon(Icons.Crown, 32), Kit.Small(SOUL_INFO_LEADER).OneLine())
            .Named("LeaderMark");
        mObj_LeaderOff = Kit.Button(SOUL_INFO_MAKE_LEADER, OnClickChangedLeader, Icons.Crown).Compact()
            .Named("MakeLeader");
        // The leader's mark shares the name's line, so that however long its words, it leaves the level and the
        // stars below whole.
        return Row(Theme.Gap,
            mClassMark,
            Column(gap: 0,
                    Row(Theme.Gap, mText_Name.Grow(), Stack(mObj_LeaderOn, mObj_LeaderOff).At(Anchor.Right)),
                    Row(Theme.Gap, mText_Level, mGradeStars))
                .Grow());
    }
}
