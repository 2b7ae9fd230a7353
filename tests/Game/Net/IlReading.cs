/*
 * Steps walks the raw IL of a method from the first byte to the last. The opcode table and
 * OperandSize give the length of each instruction, and the metadata tokens are resolved through
 * the method's own module. Instructions that yield nothing must still be measured exactly, or all
 * that follow would be misread. Methods without a body and tokens that do not resolve are passed
 * over, so a caller gets fewer steps rather than an exception.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lanternfall.Game.Tests;

/// <summary>
/// Reads the instructions of compiled methods: the methods and constructors that they call, the fields and strings that
/// they load. The wire tests use it to see what a handler can write and which reply a client's request expects.
/// </summary>
public static class IlReading
{
    /// <summary>
    /// Keyed by the opcode's signed 16-bit value: a one-byte opcode has its byte as key, while
    /// ldftn, FE 06, has 0xFE06, which is -506 as a short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> sOpCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Pointer stands for a method that is loaded rather than called, as when a delegate is made
    /// from it.
    /// </summary>
    public enum Use { Call, Construct, Pointer, String, Field }

    /// <summary>
    /// Use tells which member is set: Text for String, Field for Field, and Method for the other
    /// three.
    /// </summary>
    public readonly record struct Step(Use Use, MethodBase? Method, string? Text, FieldInfo? Field = null);

    /// <summary>The calls, constructions, method pointers and loaded strings of a method, in order.</summary>
    public static IEnumerable<Step> Steps(MethodBase method)
    {
        var il = SafeBody(method);
        if (il is null)
            yield break;

        // Tokens in generic code can refer to type parameters and resolve only with these
        // arguments. For an open definition they are the parameters themselves, so a resolved call
        // can name a generic parameter.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            // The byte 0xFE opens a two-byte opcode, whose second byte completes the key.
            var code = il[at] == 0xFE ? sOpCodes[(short)(0xFE00 | il[at + 1])] : sOpCodes[il[at]];
            at += code.Size;
            var operandAt = at;
            // The position moves past the operand before it is read, so each continue below
            // already stands at the next instruction.
            at += OperandSize(code, il, at);
            if (code.OperandType == OperandType.InlineString)
            {
                yield return new(Use.String, null, method.Module.ResolveString(BitConverter.ToInt32(il, operandAt)));
                continue;
            }

            // Stores are left out, so a field that is only written is not reported; loading a
            // field's address counts as a load.
            if (code.OperandType == OperandType.InlineField && code != OpCodes.Stfld && code != OpCodes.Stsfld)
            {
                if (ResolveField(method.Module, BitConverter.ToInt32(il, operandAt), typeArguments, methodArguments)
                    is { } field)
                    yield return new(Use.Field, null, null, field);
                continue;
            }

            // This also passes over ldtoken and calli, whose operands are of other kinds.
            if (code.OperandType != OperandType.InlineMethod)
                continue;

            var target = Resolve(method.Module, BitConverter.ToInt32(il, operandAt), typeArguments, methodArguments);
            if (target is null)
                continue;

            var use = code == OpCodes.Newobj ? Use.Construct
                : code == OpCodes.Ldftn || code == OpCodes.Ldvirtftn ? Use.Pointer
                : Use.Call;
            yield return new(use, target, null);
        }
    }

    private static byte[]? SafeBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static FieldInfo? ResolveField(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveField(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Expects the operand's position, not the opcode's. A switch holds a count and then four bytes
    /// for each target, so three targets take 4 + 12 = 16 bytes; the remaining kinds are four-byte
    /// tokens, offsets and numbers.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
