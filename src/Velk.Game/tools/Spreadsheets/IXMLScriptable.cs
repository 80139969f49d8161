namespace Utility.Editor;

/// <summary>A data asset that can be exchanged with a spreadsheet.</summary>
public interface IXMLScriptable
{
    void Import();

    XMLTableInfo Export(string path);
}
