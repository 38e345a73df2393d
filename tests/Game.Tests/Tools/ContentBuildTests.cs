/*
 * Runs the content build on a scratch folder and inspects what it writes: the packed table file,
 * the copied templates and the rendered portraits. Build makes a new ContentBuild each time, so
 * whatever a later build knows about an earlier one has to come from the output folder. Tests of
 * rebuilding therefore build, edit the sources and build again.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class ContentBuildTests : IDisposable
{
    readonly ScratchContent content = new();

    string Output => Path.Combine(content.Root, "built");

    public void Dispose() => content.Dispose();

    [Fact]
    public void The_blob_has_the_layout_that_the_game_reads()
    {
        content.WriteTable("Arms_Random", "Times,propId,ArmNum", "# a comment", "2,7,3;4");
        content.WriteTable("BuffShopEffect", "buffId,attType,attPerValue", "1,true,1");
        content.WriteTable("TalentItem", "talentId,name,BuffIdList", "9,\"é,\\n\",");

        Assert.Empty(Build());

        // A word is four bytes, which makes eight hex digits.
        static string Zeros(int words) => new('0', words * 8);
        const string Null = "04000000" + "4E554C4C";
        string payload = Zeros(2) + "01000000" + "07000000" + Null + "03000000" + "333B34" + "02000000"
            + Zeros(4) + "01000000" + "01000000" + Zeros(1) + "01" + Zeros(1) + "0000803F"
            + Zeros(41) + "01000000" + "09000000" + Zeros(5) + "04000000" + "C3A92C0A" + Zeros(3) + Null;
        byte[] blob = File.ReadAllBytes(Path.Combine(Output, "GameRes/Table/table.bin"));
        // The first four bytes hold the length of the rest, so they are left out here and checked
        // on their own below.
        Assert.Equal(payload, Convert.ToHexString(blob[4..]));
        Assert.Equal(blob.Length - 4, BitConverter.ToInt32(blob));
    }

    [Fact]
    public void Every_faulty_line_is_reported_at_every_build()
    {
        content.WriteTable("AttName", "propId,colour", "", "x,red", "2", "3,\"open", ",blue");
        // The second build sees unchanged sources, and must still repeat the problems instead of
        // treating the table as done.
        Build();

        var problems = Build();

        Assert.Equal([1, 3, 4, 5, 6], problems.Select(problem => problem.Line));
        // A new instance that has not run must find the same problems from the output alone.
        Assert.Equivalent(problems, new ContentBuild(content.Sources, Output).LastProblems(), strict: true);
    }

    [Fact]
    public void A_rebuild_follows_edits_and_deletions_and_touches_nothing_else()
    {
        content.Write("Kept.yaml", "name: A");
        content.Write("Edited.yaml", "name: B");
        string deleted = content.Write("Deep/Deleted.yaml", "name: C");
        Build();
        // Writing the file again, even with the same content, would move this time.
        var keptAt = File.GetLastWriteTimeUtc(Path.Combine(Output, "Kept.yaml"));

        content.Write("Edited.yaml", "name: Changed");
        File.Delete(deleted);
        Build();

        Assert.Contains("Changed", File.ReadAllText(Path.Combine(Output, "Edited.yaml")));
        Assert.False(File.Exists(Path.Combine(Output, "Deep/Deleted.yaml")));
        Assert.Equal(keptAt, File.GetLastWriteTimeUtc(Path.Combine(Output, "Kept.yaml")));
    }

    [Fact]
    public void A_portrait_shows_its_model_from_the_front_and_follows_the_models_that_it_uses()
    {
        content.Write("Face.portrait", "{model: Head, span: 4}");
        content.Write("Head.model", "parts: [{use: Nose}, {sphere: 1, color: green}]");
        content.Write("Nose.model", "{sphere: 0.6, at: [0, 0, 0.9], color: red}");
        Assert.Empty(Build());
        Assert.True(PixelAt(0.5f) is { R: > 0.5f, G: < 0.2f });
        Assert.Equal(0, PixelAt(0.05f).A);

        // Only the nose is edited, two steps away from the portrait (Face uses Head, Head uses
        // Nose). Moved from z 0.9 to -0.9 it lies behind the head, so the centre turns from red to
        // green.
        content.Write("Nose.model", "{sphere: 0.6, at: [0, 0, -0.9], color: red}");
        Build();

        Assert.True(PixelAt(0.5f) is { R: < 0.2f, G: > 0.5f });

        Color PixelAt(float across)
        {
            var picture = Texture.FromPng(File.ReadAllBytes(Path.Combine(Output, "Face.png")));
            return picture.GetPixel((int)(picture.Width * across), picture.Height / 2);
        }
    }

    IReadOnlyList<Problem> Build() => new ContentBuild(content.Sources, Output).Run();
}
