namespace Lanternfall.Game.UI;

/// <summary>
/// Holds the current language, and is the base of the components that follow it while they are enabled.
/// </summary>
public abstract class LocalizationBase : Component
{
    private const SupportedLanguage StartLanguage = SupportedLanguage.KR;

    private static readonly HashSet<LocalizationBase> sEnabledList = [];
    private static SupportedLanguage sLanguage = StartLanguage;

    static LocalizationBase() => GameLoop.Resetting += () => sLanguage = StartLanguage;

    /// <summary>Every assignment refreshes the enabled components, even one that changes nothing.</summary>
    public static SupportedLanguage Language
    {
        get => sLanguage;
        set
        {
            sLanguage = value;
            UpdateEnabledList();
        }
    }

    public static void UpdateEnabledList()
    {
        foreach (var component in sEnabledList.ToArray())
            component.OnLanguageChanged();
    }

    public void Apply() => OnLanguageChanged();

    public Node? GetTargetUIComponent() => Object.Node;

    protected override void OnEnable()
    {
        sEnabledList.Add(this);
        OnLanguageChanged();
    }

    protected override void OnDisable() => sEnabledList.Remove(this);

    protected abstract void OnLanguageChanged();
}
