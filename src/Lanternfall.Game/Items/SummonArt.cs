/*
 * Names and loads the pictures of summoning from one asset bundle. Properties and methods build a
 * name, partly from enum members, and pass it to Load, which puts it in lower case. Nothing is
 * kept here: each read asks the bundle manager again.
 */
namespace Lanternfall.Game.Items;

/// <summary>The pictures of summoning, and the lights made of them.</summary>
internal static class SummonArt
{
    /// <summary>
    /// One turn in 40 seconds is 9 degrees a second.
    /// </summary>
    private const float SecondsForATurn = 40;

    public static Sprite? Night => Load("backdrop_night");
    public static Sprite? CardFace => Load("card_face");
    public static Sprite? CardFrame => Load("card_frame");
    public static Sprite? CardCrest => Load("card_crest");
    public static Sprite? Shard => Load("soul_shard");
    public static Sprite? SkyLantern => Load("sky_lantern");

    /// <summary>
    /// The tab's name is part of the picture's: TabType.Soul gives backdrop_soul once Load has
    /// lowered it.
    /// </summary>
    public static Sprite? Backdrop(SummonStorePanel.TabType tab) => Load($"backdrop_{tab}");

    public static Sprite? Gate(SummonStorePanel.TabType tab) => Load($"gate_{tab}");

    public static Sprite? Pack(CardType type) => Load($"pack_{type}");

    public static Sprite? CardBack(CardType type, bool isHigh) => Load($"card_{type}_{(isHigh ? "high" : "low")}");

    /// <param name="color">"gold", "violet", "fire", "water" or "leaf".</param>
    public static Sprite? Runestone(string color) => Load($"runestone_{color}");

    /// <summary>The summoning circle, slowly turning behind the middle of its parent.</summary>
    public static Image Sigil(Color color, float size) =>
        new Image(Load("summon_sigil")) { Color = color, Additive = true }
            .Size(size).Floating().At(Anchor.Center)
            .Looping(SecondsForATurn, (sigil, phase) => sigil.Rotation = 360 * phase);

    /// <summary>
    /// Enum names start with a capital while the bundle is asked for lower case, so the lowering
    /// belongs here and not in each caller.
    /// </summary>
    private static Sprite? Load(string name) =>
        BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Summon, name.ToLowerInvariant());
}
