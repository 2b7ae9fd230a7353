namespace Lanternfall.Game.Battle;

/// <summary>Holds a camera on a model's bone, looking at another.</summary>
public sealed class CameraBoneReplicator : Component
{
    private Transform? mLookTransform;
    private Transform? mCameraBone;

    public void Setup(Transform lookTransform, Transform cameraBone)
    {
        (mLookTransform, mCameraBone) = (lookTransform, cameraBone);
        Synchronise();
    }

    /// <summary>After the camera animator, which it overrules, and before whatever projects through the camera.</summary>
    protected override void OnAnimate() => Synchronise();

    private void Synchronise()
    {
        if (mCameraBone is null || mLookTransform is null)
            return;

        Transform.Position = mCameraBone.Position;
        Transform.LookAt(mLookTransform.Position);
    }
}
