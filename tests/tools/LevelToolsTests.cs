/*
 * Guards the level tools from three sides. LevelTrace is asked for whole answers, so that a change
 * in dealing, shuffling or solving shows as a changed string or move count. CatalogueCheck is run
 * over the shipped content and over copies spoiled by one bad line, with SolverProof judging
 * whether a line can be won. RealGameProof then plays lines in the real game, and must agree both
 * on lines that can be won and on two that cannot.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed class LevelToolsTests
{
    /// <summary>
    /// What follows the level id and the seeds in a line. The digits before the last two of an
    /// entry such as 208 are one of the numbers in the third field, here 2.
    /// </summary>
    private const string Shape =
        "0|4|0;1;2;3;4|1|000;001;003;005;006;007;100;102;103;104;105;107;"
        + "201;202;203;206;208;300;301;302;304;306;400;403|012_1;031_2|1";

    /// <summary>
    /// Like Shape, but with gaps in the third field: 901 goes with 9 and 2034_0 with 20, so
    /// two-digit numbers are read as well.
    /// </summary>
    private const string Falling =
        "0|4|0;1;4;9;20|1|000;001;003;005;006;007;100;102;103;104;105;107;"
        + "901;902;903;906;908;2000;2001;2002;2004;2006;400;403|0032;0132;0934_2;2034_0|1";

    [Fact]
    public void The_shipped_catalogue_is_sound_and_winnable() => Assert.Empty(Check(Shipped.Workshop));

    // Whoever changes one of these answers changes every shipped level, and every level that a player has seen.
    [Theory]
    [InlineData(100001, Shape, "Easy", "AB.C.DEE.B.FCAA.G..HHD..E.GFBH.C.G..FD", "AB..D.A..B.FCC.EGE.HH.AD.EGFBH.C.G..FD", 14)]
    [InlineData(8100001, Shape, "Medium", "AA.B.CDD.E.ECBC.D..EFF..G.GHHF.B.G..AH", "AA.G..DD.E.ECB.CD..EFFBC..GHHF.B.G..AH", 13)]
    [InlineData(100001, Shape, "Hard", "AA.B.BCC.D.BEDE.C..FGD..G.FHAH.F.G..HE", "AA..D.CC.D.BEB.EC..FG.DB.GFHAH.F.G..HE", 17)]
    [InlineData(30100001, Shape, "Hard", "AA.B.BCC.D.DBED.F..GGE..C.FGAH.H.F..HE", "AA.C..C..D.DBB.DFC.GGEEB..FGAH.H.F..HE", 14)]
    [InlineData(8200001, Falling, "Easy", "AB.A.CDE.E.EFDF.B.FG.DBH..G.GHCH.C.A..", "AB.A....CE.EH..CBEFG.DB..DGFGHCH..FA.D", 10)]
    public void A_line_and_a_seed_always_give_the_same_deal_shuffle_and_game(
        int levelId, string shape, string difficulty, string dealt, string shuffled, int moves)
    {
        // The five seeds differ, so the difficulty matters: level 100001 with this Shape deals one
        // board for Easy and another for Hard. Equal seeds could hide a wrong choice.
        string line = $"{levelId}|1,2,3,4,5|{shape}";
        var request = new JsonObject { ["line"] = line, ["difficulty"] = difficulty, ["shuffleSeed"] = 9 };

        var answer = JsonNode.Parse(new LevelTrace(Shipped.Workshop).Answer(request.ToJsonString()));

        Assert.Equal((dealt, shuffled), (Letters(answer?["board"]), Letters(answer?["shuffled"])));
        Assert.Equal(moves, answer?["moves"]?.AsArray().Count);

        // Walks nested arrays in order and joins their numbers into one string. A missing node
        // gives an empty string, so an answer that holds an error fails the comparison instead of
        // throwing here.
        static string Letters(JsonNode? node) => node switch
        {
            JsonArray array => string.Concat(array.Select(Letters)),
            JsonValue value => BoardDrawing.Letters([(int)value]),
            _ => "",
        };
    }

    /// <summary>
    /// The request itself may be at fault, or the line in it. 3000000000 is beyond the largest int,
    /// 2147483647. A difficulty may be a name in loose spelling or a number, 3 being Hard, and a
    /// leading byte order mark must not spoil the parsing.
    /// </summary>
    [Theory]
    [InlineData("not json", "invalid")]
    [InlineData("[]", "is an object")]
    [InlineData("{}", "no \"line\"")]
    [InlineData("""{"line":"7|","shuffleSeed":3000000000}""", "\"shuffleSeed\" is not")]
    [InlineData("""{"line":"7|x","difficulty":"very hard"}""", "Level 7, field \"seeds\": there is no whole number for VeryHard")]
    [InlineData("\uFEFF{\"line\":\"7|x\",\"difficulty\":3}", "for Hard")]
    public void The_probe_says_what_is_wrong_with_a_request(string request, string fault) => Assert.Contains(
        fault, (string?)JsonNode.Parse(new LevelTrace(Shipped.Workshop).Answer(request))?["error"], StringComparison.Ordinal);

    [Fact]
    public void The_road_repeats_no_line_and_brings_mystery_items_to_every_family()
    {
        var road = Shipped.Workshop.Progression.Value.onboarding;
        // Gathers the buckets of those entries that carry obstacle data. A family passes when at
        // least one of its recipes has its bucket among them.
        var mysterious = road.Where(entry => entry.ObstaclesData is not null).SelectMany(entry => entry.Buckets ?? []).ToList();

        Assert.Distinct(road.SelectMany(entry => entry.Levels ?? []));
        Assert.All(BucketRecipe.Families, family => Assert.Contains(family, recipe => mysterious.Contains(recipe.Bucket)));
    }

    /// <summary>
    /// The sound core is 000;001;100, three items of which one lies apart. 006 in place of 001
    /// leaves slots 3 to 5 empty beneath it, 000;100 is one item short of three, and 000;001;002 is
    /// matched from the start. In the stuck line six items fill all the slots of two shelves, so
    /// nothing can move. Level 200001 is refused because it stands in the file of bucket 1.
    /// </summary>
    [Theory]
    [InlineData("100001|0,0,0,-1,0|0||0;1|1|000;001;100||0", "a seed of -1")]
    [InlineData("100001|0,0,0,0,0|0||0;1|1|000;006;100||0", "empty layer")]
    [InlineData("100001|0,0,0,0,0|0||0;1|1|000;100||0", "threes")]
    [InlineData("100001|0,0,0,0,0|0||0;1|1|000;001;002||0", "ready-made triple")]
    [InlineData("100001|0,0,0,0,0|0||0;1|1;2|000;001;100|002;101;102||0", "stuck")]
    [InlineData("100001|0,0,0,0,0|0||0;1;2;3|1;2|000;001;100|103;200;201|011_3|0", "caged, frozen or hidden")]
    [InlineData("200001|0,0,0,0,0|0||0;1|1|000;001;100||0", "does not belong")]
    public void The_check_finds_a_flawed_line(string line, string flaw)
    {
        using var content = new ContentCopy();
        // Blanks the other sources of levels, so that the planted line is the one left to check
        // and the first problem found is about it.
        foreach (string file in content.Folder.FilesIn(LevelContent.BucketsFolder).Append(LevelContent.SpecificFile))
            content.Write(file, "");
        content.Write(LevelContent.BucketFile(1), line);

        Assert.Contains(flaw, Check(new LevelWorkshop(content.Folder))[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_pointer_player_wins_a_line_of_every_bucket_in_the_real_game()
    {
        // One line stands for its bucket, the first, since a whole game is played for it. Refute
        // returns null when the win holds, and otherwise the reason.
        var (workshop, buckets) = (Shipped.Workshop, Shipped.Workshop.Reader.AllBucketsIDs);
        var lines = buckets.Select(bucket => workshop.Reader.GetLevelsInBucket(bucket)[0]);
        Assert.All(lines, line => Assert.Null(new RealGameProof(workshop).Refute(line, LevelDifficulty.Hard)));
    }

    /// <summary>
    /// These two lines are also in the test of the catalogue check, as stuck and as caged. Here the
    /// verdict comes from playing, so the words are those of the game's refusal.
    /// </summary>
    [Theory]
    [InlineData("100001|0,0,0,0,0|0||0;1|1;2|000;001;100|002;101;102||0", "the level is over")]
    [InlineData("100001|0,0,0,0,0|0||0;1;2;3|1;2|000;001;100|103;200;201|011_3|0", "cannot be moved")]
    public void The_real_game_refutes_a_line_that_a_hand_cannot_win(string line, string reason) =>
        Assert.Contains(
            reason, new RealGameProof(Shipped.Workshop).Refute(line, LevelDifficulty.Medium), StringComparison.Ordinal);

    /// <summary>
    /// Uses the solver alone as proof, which spares a real game for every line.
    /// </summary>
    private static List<string> Check(LevelWorkshop workshop) =>
        new CatalogueCheck(workshop, [new SolverProof(workshop)]).FindProblems();
}
