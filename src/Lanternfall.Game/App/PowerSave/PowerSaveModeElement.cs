namespace Lanternfall.Game.App;

/// <summary>Lets a screen follow power-save mode: it hears each change, and can have a component rest meanwhile.</summary>
public sealed class PowerSaveModeElement(Action<bool>? onChange = null, Component? targetBehaviour = null) : Component
{
    private static readonly List<PowerSaveModeElement> sElements = [];

    public event Action<bool>? OnPowerSaveChange = onChange;

    public static void RefreshAll()
    {
        foreach (var element in sElements.ToArray())
            element.Refresh();
    }

    public void Refresh()
    {
        if (targetBehaviour.Exists())
            targetBehaviour.Enabled = !PowerSaveModeCanvas.IsEnabled;

        OnPowerSaveChange?.Invoke(PowerSaveModeCanvas.IsEnabled);
    }

    protected override void OnWake()
    {
        sElements.Add(this);
        Refresh();
    }

    protected override void OnDestroy() => sElements.Remove(this);
}
