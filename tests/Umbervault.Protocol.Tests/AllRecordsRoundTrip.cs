/*
 * Reflects over the protocol assembly for concrete classes marked with ProtoContract and runs two
 * theories on each, passing the type's full name as the test case. The first theory fills a record
 * through Fill and Sample, which call each other to build nested records, then compares fields and
 * bytes after a round trip. The second takes an untouched instance, checks its defaults and
 * compares its bytes. Members limits both to properties carrying ProtoMember, so other properties
 * are neither filled nor compared.
 */
using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace Umbervault.Protocol.Tests;

/// <summary>Every record of the assembly survives a write and a read with all of its fields set.</summary>
public class AllRecordsRoundTrip
{
    private static readonly Dictionary<string, Type> Records = typeof(ProtoRecord).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && t.GetCustomAttribute<ProtoContractAttribute>() != null)
        .ToDictionary(t => t.FullName!);

    public static TheoryData<string> RecordNames()
    {
        var data = new TheoryData<string>();
        // Ordinal order keeps the list of cases the same from run to run, whatever order
        // reflection or the dictionary yields.
        foreach (var name in Records.Keys.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void A_filled_record_reads_back_field_for_field_and_writes_the_same_bytes(string name)
    {
        var type = Records[name];
        var original = Activator.CreateInstance(type)!;
        Fill(original, depth: 0);

        var bytes = Write(original);
        var copy = Read(type, bytes);

        foreach (var (property, _) in Members(type))
        {
            var expected = property.GetValue(original);
            var actual = property.GetValue(copy);
            if (expected is IList list)
            {
                // Lists are compared by length only here; their elements, like nested records, are
                // covered by the byte comparison at the end.
                Assert.Equal(list.Count, ((IList)actual!).Count);
            }
            else if (expected is byte[] blob)
            {
                Assert.Equal(blob, (byte[]?)actual);
            }
            else if (!IsRecord(property.PropertyType))
            {
                Assert.Equal(expected, actual);
            }
        }
        Assert.Equal(bytes, Write(copy));
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void A_fresh_record_holds_defined_values_and_survives_a_round_trip(string name)
    {
        var type = Records[name];
        var fresh = Activator.CreateInstance(type)!;

        foreach (var (property, _) in Members(type))
        {
            var value = property.GetValue(fresh);
            if (property.PropertyType.IsEnum)
            {
                // An enum starts at zero unless its record sets it, and zero need not be a named
                // member. Nullable enum properties pass by, as IsEnum is false for Nullable<T>.
                Assert.True(Enum.IsDefined(property.PropertyType, value!), $"{property.Name} = {value}");
            }
            if (property.PropertyType == typeof(string))
            {
                Assert.NotNull(value);
            }
        }
        var bytes = Write(fresh);
        Assert.Equal(bytes, Write(Read(type, bytes)));
    }

    private static IEnumerable<(PropertyInfo Property, int Tag)> Members(Type type) =>
        type.GetProperties()
            .Select(p => (Property: p, Member: p.GetCustomAttribute<ProtoMemberAttribute>()))
            .Where(x => x.Member != null)
            .Select(x => (x.Property, x.Member!.Tag));

    private static bool IsRecord(Type type) => typeof(ProtoRecord).IsAssignableFrom(type);

    private static void Fill(object record, int depth)
    {
        foreach (var (property, tag) in Members(record.GetType()))
        {
            var type = property.PropertyType;
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var list = (IList)property.GetValue(record)!;
                var element = type.GetGenericArguments()[0];
                // Records nest down to depth 3. There Sample gives null for a further record, so a
                // list of records is left as it was instead of receiving nulls; the limit also
                // ends the recursion for types that contain themselves.
                if (depth < 3 || !IsRecord(element))
                {
                    list.Add(Sample(element, tag, depth, property.GetValue(record)));
                    list.Add(Sample(element, tag + 1, depth, null));
                }
                continue;
            }
            var current = property.GetValue(record);
            var sample = Sample(Nullable.GetUnderlyingType(type) ?? type, tag, depth, current);
            if (sample != null)
            {
                property.SetValue(record, sample);
            }
        }
    }

    // A value unlike the field's default: negative numbers for the long varints, text outside ASCII.
    private static object? Sample(Type type, int tag, int depth, object? current)
    {
        if (type == typeof(int)) return -1000 - tag;
        if (type == typeof(long)) return (1L << 40) + tag;
        // A quarter is exact in binary, so the value read back can be compared with plain
        // equality; tag 3 gives 3.25.
        if (type == typeof(float)) return tag + 0.25f;
        if (type == typeof(bool)) return true;
        if (type == typeof(string)) return $"魔窟{tag}";
        if (type == typeof(byte[])) return new byte[] { (byte)tag, 0xFF, 0x00 };
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type).Cast<object>().ToList();
            // Takes the last value that differs from the current one; an enum with a single member
            // falls back to that member.
            return values.LastOrDefault(v => !v.Equals(current)) ?? values[0];
        }
        if (IsRecord(type))
        {
            if (depth >= 3) return null;
            var nested = Activator.CreateInstance(type)!;
            Fill(nested, depth + 1);
            return nested;
        }
        // A field of a type not handled above fails its test here, so a new field type needs a
        // branch of its own.
        throw new InvalidOperationException($"No sample for {type}");
    }

    private static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);
        return stream.ToArray();
    }

    private static object Read(Type type, byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return Serializer.NonGeneric.Deserialize(type, stream);
    }
}
