using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Hairpin.Game;

/// <summary>
/// Reads an MS-NRBF stream into save records. What it makes is decided by our own fields' types: a name in the file is only
/// ever compared with the name that is expected there.
/// </summary>
sealed class SaveReader
{
    /// <summary>
    /// How many more values and list slots the file can honestly hold, at a byte or more each. A forged length, or one record
    /// that is referred to over and over, runs out of this long before it runs out of memory.
    /// </summary>
    long allowance;

    SaveReader(int fileSize) => allowance = fileSize;

    /// <summary>Throws when the bytes are anything but a whole <typeparamref name="T"/>.</summary>
    public static T Read<T>(byte[] bytes) where T : class
    {
        using var stream = new MemoryStream(bytes);
        return (T)new SaveReader(bytes.Length).ReadValue(typeof(T), NrbfDecoder.Decode(stream))!;
    }

    static SerializationException NotA(Type type) => new($"The save holds something else where a {type.Name} belongs.");

    object? ReadValue(Type type, object? stored)
    {
        Spend(1);
        return stored switch
        {
            null when !type.IsValueType => null,
            bool or int or float or DateTime or string when stored.GetType() == type => stored,
            ClassRecord record when record.TypeName.FullName == SaveFormat.NameOf(type) => ReadClass(type, record),
            _ => throw NotA(type),
        };
    }

    object ReadClass(Type type, ClassRecord record)
    {
        if (type.IsEnum) return Enum.ToObject(type, record.GetInt32(SaveFormat.EnumValue));
        if (SaveFormat.ItemTypeOf(type) is { } itemType) return ReadList(type, itemType, record);
        if (type.Assembly != typeof(SaveReader).Assembly) throw NotA(type);

        object value = Activator.CreateInstance(type)!;
        foreach (var field in SaveFormat.MembersOf(type))
            field.SetValue(value, ReadValue(field.FieldType, record.GetRawValue(field.Name)));
        return value;
    }

    IList ReadList(Type type, Type itemType, ClassRecord record)
    {
        int size = record.GetInt32(SaveFormat.ListSize);
        if (record.GetRawValue(SaveFormat.ListItems) is not SZArrayRecord<SerializationRecord> slots) throw NotA(type);
        if (size < 0 || size > slots.Length) throw NotA(type);
        Spend(slots.Length);

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in slots.GetArray().Take(size)) list.Add(ReadValue(itemType, item));
        return list;
    }

    void Spend(int values)
    {
        allowance -= values;
        if (allowance < 0) throw new SerializationException("The save claims to hold more than a file of its size can.");
    }
}
