namespace Lanternfall.Game.Lobby;

/// <summary>The page where a soul's costumes will hang; until the wardrobe opens it says so.</summary>
public sealed class SoulTabCostume : SoulTabBase
{
    protected override Node Build() =>
        Kit.Panel(Kit.EmptyNote(StringConstants.SOUL_COSTUME_EMPTY).At(Anchor.Center)).Grow();
}
