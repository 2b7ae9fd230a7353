using Lanternfall.Desktop.Rendering3D;
using Lanternfall.Engine.UI;

namespace Lanternfall.Desktop.Rendering;

/// <summary>Draws one frame into the window's back buffer: the cameras, then the interface over them.</summary>
internal sealed class FrameRenderer
{
    private readonly DrawList mDrawList = new();
    private readonly UiRenderer mInterface = new();

    // Made for the first camera, so that its shaders do not hold up the first picture.
    private SceneRenderer? mScene;

    public void Draw()
    {
        TextureCache.FreeReleased();
        UseWindow();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0x12, 0x15, 0x2B, 0xFF);
        Rlgl.ClearScreenBuffers();
        if (Camera.Running.Count > 0)
            mScene ??= new();
        if (!Canvas.IsSceneCovered)
            mScene?.Draw();

        UseWindow();
        Canvas.DrawAll(mDrawList);
        mInterface.Draw(mDrawList);
        foreach (var capture in mDrawList.Captures)
            TextureCache.CaptureScreen(capture);
    }

    public static void UseWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)Application.ScreenSize.X, (int)Application.ScreenSize.Y);
    }
}
