/*
 * Keeps at most one request and turns it into a visible tooltip from the late update.
 * RequestToolTip only records the element and a due time; OnLateUpdate later fills the tooltip
 * once through Setup and places it every frame. RefreshToolTip takes down what is shown but leaves
 * the request, so the next late update can build it again.
 */
namespace Lanternfall.Game.UI;

/// <summary>Shows one tooltip at a time beside its element, on the side towards the middle of the screen.</summary>
public sealed class ToolTipCanvas() : Canvas(CanvasOrder.ToolTip)
{
    private IToolTipElementBase? mCurrentRequestedObject;
    private float mTooltipShowTime;
    private ToolTipBase? mCurrentTooltipBase;
    /// <summary>
    /// Set only when Setup itself switched the control off, so RefreshToolTip never enables one
    /// that was already disabled.
    /// </summary>
    private Control? mDisabledSelectable;

    public static ToolTipCanvas Instance { get; private set; } = null!;

    private ItemSkillTooltip ItemSkill => field ??= Add(new ItemSkillTooltip());

    private SoulTooltip Soul => field ??= Add(new SoulTooltip());

    /// <param name="delay">Seconds of real time before the tooltip shows.</param>
    public void RequestToolTip(IToolTipElementBase requestedObject, float delay)
    {
        mCurrentRequestedObject = requestedObject;
        // With real time at 10 and a delay of 2, the first late update at 12 or later shows it.
        mTooltipShowTime = Clock.RealTime + delay;
        RefreshToolTip();
    }

    public void ReleaseToolTip(IToolTipElementBase releasedObject)
    {
        // A late release from an earlier element must not cancel the request of a newer one.
        if (mCurrentRequestedObject == releasedObject)
            mCurrentRequestedObject = null;
        RefreshToolTip();
    }

    /// <summary>Hides the tooltip on show. One that is still requested is set up anew when its time has come.</summary>
    public void RefreshToolTip()
    {
        mDisabledSelectable?.Enabled = true;
        mDisabledSelectable = null;
        mCurrentTooltipBase?.Active = false;
        mCurrentTooltipBase = null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnLateUpdate()
    {
        if (mCurrentRequestedObject is not { } provider || Clock.RealTime < mTooltipShowTime)
            return;

        // Filled once per showing, but placed each frame, so it follows an element that moves.
        if (mCurrentTooltipBase is null)
            Setup(provider);
        if (mCurrentTooltipBase is { } tooltip)
            Place(tooltip, provider.GetRectTransform());
    }

    private void Setup(IToolTipElementBase provider)
    {
        mCurrentTooltipBase = Fill(provider);
        if (mCurrentTooltipBase is null)
        {
            // Dropping the request keeps Fill from being tried again every frame.
            mCurrentRequestedObject = null;
            return;
        }

        mCurrentTooltipBase.PlayAnimation();
        if (provider.GetSelectableToDisable() is { Enabled: true } control)
        {
            mDisabledSelectable = control;
            control.Enabled = false;
        }
    }

    /// <summary>The tooltip for the provider, filled; none when there is nothing to tell.</summary>
    private ToolTipBase? Fill(IToolTipElementBase provider) => provider switch
    {
        IToolTipItem item => ItemSkill.Setup(item.GetItemRepresentation()),
        IToolTipSkill { IsActiveSkill: true } skill => ItemSkill.Setup(skill.GetActiveSkillProto()),
        IToolTipSkill skill => ItemSkill.Setup(skill.GetPassiveSkillProto()),
        IToolTipString text => ItemSkill.Setup(text.GetTitle(), text.GetDescription()),
        IToolTipSoul { IsSoulData: true } soul when soul.GetSoulData() is { } data =>
            Soul.Setup(data, soul.GetStageType()),
        IToolTipSoul soul when soul.GetSoulProto() is { } proto => Soul.Setup(proto, soul.GetStageType()),
        _ => null,
    };

    private void Place(ToolTipBase tooltip, Node element)
    {
        // Screen units become canvas units: at a scale factor of 2, 400 becomes 200.
        var target = element.ScreenRect.Transformed(Matrix3x2.CreateScale(1 / ScaleFactor));
        var size = tooltip.Size;
        var x = target.Center.X > Size.X / 2 ? target.X - size.X : target.Right;
        var y = target.Center.Y > Size.Y / 2 ? target.Top - size.Y : target.Y;
        // Turns a corner position into an offset between centres. On a canvas 1280 wide, a 560
        // wide tooltip with x = 340 gets 340 + (560 - 1280) / 2 = -20.
        tooltip.Position = new Vector2(x, y) + (size - Size) / 2;
    }
}
