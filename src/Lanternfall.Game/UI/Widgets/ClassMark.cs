namespace Lanternfall.Game.UI;

/// <summary>A class icon on a plate in an element's colour and shape.</summary>
public sealed class ClassMark : Image
{
    private readonly Image mClassIcon;

    public ClassMark(float size = 32)
    {
        mClassIcon = Add(Kit.Icon(size: size * 0.68f).At(Anchor.Center));
        this.Size(size);
    }

    public void Setup(CharacterType type, ElementalType element)
    {
        Sprite = StaticResourceManager.Instance.AttributeBGs[element];
        mClassIcon.Sprite = StaticResourceManager.Instance.ClassIcons[type];
    }
}
