/*
 * Sends one small configuration object through the binary graph format and through XML, and checks
 * that it comes back equal. Further tests feed the readers and writers bad input: the graph reader
 * throws, while the BinarySerializeOpt helpers log an error and return null or false. Each test
 * has its own temporary file and game, both removed by Dispose.
 */
namespace Tarnveil.Tests;

public sealed class SerialisationTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly string file = Path.GetTempFileName();
    readonly Bestiary bestiary = new() { Title = "沼泽", Weights = [1.5f, 2f] };

    public void Dispose()
    {
        File.Delete(file);
        game.Dispose();
    }

    [Fact]
    public void A_configuration_written_as_a_graph_loads_once_through_the_cache()
    {
        Assert.True(BinarySerializeOpt.BinarySerilize(file, bestiary));
        Resources.Provide("Test/Bestiary.bin", File.ReadAllBytes(file));

        var loaded = ConfigerManager.Instance.FindData<Bestiary>("Assets/Test/Bestiary.bytes");

        Assert.Equivalent(bestiary, loaded, strict: true);
        // The second request returns the very same object, so it was not parsed again. The raw
        // bytes are let go after parsing, which is why the asset cache is empty.
        Assert.Same(loaded, ConfigerManager.Instance.FindData<Bestiary>("Assets/Test/Bestiary.bytes"));
        Assert.Empty(ResourceManager.Instance.AssetDic);
    }

    [Fact]
    public void A_graph_of_another_type_or_cut_short_is_refused()
    {
        var bytes = ObjectGraphWriter.Write(bestiary);

        Assert.Throws<InvalidDataException>(() => ObjectGraphReader.Read<AssetBundleConfig>(bytes));
        // Tries each shorter length, from no bytes to one missing, so a cut at any point must
        // raise InvalidDataException and not some other error.
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => ObjectGraphReader.Read<Bestiary>(bytes[..length]));
        }
    }

    [Fact]
    public void Xml_reads_back_unless_it_declares_a_document_type()
    {
        Assert.True(BinarySerializeOpt.Xmlserialize(file, bestiary));
        Assert.Equivalent(bestiary, BinarySerializeOpt.XmlDeserialize(file, typeof(Bestiary)), strict: true);

        // If the declaration were honoured, the title would read "grown". Instead the whole
        // document is refused.
        File.WriteAllText(file, """<!DOCTYPE Bestiary [<!ENTITY x "grown">]><Bestiary><Title>&x;</Title></Bestiary>""");
        Assert.Null(BinarySerializeOpt.XmlDeserialize(file, typeof(Bestiary)));
        Assert.StartsWith("此xml无法转成二进制: ", Assert.Single(game.Errors));
    }

    [Fact]
    public void Writing_nothing_is_logged_as_a_failure_and_leaves_the_file_alone()
    {
        File.WriteAllText(file, "earlier");

        // Opening the file for writing would already truncate it, so null has to be caught before
        // that.
        Assert.False(BinarySerializeOpt.Xmlserialize(file, null));
        Assert.False(BinarySerializeOpt.BinarySerilize(file, null));

        Assert.Equal("earlier", File.ReadAllText(file));
        Assert.Collection(
            game.Errors,
            error => Assert.StartsWith("此类无法转换成xml ,", error),
            error => Assert.StartsWith("此类无法转换成二进制 ,", error));
    }

    /// <summary>
    /// Has a public field as well as a property, so the round trips cover both kinds of member.
    /// </summary>
    public sealed class Bestiary : ExcelBase
    {
        public string Title = "";

        public List<float> Weights { get; set; } = [];
    }
}
