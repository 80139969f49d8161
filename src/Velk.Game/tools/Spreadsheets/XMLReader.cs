using System.Xml;
using System.Xml.Linq;
using Column = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.List<string>>;

namespace Utility.Editor;

/// <summary>Reads a workbook in the XML Spreadsheet 2003 format. Cells count by position: skipped columns are not made up for.</summary>
public static class XMLReader
{
    /// <summary>The cell texts by sheet, column and row key.</summary>
    public static OrderedDictionary<string, OrderedDictionary<string, Column>> storageDictionary { get; private set; } = [];

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="XmlException">It is not well-formed, or has a document type definition.</exception>
    public static void Initialize(string path)
    {
        storageDictionary = [];
        using var reader = XmlReader.Create(new StringReader(File.ReadAllText(path)), new() { DtdProcessing = DtdProcessing.Prohibit });
        foreach (var sheet in XDocument.Load(reader).Root!.Elements().Named("Worksheet"))
            storageDictionary.TryAdd(SheetName(sheet), ReadTable(sheet.Elements().Named("Table").FirstOrDefault()));
    }

    /// <param name="key">The sheet, the column and the row key.</param>
    /// <returns>One text for each row with that key, or null.</returns>
    public static List<string>? Get(string[] key) =>
        storageDictionary.GetValueOrDefault(key[0])?.GetValueOrDefault(key[1])?.GetValueOrDefault(key[2]);

    /// <summary>The column names of a sheet.</summary>
    public static List<string> GetParametrsList(string tableKey) => storageDictionary.GetValueOrDefault(tableKey)?.Keys.ToList() ?? [];

    /// <summary>The row keys of a sheet.</summary>
    public static List<string> GetKeysList(string tableKey) =>
        storageDictionary.GetValueOrDefault(tableKey)?.Values.FirstOrDefault()?.Keys.ToList() ?? [];

    private static string SheetName(XElement sheet) =>
        sheet.Attributes().FirstOrDefault(attribute => !attribute.IsNamespaceDeclaration)?.Value ?? "";

    private static OrderedDictionary<string, Column> ReadTable(XElement? table)
    {
        OrderedDictionary<string, Column> columns = [];
        var rows = table?.Elements().Named("Row").Select(row => row.Elements().Named("Cell").ToList()).ToList() ?? [];
        foreach (var cells in rows.Skip(1))
        {
            foreach (var (header, cell) in rows[0].Zip(cells).Skip(1))
            {
                columns.TryAdd(header.Value, []);
                columns[header.Value].TryAdd(cells[0].Value, []);
                columns[header.Value][cells[0].Value].Add(cell.Elements().FirstOrDefault()?.Value ?? "");
            }
        }

        return columns;
    }

    /// <summary>By local name, since other programs write the elements with a prefix.</summary>
    private static IEnumerable<XElement> Named(this IEnumerable<XElement> elements, string name) =>
        elements.Where(element => element.Name.LocalName == name);
}
