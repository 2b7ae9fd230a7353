/*
 * Gives the scene names as compile-time constants, so that code naming a scene shares one
 * spelling.
 */
namespace Lanternfall.Game.App;

public static class SceneNames
{
    public const string Manager = "ManagerScene";
    public const string Logo = "LogoScene";
    public const string Title = "TitleScene";
    public const string Main = "MainScene";
    public const string Battle = "BattleScene";
    public const string EffectPreview = "EffectPreviewScene";
}
