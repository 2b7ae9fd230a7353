using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Asks which server to play on; the answer is its index.</summary>
public sealed class ServerSelectPopup : WindowBase<int>
{
    private DropDown mDropDown = null!;

    public override Type WindowType => Type.Popup;

    /// <param name="initialIndex">One outside the list selects the first server.</param>
    public WindowResult<int> Open(string[] serverList, int initialIndex)
    {
        mDropDown.Options = serverList;
        mDropDown.Value = initialIndex < serverList.Length ? initialIndex : 0;
        return Show();
    }

    /// <summary>A server has to be confirmed.</summary>
    public override void OnBackButton() { }

    protected override Node Build() => Kit.Popup(TITLE_SELECT_SERVER, onClose: null,
        Column(Theme.Margin,
            Kit.Body(SERVER_HINT).Centered(),
            mDropDown = Kit.DropDown(onChanged: null).Named("Server"),
            Kit.Buttons(Kit.MainButton(CONFIRM, OnConfirmButton))).Width(440));

    private void OnConfirmButton() => Hide(mDropDown.Value);
}
