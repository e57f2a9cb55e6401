/*
 * Collects type references by reflection and by decoding the IL bytes of each method, without
 * running any of the code it inspects. Of passes what Named finds in signatures, and what InBody
 * finds in instructions, through Unwrapped, which reduces arrays and constructed generics to plain
 * types. The sequences are lazy and may repeat a type, so a caller that wants each once must
 * remove duplicates itself.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Coachline.Game.Tests.Architecture;

/// <summary>
/// Every type that a type's compiled code names: in its signatures and in the instructions of its methods, whatever the source
/// wrote to reach it (a using, a global using, a full name or an inferred type).
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a base class's uses
    /// are not charged to its subclasses.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const byte TwoByteOpCode = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit value that reflection gives an opcode; two-byte codes are
    /// negative here, and InBody's cast to short produces the same number.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The types that <paramref name="type"/> names, with their element types and type arguments spelled out.</summary>
    public static IEnumerable<Type> Of(Type type) => Named(type).SelectMany(Unwrapped);

    private static IEnumerable<Type> Named(Type type)
    {
        if (type.BaseType is { } baseType)
            yield return baseType;
        foreach (var contract in type.GetInterfaces())
            yield return contract;
        foreach (var field in type.GetFields(Declared))
            yield return field.FieldType;
        foreach (var property in type.GetProperties(Declared))
            yield return property.PropertyType;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                yield return returned;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
            foreach (var used in InBody(method))
                yield return used;
        }
    }

    private static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and external methods have no body.
        if (method.GetMethodBody() is not { } body)
            yield break;
        var locals = body.LocalVariables.Select(local => local.LocalType).ToList();
        foreach (var local in locals)
            yield return local;

        var code = body.GetILAsByteArray() ?? [];
        // A token inside generic code may refer to a type parameter, which can be resolved only
        // with the arguments of the surrounding type and method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own: the body moves past the opcode and then past its
        // operand.
        for (int at = 0; at < code.Length;)
        {
            // Operands are evaluated from left to right, so the prefix is read first: the bytes FE
            // 01 become 0xFE01.
            var opCode = code[at] == TwoByteOpCode ? OpCodesByValue[(short)(code[at++] << 8 | code[at++])] : OpCodesByValue[code[at++]];
            if (NamesAMember(opCode.OperandType))
            {
                // The token is read without moving on; the common advance below steps over it.
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
                foreach (var used in Of(member))
                    yield return used;
            }

            at += OperandLength(opCode.OperandType, code, at);
        }
    }

    private static bool NamesAMember(OperandType operand) =>
        operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType;

    private static IEnumerable<Type> Of(MemberInfo member)
    {
        if (member is Type named)
        {
            yield return named;
            yield break;
        }

        if (member.DeclaringType is { } owner)
            yield return owner;
        if (member is MethodInfo { IsGenericMethod: true } generic)
        {
            foreach (var argument in generic.GetGenericArguments())
                yield return argument;
        }
    }

    /// <summary>
    /// Every length must be exact, or the next operand byte would be read as an opcode. A switch
    /// holds a count and then that many targets: three targets take 4 x (1 + 3) = 16 bytes.
    /// </summary>
    private static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(code, at)),
        _ => sizeof(int),
    };

    /// <summary>
    /// Dictionary&lt;string, Foo[]&gt; gives Dictionary&lt;,&gt;, string and Foo. Type parameters
    /// are dropped, as they name no type.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition());
        return type.IsGenericParameter ? [] : [type];
    }
}
