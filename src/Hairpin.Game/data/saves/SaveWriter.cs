/*
 * Turns a tree of records into the bytes of one stream, breadth first. Write makes a writer for a
 * single call, and WriteStream puts out the header, the library and then the root. WriteValue puts
 * primitives, strings and enums in place, but for a list, record or array it writes a reference
 * and queues the object, so the loop in WriteStream runs until the queue is empty. Ids come from
 * lastId, and layouts remembers which types have been described. An object reached twice is
 * written twice, and a cycle would never end.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Hairpin.Game;

/// <summary>Writes a tree of save records as an MS-NRBF stream. It knows only the kinds of member that our records have.</summary>
sealed class SaveWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const byte SingleDimension = 0;

    /// <summary>
    /// Each type here needs its own case in WriteValue too, since the layout promises a bare value
    /// with no record around it.
    /// </summary>
    static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    readonly BinaryWriter output;

    /// <summary>Objects that have been referred to, and whose own records are still to come.</summary>
    readonly Queue<(int Id, object Value)> pending = new();

    /// <summary>For each type, the record that described its members. Later ones point to it.</summary>
    readonly Dictionary<Type, int> layouts = [];

    /// <summary>
    /// The first id given out is 3, as the root and the library hold 1 and 2. A root of just two
    /// lists refers to them as 3 and 4, and the item array of the first then becomes 5.
    /// </summary>
    int lastId = LibraryId;

    SaveWriter(BinaryWriter output) => this.output = output;

    enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

    readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new SaveWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    static Member[] MembersOf(object value) => value switch
    {
        Enum => [new(SaveFormat.EnumValue, typeof(int), Convert.ToInt32(value))],
        IList list => MembersOfList(list),
        _ => [.. SaveFormat.MembersOf(value.GetType())
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
    };

    static Member[] MembersOfList(IList list)
    {
        // The copy is exactly as long as the list, so spare capacity stays out of the stream and
        // the size member agrees with the array.
        var items = Array.CreateInstance(SaveFormat.ItemTypeOf(list.GetType())!, list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(SaveFormat.ListItems, items.GetType(), items),
            new(SaveFormat.ListSize, typeof(int), list.Count),
            new(SaveFormat.ListVersion, typeof(int), 0),
        ];
    }

    /// <summary>
    /// An array or enum type falls through to Class. A List is generic and so becomes SystemClass,
    /// whose type detail has no library id.
    /// </summary>
    static MemberKind KindOf(Type type) =>
        PrimitiveCodes.ContainsKey(type) ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type.IsGenericType ? MemberKind.SystemClass
        : MemberKind.Class;

    void WriteStream(object root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(SaveFormat.Library);

        pending.Enqueue((RootId, root));
        while (pending.TryDequeue(out var next))
        {
            // Arrays are tested first because an array is also an IList, and MembersOf would lay
            // it out as a list.
            if (next.Value is Array items) WriteArray(next.Id, items);
            else WriteClass(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // TryAdd succeeds for the first object of a type, which carries the layout, and later ones
        // name that object's id instead. This relies on MembersOf giving the same members in the
        // same order for a type.
        if (layouts.TryAdd(type, id)) WriteLayout(id, type, members);
        else Begin(SerializationRecordType.ClassWithId, id, layouts[type]);
        foreach (var member in members) WriteValue(member.Value);
    }

    void WriteLayout(int id, Type type, Member[] members)
    {
        bool ours = KindOf(type) == MemberKind.Class;
        Begin(ours ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(SaveFormat.NameOf(type));
        output.Write(members.Length);
        // Names, kinds, details and the values after them are matched by position, so these loops
        // must keep one order.
        foreach (var member in members) output.Write(member.Name);
        foreach (var member in members) output.Write((byte)KindOf(member.Type));
        foreach (var member in members) WriteTypeDetail(member.Type);
        if (ours) output.Write(LibraryId);
    }

    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind == MemberKind.Primitive) output.Write(PrimitiveCodes[type]);
        if (kind is MemberKind.SystemClass or MemberKind.Class) output.Write(SaveFormat.NameOf(type));
        if (kind == MemberKind.Class) output.Write(LibraryId);
    }

    void WriteArray(int id, Array items)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(items.Rank);
        output.Write(items.Length);
        // The element kind is fixed, so the items must be of a type that KindOf calls Class.
        output.Write((byte)MemberKind.Class);
        WriteTypeDetail(items.GetType().GetElementType()!);
        foreach (object? item in items) WriteValue(item);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime moment:
                // The kind takes the two bits above the ticks.
                output.Write(moment.Ticks | (long)moment.Kind << 62);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // A boxed enum does not match the int case above, so it arrives here and becomes a
            // class with one int member.
            case Enum:
                // A value that is written in place has a negative id, since nothing may refer to it.
                WriteClass(-(++lastId), value);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                pending.Enqueue((lastId, value));
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers) output.Write(number);
    }
}
