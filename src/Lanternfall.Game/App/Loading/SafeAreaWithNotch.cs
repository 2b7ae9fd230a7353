namespace Lanternfall.Game.App;

/// <summary>Shifts its node sideways by as much of the screen's edge as is unsafe to draw on.</summary>
public sealed class SafeAreaWithNotch(SafeAreaWithNotch.MultiplyType multiply) : Component
{
    private Vector2 mInitPos;

    public enum MultiplyType
    {
        /// <summary>Away from the left edge.</summary>
        Plus,

        /// <summary>Away from the right edge.</summary>
        Minus,
    }

    protected override void OnWake()
    {
        mInitPos = Object.Node!.Position;
        GameInstance.OnOrientationChange += Reposition;
        Reposition();
    }

    protected override void OnDestroy() => GameInstance.OnOrientationChange -= Reposition;

    private void Reposition()
    {
        var inset = multiply == MultiplyType.Plus ? Application.UnsafeEdges.Left : -Application.UnsafeEdges.Right;
        Object.Node!.Position = mInitPos + new Vector2(inset / Canvas.ScaleFactor, 0);
    }
}
