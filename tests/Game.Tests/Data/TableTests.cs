/*
 * Checks how the binary table data is read, from single packet values and text cells up to the
 * whole blob. A blob is a four-byte length and then the tables one after another, each a row count
 * followed by its rows. The base class has already loaded the shipped blob, so tests compare
 * against those tables, load altered copies of the blob, or feed a small hand-made packet to one
 * table. Damaged data must fail with an exact exception type, and often with the table's name at
 * the start of the message.
 */
using System.Text;

namespace Tarnveil.Tests;

public sealed class TableTests : DataTest
{
    [Fact]
    public void A_later_row_takes_the_place_of_an_earlier_one_with_its_key()
    {
        var table = new TabMgr_Skill_SlotConfig();
        var packet = new DynamicPacket();
        // Three rows of ID and Lv: (7, 1), (5, 2) and (7, 3). The last replaces the first but
        // keeps its place in the order. Given a count, PackWrite puts no length in front, so the
        // leading 3 serves as the row count.
        packet.PackWrite([3, 7, 1, 5, 2, 7, 3], count: 7);

        table.Deserialize(new DynamicPacket(packet.ToArray()));

        Assert.Equal([(7, 3), (5, 2)], table.Dict.Values.Select(row => (row.ID, row.Lv)));
        Assert.Null(table.GetDataByID(6));
    }

    [Fact]
    public void A_cut_blob_names_the_table_that_it_ends_in()
    {
        Assert.Contains("TalentItem", Assert.Throws<EndOfStreamException>(() => TableManager.LoadTable(Blob[..^1])).Message);
        // Three bytes are too few even for the length at the start.
        Assert.Throws<EndOfStreamException>(() => TableManager.LoadTable(new byte[3]));
    }

    [Fact]
    public void A_cut_blob_keeps_every_table_read_before_the_cut()
    {
        byte[] blob = Blob;
        // Counted now, while the tables still hold the complete load made by the base constructor.
        int[] full = RowCounts();
        Runtime.Start(new Host());

        Assert.Throws<EndOfStreamException>(() => TableManager.LoadTable(blob[..^1]));

        int[] kept = RowCounts();
        Assert.Equal(full[..^1], kept[..^1]);
        // The missing byte belongs to the last row of the last table, so at least that row must be
        // absent.
        Assert.InRange(kept[^1], 0, full[^1] - 1);
    }

    [Fact]
    public void An_impossible_row_count_fails_at_the_end_of_the_data_without_a_huge_allocation()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Throws<EndOfStreamException>(
            () => TableManager.LoadTable([.. BitConverter.GetBytes(12), .. BitConverter.GetBytes(int.MaxValue), 1, 0, 0, 0, 2]));

