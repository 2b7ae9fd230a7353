namespace Lanternfall.Game.Modes;

/// <summary>The dialog in which a mode's panel prepares a battle.</summary>
public interface IBattlePreparation
{
    bool IsCanvasActive { get; }

    void Close();
}

/// <summary>
/// A mode's full panel whose battles are prepared in a dialog that takes the place of its body. The back key closes
/// the dialog first, then the panel.
/// </summary>
public abstract class PreparingPanel : WindowBase
{
    private WindowResult? mResult;

    public override Type WindowType => Type.Panel;

    /// <summary>The dialog that prepares a battle.</summary>
    protected abstract IBattlePreparation Preparation { get; }

    /// <summary>What the dialog hides while it is open.</summary>
    protected abstract Node Body { get; }

    public virtual void Close()
    {
        CloseDialog();
        Hide();
        mResult = null;
    }

    public override void OnBackButton()
    {
        if (Preparation.IsCanvasActive)
            CloseDialog();
        else
            Close();
    }

    /// <summary>Shows the panel with its body, and returns the result that completes when it closes.</summary>
    protected WindowResult ShowPanel()
    {
        mResult = Show();
        CloseDialog();
        return mResult;
    }

    /// <summary>Hides the body for the dialog, which the caller then opens with what it prepares.</summary>
    protected void HideBody() => Body.Active = false;

    protected void CloseDialog()
    {
        Preparation.Close();
        Body.Active = true;
    }
}
