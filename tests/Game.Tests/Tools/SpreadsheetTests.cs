/*
 * Checks the conversion of spreadsheets to JSON and XML and the reading back of the result. Tests
 * write tiny workbooks into a temporary folder, run the converter on them, and then read the
 * output as text or let a reader component log what it finds. In a sheet the first three rows are
 * names, types and labels, and data starts at the fourth. The runtime is shared by the process, so
 * it is stopped after each test.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class SpreadsheetTests : IDisposable
{
    const string Awkward = "a, b} \"c\" \\u0041 \u0001 é😀";

    readonly string folder = Directory.CreateTempSubdirectory("tarnveil").FullName;

    /// <summary>
    /// The runtime goes first, because some tests start it with this folder as its data folder.
    /// </summary>
    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_folder_of_sheets_becomes_valid_json()
    {
        // The control character is written as _x0001_, the spreadsheet format's own escape,
        // because XML 1.0 cannot hold it.
        WriteSheet(
            "config/Loot.xlsx",
            ["Id", "Note", "Odds", "Item_1", "Item_2", "Skipped"],
            ["int", "string", "float", "list", "list", "bool"],
            ["", "", "", "", "", "Label"],
            ["1", Awkward.Replace("\u0001", "_x0001_"), "0.25", "", "", "x"],
            ["2", "", "0.35", "a", "b", ""],
            ["3", "", "", "", "", ""]);

        // The sheet lies in a config folder three levels above the converter's own folder, which
        // is where the converter looks for it.
        var converter = new CreateTable(folder + "/a/b/c");
        // The output folder is not created by the converter; the same call succeeds once it
        // exists.
        Assert.Throws<DirectoryNotFoundException>(converter.SetJsonFile);
        Directory.CreateDirectory(folder + "/a/b/c/Resources/GameRes/Config");
        converter.SetJsonFile();

        string text = File.ReadAllText(folder + "/a/b/c/Resources/GameRes/Config/Loot.json");
        var rows = JsonNode.Parse(text)!["Loot"]!.AsArray();
        Assert.Equal(Awkward, (string?)rows[0]!["Note"]);
        // Odds keep one decimal, with halves going to the even digit: 0.25 becomes 0.2 and 0.35
        // becomes 0.4. The first row ends here, without an Item key.
        Assert.Contains("é😀\",\n\"Odds\":0.2}\n", text);
        // The two Item columns merge into one list, and an empty cell leaves its key out. The
        // third row, coming after a row with items, does get an empty list.
        Assert.EndsWith("""{"Id":2,"Odds":0.4,"Item":["a","b"]},{"Id":3,"Item":[]}]}""", text.Replace("\n", ""));
    }

    [Theory]
    [InlineData(CreateTable.Json, "/GameRes/Config/PlayerManager.json", "json-1Reed5")]
    [InlineData(CreateTable.Xml, "/ExcelToFile/XmlFile/PlayerManager.xml", "xml-1Reed5")]
    public void A_converted_sheet_reads_back(int format, string file, string logged)
    {
        string sheet = WriteSheet("In.xlsx", ["Id", "Name", "LeveID"], ["int", "string", "int"], ["a", "b", "c"], ["1", "Reed", "5"]);
        Directory.CreateDirectory(Path.GetDirectoryName(folder + file)!);
        new CreateTable(folder) { TabeName = "PlayerManager", FilePath = folder + file }.ReadExcel(sheet, format);
        List<string> log = [];
        Runtime.Start(new Host { DataFolder = folder, Log = entry => log.Add(entry.Message) });

        // The reader logs the format's prefix and then the cells run together: 1, Reed and 5 give
        // "1Reed5". The labels a, b and c must not appear.
        new SceneObject("Reader")
            .Add(new ReadeTable { isReaderjson = format == CreateTable.Json, isReaderxml = format == CreateTable.Xml });
        Runtime.Step();

        Assert.Equal([logged], log);
    }

    [Fact]
    public void A_sheet_replaces_its_old_output_even_when_a_cell_fails_to_convert()
    {
        string output = folder + "/Out.json";
        var converter = new CreateTable(folder) { TabeName = "Out", FilePath = output };
        File.WriteAllText(output, "old");

        // A sheet with no rows at all is accepted and gives an empty table.
        converter.ReadExcel(WriteSheet("Empty.xlsx"), CreateTable.Json);
        Assert.Equal("{\"Out\":[]}\n", File.ReadAllText(output));

        string bad = WriteSheet("Bad.xlsx", ["Id"], ["int"], ["a"], ["one"]);
        Assert.Throws<FormatException>(() => converter.ReadExcel(bad, CreateTable.Json));
        // The failure comes after the old output has been given up, so neither stale nor
        // half-written data remains.
        Assert.False(File.Exists(output));
    }

    [Fact]
    public void A_sheet_short_of_its_three_header_rows_is_refused_and_leaves_the_old_output()
    {
        string output = folder + "/Out.json";
        File.WriteAllText(output, "old");

        string sheet = WriteSheet("Short.xlsx", ["Id"], ["int"]);
        Assert.Throws<FormatException>(() => new CreateTable(folder) { TabeName = "Out", FilePath = output }.ReadExcel(sheet, CreateTable.Json));
        // Two rows are too few, and this is found before the output is touched, unlike a bad cell
        // further down.
        Assert.Equal("old", File.ReadAllText(output));
    }

    [Fact]
    public void The_sample_reader_refuses_a_document_type()
    {
        Directory.CreateDirectory(folder + "/ExcelToFile/XmlFile");
        File.WriteAllText(
            folder + "/ExcelToFile/XmlFile/PlayerManager.xml",
            """<!DOCTYPE t [<!ENTITY a "Reed">]><PlayerManagerXml_Table><PlayerManager>&a;</PlayerManager></PlayerManagerXml_Table>""");
        List<LogEntry> log = [];
        Runtime.Start(new Host { DataFolder = folder, Log = log.Add });

        new SceneObject("Reader").Add(new ReadeTable { isReaderxml = true });
        Runtime.Step();

        // The parser's exception does not escape from the step: it arrives as the one entry in the
        // log.
        Assert.IsType<XmlException>(Assert.Single(log).Exception);
    }

    /// <summary>Writes the least that counts as a spreadsheet.</summary>
    string WriteSheet(string file, params string[][] rows)
    {
        // The reader finds a sheet by its relation: the workbook names r1, and the relations file
        // maps r1 to sheet.xml beside it. Cells carry their text inline, so no table of shared
        // strings is needed.
        XNamespace main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
        XNamespace links = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
        XNamespace package = "http://schemas.openxmlformats.org/package/2006/relationships";
        XElement Cell(string text) =>
            new(main + "c", new XAttribute("t", "inlineStr"), new XElement(main + "is", new XElement(main + "t", text)));

        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode refuses a file that exists, so a test needs a new name for each sheet. The
        // archive is completed when it is disposed, which happens before the caller receives the
        // path.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        void Add(string name, XElement root)
        {
            // An archive being created allows one open entry at a time, so each is closed before
            // the next.
            using var entry = zip.CreateEntry(name).Open();
            root.Save(entry);
        }

        Add("xl/workbook.xml", new(main + "workbook", new XElement(main + "sheets",
            new XElement(main + "sheet", new XAttribute("name", "A"), new XAttribute("sheetId", 1), new XAttribute(links + "id", "r1")))));
        Add("xl/_rels/workbook.xml.rels", new(package + "Relationships", new XElement(package + "Relationship",
            new XAttribute("Id", "r1"), new XAttribute("Type", $"{links}/worksheet"), new XAttribute("Target", "sheet.xml"))));
        Add("xl/sheet.xml", new(main + "worksheet", new XElement(main + "sheetData",
            rows.Select(row => new XElement(main + "row", row.Select(Cell))))));
        return path;
    }
}
