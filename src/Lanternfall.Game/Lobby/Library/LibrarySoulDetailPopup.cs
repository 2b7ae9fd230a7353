/*
 * Shows a soul's card beside a scrolling list of its skills. Open fills the skills, card and title
 * before showing the window, and hands Show's result to the caller; the frame it titles is set by
 * Build.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>A soul's skills at a glance, for a player choosing between souls.</summary>
public sealed class LibrarySoulDetailPopup : WindowBase
{
    /// <summary>
    /// Draws the default grade even for an owned soul; 270 is over 1.3 x 200 = 260, so the standing
    /// picture is used.
    /// </summary>
    private readonly LibrarySoulSlot mSoulSlot = new(200, 270, excludeOwnedStar: true);
    private readonly SoulSkillList mSkills = new();
    private PopupFrame mFrame = null!;

    public override Type WindowType => Type.Popup;

    public WindowResult Open(SoulProto proto)
    {
        mSkills.Show(proto);
        mSoulSlot.Setup(proto);
        mFrame.SetTitle(proto.iName);
        return Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        mFrame = Kit.Popup(StringConstants.LIBRARY_DETAIL, Close,
            Row(Theme.Padding,
                    mSoulSlot.At(Anchor.Top),
                    Kit.Well(new ScrollView(mSkills, horizontal: false, vertical: true)).Padding(12).Grow())
                .Align(Align.Stretch)
                .Size(940, 460));
}
