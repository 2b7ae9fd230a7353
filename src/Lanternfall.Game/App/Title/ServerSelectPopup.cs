using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Asks which server to play on; the answer is its index.</summary>
public sealed class ServerSelectPopup : WindowBase<int>
{
    /// <summary>How far the gilded corners of the frame reach in from its sides, which the open list keeps clear of.</summary>
    private const float CornerOrnament = 36;

    /// <summary>The frame's own padding at its sides.</summary>
    private const float FrameSide = 32;

    /// <summary>The gap above the open list, the padding round its options, and air between it and the confirm button.</summary>
    private const float ListFrame = 4 + 2 * 4 + Theme.Gap;

    private readonly Node mListRoom = new();
    private DropDown mDropDown = null!;

    public override Type WindowType => Type.Popup;

    /// <param name="initialIndex">One outside the list selects the first server.</param>
    public WindowResult<int> Open(string[] serverList, int initialIndex)
    {
        mDropDown.Options = serverList;
        mDropDown.Value = initialIndex < serverList.Length ? initialIndex : 0;
        mListRoom.Height(RoomForList(serverList.Length));
        return Show();
    }

    /// <summary>
    /// The height kept free under the drop-down, so that its open list ends above the confirm button, which stays in
    /// sight, rather than over it and onto the gilded corners at the frame's foot.
    /// </summary>
    private static float RoomForList(int serverCount)
    {
        var missing = ListFrame + serverCount * Theme.ControlHeight - Theme.Padding - Theme.Margin;
        return missing <= 0 ? 0 : MathF.Ceiling(missing / Theme.Gap) * Theme.Gap;
    }

    /// <summary>A server has to be confirmed.</summary>
    public override void OnBackButton() { }

    /// <summary>
    /// The hint stands in the room kept for the open list, which covers it while the player chooses, so that no empty
    /// band stays between the drop-down and the confirm button.
    /// </summary>
    protected override Node Build() => Kit.Popup(TITLE_SELECT_SERVER, onClose: null,
        Column(Theme.Margin,
            Column(Theme.Padding,
                    mDropDown = Kit.DropDown(onChanged: null).Named("Server"),
                    Stack(mListRoom, Kit.Body(SERVER_HINT).Centered().Named("ServerHint")))
                .Margin((CornerOrnament - FrameSide + Theme.Gap, 0)),
            Kit.Buttons(Kit.MainButton(CONFIRM, OnConfirmButton))).Width(440));

    private void OnConfirmButton() => Hide(mDropDown.Value);
}
