/*
 * At start, logs each row from the JSON copy, the XML copy or both, as the two flags choose; JSON
 * goes first, so an exception there keeps the XML from being read.
 */
using System.Text.Json;
using System.Xml;

namespace Tarnveil.Tools;

/// <summary>Logs the rows of the converted sample table "PlayerManager", to show that a conversion reads back.</summary>
public sealed class ReadeTable : Behaviour
{
    [Authored] public bool isReaderjson;
    [Authored] public bool isReaderxml;

    protected override void Start()
    {
        if (isReaderjson)
        {
            string json = File.ReadAllText(Runtime.Host.DataFolder + "/GameRes/Config/PlayerManager.json");
            foreach (var row in JsonSerializer.Deserialize<PlayerManagers>(json)?.PlayerManager ?? [])
            {
                Log.Info(FormattableString.Invariant($"json-{row.Id}{row.Name}{row.LeveID}"));
            }
        }

        if (isReaderxml)
        {
            // This reader refuses a DTD.
            using var reader = XmlReader.Create(Runtime.Host.DataFolder + "/ExcelToFile/XmlFile/PlayerManager.xml");
            var document = new XmlDocument();
            document.Load(reader);
            var table = document["PlayerManagerXml_Table"] ?? throw new XmlException("The root is not PlayerManagerXml_Table.");
            foreach (XmlNode row in table.ChildNodes)
            {
                // InnerText runs the row's cells together and leaves out attributes, so cells 1,
                // Ann and 3 log as "xml-1Ann3".
                Log.Info("xml-" + row.InnerText);
            }
        }
    }

    /// <summary>
    /// The names here must match the JSON keys in case too, since the serializer's defaults are
    /// case-sensitive; without a match the list is null and nothing is logged.
    /// </summary>
    sealed record PlayerManagers(List<PlayerManagerTest>? PlayerManager);

    sealed record PlayerManagerTest(int Id, string? Name, int LeveID);
}
