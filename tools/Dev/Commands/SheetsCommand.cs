/*
 * Runs one of three spreadsheet jobs under a started Runtime whose log goes to the console.
 * Exceptions caught here are passed to Log, and the exit code comes from Log.ExceptionCount.
 */
using ExcelDataReader.Exceptions;

namespace Tarnveil.Tools;

sealed class SheetsCommand : IDevCommand
{
    public string Name => "sheets";
    public string Usage => "one FILE.xlsx OUT.json|OUT.xml  |  all DATA_FOLDER  |  read json|xml DATA_FOLDER";
    public string Summary => "Converts one design spreadsheet, or all in DATA_FOLDER/../../../config, or reads the sample table back.";

    public int Run(string[] args)
    {
        var host = new Host { Log = entry => Console.WriteLine(entry.Message) };
        Runtime.Start(host);
        try
        {
            switch (args)
            {
                // The extension of the output chooses the format, and its case matters: ".JSON"
                // ends in the usage error.
                case ["one", var file, var output] when Path.GetExtension(output) is ".json" or ".xml":
                    var converter = new CreateTable(".") { TabeName = Path.GetFileNameWithoutExtension(file), FilePath = output };
                    converter.ReadExcel(file, Path.GetExtension(output) == ".json" ? CreateTable.Json : CreateTable.Xml);
                    break;
                case ["all", var folder]:
                    new CreateTable(folder).SetJsonFile();
                    break;
                case ["read", var format and ("json" or "xml"), var folder]:
                    // The folder must be set before the step below, in which the reader gets its
                    // turn to run.
                    host.DataFolder = folder;
                    new SceneObject("Reader").Add(new ReadeTable { isReaderjson = format == "json", isReaderxml = format == "xml" });
                    Runtime.Step();
                    break;
                default:
                    // Not among the exceptions caught below, so it reaches the caller.
                    throw new UsageException("Say which spreadsheet tool to run.");
            }
        }
        catch (Exception error) when (error is IOException or FormatException or OverflowException or ExcelReaderException)
        {
            Log.Exception(error);
        }

        return Log.ExceptionCount == 0 ? 0 : 1;
    }
}
