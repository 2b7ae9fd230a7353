/*
 * Makes, from a binding, the function that gives each vertex position its skin weights. For looks
 * the names up once, while the statement is still at hand for errors, and the function it returns
 * only calculates. A chain blends two neighbouring bones; a skirt blends the hips with one thigh.
 */
namespace Lanternfall.Content.Models;

/// <summary>Works out skin weights from where a vertex lies.</summary>
public static class Skinning
{
    private const string Skirt = "skirt";
    private const float JointSoftness = 0.3f;
    private const float SkirtLength = 0.22f;
    private const float SkirtHalfWidth = 0.11f;
    private const float SkirtFollowing = 0.7f;

    /// <param name="binding">A bone, a chain such as "Arm_R>Forearm_R", or "skirt": hips, pulled by the thighs.</param>
    public static Func<Vector3, SkinWeights> For(string binding, Skeleton skeleton, WordReader words)
    {
        if (binding == Skirt)
            return Drape(Locate("Hips"), Locate("Thigh_R").Bone, Locate("Thigh_L").Bone);

        var chain = binding.Split('>').Select(Locate).ToArray();
        return position => AlongChain(chain, position);

        Anchor Locate(string name) => skeleton.Locate(name, words);
    }

    private static SkinWeights AlongChain(Anchor[] chain, Vector3 position)
    {
        var weights = SkinWeights.Rigid(chain[0].Bone);
        for (int i = 1; i < chain.Length; i++)
        {
            var link = chain[i].Position - chain[i - 1].Position;
            // Measured in lengths of the link that leads to the joint: 0 at the joint, so the
            // blend runs from 0.3 lengths before it to 0.3 beyond.
            float beyondJoint = Vector3.Dot(position - chain[i].Position, link) / link.LengthSquared();
            float blend = Space.SmoothStep(-JointSoftness, JointSoftness, beyondJoint);
            // A vertex short of this joint keeps the weights found at the one before.
            if (blend <= 0)
                break;

            weights = new(chain[i - 1].Bone, chain[i].Bone, blend);
        }

        return weights;
    }

    private static Func<Vector3, SkinWeights> Drape(Anchor hips, int right, int left) => position =>
    {
        float low = Space.SmoothStep(0, SkirtLength, hips.Position.Y - position.Y);
        // This is 0 on the midline, so changing thighs there makes no jump. At 0.11 below the hips
        // and 0.11 aside, the thigh gets 0.5 * 1 * 0.7 = 0.35.
        float aside = Space.SmoothStep(0, SkirtHalfWidth, MathF.Abs(position.X));
        return new(hips.Bone, position.X > 0 ? right : left, low * aside * SkirtFollowing);
    };
}
