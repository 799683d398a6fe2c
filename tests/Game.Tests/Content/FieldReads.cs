/*
 * Decodes raw IL to tell which instance fields an assembly loads and which it stores. In and
 * WrittenIn both call Scan with their opcodes, Scan passes each method to Collect, and Collect
 * steps through the bytes, resolving field tokens as it meets a wanted opcode. Results are module
 * and metadata token pairs, so a caller has to make its lookups with Key as well.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lanestrike.Game.Tests.Content;

/// <summary>
/// The fields an assembly's code loads (ldfld, ldflda), found by walking the IL of every method,
/// constructor and compiler-made closure in it. Assignments do not count: a field only written is never used.
/// </summary>
public static class FieldReads
{
    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: 0xFE01 is
    /// -511. Collect must cast the same way to find them.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// DeclaredOnly makes each type give only its own members, so an inherited method is not walked
    /// again for every subclass.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static HashSet<(Module, int)> In(Assembly assembly) => Scan(assembly, OpCodes.Ldfld, OpCodes.Ldflda, constructors: true);

    /// <summary>The fields code assigns outside constructors: state the game keeps itself, not designer data.</summary>
    public static HashSet<(Module, int)> WrittenIn(Assembly assembly) => Scan(assembly, OpCodes.Stfld, OpCodes.Stfld, constructors: false);

    private static HashSet<(Module, int)> Scan(Assembly assembly, OpCode one, OpCode other, bool constructors)
    {
        var found = new HashSet<(Module, int)>();
        foreach (var type in assembly.GetTypes())
        {
            IEnumerable<MethodBase> methods = type.GetMethods(Everything);
            if (constructors) methods = methods.Concat(type.GetConstructors(Everything));
            foreach (var method in methods) Collect(method, one, other, found);
        }
        return found;
    }

    private static void Collect(MethodBase method, OpCode one, OpCode other, HashSet<(Module, int)> found)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL body and add nothing.
        if (il == null) return;
        int at = 0;
        while (at < il.Length)
        {
            // 0xFE is the prefix of a two-byte opcode, whose second byte completes the value.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            if (op == one || op == other)
            {
                var field = Resolve(method, BitConverter.ToInt32(il, at));
                if (field != null) found.Add(Key(field));
            }
            // The step has to match the operand's exact length; otherwise the next pass would take
            // operand bytes for an opcode.
            at += OperandSize(op, il, at);
        }
    }

    /// <summary>One key per field definition, whatever type it was reached through.</summary>
    public static (Module, int) Key(FieldInfo field) => (field.Module, field.MetadataToken);

    private static FieldInfo? Resolve(MethodBase method, int token)
    {
        try
        {
            // A token inside generic code can refer to type parameters, so the arguments of the
            // declaring type and the method go along to resolve it.
            var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
            var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            return method.Module.ResolveField(token, typeArgs, methodArgs);
        }
        catch (ArgumentException)
        {
            // Collect skips a token that cannot be resolved, and the scan goes on.
            return null;
        }
    }

    /// <summary>
    /// Expects the position just after the opcode. A switch holds a count and then four bytes per
    /// target, so three targets take 4 + 4 * 3 = 16 bytes. The default of 4 covers tokens, 32-bit
    /// integers, long branches and short floats.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
