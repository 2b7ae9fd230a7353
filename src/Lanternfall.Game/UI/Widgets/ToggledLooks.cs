namespace Lanternfall.Game.UI;

/// <summary>
/// Gives its node one look while the nearest toggle is on, and the look it woke with while that is off.
/// </summary>
public abstract class ToggledLook<TNode, TLook>(TLook onLook) : Component where TNode : Node
{
    protected override void OnWake()
    {
        if (Object.FindInParents<Toggle>() is not { } toggle || Object.Node is not TNode node)
            return;

        var offLook = Read(node);
        toggle.Changed += Apply;
        Apply(toggle.IsOn);

        void Apply(bool isOn) => Write(node, isOn ? onLook : offLook, isOn);
    }

    protected abstract TLook Read(TNode node);

    protected abstract void Write(TNode node, TLook look, bool isOn);
}

/// <inheritdoc/>
public sealed class ToggledColor(Color toggleOnColor) : ToggledLook<Graphic, Color>(toggleOnColor)
{
    protected override Color Read(Graphic node) => node.Color;

    protected override void Write(Graphic node, Color look, bool isOn) => node.Color = look;
}

/// <inheritdoc/>
public sealed class ToggledImage(Sprite? toggleOnSprite) : ToggledLook<Image, Sprite?>(toggleOnSprite)
{
    protected override Sprite? Read(Image node) => node.Sprite;

    protected override void Write(Image node, Sprite? look, bool isOn)
    {
        node.Sprite = look;
        node.Enabled = look is not null;
    }
}

/// <summary>
/// Switches its node's effect, such as grey, with the nearest toggle, and shows an ornament while that is on.
/// </summary>
public sealed class ToggledMaterial(EffectKind toggleOnEffect, Node? ornament = null)
    : ToggledLook<Node, EffectKind>(toggleOnEffect)
{
    protected override EffectKind Read(Node node) => node.Effect;

    protected override void Write(Node node, EffectKind look, bool isOn)
    {
        node.Effect = look;
        ornament?.Active = isOn;
    }
}
