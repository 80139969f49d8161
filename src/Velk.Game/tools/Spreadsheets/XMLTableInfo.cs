namespace Utility.Editor;

/// <summary>A workbook, which writes itself in the XML Spreadsheet 2003 format.</summary>
public sealed partial class XMLTableInfo
{
    public string name = "";
    public List<XMLList> lists = [];

    /// <summary>One sheet, with the names of its columns and its rows.</summary>
    public sealed class XMLList
    {
        public string name = "";
        public List<string> parameters = [];
        public List<XMLBlock> blocks = [];

        /// <summary>One row.</summary>
        public sealed class XMLBlock
        {
            public string id = "";
            public List<XMLValue> values = [];
        }

        /// <summary>One cell, which may be a link.</summary>
        public sealed class XMLValue
        {
            public string display = "";
            public string href = "";
        }
    }
}
