namespace Lanternfall.Game.UI;

/// <summary>A card that lights up under the pointer and can show that it is the chosen one.</summary>
public sealed class CardButton : ScrollButton
{
    public CardButton(Action onClick, Surface card) : base(onClick, card)
    {
        Card = card;
        Feedback.Highlight = Face.Add(new Box(Color.White.WithAlpha(0.06f)) { Radius = Theme.Radius }.Floating());
        Feedback.HoverScale = 1;
        Feedback.PressScale = 0.985f;
    }

    public Surface Card { get; }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Card.SetSkin(value ? Skin.SelectedCard : Skin.Card);
        }
    }
}
