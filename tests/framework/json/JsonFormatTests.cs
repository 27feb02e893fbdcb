/*
 * Checks that records survive being written, read and copied as JSON, and that unfit text is
 * refused with the name of the field at fault. One sample record, Crate, serves every test, with
 * fields picked for their differing types and null rules. Writing is compared with the platform's
 * serializer, and copying with a write followed by a read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorting.Tests;

public sealed class JsonFormatTests
{
    [Fact]
    public void A_record_is_written_as_the_standard_serializer_writes_it_and_reads_back_whole()
    {
        var crate = new Crate
        {
            name = "a \"crate\"",
            packed = new DateTime(2030, 2, 1, 13, 4, 5, DateTimeKind.Utc),
            weights = [0.1f, 1e-9f, -3],
            days = { [DayOfWeek.Friday] = long.MaxValue },
            lids = [new Lid(2, "tin"), null],
        };

        string text = JsonFormat.Full.Write(crate);

        // The sample keeps its data in public fields, which the standard serializer skips unless
        // told otherwise.
        var standard = JsonSerializer.SerializeToElement(crate, new JsonSerializerOptions { IncludeFields = true });
        // Compares parsed values and not characters, so a different way of escaping the quotes
        // would still pass.
        Assert.True(JsonElement.DeepEquals(standard, JsonElement.Parse(text)), text);
        Assert.Equivalent(crate, JsonFormat.Full.Read<Crate>(text), strict: true);
    }

    [Fact]
    public void What_a_text_leaves_out_keeps_its_default()
    {
        var crate = JsonFormat.Fields.Read<Crate>("""{"lids":[{"Size":3}],"weights":["NaN"]}""");

        // The lid gives only its size and takes "wood" from its constructor's default. NaN has no
        // JSON number form and travels as a string.
        Assert.Equal(("crate", new Lid(3, "wood"), float.NaN), (crate.name, crate.lids?[0], crate.weights[0]));
    }

    [Fact]
    public void A_copy_is_what_writing_and_reading_back_give_and_shares_nothing_that_can_change()
    {
        var crate = new Crate
        {
            packed = new DateTime(2030, 2, 1, 13, 4, 5, DateTimeKind.Utc),
            weights = [float.NaN, 2],
            tags = ["fragile"],
            lids = [new Lid(2, "tin"), null],
            days = { [DayOfWeek.Monday] = 3 },
            note = "kept only in memory",
        };

        foreach (var format in new[] { JsonFormat.Fields, JsonFormat.Full })
        {
            var copy = format.Copy(crate);
            // The read-back record has lost its ignored note, so a strict match means the copy
            // must drop it too.
            Assert.Equivalent(format.Read<Crate>(format.Write(crate)), copy, strict: true);

            // Changes every collection in the copy. If one were shared, the original's text below
            // would differ, or the second format would start from a spoiled record.
            copy.weights[1] = 9;
            copy.tags.Add("opened");
            copy.lids!.Clear();
            copy.days[DayOfWeek.Friday] = 1;
            Assert.Equal(
                """{"name":"crate","packed":"2030-02-01T13:04:05Z","limit":null,"weights":["NaN",2],"tags":["fragile"],"lids":"""
                + """[{"Size":2,"Material":"tin"},null]}""",
                JsonFormat.Fields.Write(crate));
            // Checked separately because the text written by Fields does not include the days.
            Assert.Single(crate.days);
        }
    }

    /// <summary>
    /// The innermost field is named, so a bad lid reports "Size" and not "lids". A null among the
    /// tags is "a null" because strings can be null, while a null among the floats simply "cannot
    /// be read".
    /// </summary>
    [Theory]
    [InlineData("null", "The record is null")]
    [InlineData("[]", "The record cannot be read")]
    [InlineData("""{"name":null}""", "name is null")]
    [InlineData("""{"name":4}""", "name cannot be read")]
    [InlineData("""{"tags":["a",null]}""", "tags holds a null")]
    [InlineData("""{"weights":[null]}""", "weights cannot be read")]
    [InlineData("""{"lids":[{"Size":1.5}]}""", "Size cannot be read")]
    [InlineData("""{"days":{"Someday":1}}""", "days cannot be read")]
    public void A_value_that_the_declaration_does_not_allow_is_refused_by_name(string text, string reason) =>
        Assert.StartsWith(reason, Assert.Throws<JsonException>(() => JsonFormat.Full.Read<Crate>(text)).Message);

    public sealed record Lid(int Size, string Material = "wood");

    /// <summary>
    /// Nullable marks here are part of the tests: a null is accepted for the limit, the lid list
    /// and a single lid, but refused for the name or a tag. The expected text in the copy test
    /// follows the order of these fields.
    /// </summary>
    public sealed class Crate
    {
        public string name = "crate";
        public DateTime packed;
        public int? limit;
        public float[] weights = [];
        public List<string> tags = [];
        public List<Lid?>? lids;
        public Dictionary<DayOfWeek, long> days = [];

        [JsonIgnore]
        public string? note;
    }
}
