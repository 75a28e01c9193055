/*
 * Walks a method's IL instruction by instruction, resolves the tokens that name methods or types,
 * and yields the closed generic ones that have a value type among their arguments. Results come
 * lazily, and repeat when the code uses the same type twice. Stepping by the exact operand size
 * keeps the walk on instruction boundaries.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tidewick.Engine.Hosting;

/// <summary>
/// Finds in a method's code the generic types and methods that it uses with value types, whose code is made for each
/// such use and so cannot be compiled from the generic definitions alone.
/// </summary>
internal static class GenericUses
{
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The methods that it calls or points to, and the constructors of the types that it names.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        // A method without a body, such as an abstract one, yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // 0xFE opens a two-byte opcode: FE 06 is looked up as 0xFE06, the form that
            // OpCode.Value has.
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[++at]) : code[at];
            at++;
            // Without the operand's size the next instruction cannot be found, so the walk ends.
            if (!Operands.TryGetValue(value, out var operand))
                yield break;

            if (operand is OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } used)
            {
                foreach (var found in Closed(used))
                    yield return found;
            }

            // A switch holds a count and then that many four-byte offsets: three targets take 4 +
            // 12 = 16 bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// The type and method arguments fill in the generic parameters that a token may refer to. A
    /// token that cannot be resolved gives null, and the walk goes on.
    /// </summary>
    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    private static IEnumerable<MethodBase> Closed(MemberInfo used)
    {
        if (used is MethodBase { ContainsGenericParameters: false } method
            && (method.IsGenericMethod ? method.GetGenericArguments() : []).Any(IsValueType))
        {
            yield return method;
        }

        var type = used as Type ?? used.DeclaringType;
        if (type is { IsGenericType: true, ContainsGenericParameters: false }
            && type.GetGenericArguments().Any(IsValueType))
        {
            const BindingFlags All = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.Instance | BindingFlags.Static;
            // Naming the type brings in its declared methods and constructors, not just the one
            // used. Generic method definitions are left out because their own parameters are still
            // open.
            foreach (var member in type.GetMethods(All).Where(m => !m.IsGenericMethodDefinition)
                .Concat<MethodBase>(type.GetConstructors(All)))
            {
                yield return member;
            }
        }
    }

    /// <summary>
    /// Looks inside nested arguments too: List&lt;int&gt; counts, through its int, though it is
    /// itself a reference type.
    /// </summary>
    private static bool IsValueType(Type type) =>
        type.IsValueType || (type.IsGenericType && type.GetGenericArguments().Any(IsValueType));
}
