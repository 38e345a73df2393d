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

        Assert.Equal(["to", "three"], Tables.GetDataTable<Word>()!.Select(word => word.Text));
        Assert.Equal("bc", Tables.GetDataTable<Word>("packed")!.MaxIdDataRow!.Text);
        Assert.StartsWith("Already exist", Assert.Throws<Exception>(() => Tables.CreateDataTable<Word>()).Message);
        Assert.True(Tables.DestroyDataTable<Word>("packed"));
        Assert.Equal(1, Tables.Count);
    }

    [Theory]
    [InlineData("FBFFFFFF0F")] // Minus five: back to its own start.
    [InlineData("0561")]
    [InlineData("80")]
    public void A_damaged_row_length_ends_the_parse(string hex) =>
        Assert.False(Tables.CreateDataTable(typeof(Word)).ParseData(Convert.FromHexString(hex)));

    sealed class Word : DataRowBase
    {
        public string Text { get; private set; } = "";
        public override int Id => Text.Length;

        public override bool ParseDataRow(string text, object? userData) => (Text = text).Length > 0;

        public override bool ParseDataRow(byte[] bytes, int start, int length, object? userData) =>
            ParseDataRow(Encoding.UTF8.GetString(bytes, start, length), userData);
    }
}
