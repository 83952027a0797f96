/*
 * Checks the binary format of saves, and the JSON and field copies beside it. Most tests start
 * from FullRecord, in which Sample walks the fields of PlayerData by reflection and gives each a
 * value of its own, so that a lost or swapped field shows. The numbering has to be repeatable,
 * because one test compares a hash of the bytes.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.Tests.Data;

public class RecordSerializerTests
{
    /// <summary>
    /// PlayerData keeps its state in public fields, which JsonSerializer skips by default; without
    /// this option the comparison would miss them.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The test class is made anew for each test, so each first record is numbered from 1000.
    /// </summary>
    int nextValue = 1000;

    [Fact]
    public void A_record_with_every_field_set_survives_a_round_trip()
    {
        var record = FullRecord();

        var copy = VelmoraFW.Tool.Clone(record);

        Assert.Equal(JsonSerializer.Serialize(record, WithFields), JsonSerializer.Serialize(copy, WithFields));
    }

    /// <summary>When this fails, the saves that players already have no longer load.</summary>
    [Fact]
    public void The_save_format_has_not_changed()
    {
        Assert.Equal(148, typeof(PlayerData).GetFields().Length);
        // The hash covers the sample values too, so a change to Sample or to the first number
        // alters it even if the format stays the same.
        Assert.Equal("55680a4dad575c5422c9af1898a17e53", MD5Utils.GetMD5(RecordSerializer.Serialize(FullRecord())));
    }

    [Fact]
    public void Damage_anywhere_gives_a_record_or_a_refusal_and_never_a_large_allocation()
    {
        byte[] good = RecordSerializer.Serialize(FullRecord());
        for (int at = 0; at < good.Length; at++)
        {
            // Each shorter piece, the empty one included, must be refused and not read as a
            // partial record.
            Assert.Throws<InvalidDataException>(() => RecordSerializer.Deserialize<PlayerData>(good[..at]));

            byte[] damaged = [.. good];
            damaged[at] = 0x7F;
            long before = GC.GetAllocatedBytesForCurrentThread();
            var refusal = Record.Exception(() => RecordSerializer.Deserialize<PlayerData>(damaged));
            Assert.True(refusal is null or InvalidDataException);
            // A damaged length must not be believed: reserving room for it before checking it
            // against the data would exceed this limit.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        }
        // One byte too many is refused as well, so the record has to use up its input.
        Assert.Throws<InvalidDataException>(() => RecordSerializer.Deserialize<PlayerData>([.. good, 0]));
    }

    [Fact]
    public void Other_plain_types_go_through_and_the_rest_are_refused()
    {
        List<Note> notes = [new("欢迎", GameState.Pause, 3), new(null, GameState.Playing, null)];

        Assert.Equal(notes, VelmoraFW.Tool.Clone(notes));
        Assert.Equal(1.5, VelmoraFW.Tool.Clone(1.5));
        // The input is empty, yet the error is about the type and not the data, so the type is
        // judged first. Chain is refused because it contains itself.
        Assert.Throws<NotSupportedException>(() => RecordSerializer.Deserialize<object>([]));
        Assert.Throws<NotSupportedException>(() => RecordSerializer.Deserialize<Chain>([]));
    }

    [Fact]
    public void A_list_is_wrapped_in_a_target_for_JSON()
    {
        string json = VelmoraFW.Tool.ListToJson<PlayerInfo>([new() { id = 2, IsUnlock = true }]);

        Assert.Equal("""{"target":[{"id":2,"IsUnlock":true}]}""", json);
        Assert.Equal(2, Assert.Single(VelmoraFW.Tool.ListFromJson<PlayerInfo>(json)).id);
    }

    [Fact]
    public void A_field_copy_takes_the_values_and_shares_no_object()
    {
        var (source, target) = (FullRecord(), new PlayerData());

        VelmoraFW.Tool.Clone(source, target);

        Assert.Equal(source.Name, target.Name);
        // RoomNeedNum is an object of its own, so a later change to one player must not show in
        // the other.
        Assert.NotSame(source.RoomNeedNum, target.RoomNeedNum);
    }

    PlayerData FullRecord() => (PlayerData)Sample(typeof(PlayerData), null);

    /// <summary>A value that is neither the default nor like any other.</summary>
    object Sample(Type type, object? usual)
    {
        if (type == typeof(bool))
            return usual is not true;
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(nextValue++, type);

        object sample = Activator.CreateInstance(type)!;
        if (sample is IList list)
        {
            // The two hints matter only for a list of flags, which becomes true, false; other
            // elements take the next numbers.
            list.Add(Sample(type.GenericTypeArguments[0], false));
            list.Add(Sample(type.GenericTypeArguments[0], true));
            return list;
        }
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Ordered by name, because reflection promises no order and moving a declaration would
        // otherwise renumber the values. The usual value is read from the fresh object before it
        // is replaced.
        foreach (var field in fields.OrderBy(field => field.Name, StringComparer.Ordinal))
            field.SetValue(sample, Sample(field.FieldType, field.GetValue(sample)));
        return sample;
    }

    sealed record Note(string? Text, GameState State, int? Count);

    sealed record Chain(int Link, Chain? Next);
}
