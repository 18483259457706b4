namespace Holdout.Game.Core;

/// <summary>Models of the weapon-ring prototype. The game ships no rows for it.</summary>
public sealed class MainWeaponModelDataTabel()
    : DataTable<MainWeaponModelDataTabel, MainWeaponModelDataTabelItem>("主武器基本信息表")
{
    /// <summary>The models from key 0 on, as far as they are open at the level.</summary>
    public List<MainWeaponModelDataTabelItem> getDataItemListByLv(int lv) =>
        [.. Enumerable.Range(0, dic.Count).Select(key => dic[key]).TakeWhile(row => row.openLv <= lv)];

    public string getShowModelPath(string iconUrl) => dic.Values.FirstOrDefault(row => row.icon == iconUrl)?.showmodel ?? "";

    public MainWeaponModelDataTabelItem? getMainWeaponModelDataItemByID(int id) => dic.GetValueOrDefault(id);
}

public sealed class MainWeaponModelDataTabelItem : CSVDataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string model { get; set; } = "";
    public string showmodel { get; set; } = "";
    public string icon { get; set; } = "";
    public int openLv { get; set; }
}
