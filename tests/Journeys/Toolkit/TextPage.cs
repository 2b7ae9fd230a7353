/*
 * Builds the toolkit's text page as a row of three cards: sample sentences in five scripts, label
 * styles, and ways to fit a long text into a small space. The labels start from Gallery's Text and
 * Caption, and With then changes the property that a sample is about.
 */
using static Lanternfall.Engine.UI.Compose;
using static Lanternfall.Journeys.Toolkit.Gallery;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>The five scripts, and every way of styling and fitting text.</summary>
internal sealed class TextPage : Node
{
    private const string LongName = "Keeper of the Ninth Lantern and the Last Flame";

    /// <summary>
    /// Script aligns the last entry to the right by its position, so the Arabic line must stay
    /// last.
    /// </summary>
    private static readonly string[] sScripts =
    [
        "The great lanterns have gone out; <b>carry the flame</b> through nine lands.",
        "Великие фонари погасли; <b>несите пламя</b> через девять земель.",
        "거대한 등불이 꺼졌습니다. <b>불꽃을 들고</b> 아홉 개의 땅을 건너세요.",
        "โคมไฟใหญ่ดับลงแล้ว <b>จงนำเปลวไฟ</b>ผ่านดินแดนทั้งเก้าเพื่อจุดไฟอีกครั้ง",
        "انطفأت الفوانيس؛ <b>احمل الشعلة</b> عبر 9 بلاد (Lanternfall) واربح 15% أكثر.",
    ];

    /// <summary>
    /// The same long name is shown with free height, in a 44-high well where it has to shrink, and
    /// in another that cuts it with an ellipsis. ToolkitJourney looks up the node named "Shrunk",
    /// so that name must stay.
    /// </summary>
    protected override Node Build() => Row(16,
        Card("Scripts", [.. sScripts.Select(Script)]),
        Card("Styles",
            new Label("VICTORY")
            {
                FontSize = 64,
                Bold = true,
                Color = Cream,
                BottomColor = Amber,
                OutlineWidth = 4,
                OutlineColor = Color.Rgb(0x4A1F08),
                ShadowOffset = new(0, -4),
            },
            new Label("12,480 Critical!") { FontSize = 36, Bold = true, OutlineWidth = 2.5f },
            Text("Heading at twenty-six", 26),
            Text("Body at twenty: Office waffles, 1/5"),
            Text("Small at sixteen: ★ × → … ▲ ∞", 16),
            Text("Least at fourteen: Attack +1,250 (15%)", 14),
            Rich("<color=#FF6B4A>Fire</color>, <color=#4DB5FF>water</color>, <color=#6FD36A66>faint leaf</color>"),
            Text("<color=#FF6B4A>typed, so inert</color>")),
        Card("Fitting",
            Well(Text(LongName, 26).Padding(8)),
            Well(Text(LongName, 26).Padding(8).Named("Shrunk")).Height(44),
            Well(Text(LongName).With(label => (label.Ellipsis, label.BestFit) = (true, false)).Padding(8)).Height(44),
            Well([.. Enum.GetValues<TextAlignment>().Select(Aligned)]).Padding(8).Height(160)));

    /// <summary>
    /// Tags are read where RichText is set; the "typed, so inert" sample goes through plain Text to
    /// show the difference.
    /// </summary>
    private static Label Rich(string text) => Text(text).With(label => label.RichText = true);

    private static Node Script(string text) =>
        Rich(text).With(label => label.Alignment = text == sScripts[^1] ? TextAlignment.Right : TextAlignment.Left);

    /// <summary>
    /// Caption centres its text, so the alignment has to be replaced afterwards.
    /// </summary>
    private static Node Aligned(TextAlignment alignment) =>
        Caption(alignment.ToString()).With(label => label.Alignment = alignment);
}
