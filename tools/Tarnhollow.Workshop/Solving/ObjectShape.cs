/*
 * Turns a type's field layout into three delegates that a rewinder uses to spot changed objects,
 * put them back and find what they refer to. The constructor flattens the type into slots, one for
 * each reference or plain value, and Compile has an emitter write IL for each slot. Shapes are
 * built on first request and shared by all threads. Both objects given to a delegate must be of
 * exactly the shape's type, and arrays of equal length, as a clone is with its original.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tarnhollow.Workshop;

/// <summary>
/// Compares, copies and walks the objects of one type, field by field and one level deep. The three are generated code,
/// because a search calls them millions of times and must reach private and read-only fields.
/// </summary>
internal sealed class ObjectShape
{
    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so FieldsOf climbs
    /// the bases itself; DeclaredOnly keeps inherited fields from turning up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ObjectShape> Shapes = new();

    private static readonly MethodInfo Visit =
        typeof(ObjectShape).GetMethod(nameof(Push), BindingFlags.Static | BindingFlags.NonPublic)!;

    private ObjectShape(Type type)
    {
        // An array gets the slots of a single element, so int[] has one slot with an empty path. A
        // class with an int and a struct of two floats has three slots, with paths of one, two and
        // two fields.
        var leaves = type.IsArray
            ? Leaves(type.GetElementType()!, [])
            : FieldsOf(type).SelectMany(field => Leaves(field.FieldType, [field]));
        var slots = leaves.ToList();
        AreSame = Compile<Func<object, object, bool>>(type, slots, EmitComparison);
        CopyTo = type.IsArray
            ? static (from, to) => Array.Copy((Array)from, (Array)to, ((Array)from).Length)
            : Compile<Action<object, object>>(type, slots, EmitCopy);
        PushReferences = Compile<Action<object, Stack<object>>>(type, slots.FindAll(slot => slot.IsReference), EmitPush);
    }

    /// <summary>
    /// References are compared by identity, so a change inside a referenced object shows only when
    /// that object itself is compared.
    /// </summary>
    public Func<object, object, bool> AreSame { get; }

    public Action<object, object> CopyTo { get; }

    public Action<object, Stack<object>> PushReferences { get; }

    /// <summary>
    /// Threads that race for a new type may each build a shape, but all receive the one that was
    /// stored.
    /// </summary>
    public static ObjectShape Of(Type type) => Shapes.GetOrAdd(type, static type => new ObjectShape(type));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object Clone(object original);

    /// <summary>
    /// Called from the generated code, which therefore needs no null test of its own.
    /// </summary>
    private static void Push(Stack<object> stack, object? reference)
    {
        if (reference is not null)
            stack.Push(reference);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>The references and plain values inside a value, each with the fields that lead to it.</summary>
    private static IEnumerable<Slot> Leaves(Type type, FieldInfo[] path) =>
        type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
            ? type.GetFields(OwnFields).SelectMany(field => Leaves(field.FieldType, [.. path, field]))
            : [new Slot(type, path)];

    /// <summary>
    /// Emits a step for every slot; for an array, inside a loop over its elements whose index is local 0.
    /// </summary>
    private static T Compile<T>(Type type, List<Slot> slots, Action<ILGenerator, Slot, Action<int>> emitStep)
        where T : Delegate
    {
        var signature = typeof(T).GetMethod("Invoke")!;

        // A delegate that is closed over a first argument is called without a shuffle of the others.
        var method = new DynamicMethod(
            type.Name,
            signature.ReturnType,
            [typeof(Type), .. signature.GetParameters().Select(parameter => parameter.ParameterType)],
            typeof(ObjectShape).Module,
            skipVisibility: true);
        var il = method.GetILGenerator();
        var (next, done) = (il.DefineLabel(), il.DefineLabel());
        // Without slots, as when int[] is asked for its references, the loop is left out and the
        // delegate returns at once.
        var loops = type.IsArray && slots.Count > 0;
        if (loops)
        {
            // Locals start at zero, so the index needs no first store.
            il.DeclareLocal(typeof(int));
            il.MarkLabel(next);
            il.Emit(OpCodes.Ldloc_0);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldlen);
            il.Emit(OpCodes.Conv_I4);
            il.Emit(OpCodes.Bge, done);
        }
        foreach (var slot in slots)
            emitStep(il, slot, argument => EmitAddress(il, type, slot, argument));
        if (loops)
        {
            il.Emit(OpCodes.Ldloc_0);
            il.Emit(OpCodes.Ldc_I4_1);
            il.Emit(OpCodes.Add);
            il.Emit(OpCodes.Stloc_0);
            il.Emit(OpCodes.Br, next);
        }
        il.MarkLabel(done);
        // A comparison gets here only if no slot differed, since EmitComparison returns false at
        // the first that does.
        if (signature.ReturnType == typeof(bool))
            il.Emit(OpCodes.Ldc_I4_1);
        il.Emit(OpCodes.Ret);
        // The type becomes argument 0, which is why the caller's objects are arguments 1 and 2.
        return method.CreateDelegate<T>(type);
    }

    private static void EmitAddress(ILGenerator il, Type type, Slot slot, int argument)
    {
        il.Emit(argument == 1 ? OpCodes.Ldarg_1 : OpCodes.Ldarg_2);
        if (type.IsArray)
        {
            il.Emit(OpCodes.Ldloc_0);
            il.Emit(OpCodes.Readonly);
            il.Emit(OpCodes.Ldelema, type.GetElementType()!);
        }
        else if (type.IsValueType)
        {
            // This yields an address inside the box, so a copy changes the boxed value itself.
            il.Emit(OpCodes.Unbox, type);
        }
        foreach (var field in slot.Path)
            il.Emit(OpCodes.Ldflda, field);
    }

    private static void EmitComparison(ILGenerator il, Slot slot, Action<int> emitAddress)
    {
        var same = il.DefineLabel();
        emitAddress(1);
        il.Emit(OpCodes.Ldobj, slot.Bits);
        emitAddress(2);
        il.Emit(OpCodes.Ldobj, slot.Bits);
        il.Emit(OpCodes.Beq, same);
        il.Emit(OpCodes.Ldc_I4_0);
        il.Emit(OpCodes.Ret);
        il.MarkLabel(same);
    }

    private static void EmitCopy(ILGenerator il, Slot slot, Action<int> emitAddress)
    {
        // Stobj expects the address beneath the value, so the target is pushed before the source
        // is read.
        emitAddress(2);
        emitAddress(1);
        il.Emit(OpCodes.Ldobj, slot.Bits);
        il.Emit(OpCodes.Stobj, slot.Bits);
    }

    private static void EmitPush(ILGenerator il, Slot slot, Action<int> emitAddress)
    {
        // Argument 2 is the stack here, not a second object.
        il.Emit(OpCodes.Ldarg_2);
        emitAddress(1);
        il.Emit(OpCodes.Ldind_Ref);
        il.Emit(OpCodes.Call, Visit);
    }

    private readonly record struct Slot(Type Type, FieldInfo[] Path)
    {
        /// <summary>
        /// Reflection does not count pointers as value types, so they are ruled out by name, or
        /// they would be pushed as objects.
        /// </summary>
        public bool IsReference => !Type.IsValueType && !Type.IsPointer && !Type.IsFunctionPointer;

        /// <summary>The type as which it is compared and copied, so that a NaN equals itself.</summary>
        public Type Bits => IsReference ? typeof(object)
            : Type == typeof(float) ? typeof(int)
            : Type == typeof(double) ? typeof(long)
            : Type.IsValueType ? Type
            : typeof(nint);
    }
}
