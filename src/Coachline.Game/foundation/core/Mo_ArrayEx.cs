using System.Diagnostics.CodeAnalysis;

namespace Coachline.Game.Foundation;

/// <summary>Arrays that grow when they are written beyond their end, and need not exist beforehand.</summary>
public static class Mo_ArrayEx
{
    /// <summary>The element, or beyond the end a new one that is not stored.</summary>
    public static T? Get<T>(T?[]? source, int index)
        where T : new() => index < source?.Length ? source[index] : new T();

    /// <summary>The element; with <paramref name="setNull"/> a new one takes its place first.</summary>
    public static T? Get<T>(ref T?[]? source, int index, bool setNull, bool initilize)
        where T : new()
    {
        if (setNull)
            Set(ref source, index, new T(), initilize);
        return Get(source, index);
    }

    /// <summary>Stores an element, or a new one in place of null.</summary>
    public static void Set<T>(ref T?[]? target, int index, T? obj, bool initialize)
        where T : new()
    {
        if (index < 0)
            return;

        Grow(ref target, index + 1, initialize);
        target[index] = obj ?? new T();
    }

    /// <summary>Makes room for that index.</summary>
    public static void IncreseLenght<T>(ref T?[]? target, int index, bool initialize)
        where T : new()
    {
        if (index >= 0)
            Grow(ref target, index + 1, initialize);
    }

    /// <summary>Fills the empty places with new elements.</summary>
    public static void Initalize<T>([NotNull] ref T?[]? target)
        where T : new()
    {
        target ??= [];
        for (int i = 0; i < target.Length; i++)
            target[i] ??= new T();
    }

    /// <summary>Copies the source over the start of the target.</summary>
    public static void MergeArray<T>([NotNull] ref T[]? target, T[]? source)
    {
        target ??= [];
        if (source?.Length > target.Length)
            target = [.. source];
        else
            source?.CopyTo(target, 0);
    }

    public static int FindIndex<T>(this T[]? items, Predicate<T>? predicate) =>
        items is null || predicate is null ? -1 : Array.FindIndex(items, predicate);

    private static void Grow<T>([NotNull] ref T?[]? target, int length, bool initialize)
        where T : new()
    {
        Array.Resize(ref target, Math.Max(length, target?.Length ?? 0));
        if (initialize)
            Initalize(ref target);
    }
}
