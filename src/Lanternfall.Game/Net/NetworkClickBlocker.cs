namespace Lanternfall.Game.Net;

/// <summary>Keeps the player's hands off every window while a foreground request is under way.</summary>
public sealed class NetworkClickBlocker : Component
{
    public bool IsVisible => Object.Active;

    public void SetVisible(bool isVisible) => Object.Active = isVisible;
}
