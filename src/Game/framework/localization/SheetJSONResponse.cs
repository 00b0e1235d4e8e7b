/// <summary>The spreadsheet service's reply to a values request: the cells of each row, left to right.</summary>
public sealed class SheetJSONResponse
{
    public string?[][]? values;
}
