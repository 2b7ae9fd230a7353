using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Portraits;

/// <summary>Makes the pictures of one figure, from the same recipe as its model but far more finely.</summary>
public sealed class Portraitist
{
    private const float Detail = 3;
    private const float FaceYaw = 16;
    private const float StandingYaw = 20;
    private const float CardYaw = 12;

    /// <summary>A standing picture shows at least this much, so that the cast keeps its sizes side by side.</summary>
    private const float StandingHeight = 2.3f;

    /// <summary>A card is this many faces high, with the face this far down it.</summary>
    private const float FacesPerCard = 2.15f;
    private const float CardFaceLevel = 0.36f;
    private const float BannerFacePlace = 0.72f;

    private readonly Figure mFigure;
    private readonly Shape? mWeapon;
    private readonly ElementalType mElement;

    public Portraitist(RecipeBook book, RecipeBlock recipe)
    {
        mFigure = FigureBuilder.Build(book, Detail, recipe);
        mElement = mFigure.Choice<ElementalType>("element");
        if (BodyMaker.WeaponHands(mFigure).Any())
        {
            var make = mFigure.Block("element", BlockKind.Make);
            mWeapon = FigureBuilder.Build(book, Detail, make, mFigure.Block("weapon", BlockKind.Weapon)).Shape;
        }
    }

    /// <summary>Head and shoulders on nothing.</summary>
    public void PaintFace(SKCanvas canvas, SKSizeI size, ArtStyle style)
    {
        var sitting = Sit("bust", FaceYaw, null);
        FigurePainter.Paint(canvas, size, sitting, style, sitting.Face);
    }

    public void PaintMedallion(SKCanvas canvas, SKSizeI size, ArtStyle style)
    {
        using var disc = new SKRoundRect(SKRect.Create(size), size.Width / 2f);
        canvas.ClipRoundRect(disc, antialias: true);
        Backdrop(canvas, size, style).PaintSky(new(size.Width / 2f, size.Height / 3f));
        PaintFace(canvas, size, style);
    }

    /// <summary>The whole figure on nothing.</summary>
    public void PaintStanding(SKCanvas canvas, SKSizeI size, ArtStyle style)
    {
        var sitting = Sit("standing", StandingYaw, mWeapon);
        var framing = sitting.Whole((float)size.Width / size.Height, StandingHeight, style.Margin);
        FigurePainter.Paint(canvas, size, sitting, style, framing);
    }

    /// <summary>The figure in action before its element.</summary>
    public void PaintCard(SKCanvas canvas, SKSizeI size, ArtStyle style) =>
        PaintScene(canvas, size, style, Sit("action", CardYaw, mWeapon), FacesPerCard, new(0.5f, CardFaceLevel));

    /// <summary>A wide strip with the face on its right, looking in.</summary>
    public void PaintBanner(SKCanvas canvas, SKSizeI size, ArtStyle style) =>
        PaintScene(canvas, size, style, Sit("action", -StandingYaw, mWeapon), 1, new(BannerFacePlace, 0.5f));

    private void PaintScene(
        SKCanvas canvas, SKSizeI size, ArtStyle style, Sitting sitting, float faces, Vector2 facePlace)
    {
        float height = sitting.Face.Height * faces;
        var offCentre = (facePlace - new Vector2(0.5f)) * new Vector2(height * size.Width / size.Height, height);
        var backdrop = Backdrop(canvas, size, style);
        backdrop.PaintScene(new(facePlace.X * size.Width, facePlace.Y * size.Height));
        FigurePainter.Paint(canvas, size, sitting, style, new(sitting.Face.Centre + offCentre, height));
        backdrop.PaintForeground();
    }

    private Backdrops Backdrop(SKCanvas canvas, SKSizeI size, ArtStyle style) =>
        new(canvas, size, mElement, style, seed: mFigure.Name.Aggregate(0, (sum, letter) => sum * 31 + letter));

    private Sitting Sit(string pose, float yaw, Shape? weapon) =>
        new(mFigure, weapon, new(mFigure.Skeleton, new MotionReader(mFigure).ReadPose(pose)), yaw);
}
