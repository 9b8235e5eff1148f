/*
 * Rebuilds an object graph for another load context, and afterwards carries changed fields back.
 * CopyIn is the recursive entry: it finds the matching type through Counterpart and then shares,
 * converts or rebuilds the object, with delegates and arrays handled apart. The copies dictionary
 * remembers each rebuilt object, which keeps identity intact and gives CopyBack its pairs. Types,
 * methods and fields are matched by metadata token, so both contexts must hold the same build of
 * an assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tessavolant.Drive;

/// <summary>
/// Carries a delegate, with all that it captures, into another load context. Objects whose types exist once in each
/// context are rebuilt field by field; all others are shared.
/// </summary>
sealed class Transplant(AssemblyLoadContext destination)
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that two equal but distinct objects do not end up sharing one
    /// copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object CopyIn(object original)
    {
        if (copies.TryGetValue(original, out var known))
            return known;
        var type = Counterpart(original.GetType());
        if (original is Delegate callback)
            return CopyDelegate(callback, type);
        // A Type object would otherwise pass as shared, because its own class belongs to the
        // runtime, and would still name the type of the old context.
        if (original is Type named)
            return Counterpart(named);
        // An object[] has the same type in both contexts but may hold items that do not, so arrays
        // of references are copied even then. An int[] is shared.
        if (original is Array array && (type != array.GetType() || array is object[]))
            return CopyArray(array, type);
        if (type == original.GetType())
            return original;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(original));

        // Registered before its fields are filled, so that a cycle leading back here finds the
        // copy instead of recursing without end. No constructor runs.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(original.GetType()).Zip(FieldsOf(type)))
            to.SetValue(copy, from.GetValue(original) is { } value ? CopyIn(value) : null);
        return copy;
    }

    /// <summary>Gives the originals what was assigned to their copies' fields.</summary>
    public void CopyBack()
    {
        var back = new Transplant(AssemblyLoadContext.Default);
        // With the pairs reversed, a copy that refers to another copy leads back to the original
        // and not to a third object.
        foreach (var (original, copy) in copies)
            back.copies[copy] = original;
        foreach (var (original, copy) in copies.Where(pair => Sandbox.Reloads(pair.Key.GetType().Assembly)))
        foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(copy.GetType())))
            if (!to.IsInitOnly && from.GetValue(copy) is not (Component or Node or Player or Delegate))
                to.SetValue(original, from.GetValue(copy) is { } value ? back.CopyIn(value) : null);
    }

    Delegate CopyDelegate(Delegate original, Type type)
    {
        var owner = original.Method.DeclaringType;
        // A method of a shared assembly is the same in both contexts, so its delegate can be
        // passed on as it is.
        if (owner is null || Counterpart(owner) == owner)
            return original;
        var method = Counterpart(owner)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(method => method.MetadataToken == original.Method.MetadataToken);
        // The token finds only the open generic method, which still needs its type arguments,
        // mapped in turn.
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. original.Method.GetGenericArguments().Select(Counterpart)]);
        return method.CreateDelegate(type, original.Target is { } target ? CopyIn(target) : null);
    }

    Array CopyArray(Array original, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, original.Length);
        copies[original] = copy;
        for (var i = 0; i < original.Length; i++)
            copy.SetValue(original.GetValue(i) is { } item ? CopyIn(item) : null, i);
        return copy;
    }

    /// <summary>
    /// Arrays and constructed generics are taken apart first, since a token names only a
    /// definition: List&lt;Node&gt; becomes the shared List&lt;&gt; over the other context's Node.
    /// </summary>
    Type Counterpart(Type type)
    {
        if (type.IsSZArray && type.GetElementType() is { } element)
            return Counterpart(element).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]);
        return Sandbox.Reloads(type.Assembly)
            ? destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    /// <summary>
    /// Walks up the base types, because reflection does not return a base's private fields for a
    /// derived type. Sorting by token gives both sides the same order for Zip.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));
}
