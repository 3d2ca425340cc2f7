namespace Quib.Data.Download;

/// <summary>The web service that authoring tools import spreadsheets from. The game ships none.</summary>
public sealed class ConnectionData : DesignerAsset
{
    public string webServiceUrl = "";
    public string servicePassword = "";
}

/// <summary>The operations of the spreadsheet service, spelt as it spells them.</summary>
public enum QueryType
{
    getObjectsByField,
    getCellValue,
    getTable,
    getAllTables,
}

/// <summary>The request and the reply of one call to the spreadsheet service.</summary>
public sealed class DownloadDataContainer
{
    public string query = "";
    public string result = "";
    public string msg = "";
    public string payload = "";
    public string objType = "";
    public string column = "";
    public string row = "";
    public string searchField = "";
    public string searchValue = "";
    public string value = "";

    public QueryType QueryType =>
        Enum.IsDefined(typeof(QueryType), query)
            ? Enum.Parse<QueryType>(query)
            : throw new ArgumentException($"'{query}' is no {nameof(QueryType)}");
}
