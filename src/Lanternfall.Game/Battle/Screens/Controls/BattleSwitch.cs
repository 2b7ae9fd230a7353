/*
 * Draws a toggle as a round button with an icon and a caption. Build creates the lit layer as the
 * toggle's OnMark, and OnValueChanged recolours icon and caption to match the state. The action
 * given to the constructor goes to the base Toggle.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A round switch with a caption, which is lit and ringed with turning light while it is on.</summary>
public sealed class BattleSwitch(Sprite? icon, Caption caption, Action<bool> onChanged) : Toggle(onChanged)
{
    private const float Diameter = 52;
    private const float OrbitSeconds = 1.6f;

    /// <summary>The caption's room, wider than the switch, and wider again where a small window's text is larger.</summary>
    private const float CaptionWidth = 64;

    private const float CaptionWidthAtFloor = 84;

    private Image mIcon = null!;

    /// <summary>
    /// Public so that the owner can change the text, as the speed switch does between 1X and 2X.
    /// </summary>
    public Label Label { get; private set; } = null!;

    protected override Node Build()
    {
        // Two sparks on opposite sides make one full turn every 1.6 seconds; at a phase of 0.25
        // they stand at -90 degrees.
        var orbit = Stack(Spark(Anchor.Top), Spark(Anchor.Bottom))
            .Looping(OrbitSeconds, (sparks, phase) => sparks.Rotation = -360 * phase);
        var face = Stack(
            Skin.RoundButton.Layer().Margin(-Diameter / 7),
            OnMark = Stack(LitRim(), orbit),
            mIcon = Kit.Icon(icon, 32).At(Anchor.Center, 0, 3),
            Label = Kit.Text(caption, TextStyle.SmallOutlined).Centered().OneLine().Size(CaptionWidth, 22)
                .At(Anchor.Bottom, 0, -11)
                .AtTextFloor((label, atFloor) => label.Width = atFloor ? CaptionWidthAtFloor : CaptionWidth));
        // Called by hand to colour the first state, and only here because it needs both the icon
        // and the label to exist.
        OnValueChanged();
        this.Size(Diameter).With(new ControlFeedback(face)).With(new ButtonSound());
        return face;
    }

    protected override void OnValueChanged()
    {
        mIcon.Tint = IsOn ? Color.White : Theme.Quiet;
        Label.Colored(IsOn ? Theme.Gold : Theme.Text);
    }

    private static Box LitRim() => new(Theme.Amber)
    {
        EndColor = Theme.Umber,
        Radius = Diameter,
        RimWidth = 3,
        RimColor = Theme.PaleGold,
        ShadowSize = 12,
        ShadowColor = Theme.Gold,
    };

    /// <summary>
    /// The pivot is set to the spark's middle, which puts its centre on the anchor point.
    /// </summary>
    private static Image Spark(Anchor anchor) => Kit.Icon(Icons.Sparkle, 22).At(anchor).Pivot(0.5f, 0.5f);
}
