/*
 * Lays out the choice of style as two large cards that slide in from opposite sides.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class IllustSelectPanel
{
    private Node mAnimationRoot = null!;

    protected override Node Build()
    {
        // Kept in variables because the entrance clip moves each card on its own.
        var toon = StyleCard(isToon: true, STYLE_TOON, STYLE_TOON_DESCRIPTION, OnSelectAnime);
        var fantasy = StyleCard(isToon: false, STYLE_FANTASY, STYLE_FANTASY_DESCRIPTION, OnSelectFantasy);
        mAnimationRoot = Column(Theme.Padding,
            Kit.Title(STYLE_QUESTION).Centered(),
            Row(40, toon, fantasy).Justify(Align.Center),
            Kit.Body(STYLE_HINT).Colored(Theme.Quiet).Centered());
        // Each pair is a time in seconds and a value. The whole column is opaque after 0.3
        // seconds, while the cards still travel their 64 units until 0.5.
        var entrance = new UiClip("In", 0.5f)
            .Alpha(mAnimationRoot, (0, 0), (0.3f, 1))
            .ShiftX(toon, (0, -64), (0.5f, 0, Ease.Out))
            .ShiftX(fantasy, (0, 64), (0.5f, 0, Ease.Out));
        return Stack(
            new Image(Icons.Backdrop) { Fit = ImageFit.Cover },
            Kit.Embers(),
            mAnimationRoot.At(Anchor.Center).With(UiAnimator.Playing(entrance)).Hidden());
    }

    private static Node StyleCard(bool isToon, int name, int description, Action choose) => Kit.Pressable(choose,
        Kit.Panel(Column(4,
            Stack(TitleArt.Backdrop(isToon), TitleArt.Hero("Soul_Maren", isToon).Height(420).At(Anchor.Top, y: -8))
                .Size(400, 400).Margin(new(Bottom: Theme.Gap)).Clipped(),
            Kit.Heading(name).Centered(),
            Kit.Small(description).Centered())));
}
