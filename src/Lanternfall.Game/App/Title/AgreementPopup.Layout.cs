/*
 * Lays out the two terms side by side, each with a scrolling text and a check box. The text
 * columns start empty and are filled once the texts are fetched.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class AgreementPopup
{
    private readonly List<Toggle> mToggles = [];
    private readonly Node mServiceText = Column(12);
    private readonly Node mPersonalText = Column(12);

    protected override Node Build() => Kit.Popup(TERMS_TITLE, onClose: null,
        Column(Theme.Padding,
            Row(Theme.Margin,
                Terms(TERMS_SERVICE, mServiceText, TERMS_AGREE_SERVICE, OnServiceToggleChanged),
                Terms(TERMS_PERSONAL, mPersonalText, TERMS_AGREE_PERSONAL, OnPrivateToggleChanged)),
            Kit.Small(TERMS_HINT).Centered()));

    private static Label Paragraph(string text) => Kit.Small(text).Colored(Theme.Text);

    /// <summary>
    /// Adds its check box to mToggles, the list that Open unticks and that has to be fully ticked
    /// before the popup closes. A further section made here is thus required as well.
    /// </summary>
    private Node Terms(int heading, Node paragraphs, int agreement, Action<bool> onChanged)
    {
        mToggles.Add(Kit.CheckBox(agreement, onChanged));
        return Kit.Section(heading,
            Kit.Well(ScrollView.Vertical(paragraphs.Padding(Theme.Gap))).Height(320),
            mToggles[^1]).Width(470);
    }
}
