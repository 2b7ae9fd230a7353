namespace Lanternfall.Game.App;

/// <summary>Plays the sounds of a window's animations, but only while the window is shown.</summary>
public sealed class InterfaceAnimationSoundPlayer : Component
{
    private WindowBase? mParentWindowBase;

    /// <summary>For a clip's event, with the name of a built-in sound.</summary>
    public void OnSound(string clipName)
    {
        if (mParentWindowBase is { IsCanvasActive: true })
            SoundManager.Instance.PlayUISound(clipName);
    }

    protected override void OnWake() => mParentWindowBase = Object.FindInParents<WindowBase>();
}
