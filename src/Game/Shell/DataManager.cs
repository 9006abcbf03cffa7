/// <summary>Paths of data files; nothing reads them.</summary>
public class DataManager
{
    public static string pathInventory = "Inventory";
}
