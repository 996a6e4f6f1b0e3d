/*
 * Deep-copies an object graph by runtime type: Copy sends lists to CopyList and this assembly's
 * reference types to CopyRow, and both call Copy again for what they hold. Visited objects are not
 * remembered, so a table must contain no cycles.
 */
using System.Collections;
using System.Reflection;

namespace Hairpin.Game;

/// <summary>Copies a table with all its lists and rows. Pictures, materials and templates are the engine's, and stay shared.</summary>
static class TableCopy
{
    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static T Of<T>(T table) where T : class => (T)Copy(table)!;

    static object? Copy(object? value) => value switch
    {
        IList list => CopyList(list),
        not (null or ValueType) when value.GetType().Assembly == typeof(TableCopy).Assembly => CopyRow(value),
        _ => value,
    };

    static IList CopyList(IList list)
    {
        // Needs a list type with a parameterless constructor and a working Add, which an array
        // lacks.
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list) copy.Add(Copy(item));
        return copy;
    }

    static object CopyRow(object row)
    {
        object copy = ShallowCopy(row);
        // GetFields sees public fields only; private ones keep the shallow copy's references.
        foreach (var field in row.GetType().GetFields()) field.SetValue(copy, Copy(field.GetValue(row)));
        return copy;
    }
}
