using System.Text;
using Tarnveil.DGameFramework;

namespace Tarnveil.Tests;

public sealed class DataTableManagerTests : DataTest
{
    static DataTableManager Tables => DataTableManager.Instance;

    [Fact]
    public void Tables_fill_from_text_and_from_bytes()
    {
        Resources.Provide("Words.bin", "# a comment\r\n\r\nthree\r\nto");
        Resources.Provide("Packed.bin", [1, (byte)'a', 2, (byte)'b', (byte)'c']);

        Tables.CreateDataTable(typeof(Word)).ReadData("Words.txt");
        Tables.CreateDataTable(typeof(Word), "packed").ReadData("Packed.bytes");

        var words = Tables.GetDataTable<Word>()!;
        Assert.Equal(["to", "three"], words.Select(word => word.Text));
        Assert.Equal("bc", Tables.GetDataTable<Word>("packed")!.MaxIdDataRow!.Text);
        Assert.True(words.RemoveDataRow(5));
        Assert.Equal(("to", "to"), (words.MinIdDataRow!.Text, words.MaxIdDataRow!.Text));
        Assert.StartsWith("Already exist", Assert.Throws<Exception>(() => Tables.CreateDataTable<Word>()).Message);
        Assert.True(Tables.DestroyDataTable<Word>("packed"));
        Assert.Equal(1, Tables.Count);
    }

    [Theory]
    [InlineData("FBFFFFFF0F")] // Minus five: back to its own start.
    [InlineData("0561")] // Five bytes, where one is left.
    [InlineData("80")] // A length cut off.
    public void A_damaged_row_length_ends_the_parse_before_a_row_is_handed_bytes_beyond_the_range(string hex)
    {
        byte[] range = [0x01, 0x7A, .. Convert.FromHexString(hex)];
        byte[] bytes = [.. range, .. new byte[8]];
        List<(int Start, int Length)> handed = [];

        Assert.False(Tables.CreateDataTable(typeof(Slice)).ParseData(bytes, 0, range.Length, handed));
        Assert.Equal([(1, 1)], handed);
    }

    /// <summary>Takes whatever slice it is handed without reading it, and notes it in the list it is given.</summary>
    sealed class Slice : DataRowBase
    {
        int id;

        public override int Id => id;

        public override bool ParseDataRow(byte[] bytes, int start, int length, object? userData)
        {
            var handed = (List<(int, int)>)userData!;
            handed.Add((start, length));
            id = handed.Count;
            // Enough to see a parse that goes round in circles, without letting it run for ever.
            return handed.Count < 3;
        }
    }

    sealed class Word : DataRowBase
    {
        public string Text { get; private set; } = "";
        public override int Id => Text.Length;

        public override bool ParseDataRow(string text, object? userData) => (Text = text).Length > 0;

        public override bool ParseDataRow(byte[] bytes, int start, int length, object? userData) =>
            ParseDataRow(Encoding.UTF8.GetString(bytes, start, length), userData);
    }
}
