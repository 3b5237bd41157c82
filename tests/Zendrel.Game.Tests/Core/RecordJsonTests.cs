/*
 * Checks how RecordJson turns records into JSON and back, using small nested records defined at
 * the end. Writing calls a record's OnBeforeSerialize hook first, and reading calls
 * OnAfterDeserialize from the innermost record outwards. The outer hook depends on that order,
 * because it uses a number that the inner hook works out.
 */
using System.Text.Json;

namespace Zendrel.Game.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void Every_field_is_written_in_order_and_never_as_null() => Assert.Equal(
        """{"id":7,"text":"","numbers":[],"rows":[],"inner":{"value":0},"flag":2}""",
        RecordJson.Write(new Outer { Id = 7 }));

    [Theory]
    [InlineData("""{"id":3,"inner":{"value":4},"Id":9,"unknown":[{}]}""")]
    [InlineData("""{"id":3,"inner":{"value":4},"text":null,"numbers":null,"rows":null,"flag":null}""")]
    public void Absent_members_keep_their_defaults_and_inner_hooks_run_first(string json)
    {
        // With id 3 and inner value 4, the inner hook gives 8 and the outer one 11. If "Id" were
        // matched to the field id regardless of case, the first text would give 9 + 8 = 17
        // instead.
        var record = RecordJson.Read<Outer>(json);

        Assert.Equal((3 + 8, null, TriBool.True), (record.Id, record.text, record.flag));
        Assert.Empty(record.numbers!);
        Assert.Empty(record.rows!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"id":"3"}""")]
    public void A_text_of_another_shape_is_an_error(string json) =>
        Assert.Throws<JsonException>(() => RecordJson.Read<Outer>(json));

    [Fact]
    public void The_replies_that_the_game_starts_with_can_be_read_ahead()
    {
        Assert.True(RecordJson.Prepare<ResMasters>());
        Assert.True(RecordJson.Prepare<AssetBundleInfoList>());
        Assert.True(RecordJson.Prepare<Outer>());
    }

    public class Keyed
    {
        public int id;
    }

    public sealed class Outer : Keyed, IRecordHooks
    {
        public string? text;
        public int[]? numbers;
        public List<Inner>? rows;
        public Inner? inner;
        public TriBool flag = TriBool.True;

        public int Id { get; set; }

        public void OnBeforeSerialize() => id = Id;

        /// <summary>
        /// If this ran before the inner hook, Doubled would still be 0 and Id would become 3.
        /// </summary>
        public void OnAfterDeserialize() => Id = id + inner!.Doubled;
    }

    public sealed class Inner : IRecordHooks
    {
        public int value;

        public int Doubled { get; private set; }

        public void OnAfterDeserialize() => Doubled = value * 2;
    }
}