        Assert.StartsWith("The table data ends inside Arms_GrowUpConfig", error.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_reload_reads_the_same_rows_into_new_objects_whatever_the_stated_length_and_the_bytes_after()
    {
        int[] counts = RowCounts();
        var vest = TabMgr_PropConfig.Instance.GetDataBypropId(20003)!;

        // For a byte array the stated length is ignored, even a negative one, and so are bytes
        // after the last table.
        TableManager.LoadTable([.. BitConverter.GetBytes(-7), .. Blob[4..], 0xFF, 0xFF, 0xFF]);

        var again = TabMgr_PropConfig.Instance.GetDataBypropId(20003)!;
        Assert.Equal(counts, RowCounts());
        Assert.NotSame(vest, again);
        Assert.Equal((vest.propNameLan, vest.quality, vest.iconResources), (again.propNameLan, again.quality, again.iconResources));
    }

    [Fact]
    public void The_blob_holds_every_table_in_order_of_its_name_in_capitals()
    {
        // Reflection finds the table classes, so a new one that is not listed in TableManager.All,
        // or is listed out of order, fails here. Capitals matter to the order: an underscore sorts
        // after capital letters but before small ones.
        var tables = typeof(ITable).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITable)));

        Assert.Equal(
            tables.OrderBy(type => type.Name.ToUpperInvariant(), StringComparer.Ordinal),
            TableManager.All.Select(table => table.GetType()));
    }

    [Theory]
    [InlineData(-1, "", typeof(InvalidDataException))]
    [InlineData(1, "x", typeof(FormatException))]
    [InlineData(10, "9999999999", typeof(OverflowException))]
    public void A_damaged_cell_names_its_table(int length, string text, Type error)
    {
        var packet = new DynamicPacket();
        // One row with key 7, then the length of the text cell that follows. The ten nines are
        // well-formed but too large for an int, hence the overflow.
        packet.PackWrite([1, 7, length], count: 3);
        packet.PackASCIIWrite(text, text.Length);
        // Writing leaves the position at the end, so it must go back before the table can read.
        packet.Seek(0, SeekOrigin.Begin);

        Assert.StartsWith("Arms_Random", Assert.Throws(error, () => new TabMgr_Arms_Random().Deserialize(packet)).Message);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("0.5;-Infinity")]
    [InlineData("1;∞")]
    [InlineData("3.5e38;1")]
    public void A_float_list_holds_decimal_numbers_only(string cell)
    {
        byte[] text = Encoding.UTF8.GetBytes(cell);
        var packet = new DynamicPacket();
        // The length counts bytes and not characters: the infinity sign alone takes three in
        // UTF-8.
        packet.PackWrite([1, 7, 0, 1, text.Length], count: 5);
        packet.PackWrite(text, text.Length);
        packet.Seek(0, SeekOrigin.Begin);

        var error = Assert.Throws<FormatException>(() => new TabMgr_Arms_RankConfig().Deserialize(packet));

        Assert.StartsWith("Arms_RankConfig", error.Message);
        // The other side of the rule: spaces and exponents are accepted, 3E38 still fits a float
        // where 3.5e38 does not, and 1e-60 is too small and becomes 0.
        Assert.Equal([-0.25f, 3e38f, 0], SheetGenCommonFunc.GetListFloat(" -0.25; 3E38;1e-60", ';'));
    }

    [Fact]
    public void A_blob_file_is_read_only_as_far_as_the_length_that_it_states()
    {
        string path = Path.GetTempFileName();
        try
        {
            // A length beyond the end of the file does no harm, but the 100 below stops the
            // reading early. A byte array, by contrast, is read without regard to its stated
            // length.
            File.WriteAllBytes(path, [.. BitConverter.GetBytes(int.MaxValue), .. Blob[4..]]);
            TableManager.LoadTable(path);

            File.WriteAllBytes(path, [.. BitConverter.GetBytes(100), .. Blob[4..]]);
            Assert.Throws<EndOfStreamException>(() => TableManager.LoadTable(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData(int.MaxValue, typeof(EndOfStreamException))]
    [InlineData(-1, typeof(InvalidDataException))]
    public void An_impossible_text_length_fails_without_a_huge_allocation(int length, Type error)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws(error, () => new DynamicPacket([.. BitConverter.GetBytes(length), 1, 2]).PackReadString());

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void List_cells_are_strict_about_empty_pieces()
    {
        Assert.Empty(SheetGenCommonFunc.GetListInt("NULL", ';'));
        Assert.Equal([3, -4], SheetGenCommonFunc.GetListInt("3; -4", ';'));
        Assert.Equal(["a", "", "b"], SheetGenCommonFunc.GetListString("a;;b", ';'));
        // An empty key and a missing value both count as 0.
        Assert.Equal(new() { [0] = 1.5f, [2] = 0 }, SheetGenCommonFunc.GetDictIntFloat(":1.5;2", ';', ':'));
        // The third number is dropped, and so is the empty piece after the last separator.
        Assert.Equal([new Vector2(1, 2)], SheetGenCommonFunc.GetListVector2("1:2:3;", ';', ':'));
        Assert.Throws<FormatException>(() => SheetGenCommonFunc.GetListInt("3;;4", ';'));
        // The word NULL means an empty list for whole numbers only; for floats it is a format
        // error.
        Assert.Throws<FormatException>(() => SheetGenCommonFunc.GetListFloat("NULL", ';'));
    }

    /// <summary>
    /// Numbers are little-endian. The first two texts carry a two-byte length in bytes, 6 for three
    /// UTF-16 characters and 3 in UTF-8. The ASCII form has no length and stops at the given count.
    /// An array with a count is padded with zeros up to it, and one without has its length in front
    /// as four bytes.
    /// </summary>
    [Fact]
    public void Packets_write_each_text_and_array_form()
    {
        (Action<DynamicPacket> Write, string Hex)[] cases =
        [
            (packet => packet.PackWrite("abc"), "0600610062006300"),
            (packet => packet.PackUTF8Write("abc"), "0300616263"),
            (packet => packet.PackASCIIWrite("abc", 2), "6162"),
            (packet => packet.PackWrite(new short[] { 1 }, 3), "010000000000"),
            (packet => packet.PackWrite(new float[] { 1 }), "010000000000803F"),
            (packet => packet.PackWrite(new Dictionary<byte, string> { [7] = "a" }), "01000000070161"),
        ];
        foreach (var (write, hex) in cases)
        {
            var packet = new DynamicPacket();
            write(packet);
            Assert.Equal(hex, Convert.ToHexString(packet.ToArray()));
        }
    }

    [Fact]
    public void A_packet_over_a_file_opened_for_reading_reads_it_and_refuses_to_write()
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, [0x2A, 0, 0, 0, 0, 0, 0x80, 0x3F]);
            // Closed at the end of the try block, before the finally deletes the file.
            using var file = File.OpenRead(path);
            var packet = new DynamicPacket(file);

            Assert.Equal((42, 1f), (packet.PackReadInt32(), packet.PackReadFloat()));
            Assert.Throws<InvalidOperationException>(() => packet.PackWrite(1));
            Assert.Throws<InvalidOperationException>(packet.ToArray);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_repeated_key_wins_in_a_plain_dictionary_and_fails_a_sorted_one()
    {
        var packet = new DynamicPacket();
        // Two pairs with the same key, 7 to 1 and 7 to 2. Each reader below gets a packet of its
        // own, so both start at the first byte.
        packet.PackWrite([2, 7, 1, 7, 2], count: 5);

        Assert.Equal(new() { [7] = 2 }, new DynamicPacket(packet.ToArray()).PackReadDictionInt32Int32());
        Assert.Throws<ArgumentException>(new DynamicPacket(packet.ToArray()).PackReadSortedDictionInt32Int32);
    }

    /// <summary>
    /// Counts follow the order of TableManager.All, so the last one belongs to the table that a cut
    /// blob ends in. Dict is found by name, and a table without that property would fail here.
    /// </summary>
    static int[] RowCounts() =>
        [.. TableManager.All.Select(table => ((System.Collections.ICollection)table.GetType().GetProperty("Dict")!.GetValue(table)!).Count)];
}
