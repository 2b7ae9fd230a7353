using System.Runtime.InteropServices;

namespace Lanternfall.Data;

/// <summary>A passive rule together with its state in one combatant.</summary>
public sealed class PassiveData
{
    public BattleSentence Sentence;
    public BattleSentenceData Data;
}

/// <summary>Three slots of state for a running rule. The integer and the float of a slot share their storage.</summary>
[StructLayout(LayoutKind.Explicit)]
public struct BattleSentenceData
{
    [FieldOffset(0)] public int IntVal_01;
    [FieldOffset(0)] public float FloatVal_01;
    [FieldOffset(4)] public int IntVal_02;
    [FieldOffset(4)] public float FloatVal_02;
    [FieldOffset(8)] public int IntVal_03;
    [FieldOffset(8)] public float FloatVal_03;
}
