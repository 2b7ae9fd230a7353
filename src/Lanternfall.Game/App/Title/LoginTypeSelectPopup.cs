/*
 * Offers one button for each way to sign in and returns the chosen one as the window's result.
 * Build makes all the buttons and enters them in a dictionary by type; Open then shows only those
 * that the platform supports, and a press hides the window with its type.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Asks how to sign in.</summary>
public sealed class LoginTypeSelectPopup : WindowBase<LoginPlatformType>
{
    /// <summary>Wide enough for the longest greeting in the plaque to stay clear of the sheet's corners.</summary>
    private const float GreetingWidth = 560;

    /// <summary>
    /// Filled by Build, so Open can only show or hide buttons once the layout exists.
    /// </summary>
    private readonly Dictionary<LoginPlatformType, Node> mLoginButtonList = [];

    public override Type WindowType => Type.Popup;

    public WindowResult<LoginPlatformType> Open()
    {
        var supported = GameInstance.Platform.GetSupportedLoginTypes();
        // Guest is in the dictionary too, so it also disappears where the platform doesn't list
        // it.
        foreach (var (type, button) in mLoginButtonList)
            button.Active = supported.Contains(type);

        return Show();
    }

    /// <summary>A way has to be chosen.</summary>
    public override void OnBackButton() { }

    protected override Node Build() => Kit.Popup(LOGIN_TITLE, onClose: null,
        Column(Theme.Padding,
            Kit.Body(LOGIN_HINT).Centered(),
            SocialButton(LoginPlatformType.Google, LOGIN_GOOGLE),
            SocialButton(LoginPlatformType.Facebook, LOGIN_FACEBOOK),
            SocialButton(LoginPlatformType.Torvane, LOGIN_TORVANE),
            SocialButton(LoginPlatformType.GameCenter, LOGIN_GAME_CENTER),
            Kit.Divider(),
            mLoginButtonList[LoginPlatformType.Guest] =
                Kit.MainButton(LOGIN_GUEST, () => Hide(LoginPlatformType.Guest), Icons.Lantern)).Width(GreetingWidth));

    /// <summary>
    /// The assignment both enters the button in the dictionary and returns it to the layout.
    /// </summary>
    private Node SocialButton(LoginPlatformType type, int caption) =>
        mLoginButtonList[type] = Kit.Button(caption, () => Hide(type), Icons.User);
}
