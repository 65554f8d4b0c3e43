using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using ScrollArena.Game.Combat;

namespace ScrollArena.Tests.Game.Combat;

/// <summary>
/// Runs a fighter's hard routine once, as the computer does, and lists the actions it asks for. The routine is run from a copy
/// of its own code in which each call of an action (<c>使用普攻</c> and the rest) goes first through a note of its name: the call
/// still reaches the fighter, so each rule sees what the rules before it did, just as in a fight. The helpers of the fighter's
/// own that the routine calls, and that ask for actions, are copied the same way. What the copy cannot carry over faithfully
/// (a handler of exceptions, a call through a pointer, an action called past its overrides) is refused, so that it never
/// watches less than the routine asks.
/// </summary>
static class RoutineWatch
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The copy of each fighter type's routine, made once.</summary>
    static readonly ConcurrentDictionary<Type, MethodInfo> Routines = new();

    /// <summary>Every opcode, by its value.</summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The fighter watched on this thread while its routine runs, and what it has asked for so far.</summary>
    [ThreadStatic] static (Character Fighter, List<string> Asked)? watching;

    /// <summary>Runs the routine of <paramref name="fighter"/> once for <paramref name="computer"/>; the actions asked, in order.</summary>
    public static List<string> Asks(Character fighter, 人机控制脚本 computer)
    {
        var routine = Copy(fighter.GetType());
        var asked = new List<string>();
        watching = (fighter, asked);
        try
        {
            routine.Invoke(null, [fighter, computer]);
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
        }
        finally
        {
            watching = null;
        }

        return asked;
    }

    /// <summary>The watched copy of the routine of a fighter type, made on first asking; what it cannot copy it refuses.</summary>
    public static MethodInfo Copy(Type fighter) => Routines.GetOrAdd(fighter, type => new Copier(type).Routine());

    /// <summary>Whether the method is one of the actions a key or the computer asks for.</summary>
    static bool IsAction(MethodBase method) => method is MethodInfo { IsVirtual: true } action && action.Name.StartsWith("使用")
        && action.GetBaseDefinition().DeclaringType == typeof(Character);

    // What stands in for each action in the copy: it notes the name, then calls the action as the routine would have.
    static void Asked(Character fighter, string action)
    {
        if (watching is not var (watched, asked)) throw new InvalidOperationException("No routine is being watched.");
        asked.Add(fighter == watched ? action : $"{fighter.GetType().Name}.{action}");
    }

    public static void 使用普攻(Character fighter) { Asked(fighter, "普攻"); fighter.使用普攻(); }

    public static void 使用一技能(Character fighter) { Asked(fighter, "一技能"); fighter.使用一技能(); }

    public static void 使用二技能(Character fighter) { Asked(fighter, "二技能"); fighter.使用二技能(); }

    public static void 使用子技能一(Character fighter) { Asked(fighter, "子技能一"); fighter.使用子技能一(); }

    public static void 使用子技能二(Character fighter) { Asked(fighter, "子技能二"); fighter.使用子技能二(); }

    public static void 使用秘卷(Character fighter) { Asked(fighter, "秘卷"); fighter.使用秘卷(); }

    public static void 使用通灵(Character fighter) { Asked(fighter, "通灵"); fighter.使用通灵(); }

    public static void 使用奥义(Character fighter) { Asked(fighter, "奥义"); fighter.使用奥义(); }

    public static void 使用替身(Character fighter) { Asked(fighter, "替身"); fighter.使用替身(); }

    /// <summary>Each instruction of a method's code: where it starts, its opcode, and where its operand starts.</summary>
    static IEnumerable<(int Start, OpCode Op, int Operand)> Walk(byte[] code)
    {
        for (int at = 0; at < code.Length;)
        {
            var op = Codes[code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at]];
            int start = at, operand = at + op.Size;
            at = operand + op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, operand),
                _ => 4,
            };
            yield return (start, op, operand);
        }
    }

    /// <summary>Copies the routine of one fighter type, and each of its own helpers on the way to an action.</summary>
    sealed class Copier(Type fighter)
    {
        readonly Dictionary<MethodBase, DynamicMethod> copies = [];
        readonly Dictionary<MethodBase, bool> asking = [];

        public MethodInfo Routine()
        {
            var routine = fighter.GetMethod(nameof(Character.困难人机自定义), [typeof(人机控制脚本)])!;
            if (routine.DeclaringType == typeof(Character)) throw new NotSupportedException($"{fighter.Name} has no routine of its own.");
            return Copy(routine);
        }

        /// <summary>The fighter's own code: its type and those it comes from short of <see cref="Character"/>, and what they nest.</summary>
        bool IsOwn(Type? type)
        {
            for (; type is not null; type = type.DeclaringType)
            {
                if (type != typeof(Character) && type.IsAssignableFrom(fighter)) return true;
            }

            return false;
        }

        DynamicMethod Copy(MethodBase method)
        {
            if (copies.TryGetValue(method, out var made)) return made;
            var body = method.GetMethodBody() ?? throw new NotSupportedException($"{method.Name} has no body to copy.");
            if (body.ExceptionHandlingClauses.Count > 0) throw new NotSupportedException($"{method.Name} handles exceptions.");

            var own = method.GetParameters().Select(parameter => parameter.ParameterType);
            Type[] parameters = method.IsStatic ? [.. own] : [method.DeclaringType!, .. own];
            var copy = new DynamicMethod(method.Name, (method as MethodInfo)?.ReturnType ?? typeof(void), parameters,
                method.DeclaringType!, skipVisibility: true)
            { InitLocals = body.InitLocals };
            copies[method] = copy;

            var info = copy.GetDynamicILInfo();
            var locals = SignatureHelper.GetLocalVarSigHelper();
            foreach (var local in body.LocalVariables) locals.AddArgument(local.LocalType, local.IsPinned);
            info.SetLocalSignature(locals.GetSignature());
            info.SetCode(Rewrite(method, body.GetILAsByteArray()!, info), body.MaxStackSize);
            return copy;
        }

        byte[] Rewrite(MethodBase method, byte[] code, DynamicILInfo info)
        {
            var module = method.Module;
            Type[]? typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
            Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            code = (byte[])code.Clone();
            foreach (var (start, op, at) in Walk(code))
            {
                if (op == OpCodes.Tailcall) throw new NotSupportedException($"{method.Name} makes a tail call.");
                int token = op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                    or OperandType.InlineTok or OperandType.InlineString ? BitConverter.ToInt32(code, at) : 0;
                int? retoken = op.OperandType switch
                {
                    OperandType.InlineString => info.GetTokenFor(module.ResolveString(token)),
                    OperandType.InlineField => FieldToken(module.ResolveField(token, typeArgs, methodArgs)!),
                    OperandType.InlineType => info.GetTokenFor(module.ResolveType(token, typeArgs, methodArgs).TypeHandle),
                    OperandType.InlineTok => module.ResolveMember(token, typeArgs, methodArgs) switch
                    {
                        Type type => info.GetTokenFor(type.TypeHandle),
                        FieldInfo field => FieldToken(field),
                        var member => MethodToken((MethodBase)member!),
                    },
                    OperandType.InlineMethod => Call(op, start, module.ResolveMethod(token, typeArgs, methodArgs)!),
                    OperandType.InlineSig => throw new NotSupportedException($"{method.Name} calls through a pointer."),
                    _ => null,
                };
                if (retoken is { } written) BitConverter.TryWriteBytes(code.AsSpan(at), written);
            }

            return code;

            int FieldToken(FieldInfo field) => info.GetTokenFor(field.FieldHandle, field.DeclaringType!.TypeHandle);

            int MethodToken(MethodBase callee) => info.GetTokenFor(callee.MethodHandle, callee.DeclaringType!.TypeHandle);

            // A call of an action becomes a call of its stand-in, in the same five bytes; a call of a helper that asks for
            // actions, a call of its copy.
            int Call(OpCode op, int start, MethodBase callee)
            {
                if (IsAction(callee))
                {
                    if (op != OpCodes.Callvirt) throw new NotSupportedException($"{method.Name} calls {callee.Name} past its overrides.");
                    code[start] = (byte)OpCodes.Call.Value;
                    return info.GetTokenFor(typeof(RoutineWatch).GetMethod(callee.Name, [typeof(Character)])!.MethodHandle);
                }

                var target = Implementation(callee);
                if (!Asks(target)) return MethodToken(callee);
                if (op != OpCodes.Call && op != OpCodes.Callvirt) throw new NotSupportedException($"{method.Name} takes {callee.Name} as a value.");
                if (target.IsVirtual && !(fighter.IsSealed && IsOwn(target.DeclaringType)))
                {
                    throw new NotSupportedException($"{callee.Name} asks for actions, and another type may override it.");
                }

                code[start] = (byte)OpCodes.Call.Value;
                return info.GetTokenFor(Copy(target));
            }
        }

        /// <summary>The body a call on the fighter runs: a virtual method's override in the fighter's type, if it has one.</summary>
        MethodBase Implementation(MethodBase callee)
        {
            if (callee is not MethodInfo { IsVirtual: true } virtualOne || !callee.DeclaringType!.IsAssignableFrom(fighter)) return callee;
            var root = virtualOne.GetBaseDefinition();
            for (var type = fighter; type is not null; type = type.BaseType)
            {
                if (type.GetMethods(Declared).FirstOrDefault(m => m.GetBaseDefinition() == root) is { } found) return found;
            }

            return callee;
        }

        /// <summary>Whether calling the method may ask for an action: it calls one, or a method of the game's that does.</summary>
        bool Asks(MethodBase method)
        {
            if (asking.TryGetValue(method, out bool known)) return known;
            asking[method] = false;
            if (method.Module != typeof(Character).Module || method.GetMethodBody() is not { } body) return false;
            var code = body.GetILAsByteArray()!;
            Type[]? typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
            Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            bool found = Walk(code).Any(step => step.Op.OperandType == OperandType.InlineMethod
                && method.Module.ResolveMethod(BitConverter.ToInt32(code, step.Operand), typeArgs, methodArgs) is { } callee
                && (IsAction(callee) || Asks(Implementation(callee))));
            return asking[method] = found;
        }

    }
}
