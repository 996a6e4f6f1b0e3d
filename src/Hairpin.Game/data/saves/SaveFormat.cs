using System.Collections.Concurrent;
using System.Reflection;

namespace Hairpin.Game;

/// <summary>What the reader and the writer agree on: how the records appear in an MS-NRBF stream.</summary>
static class SaveFormat
{
    public const string Library = "Hairpin, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    // The members of an enumeration and of a list.
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> members = new();

    /// <summary>A record's own fields as they are declared, and then those of its base.</summary>
    public static FieldInfo[] MembersOf(Type record) => members.GetOrAdd(record, static type => type == typeof(object)
        ? []
        : [.. type.GetFields(OwnFields).OrderBy(field => field.MetadataToken), .. MembersOf(type.BaseType!)]);

    /// <summary>What a list holds; null for a type that is not a list.</summary>
    public static Type? ItemTypeOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;

    public static string NameOf(Type type) =>
        ItemTypeOf(type) is { } item ? $"System.Collections.Generic.List`1[[{item.Name}, {Library}]]" : type.Name;
}
