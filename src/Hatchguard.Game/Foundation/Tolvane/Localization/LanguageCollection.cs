namespace Tolvane.Localization;

/// <summary>The settings of an import of texts from spreadsheets.</summary>
public sealed class LanguageCollection
{
    public string downloadPath = "";
    public string saveFilePath = "";
    public List<string> codeList = [];
    public List<LanguageItem> itemList = [];
}

/// <summary>One sheet of an import.</summary>
public sealed class LanguageItem
{
    public string sheetName = "";
    public string sheetId = "";
    public bool download = true;
}

/// <summary>The rows of an imported sheet, each with its text in six languages.</summary>
public sealed class LanguageStringData
{
    public Item[] m_Items = [];

    public sealed class Item
    {
        public string id = "", en = "", jp = "", ru = "", ch = "", fr = "", ko = "";
    }
}
