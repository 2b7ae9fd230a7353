using Lanternfall.Game.Battle;

namespace Lanternfall.Game.App;

/// <summary>Carries a recording camera along with the battle camera, or with one soul.</summary>
public sealed class VideoCaptureHelper : Component
{
    /// <summary>The persistent scene, the battle and its map.</summary>
    private const int ScenesInBattle = 3;

    private static readonly Vector3 sCharacterOffset = new(0, 1, 1);

    private List<SoulController> mSoulControllers = [];

    public enum CameraType
    {
        BattleCamera,
        Character,
    }

    public CameraType Type { get; set; }

    /// <summary>An index outside the list follows nothing.</summary>
    public int SoulIndex { get; set; }

    public void Setup(IEnumerable<SoulController> soulControllers)
    {
        Object.Active = true;
        mSoulControllers = [.. soulControllers];
    }

    protected override void OnUpdate()
    {
        if (Scenes.Loaded.Count < ScenesInBattle)
            return;

        if (Type == CameraType.Character && mSoulControllers.ElementAtOrDefault(SoulIndex) is { IsDestroyed: false } soul)
            Transform.Position = soul.Transform.Position + sCharacterOffset;
        else if (Type == CameraType.BattleCamera && BattleCameraAnimator.Instance.Exists())
            Transform.Position = BattleCameraAnimator.Instance.Transform.Position;
    }
}
