/*
 * Loads text into variables of many kinds and compares what they write back. Rewrite is the path
 * for fixed cases and random input alike: it makes a fresh variable from Kinds, loads it, marks it
 * as changed and saves it. The fixed cases pin the stored form, while the generated garbage checks
 * that loading does not throw and that a form once written stays the same.
 */
using CsCheck;

namespace Sorting.Tests;

public sealed class SerializerTests
{
    private static readonly Dictionary<string, Func<ISerialized>> Kinds = new()
    {
        ["int"] = () => new IntVariable("key", 7),
        ["float"] = () => new FloatVariable("key", 7),
        ["bool"] = () => new BoolVariable("key"),
        ["ints"] = () => new IntArrayVariable("key"),
        ["strings"] = () => new StringArrayVariable("key"),
        ["colour"] = () => new ColorVariable("key"),
        ["date"] = () => new DateTimeVariable("key"),
        ["language"] = () => new LanguageVariable("key"),
        ["counts"] = () => new DictionaryVariable_StringInt("key"),
        ["timer"] = () => new TimerWithOffsetVariable("key"),
        ["bundle"] = () => new ItemEntryArrayVariable("key"),
        ["fields"] = () => new RecordVariable<Sample>("key"),
        ["full"] = () => new FullRecordVariable<Sample>("key"),
    };

    /// <summary>
    /// Pieces of valid and broken input that, strung together, come nearer to the stored forms than
    /// random characters do.
    /// </summary>
    private static readonly string[] Scraps =
    [
        "{", "}", "[", "]", ":", ",", "#", "###", "null", "-", "1", "1e999", "NaN", "99999999999", "FF00", "12/31/9999 ",
        "\"", "\"itemEntries\":", "\"item\":", "\"timeOffset\":", "\"day\":", "\"\\ud800\"",
    ];

    /// <summary>
    /// Gives either any string or 0 to 12 scraps joined together.
    /// </summary>
    private static readonly Gen<string> Garbage = Gen.OneOf(
        Gen.String, Gen.Int[0, Scraps.Length - 1].Select(index => Scraps[index]).Array[0, 12].Select(string.Concat));

    /// <summary>
    /// An unreadable number becomes 0, not the default of 7. An unreadable list element also
    /// becomes 0, while an empty one is dropped: "[4,x,,5]" gives "4,0,5,".
    /// </summary>
    [Theory]
    [InlineData("int", "12x", "0")]
    [InlineData("float", "1.5", "1.5")]
    [InlineData("float", "NaN", "0")]
    [InlineData("bool", "tRUE", "True")]
    [InlineData("ints", "[4,x,,5]", "4,0,5,")]
    [InlineData("strings", "a###b,,c", "a###b,c,")]
    [InlineData("colour", "00ff0080", "#00FF00")]
    [InlineData("colour", "#00FF008", "#000000")]
    [InlineData("date", "2030-02-01 13:04:05", "02/01/2030 13:04:05")]
    [InlineData("language", "French", "French")]
    [InlineData("language", "Klingon", "Unknown")]
    [InlineData("counts", """{ "a": 1 }""", """{"a":1}""")]
    [InlineData("timer", """{"timeOffset":{"m":90}}""",
        """{"startTimestamp":0,"endTimestamp":0,"timeOffset":{"d":0,"h":0,"m":90,"s":0}}""")]
    [InlineData("fields", """{"day":2,"cache":5,"counts":{"a":1},"unknown":1}""", """{"day":2}""")]
    [InlineData("full", """{"day":2,"cache":5,"counts":{"a":1}}""", """{"IsSunday":false,"day":2,"counts":{"a":1}}""")]
    public void A_text_is_read_and_written_in_its_stored_form(string kind, string read, string written) =>
        Assert.Equal(written, Rewrite(kind, read));

    [Fact]
    public void Garbage_always_loads_as_a_value_that_can_be_stored_again() => Garbage.Sample(text =>
    {
        // Writing a second time must change nothing. The strings kind is held only to giving some
        // text.
        foreach (string kind in Kinds.Keys.Except(["strings"]))
            Assert.Equal(Rewrite(kind, text), Rewrite(kind, Rewrite(kind, text)));
        Assert.NotNull(Rewrite("strings", text));
    }, iter: 500);

    [Fact]
    public void A_comma_inside_a_string_survives() =>
        Assert.Equal(["a,b", "c"], new StringArrayVariable("key", "a,b", "", "c").Value);

    private static string Rewrite(string kind, string text)
    {
        var variable = Kinds[kind]();
        variable.Serialized_Load(text);
        // Set here so that the save does not depend on whether loading marked the variable as
        // changed.
        variable.isDirty = true;
        return variable.Serialized_Save();
    }

    /// <summary>
    /// Has members that the two record kinds treat differently: "fields" writes only day, "full"
    /// adds the dictionary and the read-only property, and neither writes the field marked
    /// NonSerialized.
    /// </summary>
    public sealed class Sample
    {
        public DayOfWeek day;
        public Dictionary<string, int> counts = [];

        [NonSerialized]
        public int cache;

        public bool IsSunday => day == DayOfWeek.Sunday;
    }
}
