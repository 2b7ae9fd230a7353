namespace Lanternfall.Content.Models;

/// <summary>Lets hair, cloth and tails trail the body and swing on after it, like a weight on a spring.</summary>
public static class Sway
{
    private const float Stiffness = 170;
    private const float Damping = 13;
    private const int StepsPerFrame = 4;

    /// <summary>The furthest that a loose end strays, as a share of its length.</summary>
    private const float Slack = 0.55f;

    /// <summary>Passes over a loop before the one that is kept, so that it ends as it begins.</summary>
    private const int SettlingPasses = 3;

    public static void Apply(Skeleton skeleton, IReadOnlyList<Posture> frames, float frameTime, bool loops)
    {
        foreach (var (bone, description) in skeleton.Bones.Index())
        {
            if (description.SwayTip is not { } tip)
                continue;

            var held = frames.Select(frame => Vector3.Transform(tip, frame.ToModel(bone))).ToArray();
            var loose = Trail(held, frameTime / StepsPerFrame, loops ? SettlingPasses : 0);
            foreach (var (i, frame) in frames.Index())
            {
                if (!Matrix4x4.Invert(frame.ToModel(bone), out var toBone))
                    continue;

                var stray = Vector3.Transform(loose[i], toBone) - tip;
                stray = Space.Unit(stray) * MathF.Min(stray.Length(), tip.Length() * Slack);
                frame.Joints[bone].Rotation *= Space.Between(tip, tip + stray);
            }
        }
    }

    private static Vector3[] Trail(Vector3[] held, float step, int settlingPasses)
    {
        var loose = new Vector3[held.Length];
        var (position, velocity) = (held[0], Vector3.Zero);
        for (int pass = 0; pass <= settlingPasses; pass++)
        {
            loose[0] = position;
            for (int frame = 1; frame < held.Length; frame++)
            {
                for (int i = 0; i < StepsPerFrame; i++)
                {
                    velocity += ((held[frame] - position) * Stiffness - velocity * Damping) * step;
                    position += velocity * step;
                }

                loose[frame] = position;
            }
        }

        return loose;
    }
}
