using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>The stages where a soul's card pieces drop, each a way there once the player has reached it.</summary>
public sealed class LibraryDropInfoPopup : WindowBase
{
    private readonly LibrarySoulSlot mSoulSlot = new(160, 216);
    private DropInfoScrollView mScrollView = null!;

    public override Type WindowType => Type.Popup;

    public void Open(SoulProto soulProto)
    {
        mSoulSlot.Setup(soulProto);
        mScrollView.CellData = StagesDropping(soulProto);
        Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>The stages, in table order, whose drop group holds the soul's card pieces.</summary>
    public static List<StageProto> StagesDropping(SoulProto soul) =>
        DropInfoScrollView.StagesDropping(soul.ID, RewardType.CARD_PIECE);

    protected override Node Build()
    {
        mScrollView = new(GoTo);
        mScrollView.SetEmptyText(LIBRARY_DROPS_EMPTY);
        return Kit.Popup(LIBRARY_DROPS_TITLE, Close,
            Row(Theme.Padding,
                    mSoulSlot.At(Anchor.Top).Width(200),
                    Kit.Well(mScrollView.Named("Stages")).Padding(2).Grow())
                .Align(Align.Stretch)
                .Size(820, 460));
    }

    /// <summary>Leaves the library for the stage's preparation.</summary>
    private static void GoTo(StageProto stage)
    {
        var lobby = MainWindowLinker.Instance;
        lobby.LibraryDropInfoPopup.Close();
        if (lobby.LibraryDetailPopup.IsCanvasActive)
            lobby.LibraryDetailPopup.Close();
        DropInfoScrollView.Visit(stage);
    }
}
