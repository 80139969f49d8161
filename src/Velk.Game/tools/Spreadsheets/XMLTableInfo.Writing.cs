/*
 * Turns the workbook's sheets into XML by joining strings: ToXml puts the prologue before the
 * sheets, GenerateWorkshit builds a sheet from rows, and GenerateRow builds a row from cells.
 * Names, cell texts and links are escaped at the point where they enter the markup. What these
 * methods return is therefore finished markup, and escaping it again would spoil it.
 */
using CustomDebugger;
using static Utility.Editor.XMLTableInfo.XMLList;

namespace Utility.Editor;

public sealed partial class XMLTableInfo
{
    /// <summary>
    /// The sheets and cells below rely on the prefixes ss and x and on the style s62, so a rename
    /// here must be made there too. The indentation of the closing quotes is stripped from each
    /// line, which puts the XML declaration at the very start of the text, where XML requires it.
    /// </summary>
    private const string Prologue = """
        <?xml version="1.0"?>
        <Workbook xmlns="urn:schemas-microsoft-com:office:spreadsheet"
         xmlns:o="urn:schemas-microsoft-com:office:office"
         xmlns:x="urn:schemas-microsoft-com:office:excel"
         xmlns:ss="urn:schemas-microsoft-com:office:spreadsheet"
         xmlns:html="http://www.w3.org/TR/REC-html40">
         <DocumentProperties xmlns="urn:schemas-microsoft-com:office:office">
          <Author>пользователь Microsoft Office</Author>
          <LastAuthor>пользователь Microsoft Office</LastAuthor>
          <Created>2019-05-10T13:50:27Z</Created>
          <Version>15.0</Version>
         </DocumentProperties>
         <OfficeDocumentSettings xmlns="urn:schemas-microsoft-com:office:office">
          <AllowPNG/>
          <PixelsPerInch>96</PixelsPerInch>
         </OfficeDocumentSettings>
         <ExcelWorkbook xmlns="urn:schemas-microsoft-com:office:excel">
          <WindowHeight>17600</WindowHeight>
          <WindowWidth>28800</WindowWidth>
          <WindowTopX>0</WindowTopX>
          <WindowTopY>460</WindowTopY>
          <ProtectStructure>False</ProtectStructure>
          <ProtectWindows>False</ProtectWindows>
         </ExcelWorkbook>
         <Styles>
          <Style ss:ID="Default" ss:Name="Normal">
           <Alignment ss:Vertical="Bottom"/>
           <Borders/>
           <Font ss:FontName="Calibri" x:Family="Swiss" ss:Size="12" ss:Color="#000000"/>
           <Interior/>
           <NumberFormat/>
           <Protection/>
          </Style>
          <Style ss:ID="s62" ss:Name="Гиперссылка">
           <Font ss:FontName="Calibri" x:Family="Swiss" ss:Size="12" ss:Color="#00ABEA" ss:Underline="Single"/>
          </Style>
         </Styles>
        """;

    /// <summary>
    /// A raw literal takes its line breaks from the source file, so they are set to CRLF here to
    /// make the prologue the same on every machine.
    /// </summary>
    public string ToXml() => $"{Prologue.ReplaceLineEndings("\r\n")}\n{string.Concat(lists.Select(GenerateWorkshit))}\n</Workbook>";

    public static string GenerateWorkshit(XMLList list)
    {
        // The extra "id" heading matches the block id put before each row's values. XMLReader
        // takes its row keys from that first column.
        var header = GenerateRow(list.parameters.Prepend("id").Select(text => new XMLValue { display = text }));
        var rows = list.blocks.Select(block => GenerateRow(block.values.Prepend(new XMLValue { display = block.id })));
        // Both counts allow for the additions above: 2 parameters and 3 blocks declare 3 columns
        // and 4 rows. The column count comes from the parameters alone, so a block should not hold
        // more values than there are parameters.
        return $" <Worksheet ss:Name=\"{EscapeAttribute(list.name)}\">\n"
            + $"  <Table ss:ExpandedColumnCount=\"{list.parameters.Count + 1}\" ss:ExpandedRowCount=\"{list.blocks.Count + 1}\""
            + " x:FullColumns=\"1\"\n   x:FullRows=\"1\" ss:DefaultColumnWidth=\"65\" ss:DefaultRowHeight=\"16\">\n"
            + string.Concat(rows.Prepend(header).Select(row => row + "\n"))
            + "  </Table>\n </Worksheet>";
    }

    public static string GenerateRow(IEnumerable<XMLValue> values) =>
        $"   <Row>\n{string.Concat(values.Select(value => GenerateCell(value.display, value.href) + "\n"))}   </Row>";

    public static string GenerateCell(string value, string href)
    {
        var link = "";
        if (href.Length > 0)
        {
            Debugger.Error(href);
            // The link stands inside quotes, so it needs the attribute escape, while the cell's
            // own text needs only the plain one.
            link = $" ss:StyleID=\"s62\" ss:HRef=\"{EscapeAttribute(href)}\"";
        }

        return $"    <Cell{link}><Data ss:Type=\"String\">{EscapeText(value)}</Data></Cell>";
    }

    /// <remarks>A reader would take a bare carriage return for a line feed.</remarks>
    private static string EscapeText(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\r", "&#13;");

    /// <remarks>A reader would take bare line breaks and tabs in an attribute for blanks.</remarks>
    private static string EscapeAttribute(string text) =>
        EscapeText(text).Replace("\"", "&quot;").Replace("\n", "&#10;").Replace("\t", "&#9;");
}
