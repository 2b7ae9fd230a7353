namespace Lanternfall.Data;

/// <summary>
/// One battle rule of a skill, passive or effect. What each parameter means depends on the rule's type.
/// </summary>
public struct BattleSentence
{
    [DataKey("SentenceID_{0:d2}"), EnumValue] public BattleSentenceType Type;
    [DataSplit("SentenceVal_{0:d2}", '/')] public float[] Params;

    /// <summary>The rules of a row without its empty columns.</summary>
    public static List<BattleSentence> SelectUsing(BattleSentence[] sentences) =>
        [.. sentences.Where(sentence => sentence.Type != BattleSentenceType.NONE)];
}
