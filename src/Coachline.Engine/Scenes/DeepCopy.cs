/*
 * Duplicates a scene object tree in two passes that share one map from originals to copies. The
 * first pass builds the objects and components of the new tree and fills the map; the second
 * copies the components' fields recursively, with the treatment chosen by each value's runtime
 * type. The map is consulted before a reference is copied, so references into the tree and cycles
 * among objects end at the one copy. An instance serves a single copy; only reflection results are
 * cached between copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coachline.Engine.Scenes;

/// <summary>
/// Copies a tree of objects, field by field. References into the tree are pointed at the copy, and so are delegates and what their
/// lambdas captured. Arrays, lists, dictionaries and our own plain classes are copied; assets and anything outside the tree are
/// shared; a read-only field with any other library object keeps the one its constructor made.
/// </summary>
internal sealed class DeepCopy
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Field[]> Layouts = new();
    private static readonly ConcurrentDictionary<Type, Treatment> Treatments = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    private enum Treatment { Share, Delegate, Closure, Array, List, Dictionary, Fields, Foreign }

    public static SceneObject Of(SceneObject original)
    {
        var copier = new DeepCopy();
        var copy = copier.CopyTree(original);
        // Fields wait until the whole tree is in the map; otherwise a reference to a component not
        // yet made would be taken as leading outside and stay on the original.
        foreach (var component in copier.components)
            copier.CopyFields(component, copier.copies[component]);
        return copy;
    }

    private static Field[] LayoutOf(Type type) => Layouts.GetOrAdd(type, static type =>
    {
        List<Field> fields = [];
        // Reflection on a derived type omits the private fields of its bases, so each level is
        // read in turn. The walk stops short of Component, whose own state CopyTree sets through
        // Add and Enabled.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Select(info => new Field(info)));
        return [.. fields];
    });

    /// <summary>
    /// The order of cases matters: scene members and assets must be caught before the assembly
    /// test, which could copy them field by field, and closures before the tests that would follow
    /// everything they captured. A scene member gets here only if it is not in the map, so sharing
    /// it is right.
    /// </summary>
    private static Treatment TreatmentOf(Type type) => Treatments.GetOrAdd(type, static type => type switch
    {
        _ when IsPlainValue(type) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneMember)) => Treatment.Share,
        _ when type.IsAssignableTo(typeof(Delegate)) => Treatment.Delegate,
        _ when type.Name.StartsWith("<>c", StringComparison.Ordinal) => Treatment.Closure,
        { IsSZArray: true } => Treatment.Array,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Treatment.List,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => Treatment.Dictionary,
        _ when type.IsValueType || type.Assembly.FullName!.StartsWith("Coachline", StringComparison.Ordinal) => Treatment.Fields,
        _ when type.IsNested && type.Assembly != typeof(object).Assembly => Treatment.Fields,
        _ => Treatment.Foreign,
    });

    /// <summary>Whether a value of this type can be assigned without looking inside it.</summary>
    private static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && type.GetFields(OwnFields).All(field => IsPlainValue(field.FieldType)));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.ComponentList)
        {
            // Made by its constructor rather than cloned, so left-out fields and kept read-only
            // objects start with values of their own. The type needs a parameterless constructor,
            // which may be private.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add(component);
        }

        foreach (var child in original.Transform.ChildList)
            CopyTree(child.Owner).Transform.Link(copy.Transform);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        bool constructed = copy is Component;
        foreach (var field in LayoutOf(original.GetType()))
        {
            if (field.IsLeftOut)
            {
                // A plain object began as a shallow clone, so the original's value must be
                // cleared; a component already has its constructor's value.
                if (!constructed)
                    field.Info.SetValue(copy, null);
                continue;
            }

            object? value = field.Info.GetValue(original);
            // A read-only HashSet field keeps the set that the new component's constructor made,
            // without the original's items; with a writable field, both components would share one
            // set.
            bool keepsItsOwn = constructed && field.Info.IsInitOnly && value is not null
                && TreatmentOf(value.GetType()) == Treatment.Foreign && field.Info.GetValue(copy) is not null;
            if (!keepsItsOwn)
                field.Info.SetValue(copy, Copy(value));
        }
    }

    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (value is not ValueType && copies.TryGetValue(value, out object? known))
            return known;

        return TreatmentOf(value.GetType()) switch
        {
            Treatment.Delegate => CopyDelegate((Delegate)value),
            Treatment.Closure => CopyClosure(value),
            Treatment.Array => CopyItems((IList)value, (IList)((Array)value).Clone(), value.GetType().GetElementType()!),
            Treatment.List =>
                CopyItems((IList)value, (IList)Activator.CreateInstance(value.GetType(), value)!, value.GetType().GenericTypeArguments[0]),
            Treatment.Dictionary => CopyDictionary((IDictionary)value),
            Treatment.Fields => CopyObject(value),
            _ => value,
        };
    }

    private object CopyObject(object original)
    {
        // Registered before its fields are copied, so an object that leads back to itself finds
        // this copy instead of recursing without end.
        object copy = copies[original] = ShallowCopy(original);
        CopyFields(original, copy);
        return copy;
    }

    private IList CopyItems(IList original, IList copy, Type itemType)
    {
        copies[original] = copy;
        // The copy arrives already holding the original's items, so plain values are right as they
        // are, which spares an int array from boxing its elements.
        if (itemType.IsValueType && TreatmentOf(itemType) == Treatment.Share)
            return copy;

        for (int i = 0; i < original.Count; i++)
            copy[i] = Copy(original[i]);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        // Filled anew rather than cloned, since a copied key can hash differently from its
        // original.
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    /// <summary>
    /// Each call in the list has its own target, and Target on a combined delegate shows only the
    /// last, so they are redirected one by one and joined in the same order.
    /// </summary>
    private Delegate? CopyDelegate(Delegate original) => Delegate.Combine([.. original.GetInvocationList().Select(Retarget)]);

    private Delegate Retarget(Delegate original)
    {
        object? target = Copy(original.Target);
        return target == original.Target ? original : Delegate.CreateDelegate(original.GetType(), target, original.Method);
    }

    // A lambda captures every variable that its scope's lambdas use, builders and all. Only what can lead into the tree is followed.
    private object CopyClosure(object original)
    {
        object copy = copies[original] = ShallowCopy(original);
        foreach (var field in LayoutOf(original.GetType()))
        {
            object? value = field.Info.GetValue(original);
            // A captured list of components is followed, but a captured list of int stays shared
            // with the original lambda.
            bool mayLeadIntoTree = value is SceneMember or Delegate or IEnumerable<SceneMember> or ITuple
                || (value is not null && (copies.ContainsKey(value) || TreatmentOf(value.GetType()) == Treatment.Closure));
            if (mayLeadIntoTree)
                field.Info.SetValue(copy, Copy(value));
        }

        return copy;
    }

    private sealed class Field(FieldInfo info)
    {
        public FieldInfo Info { get; } = info;

        /// <summary>
        /// The field's declared type counts too: a Routine field is left out with no mark of its
        /// own.
        /// </summary>
        public bool IsLeftOut { get; } = info.IsDefined(typeof(NotCopiedAttribute)) || info.FieldType.IsDefined(typeof(NotCopiedAttribute));
    }
}
