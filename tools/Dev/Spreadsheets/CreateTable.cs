using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using ExcelDataReader;

namespace Tarnveil.Tools;

/// <summary>
/// Converts design spreadsheets to JSON or XML. A sheet has three header rows (names, types, labels) above its data.
/// The game's own tables do not come from here.
/// </summary>
public sealed partial class CreateTable(string dataFolder)
{
    public const int Xml = 0;
    public const int Json = 1;

    const int HeaderRows = 3;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    string[] tableTop = [];
    string[] tableClass = [];
    List<string[]> tableList = [];

    // The spreadsheet reader asks for a legacy code page even when the file has no use for one.
    static CreateTable() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public string TabeName { get; set; } = "";
    public string FilePath { get; set; } = dataFolder + "/GameRes/Config/";

    string xmlRoot => TabeName + "Xml_Table";

    /// <summary>A whole JSON text value, or else a character that a line ends after.</summary>
    [GeneratedRegex("""("(?:\\.|[^"\\])*")|[},]""")]
    private static partial Regex TextOrBreak { get; }

    /// <summary>An escaped backslash, or else the escape of a character beyond ASCII.</summary>
    [GeneratedRegex(@"\\\\|\\u(?!00[0-7])([0-9a-fA-F]{4})")]
    private static partial Regex Escape { get; }

    public static Type GetTheType(string type) => type switch
    {
        "int" => typeof(int),
        "float" => typeof(float),
        "long" => typeof(long),
        "double" => typeof(double),
        _ => typeof(string),
    };

    /// <summary>Converts every spreadsheet in the "config" folder that is three levels above the data folder.</summary>
    public void SetJsonFile()
    {
        foreach (string file in Directory.GetFiles(Path.GetFullPath(dataFolder + "/../../../config"), "*.xlsx"))
        {
            TabeName = Path.GetFileNameWithoutExtension(file);
            FilePath = $"{dataFolder}/Resources/GameRes/Config/{TabeName}.json";
            ReadExcel(file, Json);
        }
    }

    /// <summary>Reads the first sheet and writes it as <see cref="Json"/> or <see cref="Xml"/>.</summary>
    public void ReadExcel(string excelPath, int model)
    {
        var rows = ReadFirstSheet(excelPath);
        if (rows.Count == 0)
        {
            (tableTop, tableClass, tableList) = ([], [], []);
        }
        else if (rows.Count < HeaderRows)
        {
            throw new FormatException($"{excelPath} needs {HeaderRows} header rows: names, types and labels.");
        }
        else
        {
            (tableTop, tableClass, tableList) = (rows[0], rows[1], rows[HeaderRows..]);
        }

        if (model == Json)
        {
            CreateJSONTable();
        }
        else if (model == Xml)
        {
            CreateXMLTable();
        }
    }

    public void CreateJSONTable()
    {
        File.Delete(FilePath);
        string? listName = null;
        var rows = new JsonArray([.. tableList.Select(cells => RowAsJson(cells, ref listName))]);
        string compact = new JsonObject { [TabeName] = rows }.ToJsonString(Readable);
        Save(TextOrBreak.Replace(compact, match => match.Groups[1].Success ? Unescape(match.Value) : match.Value + "\n"));
        Log.Info("转表成功！");
    }

    public void CreateXMLTable()
    {
        File.Delete(FilePath);
        var rows = tableList.Select(cells => new XElement(
            TabeName, new XAttribute(tableTop[0], cells[0]), tableTop.Zip(cells, (name, cell) => new XElement(name, cell))));
        Save(new XElement(xmlRoot, rows).ToString());
    }

    static List<string[]> ReadFirstSheet(string path)
    {
        using var file = File.OpenRead(path);
        using var sheet = ExcelReaderFactory.CreateOpenXmlReader(file);
        List<string[]> rows = [];
        while (sheet.Read())
        {
            rows.Add([.. Enumerable.Range(0, sheet.FieldCount)
                .Select(i => Convert.ToString(sheet[i], CultureInfo.InvariantCulture) ?? "")]);
        }

        return rows;
    }

    /// <param name="listName">Set by the first list cell of the sheet; from that row on, every row has a list of this name.</param>
    JsonObject RowAsJson(string[] cells, ref string? listName)
    {
        var row = new JsonObject();
        var list = new JsonArray();
        foreach (var (name, type, cell) in tableTop.Zip(tableClass, cells).Where(column => column.Third.Length > 0))
        {
            switch (type)
            {
                case "int":
                    row[name] = int.Parse(cell, CultureInfo.InvariantCulture);
                    break;
                case "float" or "double":
                    row[name] = Math.Round(
                        decimal.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture), 1, MidpointRounding.ToEven);
                    break;
                case "string":
                    row[name] = cell;
                    break;
                case "list":
                    listName ??= name.Split('_')[0];
                    list.Add((JsonNode)cell);
                    break;
            }
        }

        if (listName is not null)
        {
            row[listName] = list;
        }

        return row;
    }

    // Writes out the escaped letters beyond ASCII; the escapes of ASCII, quotes, backslashes and control characters among them, stay.
    static string Unescape(string text) =>
        Escape.Replace(
            text, match => match.Groups[1].Success ? ((char)Convert.ToUInt16(match.Groups[1].Value, 16)).ToString() : match.Value);

    // A missing output folder is the file system's error, as a missing sheet is.
    void Save(string text) => File.AppendAllText(FilePath, text);
}
