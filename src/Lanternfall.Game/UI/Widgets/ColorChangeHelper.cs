namespace Lanternfall.Game.UI;

/// <summary>Colours for buttons, tabs and images. A block tints a control by its state.</summary>
public sealed record GraphicColorScheme(
    Color ButtonColor,
    EnumList<ControlState, Color> ButtonColorBlock,
    Color TabColor,
    EnumList<ControlState, Color> TabColorBlock,
    Color ImageColor);

/// <summary>Paints the image, button or tab group on its object in a colour scheme, when asked to.</summary>
public sealed class ColorChangeHelper(ColorChangeHelper.ColorType colorType, GraphicColorScheme scheme) : Component
{
    public enum ColorType
    {
        None,
        Button,
        Tab,
        Image,
    }

    public void SetupColor()
    {
        switch (colorType, Object.Node)
        {
            case (ColorType.Image, Image image):
                image.Color = scheme.ImageColor;
                break;
            case (ColorType.Button, Button button):
                Paint(button, scheme.ButtonColor, scheme.ButtonColorBlock);
                break;
            case (ColorType.Tab, TabGroup tabs):
                for (var i = 0; i < tabs.ToggleCount; i++)
                    Paint(tabs.GetToggleAtIndex(i), scheme.TabColor, scheme.TabColorBlock);
                break;
        }
    }

    private static void Paint(Control control, Color color, EnumList<ControlState, Color> block)
    {
        if (control.Object.FindInChildren<Image>() is not { } image)
            return;

        image.Color = color * block[control.State];
        control.StateChanged += state => image.Color = color * block[state];
    }
}
